using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using BenchmarkDotNet.Attributes;

namespace Bench.Table;

/// <summary>
/// Runs every benchmark class in this project, each case in a process of its own and timed there by turns
/// beside a fixed reference workload, and prints a final table of goal, measured value and verdict. Fast mode: fewer, shorter turns and no
/// classes marked for the full run. Drawn classes need a screen (run under xvfb-run); without one their
/// rows say so.
/// Run: dotnet run -c Release -- --table [--full] [--only CLASS] [--case TEXT]
/// </summary>
public static class GoalTable
{
    private sealed record Row(string Benchmark, string Case, string Goal, string Value, string Verdict);

    /// <summary>Marks a row a case's process hands back to the table.</summary>
    private const string RowMark = "@@row\t";

    public static int Run(string[] args)
    {
        var full = args.Contains("--full");
        var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault();
        var onlyCase = args.SkipWhile(a => a != "--case").Skip(1).FirstOrDefault() ?? "";
        var rows = new List<Row>();
        foreach (var type in Classes(full).Where(t => only is null || t.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            var cases = BenchCase.Of(type).ToList();
            for (var i = 0; i < cases.Count; i++)
                if (cases[i].Parameters.Contains(onlyCase, StringComparison.OrdinalIgnoreCase))
                    rows.AddRange(RunInOwnProcess(type, i, cases[i], full));
        }
        Print(rows, full);
        return rows.Any(r => r.Verdict == "MISSED") ? 1 : 0;
    }

    /// <summary>
    /// Runs one case in a process of its own, as BenchmarkDotNet does: every case starts from a fresh runtime
    /// and a fresh window, whatever the cases before it left behind.
    /// </summary>
    private static IEnumerable<Row> RunInOwnProcess(Type type, int index, BenchCase bench, bool full)
    {
        Console.WriteLine($"// {type.Name} {bench.Parameters}");
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var a in new[] { typeof(GoalTable).Assembly.Location, "--table-case", type.FullName!, index.ToString(CultureInfo.InvariantCulture), full ? "--full" : "--fast" })
            start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        var rows = new List<Row>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(RowMark, StringComparison.Ordinal))
            {
                Console.WriteLine(line);
                continue;
            }
            var f = line[RowMark.Length..].Split('\t');
            rows.Add(new Row(f[0], f[1], f[2], f[3], f[4]));
        }
        child.WaitForExit();
        if (rows.Count == 0)
            rows.AddRange(bench.Methods.Select(m => new Row($"{type.Name}.{m.Name}", bench.Parameters, "", "", $"not run: exit code {child.ExitCode}")));
        return rows;
    }

    /// <summary>One case, in this process: set up, timed, cleaned up, its rows written for the table.</summary>
    public static int RunCase(string[] args)
    {
        var type = typeof(GoalTable).Assembly.GetType(args[1])!;
        var bench = BenchCase.Of(type).ElementAt(int.Parse(args[2], CultureInfo.InvariantCulture));
        var full = args.Contains("--full");
        var timer = full ? new TurnTimer(new ReferenceWorkload(), rounds: 15, turnMs: 60, warmUpSeconds: 3) : new TurnTimer(new ReferenceWorkload(), rounds: 7, turnMs: 25, warmUpSeconds: 1);
        var rows = new List<Row>();
        try
        {
            bench.Setup();
            foreach (var m in timer.Run(bench)) rows.AddRange(RowsOf(type.Name, bench.Parameters, m));
        }
        catch (Exception e)
        {
            rows.AddRange(bench.Methods.Select(m => new Row($"{type.Name}.{m.Name}", bench.Parameters, "", "", "not run: " + e.Message.Split('\n')[0])));
        }
        try { bench.Cleanup(); }
        catch (Exception) when (rows.Any(r => r.Verdict.StartsWith("not run", StringComparison.Ordinal))) { }
        foreach (var r in rows) Console.WriteLine(RowMark + string.Join('\t', r.Benchmark, r.Case, r.Goal, r.Value, r.Verdict));
        return 0;
    }

    private static IEnumerable<Type> Classes(bool full) => typeof(GoalTable).Assembly.GetTypes()
        .Where(t => t.GetMethods().Any(m => m.GetCustomAttribute<BenchmarkAttribute>() is not null))
        .Where(t => (t.GetCustomAttribute<InTableAttribute>()?.From ?? TableMode.Fast) <= (full ? TableMode.Full : TableMode.Fast))
        .OrderBy(t => t.Name);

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

    private static void Print(List<Row> rows, bool full)
    {
        Console.WriteLine();
        Console.WriteLine($"Goal table ({(full ? "full" : "fast")} run, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC; a time is its median ratio to the reference workload (ref) times the reference's fastest turn)");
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
