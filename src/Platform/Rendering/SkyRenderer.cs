using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// Draws the current sky profile: sets the scene's sky material, the sun light, ambient light and fog
/// colour from it. Setting <see cref="profile"/> applies it at once.
/// </summary>
public sealed class SkyRenderer : Behaviour
{
    private SkyProfile? _profile;

    /// <summary>The light that acts as the sun; made on first use when not set.</summary>
    public Light? sun;

    /// <summary>The sky material written to; the scene's sky material when not set.</summary>
    public Material? skyMaterial;

    /// <summary>The look drawn; setting it applies it at once while the renderer is enabled.</summary>
    public SkyProfile? profile
    {
        get => _profile;
        set
        {
            _profile = value;
            if (isActiveAndEnabled) Apply();
        }
    }

    /// <summary>Applies the profile.</summary>
    protected override void OnEnable() => Apply();

    private void Apply()
    {
        if (_profile is not { } p) return;
        var sky = skyMaterial ??= RenderSettings.skybox is { } s && s.shader.name == "Sky" ? s : new Material(Shader.Find("Sky"));
        p.WriteTo(sky);
        RenderSettings.skybox = sky;
        if (sun == null)
        {
            var go = new GameObject("Sun", transform);
            sun = go.AddComponent<Light>();
        }
        sun!.color = p.sunColor;
        sun.intensity = p.sunIntensity;
        sun.transform.eulerAngles = p.sunAngles;
        RenderSettings.sun = sun;
        RenderSettings.ambientLight = p.ambient;
        RenderSettings.fogColor = p.fogColor;
    }
}
