/*
 * Runs the city scene and measures how full its streets are: moving cars and walkers near the
 * player, cars parked along the kerb, and the totals each density setting asks for. Busiest does
 * the long measurement, stepping frame by frame, keeping the lowest count of any sampled second
 * and noting cars that jump to a new place in view. A density has to be written to SavedKeys
 * before the scene is entered, since the tests compare the finished scene's lists with it.
 */
using System.Numerics;
using Game.City;
using Game.Common;
using Game.Pedestrians;
using Game.Player;
using Game.Traffic;
using Platform;
using Xunit;

namespace Game.Tests;

/// <summary>The streets round the player in the centre are busy within seconds and stay so, at the stored density, and nothing appears in view.</summary>
public class BusyStreetsTests : WorldTest
{
    /// <summary>
    /// Radius in metres round the player within which cars and walkers are counted.
    /// </summary>
    private const float Round = 120f;

    /// <summary>The least moving cars and walkers within reach of the player, sampled every second from the fifth on, and how many cars came into being in view.</summary>
    private static (int cars, int walkers, int placedInView, int carCount) Busiest(int density, float seconds)
    {
        var run = new GameRun();
        // Written before InScene, so that the spawner and the crowd find this density when the
        // city starts.
        SavedKeys.TrafficDensity.Write(density);
        run.InScene(GameScenes.City);
        run.Step();
        var spawner = GameRun.Find("CarSpawner").GetComponent<TrafficSpawner>()!;
        var crowd = GameRun.Find("Pedestrians").GetComponent<PedestrianCrowd>()!;
        var player = SceneHub.Instance.OnFootPlayer.transform;
        // On the pavement by the spawn point, out of the traffic's way.
        player.position = new Vector3(8.5f, 0.15f, 20f);
        var last = new Dictionary<TrafficCar, Vector3>();
        // The minima start at the largest int so that the first sample replaces them; a run
        // shorter than five seconds takes no sample and would return them as they are.
        int minCars = int.MaxValue, minWalkers = int.MaxValue, inView = 0;
        var frames = (int)(seconds / GameRun.FrameTime);
        for (var frame = 1; frame <= frames; frame++)
        {
            run.Step();
            foreach (var car in spawner.cars)
            {
                // A car that is put away keeps its old entry in last, so when it comes back
                // somewhere else the distance still shows as a jump. A car met for the first time
                // has no entry and is not counted.
                if (car == null || !car.gameObject.activeInHierarchy) continue;
                var at = car.transform.position;
                // A jump of more than a car's length in one frame is a car placed anew: it must not be seen there.
                if (last.TryGetValue(car, out var before) && Vector3.Distance(before, at) > 6f && spawner.Seen(at)) inView++;
                last[car] = at;
            }
            // Lets through about one frame in each second, and none before the fifth second, which
            // leaves the streets time to fill.
            if (frame % (int)(1f / GameRun.FrameTime) != 0 || frame * GameRun.FrameTime < 5f) continue;
            var p = player.position;
            // The speed condition leaves out cars standing at lights or in a queue, so the count
            // can dip although the streets hold more cars. Walkers below are counted whether they
            // move or not.
            minCars = Math.Min(minCars, spawner.cars.Count(c => c != null && c.gameObject.activeInHierarchy && c.car.speed > 5f && Vector3.Distance(c.transform.position, p) < Round));
            minWalkers = Math.Min(minWalkers, crowd.People.Count(w => w != null && w.gameObject.activeInHierarchy && Vector3.Distance(w.transform.position, p) < Round));
        }
        return (minCars, minWalkers, inView, spawner.cars.Count);
    }

    [Fact]
    public void AtNormalDensityTheCentreKeepsEightMovingCarsAndFifteenWalkersRoundThePlayerAndNothingAppearsInView()
    {
        var (cars, walkers, inView, count) = Busiest(TrafficDensity.Normal, 60f);
        Assert.Equal(TrafficDensity.Cars(TrafficDensity.Normal), count);
        Assert.True(cars >= 8, $"{cars} moving cars at the quietest second");
        Assert.True(walkers >= 15, $"{walkers} walkers at the quietest second");
        Assert.Equal(0, inView);
    }

    [Fact]
    public void TheStoredDensitySetsHowManyCarsAndWalkersTheCityKeeps()
    {
        // The settings must differ strictly, or the High count checked below could not be told
        // from the Normal one.
        Assert.True(TrafficDensity.Cars(TrafficDensity.Low) < TrafficDensity.Cars(TrafficDensity.Normal));
        Assert.True(TrafficDensity.Cars(TrafficDensity.Normal) < TrafficDensity.Cars(TrafficDensity.High));
        var run = new GameRun();
        SavedKeys.TrafficDensity.Write(TrafficDensity.High);
        run.InScene(GameScenes.City);
        run.Step();
        Assert.Equal(TrafficDensity.Cars(TrafficDensity.High), GameRun.Find("CarSpawner").GetComponent<TrafficSpawner>()!.cars.Count);
        Assert.Equal(TrafficDensity.Walkers(TrafficDensity.High), GameRun.Find("Pedestrians").GetComponent<PedestrianCrowd>()!.People.Count);
    }

    [Fact]
    public void CarsOfSeveralModelsStandOnTheStreetsParkingStripsClearOfTheStopsAndCanBeDriven()
    {
        var run = new GameRun().InScene(GameScenes.City);
        run.StepSeconds(1f);
        var parking = GameRun.Find("StreetParking").GetComponent<StreetParking>()!;
        var roads = GameRun.Find("City").GetComponent<RoadGraph>()!;
        var parked = parking.Cars.Where(c => c.gameObject.activeSelf).ToList();
        // No density is written in this test, so the scene is expected to park the number for
        // Normal.
        Assert.Equal(TrafficDensity.Parked(TrafficDensity.Normal), parked.Count);
        Assert.True(parked.Select(c => c.name).Distinct().Count() >= 2, "one model only");
        foreach (var car in parked)
        {
            var at = car.transform.position;
            var street = roads.Lanes.Where(l => l.Kind == CityLayout.RoadKind.Street).Min(l => l.Nearest(at).distance);
            // The distance is taken to the nearest street lane, so half a lane width is added
            // before it is compared with ParkingOffset, with half a metre allowed either way.
            Assert.InRange(street + (CityLayout.LaneWidth / 2f), CityLayout.ParkingOffset - 0.5f, CityLayout.ParkingOffset + 0.5f);
            Assert.True(parking.KeepClear.TrueForAll(p => Vector3.Distance(p, at) > 10f), $"a car parked on a stop at {at}");
            Assert.True(Vector3.Distance(at, SceneHub.Instance.OnFootPlayer.transform.position) >= parking.SpawnMin);
        }

        var taken = parked[0];
        // Arms the entry by hand, as the player is not walked up to the car here.
        taken.EnterArmed = true;
        taken.GetIn();
        run.Step();
        Assert.True(taken.Driven);
        Assert.Same(taken.Vehicle, Platform.Vehicles.VehicleRegistry.activePlayerVehicle);
    }
}
