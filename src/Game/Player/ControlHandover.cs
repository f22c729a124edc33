using Game.Cars;
using Platform;
using Platform.Vehicles;

namespace Game.Player;

/// <summary>
/// On the city's driving screen: while it is shown, the car the player got into (the registry's active
/// player vehicle) answers the controls and its engine is switched on, unless the fuel panel, shown just
/// before, gave it an empty tank (then the panel keeps the controls away until a refill); hiding the
/// screen takes the controls back.
/// </summary>
public sealed class ControlHandover : Behaviour
{
    public EngineSwitch engine = null!;
    private VehicleController? _car;

    protected override void OnEnable()
    {
        _car = CurrentCar.Vehicle;
        if (_car is null) return;
        engine.On();
        _car.canControl = _car.engineRunning;
    }

    protected override void OnDisable()
    {
        if (_car != null) _car.canControl = false;
        _car = null;
    }
}
