using Bench.Table;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Cars;
using Game.Common;
using Game.Missions.Police;
using Platform;
using Platform.Window;

/// <summary>
/// One drawn frame of the city (build index 2) at 1280x720 during a police chase: the player's car inside a
/// pursuit zone with the police car out chasing it, lights flashing, and the minimap drawing both, within
/// 16.7 ms and with nothing allocated in the steady frame. The arrest is put off, so the chase goes on for the
/// whole run. Needs a screen: run under xvfb-run with software GL.
/// </summary>
[MemoryDiagnoser]
public class PoliceChaseFrameBench
{
    private const int SettleFrames = 60;

    private Bench.DrawnCity _city = null!;

    [GlobalSetup]
    public void Setup()
    {
        _city = new Bench.DrawnCity("PoliceChaseFrameBench");
        _city.Settle(SettleFrames);
        var car = _city.EnterStarterCar();
        // The zones answer a wanted player; the dispatch stays home, so the zone's car is the one chasing.
        WantedLevel.Current.Raise(Offence.Speeding);
        GameObject.Find("PoliceDispatch")!.GetComponent<PoliceDispatch>()!.enabled = false;
        var zone = GameObject.Find("PursuitZone0") ?? throw new InvalidOperationException("the city has no pursuit zone");
        car.Vehicle.rigid.position = zone.transform.position + new Vector3(-25f, 0.3f, 0f);
        var manager = zone.GetComponentInChildren<PursuitZone>()!;
        manager.PoliceCar.GetComponentInChildren<ArrestZone>(includeInactive: true)!.ArrestSeconds = float.MaxValue;
        _city.Settle(SettleFrames);
        if (!manager.PoliceCar.gameObject.activeSelf) throw new InvalidOperationException("the police car did not come out");
        Console.WriteLine($"// chase: {_city.Window.DrawCalls} draw calls");
    }

    [GlobalCleanup]
    public void Cleanup() => _city.Dispose();

    [Goal(GoalKind.Milliseconds, 16.7)]
    [Goal(GoalKind.Bytes, 0)]
    [Benchmark]
    public void Frame() => _city.Frame();
}
