using Game.Common;
using Platform.Vehicles;

namespace Game.City;

/// <summary>
/// The cars that drive the streets besides the player's (the traffic adds its own), for whoever on the
/// street has to watch out for them. Cars taken away drop out as they are asked for.
/// </summary>
public static class StreetCars
{
    private static readonly PerWorld<List<VehicleController>> Cars = new(() => new List<VehicleController>());

    public static void Add(VehicleController car) => Cars.Current.Add(car);

    /// <summary>The current world's street cars, gone ones removed.</summary>
    public static List<VehicleController> All
    {
        get
        {
            var cars = Cars.Current;
            for (var i = cars.Count - 1; i >= 0; i--)
                if (cars[i] == null) cars.RemoveAt(i);
            return cars;
        }
    }
}
