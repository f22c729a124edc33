using System.Numerics;
using Game;
using Game.Common;
using Game.Settings;
using Game.Traffic;
using Platform;
using Platform.Rendering;
using Platform.Window;

/// <summary>
/// A look at a bus at its stop, the north avenue's east of the middle: the city in a 1280x720 window, the
/// player on the pavement by the shelter, a bus set on the lane short of the stop and a camera across the
/// avenue; saved as a PNG once the bus has stood at the stop a second, by day or by night.
/// Run: dotnet run -c Release -- --bus-shot out.png [day|night]
/// </summary>
public static class BusStopShot
{
    public static void Run(string path, bool night)
    {
        var world = World.Create(seed: 1);
        world.Log.EchoToConsole = false;
        using var window = WindowSession.Open(world, new RunOptions { Title = "BusStopShot" });
        GameStartup.Register(world.Scenes);
        world.Scenes.LoadNow(GameScenes.City);
        if (night) GameObject.Find("SceneEnvironment")!.GetComponent<SceneEnvironment>()!.Weather.SetSky(1);
        var hub = SceneHub.Instance;
        hub.OnFootCamera.SetActive(false);
        SceneCamera.Create("BusStopCamera", new Vector3(97f, 3.2f, -185f), new Vector3(78f, 1.2f, -193f)).tag = Tags.MainCamera;
        var player = hub.OnFootPlayer.transform;
        window.Frame(1f / 60f, throttle: false);
        var bus = GameObject.Find("CarSpawner")!.GetComponent<TrafficSpawner>()!.buses[0];
        var lane = bus.line!.Lanes.Single(l => l.Direction.X > 0.9f && MathF.Abs(l.Start.X - 46f) < 1f);
        bus.PlaceOn(lane, 0.05f);
        var atStop = 0;
        for (var i = 0; i < 3600 && atStop < 60; i++)
        {
            player.position = new Vector3(70f, 0.15f, -189.5f);
            atStop = bus.AtStop ? atStop + 1 : 0;
            window.Frame(1f / 60f, throttle: false);
        }
        ScreenCapture.CaptureScreenshot(path);
        window.Frame(1f / 60f, throttle: false);
        Console.WriteLine(ScreenCapture.LastFailure ?? $"saved {path} (bus at its stop {atStop} frames)");
    }
}
