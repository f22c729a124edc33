using Game.Common;
using Platform;
using Platform.Vehicles;

namespace Game.Missions.Levels;

/// <summary>How a level takes over the carried car: on its start mark, repaired, deaf to the controls, followed by the level's camera.</summary>
public static class CarriedCarStart
{
    public static VehicleController Take(Transform start, VehicleCamera camera)
    {
        var car = GameObject.FindWithTag(GameTags.PlayerSpawned)!.GetComponent<VehicleController>()!;
        VehicleRegistry.TransportVehicle(car, start.position, start.rotation);
        car.Repair();
        car.canControl = false;
        camera.playerCar = car;
        return car;
    }

    /// <summary>Keeps a car on its mark's x and z and heading during a countdown, at its own height.</summary>
    public static void Hold(VehicleController car, Transform mark) =>
        VehicleRegistry.TransportVehicle(car, mark.position with { Y = car.transform.position.Y }, mark.rotation);
}
