using System.Numerics;
using Game.Traffic;
using Platform;
using Platform.Rendering;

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
        using var city = new Bench.DrawnCity("BusStopShot");
        var player = city.LookFrom("BusStopCamera", new Vector3(97f, 3.2f, -185f), new Vector3(78f, 1.2f, -193f), night);
        city.Frame();
        var bus = GameObject.Find("CarSpawner")!.GetComponent<TrafficSpawner>()!.buses[0];
        var lane = bus.line!.Lanes.Single(l => l.Direction.X > 0.9f && MathF.Abs(l.Start.X - 46f) < 1f);
        bus.PlaceOn(lane, 0.05f);
        var atStop = 0;
        for (var i = 0; i < 3600 && atStop < 60; i++)
        {
            player.position = new Vector3(70f, 0.15f, -189.5f);
            atStop = bus.AtStop ? atStop + 1 : 0;
            city.Frame();
        }
        ScreenCapture.CaptureScreenshot(path);
        city.Frame();
        Console.WriteLine(ScreenCapture.LastFailure ?? $"saved {path} (bus at its stop {atStop} frames)");
    }
}
