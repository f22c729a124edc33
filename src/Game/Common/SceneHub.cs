using Platform;
using Platform.Audio;
using Platform.Storage;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// The scene hub: the coin label, showing the world's <see cref="Wallet"/> (green above 0, red otherwise),
/// and the screens, buttons, cameras and sounds that several components share. It saves once a frame what
/// other components wrote without saving.
/// </summary>
public sealed class SceneHub : Behaviour
{
    private static readonly Color Positive = new(0, 1, 0, 1);
    private static readonly Color NotPositive = new(1, 0, 0, 1);

    private static readonly WorldInstance<SceneHub> Registered = new();

    /// <summary>The world's registered scene hub; one destroyed with its scene compares equal to null.</summary>
    public static SceneHub Instance => Registered.Value;

    public Text CoinLabel = null!;
    public GameObject OnFootPlayer = null!;
    public GameObject OnFootFigure = null!;
    public GameObject OnFootCamera = null!;
    public GameObject OnFootCanvas = null!;
    public GameObject CarCamera = null!;
    public GameObject DrivingCanvas = null!;
    public GameObject RidingCanvas = null!;
    public GameObject BikeCamera = null!;
    public Button EnterCarButton = null!;
    public Button ExitCarButton = null!;
    public Button MountBikeButton = null!;
    public Button DismountBikeButton = null!;
    public CarCatalogue CarCatalogue = null!;
    public GameObject SpawnPoint = null!;
    public bool strt;
    public GameObject CarCameraButton = null!;
    public GameObject CustomizeButton = null!;
    public GameObject FuelScreen = null!;
    public GameObject BikeCameraButton = null!;
    /// <summary>The on-screen driving controls.</summary>
    public TouchDriveControls TouchControls = null!;
    public Image DriftBar = null!;
    public Text DriftCoinsLabel = null!;
    public Text DriftMultiplierLabel = null!;
    public bool instanciate;
    public Button SirenButton = null!;
    public int BannerRoll;
    public AudioClip TaxiCue = null!;
    public AudioClip PurchaseChime = null!;
    public AudioClip BrowseTick = null!;
    public AudioSource CuePlayer = null!;

    /// <summary>Objects that offer cars to the player on foot (the traffic cars' takeover zones), switched off while the player drives and on again on foot.</summary>
    public List<GameObject> CarOfferZones = new();
    /// <summary>A taxi ride is under way: the passenger is aboard and not yet paid off.</summary>
    public bool TaxiRideUnderWay;

    protected override void Awake()
    {
        if (!Registered.TryRegister(this)) DestroyImmediate(this);
        BannerRoll = GameRandom.Range(1, 5);
    }

    protected override void Start()
    {
        var wallet = Wallet.Current;
        ShowBalance(wallet.Shown);
        wallet.Changed += ShowBalance;
    }

    protected override void OnDestroy() => Wallet.Current.Changed -= ShowBalance;

    protected override void Update() => SavedState.Save();

    private void ShowBalance(int balance)
    {
        CoinLabel.color = balance > 0 ? Positive : NotPositive;
        CoinLabel.SetNumber(balance);
    }
}
