using System.Numerics;

namespace Platform.Vehicles;

/// <summary>
/// Drives a car after a moving target, as a police car chases: steers at where the target will be in a
/// moment, slows for sharp turns while far off, and close by keeps its speed up to ram. A target behind it
/// is turned to by backing up with the wheels the other way; a car that stalls against something backs off
/// for a moment and tries again.
/// </summary>
internal sealed class PursuitDriver
{
    /// <summary>Within this distance the driver stops braking for turns and rams.</summary>
    public const float RamDistance = 15f;
    /// <summary>Seconds ahead the driver aims along the target's motion.</summary>
    private const float Lead = 0.6f;
    private const float StallSpeed = 3f;
    private const float StallSeconds = 1.5f;
    private const float BackOffSeconds = 1.2f;
    /// <summary>Beyond this angle off the nose the target counts as behind.</summary>
    private const float BehindAngle = 110f;

    private Transform? _target;
    private Vector3 _lastTarget;
    private bool _seen;
    private float _stalled;
    private float _backingOff;

    /// <summary>Starts a new chase after the target, forgetting the last one (a car keeps one driver and reuses it).</summary>
    public void Begin(Transform target)
    {
        _target = target;
        _seen = false;
        _stalled = _backingOff = 0f;
    }

    /// <summary>Pedals and steering for this step; Hold stands still on the brakes.</summary>
    public (float Throttle, float Brake, float Steer, bool Hold) Drive(VehicleController car, float cruiseSpeed, float dt)
    {
        if (_target == null) return (0f, 1f, 0f, true);
        var t = car.transform;
        var speed = car.speed;
        var at = _target.position;
        var velocity = _seen && dt > 0f ? (at - _lastTarget) / dt : Vector3.Zero;
        _lastTarget = at;
        _seen = true;
        var aim = at + RouteDriver.Flat(velocity) * Lead;
        var angle = RouteDriver.SignedAngle(t.forward, aim - t.position, t.up);
        var steer = Math.Clamp(angle / MathF.Max(car.handling.maxSteerAngle, 1f), -1f, 1f);

        if (_backingOff > 0f)
        {
            _backingOff -= dt;
            return (0f, 1f, -steer, false);
        }
        var distance = RouteDriver.Flat(at - t.position).Length();
        if (MathF.Abs(angle) > BehindAngle && distance > 5f) return (0f, 1f, -MathF.Sign(angle), false);
        var wanted = distance < RamDistance ? cruiseSpeed : cruiseSpeed * (1f - 0.6f * Math.Clamp(MathF.Abs(angle) / 90f, 0f, 1f));
        _stalled = speed < StallSpeed ? _stalled + dt : 0f;
        if (_stalled > StallSeconds && distance > 4f)
        {
            _stalled = 0f;
            _backingOff = BackOffSeconds;
        }
        if (speed < wanted - 2f) return (Math.Clamp((wanted - speed) / 10f, 0.4f, 1f), 0f, steer, false);
        if (speed > wanted + 6f) return (0f, Math.Clamp((speed - wanted) / 20f, 0.2f, 1f), steer, false);
        return (0.3f, 0f, steer, false);
    }
}
