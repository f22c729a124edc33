/*
 * Follows a level from its menu button to the mission it starts. MenuOnTab seeds saved progress,
 * loads the menu and opens a tab; the tests then read button colours or click a level and step
 * until the mission scene is active. The chosen level travels through a saved key, and the
 * player's car travels as the same object. Two further tests cover settings that change with the
 * scene or the camera: the particle switch and the driver's visibility.
 */
using Game.Cars;
using Game.Common;
using Game.Missions.Levels;
using Game.Missions.Parking;
using Game.Missions.Race;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

public class LevelButtonTests : WorldTest
{
    /// <summary>
    /// The callback runs before the menu scene loads, so progress written there is already stored
    /// when the level buttons are built. Writing it after this method returns would be too late for
    /// that first look.
    /// </summary>
    private static GameRun MenuOnTab(string tab, Action? beforeLoad = null)
    {
        var run = new GameRun();
        beforeLoad?.Invoke();
        run.InScene(GameScenes.Menu);
        run.Step();
        run.Runner.Input.Click(tab);
        run.Step(2);
        return run;
    }

    private static LevelButton Button(string name) => GameRun.Find(name).GetComponent<LevelButton>()!;

    /// <summary>
    /// Levels count from 1 and the buttons are named after kind and number, as in RaceLv1. A level
    /// counts as open when its button's face has exactly the open colour.
    /// </summary>
    private static int[] OpenLevels(string kind, int count) =>
        Enumerable.Range(1, count).Where(n => Button(kind + "Lv" + n).Face.color == LevelButton.OpenColor).ToArray();

    [Theory]
    [InlineData("RaceTab", "Race", 15, "RaceLevel")]
    [InlineData("ParkingTab", "Parking", 38, "ParkingLevel")]
    public void AFreshStoreOpensOnlyTheFirstLevelAndWritesTheLevelKeyZero(string tab, string kind, int count, string levelKey)
    {
        MenuOnTab(tab);
        Assert.Equal(new[] { 1 }, OpenLevels(kind, count));
        Assert.Equal(LevelButton.LockedColor, Button(kind + "Lv2").Mark.color);
        Assert.Equal("مرحله ۱", Button(kind + "Lv1").Caption.text);
        // Asking for the key first tells a stored zero from a key that was never written.
        Assert.True(SavedState.HasKey(levelKey));
        Assert.Equal(0, SavedState.GetInt(levelKey));
    }

    [Fact]
    public void WithTwoLevelsWonTheFirstThreeAreOpen()
    {
        MenuOnTab("RaceTab", () => SavedKeys.RaceLevelsPassed.Write(2));
        // Winning n levels opens n + 1: two wins give levels 1, 2 and 3.
        Assert.Equal(new[] { 1, 2, 3 }, OpenLevels("Race", 15));
    }

    [Fact]
    public void ALockedLevelIgnoresClicksAndAnOpenOneCarriesTheMenuCarIntoTheRaceOnce()
    {
        var run = MenuOnTab("RaceTab", () => SavedKeys.RaceLevelsPassed.Write(1));
        var car = GameObject.FindWithTag(GameTags.PlayerSpawned)!;
        // With one level won, levels 1 and 2 are open and 3 is the first locked one, so this click
        // must not bring up the loading panel.
        run.Runner.Input.Click("RaceLv3");
        run.Step();
        Assert.False(GameRun.Find("MenuCanvas").transform.Find("LoadingPanel")!.gameObject.activeSelf);

        run.Runner.Input.Click("RaceLv2");
        run.Step();
        // The second click lands while the load is already under way; the single Race entry in the
        // scene log below proves it started no second load.
        run.Runner.Input.Click("RaceLv2");
        run.Step();
        Assert.True(GameRun.Find("LoadingPanel").activeSelf);
        // The saved level counts from zero, so button 2 stores 1, and the race then runs under the
        // object named RaceLevel1.
        Assert.Equal(1, SavedKeys.RaceLevel.Read());
        Assert.True(run.Runner.StepUntil(() => run.ActiveScene.buildIndex == GameScenes.Race, 400));
        run.Step(2);

        Assert.Single(run.SceneLoads, l => l.Contains("Race"));
        // The car must be the very object seen in the menu, not a copy built in the race, and the
        // race manager must have taken its controller as the player.
        Assert.Same(car, GameObject.FindWithTag(GameTags.PlayerSpawned));
        Assert.NotNull(car.GetComponent<DriverFigure>());
        Assert.Same(car.GetComponent<VehicleController>(), RaceManager.Instance.Player);
        Assert.Equal("RaceLevel1", RaceManager.Instance.transform.parent!.gameObject.name);
    }

    [Fact]
    public void AParkingLevelRunsWithoutParticlesAndGivesThePlayersSettingBackOnTheWayToTheMenu()
    {
        var run = MenuOnTab("ParkingTab");
        Assert.False(VehicleSettings.noParticles);
        run.Runner.Input.Click("ParkingLv1");
        Assert.True(run.Runner.StepUntil(() => run.ActiveScene.buildIndex == GameScenes.Parking, 400));
        run.Step(2);
        Assert.True(VehicleSettings.noParticles);

        // A restart stays within parking, so particles must remain off; only leaving for the
        // loader scene restores the value seen in the menu.
        ParkingManager.Instance.Restart();
        run.Step(2);
        Assert.True(VehicleSettings.noParticles);

        ParkingManager.Instance.BackToMenu();
        run.Step(2);
        Assert.Equal(GameScenes.Loader, run.ActiveScene.buildIndex);
        Assert.False(VehicleSettings.noParticles);
    }

    [Fact]
    public void TheCarriedCarShowsItsDriverExceptInTheFirstPersonView()
    {
        var race = new RaceRun().Started();
        var driver = RaceRun.Player.transform.Find(DriverFigure.DriverName)!.gameObject;
        Assert.True(driver.activeSelf);
        // Mode 1 is the view that hides the driver. The change is picked up on the next frame, so
        // each switch is followed by a step.
        VehicleRegistry.cameraMode = 1;
        race.Run.Step();
        Assert.False(driver.activeSelf);
        VehicleRegistry.cameraMode = 2;
        race.Run.Step();
        Assert.True(driver.activeSelf);
    }
}
