using System.Text.Json;
using System.Text.RegularExpressions;
using App;
using Xunit;

namespace App.Tests;

/// <summary>What the repository tells a player and a packager: the options and the third-party notices.</summary>
public partial class ReleaseFilesTests
{
    [GeneratedRegex(@"^ {2,4}(--[a-z-]+)", RegexOptions.Multiline)]
    private static partial Regex OptionLine();

    [Fact]
    public void TheReadmeListsTheOptionsTheHelpDoesAndTheGameTakesThemAll()
    {
        var readme = File.ReadAllText(RepositoryFiles.PathOf("README.md"));
        var section = readme[readme.IndexOf("## Options", StringComparison.Ordinal)..];
        section = section[..section.IndexOf("\n\n", section.IndexOf("    --", StringComparison.Ordinal), StringComparison.Ordinal)];
        var inHelp = OptionLine().Matches(AppOptions.Usage).Select(m => m.Groups[1].Value).ToArray();

        Assert.Equal(inHelp.Order(), OptionLine().Matches(section).Select(m => m.Groups[1].Value).Order());
        foreach (var option in inHelp)
        {
            // Each option alone, or with a value it takes; an unknown option would say so.
            var error = Record.Exception(() => AppOptions.Parse([option]));
            Assert.False(error?.Message.StartsWith("unknown option", StringComparison.Ordinal) == true, option);
        }
    }

    [Fact]
    public void TheNoticesNameEveryPackageOfTheBuildWithItsVersion()
    {
        var notices = File.ReadAllText(RepositoryFiles.PathOf("THIRD-PARTY-NOTICES.md"));
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // The game's own packages always; those of the tests and benchmarks where they have been restored.
        foreach (var project in new[] { "src/App", "tests/App.Tests", "bench" })
        {
            var restored = RepositoryFiles.PathOf($"{project}/obj/project.assets.json");
            if (project != "src/App" && !File.Exists(restored)) continue;
            using var assets = JsonDocument.Parse(File.ReadAllText(restored));
            foreach (var library in assets.RootElement.GetProperty("libraries").EnumerateObject())
            {
                if (library.Value.GetProperty("type").GetString() != "package") continue;
                var (name, version) = (library.Name.Split('/')[0], library.Name.Split('/')[1]);
                if (!notices.Contains($"| {name} | {version} |", StringComparison.Ordinal)) missing.Add(library.Name);
            }
        }
        Assert.Empty(missing);
    }
}
