namespace Game;

/// <summary>The steering-wheel cover page: switches the car's <see cref="CustomizeCarDetails.CoverSteering"/>; every cover costs the page's price.</summary>
public sealed class FarmonCarCustomize : PartListCatalogue
{
    public List<Platform.GameObject> CoverSteer = new();
    protected override string Prefix => SavedKeys.PurchaseCoverSteering;
    protected override float? NextFactor => null;
    protected override List<Platform.GameObject> Fetch(CustomizeCarDetails car) => CoverSteer = car.CoverSteering;
}
