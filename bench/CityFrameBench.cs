using BenchmarkDotNet.Attributes;
using Game;
using Platform;
using Platform.Window;

/// <summary>
/// One drawn frame of the city (build index 2) at 1280x720, with the on-foot camera and from the driver's
/// seat of the first parked car. Needs a screen: run under xvfb-run with software GL.
/// </summary>
public class CityFrameBench
{
    private const int CityScene = 2;
    private const int SettleFrames = 30;

    private World _world = null!;
    private WindowSession _window = null!;

    [Params(false, true)]
    public bool Driving;

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 1);
        _world.Log.EchoToConsole = false;
        _window = WindowSession.Open(_world, new RunOptions { Title = "CityFrameBench" });
        GameScenes.Register(_world.Scenes);
        _world.Scenes.LoadNow(CityScene);
        Settle();
        if (Driving)
        {
            var car = GameObject.Find("Paykan")?.GetComponentInChildren<EnterCar>()
                ?? throw new InvalidOperationException("the city has no Paykan to drive");
            car.IstrueEnter = true;
            car.EnterV();
            Settle();
        }
        Console.WriteLine($"// {(Driving ? "driving" : "on foot")}: {_window.DrawCalls} draw calls");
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
