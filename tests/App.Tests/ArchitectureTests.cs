using System.Reflection;
using Xunit;

namespace App.Tests;

/// <summary>The engine keeps the libraries to itself and knows nothing of the game.</summary>
public class ArchitectureTests
{
    private static readonly string[] Libraries =
    {
        "Raylib-cs", "Jitter2", "Microsoft.Data.Sqlite", "SQLitePCLRaw", "SkiaSharp", "HarfBuzzSharp", "Topten.RichTextKit",
    };

    /// <summary>Each assembly with the assemblies it must not reference (a name covers its dotted sub-assemblies).</summary>
    public static TheoryData<string, string[]> Boundaries => new()
    {
        { "Game", Libraries },
        { "Platform", new[] { "Game", "Samples" } },
        { "Samples", new[] { "Game" } },
    };

    [Theory]
    [MemberData(nameof(Boundaries))]
    public void AssemblyStaysInsideItsBoundary(string assembly, string[] forbidden)
    {
        var references = Assembly.Load(assembly).GetReferencedAssemblies().Select(r => r.Name!);
        var crossing = references.Where(r => forbidden.Any(f => r == f || r.StartsWith(f + ".", StringComparison.Ordinal)));
        Assert.Empty(crossing);
    }
}
