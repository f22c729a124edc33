using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Platform.Window;

namespace Game.Settings;

/// <summary>
/// The main menu's settings: tabs and pages, and the option rows of graphics, camera, gameplay and
/// environment. Each option applies its choice at once, marks the chosen button of its row and stores
/// the index (the scale and the volume their value) under its settings key. Every row marks the choice in
/// use when the settings open: the stored one, applied at start, or the game's default.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    public static readonly Color Chosen = new(0f, 1f, 0f, 0.7f);
    /// <summary>A little lighter than the panel, so an unchosen button still shows as one.</summary>
    public static readonly Color NotChosen = new(1f, 1f, 1f, 0.14f);

    public sealed class Navigation
    {
        public Sprite ChosenTabSprite = null!;
        public Sprite TabSprite = null!;
        public List<Image> ScreenButtons = new();
        public List<GameObject> Screens = new();
        public List<Image> PageTabs = new();
        public List<GameObject> Pages = new();
        public GameObject QuitQuestion = null!;
    }

    public sealed class GraphicsRows
    {
        public List<Image> Quality = new();
        public List<Image> FrameRate = new();
        public List<Image> Scale = new();
    }

    public sealed class CameraRows
    {
        public List<Image> FarPlane = new();
        public List<Image> AntiAliasing = new();
        public List<Image> ControlKind = new();
    }

    public sealed class GameplayRows
    {
        public List<Image> SkidMarks = new();
        public List<Image> Particles = new();
        public List<Image> Fog = new();
        public List<Image> Fps = new();
        /// <summary>Low, normal or high traffic, applied when the city is next built.</summary>
        public List<Image> Density = new();
        /// <summary>The frame-rate read-out; it shows itself by "ShowFps" when its scene starts.</summary>
        public GameObject FpsReadout = null!;
    }

    /// <summary>The display page's rows: window or fullscreen, the window's size, and the language.</summary>
    public sealed class DisplayRows
    {
        public List<Image> WindowMode = new();
        public List<Image> WindowSize = new();
        public List<Image> Language = new();
    }

    /// <summary>The accessibility page's rows: the text size, the handbrake and slow motion held or pressed on and off.</summary>
    public sealed class AccessRows
    {
        public List<Image> TextSize = new();
        public List<Image> Handbrake = new();
        public List<Image> SlowMotion = new();
    }

    public Navigation Tabs = new();
    public Camera CarCamera = null!;
    public Camera OnFootCamera = null!;
    public GraphicsRows Graphics = new();
    /// <summary>The chosen resolution scale, the stored one at start; 0 while none was chosen.</summary>
    public float Scale;
    public CameraRows CameraPage = new();
    public GameplayRows Gameplay = new();
    public WeatherAndSky Weather = new();
    public DisplayRows Display = new();
    public AccessRows Access = new();
    /// <summary>The settings page shown last.</summary>
    public int ShownPage;

    protected override void Awake() => Scale = StoredSettings.StoredScale;

    protected override void Start()
    {
        ShowChoices();
        if (SavedKeys.Volume.IsSet) Weather.VolumeSlider.SetValueWithoutNotify(Weather.Volume = SavedKeys.Volume.Read());
        if (LanguageSetting.TakePageToReopen() is { } page)
        {
            ShowScreen(1);
            ShowPage(page);
        }
    }

    /// <summary>
    /// Marks in every row the choice in use, read from what it sets: the stored choices were applied at
    /// start, and a key never stored leaves the default. A value between two choices (a quality level's
    /// own resolution scale) marks the nearest.
    /// </summary>
    public void ShowChoices()
    {
        Mark(Graphics.Quality, QualitySettings.GetQualityLevel());
        Mark(Graphics.Scale, Nearest(GameSettings.Scales, QualitySettings.resolutionScalingFixedDPIFactor));
        Mark(Graphics.FrameRate, Nearest(GameSettings.FrameRates, QualitySettings.targetFrameRate));
        Mark(CameraPage.ControlKind, Array.IndexOf(GameSettings.ControlKinds, (int)VehicleRegistry.mobileController));
        Mark(CameraPage.FarPlane, Nearest(GameSettings.FarPlanes, CarCamera.farClipPlane));
        Mark(CameraPage.AntiAliasing, Nearest(GameSettings.AntiAliasingSamples, QualitySettings.antiAliasing));
        Mark(Gameplay.SkidMarks, VehicleSettings.skidmarks ? 1 : 0);
        Mark(Gameplay.Particles, VehicleSettings.noParticles ? 0 : 1);
        Mark(Gameplay.Fog, RenderSettings.fog ? 0 : 1);
        Mark(Gameplay.Fps, Gameplay.FpsReadout.activeSelf ? 1 : 0);
        Mark(Gameplay.Density, TrafficDensity.Stored);
        Mark(Weather.WeatherRow, Weather.Snow.activeSelf ? 2 : Weather.Rain.activeSelf ? 1 : 0);
        Mark(Weather.SkyRow, Weather.SkyDome.profile == Weather.NightSky ? 1 : 0);
        Mark(Display.WindowMode, DisplaySettings.fullScreen ? 1 : 0);
        var (width, height) = DisplaySettings.windowSize ?? (Screen.width, Screen.height);
        Mark(Display.WindowSize, Array.IndexOf(GameSettings.WindowSizes, (width, height)));
        Mark(Display.Language, (int)Texts.Current);
        Mark(Access.TextSize, Array.IndexOf(GameSettings.TextSizes, Text.sizeScale));
        Mark(Access.Handbrake, World.Current.Input.HandbrakeToggles ? GameSettings.Toggle : GameSettings.Hold);
        Mark(Access.SlowMotion, SavedKeys.SlowMotionMode.Read());
    }

    public void SetQuality(int i) => Choose(Graphics.Quality, SavedKeys.Quality, i, j => GameSettings.Quality(j, Scale));

    /// <summary>The scale takes effect at once, over the quality level in use.</summary>
    public void SetScale(int i)
    {
        Mark(Graphics.Scale, i);
        if (GameSettings.InRange(i, GameSettings.Scales.Length)) Scale = GameSettings.Scales[i];
        GameSettings.Quality(QualitySettings.GetQualityLevel(), Scale);
        SavedKeys.Scale.Write(Scale);
        SavedState.Save();
    }

    public void SetFrameRate(int i) => Choose(Graphics.FrameRate, SavedKeys.FrameRate, i, j => GameSettings.FrameRate(j));

    public void SetControlKind(int i) => Choose(CameraPage.ControlKind, SavedKeys.ControlKind, i, j => GameSettings.ControlKind(j));

    public void SetFarPlane(int i) => Choose(CameraPage.FarPlane, SavedKeys.FarPlane, i, j => GameSettings.FarPlane(j, CarCamera, OnFootCamera));

    public void SetAntiAliasing(int i) => Choose(CameraPage.AntiAliasing, SavedKeys.AntiAliasing, i, j => GameSettings.AntiAliasing(j));

    public void SetSkidMarks(int i) => Choose(Gameplay.SkidMarks, SavedKeys.SkidMarks, i, j => GameSettings.SkidMarks(j));

    public void SetParticles(int i) => Choose(Gameplay.Particles, SavedKeys.Particles, i, j => GameSettings.Particles(j));

    public void SetFog(int i) => Choose(Gameplay.Fog, SavedKeys.Fog, i, j => GameSettings.Fog(j));

    public void ShowFps(int i) => Choose(Gameplay.Fps, SavedKeys.ShowFps, i, j => { if (GameSettings.InRange(j, 2)) Gameplay.FpsReadout.SetActive(j == 1); });

    /// <summary>Stores the traffic density; the city reads it when it is built.</summary>
    public void SetDensity(int i)
    {
        if (GameSettings.InRange(i, Gameplay.Density.Count)) Choose(Gameplay.Density, SavedKeys.TrafficDensity, i, _ => { });
    }

    public void SetWeather(int i) => Choose(Weather.WeatherRow, SavedKeys.Weather, i, j => Weather.SetWeather(j));

    public void SetSky(int i) => Choose(Weather.SkyRow, SavedKeys.TimeOfDay, i, j => Weather.SetSky(j));

    public void SetWindowMode(int i) => Choose(Display.WindowMode, SavedKeys.FullScreen, i, j => GameSettings.FullScreen(j));

    public void SetWindowSize(int i) => Choose(Display.WindowSize, SavedKeys.WindowSize, i, j => GameSettings.WindowSize(j));

    /// <summary>0 Persian, 1 English: the menu is built again in it, with the settings open on this page.</summary>
    public void SetLanguage(int i)
    {
        if (!GameSettings.InRange(i, Display.Language.Count)) return;
        Mark(Display.Language, i);
        LanguageSetting.Choose((Language)i, ShownPage);
    }

    public void SetTextSize(int i) => Choose(Access.TextSize, SavedKeys.TextSize, i, j => GameSettings.TextSize(j));

    public void SetHandbrakeMode(int i) => Choose(Access.Handbrake, SavedKeys.HandbrakeMode, i, j => GameSettings.HandbrakeMode(j));

    /// <summary>Stored only: the slow-motion button reads it when pressed.</summary>
    public void SetSlowMotionMode(int i)
    {
        if (GameSettings.InRange(i, Access.SlowMotion.Count)) Choose(Access.SlowMotion, SavedKeys.SlowMotionMode, i, _ => { });
    }

    public void SetVolume(Slider slider)
    {
        Weather.Volume = slider.value;
        GameSettings.Volume(Weather.Volume);
        SavedKeys.Volume.Write(Weather.Volume);
        SavedState.Save();
    }

    /// <summary>Screen 1 is the settings, which open with the choices in use marked.</summary>
    public void ShowScreen(int i)
    {
        if (i == 1) ShowChoices();
        ShowTab(Tabs.ScreenButtons, Tabs.Screens, i);
    }

    public void ShowPage(int i)
    {
        ShowTab(Tabs.PageTabs, Tabs.Pages, i);
        ShownPage = i;
    }

    /// <summary>0 asks to quit, 1 takes the question back, 2 ends the game.</summary>
    public void Quit(int i)
    {
        if (i == 0) Tabs.QuitQuestion.SetActive(true);
        else if (i == 1) Tabs.QuitQuestion.SetActive(false);
        else if (i == 2) Application.Quit();
    }

    /// <summary>
    /// Every button of the row faint with light text, the chosen one green with dark text, as light text on
    /// the green would not read; a row with no button i stays as it was.
    /// </summary>
    public static void Mark(List<Image> row, int i)
    {
        if (!GameSettings.InRange(i, row.Count)) return;
        foreach (var image in row) Tint(image, NotChosen, UiTheme.TextColor);
        Tint(row[i], Chosen, UiTheme.DarkText);
    }

    private static void Tint(Image face, Color color, Color caption)
    {
        face.color = color;
        if (face.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.color = caption;
    }

    /// <summary>The index of the choice closest to the value.</summary>
    private static int Nearest<T>(T[] choices, float value) where T : IConvertible =>
        Array.IndexOf(choices, choices.MinBy(c => MathF.Abs(Convert.ToSingle(c, System.Globalization.CultureInfo.InvariantCulture) - value)));

    private void ShowTab(List<Image> tabs, List<GameObject> pages, int i)
    {
        foreach (var tab in tabs) tab.sprite = Tabs.TabSprite;
        foreach (var page in pages) page.SetActive(false);
        tabs[i].sprite = Tabs.ChosenTabSprite;
        pages[i].SetActive(true);
    }

    /// <summary>Marks the chosen button of the row, applies the choice and stores its index.</summary>
    private static void Choose(List<Image> row, IntKey key, int i, Action<int> apply)
    {
        Mark(row, i);
        apply(i);
        Store(key, i);
    }

    private static void Store(IntKey key, int i)
    {
        key.Write(i);
        SavedState.Save();
    }
}
