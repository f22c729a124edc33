using System.Numerics;

namespace Platform;

/// <summary>
/// The one source of driving and walking input: keyboard (arrows or WASD, space for the handbrake, shift to
/// run), gamepad (left stick, triggers, south button for the handbrake, left shoulder to run) and the
/// on-screen touch controls, which call <see cref="SetTouch"/> every frame they are shown. The strongest
/// of the three wins on each axis. Gamepad triggers are read from 0 (released) to 1 (pressed).
/// </summary>
public static class DriveInput
{
    private const float StickDeadZone = 0.15f;

    private static World? _touchWorld;
    private static int _touchFrame = -10;
    private static float _touchThrottle, _touchBrake, _touchSteer;
    private static bool _touchHandbrake;

    /// <summary>Values from the touch controls for this frame; they lapse one frame after the controls stop sending.</summary>
    public static void SetTouch(float throttle, float brake, float steer, bool handbrake)
    {
        _touchWorld = World.Current;
        _touchFrame = World.Current.Clock.frameCount;
        _touchThrottle = Math.Clamp(throttle, 0f, 1f);
        _touchBrake = Math.Clamp(brake, 0f, 1f);
        _touchSteer = Math.Clamp(steer, -1f, 1f);
        _touchHandbrake = handbrake;
    }

    /// <summary>0 to 1.</summary>
    public static float throttle => Max(Key(Platform.Key.W, Platform.Key.Up), Trigger(PadAxis.RightTrigger), MathF.Max(-Stick(PadAxis.LeftY), 0f), Touch(_touchThrottle));

    /// <summary>0 to 1; also reverse once stopped.</summary>
    public static float brake => Max(Key(Platform.Key.S, Platform.Key.Down), Trigger(PadAxis.LeftTrigger), MathF.Max(Stick(PadAxis.LeftY), 0f), Touch(_touchBrake));

    /// <summary>-1 (left) to 1 (right).</summary>
    public static float steer => Strongest(deviceSteer, Touch(_touchSteer));

    /// <summary>Steering from the keyboard and the gamepad alone, -1 to 1: what the on-screen wheel shows.</summary>
    public static float deviceSteer =>
        Strongest(Key(Platform.Key.D, Platform.Key.Right) - Key(Platform.Key.A, Platform.Key.Left), Stick(PadAxis.LeftX));

    public static bool handbrake =>
        Input.GetKey(Platform.Key.Space) || Input.GetPadButton(PadButton.South) || (TouchLive && _touchHandbrake);

    public static bool run => Input.GetKey(Platform.Key.LeftShift) || Input.GetPadButton(PadButton.LeftShoulder);

    /// <summary>Walking direction: x to the right, y forwards, length at most 1.</summary>
    public static Vector2 move
    {
        get
        {
            var v = new Vector2(steer, throttle - brake);
            var length = v.Length();
            return length > 1f ? v / length : v;
        }
    }

    private static bool TouchLive =>
        ReferenceEquals(_touchWorld, World.Current) && World.Current.Clock.frameCount - _touchFrame <= 1;

    private static float Touch(float value) => TouchLive ? value : 0f;

    private static float Key(Key a, Key b) => Input.GetKey(a) || Input.GetKey(b) ? 1f : 0f;

    private static float Trigger(PadAxis axis) => MathF.Max(Input.GetPadAxis(axis), 0f);

    private static float Stick(PadAxis axis)
    {
        var v = Input.GetPadAxis(axis);
        return MathF.Abs(v) < StickDeadZone ? 0f : v;
    }

    private static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    private static float Strongest(float a, float b) => MathF.Abs(a) >= MathF.Abs(b) ? a : b;
}
