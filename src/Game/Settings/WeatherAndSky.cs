using Game.Common;
using Platform;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;

namespace Game.Settings;

/// <summary>
/// A scene's weather, day or night and road gloss: the weather objects it shows and hides, the sky
/// profiles, the road materials that turn wet or dry a step each frame, and the buildings' windows and
/// the lamps that light up at night. The settings panel's environment rows act on it; each scene that can be shown
/// in rain or at night (the menu, the city, the race and parking levels) has one (<see cref="SceneEnvironment"/>).
/// </summary>
public sealed class WeatherAndSky
{
    public const float Wet = 0.6f;
    public const float Dry = 0.1f;
    private const float WetEnough = 0.59f;
    private const float DryEnough = 0.11f;
    /// <summary>Share of the remaining way the gloss moves each frame.</summary>
    private const float Step = 0.01f;
    public static readonly Color NightGlow = new(0.76f, 0.44f, 0f, 1f);

    public List<Image> WeatherRow = new();
    public List<Image> SkyRow = new();
    public GameObject Snow = null!;
    public GameObject Rain = null!;
    public GameObject RainNear = null!;
    public GameObject RainFar = null!;
    public SkyProfile DaySky = null!;
    public SkyProfile NightSky = null!;
    /// <summary>The road turns wet in every scene; crossings, pavements and roofs where the scene has them.</summary>
    public Material Road = null!;
    public Material? Crossing;
    public Material? Pavement;
    public Material? Roof;
    /// <summary>The materials that light up at night, buildings and lamps; each has its own night texture in <see cref="NightGlows"/>, as its windows differ.</summary>
    public List<Material> NightLitMaterials = new();
    public Texture DayGlow = null!;
    public List<Texture> NightGlows = new();
    /// <summary>The lamps' pools of light, lit at night.</summary>
    public List<Light> LampLights = new();
    public const float LampBrightness = 1.3f;
    public SkyRenderer SkyDome = null!;
    public Slider VolumeSlider = null!;
    public int SkyBoxRot;
    /// <summary>The last volume set.</summary>
    public float Volume;
    public AudioMixer au = AudioMixer.Main;

    /// <summary>The road is turning wet.</summary>
    public bool Wetting;
    /// <summary>The road is turning dry.</summary>
    public bool Drying;
    /// <summary>The road's gloss now.</summary>
    public float CurrentGloss = Dry;

    /// <summary>0 clear, 1 rain, 2 snow; other values change nothing.</summary>
    public bool SetWeather(int i)
    {
        if (!GameSettings.InRange(i, 3)) return false;
        Snow.SetActive(i == 2);
        foreach (var r in RainLayers) r.SetActive(i == 1);
        Wetting = i == 1;
        Drying = !Wetting;
        return true;
    }

    /// <summary>0 day, 1 night: the sky profile and the glow of windows and lamps; other values change nothing.</summary>
    public bool SetSky(int i)
    {
        if (!GameSettings.InRange(i, 2)) return false;
        SkyDome.profile = i == 0 ? DaySky : NightSky;
        NightTime.IsNight = i == 1;
        foreach (var lamp in LampLights) lamp.intensity = i == 1 ? LampBrightness : 0f;
        for (var h = 0; h < NightLitMaterials.Count; h++)
        {
            NightLitMaterials[h].SetColor(PropertyNames.EmissionColor, i == 0 ? Color.white : NightGlow);
            NightLitMaterials[h].SetTexture(PropertyNames.EmissionMap, i == 0 ? DayGlow : NightGlows[h]);
        }
        return true;
    }

    /// <summary>One frame of the road turning wet or dry: 1 % of the way, until close enough.</summary>
    public void StepGloss()
    {
        if (Wetting)
        {
            if (CurrentGloss < WetEnough) SetGloss(CurrentGloss + (Wet - CurrentGloss) * Step);
            else Wetting = false;
        }
        if (Drying)
        {
            if (CurrentGloss > DryEnough) SetGloss(CurrentGloss + (Dry - CurrentGloss) * Step);
            else Drying = false;
        }
    }

    /// <summary>Sets the gloss of the road materials at once, as a scene that starts in rain needs.</summary>
    public void SetGloss(float value)
    {
        CurrentGloss = value;
        Crossing?.SetFloat(PropertyNames.GlossMapScale, CurrentGloss);
        Road.SetFloat(PropertyNames.GlossMapScale, CurrentGloss);
        Pavement?.SetFloat(PropertyNames.GlossMapScale, CurrentGloss);
        Roof?.SetFloat(PropertyNames.GlossMapScale, CurrentGloss);
    }

    private GameObject[] RainLayers => new[] { Rain, RainNear, RainFar };
}
