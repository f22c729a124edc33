using System.Numerics;

namespace Platform.Vehicles;

/// <summary>
/// A route car driven without wheel physics: its body is kinematic and moved each fixed step like a bicycle
/// of the car's wheelbase, its front wheel turned towards the route's current point (at the preset's steering
/// speed and lock), at a speed that eases towards what the route wants at comfortable rates. It keeps the
/// height above its target points it started at, so it rides level roads and ramps alike, and stays upright.
/// </summary>
internal sealed class RouteGlide
{
    private const float Acceleration = 2.5f;
    private const float Braking = 6f;
    private const float Wheelbase = 2.6f;

    /// <summary>Speed along the heading in m/s, never backwards.</summary>
    public float speed { get; private set; }

    private float _steerAngle;
    private float? _height;

    /// <summary>Starts gliding at a forward speed (m/s) with the wheel straight; the height is taken at the first step.</summary>
    public void Begin(float forwardSpeed)
    {
        speed = MathF.Max(forwardSpeed, 0f);
        _steerAngle = 0f;
        _height = null;
    }

    /// <summary>
    /// The pose after one step from the body's pose towards <paramref name="target"/>, aiming
    /// <paramref name="steerAngle"/> degrees off the heading at <paramref name="wantedKmh"/>.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) Step(Vector3 position, Quaternion rotation, VehicleHandling handling, Vector3 target, float steerAngle, float wantedKmh, float dt)
    {
        var wanted = wantedKmh / 3.6f;
        speed = wanted > speed ? MathF.Min(wanted, speed + Acceleration * dt) : MathF.Max(wanted, speed - Braking * dt);

        var aim = Math.Clamp(steerAngle, -handling.maxSteerAngle, handling.maxSteerAngle);
        var turn = handling.steerSpeed * dt;
        _steerAngle += Math.Clamp(aim - _steerAngle, -turn, turn);

        var forward = RouteDriver.Flat(Vector3.Transform(-Vector3.UnitZ, rotation));
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : -Vector3.UnitZ;
        var heading = MathF.Atan2(-forward.X, -forward.Z) - speed * MathF.Tan(_steerAngle * MathF.PI / 180f) / Wheelbase * dt;
        rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);

        var height = _height ??= position.Y - target.Y;
        var step = speed * dt;
        var left = RouteDriver.Flat(target - position).Length();
        position += Vector3.Transform(-Vector3.UnitZ, rotation) * step;
        position.Y += (target.Y + height - position.Y) * MathF.Min(1f, step / MathF.Max(left, 1e-3f));
        return (position, rotation);
    }
}
