using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Platform.Automation;

namespace Bench;

/// <summary>
/// The living city headless (build index 2, its 32 traffic cars and 50 pedestrians round the player) after
/// 20 seconds of play: <see cref="GameSecond"/> runs 60 frames of 1/60 s, one second of play; at most 40 ms
/// is 25 times faster than real time. The allocation column shows what a steady second allocates.
/// </summary>
[MemoryDiagnoser]
public class CityLifeHeadlessBench
{
    private HeadlessRunner _run = null!;

    [GlobalSetup]
    public void Setup()
    {
        _run = new HeadlessRunner(seed: 1, 1f / 60f);
        _run.World.Log.EchoToConsole = false;
        GameStartup.Register(_run.World.Scenes);
        _run.World.Scenes.LoadNow(GameScenes.City);
        _run.Step(1200);
    }

    [Benchmark]
    public void GameSecond() => _run.Step(60);
}
