namespace Platform.UI;

/// <summary>
/// The on-screen driving controls of one screen, kept together so the game can switch between the kinds
/// (wheel, joystick, left and right buttons). Each control writes its own value into the input state.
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
}
