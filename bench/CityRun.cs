using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The living city headless for a profiler: set up as <see cref="CityLifeHeadlessBench"/> does, then game
/// seconds one after another with nothing else in the process, each second's time and bytes printed.
/// Run: dotnet Bench.dll --city-run CARS WALKERS SECONDS
/// </summary>
internal static class CityRun
{
    public static void Run(string[] args)
    {
        var n = args.Skip(1).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
        var crowd = new CrowdSize(n.Length > 0 ? n[0] : 32, n.Length > 1 ? n[1] : 50);
        var seconds = n.Length > 2 ? n[2] : 60;
        var run = HeadlessCity.Open(seed: 1, 1f / 60f, crowd.Apply);
        run.Step(1200);
        var times = new List<double>();
        for (var s = 0; s < seconds; s++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            run.Step(60);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Console.WriteLine(FormattableString.Invariant($"second {s}: {times[^1]:F1} ms, {GC.GetAllocatedBytesForCurrentThread() - bytes} B"));
        }
        var median = times.Order().ElementAt(times.Count / 2);
        Console.WriteLine(FormattableString.Invariant($"{crowd}: median {median:F1} ms a game second = {1000 / median:F1}x real time"));
    }
}
