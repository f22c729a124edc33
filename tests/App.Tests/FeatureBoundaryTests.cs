using System.Reflection;
using System.Text;
using Xunit;

namespace App.Tests;

/// <summary>
/// The game is a bottom layer (Game.Common, Game.City, Game.Cars) under features (Game.Garage, Game.Missions, ...)
/// under the scene builders (Game.Scenes and the root namespace, which compose them). A feature uses only itself,
/// the bottom layer and the engine; the bottom layer uses only itself and the engine, each of its parts only the
/// parts listed before it.
/// </summary>
public class FeatureBoundaryTests
{
    private static readonly string[] Bottom = { "Common", "City", "Cars" };
    private static readonly string[] Top = { "", "Scenes" };

    /// <summary>The feature or layer part a game namespace belongs to: "Missions" for Game.Missions.Taxi.</summary>
    private static string? PartOf(string? ns)
    {
        if (ns == "Game") return "";
        if (ns == null || !ns.StartsWith("Game.", StringComparison.Ordinal)) return null;
        var rest = ns["Game.".Length..];
        var dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }

    /// <summary>Whether code of part <paramref name="user"/> may name a type of part <paramref name="used"/>.</summary>
    public static bool Allowed(string user, string used)
    {
        if (user == used || Top.Contains(user)) return true;
        var usedRank = Array.IndexOf(Bottom, used);
        if (usedRank < 0) return false;
        var userRank = Array.IndexOf(Bottom, user);
        return userRank < 0 || usedRank < userRank;
    }

    /// <summary>Each use of one part's type by another part where that is not allowed, as "user -> used".</summary>
    public static List<string> Crossings(Assembly assembly)
    {
        var crossings = new List<string>();
        foreach (var type in assembly.GetTypes().Where(t => !t.IsNested))
        {
            var user = PartOf(type.Namespace);
            if (user == null) continue;
            foreach (var used in TypeUses.Of(type).Where(u => u.Assembly == assembly))
            {
                var part = PartOf(used.Namespace);
                if (part != null && !Allowed(user, part)) crossings.Add($"{type.FullName} -> {used.FullName}");
            }
        }
        crossings.Sort(StringComparer.Ordinal);
        return crossings;
    }

    [Fact]
    public void FeaturesUseOnlyThemselvesTheBottomLayerAndTheEngine()
    {
        var crossings = Crossings(Assembly.Load("Game"));
        Assert.True(crossings.Count == 0, "uses across features:" + Environment.NewLine + string.Join(Environment.NewLine, crossings));
    }

    [Fact]
    public void EveryGameTypeIsInAFeatureOrLayerNamespace()
    {
        var stray = Assembly.Load("Game").GetTypes()
            .Where(t => !t.IsNested && t.Namespace != null && PartOf(t.Namespace) == null && !t.Namespace.StartsWith("System", StringComparison.Ordinal)
                        && !t.Namespace.StartsWith("Microsoft", StringComparison.Ordinal))
            .Select(t => t.FullName);
        Assert.Empty(stray);
    }

    [Theory]
    [InlineData("Garage", "Common", true)]
    [InlineData("Garage", "Cars", true)]
    [InlineData("Garage", "Missions", false)]
    [InlineData("Missions", "Garage", false)]
    [InlineData("Scenes", "Garage", true)]
    [InlineData("Common", "Garage", false)]
    [InlineData("Common", "Scenes", false)]
    [InlineData("Cars", "Common", true)]
    [InlineData("Common", "Cars", false)]
    public void TheLayerRules(string user, string used, bool allowed) => Assert.Equal(allowed, Allowed(user, used));

    /// <summary>Uses that only a method body shows (a constructor call in a lambda, a static call) are seen.</summary>
    [Fact]
    public void TypeUsesReadMethodBodiesAndClosures()
    {
        var uses = TypeUses.Of(typeof(BodyOnlyUses));
        Assert.Contains(typeof(StringBuilder), uses);
        Assert.Contains(typeof(Uri), uses);
        Assert.Contains(typeof(Path), uses);
    }

    private sealed class BodyOnlyUses
    {
        public object Make()
        {
            Func<object> make = () => new StringBuilder();
            return make() is { } made && Path.GetFileName("a/b") == "b" ? made : new Uri("file:///x");
        }
    }
}
