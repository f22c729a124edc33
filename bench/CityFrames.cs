using System.Globalization;

namespace Bench;

/// <summary>
/// The living city drawn in a window, settled for 20 seconds (seated in the starter car with "drive"), then
/// frame after frame with every frame that allocated printed, to find what a drawn frame allocates.
/// Run under xvfb-run: dotnet Bench.dll --city-frames CARS WALKERS FRAMES [drive]
/// </summary>
internal static class CityFrames
{
    public static void Run(string[] args)
    {
        var n = args.Skip(1).Where(a => a != "drive").Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
        using var city = new DrawnCity("CityFrames", new CrowdSize(n[0], n[1]));
        if (args.Contains("drive")) city.EnterStarterCar();
        city.Settle(1200);
        var frames = n[2];
        var quiet = 0;
        long total = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            city.Frame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            if (bytes == 0) quiet++;
            else Console.WriteLine(FormattableString.Invariant($"frame {i}: {bytes} B"));
        }
        Console.WriteLine(FormattableString.Invariant($"{frames} frames: {total / (double)frames:F1} B a frame; {quiet} allocated nothing"));
    }
}
