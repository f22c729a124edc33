using System.Diagnostics;
using System.Reflection;

namespace Bench.Table;

/// <summary>What one benchmark method measured, over rounds of turns beside the reference workload.</summary>
internal sealed record Measured(MethodInfo Method, double FastestMs, double ReferenceRatio, double NormalMs, double BytesPerCall, double? BaselineRatio);

/// <summary>
/// Times the methods of a set-up case by turns: each round runs the reference workload, then every method
/// for about one turn's length. A method's time over the reference's in the same round is its ratio; the
/// median ratio times the reference's fastest turn is its time on a quiet machine (<see cref="Measured.NormalMs"/>).
/// Allocation is what the methods' turns allocated on this thread, per call. Each method first runs for
/// <paramref name="warmUpSeconds"/>, so the runtime has compiled its hot code fully before it counts.
/// </summary>
internal sealed class TurnTimer(ReferenceWorkload reference, int rounds, double turnMs, double warmUpSeconds)
{
    private int _referenceCalls;

    public IReadOnlyList<Measured> Run(BenchCase bench)
    {
        if (_referenceCalls == 0) _referenceCalls = Calls(reference.Run, null);
        var methods = bench.Methods.Select(m => (Method: m, Call: bench.Call(m), After: bench.AfterTurn(m))).ToList();
        var counts = methods.Select(m => Calls(m.Call, m.After)).ToArray();
        var times = methods.Select(_ => new List<double>()).ToArray();
        var referenceTimes = new List<double>();
        var bytes = new long[methods.Count];
        var calls = new long[methods.Count];
        for (var round = 0; round < rounds; round++)
        {
            referenceTimes.Add(Turn(reference.Run, null, _referenceCalls, out _));
            for (var i = 0; i < methods.Count; i++)
            {
                times[i].Add(Turn(methods[i].Call, methods[i].After, counts[i], out var allocated));
                bytes[i] += allocated;
                calls[i] += counts[i];
            }
        }
        var fastestReference = referenceTimes.Min();
        var baseline = methods.FindIndex(m => bench.IsBaseline(m.Method));
        return methods.Select((m, i) =>
        {
            var ratio = Median(times[i].Select((t, r) => t / referenceTimes[r]));
            double? toBaseline = baseline >= 0 ? Median(times[i].Select((t, r) => t / times[baseline][r])) : null;
            return new Measured(m.Method, times[i].Min(), ratio, ratio * fastestReference, bytes[i] / (double)calls[i], toBaseline);
        }).ToList();
    }

    /// <summary>How many calls fill one turn, after the warm-up.</summary>
    private int Calls(Action call, Action? after)
    {
        var once = double.MaxValue;
        var warm = Stopwatch.StartNew();
        for (var i = 0; i < 3 || warm.Elapsed.TotalSeconds < warmUpSeconds; i++) once = Math.Min(once, Turn(call, after, 1, out _));
        var count = (int)Math.Clamp(turnMs / Math.Max(once, 1e-4), 1, 1_000_000);
        Turn(call, after, count, out _);
        return count;
    }

    /// <summary>Milliseconds a call over one turn of <paramref name="count"/> calls; what the calls allocated.</summary>
    private static double Turn(Action call, Action? after, int count, out long allocated)
    {
        var ticks = 0L;
        allocated = 0;
        if (after is null)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < count; i++) call();
            ticks = Stopwatch.GetTimestamp() - start;
            allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        else
        {
            for (var i = 0; i < count; i++)
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                call();
                ticks += Stopwatch.GetTimestamp() - start;
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                after();
            }
        }
        return ticks * 1000.0 / Stopwatch.Frequency / count;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
