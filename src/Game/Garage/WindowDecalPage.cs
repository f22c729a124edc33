using Game.Cars;
using Game.Common;

namespace Game.Garage;

/// <summary>The window decal page: puts the garage's window decal sprites into the car's first window slot.</summary>
public sealed class WindowDecalPage : PartPage
{
    public override LookPart Part => LookParts.WindowDecal;
    protected override string Prefix => SavedKeys.PurchaseWindowDecal;
}
