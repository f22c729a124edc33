using BenchmarkDotNet.Attributes;
using Game;
using Platform;
using Platform.Ads;
using Platform.Window;

/// <summary>
/// One drawn city frame at 1280x720 while driving, with the fuel panel's gauge following the tank and the
/// banner at the top, replaced every second (its reloads fall inside the measured frames). Needs a screen:
/// run under xvfb-run with software GL.
/// </summary>
[MemoryDiagnoser]
public class AdFrameBench
{
    private const int BannerDraw = 2;
    /// <summary>Past the banner's first reload at 20 seconds, so every frame is in the steady state.</summary>
    private const int SettleFrames = 22 * 60;

    private World _world = null!;
    private WindowSession _window = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 1);
        _world.Log.EchoToConsole = false;
        _window = WindowSession.Open(_world, new RunOptions { Title = "AdFrameBench" });
        GameStartup.Register(_world.Scenes);
        _world.Scenes.LoadNow(GameScenes.City);
        // The scene's banner placement starts at the first frame and finds this draw.
        var hub = CarParents.Instance;
        hub.randomm = BannerDraw;
        var car = GameObject.Find(SavedKeys.Paykan.Text)?.GetComponentInChildren<EnterCar>()
            ?? throw new InvalidOperationException("the city has no Paykan to drive");
        Frame();
        car.IstrueEnter = true;
        car.EnterV();
        for (var i = 0; i < SettleFrames; i++) Frame();
        if (!hub.FuelUi.activeInHierarchy || GameObject.Find("AdBanner") == null)
            throw new InvalidOperationException("the fuel panel or the banner is not showing");
        Console.WriteLine($"// {_window.DrawCalls} draw calls, {AdService.bannersCreated} banners made, {AdService.liveBanners} alive");
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    [Benchmark]
    public void Frame() => _window.Frame(1f / 60f, throttle: false);
}
