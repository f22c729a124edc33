using Game.Common;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game.InGameMenu;

/// <summary>
/// The in-game menu, opened and closed with Escape (Start on a pad) while the game runs on: leave, back to
/// the menu, restart or photo mode; the car's handling preset and control kind; quality, sky, fog and fog colour for
/// this run. Nothing here is stored. Its body is the first child of its object.
/// </summary>
public sealed class InGameOptions : Behaviour
{
    public static readonly Color Chosen = new(0f, 1f, 0f, 1f);
    public static readonly Color NotChosen = Color.white;

    public List<Color> FogColors = new();
    public List<Button> QualityButtons = new();
    public List<Material> Skies = new();
    public bool FogOn = true;
    public Button FogButton = null!;
    public List<Button> SkyButtons = new();
    public List<Button> FogColorButtons = new();
    public List<GameObject> Pages = new();
    public List<Button> ControlButtons = new();
    public List<Button> PresetButtons = new();
    public PhotoMode Photo = null!;

    /// <summary>The fog density the switch brings back: the scene's own, or the menu's default without one.</summary>
    private float _fogDensity = GameSettings.FogDensity;

    /// <summary>
    /// The fog switch starts as the scene shows its fog, so the stored fog choice and the scene's haze
    /// stay as they were until the player flips it.
    /// </summary>
    protected override void Start()
    {
        if (RenderSettings.fogDensity > 0f) _fogDensity = RenderSettings.fogDensity;
        FogOn = RenderSettings.fog && RenderSettings.fogDensity > 0f;
        FogButton.image!.color = FogOn ? Chosen : NotChosen;
    }

    public void ExitGame() => Load(GameScenes.Loader);

    /// <summary>Loads the scene; a car carried in from the scene before goes with the old scene.</summary>
    public void BackToMenu(int scene)
    {
        var carried = GameObject.FindWithTag(GameTags.PlayerSpawned);
        if (carried != null) Destroy(carried);
        Load(scene);
    }

    public void Restart() => Load(SceneManager.GetActiveScene().buildIndex);

    public void SetHandlingPreset(int i)
    {
        Mark(PresetButtons, i);
        VehicleRegistry.SetBehaviorPreset(i);
    }

    public void ShowPage(int i)
    {
        foreach (var page in Pages) page.SetActive(false);
        Pages[i].SetActive(true);
    }

    public void SetControlKind(int i)
    {
        foreach (var button in ControlButtons) button.image!.color = NotChosen;
        if (GameSettings.ControlKind(i)) ControlButtons[i].image!.color = Chosen;
    }

    public void Open() => transform.GetChild(0).gameObject.SetActive(true);

    public void Close() => transform.GetChild(0).gameObject.SetActive(false);

    /// <summary>Closes the menu for photo mode.</summary>
    public void TakePhotos()
    {
        Close();
        Photo.Enter();
    }

    /// <summary>Escape and Start: leaves photo mode; else opens the menu when closed, closes it when open.</summary>
    public void Toggle()
    {
        if (Photo.Active) Photo.Exit();
        else if (transform.GetChild(0).gameObject.activeSelf) Close();
        else Open();
    }

    /// <summary>The level, over the resolution scale the player chose in the settings.</summary>
    public void SetQuality(int i)
    {
        Mark(QualityButtons, i);
        GameSettings.Quality(i, SavedKeys.Scale.Read());
    }

    public void SetSky(int i)
    {
        Mark(SkyButtons, i);
        if (GameSettings.InRange(i, Skies.Count)) RenderSettings.skybox = Skies[i];
    }

    public void ToggleFog()
    {
        FogOn = !FogOn;
        if (FogOn)
        {
            FogButton.image!.color = Chosen;
            RenderSettings.fog = true;
            RenderSettings.fogDensity = _fogDensity;
        }
        else
        {
            RenderSettings.fogDensity = 0f;
            FogButton.image!.color = NotChosen;
        }
    }

    public void SetFogColor(int i)
    {
        Mark(FogColorButtons, i);
        if (GameSettings.InRange(i, FogColors.Count)) RenderSettings.fogColor = FogColors[i];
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
