/*
 * Plays race levels in a simulated world and checks the countdown, checkpoints, finish, heads-up
 * display, saved progress and scene changes. A RaceRun stores the level, loads the race scene and
 * steps it once; Started then steps six seconds, past the countdown. Cars are teleported to gates
 * instead of driven, with a few steps at each place so that triggers notice them entering and
 * leaving. RaceRun's static properties look objects up in the live scene, so they are only valid
 * once a RaceRun has been built, and references taken before a scene reload go stale. Money and
 * level keys go through SavedState, which is why some tests prepare it in beforeLoad, ahead of the
 * scene.
 */
using System.Globalization;
using System.Numerics;
using Game.Common;
using Game.Missions.Levels;
using Game.Missions.Race;
using Platform;
using Platform.Physics;
using Platform.Storage;
using Platform.UI;
using Xunit;

namespace Game.Tests;

public class RaceTests : WorldTest
{
    [Fact]
    public void TheCountdownHoldsBothCarsForFiveSecondsThenSetsThemOff()
    {
        // Started is left out here because the countdown itself is under test.
        var race = new RaceRun();
        var manager = RaceRun.Manager;
        var shown = new List<string>();
        // The throttle is held from the first frame, so a car that stays put is being held by the
        // countdown and not merely lacking input.
        race.Run.Runner.Input.Hold(Key.W);
        for (var t = 0f; t < 4.8f; t += GameRun.FrameTime)
        {
            race.Run.Step();
            // A text is recorded only when it differs from the last one, so several seconds of
            // frames shrink to the sequence of distinct texts.
            if (shown.Count == 0 || shown[^1] != manager.CountdownText.text) shown.Add(manager.CountdownText.text);
            // In the last second the texts are still recorded but the positions are no longer
            // checked, so the exact frame of release is left open.
            if (manager.CountdownSeconds <= 1f) continue;
            Assert.True(Flat(RaceRun.Player.transform.position - manager.PlayerStart.position) < 0.05f, $"player moved at {t:0.00}s");
            Assert.True(Flat(RaceRun.Opponent.transform.position - manager.OpponentStart.position) < 0.05f, $"opponent moved at {t:0.00}s");
        }
        // Blank texts shown before the first digit are skipped; the rest must match in order, with
        // Persian digits.
        Assert.Equal(new[] { "۵", "۴", "۳", "۲", "۱", "حرکت!" }, shown.SkipWhile(s => s == "").ToArray());

        race.Run.StepSeconds(2f);
        Assert.False(manager.CountdownText.gameObject.activeSelf);
        Assert.True(RaceRun.Player.speed > 10f, "the player's car answers the throttle after the start");
        Assert.True(RaceRun.Opponent.speed > 5f, "the opponent sets off on its route");
    }

    /// <summary>
    /// Length on the ground plane, ignoring height, so a car settling on its springs does not count
    /// as moving: (0.03, 0.2, 0) gives 0.03, under the 0.05 limit.
    /// </summary>
    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    [Fact]
    public void TheScreensButtonsAreBoundOnceForTheWholeCountdown()
    {
        var race = new RaceRun();
        // Four seconds cover many frames, so a binding repeated during the countdown would push a
        // listener count above one.
        race.Run.StepSeconds(4f);
        var screen = RaceRun.Screen;
        Assert.All(new[] { screen.EndMenuButton, screen.HudMenuButton, screen.NextLevelButton, screen.RestartButton }, b => Assert.Equal(1, b.onClick.ListenerCount));
    }

    [Fact]
    public void CheckpointsShowOneAtATimeInOrderAndCountDownToTheFinish()
    {
        var race = new RaceRun().Started();
        var chain = RaceRun.Chain;
        var count = chain.Checkpoints.Count;
        Assert.Equal(Texts.Number("Level.CheckpointsLeft", count), RaceRun.Screen.StatusText.text);

        // Driving through a later checkpoint first counts nothing: it is not even there.
        race.DriveThrough(RaceRun.Player, chain.Checkpoints[2].transform);
        Assert.Equal(0, chain.CurrentIndex);

        // Stops one gate short of the end: with 5 gates k runs from 0 to 3, leaving index 4
        // current and one checkpoint still to pass.
        for (var k = 0; k < count - 1; k++)
        {
            // Comparing the whole list of active indices proves both that gate k is shown and that
            // no other gate is.
            Assert.Equal(new[] { k }, Enumerable.Range(0, count).Where(i => chain.Checkpoints[i].activeSelf));
            var gate = chain.Checkpoints[k].transform;
            // Two separate Place calls replace DriveThrough so that the index can be read between
            // entering and leaving.
            race.Place(RaceRun.Player, gate.position, gate.rotation);
            Assert.Equal(k, chain.CurrentIndex); // entering does not count, leaving does
            race.Place(RaceRun.Player, gate.position + gate.forward * 12f, gate.rotation);
            Assert.Equal(k + 1, chain.CurrentIndex);
            Assert.Equal(Texts.Number("Level.CheckpointsLeft", count - k - 1), RaceRun.Screen.StatusText.text);
        }
        // The literal text pins the wording and the Persian digit, which a comparison with
        // Texts.Number cannot do because both sides would change together.
        Assert.Equal("مانده : ۱", RaceRun.Screen.StatusText.text);
    }

    [Fact]
    public void TwoPlayerCollidersLeavingACheckpointInOneStepCountItOnce()
    {
        var race = new RaceRun().Started();
        // As a child of the car with the player's tag, this second body travels along and leaves
        // the gate in the same step as the car's own collider. It is a trigger, so it pushes
        // nothing.
        var second = new GameObject("SecondBody", RaceRun.Player.transform) { tag = Tags.Player };
        var box = second.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(1.6f, 1f, 4f);
        race.DriveThrough(RaceRun.Player, RaceRun.Chain.Checkpoints[0].transform);
        Assert.Equal(1, RaceRun.Chain.CurrentIndex);
    }

    [Fact]
    public void APlayerFirstToTheFinishWinsTheFirstTimePrizeAndOpensTheNextLevelInOneSave()
    {
        var folder = Directory.CreateTempSubdirectory("race-win").FullName;
        // The folder is opened and the money set before the scene loads, so the level runs on this
        // store from its start.
        var race = new RaceRun(beforeLoad: () => { SavedState.Open(folder); SavedKeys.Money.Write(1000); });
        race.Started();
        race.PassAllCheckpoints();
        var finish = RaceRun.Finish.transform;
        race.DriveThrough(RaceRun.Player, finish);
        race.DriveThrough(RaceRun.Opponent, finish);
        race.DriveThrough(RaceRun.Player, finish); // a second exit ends nothing again
        Assert.Equal((1, 0), (RaceRun.Finish.Won, RaceRun.Finish.Lost));

        // The win panel comes some time after the crossing, unlike the lose panel, hence a bounded
        // wait.
        Assert.True(race.Run.Runner.StepUntil(() => RaceRun.Screen.EndPanel.activeSelf, 400));
        // Killed right after the winning frame: the level's key, the count and the prize are all on disk.
        using (var disk = new StoreOnDisk(folder))
        {
            Assert.Equal(1, disk.GetInt("RaceLevel0"));
            Assert.Equal(1, disk.GetInt(SavedKeys.RaceLevelsPassed.Text));
            // 1000 to begin with plus a first-time prize of 3500 makes 4500.
            Assert.Equal(4500, disk.GetInt(SavedKeys.Money.Text));
        }
        Assert.Equal(LevelTexts.Won, RaceRun.Screen.ResultText.text);
        Assert.True(RaceRun.Screen.WinPart.activeSelf);
        Assert.Equal(0.1f, Time.timeScale);
        // Three more seconds would expose a second payment, and give the coin label time to reach
        // the final balance.
        race.Run.StepSeconds(3f);
        Assert.Equal(4500, Wallet.Current.Balance);
        Assert.Equal("۴٬۵۰۰", GameRun.Find("CoinLabel").GetComponent<Text>()!.text);
        SavedState.Close();
    }

    [Fact]
    public void AReplayWinPaysHalfAndCountsNothing()
    {
        var race = new RaceRun(beforeLoad: () =>
        {
            // A 1 under the level's key marks it as already won, which makes this race a replay.
            SavedState.SetInt("RaceLevel0", 1);
            SavedKeys.RaceLevelsPassed.Write(3);
            SavedKeys.Money.Write(0);
        });
        race.Started();
        race.PassAllCheckpoints();
        race.DriveThrough(RaceRun.Player, RaceRun.Finish.transform);
        race.Run.StepSeconds(6f);
        // Half of the 3500 first-time prize, on top of a balance of 0.
        Assert.Equal(1750, Wallet.Current.Balance);
        Assert.Equal(3, SavedKeys.RaceLevelsPassed.Read());
    }

    [Fact]
    public void AnOpponentFirstOutShowsTheLosePanelAtOnceAndThePlayersLaterCrossingChangesNothing()
    {
        var race = new RaceRun().Started();
        // The opponent's crossing counts without any checkpoints; only the player has to pass them
        // first.
        race.DriveThrough(RaceRun.Opponent, RaceRun.Finish.transform);
        Assert.True(RaceRun.Screen.EndPanel.activeSelf, "the lose panel waits for nobody");
        Assert.Equal(LevelTexts.Lost, RaceRun.Screen.ResultText.text);
        Assert.True(RaceRun.Screen.LosePart.activeSelf);
        Assert.False(RaceRun.Screen.WinPart.activeSelf);

        // The player passes every gate before crossing, so the earlier loss is the only thing left
        // that can deny the win.
        race.PassAllCheckpoints();
        race.DriveThrough(RaceRun.Player, RaceRun.Finish.transform);
        race.Run.StepSeconds(6f);
        Assert.Equal((0, 1), (RaceRun.Finish.Won, RaceRun.Finish.Lost));
        Assert.False(RaceRun.Screen.WinPart.activeSelf);
        Assert.Equal(Wallet.FirstRunBalance, Wallet.Current.Balance);
        // The level's key stays unset, so a loss does not mark the level as won.
        Assert.False(SavedState.HasKey("RaceLevel0"));
    }

    [Fact]
    public void TheHudTellsThePlaceAndGapAlongTheRouteAndPointsAtTheNextGate()
    {
        var race = new RaceRun().Started();
        var hud = RaceRun.Manager.transform.parent!.GetComponent<RaceHud>()!;
        var chain = RaceRun.Chain;
        var arrow = RaceRun.Screen.Hud.Arrow;
        Assert.True(arrow.gameObject.activeSelf);
        Assert.InRange(hud.GateBearing, -10f, 10f); // the first gate lies straight down the road

        // Opponent moved well down the road, player left at the start: second, the gap in metres then seconds.
        var gate = chain.Checkpoints[0].transform;
        race.Place(RaceRun.Opponent, gate.position - gate.forward * 30f, gate.rotation);
        Assert.Equal(2, hud.Place);
        Assert.Equal(RaceHudPanel.Second, RaceRun.Screen.Hud.Place.text);
        // Read from the HUD after the cars were placed, since the test fixes only the range and
        // the rounding: a gap of 41.6 must show as 42.
        var expected = hud.GapMetres;
        Assert.InRange(expected, 5f, RaceHud.MetresUpTo);
        Assert.Equal(RaceHudPanel.Metres, RaceRun.Screen.Hud.GapUnit.text);
        Assert.Equal(NumberStrings.Of((int)MathF.Round(expected)), RaceRun.Screen.Hud.Gap.text);

        // The player through the first gate, past the opponent: first. Turned to face left, the next gate is to the right.
        race.DriveThrough(RaceRun.Player, gate);
        Assert.Equal(1, hud.Place);
        Assert.Equal(RaceHudPanel.First, RaceRun.Screen.Hud.Place.text);
        var next = chain.Checkpoints[1].transform.position;
        race.Place(RaceRun.Player, RaceRun.Player.transform.position, gate.rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        var ahead = Vector3.Normalize(next - RaceRun.Player.transform.position);
        // A gate to the right has a positive bearing; the first check, with the gate straight
        // ahead, expects a value near 0.
        Assert.True(hud.GateBearing > 45f, $"bearing {hud.GateBearing} to a gate {ahead} ahead of a car facing {RaceRun.Player.transform.forward}");
        Assert.Equal(hud.GateBearing, arrow.rotation);

        // A long lead reads in seconds.
        var far = chain.Checkpoints[3].transform;
        // Each jump to the next gate also leaves the one before, so checkpoints 1 and 2 are
        // counted without DriveThrough and the player ends standing in gate 3.
        race.Place(RaceRun.Player, chain.Checkpoints[1].transform.position, far.rotation);
        race.Place(RaceRun.Player, chain.Checkpoints[2].transform.position, far.rotation);
        race.Place(RaceRun.Player, far.position, far.rotation);
        Assert.True(hud.GapMetres > RaceHud.MetresUpTo, $"gap {hud.GapMetres}");
        Assert.Equal(RaceHudPanel.Seconds, RaceRun.Screen.Hud.GapUnit.text);

        // Finishing outranks distance along the route: the player was far ahead, yet drops to
        // second once the opponent is through.
        race.DriveThrough(RaceRun.Opponent, RaceRun.Finish.transform);
        race.Run.Step();
        Assert.Equal(2, hud.Place);
        Assert.False(arrow.gameObject.activeSelf);
    }

    [Fact]
    public void TheFinishIgnoresAPlayerWhoSkippedTheCheckpoints()
    {
        var race = new RaceRun().Started();
        race.DriveThrough(RaceRun.Player, RaceRun.Finish.transform);
        Assert.Equal(0, RaceRun.Finish.Won);
        // Waits as long as the replay test does for its win, so a panel that was merely late would
        // be caught.
        race.Run.StepSeconds(6f);
        Assert.False(RaceRun.Screen.EndPanel.activeSelf);
    }

    [Fact]
    public void NextLevelTwiceAdvancesOnceAndTheNextSceneRunsAtFullSpeed()
    {
        var race = new RaceRun(level: 4).Started();
        // Sets the slow motion that a won race leaves behind, so the button has something to
        // reset.
        Time.timeScale = 0.1f;
        RaceRun.Screen.NextLevelButton.onClick.Invoke();
        RaceRun.Screen.NextLevelButton.onClick.Invoke();
        // Two presses move the level from 4 to 5, not 6.
        Assert.Equal(5, SavedKeys.RaceLevel.Read());
        Assert.Equal(1f, Time.timeScale);
        var old = RaceRun.Manager;
        Assert.True(GameRun.Find("LoadingPanel").activeSelf);
        // The variable is not reassigned; it compares equal to null once the platform has
        // destroyed the old manager, which shows the old scene is gone.
        Assert.True(race.Run.Runner.StepUntil(() => old == null, 100));
        race.Run.Step();
        // One load came from RaceRun and one from the button, so the second press started no load
        // of its own.
        Assert.Equal(2, race.Run.SceneLoads.Count(l => l.Contains("Race")));
        Assert.Equal("RaceLevel5", RaceRun.Manager.transform.parent!.gameObject.name);
        Assert.Same(RaceRun.Player, RaceRun.Manager.Player); // the carried car survives the reload
    }

    [Fact]
    public void AfterTheLastRaceNextLevelSaysAllAreFinished()
    {
        // Level 14 is the last: the spawner test below treats 15 as past the list.
        new RaceRun(level: 14).Started();
        RaceRun.Screen.NextLevelButton.onClick.Invoke();
        Assert.Equal(14, SavedKeys.RaceLevel.Read());
        Assert.Equal(LevelTexts.AllLevelsFinished, RaceRun.Screen.ResultText.text);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-3)]
    [InlineData(9000)]
    public void ASpawnerRefusesAStoredLevelPastItsListAndBuildsLevelZero(int stored)
    {
        // 15 is the first index past the end, -3 lies below the start and 9000 is far out; each
        // must fall back to level 0 instead of failing.
        new RaceRun(level: stored);
        Assert.Equal("RaceLevel0", RaceRun.Manager.transform.parent!.gameObject.name);
    }

    [Fact]
    public void BackToMenuLoadsTheLoaderAtFullSpeedAndLeavesTheCarBehind()
    {
        var race = new RaceRun().Started();
        Time.timeScale = 0.1f;
        RaceRun.Screen.HudMenuButton.Click();
        race.Run.Step(2);
        Assert.Equal(GameScenes.Loader, race.Run.ActiveScene.buildIndex);
        Assert.Equal(1f, Time.timeScale);
        // Going to the next level keeps the player's car, but going back to the menu must not.
        Assert.Null(GameObject.FindWithTag(GameTags.PlayerSpawned));
    }
}
