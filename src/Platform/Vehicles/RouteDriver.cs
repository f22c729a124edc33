using System.Numerics;
using Platform.Physics;

namespace Platform.Vehicles;

/// <summary>
/// Drives a car along a list of points: steers at the current point, plans its speed for the bends ahead
/// by their curvature (no faster than the cornering grip allows, braking in time at a comfortable rate),
/// slows for anything solid ahead unless told to race, backs out after it got stuck, and stops at the last
/// point unless the route loops. Points can be added to the end as the car goes (traffic that plans a
/// crossing at a time); points already passed are dropped.
/// </summary>
internal sealed class RouteDriver
{
    /// <summary>Deceleration in m/s² the driver plans with before bends and stops.</summary>
    private const float ComfortableBraking = 4f;
    /// <summary>How many points ahead the speed plan looks at most.</summary>
    private const int LookAheadPoints = 48;
    /// <summary>Trying to drive but slower than this (km/h) for <see cref="StuckTime"/> seconds counts as stuck.</summary>
    private const float StuckSpeed = 3f;
    private const float StuckTime = 1.5f;
    private const float BackOutTime = 1.4f;

    private const int ObstacleLayers = Platform.Physics.Physics.DefaultRaycastLayers & ~(1 << Layers.Ground);

    /// <summary>Passed points are dropped once this many have gathered at the front of the list.</summary>
    private const int DropPassedAt = 32;

    /// <summary>How far inside the nose the look ahead starts, and how far out to the sides its side rays run.</summary>
    private const float NoseInset = 0.8f;
    private const float SideReach = 0.75f;

    private readonly List<Vector3> _points;
    /// <summary>The look ahead casts one ray every this many calls, by turns along the centre and the sides.</summary>
    private const int CallsPerRay = 3;

    /// <summary>The side rays' last findings (left, centre, right), the one to cast next and the calls until then.</summary>
    private readonly bool[] _seen = new bool[3];
    private int _ray = 1;
    private int _callsToRay;
    private readonly bool _loop;
    private int _index;
    private float _stuck;
    private float _backingOut;

    public RouteDriver(IReadOnlyList<Vector3> points, bool loop)
    {
        // Room from the start for the passed points kept and a few lanes ahead, so an extended route does not grow its list as it goes.
        _points = new List<Vector3>(Math.Max(points.Count, 2 * DropPassedAt));
        _points.AddRange(points);
        _loop = loop;
        finished = _points.Count == 0;
    }

    public bool finished { get; private set; }

    public int currentIndex => _index;

    /// <summary>Points still to reach, the current one included.</summary>
    public int pointsAhead => finished ? 0 : _points.Count - _index;

    /// <summary>The car got stuck, or was told it is held up, and is backing out for a moment.</summary>
    public bool backingOut => _backingOut > 0f;

    /// <summary>Backs out as if stuck: the car is held up by something it does not stop for.</summary>
    public void BackOut()
    {
        _stuck = 0f;
        _backingOut = BackOutTime;
    }

    /// <summary>Something solid stood ahead in the last step and the car stopped for it.</summary>
    public bool blocked { get; private set; }

    /// <summary>Forgets every point, ready for a new way from the next point added.</summary>
    public void Clear()
    {
        _points.Clear();
        _index = 0;
        finished = true;
        blocked = false;
        _stuck = 0f;
        _backingOut = 0f;
    }

    /// <summary>Adds a point to the end of a route that does not loop; a finished route goes on to it.</summary>
    public void Append(Vector3 point)
    {
        if (_loop) return;
        if (finished)
        {
            finished = false;
            _index = _points.Count;
        }
        _points.Add(point);
    }

    /// <summary>
    /// Pedals and steering for this step; Hold means stand still on the brakes. Corners are taken at up to
    /// <paramref name="cornerGrip"/> m/s² sideways; <paramref name="racing"/> drivers do not stop for what is ahead.
    /// </summary>
    public (float Throttle, float Brake, float Steer, bool Hold) Drive(VehicleController car, float cruiseSpeed, float cornerGrip, bool racing, float dt)
    {
        var speed = car.speed;
        if (!Aim(car, speed, cruiseSpeed, cornerGrip, racing, out _, out var steerAngle, out var wanted)) return (0f, 1f, 0f, true);
        var steer = Math.Clamp(steerAngle / MathF.Max(car.handling.maxSteerAngle, 1f), -1f, 1f);

        if (_backingOut > 0f)
        {
            // Reverse with the wheel the other way, so the nose swings towards the route.
            _backingOut -= dt;
            return (0f, 1f, -steer, false);
        }

        if (wanted < 1f)
        {
            _stuck = 0f;
            return (0f, 1f, steer, true);
        }
        _stuck = speed < StuckSpeed ? _stuck + dt : 0f;
        if (_stuck > StuckTime)
        {
            _stuck = 0f;
            _backingOut = BackOutTime;
        }
        if (speed < wanted - 2f) return (Math.Clamp((wanted - speed) / 10f, 0.3f, 1f), 0f, steer, false);
        if (speed > wanted + 6f) return (0f, Math.Clamp((speed - wanted) / 20f, 0.2f, 1f), steer, false);
        return (0.15f, 0f, steer, false);
    }

    /// <summary>
    /// Moves on past reached points and says where the car heads: the current point, the angle (degrees, positive
    /// right) from the heading to it, and the speed (km/h) wanted now: the cruise speed, less in a turn, no
    /// more than the bends ahead allow, and 0 with something solid ahead. False once the route is done.
    /// </summary>
    internal bool Aim(VehicleController car, float speedKmh, float cruiseSpeed, float cornerGrip, bool racing, out Vector3 target, out float steerAngle, out float wanted)
    {
        target = default;
        steerAngle = wanted = 0f;
        if (finished) return false;
        var t = car.transform;
        var position = t.position;
        if (Reached(t, speedKmh) && !Advance()) return false;

        target = _points[_index];
        steerAngle = SignedAngle(t.forward, target - position, t.up);
        wanted = MathF.Min(cruiseSpeed * (1f - 0.5f * Math.Clamp(MathF.Abs(steerAngle) / 90f, 0f, 1f)), PlannedSpeed(position, cornerGrip));
        blocked = !racing && ObstacleAhead(car, speedKmh);
        if (blocked) wanted = 0f;
        return true;
    }

    /// <summary>
    /// The fastest speed (km/h) from which every point ahead can still be met at its bend's speed, sqrt(grip ×
    /// radius), with the radius read from how sharply the route turns there over the length of its segments;
    /// the end of a route that does not loop is met at a standstill.
    /// </summary>
    private float PlannedSpeed(Vector3 position, float cornerGrip)
    {
        var limit = float.MaxValue;
        var distance = Flat(_points[_index] - position).Length();
        var previous = position;
        var n = _points.Count;
        for (var step = 0; step < LookAheadPoints && step < n; step++)
        {
            var i = (_index + step) % n;
            var point = _points[i];
            var last = !_loop && i == n - 1;
            float bendSpeed;
            if (last) bendSpeed = 0f;
            else
            {
                var next = _points[(i + 1) % n];
                var inbound = Flat(point - previous);
                var outbound = Flat(next - point);
                var turn = MathF.Abs(SignedAngle(inbound, outbound, Vector3.UnitY)) * MathF.PI / 180f;
                var length = MathF.Max(0.5f * (inbound.Length() + outbound.Length()), 1f);
                bendSpeed = turn < 1e-3f ? float.MaxValue : MathF.Sqrt(cornerGrip * length / turn);
            }
            if (bendSpeed < float.MaxValue)
                limit = MathF.Min(limit, MathF.Sqrt(bendSpeed * bendSpeed + 2f * ComfortableBraking * MathF.Max(distance - 2f, 0f)));
            if (last) break;
            var ahead = _points[(i + 1) % n];
            distance += Flat(ahead - point).Length();
            previous = point;
            // Past the distance needed to stop from the limit found so far, nothing further can lower it.
            if (limit < float.MaxValue && distance > limit * limit / (2f * ComfortableBraking) + 10f) break;
        }
        return limit * 3.6f;
    }

    /// <summary>
    /// A point on the way counts from a distance that grows with speed, or once it is behind the car not far
    /// off (a car that ran wide goes on instead of circling back); the last one only close by or once passed.
    /// </summary>
    private bool Reached(Transform t, float speedKmh)
    {
        var toPoint = Flat(_points[_index] - t.position);
        var distance = toPoint.Length();
        var behind = Vector3.Dot(toPoint, t.forward) < 0f;
        var last = !_loop && _index == _points.Count - 1;
        if (last) return distance < 2.5f || (distance < 8f && behind);
        var reach = MathF.Max(4f, speedKmh / 3.6f * 0.6f);
        return distance < reach || (behind && distance < 3f * reach);
    }

    private bool Advance()
    {
        if (!_loop && _index >= DropPassedAt)
        {
            _points.RemoveRange(0, _index);
            _index = 0;
        }
        if (_index + 1 < _points.Count) _index++;
        else if (_loop) _index = 0;
        else
        {
            finished = true;
            return false;
        }
        return true;
    }

    /// <summary>
    /// Looks ahead from inside the car's own nose (so something pressed against the bumper is still seen),
    /// by turns along its centre line, its right side and its left side, one ray every <see cref="CallsPerRay"/>
    /// steps; what one ray saw holds until that ray looks again.
    /// </summary>
    private bool ObstacleAhead(VehicleController car, float speedKmh)
    {
        if (_callsToRay-- > 0) return _seen[0] || _seen[1] || _seen[2];
        _callsToRay = CallsPerRay - 1;
        var t = car.transform;
        var v = speedKmh / 3.6f;
        var look = v * v / 14f + 4f + NoseInset;
        var origin = t.position + t.up * 0.7f + t.forward * (2.4f - NoseInset) + t.right * (SideReach * (_ray - 1));
        _seen[_ray] = Physics.Physics.Raycast(origin, t.forward, look, ObstacleLayers, car.rigid, out _);
        _ray = (_ray + 1) % _seen.Length;
        return _seen[0] || _seen[1] || _seen[2];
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
