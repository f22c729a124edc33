using Game.Missions.Levels;
using Platform;

namespace Game.Missions.Race;

/// <summary>Builds the race level stored at "RaceLevel".</summary>
public sealed class RaceSpawner : LevelSpawner
{
    protected override List<GameObject> Levels => Catalogue.RaceTemplates;
}
