using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>The driven car's parts the city's jobs show and hide.</summary>
public static class PlayerCar
{
    /// <summary>The customisation details of the active player vehicle; none without a car or without details.</summary>
    public static CustomizeCarDetails? Details()
    {
        var car = VehicleRegistry.activePlayerVehicle;
        return car == null ? null : car.GetComponent<CustomizeCarDetails>();
    }

    /// <summary>Shows the car's arrow pointing at the target.</summary>
    public static void PointAt(CustomizeCarDetails details, Transform target)
    {
        if (details.flash == null) return;
        details.flash.SetActive(true);
        details.flash.GetComponent<LoockAt>()!._Y = target;
    }
}
