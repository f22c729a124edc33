using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game;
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

    private World _world = null!;
    private WindowSession _window = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 1);
        _world.Log.EchoToConsole = false;
        _window = WindowSession.Open(_world, new RunOptions { Title = "PoliceChaseFrameBench" });
        GameStartup.Register(_world.Scenes);
        _world.Scenes.LoadNow(GameScenes.City);
        Settle();
        var car = GameObject.Find(SavedKeys.Paykan.Text)?.GetComponent<EnterCar>()
            ?? throw new InvalidOperationException("the city has no Paykan to drive");
        car.IstrueEnter = true;
        car.EnterV();
        var zone = GameObject.Find("PursuitZone0") ?? throw new InvalidOperationException("the city has no pursuit zone");
        car.pmc.rigid.position = zone.transform.position + new Vector3(-25f, 0.3f, 0f);
        var manager = zone.GetComponentInChildren<PoliceManager>()!;
        manager.Police.GetComponentInChildren<policescript>(includeInactive: true)!.timeforwasted = float.MaxValue;
        Settle();
        if (!manager.Police.gameObject.activeSelf) throw new InvalidOperationException("the police car did not come out");
        Console.WriteLine($"// chase: {_window.DrawCalls} draw calls");
    }

    private void Settle()
    {
        for (var i = 0; i < SettleFrames; i++) _window.Frame(1f / 60f, throttle: false);
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    [Benchmark]
    public void Frame() => _window.Frame(1f / 60f, throttle: false);
}
