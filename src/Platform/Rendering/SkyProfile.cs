using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>A look of the sky and its light: gradient, sun, ambient, fog colour, stars and clouds.</summary>
public sealed class SkyProfile
{
    /// <summary>Name of the look, for logs.</summary>
    public string name = "Sky";
    /// <summary>Colour of the sky straight up.</summary>
    public Color zenith;
    /// <summary>Colour of the sky at the horizon.</summary>
    public Color horizon;
    /// <summary>Colour below the horizon.</summary>
    public Color ground;
    /// <summary>Colour of the sun's light.</summary>
    public Color sunColor;
    /// <summary>Brightness of the sun's light.</summary>
    public float sunIntensity;

    /// <summary>Euler degrees of the sun's light (pitch down from the horizon, then heading).</summary>
    public Vector3 sunAngles;

    /// <summary>Light that reaches every surface from all around.</summary>
    public Color ambient;
    /// <summary>Colour the fog fades to.</summary>
    public Color fogColor;
    /// <summary>How bright the stars are; 0 for none.</summary>
    public float stars;
    /// <summary>How much of the sky the clouds cover; 0 for none.</summary>
    public float clouds;
    /// <summary>Brightness that multiplies the whole sky.</summary>
    public float exposure = 1f;

    /// <summary>Writes the sky's colours, stars, clouds and exposure into a "Sky" material.</summary>
    public void WriteTo(Material sky)
    {
        sky.SetColor(PropertyNames.SkyTint, zenith);
        sky.SetColor(PropertyNames.HorizonColor, horizon);
        sky.SetColor(PropertyNames.GroundColor, ground);
        sky.SetFloat(PropertyNames.Stars, stars);
        sky.SetFloat(PropertyNames.Clouds, clouds);
        sky.SetFloat(PropertyNames.Exposure, exposure);
    }

    /// <summary>A new "Sky" material showing this profile.</summary>
    public Material ToMaterial()
    {
        var sky = new Material(Shader.Find("Sky")) { name = name + " sky" };
        WriteTo(sky);
        return sky;
    }

    /// <summary>A clear day with a high sun and scattered clouds.</summary>
    public static SkyProfile Day() => new()
    {
        name = "Day",
        zenith = new Color(0.22f, 0.47f, 0.86f),
        horizon = new Color(0.74f, 0.84f, 0.94f),
        ground = new Color(0.36f, 0.35f, 0.33f),
        sunColor = new Color(1f, 0.95f, 0.85f),
        sunIntensity = 1.05f,
        sunAngles = new Vector3(-50f, -35f, 0f),
        ambient = new Color(0.45f, 0.48f, 0.55f),
        fogColor = new Color(0.72f, 0.8f, 0.88f),
        clouds = 0.55f,
    };

    /// <summary>A low warm sun under a glowing horizon.</summary>
    public static SkyProfile Dusk() => new()
    {
        name = "Dusk",
        zenith = new Color(0.2f, 0.25f, 0.5f),
        horizon = new Color(0.95f, 0.55f, 0.32f),
        ground = new Color(0.22f, 0.18f, 0.17f),
        sunColor = new Color(1f, 0.62f, 0.38f),
        sunIntensity = 0.75f,
        sunAngles = new Vector3(-12f, -70f, 0f),
        ambient = new Color(0.36f, 0.3f, 0.36f),
        fogColor = new Color(0.7f, 0.5f, 0.45f),
        clouds = 0.4f,
    };

    /// <summary>A starry night lit by a dim bluish moon.</summary>
    public static SkyProfile Night() => new()
    {
        name = "Night",
        zenith = new Color(0.01f, 0.02f, 0.06f),
        horizon = new Color(0.07f, 0.09f, 0.16f),
        ground = new Color(0.03f, 0.03f, 0.04f),
        sunColor = new Color(0.55f, 0.62f, 0.85f),
        sunIntensity = 0.25f,
        sunAngles = new Vector3(-35f, 140f, 0f),
        ambient = new Color(0.12f, 0.13f, 0.2f),
        fogColor = new Color(0.05f, 0.06f, 0.1f),
        stars = 1f,
        clouds = 0.15f,
    };
}
