using Game.Common;
using Platform;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// The player's current car, the one way the game reaches it: the registry's active player vehicle and its
/// details, cached per car in each world.
/// </summary>
public static class CurrentCar
{
    private sealed class Cache
    {
        public VehicleController? Vehicle;
        public CarDetails? Details;
    }

    private static readonly PerWorld<Cache> Cached = new(() => new Cache());

    /// <summary>The car the player drives; null without one.</summary>
    public static VehicleController? Vehicle => VehicleRegistry.activePlayerVehicle;

    /// <summary>The current car's details; null without a current car or without details.</summary>
    public static CarDetails? Details
    {
        get
        {
            var vehicle = VehicleRegistry.activePlayerVehicle;
            if (vehicle == null) return null;
            var cache = Cached.Current;
            if (!ReferenceEquals(vehicle, cache.Vehicle) || cache.Details == null)
            {
                cache.Vehicle = vehicle;
                cache.Details = vehicle.GetComponent<CarDetails>();
            }
            return cache.Details;
        }
    }
}
