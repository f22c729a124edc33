using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The hood page: switches the car's <see cref="CarDetails.Hoods"/>; a hood reached forwards is priced at 0.2 a step, backwards at 0.15.</summary>
public sealed class HoodPage : PartPage
{
    public override LookPart Part => LookParts.Hood;
    protected override string Prefix => SavedKeys.PurchaseHood;
    protected override float? NextFactor => 0.2f;
    protected override float? PreviousFactor => 0.15f;
}
