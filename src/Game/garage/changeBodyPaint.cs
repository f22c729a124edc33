using Platform.UI;

namespace Game;

/// <summary>A paint texture button: 100 coins once per car body name; shows its texture as its picture.</summary>
public sealed class changeBodyPaint : CarShopButton
{
    public const int PaintPrice = 100;
    protected override IntKey KeyFor(string bodyName) => SavedKeys.PaintPurchase(number, bodyName);
    protected override int Price => PaintPrice;

    protected override void Start()
    {
        if (GetComponentInChildren<RawImage>() is { } picture) picture.texture = cc.BodyPaint[number];
        sold = transform.GetChild(0).gameObject;
        buy = transform.GetChild(1).gameObject;
        base.Start();
    }

    protected override void Apply() => CarPaint.Own(child!)!.material!.mainTexture = cc.BodyPaint[number];
}
