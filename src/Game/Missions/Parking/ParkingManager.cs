using System.Collections;
using Game.Common;
using Game.Missions.Levels;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Missions.Parking;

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

    private static readonly WorldInstance<ParkingManager> Registered = new();

    /// <summary>The world's registered parking manager; one destroyed with its scene compares equal to null.</summary>
    public static ParkingManager Instance => Registered.Value;

    public GameObject ScreenTemplate = null!;
    public GameObject ScreenCopy = null!;
    /// <summary>The car touches a green zone, and a red zone: how many zone contacts of each kind it has.</summary>
    public bool TouchesGreen;
    public bool TouchesRed;
    public float TimeLeft;
    public int Reward;
    public bool CanWin;
    public bool CanLose = true;
    public GameObject EndPanel = null!;
    public GameObject WinPart = null!;
    public GameObject LosePart = null!;
    public Text ResultText = null!;
    public Text TimeLeftText = null!;
    public Text CountdownText = null!;
    public bool CountingDown = true;
    public float CountdownSeconds = 5f;
    public bool TimeRunning;
    public VehicleCamera LevelCamera = null!;
    public VehicleController Player = null!;
    public GameObject StartMark = null!;

    private int _greenContacts;
    private int _redContacts;
    private bool _checkPending;
    private bool _leaving;
    private readonly SecondsText _countdownFormat = new();
    private readonly SecondsText _timeLeftFormat = new(LevelTexts.TimeLeft);

    protected override void Start()
    {
        if (!Registered.TryRegister(this))
        {
            Destroy(gameObject);
            return;
        }
        Time.timeScale = 1f;
        Player = CarriedCarStart.Take(StartMark.transform, LevelCamera);
        // The screen hands its labels over as it wakes, inside this call, before this manager's first update.
        ScreenCopy = Instantiate(ScreenTemplate, transform.position, System.Numerics.Quaternion.Identity);
    }

    /// <summary>A zone of one kind gained (+1) or lost (-1) a contact with the car.</summary>
    public void GreenContact(int change)
    {
        _greenContacts = Math.Max(0, _greenContacts + change);
        TouchesGreen = _greenContacts > 0;
    }

    public void RedContact(int change)
    {
        _redContacts = Math.Max(0, _redContacts + change);
        TouchesRed = _redContacts > 0;
    }

    protected override void Update()
    {
        if (CountingDown && Player != null) Countdown();
        if (TouchesGreen && !TouchesRed && !_checkPending && CanWin)
        {
            _checkPending = true;
            StartCoroutine(CheckParked());
        }
        if (TimeRunning)
        {
            if (TimeLeft > 0f)
            {
                TimeLeft -= Time.deltaTime;
                ShowTimeLeft();
            }
            if (TimeLeft <= 0f && CanLose)
            {
                CanWin = false;
                Lose();
            }
        }
    }

    private void Countdown()
    {
        if (CountdownSeconds > 1f)
        {
            Player.enabled = false;
            CountdownSeconds -= Time.deltaTime;
            CountdownText.text = _countdownFormat.Of(CountdownSeconds);
            CarriedCarStart.Hold(Player, StartMark.transform);
        }
        if (CountdownSeconds <= 1f)
        {
            CountdownSeconds -= Time.deltaTime;
            CountdownText.text = LevelTexts.Drive;
            Player.enabled = true;
            Player.canControl = true;
            VehicleRegistry.RegisterPlayerVehicle(Player);
        }
        if (CountdownSeconds <= 0.1f)
        {
            TimeRunning = true;
            CountingDown = false;
            CountdownText.gameObject.SetActive(false);
        }
    }

    /// <summary>The time-left text with the whole seconds left ("n0").</summary>
    public void ShowTimeLeft() => TimeLeftText.text = _timeLeftFormat.Of(MathF.Max(TimeLeft, 0f));

    /// <summary>The one pending check: still in green and clear of red 2 seconds later wins.</summary>
    public IEnumerator CheckParked()
    {
        yield return new WaitForSeconds(CheckDelay);
        _checkPending = false;
        if (TouchesGreen && !TouchesRed) Win();
    }

    public void Win()
    {
        if (!CanWin) return;
        LevelProgress.Win(transform.parent!.gameObject.name, SavedKeys.ParkingLevelsPassed, Reward);
        TimeRunning = false;
        EndPanel.SetActive(true);
        ResultText.color = LevelButton.OpenColor;
        ResultText.text = LevelTexts.Won;
        WinPart.SetActive(true);
        CanWin = false;
        CanLose = false;
    }

    public void Lose()
    {
        EndPanel.SetActive(true);
        Time.timeScale = LossTimeScale;
        ResultText.color = LevelButton.LockedColor;
        ResultText.text = LevelTexts.Lost;
        LosePart.SetActive(true);
        CanLose = false;
    }

    public void NextLevel()
    {
        if (_leaving) return;
        var n = SavedKeys.ParkingLevel.Read();
        if (n == LastLevel) ResultText.text = LevelTexts.AllLevelsFinished;
        if (n >= LastLevel || n < 0) return;
        SavedKeys.ParkingLevel.Write(n + 1);
        SavedState.Save();
        Reload();
    }

    public void Restart() => Reload();

    /// <summary>One reload per scene, however often the buttons are pressed.</summary>
    private void Reload()
    {
        if (_leaving) return;
        _leaving = true;
        var screen = ScreenCopy.GetComponent<ParkingScreen>()!;
        MissionLoads.ReloadActive(this, screen.LoadingPanel, screen.LoadingBar);
    }

    public void BackToMenu() => MissionLoads.BackToMenu(Player.gameObject);
}
