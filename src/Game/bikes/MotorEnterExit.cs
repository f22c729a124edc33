using System.Numerics;
using Platform;
using Platform.Moto;
using Platform.Physics;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// Mounting and leaving one motorbike: arms the hub's bike Enter button while the player on foot stands in
/// the bike's trigger volume (once, however long the player stands there), and swaps between the on-foot
/// presentation and riding with the bike's controller, rider, controls and camera.
/// </summary>
public sealed class MotorEnterExit : Behaviour
{
    public float CamDistance = 4.5f;
    public float CamHeight = 1.8f;
    public GameObject motor = null!;
    public GameObject RIDER = null!;
    public Transform tr = null!;
    public bool ent;
    public bool ext;
    public bool isrunning;
    public VehicleCamera vhcam = null!;
    public GameObject motorcam = null!;
    public GameObject motorcanvasmanager = null!;
    public GameObject CameraAndUi = null!;
    public GameObject player = null!;
    public GameObject playerui = null!;
    public GameObject playercam = null!;
    public GameObject playermodel = null!;
    public Button enterbtn = null!;
    public Button exitbtn = null!;

    [NonCloned] private Action<ClickEvent.None>? _enter;

    protected override void Start()
    {
        var hub = CarParents.Instance;
        // Without a hub (a scene that has none, or one not registered yet) the bike offers nothing.
        if (hub == null)
        {
            enabled = false;
            return;
        }
        player = hub.Shooter;
        playercam = hub.ShooterCam;
        playerui = hub.ShooterCanvas;
        playermodel = hub.ShooterModel;
        enterbtn = hub.EnterM;
        exitbtn = hub.ExitM;
        CameraAndUi = hub.CanvasMotor;
        motorcanvasmanager = hub.CanvasManagerMotor;
        motorcam = hub.CarCam;
        vhcam = motorcam.GetComponent<VehicleCamera>()!;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Only the player on foot (a driven car or ridden bike is tagged "Player" too), and one listener of ours at a time.
        if (other.CompareTag(Tags.Player) && !isrunning && CarParents.Instance.PlayerIsOnFoot())
        {
            enterbtn.gameObject.SetActive(true);
            _enter ??= _ => enterr();
            enterbtn.onClick.RemoveListener(_enter);
            enterbtn.onClick.AddListener(_enter);
            ent = true;
        }
        if (other.CompareTag(GameTags.Bikes)) enterbtn.gameObject.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        enterbtn.gameObject.SetActive(false);
        enterbtn.onClick.RemoveAllListeners();
    }

    public void enterr()
    {
        if (!ent || !CarParents.Instance.PlayerIsOnFoot()) return;
        CarParents.Instance.camerachangingmotor.SetActive(true);
        motor.tag = Tags.Player;
        motorcam.SetActive(true);
        motorcanvasmanager.GetComponent<MotoCamera>()!.target = motor.transform;
        RIDER.SetActive(true);
        vhcam.playerCar = motor.GetComponent<VehicleController>();
        vhcam.TPSOffset = vhcam.TPSOffset with { Y = 1f };
        vhcam.TPSDistance = CamDistance;
        vhcam.TPSHeight = CamHeight;
        playercam.transform.SetParent(motor.transform, worldPositionStays: true);
        player.transform.SetParent(motor.transform, worldPositionStays: true);
        motor.GetComponent<MotoController>()!.activeControl = true;
        CameraAndUi.SetActive(true);
        playerui.transform.localScale = Vector3.Zero;
        playermodel.SetActive(false);
        RiddenOnly.SetActive(true);
        playercam.SetActive(false);
        ent = false;
        ext = true;
        enterbtn.gameObject.SetActive(false);
        exitbtn.gameObject.SetActive(true);
        enterbtn.onClick.RemoveAllListeners();
        exitbtn.onClick.AddListener(exitt);
        isrunning = true;
    }

    public void exitt()
    {
        if (!ext) return;
        CarParents.Instance.camerachangingmotor.SetActive(false);
        motorcam.SetActive(false);
        RIDER.SetActive(false);
        vhcam.playerCar = null;
        vhcam.TPSOffset = vhcam.TPSOffset with { Y = 0f };
        player.transform.rotation = Quaternion.Identity;
        player.transform.position = new Vector3(tr.position.X, motor.transform.position.Y, tr.position.Z);
        motor.GetComponent<MotoController>()!.activeControl = false;
        playercam.transform.SetParent(null, worldPositionStays: true);
        CameraAndUi.SetActive(false);
        playerui.transform.localScale = Vector3.One;
        playermodel.SetActive(true);
        player.transform.SetParent(null, worldPositionStays: true);
        RiddenOnly.SetActive(false);
        playercam.SetActive(true);
        exitbtn.gameObject.SetActive(false);
        exitbtn.onClick.RemoveAllListeners();
        ext = false;
        isrunning = false;
        motor.tag = GameTags.Bike;
    }

    /// <summary>The part of the bike's model shown only while it is ridden: child 0, then 3, then 1.</summary>
    private GameObject RiddenOnly => motor.transform.GetChild(0).GetChild(3).GetChild(1).gameObject;
}
