using Game.Common;
using Game.Missions.Cargo;
using Game.Missions.Taxi;
using Platform;

namespace Game.Missions;

/// <summary>The city's mission object, which holds the taxi job and the cargo job.</summary>
public static class MissionsBuilder
{
    public static (TaxiJob taxi, CargoJob cargo) Build(SceneHub hub, SceneRoot root)
    {
        var missions = new GameObject("LevelTransfercars");
        return (missions.AddComponent<TaxiJob>(), missions.AddComponent<CargoJob>());
    }
}
