namespace Platform.Vehicles;

/// <summary>Which on-screen driving controls the touch interface shows.</summary>
public enum MobileControl
{
    /// <summary>Buttons for the pedals and for steering.</summary>
    TouchButtons = 0,
    /// <summary>Steering by tilting the device.</summary>
    Tilt = 1,
    /// <summary>An on-screen steering wheel.</summary>
    SteeringWheel = 2,
    /// <summary>An on-screen joystick.</summary>
    Joystick = 3,
}
