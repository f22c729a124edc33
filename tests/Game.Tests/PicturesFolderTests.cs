using Game.Common;
using Xunit;

namespace Game.Tests;

/// <summary>Which folder the screenshot key's pictures go to.</summary>
public class PicturesFolderTests
{
    // In a fresh home (~): the folders made in it, the system's pictures folder and the one chosen.
    [Theory]
    [InlineData("Bilder,Pictures", "~/Bilder", "~/Bilder")]
    [InlineData("Pictures", "~/Bilder", "~/Pictures")]
    [InlineData("Pictures", "", "~/Pictures")]
    [InlineData("", "~/Bilder", null)]
    [InlineData("", "~/", null)]
    [InlineData("Pictures", "~/", "~/Pictures")]
    public void TheSystemsFolderThenPicturesInTheHomeButNeverTheHomeItself(string made, string system, string? chosen)
    {
        var home = Directory.CreateTempSubdirectory("citydrive-home-").FullName;
        try
        {
            foreach (var folder in made.Split(',', StringSplitOptions.RemoveEmptyEntries)) Directory.CreateDirectory(Path.Combine(home, folder));
            Assert.Equal(chosen?.Replace("~", home), ScreenshotFiles.PicturesFolder(system.Replace("~", home), home));
        }
        finally { Directory.Delete(home, recursive: true); }
    }
}
