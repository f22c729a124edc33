/*
 * Exercises the parking rules on a running level: winning, red contact, time running out, rewards,
 * moving to the next level and the opening countdown. ParkingRun opens the level and puts the car
 * in or away from the bay, then the tests step time to either side of the two-second check that
 * decides a win. ParkingRun.Manager is the current scene's manager, so a test that crosses a
 * reload has to read it again.
 */
using Game.Common;
using Game.Missions.Levels;
using Game.Missions.Parking;
using Platform;
using Platform.Storage;
using Platform.UI;
using Xunit;

namespace Game.Tests;

public class ParkingTests : WorldTest
{
    [Fact]
    public void ACarInTheBayClearOfRedWinsTwoSecondsLaterAndIsPaidInTheSameSave()
    {
        var folder = Directory.CreateTempSubdirectory("parking-win").FullName;
        // The save folder and the balance must be in place before the scene loads, which is when
        // beforeLoad runs.
        var park = new ParkingRun(beforeLoad: () => { SavedState.Open(folder); SavedKeys.Money.Write(100); });
        park.PlaceInBay();
        park.Run.StepSeconds(1.8f);
        Assert.False(ParkingRun.Manager.EndPanel.activeSelf);
        park.Run.StepSeconds(0.4f);

        var manager = ParkingRun.Manager;
        Assert.True(manager.WinPart.activeSelf);
        Assert.Equal(LevelTexts.Won, manager.ResultText.text);
        // Reads the stored files themselves, so the passed mark, the count and the money must have
        // reached the disk by the time the win shows.
        using (var disk = new StoreOnDisk(folder))
        {
            Assert.Equal(1, disk.GetInt(park.Layout.Name));
            Assert.Equal(1, disk.GetInt(SavedKeys.ParkingLevelsPassed.Text));
            Assert.Equal(100 + park.Layout.Reward, disk.GetInt(SavedKeys.Money.Text));
        }
        var timeLeft = manager.TimeLeft;
        park.Run.StepSeconds(1f);
        Assert.Equal(timeLeft, manager.TimeLeft);
        Assert.Equal(1f, Time.timeScale);
        SavedState.Close();
    }

    [Fact]
    public void RedContactsAreCountedPerZoneSoLeavingOneOfTwoStillHoldsTheWin()
    {
        var park = new ParkingRun();
        var bay = park.Layout.Bay;
        // Over the right-hand line and the far line at once, and on the green.
        park.PlaceInBay(across: bay.Size.X / 2f - 0.3f, along: bay.Size.Y / 2f - 1.75f);
        Assert.True(ParkingRun.Manager.TouchesGreen && ParkingRun.Manager.TouchesRed);
        // Off the far line, still on the right-hand one.
        park.PlaceInBay(across: bay.Size.X / 2f - 0.3f, along: 0f);
        // If leaving a zone simply cleared the red state, this would be false here although the
        // car is still on the side line.
        Assert.True(ParkingRun.Manager.TouchesRed);
        park.Run.StepSeconds(3f);
        Assert.False(ParkingRun.Manager.EndPanel.activeSelf);

        park.PlaceInBay();
        Assert.False(ParkingRun.Manager.TouchesRed);
        park.Run.StepSeconds(2.2f);
        Assert.True(ParkingRun.Manager.WinPart.activeSelf);
    }

    [Fact]
    public void OnlyOneCheckIsPendingAtATime()
    {
        var park = new ParkingRun();
        park.PlaceInBay();
        // Counted from the first parking, the car leaves at 1 s, the check at 2 s finds it gone,
        // and it is back at 2.3 s. Nothing may be won by 3.8 s; the new check falls due at about
        // 4.3 s and the win is seen by 4.5 s.
        park.Run.StepSeconds(1f);
        park.PlaceAway();
        park.Run.StepSeconds(1.3f);
        park.PlaceInBay();
        // The first check found the car away; the next one started as it came back.
        park.Run.StepSeconds(1.5f);
        Assert.False(ParkingRun.Manager.EndPanel.activeSelf);
        park.Run.StepSeconds(0.7f);
        Assert.True(ParkingRun.Manager.WinPart.activeSelf);
    }

    [Fact]
    public void RunningOutOfTimeLosesInSlowMotionAndAPendingCheckThenFindsNoWin()
    {
        var park = new ParkingRun();
        var manager = ParkingRun.Manager;
        Assert.StartsWith("زمان باقی مانده : ", manager.TimeLeftText.text);
        // Leaves one second on the clock, less than the two a check takes, so time runs out while
        // the check is still pending.
        park.Run.StepSeconds(manager.TimeLeft - 1f);
        park.PlaceInBay();
        park.Run.StepSeconds(1.2f);
        Assert.True(manager.LosePart.activeSelf);
        Assert.Equal(LevelTexts.Lost, manager.ResultText.text);
        Assert.Equal(0.2f, Time.timeScale);
        park.Run.StepSeconds(3f);
        Assert.False(manager.WinPart.activeSelf);
        Assert.False(SavedState.HasKey(park.Layout.Name));

        manager.Restart();
        // The time scale is global and would carry slow motion into the reloaded level if Restart
        // left it alone.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void AReplayWinPaysHalfTheRewardTruncatedAndCountsNothing()
    {
        var park = new ParkingRun(beforeLoad: () =>
        {
            // A 1 under the level's name marks it as already won, which makes the coming win a
            // replay.
            SavedState.SetInt(ParkingLevels.All[0].Name, 1);
            SavedKeys.ParkingLevelsPassed.Write(4);
            SavedKeys.Money.Write(0);
        });
        // An odd reward shows the rounding: half of 501 is 250.5, paid as 250.
        ParkingRun.Manager.Reward = 501;
        park.PlaceInBay();
        park.Run.StepSeconds(2.2f);
        Assert.Equal(250, Wallet.Current.Balance);
        Assert.Equal("۲۵۰", GameRun.Find("CoinLabel").GetComponent<Text>()!.text);
        Assert.Equal(4, SavedKeys.ParkingLevelsPassed.Read());
    }

    [Fact]
    public void NextLevelAdvancesAtFullSpeedAndAfterTheLastSaysAllAreFinished()
    {
        var park = new ParkingRun(level: 5);
        Time.timeScale = 0.2f;
        var old = ParkingRun.Manager;
        old.NextLevel();
        // A second press before the reload must not skip a level: the saved index goes from 5 to
        // 6, with just one more Parking load.
        old.NextLevel();
        Assert.Equal(1f, Time.timeScale);
        // The variable is never reassigned, so this turns true when the old manager is destroyed
        // with its scene.
        Assert.True(park.Run.Runner.StepUntil(() => old == null, 100));
        park.Run.Step();
        Assert.Equal(2, park.Run.SceneLoads.Count(l => l.Contains("Parking")));
        Assert.Equal(6, SavedKeys.ParkingLevel.Read());
        Assert.Equal("ParkingLevel6", ParkingRun.Manager.transform.parent!.gameObject.name);

        // Index 37 is the last level, so the saved index stays put and a message appears instead.
        new ParkingRun(level: 37);
        ParkingRun.Manager.NextLevel();
        Assert.Equal(37, SavedKeys.ParkingLevel.Read());
        Assert.Equal(LevelTexts.AllLevelsFinished, ParkingRun.Manager.ResultText.text);
    }

    [Fact]
    public void TheCountdownHoldsTheCarAtTheStartForFourSeconds()
    {
        var park = new ParkingRun(started: false);
        park.Run.Runner.Input.Hold(Key.W);
        park.Run.StepSeconds(3.8f);
        Assert.True(ParkingRun.Player.transform.position.Length() < 0.2f);
        park.Run.StepSeconds(2f);
        Assert.True(ParkingRun.Player.speed > 5f);
        Assert.True(ParkingRun.Manager.TimeRunning);
    }
}
