using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The in-game menu, opened and closed with Escape (Start on a pad) while the game runs on: leave, back to
/// the menu or restart; the car's handling preset and control kind; quality, sky, fog and fog colour for
/// this run. Nothing here is stored. Its body is the first child of its object.
/// </summary>
public sealed class OptionMenu : Behaviour
{
    public static readonly Color Chosen = new(0f, 1f, 0f, 1f);
    public static readonly Color NotChosen = Color.white;

    public List<Color> COOLOR = new();
    public List<Button> BtnQuality = new();
    public List<Material> Skys = new();
    public bool activeFog = true;
    public Button setFOG = null!;
    public List<Button> SkyChanger = new();
    public List<Button> FogColorChanger = new();
    public List<GameObject> allpannel = new();
    public List<Button> setcontrolcar = new();
    public List<Button> behaiviors = new();

    /// <summary>The fog density the switch brings back: the scene's own, or the menu's default without one.</summary>
    private float _fogDensity = GameSettings.FogDensity;

    /// <summary>
    /// The fog switch starts as the scene shows its fog, so the stored fog choice and the scene's haze
    /// stay as they were until the player flips it.
    /// </summary>
    protected override void Start()
    {
        if (RenderSettings.fogDensity > 0f) _fogDensity = RenderSettings.fogDensity;
        activeFog = RenderSettings.fog && RenderSettings.fogDensity > 0f;
        setFOG.image!.color = activeFog ? Chosen : NotChosen;
    }

    public void ExitGame() => Load(GameScenes.Loader);

    /// <summary>Loads the scene; a car carried in from the scene before goes with the old scene.</summary>
    public void BackToMenu(int scene)
    {
        var carried = GameObject.FindWithTag(GameTags.PlayerSpawned);
        if (carried != null) Destroy(carried);
        Load(scene);
    }

    public void RestartTheGame() => Load(SceneManager.GetActiveScene().buildIndex);

    public void BehaiviorCarType(int i)
    {
        Mark(behaiviors, i);
        VehicleRegistry.SetBehaviorPreset(i);
    }

    public void SetPannel(int i)
    {
        foreach (var page in allpannel) page.SetActive(false);
        allpannel[i].SetActive(true);
    }

    public void SetCarController(int i)
    {
        foreach (var button in setcontrolcar) button.image!.color = NotChosen;
        if (GameSettings.Controller(i)) setcontrolcar[i].image!.color = Chosen;
    }

    public void OptionIsOn() => transform.GetChild(0).gameObject.SetActive(true);

    public void OptionIsOf() => transform.GetChild(0).gameObject.SetActive(false);

    /// <summary>Escape and Start: opens the menu when closed, closes it when open.</summary>
    public void OptionIsOnOrOf()
    {
        if (transform.GetChild(0).gameObject.activeSelf) OptionIsOf();
        else OptionIsOn();
    }

    /// <summary>The level, over the resolution scale the player chose in the settings.</summary>
    public void SetQuality(int i)
    {
        Mark(BtnQuality, i);
        GameSettings.Quality(i, StoredSettings.StoredScale);
    }

    public void SetSkyBox(int i)
    {
        Mark(SkyChanger, i);
        if (GameSettings.InRange(i, Skys.Count)) RenderSettings.skybox = Skys[i];
    }

    public void ActiveFOG()
    {
        activeFog = !activeFog;
        if (activeFog)
        {
            setFOG.image!.color = Chosen;
            RenderSettings.fog = true;
            RenderSettings.fogDensity = _fogDensity;
        }
        else
        {
            RenderSettings.fogDensity = 0f;
            setFOG.image!.color = NotChosen;
        }
    }

    public void ChangeFogColor(int i)
    {
        Mark(FogColorChanger, i);
        if (GameSettings.InRange(i, COOLOR.Count)) RenderSettings.fogColor = COOLOR[i];
    }

    /// <summary>The load sets the time scale back to 1, so slow motion or an arrest does not follow into the scene.</summary>
    private static void Load(int scene) => SceneManager.LoadScene(scene);

    /// <summary>Every button of the row white, the chosen one green; a row with no button i stays as it was.</summary>
    private static void Mark(List<Button> row, int i)
    {
        if (!GameSettings.InRange(i, row.Count)) return;
        foreach (var button in row) button.image!.color = NotChosen;
        row[i].image!.color = Chosen;
    }
}
