using Platform;
using Platform.Storage;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

#pragma warning disable CS8981 // the scenes bind to this lower-case name
/// <summary>
/// The race level's manager: a 5-second countdown that holds both cars at their start marks, then the
/// start signal that frees the player and sets the opponent off; and the end panel's next level, restart
/// and back to menu.
/// </summary>
public sealed class levelManager : Behaviour
#pragma warning restore CS8981
{
    public static levelManager instance = null!;

    public VehicleController player = null!;
    public VehicleController Enemy = null!;
    public VehicleCamera cam = null!;
    public Transform playerstart = null!;
    /// <summary>The opponent's start mark, where the countdown holds it.</summary>
    public Transform enemystart = null!;
    public Text starttxt = null!;
    public bool strt = true;
    public float currenttime = 5f;
    /// <summary>The race level that <see cref="nextlevel"/> advanced to.</summary>
    public int zud;
    /// <summary>The number of the last race level: next level goes no further.</summary>
    public int lastlevel;
    /// <summary>Neither next level nor restart has run yet in this scene.</summary>
    public bool justonce = true;

    private readonly SecondsText _count = new();

    protected override void Start()
    {
        if (instance == null) instance = this;
        else
        {
            Destroy(gameObject);
            return;
        }
        var screen = WhenTheGameBeginRace.ins;
        starttxt = screen.startt;
        // The four buttons are bound once, not on every countdown frame.
        screen.Agomenubtn.onClick.AddListener(menu);
        screen.Agomenubtn1.onClick.AddListener(menu);
        screen.Anextlevele.onClick.AddListener(nextlevel);
        screen.Arestartscenee.onClick.AddListener(restartscene);
        Time.timeScale = 1f;
        player = CarriedCarStart.Take(playerstart, cam);
        Enemy.enabled = false;
    }

    protected override void Update()
    {
        if (strt && player != null) Countdown();
    }

    private void Countdown()
    {
        if (currenttime > 1f)
        {
            currenttime -= Time.deltaTime;
            starttxt.text = _count.Of(currenttime);
            CarriedCarStart.Hold(player, playerstart);
            CarriedCarStart.Hold(Enemy, enemystart);
        }
        else if (currenttime >= 0f)
        {
            currenttime -= Time.deltaTime;
            starttxt.text = LevelTexts.Drive;
            Enemy.enabled = true;
            player.canControl = true;
            VehicleRegistry.RegisterPlayerVehicle(player);
        }
        else
        {
            starttxt.gameObject.SetActive(false);
            if (!starttxt.gameObject.activeSelf) strt = false;
        }
    }

    /// <summary>Plays the next race level, once per scene, while there is one; after the last, says all are done.</summary>
    public void nextlevel()
    {
        if (!justonce) return;
        var next = SavedKeys.RaceLevel.Read() + 1;
        if (next > lastlevel)
        {
            WhenTheGameBeginRace.ins.natij.text = LevelTexts.AllLevelsFinished;
            return;
        }
        zud = next;
        SavedKeys.RaceLevel.Write(zud);
        SavedState.Save();
        Reload();
    }

    public void restartscene()
    {
        if (justonce) Reload();
    }

    public void menu() => MissionLoads.BackToMenu(player.gameObject);

    private void Reload()
    {
        justonce = false;
        var screen = WhenTheGameBeginRace.ins;
        MissionLoads.ReloadActive(this, screen.loading, screen.loadingBar);
    }
}
