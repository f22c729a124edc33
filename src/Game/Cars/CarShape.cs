using System.Numerics;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// The outline of one car model, in metres with the car facing -Z and its origin on the floor plan centre:
/// a lower body from <see cref="Sill"/> to <see cref="Belt"/> the length of the car, and a cabin (pillars,
/// glass and roof) up to <see cref="Roof"/>. The roof is set back from the cabin's foot by the rakes, so the
/// windscreen and the rear window slope. A pickup's cabin is short and an open bed fills the rest.
/// </summary>
public sealed record CarShape(float Length, float Width, float Sill, float BodyHeight, float CabinLength, float CabinCentre,
    float CabinWidth, float Roof, float RakeFront = 0f, float RakeRear = 0f, bool Bed = false)
{
    /// <summary>Wheel mounts sit at the same height on every car; the sill height sets the ground clearance.</summary>
    private const float MountHeight = 0.55f;

    public float Belt => Sill + BodyHeight;
    public float Front => -Length / 2f;
    public float Rear => Length / 2f;
    public float CabinFront => CabinCentre - CabinLength / 2f;
    public float CabinRear => CabinCentre + CabinLength / 2f;
    public float RoofFront => CabinFront + RakeFront;
    public float RoofRear => CabinRear - RakeRear;
    public float RoofLength => RoofRear - RoofFront;
    public float RoofCentre => (RoofFront + RoofRear) / 2f;

    /// <summary>Where the painted body ends at the back: a pickup's rear deck is its bed.</summary>
    public float DeckCentre => Bed ? CabinRear + (Rear - CabinRear) / 2f : (CabinRear + Rear) / 2f;

    /// <summary>The physical frame: a collision box round the body, the wheels near its corners.</summary>
    public VehicleChassis Chassis(float spring) =>
        new(new Vector3(Width + 0.08f, Roof - 0.4f, Length), Length * 0.6f, Width - 0.1f, VehicleBuilder.WheelRadius, MountHeight, spring);
}
