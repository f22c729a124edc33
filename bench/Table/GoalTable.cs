using System.Globalization;
using System.Reflection;
using BenchmarkDotNet.Attributes;

namespace Bench.Table;

/// <summary>
/// Runs every benchmark class in this project in one process, by turns beside a fixed reference workload,
/// and prints a final table of goal, measured value and verdict. Fast mode: fewer, shorter turns and no
/// classes marked for the full run. Drawn classes need a screen (run under xvfb-run); without one their
/// rows say so.
/// Run: dotnet run -c Release -- --table [--full] [--only NAME]
/// </summary>
public static class GoalTable
{
    private sealed record Row(string Benchmark, string Case, string Goal, string Value, string Verdict);

    public static int Run(string[] args)
    {
        var full = args.Contains("--full");
        var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault();
        var reference = new ReferenceWorkload();
        var timer = full ? new TurnTimer(reference, rounds: 15, turnMs: 60) : new TurnTimer(reference, rounds: 5, turnMs: 25);
        var rows = new List<Row>();
        var classes = typeof(GoalTable).Assembly.GetTypes()
            .Where(t => t.GetMethods().Any(m => m.GetCustomAttribute<BenchmarkAttribute>() is not null))
            .Where(t => (t.GetCustomAttribute<InTableAttribute>()?.From ?? TableMode.Fast) <= (full ? TableMode.Full : TableMode.Fast))
            .Where(t => only is null || t.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(t => t.Name);
        foreach (var type in classes)
            foreach (var bench in BenchCase.Of(type))
            {
                Console.WriteLine($"// {type.Name} {bench.Parameters}");
                try
                {
                    bench.Setup();
                    foreach (var m in timer.Run(bench)) rows.AddRange(RowsOf(type.Name, bench.Parameters, m));
                }
                catch (Exception e)
                {
                    foreach (var method in bench.Methods)
                        rows.Add(new Row($"{type.Name}.{method.Name}", bench.Parameters, "", "", "not run: " + e.Message.Split('\n')[0]));
                }
                finally { bench.Cleanup(); }
            }
        Print(rows, timer, full);
        return rows.Any(r => r.Verdict == "MISSED") ? 1 : 0;
    }

    private static IEnumerable<Row> RowsOf(string type, string parameters, Measured m)
    {
        var name = $"{type}.{m.Method.Name}";
        var goals = m.Method.GetCustomAttributes<GoalAttribute>().Where(g => parameters.Contains(g.When, StringComparison.Ordinal)).ToList();
        var time = $"{Ms(m.NormalMs)} ({Ratio(m.ReferenceRatio)} ref)";
        var bytes = $"{m.BytesPerCall:F0} B";
        if (goals.All(g => g.Kind == GoalKind.Bytes)) yield return new Row(name, parameters, "", goals.Count == 0 ? $"{time}, {bytes}" : time, "");
        foreach (var goal in goals)
        {
            var (text, value, met) = goal.Kind switch
            {
                GoalKind.Milliseconds => ($"<= {goal.Limit:0.###} ms", time, m.NormalMs <= goal.Limit),
                GoalKind.TimesRealTime => ($">= {goal.Limit:0.#}x real time", $"{goal.PlaySeconds * 1000 / m.NormalMs:F1}x ({Ms(m.NormalMs)})", goal.PlaySeconds * 1000 / m.NormalMs >= goal.Limit),
                GoalKind.BaselineRatio => ($"<= {goal.Limit:0.##} of baseline", m.BaselineRatio is { } r ? Ratio(r) : "no baseline", m.BaselineRatio <= goal.Limit),
                _ => ($"<= {goal.Limit:0} B a call", bytes, m.BytesPerCall <= goal.Limit),
            };
            yield return new Row(name, parameters, text, value, met ? "met" : "MISSED");
        }
    }

    private static void Print(List<Row> rows, TurnTimer timer, bool full)
    {
        Console.WriteLine();
        Console.WriteLine($"Goal table ({(full ? "full" : "fast")} run, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC; times: median ratio to the reference workload x its fastest turn, {Ms(timer.QuietestReferenceMs)})");
        var header = new Row("Benchmark", "Case", "Goal", "Measured", "Verdict");
        var all = rows.Prepend(header).ToList();
        int W(Func<Row, string> f) => all.Max(r => f(r).Length);
        var widths = (W(r => r.Benchmark), W(r => r.Case), W(r => r.Goal), W(r => r.Value));
        foreach (var r in all)
            Console.WriteLine($"| {r.Benchmark.PadRight(widths.Item1)} | {r.Case.PadRight(widths.Item2)} | {r.Goal.PadRight(widths.Item3)} | {r.Value.PadRight(widths.Item4)} | {r.Verdict}");
        Console.WriteLine($"{rows.Count(r => r.Verdict == "met")} met, {rows.Count(r => r.Verdict == "MISSED")} missed, {rows.Count(r => r.Verdict.StartsWith("not run", StringComparison.Ordinal))} not run");
    }

    private static string Ms(double ms) => ms.ToString(ms < 0.1 ? "0.0000" : "0.000", CultureInfo.InvariantCulture) + " ms";

    private static string Ratio(double r) => r.ToString("0.00", CultureInfo.InvariantCulture) + "x";
}
