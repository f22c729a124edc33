using Game.Cars;
using Platform;

namespace Game.Player;

/// <summary>
/// The driving screen's engine switch: <see cref="SwitchOn"/> starts the player's car and gives way to
/// <see cref="SwitchOff"/>, which stops it again. A car with an empty tank does not start.
/// </summary>
public sealed class EngineSwitch : Behaviour
{
    public GameObject SwitchOn = null!;
    public GameObject SwitchOff = null!;

    public void On()
    {
        var car = CurrentCar.Vehicle;
        if (car == null || car.fuelTank <= 0f) return;
        car.StartEngine();
        SwitchOn.SetActive(false);
        SwitchOff.SetActive(true);
    }

    public void Off()
    {
        CurrentCar.Vehicle?.StopEngine();
        SwitchOff.SetActive(false);
        SwitchOn.SetActive(true);
    }
}
