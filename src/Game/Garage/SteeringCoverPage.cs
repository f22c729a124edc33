using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The steering-wheel cover page: switches the car's <see cref="CarDetails.SteeringCovers"/>; every cover costs the page's price.</summary>
public sealed class SteeringCoverPage : PartPage
{
    public override LookPart Part => LookParts.SteeringCover;
    protected override string Prefix => SavedKeys.PurchaseSteeringWheelCover;
    protected override float? NextFactor => null;
}
