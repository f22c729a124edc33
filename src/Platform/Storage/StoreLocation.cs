namespace Platform.Storage;

/// <summary>Where a game's saved-state store lives.</summary>
public static class StoreLocation
{
    /// <summary>
    /// The folder from the command line when given, else from the environment variable
    /// <paramref name="environmentVariable"/> when set, else <paramref name="folderName"/> in the
    /// user's data folder ($XDG_DATA_HOME, else ~/.local/share, on Linux), which need not exist
    /// yet. Returned as a full path.
    /// </summary>
    /// <exception cref="IOException">The command-line folder is empty or no folder can be found; the message is for a player.</exception>
    public static string Resolve(string? commandLineDir, string environmentVariable, string folderName)
    {
        if (commandLineDir is not null)
        {
            if (string.IsNullOrWhiteSpace(commandLineDir))
                throw new IOException("The saved-state folder given on the command line is empty.");
            return Path.GetFullPath(commandLineDir);
        }

        var fromEnvironment = Environment.GetEnvironmentVariable(environmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
            return Path.GetFullPath(fromEnvironment);

        // Without DoNotVerify a data folder that does not exist yet reads as none; the store creates it.
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(userData))
            throw new IOException($"No folder for saved games is known (no home folder is set); name one in {environmentVariable}.");
        return Path.Combine(userData, folderName);
    }
}
