/*
 * Drives the OptionPannel of a loaded menu scene and compares engine-wide settings, button images
 * and saved values after each choice. xUnit builds a new instance for each test case, so every
 * case gets its own GameRun in the menu, stepped once before the panel is looked up. Option
 * methods called directly are checked without a further step, which shows that they act at once,
 * whereas clicks sent through the runner's input are followed by a step. The road's wetness is
 * different: it moves frame by frame, so its test steps until the change has run out.
 */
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
    private static readonly Color Dark = new(0f, 0f, 0f, 43f / 255f);

    private readonly GameRun _run = new GameRun().InScene(GameScenes.Menu);
    private readonly OptionPannel _panel;

    public SettingsPanelTests()
    {
        _run.Step();
        _panel = GameRun.Find("OptionPannel").GetComponent<OptionPannel>()!;
    }

    /// <summary>
    /// Each row holds a label for the failure message, the choice, the key's text, the index
    /// expected in the store and a check of the effect. Key texts are spelled out instead of taken
    /// from SavedKeys, so a changed text fails here. Frame rate 5 and skid marks 7 have no option
    /// behind them: the index is stored, but the setting keeps its earlier value, 60 and on.
    /// SetTraffic runs opposite to the other switches, with 0 for fog on and 1 for fog off.
    /// </summary>
    public static TheoryData<string, Action<OptionPannel>, string, int, Func<OptionPannel, bool>> Options() => new()
    {
        { "quality 1", p => p.SetQuality(1), "SetQuality", 1, _ => QualitySettings.GetQualityLevel() == 1 && QualitySettings.detailCulling > 0f },
        { "frame rate 2", p => p.SetFrameRate(2), "SetFrame", 2, _ => QualitySettings.targetFrameRate == 90 },
        { "frame rate 0", p => p.SetFrameRate(0), "SetFrame", 0, _ => QualitySettings.targetFrameRate == 30 },
        { "frame rate 5 changes nothing", p => p.SetFrameRate(5), "SetFrame", 5, _ => QualitySettings.targetFrameRate == 60 },
        { "steering wheel", p => p.SetController(1), "SetController", 1, _ => VehicleRegistry.mobileController == MobileControl.SteeringWheel },
        { "joystick", p => p.SetController(2), "SetController", 2, _ => VehicleRegistry.mobileController == MobileControl.Joystick },
        { "far 300 on both cameras", p => p.SetFar(1), "SetFar", 1, p => p.cCar.farClipPlane == 300f && p.cThird.farClipPlane == 300f },
        { "far 150", p => p.SetFar(0), "SetFar", 0, p => p.cCar.farClipPlane == 150f && p.cThird.farClipPlane == 150f },
        { "4 samples", p => p.SetAntiAliasing(2), "SetAnti", 2, _ => QualitySettings.antiAliasing == 4 },
        { "no skid marks", p => p.SetSkidMark(0), "SetSkid", 0, _ => !VehicleSettings.skidmarks },
        { "no particles", p => p.SetParticle(0), "SetParty", 0, _ => VehicleSettings.noParticles },
        { "skid marks 7 changes nothing", p => p.SetSkidMark(7), "SetSkid", 7, _ => VehicleSettings.skidmarks },
        { "fog off", p => p.SetTrafficSystem(1), "SetTraffic", 1, _ => !RenderSettings.fog },
        { "fog on", p => p.SetTrafficSystem(0), "SetTraffic", 0, _ => RenderSettings.fog },
        { "frame-rate read-out", p => p.ShowFps(1), "ShowFps", 1, _ => true },
        { "snow", p => p.SetEnv(2), "SetENV", 2, p => p.Env.snow.activeSelf && !p.Env.rain.activeSelf && !p.Env.rain11.activeSelf },
        { "rain", p => p.SetEnv(1), "SetENV", 1, p => !p.Env.snow.activeSelf && p.Env.rain.activeSelf && p.Env.rain1.activeSelf && p.Env.rain11.activeSelf && p.Env.On },
        { "night", p => p.SetSky(1), "SetSk", 1, p => p.Env.timeOfDayController.profile == p.Env.sk2 },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void EachOptionTakesEffectAtOnceAndStoresItsIndex(string option, Action<OptionPannel> choose, string key, int stored, Func<OptionPannel, bool> effect)
    {
        choose(_panel);

        Assert.True(effect(_panel), option);
        Assert.Equal(stored, SavedState.GetInt(key));
        // Shows that the key was really written, which matters in the rows that store 0, where a
        // read alone might look the same for an absent key.
        Assert.True(SavedState.Current.HasKey(key));
    }

    [Fact]
    public void TheChosenButtonTurnsGreenAndTheRestOfItsRowDark()
    {
        _panel.SetFar(1);
        Assert.Equal(new[] { Dark, Green, Dark }, _panel.dorbin.Farimg.Select(i => i.color));

        // A second choice in the same row proves that the button chosen before is darkened again,
        // not just that the new one is lit.
        _panel.SetFar(2);
        Assert.Equal(new[] { Dark, Dark, Green }, _panel.dorbin.Farimg.Select(i => i.color));
    }

    [Fact]
    public void AnIndexWithNoButtonChangesNothingButIsStillStored()
    {
        // Gives the row a known state, first button green and distance 150, which the two indices
        // below must leave as it is.
        _panel.SetFar(0);
        var far = _panel.cCar.farClipPlane;

        // The row has three buttons, so 3 is one past its end, and -1 lies before the start of the
        // weather row. Both numbers reach the store unchanged, and neither may log an error.
        _panel.SetFar(3);
        _panel.SetEnv(-1);

        Assert.Equal(new[] { Green, Dark, Dark }, _panel.dorbin.Farimg.Select(i => i.color));
        Assert.Equal(far, _panel.cCar.farClipPlane);
        Assert.Equal((3, -1), (SavedKeys.SetFar.Read(), SavedKeys.SetENV.Read()));
        Assert.Empty(_run.World.Errors);
    }

    [Fact]
    public void AScaleTakesEffectAtOnceOverTheQualityInUse()
    {
        // With no quality stored, the scale has to work on the level already in use, and it must
        // not switch that level.
        Assert.False(SavedKeys.SetQuality.IsSet);
        var level = QualitySettings.GetQualityLevel();

        _panel.SetDpi(0);
        Assert.Equal((level, 0.7f, 0.7f), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, SavedKeys.SetDpi.Read()));

        // Scale 3 stands for a factor of 1. Choosing quality 2 afterwards changes the level but
        // must not replace the chosen factor with the level's own.
        _panel.SetDpi(3);
        _panel.SetQuality(2);
        Assert.Equal((2, 1f, 1f), (QualitySettings.GetQualityLevel(), QualitySettings.resolutionScalingFixedDPIFactor, SavedKeys.SetDpi.Read()));

        // SetDpi stores the factor and not the index, so an index without a factor leaves the
        // stored 1 in place instead of writing 9.
        _panel.SetDpi(9);
        Assert.Equal((2, 1f), (QualitySettings.GetQualityLevel(), SavedKeys.SetDpi.Read()));
    }

    [Fact]
    public void WithoutAChosenScaleAQualityLevelKeepsItsOwnScale()
    {
        // No SetDpi choice precedes this, so the factor is the one that level 0 brings with it.
        _panel.SetQuality(0);
        Assert.Equal(0.6f, QualitySettings.resolutionScalingFixedDPIFactor);
    }

    [Fact]
    public void RainWetsTheRoadOnePercentOfTheWayEachFrameThenDryWeatherDriesIt()
    {
        var env = _panel.Env;
        float Gloss() => env.road.GetFloat(PropertyNames.GlossMapScale);
        Assert.Equal(0.1f, Gloss(), 4);

        _panel.SetEnv(1);
        _run.Step();
        // Each frame closes one hundredth of the gap to the wet value 0.6. The gap starts at 0.6 -
        // 0.1 = 0.5, so the first frame adds 0.005 and gives 0.105.
        Assert.Equal(0.1f + 0.5f * 0.01f, Gloss(), 5);
        // Starts at 1 for the step already taken. The loop tests env.On first, so the count does
        // not rise once wetting has ended, and the cap of 1000 stops the loop if it never ends.
        var frames = 1;
        while (env.On && frames++ < 1000) _run.Step();
        Assert.InRange(Gloss(), 0.59f, 0.6f);
        // The other three road materials must follow the main one, or neighbouring surfaces would
        // differ in wetness.
        Assert.All(new[] { env.inter!, env.road2!, env.road3! }, m => Assert.Equal(Gloss(), m.GetFloat(PropertyNames.GlossMapScale)));
        // 0.5 × 0.99^n falls below 0.01 after 390 frames.
        Assert.InRange(frames, 385, 395);
        // Wetting ends within 0.01 of its goal instead of exactly on it, and further frames must
        // not push the gloss out of that range.
        _run.Step(10);
        Assert.InRange(Gloss(), 0.59f, 0.6f);

        // Snow counts as dry weather for the road. The frame count carries on from the wetting, so
        // about 1600 of the 2000 frames remain for drying down to within 0.01 of 0.1.
        _panel.SetEnv(2);
        while (env.off && frames++ < 2000) _run.Step();
        Assert.InRange(Gloss(), 0.1f, 0.11f);
        Assert.False(env.On);
    }

    [Fact]
    public void NightLightsTheBuildingsWindowsAndDayPutsThemOut()
    {
        var env = _panel.Env;
        Assert.NotEmpty(env.Houses);

        _panel.SetSky(1);
        // Each house material has its own night texture at the same index in NightTex, hence the
        // pairing with i. By day they all share DayTex.
        Assert.All(env.Houses.Select((m, i) => (m, i)), h =>
        {
            Assert.Equal(new Color(0.76f, 0.44f, 0f, 1f), h.m.GetColor(PropertyNames.EmissionColor));
            Assert.Same(env.NightTex[h.i], h.m.GetTexture(PropertyNames.EmissionMap));
        });
        Assert.Equal(1f, RenderSettings.skybox!.GetFloat(PropertyNames.Stars));

        _panel.SetSky(0);
        Assert.All(env.Houses, m => Assert.Equal((Color.white, env.DayTex), (m.GetColor(PropertyNames.EmissionColor), m.GetTexture(PropertyNames.EmissionMap))));
        Assert.Same(env.sk1, env.timeOfDayController.profile);
    }

    [Fact]
    public void TheVolumeSliderSetsTheMixersMasterVolumeAndStoresIt()
    {
        // Assigning the slider's value is enough to run its change handler; no step or save call
        // comes between this and the checks.
        _panel.Env.sl.value = -40f;

        Assert.True(AudioMixer.Main.GetFloat(AudioMixer.MasterVolume, out var db));
        Assert.Equal(-40f, db);
        Assert.Equal((-40f, -40f), (_panel.Env.value, SavedKeys.SetAUDIO.Read()));
        // Decibels turn into gain as 10^(dB / 20), so -40 gives 10^-2 = 0.01.
        Assert.Equal(0.01f, AudioMixer.Main.MasterGain, 4);
    }

    [Fact]
    public void TabsShowOnePageAndMarkTheirTab()
    {
        _run.Runner.Input.Click("SettingsButton");
        _run.Step();
        Assert.True(_panel.main.MainMenusM[1].activeSelf);
        Assert.False(_panel.main.MainMenusM[0].activeSelf);

        _panel.SettingPannel(2);

        Assert.Equal(new[] { false, false, true, false, false, false }, _panel.main.SettingPannel.Select(p => p.activeSelf));
        // Collects the index of every tab that carries the chosen sprite, so a second marked tab
        // would fail as surely as a missing one.
        Assert.Equal(new[] { 2 }, _panel.main.SettingImg.Select((image, i) => (image, i)).Where(t => t.image.sprite == _panel.main.Gr).Select(t => t.i));
        Assert.All(_panel.main.SettingImg.Where((_, i) => i != 2), image => Assert.Same(_panel.main.fl, image.sprite));

        _run.Runner.Input.Click("SettingsBack");
        _run.Step();
        Assert.True(_panel.main.MainMenusM[0].activeSelf);
        Assert.Same(_panel.main.Gr, _panel.main.MainMenus[0].sprite);
    }

    [Fact]
    public void TheQuickQualityRowSetsALevelMarksItWhiteAndStoresNothing()
    {
        // The quick row is looked up only after the game has been started from the first menu and
        // 2.2 seconds have passed.
        GameRun.Find("FirstMenu").GetComponent<FirstMenu>()!.StartGame();
        _run.StepSeconds(2.2f);
        var row = GameRun.Find("QualityRow").GetComponent<SetQualityLevel>()!;
        var grey = new Color(0.5f, 0.5f, 0.5f, 1f);

        _run.Runner.Input.Click("QuickQuality1");
        _run.Step();
        Assert.Equal(1, QualitySettings.GetQualityLevel());
        Assert.Equal(new[] { grey, Color.white, grey, grey, grey, grey }, row.img.Select(i => i.color));

        // The row has six buttons, so 6 is one past the end and level 1 must stay. Unlike the
        // panel's SetQuality, even the valid click before it leaves no stored key.
        row.setqualitylevel(6);
        Assert.Equal(1, QualitySettings.GetQualityLevel());
        Assert.False(SavedKeys.SetQuality.IsSet);
    }

    [Fact]
    public void QuitAsksFirstAndEndsTheGameOnlyOnYes()
    {
        _run.Runner.Input.Click("QuitButton");
        _run.Step();
        Assert.True(_panel.main.quit.activeSelf);
        Assert.False(Application.isQuitting);

        _run.Runner.Input.Click("QuitNo");
        _run.Step();
        Assert.False(_panel.main.quit.activeSelf);

        // The argument alone decides: 2 ends the game even though the question is hidden at this
        // point, and the flag is set without a further step.
        _panel.quit(2);
        Assert.True(Application.isQuitting);
    }
}
