/*
 * Checks that a choice in the menu's settings reaches three places: the live engine or game
 * setting, the stored key and the colour of its button. Each test starts from a menu scene built
 * and stepped once, then calls the panel's setters directly or clicks buttons by name. Button rows
 * are lists whose position is the option's index, and the row checks rest on that. Clicks and
 * gradual effects need the run stepped before they can be read, while direct setter calls are
 * checked at once.
 */
using Game.Common;
using Game.Menus;
using Game.Settings;
using Platform;
using Platform.Audio;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The main menu's settings panel: each option's effect and stored key, the highlights, the tabs and the quit question.</summary>
public class SettingsPanelTests : WorldTest
{
    private static readonly Color Green = new(0f, 1f, 0f, 0.7f);
    private static readonly Color Dark = new(1f, 1f, 1f, 0.14f);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a run of its own. As a field
    /// initialiser this also runs before any constructor body, the base class's included.
    /// </summary>
    private readonly GameRun _run = new GameRun().InScene(GameScenes.Menu);
    /// <summary>
    /// Not readonly, because a test that builds the menu again must look up the new panel.
    /// </summary>
    private SettingsPanel _panel;

    public SettingsPanelTests()
    {
        _run.Step();
        _panel = GameRun.Find("OptionPannel").GetComponent<SettingsPanel>()!;
    }

    /// <summary>
    /// Each row holds a name for failures, the choice, the stored key's text, the index expected
    /// there and a check of the effect. The rows are made without a panel, so both delegates take
    /// it as an argument. An index outside its row is still stored but leaves the setting alone:
    /// frame rate 5 is stored as 5 while the target stays 60. Fog runs against intuition, with 1
    /// for off and 0 for on. Where the check is just true, the row tests storage only.
    /// </summary>
    public static TheoryData<string, Action<SettingsPanel>, string, int, Func<SettingsPanel, bool>> Options() => new()
    {
        { "quality 1", p => p.SetQuality(1), "SetQuality", 1, _ => QualitySettings.GetQualityLevel() == 1 && QualitySettings.detailCulling > 0f },
        { "frame rate 2", p => p.SetFrameRate(2), "SetFrame", 2, _ => QualitySettings.targetFrameRate == 90 },
        { "frame rate 0", p => p.SetFrameRate(0), "SetFrame", 0, _ => QualitySettings.targetFrameRate == 30 },
        { "frame rate 5 changes nothing", p => p.SetFrameRate(5), "SetFrame", 5, _ => QualitySettings.targetFrameRate == 60 },
        { "steering wheel", p => p.SetControlKind(1), "SetController", 1, _ => VehicleRegistry.mobileController == MobileControl.SteeringWheel },
        { "joystick", p => p.SetControlKind(2), "SetController", 2, _ => VehicleRegistry.mobileController == MobileControl.Joystick },
        { "far 300 on both cameras", p => p.SetFarPlane(1), "SetFar", 1, p => p.CarCamera.farClipPlane == 300f && p.OnFootCamera.farClipPlane == 300f },
        { "far 150", p => p.SetFarPlane(0), "SetFar", 0, p => p.CarCamera.farClipPlane == 150f && p.OnFootCamera.farClipPlane == 150f },
        { "4 samples", p => p.SetAntiAliasing(2), "SetAnti", 2, _ => QualitySettings.antiAliasing == 4 },
        { "no skid marks", p => p.SetSkidMarks(0), "SetSkid", 0, _ => !VehicleSettings.skidmarks },
        { "no particles", p => p.SetParticles(0), "SetParty", 0, _ => VehicleSettings.noParticles },
        { "skid marks 7 changes nothing", p => p.SetSkidMarks(7), "SetSkid", 7, _ => VehicleSettings.skidmarks },
        { "fog off", p => p.SetFog(1), "SetTraffic", 1, _ => !RenderSettings.fog },
        { "fog on", p => p.SetFog(0), "SetTraffic", 0, _ => RenderSettings.fog },
        { "frame-rate read-out", p => p.ShowFps(1), "ShowFps", 1, _ => true },
        { "snow", p => p.SetWeather(2), "SetENV", 2, p => p.Weather.Snow.activeSelf && !p.Weather.Rain.activeSelf && !p.Weather.RainFar.activeSelf },
        { "rain", p => p.SetWeather(1), "SetENV", 1, p => !p.Weather.Snow.activeSelf && p.Weather.Rain.activeSelf && p.Weather.RainNear.activeSelf && p.Weather.RainFar.activeSelf && p.Weather.Wetting },
        { "night", p => p.SetSky(1), "SetSk", 1, p => p.Weather.SkyDome.profile == p.Weather.NightSky },
        { "text at 125 %", p => p.SetTextSize(1), "SetTextSize", 1, _ => Text.sizeScale == 1.25f },
        { "text size 3 changes nothing", p => p.SetTextSize(3), "SetTextSize", 3, _ => Text.sizeScale == 1f },
        { "handbrake pressed on and off", p => p.SetHandbrakeMode(1), "SetHandbrake", 1, _ => World.Current.Input.HandbrakeToggles },
        { "slow motion held", p => p.SetSlowMotionMode(0), "SetSlowMotion", 0, _ => true },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void EachOptionTakesEffectAtOnceAndStoresItsIndex(string option, Action<SettingsPanel> choose, string key, int stored, Func<SettingsPanel, bool> effect)
    {
        choose(_panel);

        Assert.True(effect(_panel), option);
        Assert.Equal(stored, SavedState.GetInt(key));
        // Several rows store 0, and the key's presence shows that the 0 was written rather than
        // read as a default.
        Assert.True(SavedState.Current.HasKey(key));
    }

    [Fact]
    public void TheChosenButtonTurnsGreenAndTheRestOfItsRowDark()
    {
        _panel.SetFarPlane(1);
        Assert.Equal(new[] { Dark, Green, Dark, Dark }, _panel.CameraPage.FarPlane.Select(i => i.color));

        _panel.SetFarPlane(2);
        Assert.Equal(new[] { Dark, Dark, Green, Dark }, _panel.CameraPage.FarPlane.Select(i => i.color));
        // Light text would not read on the green.
        Assert.Equal(new[] { UiTheme.TextColor, UiTheme.TextColor, UiTheme.DarkText, UiTheme.TextColor },
            _panel.CameraPage.FarPlane.Select(i => i.GetComponentInChildren<Text>(includeInactive: true)!.color));
    }

    [Fact]
    public void AnIndexWithNoButtonChangesNothingButIsStillStored()
    {
        _panel.SetFarPlane(0);
        var far = _panel.CarCamera.farClipPlane;

        // The row has four buttons, 0 to 3, so 4 is just past its end and -1 below in the setting
        // can't match a button either. Far plane 0 was chosen first to give a known mark and
        // distance to compare with.
        _panel.SetFarPlane(4);
        _panel.SetWeather(-1);

        Assert.Equal(new[] { Green, Dark, Dark, Dark }, _panel.CameraPage.FarPlane.Select(i => i.color));
        Assert.Equal(far, _panel.CarCamera.farClipPlane);
        Assert.Equal((4, -1), (SavedKeys.FarPlane.Read(), SavedKeys.Weather.Read()));
        Assert.Empty(_run.World.Errors);
    }

    /// <summary>
    /// Gives the index of the row's green button, after checking that there is exactly one and that
    /// the others are dark. A row with no mark or two fails here instead of giving a misleading
    /// index.
    /// </summary>
    private static int MarkedIn(List<Image> row)
    {
        Assert.Equal(1, row.Count(i => i.color == Green));
        Assert.All(row.Where(i => i.color != Green), i => Assert.Equal(Dark, i.color));
        return row.FindIndex(i => i.color == Green);
    }

    /// <summary>
    /// Pairs each row's name with its marked index, so a failed comparison tells which row is
    /// wrong. The order must match the expected arrays in both tests that use it.
    /// </summary>
    private (string row, int marked)[] AllMarks() => new (string, List<Image>)[]
    {
        ("quality", _panel.Graphics.Quality), ("scale", _panel.Graphics.Scale), ("frame rate", _panel.Graphics.FrameRate),
        ("far plane", _panel.CameraPage.FarPlane), ("anti-aliasing", _panel.CameraPage.AntiAliasing), ("control", _panel.CameraPage.ControlKind),
        ("skid marks", _panel.Gameplay.SkidMarks), ("particles", _panel.Gameplay.Particles), ("fog", _panel.Gameplay.Fog), ("fps", _panel.Gameplay.Fps),
        ("weather", _panel.Weather.WeatherRow), ("sky", _panel.Weather.SkyRow), ("window mode", _panel.Display.WindowMode), ("window size", _panel.Display.WindowSize),
    }.Select(r => (r.Item1, MarkedIn(r.Item2))).ToArray();

    [Fact]
    public void OnAFreshStoreEveryRowShowsTheDefaultInUse()
    {
        Assert.Equal(new[]
        {
            ("quality", 3), ("scale", 3), ("frame rate", 1), ("far plane", 3), ("anti-aliasing", 0), ("control", 1),
            ("skid marks", 1), ("particles", 1), ("fog", 0), ("fps", 0), ("weather", 0), ("sky", 0), ("window mode", 0), ("window size", 0),
        }, AllMarks());
        // The mark and the camera must agree: button 3 of the far-plane row stands for 600.
        Assert.Equal(600f, _panel.CarCamera.farClipPlane);
    }

    [Fact]
    public void StoredChoicesShowWhenTheSettingsAreNextBuilt()
    {
        // Each value differs from the default mark of its row, so a choice that was not loaded
        // would show. Particles and the two window rows are left unwritten and must keep their
        // defaults.
        foreach (var (key, value) in new[] { (SavedKeys.Quality, 1), (SavedKeys.FrameRate, 2), (SavedKeys.FarPlane, 0), (SavedKeys.AntiAliasing, 1),
                     (SavedKeys.ControlKind, 2), (SavedKeys.SkidMarks, 0), (SavedKeys.Fog, 1), (SavedKeys.ShowFps, 1), (SavedKeys.Weather, 2), (SavedKeys.TimeOfDay, 1) })
            key.Write(value);
        // Scale is stored as the factor itself, not as an index; 0.8 must be matched back to
        // button 1.
        SavedKeys.Scale.Write(0.8f);

        // As the next run starts: the stored settings applied, then the menu built.
        StoredSettings.ApplyAtStart();
        _run.InScene(GameScenes.Menu).Step();
        // The scene was built anew, so the earlier panel no longer stands for what is on the
        // screen.
        _panel = GameRun.Find("OptionPannel").GetComponent<SettingsPanel>()!;
        Assert.Equal(new[]
        {
            ("quality", 1), ("scale", 1), ("frame rate", 2), ("far plane", 0), ("anti-aliasing", 1), ("control", 2),
            ("skid marks", 0), ("particles", 1), ("fog", 1), ("fps", 1), ("weather", 2), ("sky", 1), ("window mode", 0), ("window size", 0),
        }, AllMarks());
    }

    [Fact]
    public void TheFogRowShowsOffBeforeOnAndKeepsItsStoredMeaning()
    {
        _panel.ShowScreen(1);
        _panel.ShowPage(2);
        // The number in the name is the stored index, not the place on the screen: Fog1 stores 1
        // and turns the fog off.
        var off = GameRun.Find("Fog1").GetComponent<RectTransform>()!;
        var on = GameRun.Find("Fog0").GetComponent<RectTransform>()!;
        // Persian reads from the right: the first place is the rightmost.
        Assert.True(off.anchoredPosition.X > on.anchoredPosition.X);
        Assert.Equal(("خاموش", "روشن"), (off.GetComponentInChildren<Text>()!.text, on.GetComponentInChildren<Text>()!.text));

        _run.Runner.Input.Click("Fog1");
        _run.Step();
        Assert.Equal((1, false), (SavedKeys.Fog.Read(), RenderSettings.fog));
        // The list goes by index, so the green second entry is Fog1, though it stands in the first
        // place.
        Assert.Equal(new[] { Dark, Green }, _panel.Gameplay.Fog.Select(i => i.color));
    }

    [Fact]
    public void TheWindowSizesStandSmallestFirstAndKeepTheirStoredIndices()
    {
        _panel.ShowScreen(1);
        _panel.ShowPage(4);
        // Persian reads from the right: the smallest size is the rightmost.
        var fromTheRight = Enumerable.Range(0, GameSettings.WindowSizes.Length)
            .OrderByDescending(i => GameRun.Find($"WindowSize{i}").GetComponent<RectTransform>()!.anchoredPosition.X)
            .Select(i => GameSettings.WindowSizes[i].width);
        // The index in each button's name picks its entry in WindowSizes, so this holds the places
        // on the screen to ascending widths, whatever order the table itself has.
        Assert.Equal(new[] { 960, 1280, 1600, 1920 }, fromTheRight);
    }

    [Fact]
    public void AScaleTakesEffectAtOnceOverTheQualityInUse()
    {
        Assert.False(SavedKeys.Quality.IsSet);
        var level = QualitySettings.GetQualityLevel();

        _panel.SetScale(0);
        Assert.Equal((level, 0.7f, 0.7f), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, SavedKeys.Scale.Read()));

        _panel.SetScale(3);
        // A chosen scale outlasts a change of quality: level 2 comes into force and the factor
        // stays at the stored 1.
        _panel.SetQuality(2);
        Assert.Equal((2, 1f, 1f), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, SavedKeys.Scale.Read()));

        // Unlike the rows that store an index, an unknown scale is not stored, so the factor
        // chosen before remains.
        _panel.SetScale(9);
        Assert.Equal((2, 1f), (QualitySettings.GetQualityLevel(), SavedKeys.Scale.Read()));
    }

    [Fact]
    public void WithoutAChosenScaleAQualityLevelKeepsItsOwnScale()
    {
        _panel.SetQuality(0);
        Assert.Equal(0.6f, QualitySettings.resolutionScalingFixedDPIFactor);
    }

    [Fact]
    public void RainWetsTheRoadOnePercentOfTheWayEachFrameThenDryWeatherDriesIt()
    {
        var env = _panel.Weather;
        float Gloss() => env.Road.GetFloat(PropertyNames.GlossMapScale);
        Assert.Equal(0.1f, Gloss(), 4);

        _panel.SetWeather(1);
        _run.Step();
        // The gloss heads from 0.1 for 0.6 and covers a hundredth of what is left each frame, so
        // the first step adds 0.005 and gives 0.105.
        Assert.Equal(0.1f + 0.5f * 0.01f, Gloss(), 5);
        // Counts the step already taken. The limit in the loop keeps a gloss that never settles
        // from hanging the test.
        var frames = 1;
        while (env.Wetting && frames++ < 1000) _run.Step();
        Assert.InRange(Gloss(), 0.59f, 0.6f);
        Assert.All(new[] { env.Crossing!, env.Pavement!, env.Roof! }, m => Assert.Equal(Gloss(), m.GetFloat(PropertyNames.GlossMapScale)));
        // 0.5 × 0.99^n falls below 0.01 after 390 frames.
        Assert.InRange(frames, 385, 395);
        // Wetting has ended just short of 0.6, and further frames of rain must leave the gloss in
        // that range.
        _run.Step(10);
        Assert.InRange(Gloss(), 0.59f, 0.6f);

        // Snow counts as dry weather for the road. The frame count carries on from the wetting, so
        // the limit of 2000 covers both phases together.
        _panel.SetWeather(2);
        while (env.Drying && frames++ < 2000) _run.Step();
        Assert.InRange(Gloss(), 0.1f, 0.11f);
        Assert.False(env.Wetting);
    }

    [Fact]
    public void NightLightsTheBuildingsWindowsAndDayPutsThemOut()
    {
        var env = _panel.Weather;
        // Assert.All passes on an empty list, so the checks below would prove nothing without
        // this.
        Assert.NotEmpty(env.NightLitMaterials);

        _panel.SetSky(1);
        Assert.All(env.NightLitMaterials.Select((m, i) => (m, i)), h =>
        {
            Assert.Equal(new Color(0.76f, 0.44f, 0f, 1f), h.m.GetColor(PropertyNames.EmissionColor));
            // Materials and night glows are matched by index, so the two lists must keep the same
            // order. By day one glow texture serves all of them.
            Assert.Same(env.NightGlows[h.i], h.m.GetTexture(PropertyNames.EmissionMap));
        });
        Assert.Equal(1f, RenderSettings.skybox!.GetFloat(PropertyNames.Stars));

        _panel.SetSky(0);
        Assert.All(env.NightLitMaterials, m => Assert.Equal((Color.white, env.DayGlow), (m.GetColor(PropertyNames.EmissionColor), m.GetTexture(PropertyNames.EmissionMap))));
        Assert.Same(env.DaySky, env.SkyDome.profile);
    }

    [Fact]
    public void TheVolumeSliderSetsTheMixersMasterVolumeAndStoresIt()
    {
        _panel.Weather.VolumeSlider.value = -40f;

        Assert.True(AudioMixer.Main.GetFloat(AudioMixer.MasterVolume, out var db));
        Assert.Equal(-40f, db);
        Assert.Equal((-40f, -40f), (_panel.Weather.Volume, SavedKeys.Volume.Read()));
        // Decibels become a linear gain as 10^(dB/20), so -40 gives 10^-2, or 0.01.
        Assert.Equal(0.01f, AudioMixer.Main.MasterGain, 4);
    }

    [Fact]
    public void TabsShowOnePageAndMarkTheirTab()
    {
        _run.Runner.Input.Click("SettingsButton");
        _run.Step();
        Assert.True(_panel.Tabs.Screens[1].activeSelf);
        Assert.False(_panel.Tabs.Screens[0].activeSelf);

        _panel.ShowPage(2);

        Assert.Equal(new[] { false, false, true, false, false, false, false }, _panel.Tabs.Pages.Select(p => p.activeSelf));
        // The chosen tab is known by its sprite; comparing the list of indices shows that tab 2
        // has it and no other does.
        Assert.Equal(new[] { 2 }, _panel.Tabs.PageTabs.Select((image, i) => (image, i)).Where(t => t.image.sprite == _panel.Tabs.ChosenTabSprite).Select(t => t.i));
        Assert.All(_panel.Tabs.PageTabs.Where((_, i) => i != 2), image => Assert.Same(_panel.Tabs.TabSprite, image.sprite));

        _run.Runner.Input.Click("SettingsBack");
        _run.Step();
        Assert.True(_panel.Tabs.Screens[0].activeSelf);
        Assert.Same(_panel.Tabs.ChosenTabSprite, _panel.Tabs.ScreenButtons[0].sprite);
    }

    [Fact]
    public void TheQuickQualityRowSetsALevelMarksItWhiteAndStoresNothing()
    {
        // The quick row is looked up only after free driving has been started and given 2.2
        // seconds.
        GameRun.Find("FirstMenu").GetComponent<MenuFreeDrive>()!.StartFreeDrive();
        _run.StepSeconds(2.2f);
        var row = GameRun.Find("QualityRow").GetComponent<QuickQualityRow>()!;
        var grey = new Color(0.5f, 0.5f, 0.5f, 1f);

        _run.Runner.Input.Click("QuickQuality1");
        _run.Step();
        Assert.Equal(1, QualitySettings.GetQualityLevel());
        Assert.Equal(new[] { grey, Color.white, grey, grey, grey, grey }, row.ButtonImages.Select(i => i.color));

        // The row has six buttons, 0 to 5, so 6 must leave level 1 in force.
        row.SetLevel(6);
        Assert.Equal(1, QualitySettings.GetQualityLevel());
        Assert.False(SavedKeys.Quality.IsSet);
    }

    [Fact]
    public void QuitAsksFirstAndEndsTheGameOnlyOnYes()
    {
        _run.Runner.Input.Click("QuitButton");
        _run.Step();
        Assert.True(_panel.Tabs.QuitQuestion.activeSelf);
        Assert.False(Application.isQuitting);

        _run.Runner.Input.Click("QuitNo");
        _run.Step();
        Assert.False(_panel.Tabs.QuitQuestion.activeSelf);

        // The question is closed at this point, yet Quit with 2 ends the game directly, without
        // asking again.
        _panel.Quit(2);
        Assert.True(Application.isQuitting);
    }
}
