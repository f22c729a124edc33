using Platform.Storage;

namespace Platform.Tests.Storage;

public class StoreLocationTests
{
    private static readonly string UserDataFolder =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "citydrive");

    [Theory]
    [InlineData("/tmp/from-command-line", "/tmp/from-environment", "/tmp/from-command-line")]
    [InlineData("relative/state", null, "relative/state")]
    [InlineData(null, "/tmp/from-environment", "/tmp/from-environment")]
    [InlineData(null, "", null)]
    [InlineData(null, null, null)]
    public void TheCommandLineWinsThenTheEnvironmentThenTheUserDataFolder(string? commandLine, string? environment, string? expected)
    {
        var resolved = WithEnvironment(environment, () => StoreLocation.Resolve(commandLine));

        Assert.Equal(expected is null ? UserDataFolder : Path.GetFullPath(expected), resolved);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void AnEmptyCommandLineFolderIsAnError(string commandLine)
    {
        var error = Assert.Throws<ArgumentException>(() => WithEnvironment("/tmp/from-environment", () => StoreLocation.Resolve(commandLine)));
        Assert.Contains("command line", error.Message);
    }

    private static string WithEnvironment(string? value, Func<string> resolve)
    {
        var saved = Environment.GetEnvironmentVariable(StoreLocation.EnvironmentVariable);
        Environment.SetEnvironmentVariable(StoreLocation.EnvironmentVariable, value);
        try
        {
            return resolve();
        }
        finally
        {
            Environment.SetEnvironmentVariable(StoreLocation.EnvironmentVariable, saved);
        }
    }
}
