using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Traffic;
using Platform;
using Platform.Vehicles;
using Xunit;

namespace Game.Tests;

/// <summary>The city's traffic on its road graph: following lanes and turning, keeping behind a stopped car, staying round the player, and being taken over.</summary>
public class TrafficTests : WorldTest
{
    private readonly GameRun _run = new GameRun().InScene(GameScenes.City);
    private SceneHub Hub => SceneHub.Instance;
    private TrafficSpawner Spawner => GameRun.Find("CarSpawner").GetComponent<TrafficSpawner>()!;
    private RoadGraph Roads => GameRun.Find("City").GetComponent<RoadGraph>()!;

    /// <summary>The spawner stops placing cars and all but the first few leave the city; the player stands far off.</summary>
    private List<TrafficCar> Alone(int keep)
    {
        _run.Step();
        var spawner = Spawner;
        spawner.enabled = false;
        for (var i = keep; i < spawner.cars.Count; i++) spawner.cars[i].gameObject.SetActive(false);
        Hub.OnFootPlayer.transform.position = new Vector3(-380f, 0.2f, -380f);
        return spawner.cars.Take(keep).ToList();
    }

    /// <summary>A lane along -Z of the street x = 320 (no parked cars there), from the crossing at z = 40 to z = 0, 28 m long.</summary>
    private RoadLane QuietStreet => Roads.Lanes.First(l => l.Direction.Z < -0.9f && Roads.Nodes[l.FromNode] == new Vector3(320f, 0f, 40f));

    [Fact]
    public void ACarFollowsItsLaneAndTurnsOnToAnotherAtTheCrossing()
    {
        var car = Alone(1)[0];
        // On the ring road's inner lane towards the south-east corner, where the only way on is a left turn.
        var corner = Roads.Nodes.IndexOf(new Vector3(440f, 0f, 440f));
        var start = Roads.Lanes.First(l => l.ToNode == corner && l.Direction.X > 0.9f && l.LaneNumber == 0);
        car.PlaceOn(start, 0.5f);
        var followed = new List<RoadLane> { start };
        var worst = 0f;
        for (var i = 0; i < 140; i++)
        {
            _run.StepSeconds(0.25f);
            if (car.Lane != followed[^1]) followed.Add(car.Lane!);
            var at = car.transform.position;
            // Away from the crossings, the car keeps to one of the last two lanes it was given.
            if (Roads.Nodes.Min(n => Vector3.Distance(n, at)) < 14f) continue;
            worst = MathF.Max(worst, followed.TakeLast(2).Min(l => l.Nearest(at).distance));
        }
        Assert.True(worst < 1.2f, $"strayed {worst} m from its lane");
        Assert.Equal(corner, followed[1].FromNode);
        Assert.True(followed[1].Direction.Z < -0.9f, "it did not turn left up the ring");
        Assert.True(followed.Count >= 3, "it did not drive on past the corner");
        // Still driving, unless it stands in the queue at the next lights.
        Assert.True(car.AtLights || (car.StillFor < 1f && car.car.speed > 20f), $"{car.car.speed} km/h");
    }

    /// <summary>The kill counter's cars stand in their lanes for good: traffic never turns into those lanes nor appears on them.</summary>
    [Fact]
    public void TrafficKeepsOutOfTheLanesTheKillCountersCarsStandIn()
    {
        _run.Step();
        var closed = Roads.Lanes.Where(l => l.Closed).ToList();
        Assert.Equal(3, closed.Count);
        var random = new Random(3);
        foreach (var lane in closed)
            foreach (var into in Roads.Lanes.Where(l => l.ToNode == lane.FromNode))
                for (var i = 0; i < 50; i++) Assert.False(Roads.NextLane(into, random).Closed);
        // The player beside the first of them: the traffic round about keeps off it.
        Hub.OnFootPlayer.transform.position = closed[0].PointAt(0.5f) + RoadGraph.RightOf(closed[0].Direction) * 6f;
        for (var t = 0; t < 60; t++)
        {
            _run.StepSeconds(1f);
            Assert.DoesNotContain(Spawner.cars, c => c.Lane is { Closed: true });
        }
    }

    [Fact]
    public void ACarStopsBehindAStoppedCarAndKeepsItsDistance()
    {
        var cars = Alone(2);
        var lane = Roads.Lanes.First(l => l.Direction.X > 0.9f && l.LaneNumber == 0 && Roads.Nodes[l.FromNode].X == -320f && Roads.Nodes[l.FromNode].Z == 320f);
        cars[0].PlaceOn(lane, 0.7f);
        cars[0].car.StopRoute();
        cars[0].enabled = false;
        cars[1].PlaceOn(lane, 0.05f);

        _run.StepSeconds(20f);

        var gap = Vector3.Distance(cars[0].transform.position, cars[1].transform.position);
        Assert.True(gap is > 5.5f and < 16f, $"stopped {gap} m behind");
        Assert.True(cars[1].car.speed < 1f);
        Assert.True(cars[1].car.damage == 0f, "it touched the car ahead");
    }

    [Fact]
    public void ACarPlacedAnewLeavesItsOldSkidMarksBehind()
    {
        var car = Alone(1)[0];
        Hub.OnFootPlayer.transform.position = new Vector3(330f, 0.2f, 20f);
        car.PlaceOn(QuietStreet, 0.2f);
        _run.StepSeconds(1.5f);
        car.car.rigid.velocity += car.transform.right * 12f;
        _run.StepSeconds(1f);
        var marks = car.GetComponent<SkidMarks>()!;
        Assert.True(marks.count > 0, "the sliding car laid no marks");

        car.PlaceOn(QuietStreet, 0.5f);

        Assert.Equal(0, marks.count);
    }

    [Fact]
    public void TrafficStaysRoundThePlayerCarsFarOffGoAndComeBackOutOfSight()
    {
        _run.StepSeconds(2f);
        var spawner = Spawner;
        int Near(Vector3 p) => spawner.cars.Count(c => c.gameObject.activeSelf && Vector3.Distance(c.transform.position, p) < spawner.removeDistance);
        Assert.True(Near(Hub.OnFootPlayer.transform.position) >= 30);

        // The player goes to the far corner of the city: the cars left behind come back round it.
        var far = new Vector3(380f, 0.2f, 380f);
        Hub.OnFootPlayer.transform.position = far;
        _run.StepSeconds(3f);
        Assert.True(Near(far) >= 30, $"{Near(far)} cars round the player");
        Assert.All(spawner.cars, c => Assert.False(spawner.Seen(c.transform.position) && c.StillFor > 2.9f && Vector3.Distance(c.transform.position, far) < spawner.spawnMin));
    }

    [Fact]
    public void AFarCarThatFoundNoSpotStaysAndIsPlacedOnceThereIsRoom()
    {
        _run.StepSeconds(2f);
        var spawner = Spawner;
        var player = Hub.OnFootPlayer.transform.position;
        var car = spawner.cars.First(c => c.gameObject.activeInHierarchy);
        // No spot lies in the ring while it is this narrow and this far out.
        var (min, max) = (spawner.spawnMin, spawner.spawnMax);
        spawner.spawnMin = spawner.spawnMax = 10_000f;
        var exile = player + new Vector3(spawner.removeDistance + 100f, 0f, 0f);
        car.transform.position = exile;
        _run.StepSeconds(1f);
        Assert.True(Vector3.Distance(car.transform.position, player) > spawner.removeDistance, "placed with no spot free");

        (spawner.spawnMin, spawner.spawnMax) = (min, max);
        var placed = _run.Runner.StepUntil(() => Vector3.Distance(car.transform.position, player) < spawner.spawnMax + 10f, maxFrames: 5 * 60);
        Assert.True(placed, $"still {Vector3.Distance(car.transform.position, player):0} m off 5 s after there was room");
    }

    [Fact]
    public void CarsFarFromThePlayerGlideAndTakeTheirWheelsAsThePlayerNears()
    {
        _run.StepSeconds(4f);
        var spawner = Spawner;
        var player = Hub.OnFootPlayer.transform;
        float Distance(TrafficCar c) => Vector3.Distance(c.transform.position, player.position);
        var active = spawner.cars.Where(c => c.gameObject.activeInHierarchy).ToList();
        Assert.All(active.Where(c => Distance(c) < spawner.wheelsWithin), c => Assert.False(c.car.gliding));
        var far = active.Where(c => Distance(c) > spawner.glideBeyond + 10f).ToList();
        Assert.True(far.Count(c => c.car.gliding) * 4 >= far.Count * 3, $"{far.Count(c => c.car.gliding)} of {far.Count} far cars glide");

        var glider = far.First(c => c.car.gliding && c.car.speed > 10f);
        var at = glider.transform.position;
        player.position = at + glider.transform.right * 8f + Vector3.UnitY * 0.2f;
        _run.Step();
        Assert.False(glider.car.gliding);
        Assert.False(glider.car.rigid.isKinematic);
        _run.StepSeconds(1f);
        Assert.True(Vector3.Distance(at, glider.transform.position) > 3f, "it stopped on taking its wheels");
        Assert.True(glider.transform.up.Y > 0.95f);
    }

    [Fact]
    public void OnlyTheNearestCarsWithinTheBudgetDriveOnTheirWheels()
    {
        var spawner = Spawner;
        spawner.mostOnWheels = 2;
        spawner.wheelsWithin = spawner.glideBeyond = 1000f;
        _run.StepSeconds(4f);
        var player = Hub.OnFootPlayer.transform.position;
        var byDistance = spawner.cars.Where(c => c.gameObject.activeInHierarchy)
            .OrderBy(c => Vector3.Distance(c.transform.position, player)).ToList();
        Assert.All(byDistance.Take(2), c => Assert.False(c.car.gliding));
        // Past the budget and its slack of four, every car that can glide does.
        Assert.All(byDistance.Skip(6).Where(c => c.CanGlide()), c => Assert.True(c.car.gliding));
        Assert.All(byDistance.Where(c => c.car.gliding), c => Assert.False(c.car.rigid.detectCollisions));
    }

    [Fact]
    public void TakingATrafficCarEntersACopyNamedAsItsTemplateAndTheTrafficCarGoes()
    {
        var car = Alone(1)[0];
        car.PlaceOn(QuietStreet, 0.5f);
        car.car.StopRoute();
        car.enabled = false;
        _run.Step(10);
        var takeover = car.GetComponent<TrafficTakeover>()!;
        Hub.OnFootPlayer.transform.position = car.transform.position + RoadGraph.RightOf(car.transform.forward) * 2.2f;
        _run.Step(3);
        Assert.True(Hub.EnterCarButton.gameObject.activeSelf);

        Hub.EnterCarButton.Click();
        _run.Step();

        Assert.False(car.gameObject.activeSelf);
        var copy = VehicleRegistry.activePlayerVehicle!;
        Assert.Equal(takeover.DrivableTemplate.name, copy.name);
        Assert.True(copy.GetComponent<CarEntry>()!.Driven);
        Assert.Equal(Tags.Player, copy.tag);
        Assert.True(Vector3.Distance(copy.transform.position, car.transform.position) < 0.5f);
        Assert.False(Hub.EnterCarButton.gameObject.activeSelf);
        Assert.Equal(1, _run.World.Log.Lines.Count(l => l == "Enter"));
    }

    [Fact]
    public void WhileDrivingNoTrafficCarArmsAndOnePressTakesOneCarOfTwoInRange()
    {
        var cars = Alone(2);
        cars[0].PlaceOn(QuietStreet, 0.4f);
        cars[1].PlaceOn(QuietStreet, 0.65f);
        foreach (var c in cars)
        {
            c.car.StopRoute();
            c.enabled = false;
        }
        _run.Step(10);
        // Between the two cars, in both their zones.
        Hub.OnFootPlayer.transform.position = (cars[0].transform.position + cars[1].transform.position) / 2f + RoadGraph.RightOf(cars[0].transform.forward) * 2f;
        _run.Step(3);
        Assert.All(cars, c => Assert.True(c.GetComponent<TrafficTakeover>()!.Armed));
        Assert.True(Hub.EnterCarButton.gameObject.activeInHierarchy, "enter hidden");

        Hub.EnterCarButton.Click();
        _run.Step(5);

        Assert.Equal(1, cars.Count(c => !c.gameObject.activeSelf));
        Assert.Equal(1, _run.World.Log.Lines.Count(l => l == "Enter"));
        // Driving now: the car left behind offers nothing, even with the driven car in its zone.
        var left = cars.Single(c => c.gameObject.activeSelf).GetComponent<TrafficTakeover>()!;
        left.transform.Find(TrafficBuilder.ZoneName)!.gameObject.SetActive(true);
        _run.Step(3);
        Assert.False(Hub.EnterCarButton.gameObject.activeSelf);
        Assert.False(left.Armed && Hub.EnterCarButton.gameObject.activeSelf);
    }
}
