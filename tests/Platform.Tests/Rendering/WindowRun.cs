using System.Diagnostics;
using SkiaSharp;
using Xunit;

namespace Platform.Tests.Rendering;

/// <summary>
/// Runs the window check program in a child process: under xvfb-run with software GL when it is
/// installed, else on the current DISPLAY. Returns the screenshot's pixels.
/// </summary>
internal static class WindowRun
{
    private static readonly string? XvfbRun = FindOnPath("xvfb-run");

    public static string? WhyUnavailable =>
        XvfbRun is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "needs a screen: install xvfb (xvfb-run) or set DISPLAY"
            : !File.Exists(ProgramPath) ? $"window check program not built at {ProgramPath}" : null;

    /// <summary>tests/WindowCheck's build output, beside this project's in the same configuration.</summary>
    private static string ProgramPath
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            var framework = here.Name;
            var configuration = here.Parent!.Name;
            var tests = here.Parent!.Parent!.Parent!.Parent!.FullName;
            return Path.Combine(tests, "WindowCheck", "bin", configuration, framework, "WindowCheck.dll");
        }
    }

    /// <summary>Virtual screens started at the same moment by other processes can take the same display; try again then.</summary>
    private const int Attempts = 3;

    public static SKBitmap Screenshot(string scene, int frames)
    {
        var png = Path.Combine(Path.GetTempPath(), $"window-check-{scene}-{Environment.ProcessId}.png");
        for (var attempt = 1; ; attempt++)
        {
            File.Delete(png);
            var (exitCode, output, errors) = RunCheck(scene, frames, png);
            if (exitCode == 0 && File.Exists(png)) break;
            var displayTaken = errors.Contains("Failed to open display") || output.Contains("Failed to open display");
            Assert.True(displayTaken && attempt < Attempts, $"window check failed ({exitCode}):\n{output}\n{errors}");
        }
        var bitmap = SKBitmap.Decode(png);
        File.Delete(png);
        return bitmap;
    }

    private static (int exitCode, string output, string errors) RunCheck(string scene, int frames, string png)
    {
        var args = new List<string>();
        string file;
        if (XvfbRun is not null)
        {
            file = XvfbRun;
            args.AddRange(new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" });
        }
        else file = "dotnet";
        args.AddRange(new[] { ProgramPath, "--scene", scene, "--frames", frames.ToString(), "--screenshot", png });
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(120_000), "window check did not finish in two minutes");
        return (process.ExitCode, output.Result, errors.Result);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}

/// <summary>A test that opens a window; skipped, saying why, where no screen can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowRun.WhyUnavailable is { } why) Skip = why;
    }
}

/// <summary>A table of window cases; skipped, saying why, where no screen can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowRun.WhyUnavailable is { } why) Skip = why;
    }
}
