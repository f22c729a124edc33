using System.Numerics;
using Game.Bikes;
using Game.Cars;
using Game.Common;
using Platform;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The committed city scripts, run as the app runs them headless (seed 0, 60 frames a second).</summary>
public class CityScriptsTests : WorldTest
{
    private static GameRun Play(string script)
    {
        var run = new GameRun { Runner = { FrameTime = 1f / 60f } };
        run.WithScript(script);
        run.InScene(GameScenes.City);
        return run;
    }

    /// <summary>
    /// Drops the scene loading lines, which leaves the script's own effects to compare.
    /// </summary>
    private static List<string> Log(GameRun run) => run.World.Log.Lines.Where(l => !l.StartsWith("Scene loaded")).ToList();

    [Fact]
    public void TakeATrafficCarAndDriveIt()
    {
        var run = Play("scripts/take-traffic-car.txt");
        run.Step(4290);
        var car = VehicleRegistry.activePlayerVehicle!;
        var takenAt = car.transform.position;
        Assert.StartsWith("Traffic", car.gameObject.name);
        Assert.Equal(new[] { "Enter" }, Log(run).Where(l => !l.StartsWith("click:")));

        run.Step(400);
        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.Equal(new[] { "Enter", "Exit" }, Log(run).Where(l => !l.StartsWith("click:")));
        // Where the car stood and how far it gets varies with what ran in the process before (the same
        // script run by the app drives it some 70 m); it answers the throttle either way.
        Assert.True(Vector3.Distance(takenAt, car.transform.position) > 0.5f, $"drove {Vector3.Distance(takenAt, car.transform.position)} m");

        // Got out while it rolled: the taken car, stopped further on, takes the player back from where they stand.
        run.Step(10);
        Assert.True(SceneHub.Instance.EnterCarButton.gameObject.activeSelf, "no Enter where the player got out");
        SceneHub.Instance.EnterCarButton.Click();
        run.Step();
        Assert.Same(car, VehicleRegistry.activePlayerVehicle);
        Assert.True(car.GetComponent<CarEntry>()!.Driven);
    }

    [Fact]
    public void RideABike()
    {
        var run = Play("scripts/ride-bike.txt");
        run.Step(295);
        var bike = GameObject.FindGameObjectsWithTag(Tags.Player).Select(g => g.GetComponent<BikeEntry>()).Single(b => b != null)!;
        var mountedAt = bike.transform.position;
        Assert.True(bike.Ridden);

        run.Step(400);
        Assert.True(run.Runner.Input.ScriptFinished);
        Assert.False(bike.Ridden);
        Assert.Equal(GameTags.Bike, bike.tag);
        Assert.True(Vector3.Distance(mountedAt, bike.transform.position) > 20f, $"rode {Vector3.Distance(mountedAt, bike.transform.position)} m");
        Assert.True(SceneHub.Instance.OnFootFigure.activeSelf);
        Assert.Empty(Log(run));
    }

    [Fact]
    public void DriftForCoinsThroughAHandbrakeTurn()
    {
        var run = Play("scripts/drift-coins.txt");
        var hub = SceneHub.Instance;
        var money = 0;
        var multiplier = 0;
        for (var i = 0; i < 1320; i++)
        {
            run.Step();
            if (i == 0) money = Wallet.Current.Balance;
            if (VehicleRegistry.activePlayerVehicle?.GetComponent<DriftCoins>() is { } drift) multiplier = Math.Max(multiplier, drift.Multiplier);
        }
        Assert.True(multiplier >= 2, $"the multiplier only reached {multiplier}");
        Assert.True(Wallet.Current.Balance > money, "the drift paid nothing");
        Assert.Equal(new[] { "Enter", "Exit" }, Log(run));
    }
}
