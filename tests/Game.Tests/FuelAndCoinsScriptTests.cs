/*
 * Plays a recorded input script in the city from start to end and checks the outcome in the log
 * and the saved state. Fuel burns at 60 times the normal scale so that a tank can run dry within
 * the 2400 frames, which at 60 frames per second are 40 seconds of game time.
 */
using Game.Common;
using Platform.Storage;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

public class FuelAndCoinsScriptTests : WorldTest
{
    [Fact]
    public void CommittedScriptEmptiesTheTankRefillsItByVideoAndTakesEveryFreeCoinEntry()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.Runner.FrameTime = 1f / 60f;
        VehicleRegistry.fuelConsumptionScale = 60f;
        run.WithScript("scripts/fuel-and-coins.txt");
        var emptied = false;
        for (var frame = 0; frame < 2400; frame++)
        {
            run.Step();
            // Checked after every frame because the refill ends this state, so nothing of it would
            // be left to see after the loop.
            if (VehicleRegistry.activePlayerVehicle is { fuelTank: 0f, canControl: false }) emptied = true;
        }

        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.True(emptied, "the tank never ran dry");
        var lines = run.World.Log.Lines;
        Assert.DoesNotContain(lines, l => l.StartsWith("click:") || l.StartsWith("touch:") || l.StartsWith("Error"));
        // One reward belongs to the fuel refill and two to the free video entries.
        Assert.Equal(3, lines.Count(l => l.StartsWith("OnRewarded", StringComparison.Ordinal)));
        Assert.Equal(10_000, SavedState.GetInt("Money"));
        // The upper bound lies just under a full tank of 62, so the level must come from a refill
        // that has since been partly used.
        Assert.InRange(SavedState.GetFloat("Benzin"), 1f, 61.9f);
        var links = BuildSettings.Current;
        foreach (var key in new[] { links.Telegram, links.TelegramNews, links.Rubika, links.RubikaNews, "FreeVideo1", "FreeVideo2" })
            Assert.Equal(1, SavedState.GetInt(key!));
    }
}
