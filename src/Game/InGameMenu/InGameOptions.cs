using Game.Common;
using Game.Settings;
using Platform;
using Platform.Ads;
using Platform.Rendering;
using Platform.UI;
using Platform.Vehicles;

namespace Game.InGameMenu;

/// <summary>
/// The in-game menu, opened and closed with Escape (Start on a pad), and opened when the window loses the
/// focus: leave, back to the menu, restart or photo mode; the car's handling preset and control kind;
/// quality, sky, fog and fog colour for this run. While it is open play is paused; closing it goes on where
/// play stopped. Each row marks the choice in use as it opens. Nothing here is stored. Its body is the first
/// child of its object.
/// </summary>
public sealed class InGameOptions : Behaviour
{
    public static readonly Color Chosen = new(0f, 1f, 0f, 1f);
    public static readonly Color NotChosen = Color.white;

    public List<Color> FogColors = new();
    public List<Button> QualityButtons = new();
    public List<Material> Skies = new();
    public bool FogOn = true;
    /// <summary>The fog switch: off, then on.</summary>
    public List<Button> FogButtons = new();
    public List<Button> SkyButtons = new();
    public List<Button> FogColorButtons = new();
    public List<GameObject> Pages = new();
    public List<Button> ControlButtons = new();
    public List<Button> PresetButtons = new();
    public PhotoMode Photo = null!;

    /// <summary>The fog density the switch brings back: the scene's own, or the menu's default without one.</summary>
    private float _fogDensity = GameSettings.FogDensity;

    [NonCloned] private bool _wasFocused = true;

    private GameObject Body => transform.GetChild(0).gameObject;

    public bool IsOpen => Body.activeSelf;

    /// <summary>
    /// The fog switch starts as the scene shows its fog, so the stored fog choice and the scene's haze
    /// stay as they were until the player flips it.
    /// </summary>
    protected override void Start()
    {
        if (RenderSettings.fogDensity > 0f) _fogDensity = RenderSettings.fogDensity;
        FogOn = RenderSettings.fog && RenderSettings.fogDensity > 0f;
        ShowChoices();
    }

    /// <summary>
    /// Losing the focus opens the menu, so play waits for the player; not over a full-screen ad, which holds its
    /// own place, nor in photo mode, where the world already waits and a menu opened underneath would show on leaving.
    /// </summary>
    protected override void Update()
    {
        var focused = Application.isFocused;
        if (_wasFocused && !focused && !IsOpen && !AdService.isShowing && !Photo.Active) Open();
        _wasFocused = focused;
    }

    /// <summary>A menu taken away while open (a scene load) lets play go on.</summary>
    protected override void OnDisable() => Time.Resume(this);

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

    public void SetControlKind(int i) => SetControlKindMark(GameSettings.ControlKind(i) ? i : -1);

    private void SetControlKindMark(int i)
    {
        foreach (var button in ControlButtons) button.image!.color = NotChosen;
        if (GameSettings.InRange(i, ControlButtons.Count)) ControlButtons[i].image!.color = Chosen;
    }

    /// <summary>Pauses play, then shows the menu with the choices in use marked.</summary>
    public void Open()
    {
        Time.Pause(this);
        ShowChoices();
        Body.SetActive(true);
    }

    /// <summary>Hides the menu; play goes on at the speed it had.</summary>
    public void Close()
    {
        Body.SetActive(false);
        Time.Resume(this);
    }

    /// <summary>Closes the menu, so that leaving photo mode goes back to play, not to the menu.</summary>
    public void TakePhotos()
    {
        Close();
        Photo.Enter();
    }

    /// <summary>Escape and Start: opens the menu when closed, closes it when open. Photo mode hides the button and leaves on the key itself.</summary>
    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>
    /// Every row marks what is in use: the handling preset, the control kind and the quality level as they
    /// are, the sky chosen here or else the stored time of day, the fog as the scene shows it and the fog
    /// colour nearest the scene's.
    /// </summary>
    public void ShowChoices()
    {
        Mark(PresetButtons, VehicleRegistry.behaviorPreset);
        SetControlKindMark(Array.IndexOf(GameSettings.ControlKinds, (int)VehicleRegistry.mobileController));
        Mark(QualityButtons, QualitySettings.GetQualityLevel());
        var sky = RenderSettings.skybox is { } shown ? Skies.IndexOf(shown) : -1;
        Mark(SkyButtons, sky >= 0 ? sky : SavedKeys.TimeOfDay.Read() == 1 ? Skies.Count - 1 : 0);
        Mark(FogButtons, FogOn ? 1 : 0);
        Mark(FogColorButtons, NearestFogColor());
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

    /// <summary>0 fog off, 1 fog on at the scene's density; other values change nothing.</summary>
    public void SetFog(int i)
    {
        if (!GameSettings.InRange(i, 2)) return;
        FogOn = i == 1;
        Mark(FogButtons, i);
        if (FogOn) RenderSettings.fog = true;
        RenderSettings.fogDensity = FogOn ? _fogDensity : 0f;
    }

    public void SetFogColor(int i)
    {
        Mark(FogColorButtons, i);
        if (GameSettings.InRange(i, FogColors.Count)) RenderSettings.fogColor = FogColors[i];
    }

    /// <summary>The load sets the time scale back to 1, so slow motion or an arrest does not follow into the scene.</summary>
    private static void Load(int scene) => SceneManager.LoadScene(scene);

    private int NearestFogColor()
    {
        var fog = RenderSettings.fogColor;
        float Distance(Color c) => MathF.Abs(c.r - fog.r) + MathF.Abs(c.g - fog.g) + MathF.Abs(c.b - fog.b);
        return FogColors.Count == 0 ? -1 : FogColors.IndexOf(FogColors.MinBy(Distance));
    }

    /// <summary>Every button of the row white, the chosen one green; a row with no button i stays as it was.</summary>
    private static void Mark(List<Button> row, int i)
    {
        if (!GameSettings.InRange(i, row.Count)) return;
        foreach (var button in row) button.image!.color = NotChosen;
        row[i].image!.color = Chosen;
    }
}
