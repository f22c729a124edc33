using Bench.Table;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Game.Pedestrians;
using Game.Traffic;
using Platform;
using Platform.Vehicles;
using Platform.Window;

namespace Bench;

/// <summary>
/// One drawn frame of the living city (build index 2) at 1280x720 after 20 seconds of play, with its own
/// traffic and pedestrians round the player: on foot at the spawn point, and driving the parked car ahead
/// down the street, at the city's 32 cars and 50 walkers and, driving, across the crowd sizes. Budget 16.7 ms with room to spare; prints the draw calls (at most 200)
/// and how many cars and walkers are round the player. Needs a screen: run under xvfb-run with software GL.
/// </summary>
[MemoryDiagnoser]
public class CityLifeFrameBench
{
    public enum View { OnFoot, Driving }

    private const int SettleFrames = 1200;

    private DrawnCity _city = null!;

    /// <summary>A view at a crowd size.</summary>
    public readonly record struct Scene(View View, CrowdSize Crowd)
    {
        public override string ToString() => $"{View}, {Crowd}";
    }

    [ParamsSource(nameof(Scenes))]
    public Scene Case;

    public static IEnumerable<Scene> Scenes =>
        CrowdSize.Sweep.Select(c => new Scene(View.Driving, c)).Prepend(new Scene(View.OnFoot, new CrowdSize(32, 50)));

    [GlobalSetup]
    public void Setup()
    {
        _city = new DrawnCity("CityLifeFrameBench", Case.Crowd);
        if (Case.View == View.Driving) _city.EnterStarterCar();
        _city.Settle(SettleFrames);
        var at = SceneHub.Instance.OnFootPlayer.transform.position;
        var traffic = GameObject.Find("CarSpawner")!.GetComponent<TrafficSpawner>()!;
        var crowd = GameObject.Find("Pedestrians")!.GetComponent<PedestrianCrowd>()!;
        Console.WriteLine($"// {Case}: {_city.Window.DrawCalls} draw calls; {traffic.cars.Count(c => Vector3.Distance(c.transform.position, at) < traffic.removeDistance)} cars " +
                          $"and {crowd.People.Count(p => Vector3.Distance(p.transform.position, at) < crowd.RemoveDistance)} walkers round the player");
    }

    [GlobalCleanup]
    public void Cleanup() => _city.Dispose();

    [Goal(GoalKind.Milliseconds, 16.7)]
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void Frame() => _city.Frame();
}
