using System.Numerics;
using Game.Common;
using Platform;
using Platform.Moto;
using Platform.Physics;
using Platform.UI;
using Platform.Vehicles;

namespace Game.Bikes;

/// <summary>
/// Mounting and leaving one motorbike: arms the hub's bike Enter button while the player on foot stands in
/// the bike's trigger volume (once, however long the player stands there), and swaps between the on-foot
/// presentation and riding with the bike's controller, rider, controls and camera.
/// </summary>
public sealed class BikeEntry : Behaviour
{
    public float ChaseDistance = 4.5f;
    public float ChaseHeight = 1.8f;
    public GameObject Bike = null!;
    public GameObject Rider = null!;
    public Transform DismountPoint = null!;
    public bool MountArmed;
    public bool DismountArmed;
    public bool Ridden;
    public VehicleCamera Chase = null!;
    public GameObject ChaseCamera = null!;
    public GameObject BikeCameraRig = null!;
    public GameObject RidingScreen = null!;
    public GameObject Player = null!;
    public GameObject OnFootCamera = null!;
    public GameObject PlayerModel = null!;
    public Button MountButton = null!;
    public Button DismountButton = null!;

    [NonCloned] private Action<ClickEvent.None>? _enter;

    protected override void Start()
    {
        var hub = SceneHub.Instance;
        // Without a hub (a scene that has none, or one not registered yet) the bike offers nothing.
        if (hub == null)
        {
            enabled = false;
            return;
        }
        Player = hub.OnFootPlayer;
        OnFootCamera = hub.OnFootCamera;
        PlayerModel = hub.OnFootFigure;
        MountButton = hub.MountBikeButton;
        DismountButton = hub.DismountBikeButton;
        RidingScreen = hub.RidingCanvas;
        BikeCameraRig = hub.BikeCamera;
        ChaseCamera = hub.CarCamera;
        Chase = ChaseCamera.GetComponent<VehicleCamera>()!;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Only the player on foot (a driven car or ridden bike is tagged "Player" too), and one listener of ours at a time.
        if (other.CompareTag(Tags.Player) && !Ridden && SceneHub.Instance.PlayerIsOnFoot())
        {
            MountButton.gameObject.SetActive(true);
            _enter ??= _ => Mount();
            MountButton.onClick.RemoveListener(_enter);
            MountButton.onClick.AddListener(_enter);
            MountArmed = true;
        }
        if (other.CompareTag(GameTags.BlockingBike)) MountButton.gameObject.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        MountButton.gameObject.SetActive(false);
        MountButton.onClick.RemoveAllListeners();
    }

    public void Mount()
    {
        if (!MountArmed || !SceneHub.Instance.PlayerIsOnFoot()) return;
        SceneHub.Instance.BikeCameraButton.SetActive(true);
        Bike.tag = Tags.Player;
        ChaseCamera.SetActive(true);
        BikeCameraRig.GetComponent<MotoCamera>()!.target = Bike.transform;
        Rider.SetActive(true);
        Chase.playerCar = Bike.GetComponent<VehicleController>();
        Chase.TPSOffset = Chase.TPSOffset with { Y = 1f };
        Chase.TPSDistance = ChaseDistance;
        Chase.TPSHeight = ChaseHeight;
        OnFootCamera.transform.SetParent(Bike.transform, worldPositionStays: true);
        Player.transform.SetParent(Bike.transform, worldPositionStays: true);
        Bike.GetComponent<MotoController>()!.activeControl = true;
        RidingScreen.SetActive(true);
        PlayerModel.SetActive(false);
        Headlight.SetActive(true);
        OnFootCamera.SetActive(false);
        MountArmed = false;
        DismountArmed = true;
        MountButton.gameObject.SetActive(false);
        DismountButton.gameObject.SetActive(true);
        MountButton.onClick.RemoveAllListeners();
        DismountButton.onClick.AddListener(Dismount);
        Ridden = true;
    }

    public void Dismount()
    {
        if (!DismountArmed) return;
        SceneHub.Instance.BikeCameraButton.SetActive(false);
        ChaseCamera.SetActive(false);
        Rider.SetActive(false);
        Chase.playerCar = null;
        Chase.TPSOffset = Chase.TPSOffset with { Y = 0f };
        Player.transform.rotation = Quaternion.Identity;
        Player.transform.position = new Vector3(DismountPoint.position.X, Bike.transform.position.Y, DismountPoint.position.Z);
        Bike.GetComponent<MotoController>()!.activeControl = false;
        OnFootCamera.transform.SetParent(null, worldPositionStays: true);
        RidingScreen.SetActive(false);
        PlayerModel.SetActive(true);
        Player.transform.SetParent(null, worldPositionStays: true);
        Headlight.SetActive(false);
        OnFootCamera.SetActive(true);
        DismountButton.gameObject.SetActive(false);
        DismountButton.onClick.RemoveAllListeners();
        DismountArmed = false;
        Ridden = false;
        Bike.tag = GameTags.Bike;
    }

    /// <summary>The part of the bike's model shown only while it is ridden: child 0, then 3, then 1.</summary>
    private GameObject Headlight => Bike.transform.GetChild(0).GetChild(3).GetChild(1).gameObject;
}
