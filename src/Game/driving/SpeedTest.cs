using Platform;
using Platform.Physics;
using Platform.UI;

namespace Game;

/// <summary>
/// A speed trap: the player's car passing it at <see cref="SpeedForAccept"/> km/h or faster is paid its
/// speed in whole coins, shown on <see cref="SpeedManager"/> for a second; then the trap goes until the
/// scene is loaded again. The label hides itself (its own timed hiding), as the trap is gone by then.
/// </summary>
public sealed class SpeedTest : Behaviour
{
    public float SpeedForAccept = 80f;
    public Text SpeedManager = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        var hub = CarParents.Instance;
        if (!other.CompareTag(Tags.Player) || hub == null || !hub.CarCanvas.activeSelf) return;
        if (CurrentCar.Vehicle is not { } car || car.speed < SpeedForAccept) return;
        var paid = (int)car.speed;
        Wallet.Current.Earn(paid, "a speed trap");
        SpeedManager.gameObject.SetActive(true);
        SpeedManager.text = paid.ToString(System.Globalization.CultureInfo.InvariantCulture);
        gameObject.SetActive(false);
    }

    /// <summary>Hides the paid amount.</summary>
    public void vv() => SpeedManager.gameObject.SetActive(false);
}
