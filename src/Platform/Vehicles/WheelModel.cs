namespace Platform.Vehicles;

/// <summary>Marks a wheel template for <see cref="VehicleCustomizer.ChangeWheels"/> and tells its radius.</summary>
public sealed class WheelModel : Behaviour
{
    /// <summary>Radius of the wheel model in metres.</summary>
    public float radius = 0.34f;
}
