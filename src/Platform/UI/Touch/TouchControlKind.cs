using Platform.Vehicles;

namespace Platform.UI;

/// <summary>
/// Shows the steering control of the vehicle package's control kind on its <see cref="TouchDriveControls"/>:
/// left and right buttons, the wheel (also for tilt, which a desktop cannot do) or the joystick.
/// </summary>
public sealed class TouchControlKind : Behaviour
{
    /// <summary>Shows the on-screen controls of the chosen kind.</summary>
    protected override void Update()
    {
        var controls = GetComponent<TouchDriveControls>();
        if (controls is null) return;
        var kind = VehicleRegistry.mobileController;
        Show(controls.wheel, kind is MobileControl.SteeringWheel or MobileControl.Tilt);
        Show(controls.joystick, kind == MobileControl.Joystick);
        Show(controls.steerLeft, kind == MobileControl.TouchButtons);
        Show(controls.steerRight, kind == MobileControl.TouchButtons);
    }

    private static void Show(Behaviour? control, bool shown)
    {
        if (control != null && control.gameObject.activeSelf != shown) control.gameObject.SetActive(shown);
    }
}
