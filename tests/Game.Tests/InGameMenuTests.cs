/*
 * Exercises the city's option menu on the real scene, mixing direct method calls with key, pad and
 * click input that takes effect on the next step. The constructor loads the city and steps once
 * before finding the menu, so a test begins with it closed and its starting choices in force. Many
 * checks compare rows of button colours, where green marks the choice in use and white the rest.
 * Others check that choices made here last only for the run, and that time scale and carried cars
 * do not leak into the next scene.
 */
using System.Numerics;
using Game.Common;
using Game.InGameMenu;
using Game.Player;
using Platform;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The city's in-game menu: opening and closing, leaving and restarting, its run-only choices and the choices it shows.</summary>
public class InGameMenuTests : WorldTest
{
    private static readonly Color Green = new(0f, 1f, 0f, 1f);

    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private readonly InGameOptions _menu;

    public InGameMenuTests()
    {
        _run.Step();
        _menu = GameRun.Find("OptionMenu").GetComponent<InGameOptions>()!;
    }

    private bool Open => _menu.IsOpen;

    [Fact]
    public void EscapeOrStartOpensAndClosesTheMenu()
    {
        Assert.False(Open);
        _run.Runner.Input.Tap(Key.Escape);
        _run.Step();
        Assert.True(Open);

        // The pad button is down for one frame and then let go, which counts as one press and
        // closes the menu that Escape opened.
        _run.Runner.Input.SetPadButton(PadButton.Start, true);
        _run.Step();
        _run.Runner.Input.SetPadButton(PadButton.Start, false);
        Assert.False(Open);

        _menu.Open();
        _run.Runner.Input.Click("CloseOptions");
        _run.Step();
        Assert.False(Open);
    }

    [Theory]
    [InlineData("ExitGameButton", GameScenes.Loader)]
    [InlineData("ToMenuButton", GameScenes.Menu)]
    [InlineData("RestartGameButton", GameScenes.City)]
    public void LeavingBackToTheMenuAndRestartingLoadAtNormalSpeed(string button, int loaded)
    {
        _menu.Open();
        // Slow motion is set first so that a normal time scale afterwards can only come from
        // leaving. Restarting loads the city again, so for that row the scene index alone would
        // prove little.
        Time.timeScale = DrivingModeButton.SlowMotion;

        _run.Runner.Input.Click(button);
        _run.Step(2);

        Assert.Equal(loaded, _run.ActiveScene.buildIndex);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void AnArrestsSlowedTimeDoesNotFollowIntoTheNextScene()
    {
        // This load bypasses the menu altogether, so the time scale has to be reset by the change
        // of scene and not just by the menu's buttons.
        Time.timeScale = 0.5f;
        SceneManager.LoadScene(GameScenes.Menu);
        _run.Step();
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void BackToTheMenuTakesACarriedCarAlongButNotTheMenusOwn()
    {
        var carried = new GameObject("Carried") { tag = GameTags.PlayerSpawned };
        // An object marked this way survives scene loads, so the car can only disappear because
        // BackToMenu removes it. The menu scene brings a car with the same tag, which must be left
        // standing.
        EngineObject.DontDestroyOnLoad(carried);

        _menu.BackToMenu(GameScenes.Menu);
        _run.Step(2);

        Assert.True(carried == null, "the carried car does not survive into the menu");
        var menusOwn = GameObject.FindWithTag(GameTags.PlayerSpawned);
        Assert.True(menusOwn != null, "the menu's own car stays");
        Assert.NotEqual("Carried", menusOwn!.name);
    }

    [Fact]
    public void HandlingPresetsAndControlKindsMarkTheirButtonGreen()
    {
        _menu.SetHandlingPreset(2);
        Assert.Equal(2, VehicleRegistry.behaviorPreset);
        Assert.Equal(new[] { Color.white, Color.white, Green }, _menu.PresetButtons.Select(b => b.image!.color));

        _menu.SetControlKind(1);
        Assert.Equal(MobileControl.SteeringWheel, VehicleRegistry.mobileController);
        Assert.Equal(new[] { Color.white, Green, Color.white }, _menu.ControlButtons.Select(b => b.image!.color));

        // Both rows have three buttons, so 4 and 7 are out of range. An unknown control kind keeps
        // the steering wheel in use but clears the row's marks; an unknown preset leaves preset 2
        // in force.
        _menu.SetControlKind(4);
        Assert.Equal(MobileControl.SteeringWheel, VehicleRegistry.mobileController);
        Assert.All(_menu.ControlButtons, b => Assert.Equal(Color.white, b.image!.color));
        _menu.SetHandlingPreset(7);
        Assert.Equal(2, VehicleRegistry.behaviorPreset);
    }

    [Theory]
    [InlineData(0, "Left")]
    [InlineData(1, "Wheel")]
    [InlineData(2, "DriveStick")]
    public void TheDrivingScreenShowsTheSteeringOfTheChosenKind(int kind, string shown)
    {
        var controls = SceneHub.Instance.TouchControls;
        // The touch controls and the driving canvas are switched on by hand, so the test does not
        // need the player to enter a car first.
        controls.gameObject.SetActive(true);
        SceneHub.Instance.DrivingCanvas.SetActive(true);

        _menu.SetControlKind(kind);
        _run.Step();

        var steering = new[] { controls.wheel!.gameObject, controls.joystick!.gameObject, controls.steerLeft!.gameObject, controls.steerRight!.gameObject };
        // Kind 0 shows a pair of buttons and the other kinds a single control. The result follows
        // the order of the array above, so Left must come before Right.
        Assert.Equal(shown == "Left" ? new[] { "Left", "Right" } : new[] { shown }, steering.Where(g => g.activeSelf).Select(g => g.name));
    }

    [Fact]
    public void QualitySkyAndFogColourChangeTheRunAndStoreNothing()
    {
        _menu.SetQuality(0);
        _menu.SetSky(2);
        _menu.SetFogColor(1);

        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Same(_menu.Skies[2], RenderSettings.skybox);
        Assert.Equal(_menu.FogColors[1], RenderSettings.fogColor);
        Assert.Equal(Green, _menu.SkyButtons[2].image!.color);
        // The effects are visible in the running scene, yet none of the three keys may exist in
        // the store afterwards.
        Assert.DoesNotContain(new[] { SavedKeys.Quality.Text, SavedKeys.TimeOfDay.Text, SavedKeys.Fog.Text }, SavedState.HasKey);
    }

    private static Color[] Marks(List<Button> row) => row.Select(b => b.image!.color).ToArray();

    /// <summary>
    /// Builds the expected colours of a row: OnlyMarked(3, 1) is white, green, white. An index
    /// outside the row would give white throughout.
    /// </summary>
    private static Color[] OnlyMarked(int count, int chosen) => Enumerable.Range(0, count).Select(i => i == chosen ? Green : Color.white).ToArray();

    [Fact]
    public void TheFogSwitchStartsAsTheSceneShowsItsFogAndSwitchesItOffAndOn()
    {
        Assert.True(_menu.FogOn);
        Assert.Equal(new[] { Color.white, Green }, Marks(_menu.FogButtons));
        // The scene's own density is remembered, so switching the fog back on must restore exactly
        // that value and not some default.
        var haze = RenderSettings.fogDensity;

        _menu.SetFog(0);
        Assert.Equal((false, 0f), (_menu.FogOn, RenderSettings.fogDensity));
        Assert.Equal(new[] { Green, Color.white }, Marks(_menu.FogButtons));

        _menu.SetFog(1);
        Assert.Equal((true, haze), (_menu.FogOn, RenderSettings.fogDensity));
        Assert.Equal(new[] { Color.white, Green }, Marks(_menu.FogButtons));
    }

    [Fact]
    public void OnAFreshStoreEveryRowShowsTheChoiceInUse()
    {
        // Opening the menu marks the rows from the state in use, with nothing stored. The quality
        // index is read at run time because it depends on the settings the run started with.
        _menu.Open();
        Assert.Equal(OnlyMarked(3, 0), Marks(_menu.PresetButtons));
        Assert.Equal(OnlyMarked(3, 1), Marks(_menu.ControlButtons));
        Assert.Equal(OnlyMarked(6, QualitySettings.GetQualityLevel()), Marks(_menu.QualityButtons));
        Assert.Equal(OnlyMarked(3, 0), Marks(_menu.SkyButtons));
        Assert.Equal(OnlyMarked(2, 1), Marks(_menu.FogButtons));
        Assert.Equal(OnlyMarked(4, 0), Marks(_menu.FogColorButtons));
    }

    [Fact]
    public void OpeningShowsChoicesMadeElsewhereAndAStoredNight()
    {
        _menu.Close();
        // These calls go round the menu, so its marks can only be right if Open reads the current
        // state again. Controller value 3 belongs to button 2, so the two numberings must not be
        // mixed up.
        VehicleRegistry.SetBehaviorPreset(2);
        VehicleRegistry.SetMobileController(3);
        QualitySettings.SetQualityLevel(1);
        SceneEnvironmentOf().Weather.SetSky(1);
        SavedKeys.TimeOfDay.Write(1);

        _menu.Open();
        Assert.Equal(OnlyMarked(3, 2), Marks(_menu.PresetButtons));
        Assert.Equal(OnlyMarked(3, 2), Marks(_menu.ControlButtons));
        Assert.Equal(OnlyMarked(6, 1), Marks(_menu.QualityButtons));
        // The weather was set to sky 1, but the stored time of day makes the menu mark button 2
        // instead.
        Assert.Equal(OnlyMarked(3, 2), Marks(_menu.SkyButtons));
        Assert.Equal(OnlyMarked(4, 3), Marks(_menu.FogColorButtons));

        // A sky picked in the menu outranks the stored night: the key still holds 1, yet after
        // reopening button 1 is marked.
        _menu.SetSky(1);
        _menu.Close();
        _menu.Open();
        Assert.Equal(OnlyMarked(3, 1), Marks(_menu.SkyButtons));
    }

    private static Game.Settings.SceneEnvironment SceneEnvironmentOf() =>
        GameRun.Find("SceneEnvironment").GetComponent<Game.Settings.SceneEnvironment>()!;
}
