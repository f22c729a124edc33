using Game.Common;
using Platform;

namespace Game.Missions;

/// <summary>The city's mission hub, which the taxi rides and cargo jobs hang on.</summary>
public static class MissionsBuilder
{
    public static MissionHub Build(SceneHub hub, SceneRoot root) =>
        new GameObject("LevelTransfercars").AddComponent<MissionHub>();
}
