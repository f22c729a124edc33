using Platform;
using Platform.Animation;

namespace Game;

/// <summary>
/// The city's mission hub: the taxi job's destinations, panels and state, the cargo job's points, panels and
/// state, and the car spawners: the traffic cars' takeover zones, which hide while the player drives.
/// </summary>
public sealed class LevelTransfercars : Behaviour
{
    public static LevelTransfercars BR = null!;

    /// <summary>Taxi destinations by number, each hidden until a ride to it is accepted.</summary>
    public List<Transform> TaxiTransformEnds = new();
    /// <summary>The offer panel, with its <see cref="TaxiUi"/>.</summary>
    public GameObject StartTaxiUi = null!;
    /// <summary>The paid panel, with its <see cref="TaxiEndUI"/>.</summary>
    public GameObject EndTaxiUi = null!;
    /// <summary>The pick-up trigger the car stands in; none when it stands in none.</summary>
    public Transform? TaxiS;
    /// <summary>Passenger model number of the current offer or ride.</summary>
    public int mosaferid;
    /// <summary>Fare of the ride under way.</summary>
    public int price;
    /// <summary>Standing passenger templates by model number.</summary>
    public List<GameObject> mosaferss = new();
    public bool TaxiIsOn;

    public Animator StartAnim = null!;
    public GameObject StartingUI = null!;
    /// <summary>The abandon button, shown during a cargo job.</summary>
    public GameObject ExitGame = null!;
    /// <summary>The fade shown for a while after a job is abandoned.</summary>
    public GameObject ExitShadow = null!;
    public Animator EndAnim = null!;
    public GameObject EndingUi = null!;
    public List<Transform> StartPos = new();
    public List<Transform> TargetPos = new();
    /// <summary>Index of the current loading point.</summary>
    public int x;
    /// <summary>Index of the current delivery point.</summary>
    public int y;
    /// <summary>Pay of the current cargo job.</summary>
    public int Reward;

    /// <summary>Objects that offer cars to the player on foot (the traffic cars' takeover zones), switched off while the player drives and on again on foot.</summary>
    public List<GameObject> CarSpawner = new();

    /// <summary>A cargo job is under way: started and neither delivered nor abandoned yet.</summary>
    public bool cargoUnderWay;
    /// <summary>The car stands in the offered job's loading point, its offer open.</summary>
    public bool cargoOffered;

    protected override void Start()
    {
        if (BR == null) BR = this;
        else
        {
            Destroy(gameObject);
            return;
        }
        StartAnim = StartingUI.GetComponent<Animator>()!;
        EndAnim = EndingUi.GetComponent<Animator>()!;
        Draw();
        Reward = GameRandom.Range(350, 800);
        StartPos[x].gameObject.SetActive(true);
    }

    /// <summary>Offers the next cargo job: a new loading point, delivery point and pay.</summary>
    public void Changing()
    {
        Draw();
        Reward = GameRandom.Range(1500, 2700);
        StartPos[x].gameObject.SetActive(true);
    }

    /// <summary>The abandon button: no pay, the car's cargo and arrow go, a fade shows for the given seconds.</summary>
    public void FadeShadow(int sec)
    {
        if (!cargoUnderWay) return;
        cargoUnderWay = false;
        TargetPos[y].gameObject.SetActive(false);
        ExitGame.SetActive(false);
        ExitShadow.SetActive(true);
        CargoDone();
        Invoke(nameof(shadow), sec);
    }

    public void shadow()
    {
        ExitShadow.SetActive(false);
        Changing();
    }

    /// <summary>The end of a job, delivered or abandoned: the leave buttons come back, the car's cargo and arrow go.</summary>
    public void CargoDone()
    {
        var hub = CarParents.Instance;
        hub.ExitB.gameObject.SetActive(true);
        hub.ExitM.gameObject.SetActive(true);
        var details = CurrentCar.Details;
        if (details == null) return;
        if (details.Bars != null) details.Bars.SetActive(false);
        if (details.flash != null) details.flash.SetActive(false);
    }

    private void Draw()
    {
        x = GameRandom.Range(0, StartPos.Count);
        y = GameRandom.Range(0, TargetPos.Count);
    }
}
