using System.Globalization;
using System.Numerics;
using Game.Missions.Race;
using Platform;
using Platform.Automation;
using Platform.Vehicles;

namespace Game.Tests;

/// <summary>
/// Drives a car along a race route with the keys only, as a steady player would: steers (A/D) for a point a
/// little ahead on the route, and holds the throttle (W) or brakes (S) for the speed each bend ahead allows
/// at its bravery. It notes every key change by frame, as input-script lines.
/// </summary>
internal sealed class KeyDriver
{
    private const float Deadband = 2f;
    private const float Braking = 6f;

    private readonly InputDriver _input;
    private readonly TrackPath _path;
    private readonly float _cornerGrip;
    private readonly Dictionary<Key, bool> _held = new() { [Key.W] = false, [Key.S] = false, [Key.A] = false, [Key.D] = false };
    private float _progress;
    private float _steerShare;
    private float _lastBearing;

    public KeyDriver(InputDriver input, TrackPath path, float cornerGrip, float start)
    {
        _input = input;
        _path = path;
        _cornerGrip = cornerGrip;
        _progress = start;
    }

    /// <summary>The key changes so far, one script line each.</summary>
    public List<string> Lines { get; } = new();

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Drive(VehicleController car, int frame)
    {
        var t = car.transform;
        _progress = _path.Along(t.position, _progress, 150f);
        var v = car.speed / 3.6f;
        var aim = _path.At(_progress + 5f + v * 0.45f).Position - t.position;
        var bearing = MathF.Atan2(Vector3.Dot(aim, t.right), Vector3.Dot(aim, t.forward)) * 180f / MathF.PI;
        // Steering for where the aim is going as well as where it is damps the weave of tapping the keys.
        var heading = bearing + 0.25f * (bearing - _lastBearing) / GameRun.FrameTime;
        _lastBearing = bearing;
        bearing = heading;
        var allowed = AllowedSpeed(v);
        // The wheel is steered in taps, the more often the further off the aim, less eagerly at speed.
        var wanted = MathF.Abs(bearing) < Deadband ? 0f : Math.Clamp(MathF.Abs(bearing) / (4f + 0.25f * v), 0f, 1f);
        _steerShare += wanted;
        var tap = _steerShare >= 1f;
        if (tap) _steerShare -= 1f;
        if (wanted == 0f) _steerShare = 0f;
        Set(Key.D, tap && bearing > 0f, frame);
        Set(Key.A, tap && bearing < 0f, frame);
        Set(Key.S, v > allowed + 1f, frame);
        Set(Key.W, v < allowed - 0.5f, frame);
    }

    /// <summary>The fastest speed (m/s) from which every bend within braking reach can still be taken.</summary>
    private float AllowedSpeed(float v)
    {
        var allowed = 100f;
        var reach = v * v / (2f * Braking) + 20f;
        for (var s = 0f; s < reach; s += 4f)
        {
            var (_, a) = _path.At(_progress + s);
            var (_, b) = _path.At(_progress + s + 4f);
            var turn = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
            if (turn < 1e-3f) continue;
            var corner = MathF.Sqrt(_cornerGrip * 4f / turn);
            allowed = MathF.Min(allowed, MathF.Sqrt(corner * corner + 2f * Braking * s));
        }
        return allowed;
    }

    private void Set(Key key, bool down, int frame)
    {
        if (_held[key] == down) return;
        _held[key] = down;
        if (down) _input.Hold(key);
        else _input.Release(key);
        Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{frame} {(down ? "hold" : "release")} {key}"));
    }
}
