using Game.Missions.Levels;
using Platform;

namespace Game.Missions.Parking;

/// <summary>Builds the parking level stored at "ParkingLevel".</summary>
public sealed class ParkingSpawner : LevelSpawner
{
    protected override List<GameObject> Levels => Catalogue.ParkingTemplates;
}
