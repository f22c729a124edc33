using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The exhaust page: switches entries of the car's <see cref="CarDetails.Exhausts"/> list.</summary>
public sealed class ExhaustPage : PartPage
{
    public override LookPart Part => LookParts.Exhaust;
    protected override string Prefix => SavedKeys.PurchaseExhaust;
}
