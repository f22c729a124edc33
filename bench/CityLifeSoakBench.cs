using Bench.Table;
using System.Diagnostics;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game;
using Game.Cars;
using Game.Common;
using Game.Traffic;
using Platform;
using Platform.Automation;
using Platform.Storage;

namespace Bench;

/// <summary>
/// A soak run of the living city, not a speed figure: half an hour of play headless at 60 frames a second
/// with its traffic and pedestrians, the player in the car by the spawn point driving at random (a new
/// manoeuvre every half second: on, hard left or right, handbrake turn, reverse). Every five minutes it
/// prints the managed heap and working set; at the end the errors logged, the longest any traffic car stood
/// in one place away from lights and in a queue at lights, and how many are moving. Run it in the background.
/// </summary>
[InTable(TableMode.Never)]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class CityLifeSoakBench
{
    private static readonly Key[][] Manoeuvres =
    [
        [Key.W], [Key.W], [Key.W, Key.A], [Key.W, Key.D], [Key.W, Key.D, Key.Space], [Key.W, Key.A, Key.Space], [Key.S], [],
    ];
    private static readonly Key[] Keys = [Key.W, Key.S, Key.A, Key.D, Key.Space];

    private HeadlessRunner _run = null!;
    private string _state = "";
    private readonly Random _random = new(11);
    private TrafficSpawner _traffic = null!;
    private float _longestStill;
    private string _longestStillWhere = "";
    private float _longestAtLights;
    private string _longestAtLightsWhere = "";
    private readonly Stopwatch _clock = new();

    [Params(60 * 60 * 30)]
    public int Frames;

    /// <summary>High also when run straight by --soak, outside the benchmark runner.</summary>
    [Params(TrafficDensity.High)]
    public int Density = TrafficDensity.High;

    /// <summary>Frames between two memory reports: five game minutes unless a long run asks for fewer lines.</summary>
    public int ReportEvery = 60 * 60 * 5;

    [GlobalSetup]
    public void Setup()
    {
        _state = Directory.CreateTempSubdirectory("citydrive-citylife-soak-").FullName;
        SavedState.Open(_state);
        _run = HeadlessCity.Open(seed: 3, 1f / 60f, () => SavedKeys.TrafficDensity.Write(Density));
        _run.Step(30);
        var feet = SceneHub.Instance.OnFootPlayer.transform.position;
        var car = GameObject.FindGameObjectsWithTag(GameTags.Car).Select(c => c.GetComponent<CarEntry>()!)
            .OrderBy(c => Vector3.Distance(c.transform.position, feet)).First();
        car.EnterArmed = true;
        car.GetIn();
        _traffic = GameObject.Find("CarSpawner")!.GetComponent<TrafficSpawner>()!;
        Report(0);
    }

    [Benchmark]
    public void Play()
    {
        _clock.Start();
        for (var frame = 1; frame <= Frames; frame++)
        {
            if (frame % 30 == 0) Steer();
            _run.Step();
            if (frame % 60 == 0)
                foreach (var c in _traffic.cars.Concat(_traffic.buses))
                {
                    if (c == null || !c.gameObject.activeInHierarchy) continue;
                    if (!_traffic.InLightsQueue(c))
                    {
                        if (c.StillFor > _longestStill) _longestStillWhere = $" (at {c.transform.position:F0}, {(c.line is null ? "a car" : "a bus")}, {(c.car.routeBlocked ? "held up by what is ahead" : c.WaitedAtLine > 0f ? "waiting at its line" : "standing")})";
                        _longestStill = MathF.Max(_longestStill, c.StillFor);
                    }
                    else if (c.StillFor > _longestAtLights)
                    {
                        _longestAtLights = c.StillFor;
                        var player = SceneHub.Instance.OnFootPlayer.transform.position;
                        _longestAtLightsWhere = $" (at {c.transform.position:F0}, {(c.car.routeBlocked ? "held up by what is ahead" : "waiting at its line")}, the player {Vector3.Distance(player, c.transform.position):F0} m off)";
                    }
                }
            if (frame % ReportEvery == 0) Report(frame);
        }
        _clock.Stop();
    }

    private void Steer()
    {
        var pick = Manoeuvres[_random.Next(Manoeuvres.Length)];
        foreach (var key in Keys)
            if (pick.Contains(key)) _run.Input.Hold(key);
            else _run.Input.Release(key);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var moving = _traffic.cars.Count(c => c != null && c.gameObject.activeInHierarchy && c.car.speed > 5f);
        var errors = _run.World.Log.Lines.Count(l => l.StartsWith("Error"));
        Console.WriteLine($"// citylife soak: {Frames / 3600f:F0} min of play in {_clock.Elapsed.TotalSeconds:F0} s ({Frames / 60f / _clock.Elapsed.TotalSeconds:F1}x real time)");
        Console.WriteLine($"// errors in the world {_run.World.Errors.Count}, error lines in the log {errors}; longest a traffic car stood still {_longestStill:F1} s{_longestStillWhere}, in a queue at lights {_longestAtLights:F1} s{_longestAtLightsWhere}; moving at the end {moving} of {_traffic.cars.Count}; bus stops served {_traffic.buses.Sum(b => b.StopsMade)}");
        foreach (var line in _run.World.Log.Lines.Where(l => !l.StartsWith("Scene loaded") && l is not ("Enter" or "Exit")).Distinct().Take(10))
            Console.WriteLine($"// log: {line}");
        SavedState.Close();
        Directory.Delete(_state, recursive: true);
    }

    private static void Report(int frame)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine($"// citylife soak at {frame / 3600f:F0} min ({DateTime.UtcNow:HH:mm:ss}): managed heap {heap / 1024.0 / 1024.0:F1} MB, " +
            $"working set {process.WorkingSet64 / 1024.0 / 1024.0:F1} MB, committed by the GC {gc.TotalCommittedBytes / 1024.0 / 1024.0:F1} MB, " +
            $"{ProcStatus("RssAnon")}, {ProcStatus("RssFile")}, handles {process.HandleCount}, threads {process.Threads.Count}");
    }

    private static string ProcStatus(string field)
    {
        const string path = "/proc/self/status";
        if (!File.Exists(path)) return field + " ?";
        var line = File.ReadLines(path).FirstOrDefault(l => l.StartsWith(field + ":"));
        return line == null ? field + " ?" : string.Join(' ', line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
    }
}
