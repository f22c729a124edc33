using System.Collections;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// One parking level: a 5-second countdown at the start point, then a time limit to bring the car into the
/// green zone clear of every red zone and keep it there for 2 seconds. A win pays the level's reward (half
/// on a replay); running out of time loses in slow motion. Each end happens at most once.
/// </summary>
public sealed class ParkingManager : Behaviour
{
    public const int LastLevel = 37;
    private const float CheckDelay = 2f;
    private const float LossTimeScale = 0.2f;

    public static ParkingManager instance = null!;

    public GameObject CanvasesTemplate = null!;
    public GameObject Canvases = null!;
    /// <summary>The car touches a green zone, and a red zone: how many zone contacts of each kind it has.</summary>
    public bool GreenLayer;
    public bool RedLayer;
    public float timer;
    public int reward;
    public bool win;
    public bool lose = true;
    public GameObject menu = null!;
    public GameObject menuwin = null!;
    public GameObject menulose = null!;
    public Text natije = null!;
    public Text TIMERR = null!;
    public Text starttxt = null!;
    public bool strt = true;
    public float currenttime = 5f;
    public bool timerbool;
    public VehicleCamera cam = null!;
    public VehicleController player = null!;
    public GameObject playerstart = null!;

    private int _greenContacts;
    private int _redContacts;
    private bool _checkPending;
    private bool _leaving;
    private readonly SecondsText _count = new();
    private readonly SecondsText _timeLeft = new(LevelTexts.TimeLeft);

    protected override void Start()
    {
        if (instance == null) instance = this;
        else
        {
            Destroy(gameObject);
            return;
        }
        Time.timeScale = 1f;
        player = CarriedCarStart.Take(playerstart.transform, cam);
        // The screen hands its labels over as it wakes, inside this call, before this manager's first update.
        Canvases = Instantiate(CanvasesTemplate, transform.position, System.Numerics.Quaternion.Identity);
    }

    /// <summary>A zone of one kind gained (+1) or lost (-1) a contact with the car.</summary>
    public void GreenContact(int change)
    {
        _greenContacts = Math.Max(0, _greenContacts + change);
        GreenLayer = _greenContacts > 0;
    }

    public void RedContact(int change)
    {
        _redContacts = Math.Max(0, _redContacts + change);
        RedLayer = _redContacts > 0;
    }

    protected override void Update()
    {
        if (strt && player != null) Countdown();
        if (GreenLayer && !RedLayer && !_checkPending && win)
        {
            _checkPending = true;
            StartCoroutine(pmc());
        }
        if (timerbool)
        {
            if (timer > 0f)
            {
                timer -= Time.deltaTime;
                ShowTimeLeft();
            }
            if (timer <= 0f && lose)
            {
                win = false;
                youlose();
            }
        }
    }

    private void Countdown()
    {
        if (currenttime > 1f)
        {
            player.enabled = false;
            currenttime -= Time.deltaTime;
            starttxt.text = _count.Of(currenttime);
            CarriedCarStart.Hold(player, playerstart.transform);
        }
        if (currenttime <= 1f)
        {
            currenttime -= Time.deltaTime;
            starttxt.text = LevelTexts.Drive;
            player.enabled = true;
            player.canControl = true;
            VehicleRegistry.RegisterPlayerVehicle(player);
        }
        if (currenttime <= 0.1f)
        {
            timerbool = true;
            strt = false;
            starttxt.gameObject.SetActive(false);
        }
    }

    /// <summary>"زمان باقی مانده : " and the whole seconds left ("n0").</summary>
    public void ShowTimeLeft() => TIMERR.text = _timeLeft.Of(MathF.Max(timer, 0f));

    /// <summary>The one pending check: still in green and clear of red 2 seconds later wins.</summary>
    public IEnumerator pmc()
    {
        yield return new WaitForSeconds(CheckDelay);
        _checkPending = false;
        if (GreenLayer && !RedLayer) youwin();
    }

    public void youwin()
    {
        if (!win) return;
        LevelProgress.Win(transform.parent!.gameObject.name, SavedKeys.Parkinglevelspassed, reward);
        timerbool = false;
        menu.SetActive(true);
        natije.color = Level.Open;
        natije.text = LevelTexts.Won;
        menuwin.SetActive(true);
        win = false;
        lose = false;
    }

    public void youlose()
    {
        menu.SetActive(true);
        Time.timeScale = LossTimeScale;
        natije.color = Level.Locked;
        natije.text = LevelTexts.Lost;
        menulose.SetActive(true);
        lose = false;
    }

    public void nextlevel()
    {
        if (_leaving) return;
        var n = SavedKeys.ParkingLevel.Read();
        if (n == LastLevel) natije.text = LevelTexts.AllLevelsFinished;
        if (n >= LastLevel || n < 0) return;
        SavedKeys.ParkingLevel.Write(n + 1);
        SavedState.Save();
        Reload();
    }

    public void restartscene() => Reload();

    /// <summary>One reload per scene, however often the buttons are pressed.</summary>
    private void Reload()
    {
        if (_leaving) return;
        _leaving = true;
        var screen = Canvases.GetComponent<WhenTheGameBeginParking>()!;
        MissionLoads.ReloadActive(this, screen.loading, screen.loadingBar);
    }

    public void gotomenu() => MissionLoads.BackToMenu(player.gameObject);
}
