using Platform;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// The player's current car, the one way the game reaches it: the registry's active player vehicle and its
/// details, cached per car.
/// </summary>
public static class CurrentCar
{
    private static VehicleController? _vehicle;
    private static CarDetails? _details;

    /// <summary>The car the player drives; null without one.</summary>
    public static VehicleController? Vehicle => VehicleRegistry.activePlayerVehicle;

    /// <summary>The current car's details; null without a current car or without details.</summary>
    public static CarDetails? Details
    {
        get
        {
            var vehicle = VehicleRegistry.activePlayerVehicle;
            if (vehicle == null) return null;
            if (!ReferenceEquals(vehicle, _vehicle) || _details == null)
            {
                _vehicle = vehicle;
                _details = vehicle.GetComponent<CarDetails>();
            }
            return _details;
        }
    }
}
