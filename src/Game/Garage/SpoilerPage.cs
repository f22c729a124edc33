using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The spoiler page: switches entries of the car's <see cref="CarDetails.Spoilers"/> list.</summary>
public sealed class SpoilerPage : PartPage
{
    public override LookPart Part => LookParts.Spoiler;
    protected override string Prefix => SavedKeys.PurchaseSpoiler;
}
