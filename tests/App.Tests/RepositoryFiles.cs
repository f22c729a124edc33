/*
 * Turns a repository-relative path into an absolute one by climbing from the test binaries' folder
 * to the nearest one that holds CityDrive.slnx, and throws when none does.
 */
namespace App.Tests;

/// <summary>Files of the repository the tests were built from.</summary>
internal static class RepositoryFiles
{
    public static string PathOf(string relative) => Path.Combine(Root, relative);

    private static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "CityDrive.slnx"))) return dir.FullName;
            throw new InvalidOperationException("the tests run from inside the repository");
        }
    }
}
