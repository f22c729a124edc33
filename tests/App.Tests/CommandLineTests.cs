using System.Diagnostics;
using App;
using Xunit;

namespace App.Tests;

public class CommandLineTests
{
    [Fact]
    public void ParsesEveryOption()
    {
        var o = AppOptions.Parse(new[]
        {
            "--scene", "2", "--frames", "30", "--fixed-dt", "0.02", "--headless", "--state-dir", "/tmp/s",
            "--log", "/tmp/l.txt", "--seed", "7", "--input", "in.txt", "--screenshot", "a.png", "--screenshot-scale", "2",
            "--ads", "no-fill", "--ads-delay", "0", "--fuel-scale", "60",
        });
        Assert.Equal(new AppOptions
        {
            Scene = "2", Frames = 30, FixedFrameTime = 0.02f, Headless = true, StateDir = "/tmp/s", LogFile = "/tmp/l.txt",
            Seed = 7, InputScript = "in.txt", Screenshot = "a.png", ScreenshotScale = 2, Ads = "no-fill", AdDelay = 0f, FuelScale = 60f,
        }, o);
        Assert.Equal(600, AppOptions.Parse(new[] { "--headless" }).Frames);
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--fixed-dt", "-1")]
    [InlineData("--fixed-dt", "NaN")]
    [InlineData("--screenshot-scale", "9")]
    [InlineData("--seed")]
    [InlineData("--warp")]
    [InlineData("--ads", "sometimes")]
    [InlineData("--ads-delay", "-0.5")]
    [InlineData("--fuel-scale", "fast")]
    public void BadOptionIsOneLineError(params string[] args)
    {
        var e = Assert.Throws<FormatException>(() => AppOptions.Parse(args));
        Assert.DoesNotContain('\n', e.Message);
    }

    private static (int code, string stdout, string stderr) RunApp(params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "citydrive.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, stdout.Result, stderr);
    }

    [Fact]
    public void HeadlessRunOfSmallSceneExitsZero()
    {
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        var (code, stdout, stderr) = RunApp("--headless", "--scene", "Test", "--frames", "600", "--state-dir", state);
        Assert.True(code == 0, stderr);
        Assert.Contains("Scene loaded: Test", stdout);
    }

    [Fact]
    public void BadOptionExitsNonZeroWithOneLine()
    {
        var (code, _, stderr) = RunApp("--frames", "-3");
        Assert.NotEqual(0, code);
        Assert.Single(stderr.Trim().Split('\n'));
        var (missingCode, _, missing) = RunApp("--headless", "--scene", "Nowhere");
        Assert.NotEqual(0, missingCode);
        Assert.Equal("citydrive: no scene named 'Nowhere'", missing.Trim());
    }
}
