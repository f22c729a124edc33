using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// On a driving control screen: the car answers the controls only while the screen is shown, as
/// touch controls that are hidden cannot be pressed; the keyboard follows the same rule.
/// </summary>
public sealed class DrivingScreen : Behaviour
{
    public VehicleController car = null!;

    protected override void OnEnable() => car.canControl = true;

    protected override void OnDisable() => car.canControl = false;
}
