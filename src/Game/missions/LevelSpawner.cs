using Platform;
using Platform.Storage;

namespace Game;

/// <summary>
/// Builds the chosen level of a mission scene: reads the level number stored at <see cref="levelid"/> and
/// copies that catalogue entry to the world origin. A number outside the list (an old or damaged store)
/// builds level 0 instead.
/// </summary>
public abstract class LevelSpawner : Behaviour
{
    public string levelid = "";
    public NewBehaviourScript lvl = null!;
    /// <summary>The level number read, after the out-of-range mend.</summary>
    public int levelmanager;

    protected abstract List<GameObject> Levels { get; }

    protected override void Awake()
    {
        var levels = Levels;
        var stored = SavedState.GetInt(levelid);
        levelmanager = stored >= 0 && stored < levels.Count ? stored : 0;
        Instantiate(levels[levelmanager], System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
    }
}
