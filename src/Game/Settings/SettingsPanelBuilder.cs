/*
 * Builds the menu's settings UI once and wires it to one SettingsPanel component, which then
 * handles the clicks. Build makes that component first, since the later steps write into it: the
 * screens, the tabs, the pages, and the button images that each page method leaves in its fields.
 * Buttons are bound to a SettingsPanel method plus a number, so the order of the screen and page
 * lists must agree with the numbers bound here. In this layout y grows downwards: anchor y 0 is a
 * parent's top edge, 1 its bottom edge, and a negative offset from the bottom moves up.
 */
using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Settings;

/// <summary>
/// The main menu's settings: a settings button and the quit button at the foot of the menu's panel, the
/// settings panel with its tabs and pages in the middle of the screen, and the quit question.
/// </summary>
public static class SettingsPanelBuilder
{
    public const Key SettingsKey = Key.O;
    /// <summary>
    /// RowWidth is 40 less than this width, which leaves 20 on each side of a centred row; change
    /// the two together.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1060f, 600f);
    private const float RowWidth = 1020f;
    /// <summary>The width of a row's buttons, left of its caption.</summary>
    public const float ChoiceWidth = RowWidth - SettingsLayout.CaptionWidth - 60f;

    /// <summary>
    /// Builds a new array on each read, so the captions are looked up when a page is built and not
    /// when the class loads. Off comes first, so a switch's choice 0 is off and 1 is on.
    /// </summary>
    private static string[] OffOn => new[] { Texts.Of("Settings.Off"), Texts.Of("Settings.On") };

    public static SettingsPanel Build(SceneEnvironment environment, GameObject menuPanel, Camera car, Camera third)
    {
        // Over the menu's panels and its left column, as the menu's other screens are.
        var canvas = UiFactory.Canvas("SettingsCanvas", MenuScreen.CanvasOrder).transform;
        // The component sits on an object of its own, not on the panel, so switching the panel off
        // does not switch off the code that has to open it again.
        var options = new GameObject("OptionPannel").AddComponent<SettingsPanel>();
        options.CarCamera = car;
        options.OnFootCamera = third;
        // Must be set before the pages are filled: EnvironmentPage stores its rows and the volume
        // slider in this same scene object.
        options.Weather = environment.Weather;
        // Both tab sprites must exist before the Sprited calls below, which read TabSprite for the
        // screen buttons and the page tabs.
        options.Tabs.ChosenTabSprite = Sprite.Create(Texture2D.Solid(UiTheme.Accent, "Tab chosen"));
        options.Tabs.TabSprite = Sprite.Create(Texture2D.Solid(UiTheme.ButtonFace, "Tab"));

        var panel = UiFactory.Panel(canvas, "SettingsPanel", UiTheme.Panel with { a = 0.94f }).SignalsMode(ScreenMode.MenuPage).InHud(HudGroup.MenuPage);
        // Below the coin read-out.
        panel.RectOf().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), PanelSize);
        // The settings start hidden; the rest of the panel is still built under it while it is
        // inactive.
        panel.gameObject.SetActive(false);
        var back = UiFactory.Button(panel.transform, "SettingsBack", Texts.Of("Common.Back"), Key.Escape, 24f);
        back.RectOf().Place(new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(200f, UiTheme.TouchSize), new Vector2(0f, 1f));
        // The number is an index into Tabs.Screens, filled below: 0 is the menu's panel, 1 the
        // settings panel.
        back.onClick.Bind(options, nameof(SettingsPanel.ShowScreen), 0);

        var settings = MenuButton(menuPanel, "SettingsButton", Texts.Of("Settings.Open"), SettingsKey, 1);
        settings.onClick.Bind(options, nameof(SettingsPanel.ShowScreen), 1);
        // Quit is called with three numbers: 0 from this button, 1 from the question's No and 2
        // from its Yes.
        MenuButton(menuPanel, "QuitButton", Texts.Of("Common.Quit"), Key.Q, 0).onClick.Bind(options, nameof(SettingsPanel.Quit), 0);
        // Kept in step with Screens: back is entry 0 and leads to screen 0, settings is entry 1
        // and leads to screen 1. Reordering one list means reordering the other and the bound
        // numbers.
        options.Tabs.ScreenButtons.AddRange(new[] { back.image!, settings.image! });
        // Tabs take their face from the tab sprites.
        foreach (var tab in options.Tabs.ScreenButtons) Sprited(tab, options.Tabs.TabSprite);
        options.Tabs.Screens.AddRange(new[] { menuPanel, panel.gameObject });
        options.Tabs.QuitQuestion = QuitQuestion(canvas, options);

        // A page's place in this array is its number for ShowPage and its index in PageTabs and
        // Pages. The id only names the tab and page objects, so "Camera" gives CameraTab and
        // CameraPage.
        var pages = new (string id, string caption, Action<Transform, SettingsPanel> fill)[]
        {
            ("Graphics", Texts.Of("Settings.GraphicsTab"), GraphicsPage), ("Camera", Texts.Of("Settings.CameraTab"), CameraPage), ("Gameplay", Texts.Of("Options.GameTab"), GameplayPage),
            ("Environment", Texts.Of("Settings.EnvironmentTab"), EnvironmentPage), ("Display", Texts.Of("Settings.DisplayTab"), DisplayPageBuilder.Build), ("Controls", Texts.Of("Settings.ControlsTab"), ControlsPageBuilder.Build),
            ("Access", Texts.Of("Settings.AccessTab"), AccessPageBuilder.Build),
        };
        for (var i = 0; i < pages.Length; i++)
        {
            var (id, caption, fill) = pages[i];
            var tab = SettingsLayout.Tab(panel.transform, id + "Tab", caption, i, pages.Length, RowWidth);
            // The number is handed over as a value, so each tab keeps its own page index after the
            // loop has moved on.
            tab.onClick.Bind(options, nameof(SettingsPanel.ShowPage), i);
            Sprited(tab.image!, options.Tabs.TabSprite);
            var page = SettingsLayout.Page(panel.transform, id + "Page");
            fill(page.transform, options);
            options.Tabs.PageTabs.Add(tab.image!);
            options.Tabs.Pages.Add(page);
        }
        // Comes after the loop because the tab and page lists must be full; it opens the settings
        // on the first page, Graphics.
        options.ShowPage(0);
        return options;
    }

    /// <summary>
    /// Each page method keeps the images Row returns in the component's fields, one list per
    /// setting, with the images in the order of the choices.
    /// </summary>
    private static void GraphicsPage(Transform page, SettingsPanel o)
    {
        // These six captions are written out by hand, lowest first, so their order has to match
        // the engine's quality levels.
        o.Graphics.Quality = Row(page, "Quality", Texts.Of("Settings.Quality"), new[] { Texts.Of("Settings.VeryLow"), Texts.Of("Settings.Low"), Texts.Of("Settings.Medium"), Texts.Of("Settings.High"), Texts.Of("Settings.VeryHigh"), Texts.Of("Settings.Ultra") }, 0, o, nameof(SettingsPanel.SetQuality));
        // The captions come from the Scales table, so buttons follow its length and order.
        // Rounding comes before the cast because a product a hair under a whole number would
        // otherwise show one percent too little.
        o.Graphics.Scale = Row(page, "Dpi", Texts.Of("Settings.Resolution"), GameSettings.Scales.Select(s => Texts.Number("Settings.Percent", (int)MathF.Round(s * 100f))).ToArray(), 1, o, nameof(SettingsPanel.SetScale));
        o.Graphics.FrameRate = Row(page, "FrameRate", Texts.Of("Settings.FrameRate"), GameSettings.FrameRates.Select(rate => NumberStrings.Of(rate)).ToArray(), 2, o, nameof(SettingsPanel.SetFrameRate));
    }

    private static void CameraPage(Transform page, SettingsPanel o)
    {
        o.CameraPage.FarPlane = Row(page, "Far", Texts.Of("Settings.ViewDistance"), GameSettings.FarPlanes.Select(far => Texts.Number("Settings.Metres", (int)far)).ToArray(), 0, o, nameof(SettingsPanel.SetFarPlane));
        // A sample count of 0 reads as off; other counts are shown as a number, so 4 gives the
        // samples text with 4 in it.
        o.CameraPage.AntiAliasing = Row(page, "Anti", Texts.Of("Settings.AntiAliasing"), GameSettings.AntiAliasingSamples.Select(n => n == 0 ? Texts.Of("Settings.Off") : Texts.Number("Settings.Samples", n)).ToArray(), 1, o, nameof(SettingsPanel.SetAntiAliasing));
        o.CameraPage.ControlKind = Row(page, "Controller", Texts.Of("Settings.CarControl"), new[] { Texts.Of("Settings.Buttons"), Texts.Of("Settings.SteeringWheel"), Texts.Of("Settings.Joystick") }, 2, o, nameof(SettingsPanel.SetControlKind));
    }

    private static void GameplayPage(Transform page, SettingsPanel o)
    {
        o.Gameplay.SkidMarks = Row(page, "SkidMark", Texts.Of("Settings.SkidMarks"), OffOn, 0, o, nameof(SettingsPanel.SetSkidMarks));
        o.Gameplay.Particles = Row(page, "Particle", Texts.Of("Settings.Particles"), OffOn, 1, o, nameof(SettingsPanel.SetParticles));
        // The stored fog index is 0 on, 1 off; shown off first like the other switches.
        o.Gameplay.Fog = Row(page, "Fog", Texts.Of("Settings.Fog"), new[] { Texts.Of("Settings.On"), Texts.Of("Settings.Off") }, 2, o, nameof(SettingsPanel.SetFog), places: new[] { 1, 0 });
        o.Gameplay.Fps = Row(page, "Fps", Texts.Of("Settings.ShowFps"), OffOn, 3, o, nameof(SettingsPanel.ShowFps));
        o.Gameplay.Density = Row(page, "Density", Texts.Of("Settings.Traffic"), new[] { Texts.Of("Settings.Low"), Texts.Of("Settings.Normal"), Texts.Of("Settings.High") }, 4, o, nameof(SettingsPanel.SetDensity));
    }

    private static void EnvironmentPage(Transform page, SettingsPanel o)
    {
        // The order is the one WeatherAndSky.SetWeather expects: 0 clear, 1 rain, 2 snow.
        o.Weather.WeatherRow = Row(page, "Weather", Texts.Of("Settings.Weather"), new[] { Texts.Of("Settings.Clear"), Texts.Of("Settings.Rain"), Texts.Of("Settings.Snow") }, 0, o, nameof(SettingsPanel.SetWeather));
        // Day is 0 and night is 1, as in WeatherAndSky.SetSky.
        o.Weather.SkyRow = Row(page, "Sky", Texts.Of("Settings.TimeOfDay"), new[] { Texts.Of("Settings.Day"), Texts.Of("Settings.Night") }, 1, o, nameof(SettingsPanel.SetSky));
        // The volume is a slider and Row only makes choice buttons, so it is placed by hand as the
        // third row, two row steps below the first.
        var top = 20f + 2 * SettingsLayout.RowStep;
        SettingsLayout.Caption(page, "Volume", Texts.Of("Settings.Volume"), top);
        var slider = UiFactory.Slider(page, "VolumeSlider", VolumeRange.Min, VolumeRange.Max, VolumeRange.Max);
        // Anchored to the page's right edge and moved left past the caption, which stands on the
        // right; the extra 12 lowers the slider within its row.
        slider.RectOf().Place(new Vector2(1f, 0f), new Vector2(-(SettingsLayout.CaptionWidth + 40f), top + 12f), new Vector2(560f, 40f), new Vector2(1f, 0f));
        // The new value passed by the event is ignored, as SetVolume is given the slider itself.
        slider.onValueChanged.AddListener(_ => o.SetVolume(slider));
        o.Weather.VolumeSlider = slider;
    }

    /// <summary>A settings row of choice buttons, each marked and chosen through the panel's method.</summary>
    internal static List<Image> Row(Transform page, string name, string caption, string[] choices, int row, SettingsPanel o, string method, int[]? places = null) =>
        SettingsLayout.Images(SettingsLayout.ChoiceRow(page, name, caption, choices, row, o, method, ChoiceWidth, places));

    /// <summary>
    /// The tint multiplies the sprite's colours, so it is set to white to let the chosen and plain
    /// tab sprites show their own.
    /// </summary>
    private static void Sprited(Image tab, Sprite sprite)
    {
        tab.color = Color.white;
        tab.sprite = sprite;
    }

    /// <summary>A button at the foot of the menu's panel, row 0 the lowest.</summary>
    private static Button MenuButton(GameObject menuPanel, string name, string caption, Key key, int fromBottom)
    {
        var button = UiFactory.Button(menuPanel.transform, name, caption, key);
        // Row 0 sits 24 above the bottom edge and each further row 92 higher, so Quit is at -24
        // and Settings at -116.
        button.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f - fromBottom * 92f), new Vector2(292f, UiTheme.TouchSize), new Vector2(0.5f, 1f));
        return button;
    }

    /// <summary>
    /// Builds the question hidden and returns its object, which Build stores in Tabs.QuitQuestion
    /// for the component to show.
    /// </summary>
    private static GameObject QuitQuestion(Transform canvas, SettingsPanel options)
    {
        var panel = UiFactory.Panel(canvas, "QuitQuestion").SignalsMode(ScreenMode.MenuPage).InHud(HudGroup.MenuPage);
        panel.RectOf().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520f, 240f));
        UiFactory.Label(panel.transform, "Question", Texts.Of("Settings.QuitQuestion"), 30f, TextAlign.Center)
            .RectOf().Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(460f, 60f), new Vector2(0.5f, 0f));
        // With buttons 200 wide, the offsets of 130 put Yes from 30 to 230 right of the middle and
        // No the same to the left, which leaves 60 between them and 30 to each edge of the 520
        // panel.
        var answers = new (string name, string caption, Key key, int choice, float x)[] { ("QuitYes", Texts.Of("Common.Yes"), Key.Enter, 2, 130f), ("QuitNo", Texts.Of("Common.No"), Key.Escape, 1, -130f) };
        foreach (var (name, caption, key, choice, x) in answers)
        {
            var button = UiFactory.Button(panel.transform, name, caption, key);
            button.RectOf().Place(new Vector2(0.5f, 1f), new Vector2(x, -30f), new Vector2(200f, UiTheme.TouchSize), new Vector2(0.5f, 1f));
            button.onClick.Bind(options, nameof(SettingsPanel.Quit), choice);
        }
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
