using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>The current world's fog, ambient light, sky material and sun.</summary>
public static class RenderSettings
{
    private static RenderSettingsState S => SceneGraphics.Current.Settings;

    /// <summary>Whether the current scene has fog.</summary>
    public static bool fog { get => S.fog; set => S.fog = value; }

    /// <summary>Squared exponential fog: visibility is exp(-(density × distance)²).</summary>
    public static float fogDensity { get => S.fogDensity; set => S.fogDensity = Math.Max(0f, value); }

    /// <summary>Colour the fog fades to.</summary>
    public static Color fogColor { get => S.fogColor; set => S.fogColor = value; }
    /// <summary>Light that reaches every surface from all around.</summary>
    public static Color ambientLight { get => S.ambientLight; set => S.ambientLight = value; }

    /// <summary>The sky drawn behind everything by cameras that clear to the sky; a "Sky" shader material.</summary>
    public static Material? skybox { get => S.skybox; set => S.skybox = value; }

    /// <summary>The sun; when unset, the first enabled directional light.</summary>
    public static Light? sun { get => S.sun; set => S.sun = value; }
}

internal sealed class RenderSettingsState
{
    public bool fog;
    public float fogDensity = 0.01f;
    public Color fogColor = new(0.72f, 0.78f, 0.85f);
    public Color ambientLight = new(0.42f, 0.45f, 0.52f);
    public Material? skybox = new(BuiltinShaders.Sky) { name = "Default sky" };
    public Light? sun;

    /// <summary>The sun's travel direction and colour times intensity; a default high sun without lights.</summary>
    public (Vector3 direction, Vector3 color) Sun(Registry<Light> lights)
    {
        var light = sun;
        if (light == null || !light!.isActiveAndEnabled)
        {
            light = null;
            for (var i = 0; i < lights.Count; i++)
                if (lights[i].type == LightType.Directional) { light = lights[i]; break; }
        }
        if (light is null) return (Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f)), new Vector3(1f, 0.96f, 0.88f));
        var c = light.color;
        return (light.transform.forward, new Vector3(c.r, c.g, c.b) * light.intensity);
    }
}
