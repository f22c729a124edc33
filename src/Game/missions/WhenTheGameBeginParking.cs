namespace Game;

/// <summary>
/// The parking screen: as it wakes it hands its panel, texts and buttons to the level's manager, so the
/// manager never writes a label it does not have yet.
/// </summary>
public sealed class WhenTheGameBeginParking : LevelScreen
{
    protected override void Awake()
    {
        var manager = ParkingManager.instance;
        manager.menu = menu;
        manager.natije = natij;
        manager.menulose = lose;
        manager.menuwin = win;
        manager.TIMERR = timer;
        manager.starttxt = startt;
        Agomenubtn.onClick.AddListener(manager.gotomenu);
        Agomenubtn1.onClick.AddListener(manager.gotomenu);
        Anextlevele.onClick.AddListener(manager.nextlevel);
        Arestartscenee.onClick.AddListener(manager.restartscene);
        manager.ShowTimeLeft();
    }
}
