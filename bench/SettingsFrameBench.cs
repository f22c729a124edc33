using Bench.Table;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Game;
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Platform.Window;

/// <summary>
/// One drawn frame of the city (build index 2) at 1280x720 in the rain, on foot, at each quality level
/// (0 very low to 5 ultra, each with its own resolution scale and anti-aliasing), and at the high level
/// with the resolution scale set to 0.7 and to 1.0: the lower settings have to cost less.
/// Needs a screen: run under xvfb-run with software GL.
/// </summary>
[MemoryDiagnoser]
public class SettingsFrameBench
{
    private const int SettleFrames = 30;
    private const int High = 3;

    private World _world = null!;
    private WindowSession _window = null!;

    [Params("Level0", "Level1", "Level2", "Level3", "Level4", "Level5", "Scale0.7", "Scale1.0")]
    public string Case = "";

    [GlobalSetup]
    public void Setup()
    {
        _world = World.Create(seed: 1);
        _world.Log.EchoToConsole = false;
        // Before the window opens, so the level's anti-aliasing applies.
        if (Case.StartsWith("Level", StringComparison.Ordinal)) QualitySettings.SetQualityLevel(int.Parse(Case[5..], CultureInfo.InvariantCulture));
        else
        {
            QualitySettings.SetQualityLevel(High);
            QualitySettings.resolutionScalingFixedDPIFactor = float.Parse(Case[5..], CultureInfo.InvariantCulture);
        }
        _window = WindowSession.Open(_world, new RunOptions { Title = "SettingsFrameBench" });
        GameStartup.Register(_world.Scenes);
        _world.Scenes.LoadNow(GameScenes.City);
        GameObject.Find("SceneEnvironment")!.GetComponent<SceneEnvironment>()!.Weather.SetWeather(1);
        for (var i = 0; i < SettleFrames; i++) _window.Frame(1f / 60f, throttle: false);
        Console.WriteLine($"// {Case}: {_window.DrawCalls} draw calls, scale {QualitySettings.resolutionScalingFixedDPIFactor}, {QualitySettings.antiAliasing} samples");
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();

    [Goal(GoalKind.Milliseconds, 16.7)]
    [Benchmark]
    public void Frame() => _window.Frame(1f / 60f, throttle: false);
}
