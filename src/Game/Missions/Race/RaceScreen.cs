using Game.Common;
using Game.Missions.Levels;

namespace Game.Missions.Race;

/// <summary>
/// The race screen's objects, for the components that come with the level. It registers as it wakes, so it
/// is there before any of them starts; a second one in the scene removes its own object.
/// </summary>
public sealed class RaceScreen : LevelScreen
{
    private static readonly WorldInstance<RaceScreen> Registered = new();

    /// <summary>The world's registered race screen; one destroyed with its scene compares equal to null.</summary>
    public static RaceScreen Instance => Registered.Value;

    /// <summary>The place, gap and speed read-outs.</summary>
    public RaceHudPanel Hud = null!;

    protected override void Awake()
    {
        if (!Registered.TryRegister(this)) Destroy(gameObject);
    }
}
