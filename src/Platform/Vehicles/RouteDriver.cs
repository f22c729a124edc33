using System.Numerics;
using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>
/// Drives a car along a list of points: steers at the current point, slows for sharp turns and for
/// anything solid ahead, and stops at the last point unless the route loops.
/// </summary>
internal sealed class RouteDriver
{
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

    public (float Throttle, float Brake, float Steer) Drive(VehicleController car, float cruiseSpeed)
    {
        var t = car.transform;
        var speed = car.speed;
        if (finished) return (0f, 1f, 0f);

        var position = t.position;
        var reach = MathF.Max(4f, speed / 3.6f * 0.6f);
        if (Flat(_points[_index] - position).Length() < reach && !Advance()) return (0f, 1f, 0f);

        var target = _points[_index];
        var steerAngle = SignedAngle(t.forward, target - position, t.up);
        var steer = Math.Clamp(steerAngle / MathF.Max(car.handling.maxSteerAngle, 1f), -1f, 1f);

        // Slow down for the turn after the current point and for a sharp turn now.
        var turn = MathF.Abs(steerAngle);
        var nextIndex = _index + 1 < _points.Length ? _index + 1 : _loop ? 0 : -1;
        if (nextIndex >= 0) turn = MathF.Max(turn, MathF.Abs(SignedAngle(target - position, _points[nextIndex] - target, Vector3.UnitY)) * 0.7f);
        var wanted = cruiseSpeed * (1f - 0.65f * Math.Clamp(turn / 90f, 0f, 1f));
        if (!_loop && nextIndex < 0) wanted = MathF.Min(wanted, 8f + Flat(target - position).Length() * 2f);
        if (ObstacleAhead(car, speed)) wanted = 0f;

        if (speed < wanted - 2f) return (Math.Clamp((wanted - speed) / 10f, 0.3f, 1f), 0f, steer);
        if (speed > wanted + 6f) return (0f, Math.Clamp((speed - wanted) / 20f, 0.2f, 1f), steer);
        return (0.15f, 0f, steer);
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
        return PhysicsWorld.Of(World.Current).Raycast(origin, t.forward, look, ObstacleLayers, car.rigid.body, out _);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Degrees from one direction to another about an axis, positive turning right.</summary>
    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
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
