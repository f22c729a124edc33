using System.Numerics;
using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>
/// Drives a car along a list of points: steers at the current point, slows for sharp turns and for
/// anything solid ahead, and stops at the last point unless the route loops.
/// </summary>
internal sealed class RouteDriver
{
    /// <summary>Deceleration in m/s² the driver plans with before turns and stops.</summary>
    private const float ComfortableBraking = 4f;

    private const int ObstacleLayers = Platform.Physics.Physics.DefaultRaycastLayers & ~(1 << Layers.Ground);

    private readonly Vector3[] _points;
    private readonly bool _loop;
    private int _index;

    public RouteDriver(IReadOnlyList<Vector3> points, bool loop)
    {
        _points = points.ToArray();
        _loop = loop;
        finished = _points.Length == 0;
    }

    public bool finished { get; private set; }

    public int currentIndex => _index;

    /// <summary>Pedals and steering for this step; Hold means stand still on the brakes (never reverse).</summary>
    public (float Throttle, float Brake, float Steer, bool Hold) Drive(VehicleController car, float cruiseSpeed)
    {
        var t = car.transform;
        var speed = car.speed;
        if (finished) return (0f, 1f, 0f, true);

        var position = t.position;
        if (Reached(t, speed) && !Advance()) return (0f, 1f, 0f, true);

        var target = _points[_index];
        var steerAngle = SignedAngle(t.forward, target - position, t.up);
        var steer = Math.Clamp(steerAngle / MathF.Max(car.handling.maxSteerAngle, 1f), -1f, 1f);

        // Arrive at the current point no faster than its turn allows, braking at a comfortable rate.
        var nextIndex = _index + 1 < _points.Length ? _index + 1 : _loop ? 0 : -1;
        var cornerSpeed = nextIndex < 0 ? 0f
            : cruiseSpeed * (1f - 0.65f * Math.Clamp(MathF.Abs(SignedAngle(target - position, _points[nextIndex] - target, Vector3.UnitY)) / 90f, 0f, 1f));
        var distance = MathF.Max(Flat(target - position).Length() - 2f, 0f);
        var arrival = MathF.Sqrt(cornerSpeed / 3.6f * (cornerSpeed / 3.6f) + 2f * ComfortableBraking * distance) * 3.6f;
        var wanted = MathF.Min(cruiseSpeed * (1f - 0.5f * Math.Clamp(MathF.Abs(steerAngle) / 90f, 0f, 1f)), arrival);
        if (ObstacleAhead(car, speed)) wanted = 0f;

        if (wanted < 1f) return (0f, 1f, steer, true);
        if (speed < wanted - 2f) return (Math.Clamp((wanted - speed) / 10f, 0.3f, 1f), 0f, steer, false);
        if (speed > wanted + 6f) return (0f, Math.Clamp((speed - wanted) / 20f, 0.2f, 1f), steer, false);
        return (0.15f, 0f, steer, false);
    }

    /// <summary>A point on the way counts from a distance that grows with speed; the last one only close by or once passed.</summary>
    private bool Reached(Transform t, float speedKmh)
    {
        var toPoint = Flat(_points[_index] - t.position);
        var distance = toPoint.Length();
        var last = !_loop && _index == _points.Length - 1;
        if (!last) return distance < MathF.Max(4f, speedKmh / 3.6f * 0.6f);
        return distance < 2.5f || (distance < 8f && Vector3.Dot(toPoint, t.forward) < 0f);
    }

    private bool Advance()
    {
        if (_index + 1 < _points.Length) _index++;
        else if (_loop) _index = 0;
        else
        {
            finished = true;
            return false;
        }
        return true;
    }

    private static bool ObstacleAhead(VehicleController car, float speedKmh)
    {
        var t = car.transform;
        var v = speedKmh / 3.6f;
        var look = v * v / 14f + 4f;
        var origin = t.position + t.up * 0.7f + t.forward * 2.4f;
        return Physics.Physics.Raycast(origin, t.forward, look, ObstacleLayers, car.rigid, out _);
    }

    internal static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Degrees from one direction to another about an axis, positive turning right.</summary>
    internal static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var a = Vector3.Normalize(from - axis * Vector3.Dot(from, axis));
        var b = to - axis * Vector3.Dot(to, axis);
        if (b.LengthSquared() < 1e-6f || float.IsNaN(a.X)) return 0f;
        b = Vector3.Normalize(b);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f)) * 180f / MathF.PI;
        // Right of forward is forward × up.
        return Vector3.Dot(Vector3.Cross(a, axis), b) >= 0f ? angle : -angle;
    }
}
