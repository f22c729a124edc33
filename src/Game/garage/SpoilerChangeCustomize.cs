namespace Game;

/// <summary>The spoiler page: switches entries of the car's <see cref="CustomizeCarDetails.Spoiler"/> list.</summary>
public sealed class SpoilerChangeCustomize : PartListCatalogue
{
    public List<Platform.GameObject> Spoilers = new();
    protected override string Prefix => SavedKeys.PurchaseSpoiler;
    protected override List<Platform.GameObject> Fetch(CustomizeCarDetails car) => Spoilers = car.Spoiler;
}
