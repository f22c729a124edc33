using Platform;

namespace Game;

/// <summary>Builds the race level stored at "RaceLevel".</summary>
public sealed class RaceSpawner : LevelSpawner
{
    protected override List<GameObject> Levels => lvl.levelrace;
}
