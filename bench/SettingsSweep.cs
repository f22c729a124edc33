using System.Diagnostics;
using System.Globalization;
using Game;
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Platform.Window;

/// <summary>
/// The city frame in the rain at quality levels 0 to 3, at level 3 with blob shadows instead of the sun's shadow
/// map and with the map's static casters drawn afresh every frame, and at resolution scales 0.7 and 1.0, measured in one
/// process by turns (20 frames each, twenty rounds), so a busy machine slows every setting alike; prints
/// each setting's median frame time and its fastest turn, the cost with the least disturbance. Anti-aliasing needs a new window, so levels 4 and 5 are left to
/// <see cref="SettingsFrameBench"/>. With "night" the city is at night, its lamps and head lamps lit; with "drive" the
/// player sits at the wheel of the starter car, seen from the chase camera. Each setting's draw calls of its last frame are printed too.
/// Run: dotnet run -c Release -- --settings-sweep [width height] [night] [drive]
/// </summary>
public static class SettingsSweep
{
    private const int Rounds = 20;
    private const int Settle = 5;
    private const int Measured = 20;

    public static void Run(int width, int height, bool night = false, bool drive = false)
    {
        var world = World.Create(seed: 1);
        world.Log.EchoToConsole = false;
        using var window = WindowSession.Open(world, new RunOptions { Title = "SettingsSweep", Width = width, Height = height });
        GameStartup.Register(world.Scenes);
        world.Scenes.LoadNow(GameScenes.City);
        var weather = GameObject.Find("SceneEnvironment")!.GetComponent<SceneEnvironment>()!.Weather;
        weather.SetWeather(1);
        if (night) weather.SetSky(1);
        if (drive) Bench.DrawnCity.GetIntoStarterCar();
        Frames(window, 30);

        // Level3Blob: the high level with blob shadows instead of the sun's shadow map, what the map costs there;
        // Level3Fresh: the map's static casters drawn every frame, as in a frame where its box has just moved.
        var settings = new (string name, int level, float scale)[]
        {
            ("Level0", 0, 0f), ("Level1", 1, 0f), ("Level2", 2, 0f), ("Level3", 3, 0f), ("Level3Blob", 3, 0f), ("Level3Fresh", 3, 0f),
            ("Scale0.7", 3, 0.7f), ("Scale1.0", 3, 1f),
        };
        var times = settings.ToDictionary(s => s.name, _ => new List<double>());
        var draws = settings.ToDictionary(s => s.name, _ => 0);
        for (var round = 0; round < Rounds; round++)
            foreach (var (name, level, scale) in settings)
            {
                QualitySettings.SetQualityLevel(level);
                if (scale > 0f) QualitySettings.resolutionScalingFixedDPIFactor = scale;
                if (name.EndsWith("Blob", StringComparison.Ordinal)) QualitySettings.shadowResolution = 0;
                SunShadowMap.KeepStaticDepth = !name.EndsWith("Fresh", StringComparison.Ordinal);
                Frames(window, Settle);
                var clock = Stopwatch.StartNew();
                Frames(window, Measured);
                times[name].Add(clock.Elapsed.TotalMilliseconds / Measured);
                draws[name] = window.DrawCalls;
            }
        Console.WriteLine($"City frame in the rain{(night ? " at night" : "")}{(drive ? " in the car" : " on foot")} at {width}x{height}, median of {Rounds} turns of {Measured} frames:");
        foreach (var (name, list) in times)
        {
            var sorted = list.Order().ToList();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-11} {sorted[Rounds / 2],6:F2} ms  (fastest turn {sorted[0]:F2} ms), {draws[name]} draw calls"));
        }
    }

    private static void Frames(WindowSession window, int count)
    {
        for (var i = 0; i < count; i++) window.Frame(1f / 60f, throttle: false);
    }
}
