using System.Globalization;

namespace Game.Common;

/// <summary>
/// Where the screenshot key's pictures go and what they are called: "citydrive-2026-03-21-070530.png" by the
/// local time, then "-2", "-3" ... for more in the same second, skipping names already taken, so no earlier
/// picture is overwritten.
/// </summary>
public sealed class ScreenshotFiles
{
    /// <summary>Where the time comes from; the system's clock unless a test sets another.</summary>
    public TimeProvider Clock = TimeProvider.System;

    private string _second = "";
    private int _taken;

    /// <summary>The user's pictures folder, else the saved state's folder, else the working folder.</summary>
    public static string DefaultFolder() => PicturesFolder() ?? Platform.Storage.SavedState.Folder ?? Directory.GetCurrentDirectory();

    /// <summary>A new file's path in <paramref name="folder"/> for the next picture.</summary>
    public string NextPath(string folder)
    {
        var second = Clock.GetLocalNow().ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        if (second != _second) (_second, _taken) = (second, 0);
        string path;
        do path = Path.Combine(folder, ++_taken == 1 ? $"citydrive-{second}.png" : $"citydrive-{second}-{_taken}.png");
        while (File.Exists(path));
        return path;
    }

    /// <summary>
    /// The user's pictures folder when it exists: the system's (on Linux the XDG one, from XDG_PICTURES_DIR or
    /// ~/.config/user-dirs.dirs), else ~/Pictures; null when there is none.
    /// </summary>
    public static string? PicturesFolder() => PicturesFolder(
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// The first of the system's pictures folder and home/Pictures that exists. The home folder itself is none:
    /// that is how XDG says the user has no pictures folder.
    /// </summary>
    public static string? PicturesFolder(string systemPictures, string home)
    {
        string[] candidates = home.Length == 0 ? [systemPictures] : [systemPictures, Path.Combine(home, "Pictures")];
        return candidates.FirstOrDefault(folder =>
            folder.Length > 0 && Directory.Exists(folder) && (home.Length == 0 || !SameFolder(folder, home)));
    }

    private static bool SameFolder(string a, string b) =>
        string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(a)), Path.TrimEndingDirectorySeparator(Path.GetFullPath(b)),
            OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
}
