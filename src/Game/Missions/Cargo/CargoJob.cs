using Game.Cars;
using Game.Common;
using Platform;
using Platform.Animation;

namespace Game.Missions.Cargo;

/// <summary>
/// The city's cargo job: its loading and delivery points, panels and abandon button, and the one job on offer
/// or under way: its points, pay and state.
/// </summary>
public sealed class CargoJob : Behaviour
{
    private static readonly WorldInstance<CargoJob> Registered = new();

    /// <summary>The world's registered cargo job; one destroyed with its scene compares equal to null.</summary>
    public static CargoJob Instance => Registered.Value;

    /// <summary>The pay of the first job of a visit, and of each one after it (the most not included).</summary>
    public static readonly (int Least, int Most) FirstPay = (400, 700);
    public static readonly (int Least, int Most) LaterPay = (700, 1100);

    public Animator OfferAnimator = null!;
    public GameObject OfferPanel = null!;
    /// <summary>The abandon button, shown during a job.</summary>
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
    /// <summary>Pay of the current job.</summary>
    public int Pay;

    /// <summary>A job is under way: started and neither delivered nor abandoned yet.</summary>
    public bool UnderWay;
    /// <summary>The car stands in the offered job's loading point, its offer open.</summary>
    public bool Offered;

    protected override void Start()
    {
        if (!Registered.TryRegister(this))
        {
            Destroy(gameObject);
            return;
        }
        OfferAnimator = OfferPanel.GetComponent<Animator>()!;
        DeliveryAnimator = DeliveryPanel.GetComponent<Animator>()!;
        DrawPoints();
        Pay = GameRandom.Range(FirstPay.Least, FirstPay.Most);
        LoadPoints[LoadIndex].gameObject.SetActive(true);
    }

    /// <summary>Offers the next job: a new loading point, delivery point and pay.</summary>
    public void OfferNext()
    {
        DrawPoints();
        Pay = GameRandom.Range(LaterPay.Least, LaterPay.Most);
        LoadPoints[LoadIndex].gameObject.SetActive(true);
    }

    /// <summary>The abandon button: no pay, the car's cargo and arrow go, a fade shows for the given seconds.</summary>
    public void Abandon(int sec)
    {
        if (!UnderWay) return;
        UnderWay = false;
        DeliveryPoints[DeliveryIndex].gameObject.SetActive(false);
        AbandonButton.SetActive(false);
        AbandonFade.SetActive(true);
        Done();
        Invoke(nameof(EndAbandonFade), sec);
    }

    public void EndAbandonFade()
    {
        AbandonFade.SetActive(false);
        OfferNext();
    }

    /// <summary>The end of a job, delivered or abandoned: the leave buttons come back, the car's cargo and arrow go.</summary>
    public void Done()
    {
        var hub = SceneHub.Instance;
        hub.ExitCarButton.gameObject.SetActive(true);
        hub.DismountBikeButton.gameObject.SetActive(true);
        var details = CurrentCar.Details;
        if (details == null) return;
        if (details.Cargo != null) details.Cargo.SetActive(false);
        if (details.GuideArrow != null) details.GuideArrow.SetActive(false);
    }

    private void DrawPoints()
    {
        LoadIndex = GameRandom.Range(0, LoadPoints.Count);
        DeliveryIndex = GameRandom.Range(0, DeliveryPoints.Count);
    }
}
