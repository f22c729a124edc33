using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// On the city's driving screen: while it is shown, the car the player got into (the registry's active
/// player vehicle) runs its engine and answers the controls; hiding the screen takes the controls back.
/// </summary>
public sealed class DrivenCar : Behaviour
{
    private VehicleController? _car;

    protected override void OnEnable()
    {
        _car = VehicleRegistry.activePlayerVehicle;
        if (_car is null) return;
        _car.StartEngine();
        _car.canControl = true;
    }

    protected override void OnDisable()
    {
        if (_car != null) _car.canControl = false;
        _car = null;
    }
}
