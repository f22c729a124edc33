using System.Diagnostics;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game;
using Game.Common;
using Game.Pedestrians;
using Game.Traffic;
using Platform;
using Platform.Automation;
using Platform.Storage;

namespace Bench;

/// <summary>
/// How busy the streets round the player in the centre stay at each traffic density: ten minutes of play
/// headless at 60 frames a second, the player standing on the main street's pavement by the spawn point (out
/// of the traffic's way), sampled every
/// second from the fifth on: moving traffic cars (faster than 5 km/h) and walkers within 120 m. Prints the
/// least and the median of each, how many cars were placed where the camera saw them, and what a second
/// of play cost on average (ms of the machine's time). Not a speed figure; run it in the background.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class CityDensityBench
{
    private const float Round = 120f;
    private static readonly Vector3 Pavement = new(8.5f, 0.15f, 20f);

    private HeadlessRunner _run = null!;
    private string _state = "";
    private TrafficSpawner _traffic = null!;
    private PedestrianCrowd _crowd = null!;
    private readonly List<int> _cars = new();
    private readonly List<int> _walkers = new();
    private readonly Dictionary<TrafficCar, Vector3> _last = new();
    private int _placedInView;
    private readonly Stopwatch _clock = new();

    [Params(TrafficDensity.Low, TrafficDensity.Normal, TrafficDensity.High)]
    public int Density;

    [Params(60 * 60 * 10)]
    public int Frames;

    [Params(5, 6, 7)]
    public int Seed;

    /// <summary>What the cars did at the quietest second so far: why fewer moved.</summary>
    private string _quietest = "";

    [GlobalSetup]
    public void Setup()
    {
        _state = Directory.CreateTempSubdirectory("citydrive-density-").FullName;
        SavedState.Open(_state);
        _run = HeadlessCity.Open(seed: Seed, 1f / 60f, () => SavedKeys.TrafficDensity.Write(Density));
        _traffic = GameObject.Find("CarSpawner")!.GetComponent<TrafficSpawner>()!;
        _crowd = GameObject.Find("Pedestrians")!.GetComponent<PedestrianCrowd>()!;
    }

    [Benchmark]
    public void Play()
    {
        var player = SceneHub.Instance.OnFootPlayer.transform;
        player.position = Pavement;
        for (var frame = 1; frame <= Frames; frame++)
        {
            _clock.Start();
            _run.Step();
            _clock.Stop();
            WatchPlacements();
            if (frame % 60 != 0 || frame < 300) continue;
            var p = player.position;
            _cars.Add(_traffic.cars.Count(c => c != null && c.gameObject.activeInHierarchy && c.car.speed > 5f && Vector3.Distance(c.transform.position, p) < Round));
            if (_cars[^1] == _cars.Min()) _quietest = Quiet(frame / 60, p);
            _walkers.Add(_crowd.People.Count(w => w != null && w.gameObject.activeInHierarchy && Vector3.Distance(w.transform.position, p) < Round));
        }
    }

    private string Quiet(int second, Vector3 p)
    {
        var live = _traffic.cars.Where(c => c != null && c.gameObject.activeInHierarchy && c.transform.parent == null).ToList();
        var near = live.Where(c => Vector3.Distance(c.transform.position, p) < Round).ToList();
        var standing = near.Where(c => c.car.speed <= 5f).ToList();
        return $"quietest at {second} s: {near.Count - standing.Count} moving, {standing.Count} slow within {Round} m " +
               $"({standing.Count(c => c.WaitedAtLine > 0f)} at a line, {standing.Count(c => c.car.routeBlocked)} held up, {standing.Count(c => c.AtLights)} queued for lights, " +
               $"longest still {(standing.Count > 0 ? standing.Max(c => c.StillFor) : 0f):F0} s), {live.Count - near.Count} further off, {_traffic.cars.Count - live.Count} not placed";
    }

    /// <summary>A car that jumped more than a car's length in one frame was placed anew: counted when the camera saw that spot.</summary>
    private void WatchPlacements()
    {
        foreach (var car in _traffic.cars)
        {
            if (car == null || !car.gameObject.activeInHierarchy) continue;
            var at = car.transform.position;
            if (_last.TryGetValue(car, out var before) && Vector3.Distance(before, at) > 6f && _traffic.Seen(at)) _placedInView++;
            _last[car] = at;
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        static int Median(List<int> v) => v.Order().ElementAt(v.Count / 2);
        Console.WriteLine($"// density {Density} ({_traffic.cars.Count} cars, {_crowd.People.Count} walkers), {Frames / 3600f:F0} min, {_cars.Count} samples within {Round} m: " +
                          $"moving cars min {_cars.Min()} median {Median(_cars)}; walkers min {_walkers.Min()} median {Median(_walkers)}; placed in view {_placedInView}; " +
                          $"{_clock.Elapsed.TotalMilliseconds / (Frames / 60f):F1} ms a second of play; errors {_run.World.Errors.Count}");
        Console.WriteLine($"// seed {Seed} density {Density}: {_quietest}");
        SavedState.Close();
        Directory.Delete(_state, recursive: true);
    }
}
