using Game.Cars;
using Game.Common;
using Platform.UI;

namespace Game.Garage;

/// <summary>A paint texture button: 100 coins once per car body name; shows its texture as its picture.</summary>
public sealed class PaintButton : CarItemButton
{
    public const int PaintPrice = 100;
    protected override IntKey KeyFor(string bodyName) => SavedKeys.PaintPurchase(number, bodyName);
    protected override int Price => PaintPrice;

    protected override void Start()
    {
        if (GetComponentInChildren<RawImage>() is { } picture) picture.texture = Stock.Paints[number];
        OwnedMark = transform.GetChild(0).gameObject;
        PriceMark = transform.GetChild(1).gameObject;
        base.Start();
    }

    protected override void Apply() => CarPaint.OwnRenderer(Body!)!.material!.mainTexture = Stock.Paints[number];
}
