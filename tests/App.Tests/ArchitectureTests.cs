using System.Reflection;
using Xunit;

namespace App.Tests;

/// <summary>
/// The engine keeps the libraries to itself and knows nothing of the game, and its core knows the engine's
/// systems only as systems: which ones a world has is chosen by the composition alone.
/// </summary>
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

    private const string Core = "Platform";
    private const string Composition = "Platform.Composition";

    /// <summary>What the core may name of the rest of the engine: the types of the physics callbacks a behaviour overrides.</summary>
    private static readonly string[] CoreContract = { "Platform.Physics.Collider", "Platform.Physics.Collision" };

    [Fact]
    public void TheCoreNamesNoOtherPartOfTheEngineButTheComposition()
    {
        var platform = Assembly.Load("Platform");
        var crossing = platform.GetTypes().Where(t => t.Namespace == Core && !t.IsNested)
            .SelectMany(t => TypeUses.Of(t).Select(named => (user: t, named)))
            .Where(use => use.named.Assembly == platform && use.named.Namespace is { } ns
                && ns.StartsWith(Core + ".", StringComparison.Ordinal) && ns != Composition
                && !CoreContract.Contains(use.named.FullName))
            .Select(use => $"{use.user.FullName} names {use.named.FullName}")
            .Distinct();
        Assert.Empty(crossing);
    }
}
