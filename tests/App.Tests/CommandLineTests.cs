/*
 * Checks the command line at two levels. The parsing tests call AppOptions.Parse directly; the
 * others go through RunApp, which starts the built citydrive.dll as a child process and returns
 * its exit code and both output streams. Runs that load a scene or look for a display get a fresh
 * temporary folder for their state, so one cannot change the result of another. Several tests
 * compare standard error word for word, so a message changed in the app must be changed here too.
 */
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
        // Compared as one value, so an option that Parse fills in but this initializer leaves out
        // fails the test; a new option belongs in both lists.
        Assert.Equal(new AppOptions
        {
            Scene = "2", Frames = 30, FixedFrameTime = 0.02f, Headless = true, StateDir = "/tmp/s", LogFile = "/tmp/l.txt",
            Seed = 7, InputScript = "in.txt", Screenshot = "a.png", ScreenshotScale = 2, Ads = "no-fill", AdDelay = 0f, FuelScale = 60f,
        }, o);
        // Headless without a frame count gets a finite default, since no window is there to close
        // and the host refuses a headless run with neither a count nor a hook.
        Assert.Equal(600, AppOptions.Parse(new[] { "--headless" }).Frames);
    }

    /// <summary>
    /// Covers values out of range or unreadable, a missing value, an unknown name, blank values and
    /// repeated options. The last case is well formed by itself but lacks --frames, and a
    /// screenshot is taken of the last frame of a counted run.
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
        // Assert.Throws accepts exactly FormatException; a derived type or any other exception
        // fails the case.
        var e = Assert.Throws<FormatException>(() => AppOptions.Parse(args));
        Assert.DoesNotContain('\n', e.Message);
    }

    private static (int code, string stdout, string stderr) RunApp(string[] args, Dictionary<string, string?>? environment = null)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "citydrive.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // The child inherits the test process's environment; a null value here takes the variable
        // out of it.
        foreach (var (name, value) in environment ?? new()) psi.Environment[name] = value;
        using var p = Process.Start(psi)!;
        // Both pipes must be drained at once: reading one to its end first would hang if the child
        // filled the other and blocked. Waiting for the exit comes after the reads for the same
        // reason.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, stdout.Result, stderr);
    }

    /// <summary>
    /// The explicit null selects the two-parameter overload; RunApp(args) alone would bind to this
    /// method again and recurse without end.
    /// </summary>
    private static (int code, string stdout, string stderr) RunApp(params string[] args) => RunApp(args, null);

    [Fact]
    public void HeadlessRunOfSmallSceneExitsZero()
    {
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        var (code, stdout, stderr) = RunApp("--headless", "--scene", "Test", "--frames", "600", "--state-dir", state);
        // Standard error is passed as the assertion's message, so a failing run shows its reason.
        Assert.True(code == 0, stderr);
        Assert.Contains("Scene loaded: Test", stdout);
    }

    [Fact]
    public void BadOptionExitsNonZeroWithOneLine()
    {
        var (code, _, stderr) = RunApp("--frames", "-3");
        Assert.NotEqual(0, code);
        Assert.Single(stderr.Trim().Split('\n'));
    }

    // {state} stands for a fresh saved-state folder. Each case ends with one line on standard error.
    [Theory]
    [InlineData("--scene 99", 2, "citydrive: option --scene: no scene with build index 99")]
    [InlineData("--scene 5", 2, "citydrive: option --scene: no scene with build index 5")]
    [InlineData("--scene Nowhere", 2, "citydrive: option --scene: no scene named 'Nowhere'")]
    [InlineData("--log {state}/saved-state.db", 2, "citydrive: option --log names a file of the saved state ({state}/saved-state.db); writing the log there would destroy it")]
    [InlineData("--log {state}/saved-state.db-wal", 2, "citydrive: option --log names a file of the saved state ({state}/saved-state.db-wal); writing the log there would destroy it")]
    [InlineData("--input /dev/zero", 2, "citydrive: cannot read input script '/dev/zero': it is a character device, not a regular file")]
    [InlineData("--input {state}", 2, "citydrive: cannot read input script '{state}': it is a folder, not a regular file")]
    [InlineData("--log /dev/full", 0, "log file /dev/full cannot be written (No space left on device : '/dev/full'); going on without it")]
    public void OutsideInputIsRefusedWithOneLineAndItsStatus(string options, int status, string line)
    {
        // The cases depend on Linux device files such as /dev/zero and /dev/full, so elsewhere the
        // test returns early and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        // A repeated option is refused, so the small scene is added only when the case does not
        // name a scene itself.
        var scene = options.StartsWith("--scene", StringComparison.Ordinal) ? [] : new[] { "--scene", "Test" };
        // The folder is filled in before the split: with state /tmp/x, "--log
        // {state}/saved-state.db" becomes the two arguments "--log" and "/tmp/x/saved-state.db". A
        // state path containing a space would break apart here.
        var args = new[] { "--headless", "--frames", "2", "--state-dir", state }.Concat(scene)
            .Concat(options.Replace("{state}", state).Split(' ')).ToArray();
        var (code, _, stderr) = RunApp(args);
        // The text is compared before the status, so a failure shows the message and not just a
        // number. Only newlines are trimmed; any second line fails.
        Assert.Equal(line.Replace("{state}", state), stderr.TrimEnd('\n'));
        Assert.Equal(status, code);
    }

    [Fact]
    public void WithoutADisplayTheWindowedGameSaysHowToRunAndExitsNonZero()
    {
        if (!OperatingSystem.IsLinux()) return;
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        // Both display variables are removed, so a desktop session running the tests cannot supply
        // a display and open a window.
        var (code, _, stderr) = RunApp(["--frames", "2", "--state-dir", state], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal("citydrive: no display was found (DISPLAY is not set); run with --headless, or under a virtual screen: xvfb-run -a citydrive ...\n", stderr);
        Assert.Equal(1, code);
    }

    [Fact]
    public void AnAccountWithoutADataFolderGetsOneUnderItsHome()
    {
        var home = Directory.CreateTempSubdirectory("citydrive-home-").FullName;
        // No --state-dir is given and both overriding variables are removed, which leaves HOME as
        // the base. The new home is empty, so the run has to create .local/share/citydrive itself.
        var (code, _, stderr) = RunApp(["--headless", "--scene", "Test", "--frames", "2"],
            new() { ["HOME"] = home, ["XDG_DATA_HOME"] = null, ["CITYDRIVE_STATE_DIR"] = null });
        Assert.True(code == 0, stderr);
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "citydrive", "saved-state.db")));
    }

    [Fact]
    public void ARunWhoseLastSaveFailedEndsWithOneLineAndStatusOne()
    {
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        // Creates the store before it is locked, so the child meets an existing database that it
        // can read but not write.
        Platform.Storage.SavedStateStore.Open(state).Dispose();
        // Without pooling, disposing the connection really closes the file and lets go of the
        // lock.
        using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={state}/saved-state.db;Pooling=False");
        other.Open();
        using (var begin = other.CreateCommand())
        {
            // IMMEDIATE takes the write lock at once, without waiting for a first write. The
            // transaction is never committed, so the lock lasts until the connection is disposed
            // at the end of the test, after the child has exited.
            begin.CommandText = "BEGIN IMMEDIATE;";
            begin.ExecuteNonQuery();
        }

        // The city's first run sets the starting coins and car and marks the welcome seen, and another program holds the store.
        var (code, _, stderr) = RunApp("--headless", "--scene", "2", "--frames", "5", "--state-dir", state);

        // The count is exact: one more value saved by the first run of this scene changes the
        // expected 3.
        Assert.Equal($"citydrive: the last save failed: 3 values changed in this run could not be written to {state}/saved-state.db: another program is writing to it\n", stderr);
        Assert.Equal(1, code);
    }
}
