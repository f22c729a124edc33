using Platform;
using Platform.Vehicles;

namespace Game.Menus;

/// <summary>
/// On a driving control screen: the car answers the controls only while the screen is shown, as
/// touch controls that are hidden cannot be pressed; the keyboard follows the same rule.
/// </summary>
public sealed class CarControlWhileShown : Behaviour
{
    public VehicleController Car = null!;

    protected override void OnEnable() => Car.canControl = true;

    protected override void OnDisable() => Car.canControl = false;
}
