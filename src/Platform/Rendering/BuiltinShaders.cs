/*
 * Builds four shader definitions once, when the class is first used, and hands them out by name.
 * Each pairs a vertex and a fragment source with a property list, whose entries come from the
 * small helpers and carry the default values. `Find` maps a name to one of these shared fields and
 * builds nothing itself.
 */
using Platform.UI;

namespace Platform.Rendering;

/// <summary>The engine's shaders: lit surfaces, car paint, unlit sprites and the sky.</summary>
internal static class BuiltinShaders
{
    /// <summary>
    /// Sets only the default that matches the property's type; the two helpers below do likewise.
    /// </summary>
    private static ShaderProperty ColorProp(string n, Color c) => new(n, ShaderPropertyType.Color, DefaultColor: c);
    private static ShaderProperty FloatProp(string n, float v) => new(n, ShaderPropertyType.Float, DefaultFloat: v);
    private static ShaderProperty TextureProp(string n, Texture2D t) => new(n, ShaderPropertyType.Texture, DefaultTexture: t);

    public static readonly Shader Lit = new("Lit", ShaderSources.MeshVertex, ShaderSources.LitFragment, new[]
    {
        ColorProp(PropertyNames.Color, Color.white),
        TextureProp(PropertyNames.MainTex, Texture2D.whiteTexture),
        ColorProp(PropertyNames.EmissionColor, Color.black),
        TextureProp(PropertyNames.EmissionMap, Texture2D.whiteTexture),
        FloatProp(PropertyNames.GlossMapScale, 0.1f),
    });

    /// <summary>
    /// Shares the vertex source with Lit and Unlit. Both decals default to the clear texture,
    /// unlike MainTex, which defaults to white; only the first decal has a colour of its own.
    /// </summary>
    public static readonly Shader CarPaint = new("CarPaint", ShaderSources.MeshVertex, ShaderSources.CarPaintFragment, new[]
    {
        ColorProp(PropertyNames.Color, Color.white),
        TextureProp(PropertyNames.MainTex, Texture2D.whiteTexture),
        ColorProp(PropertyNames.ReflectColor, Color.white),
        TextureProp(PropertyNames.Decal1, Texture2D.clearTexture),
        ColorProp(PropertyNames.Decal1Color, Color.white),
        TextureProp(PropertyNames.Decal2, Texture2D.clearTexture),
        FloatProp(PropertyNames.GlossMapScale, 0.8f),
    });

    /// <summary>
    /// Back faces are kept, so a flat quad shows from either side.
    /// </summary>
    public static readonly Shader Unlit = new("Unlit", ShaderSources.MeshVertex, ShaderSources.UnlitFragment, new[]
    {
        ColorProp(PropertyNames.Color, Color.white),
        TextureProp(PropertyNames.MainTex, Texture2D.whiteTexture),
    }) { cullBackFaces = false };

    /// <summary>
    /// Declares no `PropertyNames.Color`, so SkyTint is named as the main colour instead.
    /// </summary>
    public static readonly Shader Sky = new("Sky", ShaderSources.SkyVertex, ShaderSources.SkyFragment, new[]
    {
        ColorProp(PropertyNames.SkyTint, new Color(0.25f, 0.5f, 0.9f)),
        ColorProp(PropertyNames.HorizonColor, new Color(0.75f, 0.85f, 0.95f)),
        ColorProp(PropertyNames.GroundColor, new Color(0.35f, 0.33f, 0.3f)),
        FloatProp(PropertyNames.Rotation, 0f),
        FloatProp(PropertyNames.Stars, 0f),
        FloatProp(PropertyNames.Clouds, 0.5f),
        FloatProp(PropertyNames.SunSize, 1f),
        FloatProp(PropertyNames.Exposure, 1f),
    }, mainColorProperty: PropertyNames.SkyTint, mainTextureProperty: "");

    /// <summary>
    /// Matching is exact and case-sensitive: "Standard" gives the same field as "Lit", but "lit"
    /// gives null, so callers must handle a miss.
    /// </summary>
    public static Shader? Find(string name) => name switch
    {
        "Lit" or "Standard" => Lit,
        "CarPaint" => CarPaint,
        "Unlit" or "Sprite" => Unlit,
        "Sky" or "Skybox" => Sky,
        _ => null,
    };
}
