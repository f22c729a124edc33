/*
 * Plays whole missions from recorded input and checks the money, progress and scene changes they
 * leave behind. Play loads the menu, runs a script for a fixed number of frames and demands a
 * clean finish before a test looks at the results. The lost race steps by itself instead, because
 * it has to stop at the end panel before the script leaves the scene.
 */
using Game.Common;
using Game.Missions.Parking;
using Game.Missions.Levels;
using Game.Missions.Race;
using Xunit;

namespace Game.Tests;

/// <summary>The committed level scripts play as a player would, from the main menu, at 50 frames a second.</summary>
public class LevelScriptTests : WorldTest
{
    /// <summary>
    /// The frame count must cover the whole script, or the finished check fails: 3200 frames are 64
    /// seconds of play. Log lines beginning with click: or Error also fail the run.
    /// </summary>
    private static GameRun Play(string script, int frames)
    {
        var run = new GameRun().InScene(GameScenes.Menu);
        run.WithScript(script);
        run.Step(frames);
        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.DoesNotContain(run.World.Log.Lines, l => l.StartsWith("click:") || l.StartsWith("Error"));
        return run;
    }

    [Fact]
    public void TheRaceScriptWinsTheFirstRaceTakesTheNextLevelAndGoesBackToTheMenu()
    {
        var run = Play("scripts/race-level.txt", 3200);
        // Race loads twice, once for the first level and once for the next one taken after the
        // win.
        Assert.Equal(new[] { "Scene loaded: MainMenu (1)", "Scene loaded: Race (3)", "Scene loaded: Race (3)", "Scene loaded: Loader (0)" }, run.SceneLoads.Take(4));
        Assert.Equal(5000 + RaceFinishLine.FirstWinPrize, SavedKeys.Money.Read());
        // One level passed and a saved level of 1 agree, because the saved level counts from zero
        // and 1 is the second race.
        Assert.Equal(1, SavedKeys.RaceLevelsPassed.Read());
        Assert.Equal(1, SavedKeys.RaceLevel.Read());
    }

    [Fact]
    public void TheLostRaceScriptShowsTheLosePanelAsTheOpponentFinishesAndGoesBackToTheMenu()
    {
        var run = new GameRun().InScene(GameScenes.Menu);
        run.WithScript("scripts/race-lost.txt");
        // Stops on the first frame with the end panel. The null check comes first because the race
        // screen does not exist while the menu is still active.
        Assert.True(run.Runner.StepUntil(() => RaceScreen.Instance != null && RaceScreen.Instance.EndPanel.activeSelf, 2540), "no end panel before the script leaves");
        Assert.Equal(1, RaceManager.Instance.transform.parent!.GetComponentInChildren<RaceFinishLine>(true)!.Lost);
        Assert.Equal(LevelTexts.Lost, RaceScreen.Instance.ResultText.text);
        Assert.True(RaceScreen.Instance.LosePart.activeSelf);
        run.Step(150);
        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.Equal("Scene loaded: Loader (0)", run.SceneLoads.Last());
        Assert.Equal(Wallet.FirstRunBalance, SavedKeys.Money.Read());
    }

    [Fact]
    public void TheParkingScriptWinsTheFirstThreeParkingLevels()
    {
        var run = Play("scripts/parking-levels.txt", 2700);
        Assert.Equal(3, SavedKeys.ParkingLevelsPassed.Read());
        Assert.Equal(5000 + ParkingLevels.All.Take(3).Sum(l => l.Reward), SavedKeys.Money.Read());
        Assert.Contains("Scene loaded: Loader (0)", run.SceneLoads);
    }
}
