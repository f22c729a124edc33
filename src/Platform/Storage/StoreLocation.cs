namespace Platform.Storage;

/// <summary>Where the saved-state store lives.</summary>
public static class StoreLocation
{
    public const string EnvironmentVariable = "CITYDRIVE_STATE_DIR";

    /// <summary>
    /// The folder from the command line when given, else from <see cref="EnvironmentVariable"/>
    /// when set, else "citydrive" in the user's local data folder. Returned as a full path.
    /// </summary>
    /// <exception cref="ArgumentException">The command-line folder is empty or no folder can be found.</exception>
    public static string Resolve(string? commandLineDir)
    {
        if (commandLineDir is not null)
        {
            if (string.IsNullOrWhiteSpace(commandLineDir))
                throw new ArgumentException("The saved-state folder given on the command line is empty.", nameof(commandLineDir));
            return Path.GetFullPath(commandLineDir);
        }

        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
            return Path.GetFullPath(fromEnvironment);

        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(userData))
            throw new ArgumentException(
                $"No user data folder is known; give the saved-state folder on the command line or in {EnvironmentVariable}.",
                nameof(commandLineDir));
        return Path.Combine(userData, "citydrive");
    }
}
