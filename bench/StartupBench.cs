using Bench.Table;
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Bench;

/// <summary>
/// Time from starting the published game to its first drawn menu frame (build index 1, one frame, then
/// exit), for a build compiled as the program runs (JIT) and one published ReadyToRun. Each build is
/// published once into the temp folder first. Needs a screen: run under xvfb-run.
/// </summary>
[InTable(TableMode.Full)]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class StartupBench
{
    public enum Build { Jit, ReadyToRun }

    private const int MenuScene = 1;

    private string _executable = "";
    private string _stateDir = "";

    [Params(Build.Jit, Build.ReadyToRun)]
    public Build Kind;

    [GlobalSetup]
    public void Setup()
    {
        var output = Path.Combine(Path.GetTempPath(), "citydrive-startup-bench", Kind.ToString());
        var project = Path.Combine(RepositoryRoot(), "src", "App");
        var rid = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;
        Run("dotnet", $"publish \"{project}\" -c Release -r {rid} --self-contained false -o \"{output}\" -p:PublishReadyToRun={Kind == Build.ReadyToRun}");
        _executable = Path.Combine(output, "citydrive");
        _stateDir = Path.Combine(output, "state");
    }

    [Benchmark]
    public void FirstMenuFrame() => Run(_executable, $"--scene {MenuScene} --frames 1 --state-dir \"{_stateDir}\"");

    private static void Run(string file, string arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"cannot start {file}");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{file} {arguments} failed: {errors.Result}");
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "CityDrive.slnx"))) return dir.FullName;
        throw new InvalidOperationException("run the benchmarks from inside the repository");
    }
}
