using Game.Cars;
using Game.Common;
using Platform;
using Platform.Storage;
using Platform.UI;

namespace Game.Player;

/// <summary>
/// The fuel panel, shown while the player drives: it gives the car the shared fuel level when shown and
/// stores it when hidden, shows it on the gauge, and when the tank is empty stops the engine, takes the
/// controls away and offers a refill for coins or for a rewarded video. A refill is stored at once (a bought
/// one right after the wallet saved the lowered balance), so a game that stops before the player gets out keeps it.
/// </summary>
public sealed class FuelPanel : Behaviour
{
    public const float FullTank = 62f;
    public const int RefillPrice = 500;

    public GameObject RefillOffer = null!;
    public Slider Gauge = null!;
    public string AppId = BuildSettings.Current.AppKey;
    public string AdId = BuildSettings.Current.RewardedZone;
    public GameObject SwitchOff = null!;
    public GameObject SwitchOn = null!;
    public string AdResponseId = "";
    public float tank;

    /// <summary>The switch that <see cref="SwitchOn"/> and <see cref="SwitchOff"/> belong to.</summary>
    public EngineSwitch engine = null!;

    [NonCloned] private RewardedVideo? _video;

    private RewardedVideo Video => _video ??= new RewardedVideo(OnResponse, _ => Refill());

    /// <summary>True while a refill by video is being fetched or shown.</summary>
    public bool VideoPending => _video is { Pending: true };

    protected override void OnEnable()
    {
        var car = CurrentCar.Vehicle;
        car?.StopEngine();
        SwitchOff.SetActive(false);
        SwitchOn.SetActive(true);
        tank = SavedKeys.Fuel.Read();
        if (car != null) car!.fuelTank = tank;
    }

    protected override void OnDisable()
    {
        SavedKeys.Fuel.Write(tank);
        SavedState.Save();
    }

    protected override void Update()
    {
        var car = CurrentCar.Vehicle;
        if (car == null) return;
        Gauge.value = car.fuelTank;
        tank = car.fuelTank;
        if (Gauge.value != 0f) return;
        if (car.engineRunning) engine.Off();
        car.canControl = false;
        RefillOffer.SetActive(true);
    }

    public void Buy()
    {
        if (Wallet.Current.TrySpend(RefillPrice)) Refill();
    }

    public void RequestVideo() => Video.Request(AppId, AdId);

    public void ShowVideo() => Video.Show(AdResponseId);

    private void OnResponse(string responseId)
    {
        AdResponseId = responseId;
        ShowVideo();
    }

    /// <summary>
    /// A full tank, stored at once; while the player still drives, the engine runs again, the controls come
    /// back and the offer goes. A video that ends after the player got out fills the tank the next car gets.
    /// </summary>
    private void Refill()
    {
        tank = FullTank;
        SavedKeys.Fuel.Write(tank);
        SavedState.Save();
        var car = CurrentCar.Vehicle;
        if (!isActiveAndEnabled || car == null) return;
        car.fuelTank = FullTank;
        car.canControl = true;
        engine.On();
        RefillOffer.SetActive(false);
    }
}
