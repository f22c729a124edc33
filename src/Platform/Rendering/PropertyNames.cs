namespace Platform.Rendering;

/// <summary>Names of the built-in shaders' material properties, for <see cref="Material"/>'s named setters.</summary>
public static class PropertyNames
{
    /// <summary>The main colour.</summary>
    public const string Color = "_Color";
    /// <summary>The main texture.</summary>
    public const string MainTex = "_MainTex";
    /// <summary>Colour of the light a surface gives off; black for none.</summary>
    public const string EmissionColor = "_EmissionColor";
    /// <summary>Texture that shapes the light a surface gives off.</summary>
    public const string EmissionMap = "_EmissionMap";
    /// <summary>Smoothness from 0 (matt) to 1 (mirror-like highlights).</summary>
    public const string GlossMapScale = "_GlossMapScale";

    // Car paint: the reflection tint, the body decal with its colour, and the dirt layer.
    /// <summary>Car paint: tint of the sky's reflection.</summary>
    public const string ReflectColor = "_ReflectColor";
    /// <summary>Car paint: the body decal, laid over the paint by its alpha.</summary>
    public const string Decal1 = "_1Decal";
    /// <summary>Car paint: colour and opacity of the body decal.</summary>
    public const string Decal1Color = "_1DecalColor";
    /// <summary>Car paint: the dirt layer.</summary>
    public const string Decal2 = "_2Decal";

    // Sky.
    /// <summary>Sky: turn of the stars and clouds about the vertical, in degrees.</summary>
    public const string Rotation = "_Rotation";
    /// <summary>Sky: colour straight up.</summary>
    public const string SkyTint = "_SkyTint";
    /// <summary>Sky: colour at the horizon.</summary>
    public const string HorizonColor = "_HorizonColor";
    /// <summary>Sky: colour below the horizon.</summary>
    public const string GroundColor = "_GroundColor";
    /// <summary>Sky: size of the sun's disc; larger is wider.</summary>
    public const string SunSize = "_SunSize";
    /// <summary>Sky: brightness that multiplies the whole sky.</summary>
    public const string Exposure = "_Exposure";
    /// <summary>Sky: how bright the stars are; 0 for none.</summary>
    public const string Stars = "_Stars";
    /// <summary>Sky: how much of the sky the clouds cover; 0 for none.</summary>
    public const string Clouds = "_Clouds";
}
