using System.Numerics;

namespace Platform.Vehicles;

/// <summary>
/// The physical frame of a car for <see cref="VehicleBuilder"/>: its collision box, where the wheels are
/// mounted and how big they are, and how stiff the springs are. Lengths in metres, the car facing -Z.
/// </summary>
/// <param name="BodySize">Size of the collision box, which stands 0.3 m above the origin.</param>
/// <param name="Wheelbase">From the front axle to the rear one.</param>
/// <param name="Track">From the left wheels to the right ones.</param>
/// <param name="WheelRadius">Radius of the wheels.</param>
/// <param name="MountHeight">Height of the suspension mounts above the origin.</param>
/// <param name="Spring">Spring stiffness of each wheel in N/m.</param>
public readonly record struct VehicleChassis(Vector3 BodySize, float Wheelbase, float Track, float WheelRadius, float MountHeight, float Spring)
{
    /// <summary>A 1.8 × 1.1 × 4.3 m saloon on a 2.6 m wheelbase and 1.56 m track.</summary>
    public static readonly VehicleChassis Saloon = new(new Vector3(1.8f, 1.1f, 4.3f), 2.6f, 1.56f, 0.34f, 0.55f, 35000f);
}
