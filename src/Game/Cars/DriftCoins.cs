using Game.Common;
using Platform;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// Drift coins of one player car: while its rear slides (rear-right sideways grip below 0.4 at 5 km/h or
/// more) the shared drift panel counts <see cref="CoinsPerSecond"/> coins times the multiplier a second and fills its bar, which raises
/// the multiplier each time it is full; once the tyres grip again a payout follows, later for a longer
/// drift, and pays the rounded coins if the car still grips then. Only the active player vehicle drifts,
/// and it keeps at most one payout waiting; in a scene without a hub it does nothing.
/// </summary>
public sealed class DriftCoins : Behaviour
{
    public const float GripLine = 0.4f;
    public const float DriftSpeed = 5f;

    public float Coins;
    public float CoinRate = 1f;
    /// <summary>Coins a second of sliding at multiplier 1 pays.</summary>
    public const float CoinsPerSecond = 60f;
    public VehicleController Car = null!;
    public int Multiplier;
    public Image Bar = null!;
    public Text CoinsLabel = null!;
    public Text MultiplierLabel = null!;

    /// <summary>What the labels show now, so their texts are rebuilt only when the numbers change.</summary>
    [NonCloned] private int _shownCoins = -1;
    [NonCloned] private int _shownMultiplier = -1;
    [NonCloned] private readonly NumberTemplate _times = Texts.Template("Drift.Multiplier");

    protected override void Start()
    {
        Car = GetComponent<VehicleController>()!;
        var hub = SceneHub.Instance;
        if (hub == null) return;
        Bar = hub.DriftBar;
        CoinsLabel = hub.DriftCoinsLabel;
        MultiplierLabel = hub.DriftMultiplierLabel;
    }

    private GameObject Panel => Bar.transform.parent!.gameObject;

    /// <summary>The rear-right wheel's sideways grip, as the vehicle package lowers it while the rear slides.</summary>
    public float Grip => Car.RearRightWheel?.sidewaysFriction.extremumValue ?? 1f;

    protected override void Update()
    {
        if (Bar == null || !Car.canControl || CurrentCar.Vehicle != Car) return;
        var dt = Time.deltaTime;
        if (Grip < GripLine && Car.speed >= DriftSpeed)
        {
            Panel.SetActive(true);
            Coins += dt * (CoinRate * Multiplier) * CoinsPerSecond;
            if (ShownCoins != _shownCoins) CoinsLabel.SetNumber(_shownCoins = ShownCoins);
            if (Multiplier != _shownMultiplier) MultiplierLabel.SetNumber(_shownMultiplier = Multiplier, _times);
            // At multiplier 0 the bar is full at once, so the first frame of a slide starts multiplier 1.
            if (Bar.fillAmount < 1f) Bar.fillAmount = Multiplier == 0 ? 1f : Math.Clamp(Bar.fillAmount + dt * (CoinRate / Multiplier), 0f, 1f);
            else
            {
                Bar.fillAmount = 0.01f;
                Multiplier++;
            }
        }
        else if (Panel.activeSelf && !IsInvoking(nameof(PayOut)))
            Invoke(nameof(PayOut), PayoutDelay(Multiplier));
    }

    /// <summary>Seconds from the end of a slide to its payout: 1 to 6 for multipliers 0 to 5, then 5.</summary>
    public static float PayoutDelay(int multiplier) => multiplier <= 5 ? multiplier + 1 : 5f;

    /// <summary>The coins of this drift as the panel shows them and the payout pays them: rounded, halves up.</summary>
    private int ShownCoins => (int)Math.Round(Coins, MidpointRounding.AwayFromZero);

    public void PayOut()
    {
        if (!(Grip > GripLine)) return;
        if (SceneHub.Instance == null) return;
        Wallet.Current.Earn(ShownCoins, "a drift");
        Bar.fillAmount = 0f;
        Coins = 0f;
        Multiplier = 0;
        Panel.SetActive(false);
    }
}
