using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game;
using Platform;
using Platform.Automation;
using Platform.Storage;
using Platform.Vehicles;

namespace Bench;

/// <summary>
/// A soak run, not a speed figure: the city headless for a set number of frames, in the first
/// parked car, with random driving (throttle, brake, steering and handbrake changed every half
/// second, from a fixed seed; the distance the car covered is printed too) and the per-frame save on a real store file. Prints the managed heap
/// and the working set at the start and the end; they should stay flat.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class CitySoakBench
{
    private const int CityScene = 2;
    private static readonly Key[] DrivingKeys = [Key.W, Key.S, Key.A, Key.D, Key.Space];

    private HeadlessRunner _runner = null!;
    private string _stateFolder = "";
    private readonly Random _random = new(7);

    private Transform _car = null!;
    private float _travelled;

    // Half an hour of play at 60 frames a second.
    [Params(60 * 60 * 30)]
    public int Frames;

    [GlobalSetup]
    public void Setup()
    {
        _stateFolder = Directory.CreateTempSubdirectory("citydrive-soak-").FullName;
        SavedState.Open(_stateFolder);
        _runner = new HeadlessRunner(seed: 1);
        _runner.World.Log.EchoToConsole = false;
        GameScenes.Register(_runner.World.Scenes);
        _runner.World.Scenes.LoadNow(CityScene);
        _runner.Step(30);
        var car = GameObject.Find("Paykan")?.GetComponentInChildren<EnterCar>()
            ?? throw new InvalidOperationException("the city has no Paykan to drive");
        car.IstrueEnter = true;
        car.EnterV();
        _runner.Step(30);
        _car = GameObject.Find("Paykan")!.transform;
        Report("start");
    }

    [Benchmark]
    public void DriveAtRandom()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame % 30 == 0) ChangeKeys();
            var before = _car.position;
            _runner.Step();
            _travelled += System.Numerics.Vector3.Distance(before, _car.position);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Report("end");
        Console.WriteLine($"// the car travelled {_travelled / 1000f:F1} km; errors logged: {_runner.World.Errors.Count}");
        SavedState.Close();
        Directory.Delete(_stateFolder, recursive: true);
    }

    private void ChangeKeys()
    {
        foreach (var key in DrivingKeys)
        {
            // Mostly forward, sometimes back, often turning, now and then the handbrake.
            var down = key switch { Key.W => 0.7, Key.S => 0.15, Key.Space => 0.1, _ => 0.35 } > _random.NextDouble();
            if (down) _runner.Input.Hold(key);
            else _runner.Input.Release(key);
        }
    }

    private static void Report(string when)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"// soak {when}: managed heap {heap / 1024.0 / 1024.0:F1} MB, working set {process.WorkingSet64 / 1024.0 / 1024.0:F1} MB");
    }
}
