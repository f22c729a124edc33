using Platform.Rendering;

namespace Game;

/// <summary>The body decal page: puts its own decal textures on the decal layer of every body renderer; every decal costs the page's price.</summary>
public sealed class DecalBody : PartCatalogue
{
    public List<Texture> Decal = new();

    protected override string Prefix => SavedKeys._DecalBody;
    protected override float? NextFactor => null;
    protected override bool RelabelsFixedPrice => true;
    protected override int Count(CustomizeCarDetails car) => Decal.Count;
    protected override void Show(CustomizeCarDetails car, int index, int previous) => CarPaint.SetTexture(car.BodyForPaint, PropertyNames.Decal1, Decal[index]);
    protected override string VariantName(CustomizeCarDetails car, int index) => Decal[index].name;

    public override int Worn(CustomizeCarDetails car)
    {
        var worn = CarPaint.Own(car.BodyForPaint)?.material!.GetTexture(PropertyNames.Decal1);
        return Math.Max(0, Decal.FindIndex(d => ReferenceEquals(d, worn)));
    }
}
