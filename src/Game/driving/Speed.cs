using Platform;
using Platform.UI;

namespace Game;

/// <summary>The driving controls' speed and gear read-out; the speed hides at a standstill (1 km/h or less).</summary>
public sealed class Speed : Behaviour
{
    public Text speed = null!;
    public Text gear = null!;

    protected override void Update()
    {
        if (CurrentCar.Vehicle is not { } car) return;
        // Whole km/h; no car reaches the thousand that would want a separator.
        speed.SetNumber((int)MathF.Round(car.speed, MidpointRounding.AwayFromZero));
        gear.SetNumber(car.currentGear);
        speed.gameObject.SetActive(car.speed > 1f);
    }
}
