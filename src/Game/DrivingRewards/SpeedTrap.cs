using Game.Cars;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game.DrivingRewards;

/// <summary>
/// A speed trap: the player's car passing it at <see cref="MinimumSpeed"/> km/h or faster is paid
/// <see cref="CoinsPerKmh"/> coins a whole km/h of its speed, shown on the message line for
/// <see cref="PaidSeconds"/>; then the trap goes until the scene is loaded again. At
/// <see cref="SpeedingSpeed"/> or faster it is also speeding, which the police answer.
/// </summary>
public sealed class SpeedTrap : Behaviour
{
    public const int CoinsPerKmh = 6;
    public const float PaidSeconds = 1f;
    public float MinimumSpeed = 80f;
    public float SpeedingSpeed = 110f;

    protected override void OnTriggerEnter(Collider other)
    {
        var hub = SceneHub.Instance;
        if (!other.CompareTag(Tags.Player) || hub == null || !hub.DrivingCanvas.activeSelf) return;
        if (CurrentCar.Vehicle is not { } car || car.speed < MinimumSpeed) return;
        var paid = CoinsPerKmh * (int)car.speed;
        Wallet.Current.Earn(paid, "a speed trap");
        if (car.speed >= SpeedingSpeed) WantedLevel.Current.Raise(Offence.Speeding);
        MessageLine.Show(NumberStrings.Of(paid), PaidSeconds);
        gameObject.SetActive(false);
    }
}
