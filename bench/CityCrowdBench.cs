using Bench.Table;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Platform.Automation;

namespace Bench;

/// <summary>
/// The headless city (build index 2) without its own traffic and walkers, empty and with the living city's
/// stand-ins (<see cref="CityCrowd"/>: 30 traffic cars and 50 walkers), so the difference is the crowd's cost. <see cref="Tick"/> is one 20 ms frame holding one fixed step (all
/// behaviours, physics and callbacks): budget 5 % of 20 ms, 1 ms. <see cref="GameSecond"/> runs 60 frames
/// of 1/60 s, one second of play: at most 40 ms is 25 times real time.
/// </summary>
[MemoryDiagnoser]
public class CityCrowdBench
{

    private HeadlessRunner _steps = null!;
    private HeadlessRunner _frames = null!;

    [Params(false, true)]
    public bool WithCrowd;

    [GlobalSetup]
    public void Setup()
    {
        _steps = City(0.02f);
        _frames = City(1f / 60f);
    }

    private HeadlessRunner City(float frameTime)
    {
        var run = HeadlessCity.Open(seed: 1, frameTime, CityCrowd.Alone.Apply);
        if (WithCrowd) CityCrowd.Add();
        run.Step(120);
        return run;
    }

    [Goal(GoalKind.Milliseconds, 1)]
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void Tick() => _steps.Step();

    [Goal(GoalKind.TimesRealTime, 25)]
    [Benchmark]
    public void GameSecond() => _frames.Step(60);
}
