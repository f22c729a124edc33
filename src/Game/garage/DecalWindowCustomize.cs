using Platform.Rendering;

namespace Game;

/// <summary>The window decal page: puts its own sprites into slot <see cref="DecalId"/> of the car's window decals.</summary>
public sealed class DecalWindowCustomize : PartCatalogue
{
    public List<Sprite> sprites = new();
    public int DecalId;

    protected override string Prefix => SavedKeys.PurchaseDecalWindow;
    protected override int Count(CustomizeCarDetails car) => DecalId < car.DecalWindow.Count ? sprites.Count : 0;
    protected override void Show(CustomizeCarDetails car, int index, int previous) => car.DecalWindow[DecalId].sprite = sprites[index];
    protected override string VariantName(CustomizeCarDetails car, int index) => sprites[index].name;

    public override int Worn(CustomizeCarDetails car) =>
        DecalId < car.DecalWindow.Count ? Math.Max(0, sprites.IndexOf(car.DecalWindow[DecalId].sprite!)) : 0;
}
