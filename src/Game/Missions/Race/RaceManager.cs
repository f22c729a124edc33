using Game.Common;
using Game.Missions.Levels;
using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Missions.Race;

/// <summary>
/// The race level's manager: a 5-second countdown that holds both cars at their start marks, then the
/// start signal that frees the player and sets the opponent off; and the end panel's next level, restart
/// and back to menu.
/// </summary>
public sealed class RaceManager : Behaviour
{
    private static readonly WorldInstance<RaceManager> Registered = new();

    /// <summary>The world's registered race manager; one destroyed with its scene compares equal to null.</summary>
    public static RaceManager Instance => Registered.Value;

    public VehicleController Player = null!;
    public VehicleController Opponent = null!;
    public VehicleCamera LevelCamera = null!;
    public Transform PlayerStart = null!;
    /// <summary>The opponent's start mark, where the countdown holds it.</summary>
    public Transform OpponentStart = null!;
    public Text CountdownText = null!;
    public bool CountingDown = true;
    public float CountdownSeconds = 5f;
    /// <summary>The race level that <see cref="NextLevel"/> advanced to.</summary>
    public int AdvancedLevel;
    /// <summary>The number of the last race level: next level goes no further.</summary>
    public int LastLevel;
    /// <summary>Neither next level nor restart has run yet in this scene.</summary>
    public bool CanLeave = true;

    private readonly SecondsText _countdownFormat = new();

    protected override void Start()
    {
        if (!Registered.TryRegister(this))
        {
            Destroy(gameObject);
            return;
        }
        var screen = RaceScreen.Instance;
        CountdownText = screen.CountdownText;
        // The four buttons are bound once, not on every countdown frame.
        screen.EndMenuButton.onClick.AddListener(BackToMenu);
        screen.HudMenuButton.onClick.AddListener(BackToMenu);
        screen.NextLevelButton.onClick.AddListener(NextLevel);
        screen.RestartButton.onClick.AddListener(Restart);
        Time.timeScale = 1f;
        Player = CarriedCarStart.Take(PlayerStart, LevelCamera);
        Opponent.enabled = false;
    }

    protected override void Update()
    {
        if (CountingDown && Player != null) Countdown();
    }

    private void Countdown()
    {
        if (CountdownSeconds > 1f)
        {
            CountdownSeconds -= Time.deltaTime;
            CountdownText.text = _countdownFormat.Of(CountdownSeconds);
            CarriedCarStart.Hold(Player, PlayerStart);
            CarriedCarStart.Hold(Opponent, OpponentStart);
        }
        else if (CountdownSeconds >= 0f)
        {
            CountdownSeconds -= Time.deltaTime;
            CountdownText.text = LevelTexts.Drive;
            Opponent.enabled = true;
            Player.canControl = true;
            VehicleRegistry.RegisterPlayerVehicle(Player);
        }
        else
        {
            CountdownText.gameObject.SetActive(false);
            if (!CountdownText.gameObject.activeSelf) CountingDown = false;
        }
    }

    /// <summary>Plays the next race level, once per scene, while there is one; after the last, says all are done.</summary>
    public void NextLevel()
    {
        if (!CanLeave) return;
        var next = SavedKeys.RaceLevel.Read() + 1;
        if (next > LastLevel)
        {
            RaceScreen.Instance.ResultText.text = LevelTexts.AllLevelsFinished;
            return;
        }
        AdvancedLevel = next;
        SavedKeys.RaceLevel.Write(AdvancedLevel);
        SavedState.Save();
        Reload();
    }

    public void Restart()
    {
        if (CanLeave) Reload();
    }

    public void BackToMenu() => MissionLoads.BackToMenu(Player.gameObject);

    private void Reload()
    {
        CanLeave = false;
        var screen = RaceScreen.Instance;
        MissionLoads.ReloadActive(this, screen.LoadingPanel, screen.LoadingBar);
    }
}
