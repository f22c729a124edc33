namespace Platform.UI;

/// <summary>
/// Gathers the on-screen driving controls into throttle, brake, steering and handbrake each frame and
/// hands them to the driving input (<see cref="Platform.DriveInput.SetTouch"/>). Steering comes from the wheel, the
/// joystick or the left and right buttons, whichever of them is set and shown.
/// </summary>
public sealed class TouchDriveControls : Behaviour
{
    public TouchPedal? throttlePedal;
    public TouchPedal? brakePedal;
    public SteeringWheel? wheel;
    public TouchJoystick? joystick;
    public TouchButton? steerLeft;
    public TouchButton? steerRight;
    public TouchButton? handbrakeButton;

    public float throttle { get; private set; }
    public float brake { get; private set; }
    public float steer { get; private set; }
    public bool handbrake { get; private set; }

    protected override void LateUpdate()
    {
        throttle = Live(throttlePedal) ? throttlePedal!.value : 0f;
        brake = Live(brakePedal) ? brakePedal!.value : 0f;
        steer = Live(wheel) ? wheel!.value
            : Live(joystick) ? joystick!.value.X
            : (Live(steerRight) && steerRight!.isPressed ? 1f : 0f) - (Live(steerLeft) && steerLeft!.isPressed ? 1f : 0f);
        handbrake = Live(handbrakeButton) && handbrakeButton!.isPressed;
        DriveInput.SetTouch(throttle, brake, steer, handbrake);
    }

    protected override void OnDisable()
    {
        throttle = brake = steer = 0f;
        handbrake = false;
        DriveInput.SetTouch(0f, 0f, 0f, false);
    }

    /// <summary>Set, active and not scaled to nothing (the on-foot controls hide by scale 0).</summary>
    private static bool Live(Behaviour? control)
    {
        if (control == null || !control!.isActiveAndEnabled) return false;
        for (var t = control.transform; t != null; t = t.parent)
            if (t.localScale.X == 0f || t.localScale.Y == 0f) return false;
        return true;
    }
}
