using Game.Cars;
using Game.Common;
using Game.Missions.Taxi;
using Platform;
using Platform.Animation;

namespace Game.Missions;

/// <summary>
/// The city's mission hub: the taxi job's destinations, panels and state, the cargo job's points, panels and
/// state, and the car spawners: the traffic cars' takeover zones, which hide while the player drives.
/// </summary>
public sealed class MissionHub : Behaviour
{
    private static readonly WorldInstance<MissionHub> Registered = new();

    /// <summary>The world's registered missionHub; one destroyed with its scene compares equal to null.</summary>
    public static MissionHub Instance => Registered.Value;

    /// <summary>Taxi destinations by number, each hidden until a ride to it is accepted.</summary>
    public List<Transform> TaxiDestinations = new();
    /// <summary>The offer panel, with its <see cref="RideOffer"/>.</summary>
    public GameObject RideOfferPanel = null!;
    /// <summary>The paid panel, with its <see cref="FarePayout"/>.</summary>
    public GameObject FarePanel = null!;
    /// <summary>The pick-up trigger the car stands in; none when it stands in none.</summary>
    public Transform? CurrentPickup;
    /// <summary>Passenger model number of the current offer or ride.</summary>
    public int PassengerModel;
    /// <summary>Fare of the ride under way.</summary>
    public int Fare;
    /// <summary>Standing passenger templates by model number.</summary>
    public List<GameObject> PassengerTemplates = new();

    public Animator OfferAnimator = null!;
    public GameObject CargoOfferPanel = null!;
    /// <summary>The abandon button, shown during a cargo job.</summary>
    public GameObject AbandonButton = null!;
    /// <summary>The fade shown for a while after a job is abandoned.</summary>
    public GameObject AbandonFade = null!;
    public Animator DeliveryAnimator = null!;
    public GameObject DeliveryPanel = null!;
    public List<Transform> LoadPoints = new();
    public List<Transform> DeliveryPoints = new();
    /// <summary>Index of the current loading point.</summary>
    public int LoadIndex;
    /// <summary>Index of the current delivery point.</summary>
    public int DeliveryIndex;
    /// <summary>Pay of the current cargo job.</summary>
    public int CargoPay;

    /// <summary>A cargo job is under way: started and neither delivered nor abandoned yet.</summary>
    public bool CargoUnderWay;
    /// <summary>The car stands in the offered job's loading point, its offer open.</summary>
    public bool CargoOffered;

    protected override void Start()
    {
        if (!Registered.TryRegister(this))
        {
            Destroy(gameObject);
            return;
        }
        OfferAnimator = CargoOfferPanel.GetComponent<Animator>()!;
        DeliveryAnimator = DeliveryPanel.GetComponent<Animator>()!;
        DrawCargoPoints();
        CargoPay = GameRandom.Range(350, 800);
        LoadPoints[LoadIndex].gameObject.SetActive(true);
    }

    /// <summary>Offers the next cargo job: a new loading point, delivery point and pay.</summary>
    public void OfferNextCargo()
    {
        DrawCargoPoints();
        CargoPay = GameRandom.Range(1500, 2700);
        LoadPoints[LoadIndex].gameObject.SetActive(true);
    }

    /// <summary>The abandon button: no pay, the car's cargo and arrow go, a fade shows for the given seconds.</summary>
    public void Abandon(int sec)
    {
        if (!CargoUnderWay) return;
        CargoUnderWay = false;
        DeliveryPoints[DeliveryIndex].gameObject.SetActive(false);
        AbandonButton.SetActive(false);
        AbandonFade.SetActive(true);
        CargoDone();
        Invoke(nameof(EndAbandonFade), sec);
    }

    public void EndAbandonFade()
    {
        AbandonFade.SetActive(false);
        OfferNextCargo();
    }

    /// <summary>The end of a job, delivered or abandoned: the leave buttons come back, the car's cargo and arrow go.</summary>
    public void CargoDone()
    {
        var hub = SceneHub.Instance;
        hub.ExitCarButton.gameObject.SetActive(true);
        hub.DismountBikeButton.gameObject.SetActive(true);
        var details = CurrentCar.Details;
        if (details == null) return;
        if (details.Cargo != null) details.Cargo.SetActive(false);
        if (details.GuideArrow != null) details.GuideArrow.SetActive(false);
    }

    private void DrawCargoPoints()
    {
        LoadIndex = GameRandom.Range(0, LoadPoints.Count);
        DeliveryIndex = GameRandom.Range(0, DeliveryPoints.Count);
    }
}
