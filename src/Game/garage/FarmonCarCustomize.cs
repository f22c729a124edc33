namespace Game;

/// <summary>The steering-wheel cover page: switches the car's <see cref="CustomizeCarDetails.CoverSteering"/>; every cover costs the page's price.</summary>
public sealed class FarmonCarCustomize : PartCatalogue
{
    public override LookPart Part => LookParts.SteeringCover;
    protected override string Prefix => SavedKeys.PurchaseCoverSteering;
    protected override float? NextFactor => null;
}
