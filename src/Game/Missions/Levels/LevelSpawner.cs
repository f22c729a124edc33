using Platform;
using Platform.Storage;

namespace Game.Missions.Levels;

/// <summary>
/// Builds the chosen level of a mission scene: reads the level number stored at <see cref="LevelKey"/> and
/// copies that catalogue entry to the world origin. A number outside the list (an old or damaged store)
/// builds level 0 instead.
/// </summary>
public abstract class LevelSpawner : Behaviour
{
    public string LevelKey = "";
    public LevelCatalogue Catalogue = null!;
    /// <summary>The level number read, after the out-of-range mend.</summary>
    public int LevelNumber;

    protected abstract List<GameObject> Levels { get; }

    protected override void Awake()
    {
        var levels = Levels;
        var stored = SavedState.GetInt(LevelKey);
        LevelNumber = stored >= 0 && stored < levels.Count ? stored : 0;
        Instantiate(levels[LevelNumber], System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
    }
}
