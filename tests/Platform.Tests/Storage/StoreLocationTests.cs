/*
 * Checks which folder StoreLocation.Resolve picks from the command line, an environment variable
 * and the user's data folder. Every call goes through WithEnvironment, which sets the variables
 * and puts them back afterwards.
 */
using Platform.Storage;

namespace Platform.Tests.Storage;

/// <summary>
/// Environment variables are shared by the whole process, and xUnit does not run tests of one
/// collection in parallel with each other.
/// </summary>
[Collection(TestCollections.Environment)]
public class StoreLocationTests
{
    private const string Variable = "STORE_LOCATION_TEST_DIR";

    [Theory]
    [InlineData("/tmp/from-command-line", "/tmp/from-environment", "/tmp/from-command-line")]
    [InlineData("relative/state", null, "relative/state")]
    [InlineData(null, "/tmp/from-environment", "/tmp/from-environment")]
    [InlineData(null, "", null)]
    [InlineData(null, null, null)]
    public void TheCommandLineWinsThenTheEnvironmentThenTheUserDataFolder(string? commandLine, string? environment, string? expected)
    {
        using var home = new TempFolder();
        // HOME points to a temporary folder and XDG_DATA_HOME is removed, so the fallback is
        // predictable: .local/share/game under that home. An empty variable falls back just like a
        // missing one.
        var resolved = WithEnvironment(new() { [Variable] = environment, ["HOME"] = home.Path, ["XDG_DATA_HOME"] = null },
            () => StoreLocation.Resolve(commandLine, Variable, "game"));

        Assert.Equal(expected is null ? Path.Combine(home.Path, ".local", "share", "game") : Path.GetFullPath(expected), resolved);
    }

    [Fact]
    public void TheDataFolderOfXdgDataHomeIsUsedWhenSet()
    {
        using var data = new TempFolder();
        var resolved = WithEnvironment(new() { [Variable] = null, ["XDG_DATA_HOME"] = data.Path }, () => StoreLocation.Resolve(null, Variable, "game"));
        Assert.Equal(Path.Combine(data.Path, "game"), resolved);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void AnEmptyCommandLineFolderIsAnErrorWordedForAPlayer(string commandLine)
    {
        // The environment holds a usable folder, so the error shows that a blank command line is
        // refused, not passed over.
        var error = Assert.Throws<IOException>(() => WithEnvironment(new() { [Variable] = "/tmp/from-environment" }, () => StoreLocation.Resolve(commandLine, Variable, "game")));
        Assert.Contains("command line", error.Message);
        Assert.DoesNotContain("Parameter", error.Message);
    }

    private static string WithEnvironment(Dictionary<string, string?> values, Func<string> resolve)
    {
        // Taken before anything is changed. An unset variable is remembered as null, and setting
        // null removes it again.
        var saved = values.Keys.ToDictionary(name => name, Environment.GetEnvironmentVariable);
        foreach (var (name, value) in values) Environment.SetEnvironmentVariable(name, value);
        try
        {
            return resolve();
        }
        finally
        {
            foreach (var (name, value) in saved) Environment.SetEnvironmentVariable(name, value);
        }
    }
}
