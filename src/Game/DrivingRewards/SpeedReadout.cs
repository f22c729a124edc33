using Game.Cars;
using Platform;
using Platform.UI;

namespace Game.DrivingRewards;

/// <summary>The driving controls' speed and gear read-out; the speed hides at a standstill (1 km/h or less).</summary>
public sealed class SpeedReadout : Behaviour
{
    public Text SpeedLabel = null!;
    public Text GearLabel = null!;

    protected override void Update()
    {
        if (CurrentCar.Vehicle is not { } car) return;
        // Whole km/h; no car reaches the thousand that would want a separator.
        SpeedLabel.SetNumber((int)MathF.Round(car.speed, MidpointRounding.AwayFromZero));
        GearLabel.SetNumber(car.currentGear);
        SpeedLabel.gameObject.SetActive(car.speed > 1f);
    }
}
