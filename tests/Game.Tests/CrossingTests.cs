using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Traffic;
using Platform;
using Platform.Rendering;
using Xunit;

namespace Game.Tests;

/// <summary>Traffic at the crossings: lights that stop and start it, left turns that yield, room past the crossing, walkers on the road, red runs reported.</summary>
public class CrossingTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private SceneHub Hub => SceneHub.Instance;
    private TrafficSpawner Spawner => GameRun.Find("CarSpawner").GetComponent<TrafficSpawner>()!;
    private RoadGraph Roads => GameRun.Find("City").GetComponent<RoadGraph>()!;
    private CrossingSignals Signals => GameRun.Find("City").GetComponent<CrossingSignals>()!;

    /// <summary>The lit crossing of the street z = 320 with the west avenue.</summary>
    private int Crossing => Roads.Nodes.IndexOf(new Vector3(-200f, 0f, 320f));

    /// <summary>The street's lane towards the crossing from the west (+X), and the one from the east (-X).</summary>
    private RoadLane FromWest => Roads.Lanes.Single(l => l.ToNode == Crossing && l.Direction.X > 0.9f);
    private RoadLane FromEast => Roads.Lanes.Single(l => l.ToNode == Crossing && l.Direction.X < -0.9f);

    private List<TrafficCar> Alone(int keep)
    {
        _run.Step();
        var spawner = Spawner;
        spawner.enabled = false;
        for (var i = keep; i < spawner.cars.Count; i++) spawner.cars[i].gameObject.SetActive(false);
        Hub.OnFootPlayer.transform.position = new Vector3(-380f, 0.2f, -380f);
        return spawner.cars.Take(keep).ToList();
    }

    /// <summary>Steps until the street's traffic at the crossing sees the wanted main lamp with at least so many seconds of it left.</summary>
    private void WaitFor(Signal main, float secondsLeft)
    {
        for (var i = 0; i < 4000; i++)
        {
            if (Signals.LampsNow(Crossing, alongX: true) is var l && l.Main == main && l.SecondsLeft > secondsLeft) return;
            _run.Step();
        }
        throw new Xunit.Sdk.XunitException($"the lights never showed {main}");
    }

    private static float ToLine(TrafficCar car, RoadLane lane) => Vector3.Dot(lane.End - car.transform.position, lane.Direction);

    [Fact]
    public void ACarStopsAtTheLineOnRedAndGoesOnGreen()
    {
        var car = Alone(1)[0];
        WaitFor(Signal.Red, 16f);
        car.PlaceOn(FromWest, 0.6f);

        _run.StepSeconds(12f);
        Assert.Equal(Signal.Red, Signals.LampsNow(Crossing, alongX: true).Main);
        Assert.Same(FromWest, car.Lane);
        // Its nose (a little over two metres ahead of its middle) short of the line.
        Assert.InRange(ToLine(car, FromWest), 2.3f, 7f);
        Assert.True(car.car.speed < 1f, $"{car.car.speed} km/h at red");

        WaitFor(Signal.Green, 10f);
        _run.StepSeconds(4f);
        Assert.NotSame(FromWest, car.Lane);
        Assert.True(car.car.speed > 10f, $"{car.car.speed} km/h on green");
    }

    [Fact]
    public void TheLightsCycleGreenAmberRedAndOnlyOneRoadHasGreen()
    {
        var signals = Signals;
        var shown = new List<Signal>();
        for (var t = 0f; t < 2f * CrossingSignals.PhaseLengthWithArrows; t += 0.25f)
        {
            var x = signals.LampsAt(Crossing, alongX: true, t);
            var z = signals.LampsAt(Crossing, alongX: false, t);
            Assert.False(x.Main != Signal.Red && z.Main != Signal.Red, $"both roads open at {t} s");
            Assert.False(x.Arrow != Signal.Red && z.Main != Signal.Red, $"arrow against green at {t} s");
            if (shown.Count == 0 || shown[^1] != x.Main) shown.Add(x.Main);
        }
        var cycle = string.Join(" ", shown);
        Assert.Contains("Green Amber Red", cycle);
        Assert.DoesNotContain("Red Amber", cycle);
        // The avenue has two lanes each way and so its arrows; the street, one lane, none; street crossings have no lights.
        Assert.True(signals.HasArrows(Crossing, alongX: false));
        Assert.False(signals.HasArrows(Crossing, alongX: true));
        Assert.False(signals.IsLit(Roads.Nodes.IndexOf(new Vector3(-320f, 0f, 320f))));
        Assert.False(signals.IsLit(Roads.Nodes.IndexOf(new Vector3(440f, 0f, 440f))));
        Assert.True(signals.IsLit(Roads.Nodes.IndexOf(new Vector3(440f, 0f, 320f))));
    }

    /// <summary>
    /// A car at the line of the lit crossing on green, turning left or going straight, with a car coming the
    /// other way at speed, standing at its own line, or none.
    /// </summary>
    [Theory]
    [InlineData("left", "coming", false)]
    [InlineData("left", "standing", true)]
    [InlineData("left", "none", true)]
    [InlineData("straight", "coming", true)]
    public void OnGreenALeftTurnYieldsToOncomingCarsOnly(string way, string oncoming, bool mayGo)
    {
        var cars = Alone(2);
        var (car, other) = (cars[0], cars[1]);
        WaitFor(Signal.Green, 12f);
        car.PlaceOn(FromWest, 0.97f);
        car.car.StopRoute();
        car.enabled = false;
        if (oncoming == "none") other.gameObject.SetActive(false);
        else other.PlaceOn(FromEast, oncoming == "coming" ? 0.3f : 0.99f);
        _run.StepSeconds(3f);
        if (oncoming == "standing")
        {
            other.car.StopRoute();
            _run.StepSeconds(2f);
        }

        var to = Roads.LanesLeaving(Crossing).First(l => l.LaneNumber == 0 && (way == "left" ? l.Direction.Z < -0.9f : l.Direction.X > 0.9f));
        var rules = car.rules!;
        Assert.Equal(mayGo, rules.MayEnter(car, FromWest, to, ToLine(car, FromWest)));
    }

    /// <summary>
    /// A car let on into a crossing without lights from well short of its line holds the crossing from then on: a
    /// car waiting at its line on the crossing road may not go in until it has passed through.
    /// </summary>
    [Fact]
    public void ACarLetOnFromAfarHoldsTheCrossingUntilItHasPassedThrough()
    {
        var (car, side) = (Alone(2)[0], Alone(2)[1]);
        var node = Roads.Nodes.IndexOf(new Vector3(-320f, 0f, 320f));
        var fromWest = Roads.Lanes.Single(l => l.ToNode == node && l.Direction.X > 0.9f);
        var fromNorth = Roads.Lanes.Single(l => l.ToNode == node && l.Direction.Z > 0.9f);
        side.PlaceOn(fromNorth, 0.97f);
        side.car.StopRoute();
        side.enabled = false;
        car.PlaceOn(fromWest, 0.05f);
        var wasLetOnShortOfTheLine = false;
        for (var t = 0f; t < 20f && !(car.Lane != fromWest && ToLine(car, fromWest) < -8f); t += GameRun.FrameTime)
        {
            _run.Step();
            if (car.Lane == fromWest || ToLine(car, fromWest) < 0f) continue;
            wasLetOnShortOfTheLine |= ToLine(car, fromWest) > 10f;
            Assert.Equal(node, car.InCrossing);
            Assert.False(side.rules!.MayEnter(side, fromNorth, Roads.NextLane(fromNorth, new Random(1)), ToLine(side, fromNorth)));
        }
        Assert.True(wasLetOnShortOfTheLine);
        Assert.NotSame(fromWest, car.Lane);
    }

    /// <summary>
    /// Held up near lit lights, a car is in their queue only behind cars that are: behind a car waiting at the
    /// red it is, behind a car parked out in the lane it is not (so the spawner takes it away as stuck in time).
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ACarHeldUpNearLightsIsInTheirQueueOnlyBehindTheQueue(bool parkedAhead, bool inQueue)
    {
        var cars = Alone(2);
        var (ahead, behind) = (cars[0], cars[1]);
        WaitFor(Signal.Red, 16f);
        if (parkedAhead)
        {
            ahead.gameObject.SetActive(false);
            CarTemplates.Park(CarTemplates.ParkedTemplate(CarTemplates.TemplateHolder(), "InTheLane", "InTheLane", Color.white), FromWest.PointAt(0.9f), Vector3.UnitX);
        }
        else ahead.PlaceOn(FromWest, 0.9f);
        behind.PlaceOn(FromWest, 0.5f);
        _run.StepSeconds(10f);

        Assert.True(behind.car.routeBlocked && behind.AtLights);
        Assert.Equal(inQueue, Spawner.InLightsQueue(behind));
    }

    /// <summary>On its road's arrow (for the oncoming left turners) a car turning right may go; one going straight on may not.</summary>
    [Theory]
    [InlineData("right", true)]
    [InlineData("straight", false)]
    public void OnTheArrowARightTurnGoesAndStraightOnWaits(string way, bool mayGo)
    {
        var car = Alone(1)[0];
        for (var i = 0; i < 4000 && !(Signals.LampsNow(Crossing, alongX: false) is { Arrow: Signal.Green } l && l.SecondsLeft > 3f); i++) _run.Step();
        var fromNorth = Roads.Lanes.Single(l => l.ToNode == Crossing && l.Direction.Z > 0.9f && l.LaneNumber == 1);
        car.PlaceOn(fromNorth, 0.97f);
        car.car.StopRoute();
        car.enabled = false;
        _run.Step();
        var to = Roads.LanesLeaving(Crossing).First(l => way == "right" ? l.Direction.X < -0.9f : l.Direction.Z > 0.9f && l.LaneNumber == 1);

        Assert.Equal(Signal.Red, Signals.LampsNow(Crossing, alongX: false).Main);
        Assert.Equal(mayGo, car.rules!.MayEnter(car, fromNorth, to, ToLine(car, fromNorth)));
    }

    [Fact]
    public void ACarWaitsAtTheLineWhileTheLaneBeyondHasNoRoomForIt()
    {
        var cars = Alone(2);
        var (car, blocker) = (cars[0], cars[1]);
        WaitFor(Signal.Green, 12f);
        var beyond = Roads.LanesLeaving(Crossing).Single(l => l.Direction.X > 0.9f);
        blocker.PlaceOn(beyond, 0.02f);
        blocker.car.StopRoute();
        blocker.enabled = false;
        car.PlaceOn(FromWest, 0.97f);
        _run.StepSeconds(2f);

        Assert.False(car.rules!.MayEnter(car, FromWest, beyond, ToLine(car, FromWest)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATurningCarWaitsForAWalkerOutOnTheRoadItTurnsInto(bool walkerOnTheRoad, bool mayGo)
    {
        var car = Alone(1)[0];
        WaitFor(Signal.Green, 12f);
        car.PlaceOn(FromWest, 0.97f);
        car.car.StopRoute();
        car.enabled = false;
        // Turning right, on to the avenue southwards (+Z); the walker crosses the avenue just past the corner.
        var to = Roads.LanesLeaving(Crossing).First(l => l.Direction.Z > 0.9f && l.LaneNumber == 1);
        var crowd = GameRun.Find("Pedestrians").GetComponent<Game.Pedestrians.PedestrianCrowd>()!;
        crowd.enabled = false;
        var walker = crowd.People[0];
        walker.enabled = false;
        walker.transform.position = to.Start + to.Direction * 1.6f - RoadGraph.RightOf(to.Direction) * 2f;
        if (walkerOnTheRoad) Crosswalkers.StepOff(walker.transform);
        _run.Step();

        Assert.Equal(mayGo, car.rules!.MayEnter(car, FromWest, to, ToLine(car, FromWest)));
    }

    [Theory]
    [InlineData(Signal.Red, 1)]
    [InlineData(Signal.Green, 0)]
    public void ThePlayersCarGoingInOnRedIsReportedOnceWithWhetherThePoliceSawIt(Signal light, int reports)
    {
        Alone(0);
        var runs = new List<RedLightRun>();
        var signals = Signals;
        signals.RanRed += runs.Add;
        signals.PoliceSees = spot => Vector3.Distance(spot, Roads.Nodes[Crossing]) < 20f;
        WaitFor(light, 6f);
        var car = CarTemplates.Park(CarTemplates.ParkedTemplate(CarTemplates.TemplateHolder(), "RedRunner", "RedRunner", Color.white), FromWest.PointAt(0.9f), Vector3.UnitX);
        _run.Step();
        car.EnterArmed = true;
        car.GetIn();
        _run.Step();
        car.Vehicle.rigid.velocity = Vector3.UnitX * 14f;

        _run.StepSeconds(2.5f);

        Assert.Equal(reports, runs.Count);
        Assert.All(runs, r => Assert.True(r.PoliceSaw));
        // Seen by the police, running the red is an offence.
        Assert.Equal(reports, Game.Common.WantedLevel.Current.Stars);
    }

    [Fact]
    public void ACarLetOnFromAfarStopsAfterAllWhenThePlayersCarPicksUpSpeedTowardsTheCrossing()
    {
        var car = Alone(1)[0];
        // The player's car waits on the avenue north of the crossing, facing it: standing, it holds nobody up.
        var avenue = Roads.Nodes[Crossing] - Vector3.UnitZ * 33f - Vector3.UnitX * 1.75f;
        var player = CarTemplates.Park(CarTemplates.ParkedTemplate(CarTemplates.TemplateHolder(), "PullingOut", "PullingOut", Color.white), avenue, Vector3.UnitZ);
        _run.Step();
        player.EnterArmed = true;
        player.GetIn();
        WaitFor(Signal.Green, 12f);
        car.PlaceOn(FromWest, 0.6f);
        Assert.True(_run.Runner.StepUntil(() => car.Lane != FromWest, 1000), "the car was never let on");

        player.Vehicle.rigid.velocity = Vector3.UnitZ * 10f;
        _run.StepSeconds(3f);

        Assert.Same(FromWest, car.Lane);
        Assert.True(ToLine(car, FromWest) > 0f, $"{ToLine(car, FromWest)} m to the line");
    }
}
