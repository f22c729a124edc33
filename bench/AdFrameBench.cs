using Bench.Table;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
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

    private Bench.DrawnCity _city = null!;

    [GlobalSetup]
    public void Setup()
    {
        _city = new Bench.DrawnCity("AdFrameBench");
        // The scene's banner placement starts at the first frame and finds this draw.
        var hub = SceneHub.Instance;
        hub.BannerRoll = BannerDraw;
        _city.Frame();
        _city.EnterStarterCar();
        _city.Settle(SettleFrames);
        if (!hub.FuelScreen.activeInHierarchy || GameObject.Find("AdBanner") == null)
            throw new InvalidOperationException("the fuel panel or the banner is not showing");
        Console.WriteLine($"// {_city.Window.DrawCalls} draw calls, {AdService.bannersCreated} banners made, {AdService.liveBanners} alive");
    }

    [GlobalCleanup]
    public void Cleanup() => _city.Dispose();

    [Goal(GoalKind.Milliseconds, 16.7)]
    [Benchmark]
    public void Frame() => _city.Frame();
}
