namespace Platform.Vehicles;

/// <summary>Which on-screen driving controls the touch interface shows.</summary>
public enum MobileControl
{
    TouchButtons = 0,
    Tilt = 1,
    SteeringWheel = 2,
    Joystick = 3,
}
