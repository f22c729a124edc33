using System.Numerics;
using Game.City;
using Game.Common;
using Game.Traffic;
using Platform;
using Xunit;

namespace Game.Tests;

/// <summary>The buses on their loop round the avenues: they halt at their stops and keep to the lights.</summary>
public class BusTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private TrafficSpawner Spawner => GameRun.Find("CarSpawner").GetComponent<TrafficSpawner>()!;
    private CrossingSignals Signals => GameRun.Find("City").GetComponent<CrossingSignals>()!;

    /// <summary>One bus on the road alone: the spawner still, the cars and the other buses out of the way, the player far off.</summary>
    private TrafficCar Alone()
    {
        _run.Step();
        var spawner = Spawner;
        spawner.enabled = false;
        foreach (var car in spawner.cars) car.gameObject.SetActive(false);
        foreach (var other in spawner.buses.Skip(1)) other.gameObject.SetActive(false);
        SceneHub.Instance.OnFootPlayer.transform.position = new Vector3(-380f, 0.2f, -380f);
        return spawner.buses[0];
    }

    /// <summary>The loop's lane along the north avenue (z = -200) eastwards from the street x = 40: it has a stop half way.</summary>
    private static RoadLane StopLane(TrafficCar bus) => bus.line!.Lanes.Single(l => l.Direction.X > 0.9f && MathF.Abs(l.Start.X - 46f) < 1f);

    [Fact]
    public void ABusHaltsAtItsStopByTheKerbForAFewSecondsAndGoesOnRoundItsLoop()
    {
        var bus = Alone();
        var lane = StopLane(bus);
        var (stop, heading) = BusStops.All.Single(s => Vector3.Distance(s.at, lane.PointAt(0.5f)) < 1f);
        bus.PlaceOn(lane, 0.05f);

        var stood = 0f;
        for (var t = 0f; t < 25f && bus.StopsMade == 0; t += GameRun.FrameTime)
        {
            _run.Step();
            if (bus.car.speed > 1f) continue;
            var at = bus.transform.position;
            if (Vector3.Distance(at with { Y = 0f }, stop) > 4f) continue;
            stood += GameRun.FrameTime;
            // Pulled in towards the kerb, off the middle of its lane.
            Assert.True(Vector3.Dot(at - stop, RoadGraph.RightOf(heading)) > 0.3f, $"standing {Vector3.Dot(at - stop, RoadGraph.RightOf(heading)):F2} m towards the kerb");
        }
        Assert.Equal(1, bus.StopsMade);
        Assert.InRange(stood, TrafficCar.DwellSeconds - 0.5f, TrafficCar.DwellSeconds + 1f);

        // On along the loop: round the corner on to the lane after, lights or not.
        var next = bus.line!.After(lane);
        for (var t = 0f; t < 60f && bus.Lane != next; t += 1f) _run.StepSeconds(1f);
        Assert.Same(next, bus.Lane);
    }

    /// <summary>Round the whole loop on its wheels, the player walking alongside (so it never glides): every corner turned, every stop served.</summary>
    [Fact]
    public void ABusDrivesItsWholeLoopOnItsWheelsServingEveryStop()
    {
        var bus = Alone();
        bus.PlaceOn(StopLane(bus), 0.05f);
        var player = SceneHub.Instance.OnFootPlayer.transform;
        var offLoop = 0;
        for (var t = 0f; t < 720f && bus.StopsMade < BusStops.All.Count; t += 0.5f)
        {
            player.position = bus.transform.position + RoadGraph.RightOf(bus.transform.forward) * 12f + Vector3.UnitY * 5f;
            _run.StepSeconds(0.5f);
            Assert.False(bus.car.gliding);
            Assert.True(bus.transform.up.Y > 0.9f, $"leaning {bus.transform.up} at {bus.transform.position}");
            if (!bus.line!.Serves(bus.Lane)) offLoop++;
        }
        Assert.Equal(BusStops.All.Count, bus.StopsMade);
        Assert.Equal(0, offLoop);
    }

    [Fact]
    public void ABusStopsAtARedLightAndGoesOnGreen()
    {
        var bus = Alone();
        // The lane after the stop's: up to the lit crossing of the avenue with the street x = 120.
        var lane = bus.line!.After(StopLane(bus))!;
        var crossing = lane.ToNode;
        for (var i = 0; i < 4000 && Signals.LampsNow(crossing, alongX: true) is var l && !(l.Main == Signal.Red && l.SecondsLeft > 16f); i++) _run.Step();
        bus.PlaceOn(lane, 0.3f);

        _run.StepSeconds(12f);
        Assert.Equal(Signal.Red, Signals.LampsNow(crossing, alongX: true).Main);
        Assert.Same(lane, bus.Lane);
        Assert.True(bus.car.speed < 1f, $"{bus.car.speed} km/h at red");
        // Its nose, five and a half metres ahead of its middle, short of the line.
        Assert.InRange(Vector3.Dot(lane.End - bus.transform.position, lane.Direction), 5.5f, 10f);

        for (var i = 0; i < 4000 && Signals.LampsNow(crossing, alongX: true).Main != Signal.Green; i++) _run.Step();
        // Let on, but not at its line yet, it still counts as in the queue for the lights it waited at (so the
        // spawner does not take it away as stuck for the long red it stood through).
        for (var i = 0; i < 200 && bus.Lane == lane; i++) _run.Step();
        Assert.Same(lane, bus.Approach);
        Assert.True(bus.AtLights);
        _run.StepSeconds(5f);
        Assert.NotSame(lane, bus.Lane);
        Assert.True(bus.car.speed > 8f, $"{bus.car.speed} km/h on green");
    }
}
