namespace Platform.UI;

/// <summary>
/// The on-screen driving controls of one screen, kept together so the game can switch between the kinds
/// (wheel, joystick, left and right buttons). Each control writes its own value into the input state.
/// </summary>
public sealed class TouchDriveControls : Behaviour
{
    /// <summary>The accelerator pedal.</summary>
    public TouchPedal? throttlePedal;
    /// <summary>The brake pedal.</summary>
    public TouchPedal? brakePedal;
    /// <summary>The steering wheel, for wheel steering.</summary>
    public SteeringWheel? wheel;
    /// <summary>The stick, for joystick steering.</summary>
    public TouchJoystick? joystick;
    /// <summary>The left button, for button steering.</summary>
    public TouchButton? steerLeft;
    /// <summary>The right button, for button steering.</summary>
    public TouchButton? steerRight;
    /// <summary>The handbrake button.</summary>
    public TouchButton? handbrakeButton;
}
