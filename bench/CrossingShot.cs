using System.Numerics;
using Game;
using Game.Common;
using Game.Settings;
using Platform;
using Platform.Rendering;
using Platform.Window;

/// <summary>
/// A look at a lit crossing: the city in a 1280x720 window with the player on the downtown street's pavement
/// north of the south avenue, facing the crossing, left for a while so traffic queues at its lights and
/// walkers cross, then saved as a PNG, by day or by night.
/// Run: dotnet run -c Release -- --crossing-shot out.png [day|night] [frames]
/// </summary>
public static class CrossingShot
{
    public static void Run(string path, bool night, int frames)
    {
        var world = World.Create(seed: 1);
        world.Log.EchoToConsole = false;
        using var window = WindowSession.Open(world, new RunOptions { Title = "CrossingShot" });
        GameStartup.Register(world.Scenes);
        world.Scenes.LoadNow(GameScenes.City);
        if (night) GameObject.Find("SceneEnvironment")!.GetComponent<SceneEnvironment>()!.Weather.SetSky(1);
        var player = SceneHub.Instance.OnFootPlayer.transform;
        for (var i = 0; i < frames; i++)
        {
            // On the street's pavement some way north of the crossing, looking down the street at it.
            player.SetPositionAndRotation(new Vector3(8.5f, 0.15f, -168f), Transform.LookRotation(Vector3.Normalize(new Vector3(-0.25f, 0f, -1f)), Vector3.UnitY));
            if (i == frames - 1) ScreenCapture.CaptureScreenshot(path);
            window.Frame(1f / 60f, throttle: false);
        }
        Console.WriteLine(ScreenCapture.LastFailure ?? $"saved {path}");
    }
}
