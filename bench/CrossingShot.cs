using System.Numerics;
using Platform.Rendering;

/// <summary>
/// A look at a lit crossing, the downtown street's with the south avenue: the city in a 1280x720 window
/// with the player by the crossing and a camera above the street's pavement looking at it, left for a while
/// so traffic queues at its lights and walkers cross, then saved as a PNG, by day or by night.
/// Run: dotnet run -c Release -- --crossing-shot out.png [day|night] [frames]
/// </summary>
public static class CrossingShot
{
    public static void Run(string path, bool night, int frames)
    {
        // The traffic and the walkers gather round the player, on the pavement by the crossing; a camera of
        // its own looks at the crossing from above the street's pavement, north of it.
        using var city = new Bench.DrawnCity("CrossingShot");
        var player = city.LookFrom("CrossingCamera", new Vector3(13f, 6.5f, -174f), new Vector3(-2f, 0.5f, -200f), night);
        for (var i = 0; i < frames; i++)
        {
            player.position = new Vector3(9f, 0.15f, -184f);
            if (i == frames - 1) ScreenCapture.CaptureScreenshot(path);
            city.Frame();
        }
        Console.WriteLine(ScreenCapture.LastFailure ?? $"saved {path}");
    }
}
