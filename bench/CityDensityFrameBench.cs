using BenchmarkDotNet.Attributes;
using Game.Common;

namespace Bench;

/// <summary>
/// One drawn frame of the living city at 1280x720 at each traffic density, the player on foot at the spawn
/// point after 20 seconds of play; prints the draw calls. Needs a screen: run under xvfb-run with software GL.
/// </summary>
[MemoryDiagnoser]
public class CityDensityFrameBench
{
    private DrawnCity _city = null!;

    [Params(TrafficDensity.Low, TrafficDensity.Normal, TrafficDensity.High)]
    public int Density;

    [GlobalSetup]
    public void Setup()
    {
        _city = new DrawnCity("CityDensityFrameBench", density: Density);
        _city.Settle(1200);
        Console.WriteLine($"// density {Density}: {_city.Window.DrawCalls} draw calls");
    }

    [GlobalCleanup]
    public void Cleanup() => _city.Dispose();

    [Benchmark]
    public void Frame() => _city.Frame();
}
