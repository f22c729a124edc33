using Platform;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;

namespace Game;

/// <summary>
/// A scene's weather, day or night and road gloss: the weather objects it shows and hides, the sky
/// profiles, the road materials that turn wet or dry a step each frame, and the buildings' windows and
/// the lamps that light up at night. The settings panel's environment rows act on it; each scene that can be shown
/// in rain or at night (the menu, the city, the race and parking levels) has one (<see cref="SceneEnvironment"/>).
/// </summary>
public sealed class Enviroment
{
    public const float Wet = 0.6f;
    public const float Dry = 0.1f;
    private const float WetEnough = 0.59f;
    private const float DryEnough = 0.11f;
    /// <summary>Share of the remaining way the gloss moves each frame.</summary>
    private const float Step = 0.01f;
    public static readonly Color NightGlow = new(0.76f, 0.44f, 0f, 1f);

    public List<Image> EnvH = new();
    public List<Image> SetSkyIMG = new();
    public GameObject snow = null!;
    public GameObject rain = null!;
    public GameObject rain1 = null!;
    public GameObject rain11 = null!;
    public SkyProfile sk1 = null!;
    public SkyProfile sk2 = null!;
    /// <summary>The road turns wet in every scene; crossings, pavements and roofs where the scene has them.</summary>
    public Material road = null!;
    public Material? inter;
    public Material? road2;
    public Material? road3;
    /// <summary>The materials that light up at night, buildings and lamps; each has its own night texture in <see cref="NightTex"/>, as its windows differ.</summary>
    public List<Material> Houses = new();
    public Texture DayTex = null!;
    public List<Texture> NightTex = new();
    public SkyRenderer timeOfDayController = null!;
    public Slider sl = null!;
    public int SkyBoxRot;
    /// <summary>The last volume set.</summary>
    public float value;
    public AudioMixer au = AudioMixer.Main;

    /// <summary>The road is turning wet.</summary>
    public bool On;
    /// <summary>The road is turning dry.</summary>
    public bool off;
    /// <summary>The road's gloss now.</summary>
    public float cc = Dry;

    /// <summary>0 clear, 1 rain, 2 snow; other values change nothing.</summary>
    public bool SetWeather(int i)
    {
        if (!GameSettings.InRange(i, 3)) return false;
        snow.SetActive(i == 2);
        foreach (var r in Rain) r.SetActive(i == 1);
        On = i == 1;
        off = !On;
        return true;
    }

    /// <summary>0 day, 1 night: the sky profile and the glow of windows and lamps; other values change nothing.</summary>
    public bool SetSky(int i)
    {
        if (!GameSettings.InRange(i, 2)) return false;
        timeOfDayController.profile = i == 0 ? sk1 : sk2;
        for (var h = 0; h < Houses.Count; h++)
        {
            Houses[h].SetColor(PropertyNames.EmissionColor, i == 0 ? Color.white : NightGlow);
            Houses[h].SetTexture(PropertyNames.EmissionMap, i == 0 ? DayTex : NightTex[h]);
        }
        return true;
    }

    /// <summary>One frame of the road turning wet or dry: 1 % of the way, until close enough.</summary>
    public void StepGloss()
    {
        if (On)
        {
            if (cc < WetEnough) Gloss(cc + (Wet - cc) * Step);
            else On = false;
        }
        if (off)
        {
            if (cc > DryEnough) Gloss(cc + (Dry - cc) * Step);
            else off = false;
        }
    }

    /// <summary>Sets the gloss of the road materials at once, as a scene that starts in rain needs.</summary>
    public void Gloss(float value)
    {
        cc = value;
        inter?.SetFloat(PropertyNames.GlossMapScale, cc);
        road.SetFloat(PropertyNames.GlossMapScale, cc);
        road2?.SetFloat(PropertyNames.GlossMapScale, cc);
        road3?.SetFloat(PropertyNames.GlossMapScale, cc);
    }

    private GameObject[] Rain => new[] { rain, rain1, rain11 };
}
