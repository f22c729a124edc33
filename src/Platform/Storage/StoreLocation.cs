namespace Platform.Storage;

/// <summary>Where the saved state lives: the command-line folder, else the environment, else the user's data folder.</summary>
public static class StoreLocation
{
    public const string EnvironmentVariable = "CITYDRIVE_STATE_DIR";

    public static string Resolve(string? commandLineFolder)
    {
        if (!string.IsNullOrWhiteSpace(commandLineFolder)) return commandLineFolder;
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return fromEnvironment;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create), "citydrive");
    }
}
