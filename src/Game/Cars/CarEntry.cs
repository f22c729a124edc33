using System.Numerics;
using Game.Common;
using Platform;
using Platform.Physics;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>
/// Getting into and out of one parked car: arms the shared Enter button while the player stands in the
/// car's trigger volume on foot, or still where they got out of it (a car left rolling stops further on),
/// and swaps between the on-foot and the driving presentation.
/// </summary>
public sealed class CarEntry : Behaviour
{
    public float ChaseDistance = 6f;
    public float ChaseHeight = 2f;
    public GameObject Car = null!;
    public GameObject Driver = null!;
    public Transform PassengerSide = null!;
    public Transform ExitPoint = null!;
    public bool EnterArmed;
    public bool ExitArmed;
    public bool Driven;
    public VehicleController Vehicle = null!;
    public GameObject DrivingCanvas = null!;
    public GameObject ChaseCamera = null!;
    public GameObject OnFootCamera = null!;
    public GameObject Player = null!;
    public GameObject PlayerModel = null!;
    /// <summary>Set in the scene; nothing reads it.</summary>
    public GameObject rider = null!;
    public Button EnterButton = null!;
    public Button ExitButton = null!;

    /// <summary>How near where they got out the player must stay for the car to be offered from there.</summary>
    public const float LeftFromReach = 1.5f;

    /// <summary>Where the player got out, until they walk away from it.</summary>
    [NonCloned] private Vector3? _leftFrom;
    /// <summary>Made once, so every offer of the Enter button allocates nothing.</summary>
    [NonCloned] private Action<ClickEvent.None>? _getIn;

    protected override void Awake()
    {
        Car = gameObject;
        Vehicle = GetComponent<VehicleController>()!;
        Vehicle.StopEngine();
        var hub = SceneHub.Instance;
        Player = hub.OnFootPlayer;
        PlayerModel = hub.OnFootFigure;
        OnFootCamera = hub.OnFootCamera;
        DrivingCanvas = hub.DrivingCanvas;
        ChaseCamera = hub.CarCamera;
        EnterButton = hub.EnterCarButton;
        ExitButton = hub.ExitCarButton;
        Driver.SetActive(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag(Tags.Player) && !Driven && SceneHub.Instance.PlayerIsOnFoot()) Offer();
        if (other.gameObject.CompareTag(GameTags.Car)) EnterButton.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_leftFrom is not { } spot || Driven) return;
        if (Vector3.Distance(Player.transform.position, spot) > LeftFromReach)
        {
            _leftFrom = null;
            if (EnterArmed) EnterButton.gameObject.SetActive(false);
            return;
        }
        if (SceneHub.Instance.PlayerIsOnFoot()) Offer();
    }

    private void Offer()
    {
        EnterButton.onClick.RemoveAllListeners();
        EnterArmed = true;
        EnterButton.onClick.AddListener(_getIn ??= _ => GetIn());
        EnterButton.gameObject.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) EnterButton.gameObject.SetActive(false);
    }

    public void GetIn()
    {
        var hub = SceneHub.Instance;
        if (!EnterArmed || !hub.PlayerIsOnFoot()) return;
        // The fuel panel and the read-outs ask the registry for the player's car as soon as they show.
        VehicleRegistry.RegisterPlayerVehicle(Vehicle);
        hub.CarCameraButton.SetActive(true);
        hub.FuelScreen.SetActive(true);
        hub.CustomizeButton.SetActive(true);
        var chase = ChaseCamera.GetComponent<VehicleCamera>()!;
        chase.TPSOffset = Vector3.Zero;
        Driver.SetActive(true);
        chase.TPSDistance = ChaseDistance;
        chase.TPSHeight = ChaseHeight;
        Car.tag = Tags.Player;
        chase.playerCar = Car.GetComponent<VehicleController>();
        PassengerSide.localScale = Vector3.One;
        DrivingCanvas.SetActive(true);
        ChaseCamera.SetActive(true);
        PlayerModel.SetActive(false);
        OnFootCamera.SetActive(false);
        OnFootCamera.transform.SetParent(Car.transform, worldPositionStays: true);
        Player.transform.SetParent(Car.transform, worldPositionStays: true);
        DevLog.Write("Enter");
        ExitButton.gameObject.SetActive(true);
        EnterButton.gameObject.SetActive(false);
        ExitButton.onClick.AddListener(GetOut);
        EnterButton.onClick.RemoveAllListeners();
        EnterArmed = false;
        ExitArmed = true;
        Driven = true;
        SetOnFootOffers(false);
    }

    public void GetOut()
    {
        if (!ExitArmed) return;
        var hub = SceneHub.Instance;
        hub.CarCameraButton.SetActive(false);
        hub.FuelScreen.SetActive(false);
        hub.CustomizeButton.SetActive(false);
        Car.tag = GameTags.Car;
        Player.transform.position = ExitPoint.position;
        _leftFrom = ExitPoint.position;
        Player.transform.SetParent(null, worldPositionStays: true);
        PlayerModel.SetActive(true);
        OnFootCamera.SetActive(true);
        Driver.SetActive(false);
        ChaseCamera.SetActive(false);
        DrivingCanvas.SetActive(false);
        OnFootCamera.transform.SetParent(null, worldPositionStays: true);
        PassengerSide.localScale = Vector3.One;
        ExitButton.gameObject.SetActive(false);
        ExitArmed = false;
        ExitButton.onClick.RemoveAllListeners();
        DevLog.Write("Exit");
        Driven = false;
        // Upright again: keep only the heading the player turned to while riding along.
        var heading = EulerAngles.Normalize(Player.transform.eulerAngles.Y);
        Player.transform.rotation = EulerAngles.ToQuaternion(new Vector3(0f, heading, 0f));
        SetOnFootOffers(true);
    }

    private static void SetOnFootOffers(bool active)
    {
        if (SceneHub.Instance == null) return;
        foreach (var zone in SceneHub.Instance.CarOfferZones) zone.SetActive(active);
    }
}
