namespace Game;

/// <summary>The exhaust page: switches entries of the car's <see cref="CustomizeCarDetails.eGZOZ"/> list.</summary>
public sealed class ExzozCarCustomize : PartListCatalogue
{
    public List<Platform.GameObject> exzoz = new();
    protected override string Prefix => SavedKeys.Purchaseexzozs;
    protected override List<Platform.GameObject> Fetch(CustomizeCarDetails car) => exzoz = car.eGZOZ;
}
