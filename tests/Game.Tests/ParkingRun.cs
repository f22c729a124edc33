using System.Numerics;
using Game.Common;
using Game.Missions.Parking;
using Platform;
using Platform.Vehicles;

namespace Game.Tests;

/// <summary>A parking level opened in a fresh world, past its countdown unless asked otherwise.</summary>
internal sealed class ParkingRun
{
    public GameRun Run { get; } = new();
    public ParkingLayout Layout { get; }

    public ParkingRun(int level = 0, Action? beforeLoad = null, bool started = true)
    {
        Layout = ParkingLevels.All[level];
        SavedKeys.ParkingLevel.Write(level);
        beforeLoad?.Invoke();
        Run.InScene(GameScenes.Parking);
        Run.Step();
        if (started) Run.StepSeconds(5f);
    }

    public static ParkingManager Manager => ParkingManager.Instance;
    public static VehicleController Player => GameObject.FindWithTag(GameTags.PlayerSpawned)!.GetComponent<VehicleController>()!;

    /// <summary>Stands the car at a point of the level (bay axes: across, along from the bay's centre), facing as the bay.</summary>
    public void PlaceInBay(float across = 0f, float along = 0f)
    {
        var bay = Layout.Bay;
        var f = bay.Forward;
        var right = new Vector3(-f.Z, 0f, f.X);
        var at = bay.Centre + right * across + f * along;
        VehicleRegistry.TransportVehicle(Player, at + new Vector3(0f, 0.05f, 0f), Transform.LookRotation(f, Vector3.UnitY));
        Run.Step(2);
    }

    public void PlaceAway()
    {
        VehicleRegistry.TransportVehicle(Player, new Vector3(0f, 0.05f, 8f), Quaternion.Identity);
        Run.Step(2);
    }
}
