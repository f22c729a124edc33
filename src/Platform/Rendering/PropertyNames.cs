namespace Platform.Rendering;

/// <summary>Names of the built-in shaders' material properties, for <see cref="Material"/>'s named setters.</summary>
public static class PropertyNames
{
    public const string Color = "_Color";
    public const string MainTex = "_MainTex";
    public const string EmissionColor = "_EmissionColor";
    public const string EmissionMap = "_EmissionMap";
    /// <summary>Smoothness from 0 (matt) to 1 (mirror-like highlights).</summary>
    public const string GlossMapScale = "_GlossMapScale";

    // Car paint: the reflection tint, the body decal with its colour, and the dirt layer.
    public const string ReflectColor = "_ReflectColor";
    public const string Decal1 = "_1Decal";
    public const string Decal1Color = "_1DecalColor";
    public const string Decal2 = "_2Decal";

    // Sky.
    public const string Rotation = "_Rotation";
    public const string SkyTint = "_SkyTint";
    public const string HorizonColor = "_HorizonColor";
    public const string GroundColor = "_GroundColor";
    public const string SunSize = "_SunSize";
    public const string Exposure = "_Exposure";
    public const string Stars = "_Stars";
    public const string Clouds = "_Clouds";
}
