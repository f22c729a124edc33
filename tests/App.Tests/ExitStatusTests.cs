/*
 * Starts the built game through AppProcess and checks its exit code and what it prints, so
 * parsing, startup and error reporting are tested together. Runs that get as far as using saved
 * state are given a fresh temporary folder, as state directory or as home, which keeps them apart
 * from each other and from the user's own data. The tests that depend on Linux device files or
 * display variables return early on other systems.
 */
using App;
using Xunit;

namespace App.Tests;

/// <summary>Runs of the game from the command line: what it prints and the status it exits with.</summary>
public class ExitStatusTests
{
    [Fact]
    public void HeadlessRunOfSmallSceneExitsZeroAndLogsToTheLogFileOnly()
    {
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        var log = Path.Combine(state, "run.log");
        var (code, stdout, stderr) = AppProcess.Run("--headless", "--scene", "Test", "--frames", "600", "--state-dir", state, "--log", log);
        // Passes the child's standard error as the failure message, so a wrong exit code comes
        // with its reason.
        Assert.True(code == 0, stderr);
        Assert.Equal("", stdout + stderr);
        Assert.Contains(File.ReadAllLines(log), line => line.StartsWith("Scene loaded: Test", StringComparison.Ordinal));
    }

    [Fact]
    public void VersionIsTheBuildsOneVersionNumber()
    {
        // Reads the expected number from the build properties, so raising the version needs no
        // edit here; Single throws unless exactly one Version element exists.
        var props = System.Xml.Linq.XDocument.Load(RepositoryFiles.PathOf("Directory.Build.props"));
        var version = props.Descendants("Version").Single().Value;
        Assert.Equal((0, $"City Drive {version}\n", ""), AppProcess.Run("--version"));
    }

    [Fact]
    public void HelpPrintsTheUsage()
    {
        Assert.Equal((0, AppOptions.Usage + "\n", ""), AppProcess.Run("--help"));
    }

    [Fact]
    public void BadOptionExitsNonZeroWithOneLine()
    {
        var (code, _, stderr) = AppProcess.Run("--frames", "-3");
        Assert.NotEqual(0, code);
        // Trim removes the final line break first, which Split would otherwise turn into a second,
        // empty entry.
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
        if (!OperatingSystem.IsLinux()) return;
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        // Cases about other options run the small Test scene; a --scene case must not get a second
        // --scene, because a repeated option is an error of its own.
        var scene = options.StartsWith("--scene", StringComparison.Ordinal) ? [] : new[] { "--scene", "Test" };
        // The folder is filled in before the split at spaces, so "--input {state}" becomes two
        // arguments as long as the temporary path has no space in it.
        var args = new[] { "--headless", "--frames", "2", "--state-dir", state }.Concat(scene)
            .Concat(options.Replace("{state}", state).Split(' ')).ToArray();
        var (code, _, stderr) = AppProcess.Run(args);
        // Compares all of standard error, so an extra line fails too. The /dev/full case expects
        // its line with status 0: a log that cannot be written is reported but does not stop the
        // run.
        Assert.Equal(line.Replace("{state}", state), stderr.TrimEnd('\n'));
        Assert.Equal(status, code);
    }

    [Fact]
    public void WithoutADisplayTheWindowedGameSaysHowToRunAndExitsNonZero()
    {
        if (!OperatingSystem.IsLinux()) return;
        var state = Directory.CreateTempSubdirectory("citydrive-cli-").FullName;
        // Both display variables are removed from the child, so the test gives the same result on
        // a desktop that has a screen.
        var (code, _, stderr) = AppProcess.Run(["--frames", "2", "--state-dir", state], new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal("citydrive: no display was found (DISPLAY is not set); run with --headless, or under a virtual screen: xvfb-run -a citydrive ...\n", stderr);
        Assert.Equal(1, code);
    }

    [Fact]
    public void AnAccountWithoutADataFolderGetsOneUnderItsHome()
    {
        var home = Directory.CreateTempSubdirectory("citydrive-home-").FullName;
        // With no --state-dir and both folder variables removed, only HOME is left to decide where
        // the saved state goes.
        var (code, _, stderr) = AppProcess.Run(["--headless", "--scene", "Test", "--frames", "2"],
            new() { ["HOME"] = home, ["XDG_DATA_HOME"] = null, ["CITYDRIVE_STATE_DIR"] = null });
        Assert.True(code == 0, stderr);
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "citydrive", "saved-state.db")));
    }
}
