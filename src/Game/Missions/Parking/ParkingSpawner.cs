using Game.Missions.Levels;
using Platform;

namespace Game.Missions.Parking;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>Builds the parking level stored at "ParkingLevel".</summary>
public sealed class ParkingSpawner : LevelSpawner
#pragma warning restore CS8981
{
    protected override List<GameObject> Levels => Catalogue.ParkingTemplates;
}
