using Platform;

namespace Game;

/// <summary>A small development scene: a ground and a few boxes.</summary>
public static class DevScene
{
    public static void Build(Scene scene)
    {
        new GameObject("Ground");
        for (var i = 0; i < 3; i++) new GameObject($"Box{i}");
    }
}
