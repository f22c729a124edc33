using System.Numerics;

namespace Platform;

/// <summary>
/// The one source of driving and walking input: keyboard (arrows or WASD, space for the handbrake, shift to
/// run), gamepad (left stick, triggers, south button for the handbrake, left shoulder to run) and the
/// on-screen touch controls, which write into the world's input state in the frame's input phase. The
/// strongest of the three wins on each axis. Gamepad triggers are read from 0 (released) to 1 (pressed).
/// </summary>
public static class DriveInput
{
    private const float StickDeadZone = 0.15f;

    private static InputState S => World.Current.Input;

    /// <summary>0 to 1.</summary>
    public static float throttle => MathF.Max(DeviceThrottle, S.GetTouch(TouchInput.Throttle));

    /// <summary>0 to 1; also reverse once stopped.</summary>
    public static float brake => MathF.Max(DeviceBrake, S.GetTouch(TouchInput.Brake));

    /// <summary>-1 (left) to 1 (right).</summary>
    public static float steer => Strongest(deviceSteer, S.GetTouch(TouchInput.Steer));

    /// <summary>Steering from the keyboard and the gamepad alone, -1 to 1: what the on-screen wheel shows.</summary>
    public static float deviceSteer =>
        Strongest(Key(Platform.Key.D, Platform.Key.Right) - Key(Platform.Key.A, Platform.Key.Left), Stick(PadAxis.LeftX));

    /// <summary>Whether the handbrake is pulled: space, the pad's south button or the on-screen handbrake, held or toggled (<see cref="InputState.HandbrakeToggles"/>).</summary>
    public static bool handbrake => S.Handbrake;

    /// <summary>Whether running is held: left shift or the pad's left shoulder.</summary>
    public static bool run => Input.GetKey(Platform.Key.LeftShift) || Input.GetPadButton(PadButton.LeftShoulder);

    /// <summary>Walking direction: x to the right, y forwards, length at most 1; the on-screen stick's own input.</summary>
    public static Vector2 move
    {
        get
        {
            var touch = S.Move;
            var v = new Vector2(Strongest(deviceSteer, touch.X), Strongest(DeviceThrottle - DeviceBrake, touch.Y));
            var length = v.Length();
            return length > 1f ? v / length : v;
        }
    }

    private static float DeviceThrottle =>
        MathF.Max(MathF.Max(Key(Platform.Key.W, Platform.Key.Up), Trigger(PadAxis.RightTrigger)), MathF.Max(-Stick(PadAxis.LeftY), 0f));

    private static float DeviceBrake =>
        MathF.Max(MathF.Max(Key(Platform.Key.S, Platform.Key.Down), Trigger(PadAxis.LeftTrigger)), MathF.Max(Stick(PadAxis.LeftY), 0f));

    private static float Key(Key a, Key b) => Input.GetKey(a) || Input.GetKey(b) ? 1f : 0f;

    private static float Trigger(PadAxis axis) => MathF.Max(Input.GetPadAxis(axis), 0f);

    private static float Stick(PadAxis axis)
    {
        var v = Input.GetPadAxis(axis);
        return MathF.Abs(v) < StickDeadZone ? 0f : v;
    }

    private static float Strongest(float a, float b) => MathF.Abs(a) >= MathF.Abs(b) ? a : b;
}
