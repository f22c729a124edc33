using Bench.Table;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Game.Missions.Race;
using Platform;
using Platform.Storage;
using Platform.Vehicles;
using Platform.Window;

namespace Bench;

/// <summary>
/// One frame of a race (build index 3, the big oval) under way: both cars driven round by the route driver,
/// the checkpoint chain and both mission managers' per-frame work; the logic alone and drawn at 1280x720
/// (needs a screen: run under xvfb-run with software GL). The finish is switched off so the race never ends.
/// Within 16.7 ms, allocating nothing per frame.
/// </summary>
[MemoryDiagnoser]
public class RaceFrameBench
{
    private const int RaceLevel = 8;
    private const float FrameTime = 1f / 60f;

    private World _world = null!;
    private WindowSession? _window;

    [Params(false, true)]
    public bool Drawn;

    [GlobalSetup]
    public void Setup()
    {
        SavedState.Close();
        _world = World.Create(seed: 1);
        _world.Log.EchoToConsole = false;
        if (Drawn) _window = WindowSession.Open(_world, new RunOptions { Title = "RaceFrameBench" });
        GameStartup.Register(_world.Scenes);
        SavedKeys.RaceLevel.Write(RaceLevel);
        _world.Scenes.LoadNow(GameScenes.Race);
        Run(6f);

        var manager = RaceManager.Instance;
        manager.transform.parent!.GetComponentInChildren<RaceFinishLine>()!.enabled = false;
        var route = manager.Opponent.GetComponent<RaceOpponent>()!.Route;
        manager.Opponent.DriveRoute(route, loop: true);
        manager.Player.routeSpeed = 120f;
        manager.Player.DriveRoute(route, loop: true);
        Run(5f);
        Console.WriteLine($"// drawn {Drawn}: player at {manager.Player.speed:0} km/h, opponent at {manager.Opponent.speed:0} km/h, checkpoint {manager.transform.parent.GetComponentInChildren<CheckpointChain>()!.CurrentIndex}");
    }

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameTime) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _window?.Dispose();

    [Goal(GoalKind.Milliseconds, 16.7)]
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void Frame()
    {
        if (_window is { } window) window.Frame(FrameTime, throttle: false);
        else _world.Tick(FrameTime);
    }
}
