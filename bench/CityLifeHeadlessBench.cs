using Bench.Table;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Game.Traffic;
using Platform;
using Platform.Automation;

namespace Bench;

/// <summary>
/// The living city headless (build index 2) with its traffic and pedestrians round the player, after 20
/// seconds of play, across crowd sizes: <see cref="GameSecond"/> runs 60 frames of 1/60 s, one second of
/// play. The allocation column shows what a steady second allocates.
/// </summary>
[MemoryDiagnoser]
public class CityLifeHeadlessBench
{
    private HeadlessRunner _run = null!;

    [ParamsSource(nameof(Sizes))]
    public CrowdSize Crowd;

    public static IEnumerable<CrowdSize> Sizes => CrowdSize.Sweep;

    [GlobalSetup]
    public void Setup()
    {
        _run = HeadlessCity.Open(seed: 1, 1f / 60f, Crowd.Apply);
        _run.Step(1200);
        var cars = GameObject.Find("CarSpawner")!.GetComponent<TrafficSpawner>()!.cars.Where(c => c != null && c.gameObject.activeInHierarchy).ToList();
        Console.WriteLine($"// {Crowd}: {cars.Count(c => !c.car.gliding)} cars on their wheels, {cars.Count(c => c.car.gliding)} gliding, {cars.Count(c => c.StillFor > 5f)} standing for 5 s or more");
    }

    [Goal(GoalKind.TimesRealTime, 60, When = "32 cars, 50 walkers")]
    [Goal(GoalKind.TimesRealTime, 25, When = "200 cars, 200 walkers")]
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void GameSecond() => _run.Step(60);
}
