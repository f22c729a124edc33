using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.City;

/// <summary>
/// The few materials the whole city draws with: the textured road (crossings too), one vertex-coloured material
/// for every plain solid (pavement, grass, roofs, trees, posts), one facade whose windows the scene's
/// settings light at night, and the lamps' heads, which they light too.
/// </summary>
public sealed class CityPalette
{
    public static readonly Color Grass = new(0.36f, 0.52f, 0.3f);
    public static readonly Color Pavement = new(0.66f, 0.65f, 0.62f);
    public static readonly Color Roof = new(0.3f, 0.31f, 0.33f);
    public static readonly Color Concrete = new(0.55f, 0.55f, 0.56f);
    public static readonly Color Dirt = new(0.45f, 0.37f, 0.26f);

    public static readonly Color[] Walls =
    {
        new(0.85f, 0.78f, 0.66f), new(0.78f, 0.55f, 0.45f), new(0.7f, 0.74f, 0.78f), new(0.9f, 0.86f, 0.76f),
        new(0.62f, 0.68f, 0.6f), new(0.8f, 0.8f, 0.82f),
    };

    public readonly Material Road = Materials.Lit("Road", ProceduralTextures.Asphalt(256, lanes: true));
    public readonly Material Solid = Materials.Lit("Solid", Color.white);
    public readonly Material Facade = FacadeMaterial();
    public readonly Material LampHead = LampMaterial();

    private static Material FacadeMaterial() => Materials.Lit("Facade", ProceduralTextures.Facade(4, 4, Color.white));

    private static Material LampMaterial() => Materials.Lit("LampHead", CityMeshes.LampGlassColor);
}
