using Platform.UI;

namespace Platform.Rendering;

/// <summary>The engine's shaders: lit surfaces, car paint, unlit sprites and the sky.</summary>
internal static class BuiltinShaders
{
    private static ShaderProperty ColorProp(string n, Color c) => new(n, ShaderPropertyType.Color, DefaultColor: c);
    private static ShaderProperty FloatProp(string n, float v) => new(n, ShaderPropertyType.Float, DefaultFloat: v);
    private static ShaderProperty TextureProp(string n, Texture2D t) => new(n, ShaderPropertyType.Texture, DefaultTexture: t);

    public static readonly Shader Lit = new("Lit", ShaderSources.MeshVertex, ShaderSources.LitFragment, new[]
    {
        ColorProp("_Color", Color.white),
        TextureProp("_MainTex", Texture2D.whiteTexture),
        ColorProp("_EmissionColor", Color.black),
        TextureProp("_EmissionMap", Texture2D.whiteTexture),
        FloatProp("_GlossMapScale", 0.1f),
    });

    public static readonly Shader CarPaint = new("CarPaint", ShaderSources.MeshVertex, ShaderSources.CarPaintFragment, new[]
    {
        ColorProp("_Color", Color.white),
        TextureProp("_MainTex", Texture2D.whiteTexture),
        ColorProp("_ReflectColor", Color.white),
        TextureProp("_1Decal", Texture2D.clearTexture),
        ColorProp("_1DecalColor", Color.white),
        TextureProp("_2Decal", Texture2D.clearTexture),
        FloatProp("_GlossMapScale", 0.8f),
    });

    public static readonly Shader Unlit = new("Unlit", ShaderSources.MeshVertex, ShaderSources.UnlitFragment, new[]
    {
        ColorProp("_Color", Color.white),
        TextureProp("_MainTex", Texture2D.whiteTexture),
    }) { cullBackFaces = false };

    public static readonly Shader Sky = new("Sky", ShaderSources.SkyVertex, ShaderSources.SkyFragment, new[]
    {
        ColorProp("_SkyTint", new Color(0.25f, 0.5f, 0.9f)),
        ColorProp("_HorizonColor", new Color(0.75f, 0.85f, 0.95f)),
        ColorProp("_GroundColor", new Color(0.35f, 0.33f, 0.3f)),
        FloatProp("_Rotation", 0f),
        FloatProp("_Stars", 0f),
        FloatProp("_Clouds", 0.5f),
        FloatProp("_SunSize", 1f),
        FloatProp("_Exposure", 1f),
    }, mainColorProperty: "_SkyTint", mainTextureProperty: "");

    public static Shader? Find(string name) => name switch
    {
        "Lit" or "Standard" => Lit,
        "CarPaint" => CarPaint,
        "Unlit" or "Sprite" => Unlit,
        "Sky" or "Skybox" => Sky,
        _ => null,
    };
}
