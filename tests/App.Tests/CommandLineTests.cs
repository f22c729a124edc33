/*
 * Checks AppOptions.Parse directly, without starting the game: a full command line must give the
 * expected options, and each bad one must throw a FormatException with a one-line message.
 */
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
        // Compares the whole object by value, so a property not listed here must still hold its
        // default.
        Assert.Equal(new AppOptions
        {
            Scene = "2", Frames = 30, FixedFrameTime = 0.02f, Headless = true, StateDir = "/tmp/s", LogFile = "/tmp/l.txt",
            Seed = 7, InputScript = "in.txt", Screenshot = "a.png", ScreenshotScale = 2, Ads = "no-fill", AdDelay = 0f, FuelScale = 60f,
        }, o);
        // Headless without a frame count gets 600 frames, since there is no window to close.
        Assert.Equal(600, AppOptions.Parse(new[] { "--headless" }).Frames);
    }

    /// <summary>
    /// The cases cover unparsable, out-of-range, empty and missing values, an unknown option and
    /// repeated ones. The last asks for a screenshot without the frame count that would tell which
    /// frame is the last.
    /// </summary>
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
    [InlineData("--log", "")]
    [InlineData("--input", "")]
    [InlineData("--state-dir", "")]
    [InlineData("--screenshot", "")]
    [InlineData("--scene", " ")]
    [InlineData("--frames", "2", "--frames", "3")]
    [InlineData("--headless", "--headless")]
    [InlineData("--screenshot", "x.png")]
    public void BadOptionIsOneLineError(params string[] args)
    {
        var e = Assert.Throws<FormatException>(() => AppOptions.Parse(args));
        Assert.DoesNotContain('\n', e.Message);
    }
}
