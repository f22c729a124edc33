using Game.Missions.Levels;

namespace Game.Missions.Race;

/// <summary>
/// The race screen's objects, for the components that come with the level. It registers as it wakes, so it
/// is there before any of them starts; a second one in the scene removes its own object.
/// </summary>
public sealed class RaceScreen : LevelScreen
{
    public static RaceScreen Instance = null!;

    protected override void Awake()
    {
        if (Instance != null) Destroy(gameObject);
        else Instance = this;
    }
}
