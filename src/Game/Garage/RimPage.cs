using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The rim page: a style is entry i of all four wheels' lists (<see cref="LookParts.Rims"/>).</summary>
public sealed class RimPage : PartPage
{
    public override LookPart Part => LookParts.Rims;
    protected override string Prefix => SavedKeys.PurchaseRims;
}
