using System.Numerics;
using Platform;

namespace Game;

/// <summary>Puts the car roster into a scene: its templates under an inactive holder, listed on the hub, and parked copies.</summary>
public static class RosterBuilder
{
    public static Cars Build(CarParents hub)
    {
        var holder = new GameObject("Roster");
        holder.SetActive(false);
        hub.cars = CarRoster.Build(holder.transform);
        return hub.cars;
    }

    /// <summary>A copy of a roster car parked at a place and heading, keeping the template's name (the key of its look).</summary>
    public static GameObject Park(Cars cars, string key, Vector3 at, Vector3 facing)
    {
        var template = cars.CarsItem[cars.Names.IndexOf(key)];
        var car = EngineObject.Instantiate(template, at, Transform.LookRotation(facing, Vector3.UnitY));
        car.SetActive(true);
        return car;
    }
}
