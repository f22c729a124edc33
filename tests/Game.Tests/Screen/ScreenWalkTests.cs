using Game.Common;
using Game.Missions.Parking;
using Game.Missions.Race;
using Platform;
using Platform.UI;
using Xunit;

namespace Game.Tests.Screen;

/// <summary>
/// Every screen mode of the city, the race, the parking scene and the menu, reached as a player reaches it,
/// at the three desktop sizes and the smallest window: no shown panels overlap, every label fits its box,
/// no key or pad button does two things, and every label reads in the language walked, Persian or English.
/// </summary>
public class ScreenWalkTests : WorldTest
{
    /// <summary>The garage tour's frames: on foot with the welcome, in the garage, driving the bought car, customising it, driving again, the in-game menu.</summary>
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheCityWalkedThroughTheGarageTour(Language language)
    {
        var stops = new Dictionary<int, ScreenMode>
        {
            [60] = ScreenMode.OnFoot, [340] = ScreenMode.Garage, [545] = ScreenMode.Driving,
            [620] = ScreenMode.Customising, [745] = ScreenMode.Driving, [761] = ScreenMode.InGameMenu,
        };
        var run = Speaking(language, AsTheAppRuns()).WithScript("scripts/garage-tour.txt").InScene(GameScenes.City);
        for (var frame = 1; frame <= 761; frame++)
        {
            run.Step();
            if (!stops.TryGetValue(frame, out var mode)) continue;
            ScreenCheck.InMode(run, mode, $"garage tour, frame {frame}");
            frame += ScreenCheck.FramesTaken;
        }
    }

    /// <summary>The bike ride's frames, and the screens a chase or the wreck objective ends on, opened as their features open them.</summary>
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheCityRidingBustedOnTheFullMapAndAtTheObjectivesEnd(Language language)
    {
        var run = Speaking(language, AsTheAppRuns()).WithScript("scripts/ride-bike.txt").InScene(GameScenes.City);
        run.Step(400);
        ScreenCheck.InMode(run, ScreenMode.Riding, "riding");
        var hud = GameRun.Find("HubCanvas").transform;
        foreach (var (panel, mode) in new[] { ("wasted", ScreenMode.Busted), ("menuwin", ScreenMode.Won), ("menulose", ScreenMode.Lost) })
        {
            var shown = hud.Find(panel)!.gameObject;
            shown.SetActive(true);
            run.Step(2);
            ScreenCheck.InMode(run, mode, panel);
            shown.SetActive(false);
        }
        run.Step(300);
        ScreenCheck.InMode(run, ScreenMode.OnFoot, "off the bike");

        run.Runner.Input.Click("MapButton");
        run.Step(2);
        ScreenCheck.InMode(run, ScreenMode.FullMap, "full map");
    }

    [Theory]
    [InlineData(GameScenes.Race, Language.Persian)]
    [InlineData(GameScenes.Parking, Language.Persian)]
    [InlineData(GameScenes.Race, Language.English)]
    [InlineData(GameScenes.Parking, Language.English)]
    public void ALevelCountingDownDrivingInItsMenuAndAtEitherEnd(int scene, Language language)
    {
        var run = Speaking(language, new GameRun()).InScene(scene);
        run.Step(30);
        ScreenCheck.InMode(run, ScreenMode.Driving, "counting down");
        run.StepSeconds(6f);
        ScreenCheck.InMode(run, ScreenMode.Driving, "driving");
        run.Runner.Input.Click(Game.InGameMenu.InGameOptionsBuilder.OpenerName);
        run.Step(2);
        ScreenCheck.InMode(run, ScreenMode.InGameMenu, "in-game menu");
        run.Runner.Input.Click("CloseOptions");
        run.Step(2);

        // The end panel as the finish line or the parking manager opens it: the panel, then its part.
        var (panel, won, lost) = scene == GameScenes.Race
            ? (RaceScreen.Instance.EndPanel, RaceScreen.Instance.WinPart, RaceScreen.Instance.LosePart)
            : (ParkingManager.Instance.EndPanel, ParkingManager.Instance.WinPart, ParkingManager.Instance.LosePart);
        foreach (var (part, mode) in new[] { (won, ScreenMode.Won), (lost, ScreenMode.Lost) })
        {
            panel.SetActive(true);
            part.SetActive(true);
            run.Step(2);
            ScreenCheck.InMode(run, mode, part.name);
            part.SetActive(false);
        }
    }

    /// <summary>
    /// Beyond the states walked: every keyed button the city builds, shown or not yet, grouped by the modes
    /// that can show its group; two of one mode never share a key, unless they are one feature's twins in one
    /// panel, shown one at a time (engine on and off).
    /// </summary>
    [Fact]
    public void NoTwoButtonsThatOneModeCanShowShareAKey()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Step();
        var keyed = run.World.LiveObjects.Select(o => o.GetComponent<Button>()).Where(b => b != null && b.shortcut != Key.None)
            .Select(b => (button: b!, panel: b!.GetComponentInParent<HudPanel>())).Where(x => x.panel != null).ToList();
        Assert.NotEmpty(keyed);
        var clashes = new List<string>();
        foreach (var mode in Enum.GetValues<ScreenMode>())
            foreach (var key in keyed.Where(x => ScreenModes.Shows(mode, x.panel!.Group) && SignalledModeOf(x.panel) is null || SignalledModeOf(x.panel) == mode)
                         .GroupBy(x => x.button.BadgeKey))
                if (key.Select(x => x.panel).Distinct().Count() > 1)
                    clashes.Add($"{mode} {key.Key}: {string.Join(", ", key.Select(x => x.button.name))}");
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    /// <summary>The mode a panel itself puts the screen in (an end panel, the busted shade), which is the only one it shows in.</summary>
    private static ScreenMode? SignalledModeOf(Component? panel) => panel!.GetComponent<ModeSignal>()?.Mode;

    /// <summary>After a cargo delivery the player gets out: nothing of the car, the job or a bike stays on the screen on foot.</summary>
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void GettingOutAfterACargoDeliveryLeavesOnlyTheOnFootScreen(Language language)
    {
        var run = Speaking(language, new GameRun(seed: 3) { Runner = { FrameTime = 1f / 60f } }).WithScript("scripts/cargo-run.txt").InScene(GameScenes.City);
        run.Step(960);
        Assert.Contains(UiDump.Shown(1280, 720), e => e.Name == "EndingUi");
        run.Runner.Input.Tap(Key.F);
        run.Step(3);
        ScreenCheck.InMode(run, ScreenMode.OnFoot, "out of the car after the delivery");
        var shown = UiDump.Shown(1280, 720).Select(e => e.Name).ToList();
        Assert.Empty(shown.Intersect(new[] { "EndingUi", "DriftPanel", "ExitM", "ExitB", "wasted", "FuelGauge", "SpeedPanel" }));
    }

    /// <summary>The main menu's pages, one after another, each opened by its button as a player opens it.</summary>
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheMenuAndEachOfItsPages(Language language)
    {
        var run = Speaking(language, new GameRun()).InScene(GameScenes.Menu);
        run.Step(5);
        ScreenCheck.InMode(run, ScreenMode.Menu, "menu");
        var page = ScreenMode.MenuPage;
        var pages = new (string[] clicks, ScreenMode mode)[]
        {
            (new[] { "RaceTab" }, ScreenMode.Menu), (new[] { "ParkingTab" }, ScreenMode.Menu), (new[] { "ShopButton" }, page),
            (new[] { "ShopBack", "SettingsButton" }, page), (new[] { "CameraTab" }, page), (new[] { "GameplayTab" }, page),
            (new[] { "EnvironmentTab" }, page), (new[] { "DisplayTab" }, page), (new[] { "ControlsTab" }, page), (new[] { "GraphicsTab" }, page),
            (new[] { "AccessTab" }, page), (new[] { "SettingsBack", "QuitButton" }, page), (new[] { "QuitNo" }, ScreenMode.Menu),
            (new[] { "FreeCoinsButton" }, page), (new[] { "FreeCoinsBack" }, ScreenMode.Menu),
        };
        foreach (var (clicks, mode) in pages)
        {
            foreach (var name in clicks)
            {
                run.Runner.Input.Click(name);
                run.Step(20);
            }
            ScreenCheck.InMode(run, mode, "menu after " + string.Join(", ", clicks));
        }
        run.Runner.Input.Click("FreeDriveButton");
        run.StepSeconds(3f);
        ScreenCheck.InMode(run, ScreenMode.Driving, "free driving");
        Assert.DoesNotContain(run.World.Log.Lines, l => l.StartsWith("click:"));
    }

    /// <summary>The run's texts in the language, before its scene is built.</summary>
    private static GameRun Speaking(Language language, GameRun run)
    {
        Texts.Use(language);
        return run;
    }

    /// <summary>The committed scripts are timed for the app's headless run: 60 frames a second.</summary>
    private static GameRun AsTheAppRuns() => new() { Runner = { FrameTime = 1f / 60f } };
}
