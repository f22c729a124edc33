using Platform;
using Platform.Audio;
using Platform.Storage;
using Platform.UI;

namespace Game;

/// <summary>
/// The scene hub: the coin label, showing the world's <see cref="Wallet"/> (green above 0, red otherwise),
/// and the screens, buttons, cameras and sounds that several components share. It saves once a frame what
/// other components wrote without saving.
/// </summary>
public sealed class CarParents : Behaviour
{
    private static readonly Color Positive = new(0, 1, 0, 1);
    private static readonly Color NotPositive = new(1, 0, 0, 1);

    /// <summary>The registered hub; a hub destroyed with its scene compares equal to null.</summary>
    public static CarParents Instance = null!;

    public Text Money = null!;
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
        var wallet = Wallet.Current;
        ShowBalance(wallet.Balance);
        wallet.Changed += ShowBalance;
    }

    protected override void OnDestroy() => Wallet.Current.Changed -= ShowBalance;

    protected override void Update() => SavedState.Save();

    private void ShowBalance(int balance)
    {
        Money.color = balance > 0 ? Positive : NotPositive;
        Money.SetNumber(balance);
    }
}
