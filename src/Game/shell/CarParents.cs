/*
 * Holds the coin balance in moneyI while the scene runs and gives other components one place to
 * reach shared objects. Awake registers the hub in Instance, Start loads the balance, and Update
 * then shows and saves it. Start must have run before the first Update, or a zero would be saved
 * over the stored coins.
 */
using Platform;
using Platform.Audio;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// The scene hub: the scene's coin balance, shown and saved every frame, and the screens,
/// buttons, cameras and sounds that several components share.
/// </summary>
public sealed class CarParents : Behaviour
{
    private const int FirstRunMoney = 5000;
    private static readonly Color Positive = new(0, 1, 0, 1);
    private static readonly Color NotPositive = new(1, 0, 0, 1);

    /// <summary>The registered hub; a hub destroyed with its scene compares equal to null.</summary>
    public static CarParents Instance = null!;

    public Text Money = null!;
    /// <summary>
    /// The working balance: change this to pay or charge. A value written straight to
    /// SavedKeys.Money is overwritten by the next Update.
    /// </summary>
    public int moneyI;
    public GameObject Shooter = null!;
    public GameObject ShooterModel = null!;
    public GameObject ShooterCam = null!;
    public GameObject ShooterCanvas = null!;
    public GameObject CarCam = null!;
    public GameObject CarCanvas = null!;
    public GameObject CanvasMotor = null!;
    public GameObject CanvasManagerMotor = null!;
    public Button EnterB = null!;
    public Button ExitB = null!;
    public Button EnterM = null!;
    public Button ExitM = null!;
    public Cars cars = null!;
    public GameObject spawnpoint = null!;
    public bool strt;
    public GameObject cameraChangingcar = null!;
    public GameObject customizecarSport = null!;
    public GameObject FuelUi = null!;
    public GameObject camerachangingmotor = null!;
    /// <summary>The on-screen driving controls.</summary>
    public TouchDriveControls opp = null!;
    public Image filler = null!;
    public Text cointmp = null!;
    public Text xx = null!;
    public bool instanciate;
    public Button SirenMode = null!;
    public GameObject NoMoneyLeft = null!;
    public int randomm;
    public AudioClip TaxiVoice = null!;
    public AudioClip PurchaseVoice = null!;
    public AudioClip BoxelVoice = null!;
    public AudioSource PlayVoice = null!;

    protected override void Awake()
    {
        // The first live hub keeps the registration and a second one removes itself.
        if (Instance == null) Instance = this;
        else DestroyImmediate(this);
        randomm = GameRandom.Range(1, 5);
    }

    protected override void Start()
    {
        // An unset key marks a first run. The first Update sets it, so the starting coins and the
        // Paykan entry are written once.
        if (!SavedKeys.Money.IsSet)
        {
            moneyI = FirstRunMoney;
            SavedKeys.Paykan.Write(1);
        }
        else moneyI = SavedKeys.Money.Read();
    }

    protected override void Update()
    {
        // Zero counts as not positive: 1 shows green, 0 and below red.
        Money.color = moneyI > 0 ? Positive : NotPositive;
        Money.SetNumber(moneyI);
        SavedKeys.Money.Write(moneyI);
        SavedState.Save();
    }
}
