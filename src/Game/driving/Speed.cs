using Platform;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>The driving controls' speed and gear read-out; the speed hides at a standstill (1 km/h or less).</summary>
public sealed class Speed : Behaviour
{
    public Text speed = null!;
    public Text gear = null!;

    private readonly CoinText _speed = new("N0");
    private readonly CoinText _gear = new();

    protected override void Update()
    {
        if (VehicleRegistry.activePlayerVehicle is not { } car) return;
        speed.text = _speed.Of((int)MathF.Round(car.speed, MidpointRounding.AwayFromZero));
        gear.text = _gear.Of(car.currentGear);
        speed.gameObject.SetActive(car.speed > 1f);
    }
}
