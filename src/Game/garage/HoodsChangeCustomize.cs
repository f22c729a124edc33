namespace Game;

/// <summary>The hood page: switches the car's <see cref="CustomizeCarDetails.Hoods"/>; a hood reached forwards is priced at 0.2 a step, backwards at 0.15.</summary>
public sealed class HoodsChangeCustomize : PartCatalogue
{
    public override LookPart Part => LookParts.Hood;
    protected override string Prefix => SavedKeys.PurchaseHoods;
    protected override float? NextFactor => 0.2f;
    protected override float? PassFactor => 0.15f;
}
