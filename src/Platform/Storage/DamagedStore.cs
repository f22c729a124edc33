using System.Globalization;

namespace Platform.Storage;

/// <summary>Moves an unreadable store file, with its WAL and shared-memory files, out of the way.</summary>
internal static class DamagedStore
{
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <summary>
    /// Renames <paramref name="path"/> to "&lt;path&gt;.damaged-&lt;UTC time&gt;" and its companions
    /// alongside, so the trio still opens as one database. Nothing is deleted or overwritten.
    /// </summary>
    /// <returns>The new path of the main file.</returns>
    public static string MoveAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var attempt = 2; TakenByAnyFile(aside); attempt++)
            aside = $"{path}.damaged-{stamp}-{attempt}";

        File.Move(path, aside);
        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    private static bool TakenByAnyFile(string aside) =>
        File.Exists(aside) || CompanionSuffixes.Any(suffix => File.Exists(aside + suffix));
}
