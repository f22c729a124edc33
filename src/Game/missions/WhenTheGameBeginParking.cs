using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The parking screen: as it wakes it hands its panel, texts and buttons to the level's manager, so the
/// manager never writes a label it does not have yet.
/// </summary>
public sealed class WhenTheGameBeginParking : Behaviour
{
    public GameObject menu = null!;
    public GameObject lose = null!;
    public GameObject win = null!;
    public Text natij = null!;
    public Text startt = null!;
    public Text timer = null!;
    public Text money = null!;
    public Button Agomenubtn = null!;
    public Button Agomenubtn1 = null!;
    public Button Anextlevele = null!;
    public Button Arestartscenee = null!;

    protected override void Awake()
    {
        var manager = ParkingManager.instance;
        manager.menu = menu;
        manager.natije = natij;
        manager.menulose = lose;
        manager.menuwin = win;
        manager.TIMERR = timer;
        manager.starttxt = startt;
        manager.moneytxt = money;
        Agomenubtn.onClick.AddListener(manager.gotomenu);
        Agomenubtn1.onClick.AddListener(manager.gotomenu);
        Anextlevele.onClick.AddListener(manager.nextlevel);
        Arestartscenee.onClick.AddListener(manager.restartscene);
        manager.ShowTimeLeft();
    }
}
