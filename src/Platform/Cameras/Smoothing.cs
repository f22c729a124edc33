using System.Numerics;

namespace Platform.Cameras;

/// <summary>Frame-rate independent easing used by the follow cameras.</summary>
public static class Smoothing
{
    /// <summary>The share of the remaining distance covered in dt at the given rate per second.</summary>
    public static float Factor(float rate, float dt) => 1f - MathF.Exp(-rate * dt);

    /// <summary>Eases an angle in degrees towards a target along the shorter way round.</summary>
    public static float Angle(float current, float target, float rate, float dt) =>
        current + DeltaAngle(current, target) * Factor(rate, dt);

    /// <summary>Target minus current in degrees, between -180 and 180.</summary>
    public static float DeltaAngle(float current, float target)
    {
        var d = (target - current) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    /// <summary>Yaw in degrees of a direction about the world up axis; 0 faces -Z, positive turns right.</summary>
    public static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, -direction.Z) * 180f / MathF.PI;

    /// <summary>The rotation that turns -Z by the given yaw (positive right) and pitch (positive looking down).</summary>
    public static Quaternion YawPitch(float yaw, float pitch) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yaw * MathF.PI / 180f)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch * MathF.PI / 180f);
}
