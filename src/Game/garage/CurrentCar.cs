using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>The player's car as the customisation screens see it: the registry's active vehicle and its details, cached per car.</summary>
public static class CurrentCar
{
    private static VehicleController? _vehicle;
    private static CustomizeCarDetails? _details;

    public static VehicleController? Vehicle => VehicleRegistry.activePlayerVehicle;

    /// <summary>The current car's details; null without a current car.</summary>
    public static CustomizeCarDetails? Details
    {
        get
        {
            var vehicle = VehicleRegistry.activePlayerVehicle;
            if (vehicle == null) return null;
            if (!ReferenceEquals(vehicle, _vehicle) || _details == null)
            {
                _vehicle = vehicle;
                _details = vehicle.GetComponent<CustomizeCarDetails>();
            }
            return _details;
        }
    }
}
