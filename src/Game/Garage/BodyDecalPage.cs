using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The body decal page: puts the garage's decal textures on the decal layer of every body renderer; every decal costs the page's price.</summary>
public sealed class BodyDecalPage : PartPage
{
    public override LookPart Part => LookParts.BodyDecal;
    protected override string Prefix => SavedKeys.PurchaseBodyDecal;
    protected override float? NextFactor => null;
    protected override bool RelabelsFixedPrice => true;
}
