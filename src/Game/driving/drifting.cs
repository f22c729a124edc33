using System.Globalization;
using Platform;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// Drift coins of one player car: while its rear slides (rear-right sideways grip below 0.4 at 5 km/h or
/// more) the shared drift panel counts coins at the multiplier per second and fills its bar, which raises
/// the multiplier each time it is full; once the tyres grip again a payout follows, later for a longer
/// drift, and pays the rounded coins if the car still grips then. Only the active player vehicle drifts,
/// and it keeps at most one payout waiting; in a scene without a hub it does nothing.
/// </summary>
#pragma warning disable CS8981 // the scenes bind to this lower-case name
public sealed class drifting : Behaviour
#pragma warning restore CS8981
{
    public const float GripLine = 0.4f;
    public const float DriftSpeed = 5f;

    public float coin;
    public float coinf = 1f;
    public VehicleController rc = null!;
    public int x;
    public Image f = null!;
    public Text ct = null!;
    public Text xt = null!;

    /// <summary>What the labels show now, so their texts are rebuilt only when the numbers change.</summary>
    [NonCloned] private int _shownCoins = -1;
    [NonCloned] private int _shownMultiplier = -1;

    protected override void Start()
    {
        rc = GetComponent<VehicleController>()!;
        var hub = CarParents.Instance;
        if (hub == null) return;
        f = hub.filler;
        ct = hub.cointmp;
        xt = hub.xx;
    }

    private GameObject Panel => f.transform.parent!.gameObject;

    /// <summary>The rear-right wheel's sideways grip, as the vehicle package lowers it while the rear slides.</summary>
    public float grip => rc.RearRightWheel?.sidewaysFriction.extremumValue ?? 1f;

    protected override void Update()
    {
        if (f == null || !rc.canControl || CurrentCar.Vehicle != rc) return;
        var dt = Time.deltaTime;
        if (grip < GripLine && rc.speed >= DriftSpeed)
        {
            Panel.SetActive(true);
            coin += dt * (coinf * x);
            if (Shown != _shownCoins) ct.text = (_shownCoins = Shown).ToString("N0", CultureInfo.InvariantCulture);
            if (x != _shownMultiplier) xt.text = "x" + (_shownMultiplier = x).ToString(CultureInfo.InvariantCulture);
            // At multiplier 0 the bar is full at once, so the first frame of a slide starts multiplier 1.
            if (f.fillAmount < 1f) f.fillAmount = x == 0 ? 1f : Math.Clamp(f.fillAmount + dt * (coinf / x), 0f, 1f);
            else
            {
                f.fillAmount = 0.01f;
                x++;
            }
        }
        else if (Panel.activeSelf && !IsInvoking(nameof(IsOn)))
            Invoke(nameof(IsOn), PayoutDelay(x));
    }

    /// <summary>Seconds from the end of a slide to its payout: 1 to 6 for multipliers 0 to 5, then 5.</summary>
    public static float PayoutDelay(int multiplier) => multiplier <= 5 ? multiplier + 1 : 5f;

    /// <summary>The coins of this drift as the panel shows them and the payout pays them: rounded, halves up.</summary>
    private int Shown => (int)Math.Round(coin, MidpointRounding.AwayFromZero);

    public void IsOn()
    {
        if (!(grip > GripLine)) return;
        if (CarParents.Instance == null) return;
        Wallet.Current.Earn(Shown, "a drift");
        f.fillAmount = 0f;
        coin = 0f;
        x = 0;
        Panel.SetActive(false);
    }
}
