using System.Diagnostics;
using TestSupport;
using Xunit;

namespace App.Tests;

/// <summary>A window that cannot open: the game says why in one line and exits 1, never crashes.</summary>
[Collection(TestCollections.Window)]
public class WindowFailureTests
{
    private static readonly string? Xvfb = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);

    // Without GLX the display is refused before the window opens; with an OpenGL older than the 3.3 the
    // window asks for, the window layer fails while opening it, where Raylib used to crash.
    [Theory]
    [InlineData(true, null, "display {display} has no OpenGL (its X server lacks the GLX extension)")]
    [InlineData(false, "2.1", "no window could be opened on display {display} (GLX: Failed to create context")]
    public void AVirtualScreenWithoutTheOpenGlNeededIsOneLineNamingTheDisplayAndStatusOne(bool withoutGlx, string? glVersion, string reason)
    {
        if (Xvfb is null || !OperatingSystem.IsLinux()) return; // No virtual screen on this machine.
        var (display, server) = StartServer(withoutGlx);
        try
        {
            var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
            var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["MESA_GL_VERSION_OVERRIDE"] = glVersion };
            // Several runs: the crash this guards against did not come every time.
            for (var run = 0; run < 3; run++)
            {
                var (code, _, stderr) = AppProcess.Run(["--frames", "5", "--state-dir", state], environment);
                Assert.StartsWith("citydrive: " + reason.Replace("{display}", display), stderr);
                Assert.EndsWith("; run with --headless, or under a virtual screen: xvfb-run -a citydrive ...\n", stderr);
                Assert.Single(stderr.TrimEnd('\n').Split('\n'));
                Assert.Equal(1, code);
            }
        }
        finally
        {
            Stop(server);
        }
    }

    // Asked to end, not killed, so that it removes its socket and lock file.
    private static void Stop(Process server)
    {
        Process.Start("kill", ["-TERM", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();
        if (!server.WaitForExit(10_000)) server.Kill();
        server.Dispose();
    }

    // Each start has the screen to itself: an X server resets when its last client leaves, and a window
    // opened during that reset used to fail and crash the game (about one start in three).
    [Fact]
    public void StartsOneAfterAnotherOnAnIdleVirtualScreenAllOpenTheWindow()
    {
        if (Xvfb is null || !OperatingSystem.IsLinux()) return; // No virtual screen on this machine.
        var (display, server) = StartServer(withoutGlx: false);
        try
        {
            var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
            var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["LIBGL_ALWAYS_SOFTWARE"] = "1" };
            for (var run = 0; run < 10; run++)
            {
                var (code, _, stderr) = AppProcess.Run(["--frames", "3", "--state-dir", state], environment);
                Assert.True(code == 0, $"start {run + 1} ended {code}: {stderr}");
            }
        }
        finally
        {
            Stop(server);
        }
    }

    // A virtual screen, without the GLX extension when asked, on the first display from :110 with no server yet.
    private static (string display, Process server) StartServer(bool withoutGlx)
    {
        for (var number = 110; number < 160; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var psi = new ProcessStartInfo(Xvfb!) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", "640x480x24", "-nolisten", "tcp" }.Concat(withoutGlx ? ["-extension", "GLX"] : Array.Empty<string>()))
                psi.ArgumentList.Add(a);
            var server = Process.Start(psi)!;
            server.StandardError.ReadToEndAsync();
            server.StandardOutput.ReadToEndAsync();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && DateTime.UtcNow < deadline)
                Thread.Sleep(50);
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{number}")) return ($":{number}", server);
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        Assert.Fail("no virtual screen could be started on displays :110 to :159");
        return default;
    }
}
