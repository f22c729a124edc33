namespace Game;

/// <summary>The rim page: a style is entry i of all four wheels' lists (<see cref="LookParts.Rims"/>).</summary>
public sealed class RingChangerCustomize : PartCatalogue
{
    public override LookPart Part => LookParts.Rims;
    protected override string Prefix => SavedKeys.PurchaseWheelsCar;
}
