using Platform;

namespace Game;

/// <summary>The city's mission hub, which the taxi rides and cargo jobs hang on.</summary>
public static class MissionsBuilder
{
    public static LevelTransfercars Build(CarParents hub, SceneRoot root) =>
        new GameObject("LevelTransfercars").AddComponent<LevelTransfercars>();
}
