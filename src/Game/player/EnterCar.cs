/*
 * Swaps one parked car between its on-foot and driving states through buttons, cameras and panels
 * that all cars share by way of the hub. While the walking player stands in the trigger volume,
 * OnTriggerStay binds the shared Enter button to this car's EnterV. EnterV registers the car,
 * hides the walker, attaches it to the car and arms Exit with ExitV, which undoes the swap at the
 * exit point. The hub must be filled before Awake runs, because the references are copied from it
 * once.
 */
using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.UI;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// Getting into and out of one parked car: arms the shared Enter button while the player stands in the
/// car's trigger volume on foot, and swaps between the on-foot and the driving presentation.
/// </summary>
public sealed class EnterCar : Behaviour
{
    public float CamDistance = 6f;
    public float CamHeight = 2f;
    public GameObject car = null!;
    public GameObject Driver = null!;
    public Transform zud = null!;
    public Transform exit = null!;
    /// <summary>
    /// Set by OnTriggerStay and cleared by EnterV, so a second press cannot enter twice; IstrueExit
    /// guards ExitV in the same way.
    /// </summary>
    public bool IstrueEnter;
    public bool IstrueExit;
    public bool isrunning;
    public VehicleController pmc = null!;
    public GameObject CanvasCar = null!;
    public GameObject CameraCar = null!;
    public GameObject ShooterCamera = null!;
    public GameObject shooter = null!;
    public GameObject shooterPlayer = null!;
    public Transform CanvasShooter = null!;
    /// <summary>Set in the scene; nothing reads it.</summary>
    public GameObject rider = null!;
    public Button Enter = null!;
    public Button Exit = null!;

    /// <summary>
    /// Driver must already be assigned when this runs, since its figure is hidden here until
    /// someone gets in.
    /// </summary>
    protected override void Awake()
    {
        car = gameObject;
        pmc = GetComponent<VehicleController>()!;
        pmc.StopEngine();
        var hub = CarParents.Instance;
        shooter = hub.Shooter;
        shooterPlayer = hub.ShooterModel;
        ShooterCamera = hub.ShooterCam;
        CanvasShooter = hub.ShooterCanvas.transform;
        CanvasCar = hub.CarCanvas;
        CameraCar = hub.CarCam;
        Enter = hub.EnterB;
        Exit = hub.ExitB;
        Driver.SetActive(false);
    }

    /// <summary>
    /// Runs repeatedly while something stays in the volume, so the button comes back once its
    /// conditions hold again, such as after getting out beside the car.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag(Tags.Player) && !isrunning && CarParents.Instance.PlayerIsOnFoot())
        {
            // The button is shared and this step repeats, so old listeners go first; otherwise one
            // press would call EnterV many times, or enter another car as well.
            Enter.onClick.RemoveAllListeners();
            IstrueEnter = true;
            Enter.onClick.AddListener(EnterV);
            Enter.gameObject.SetActive(true);
        }
        // Another car standing in the volume hides the offer, even if the player is there too.
        if (other.gameObject.CompareTag(GameTags.Car)) Enter.gameObject.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(Tags.Player)) Enter.gameObject.SetActive(false);
    }

    public void EnterV()
    {
        var hub = CarParents.Instance;
        if (!IstrueEnter || !hub.PlayerIsOnFoot()) return;
        // The fuel panel and the read-outs ask the registry for the player's car as soon as they show.
        VehicleRegistry.RegisterPlayerVehicle(pmc);
        hub.cameraChangingcar.SetActive(true);
        // Showing the panel runs FuelUi.OnEnable, which stops the engine and loads the stored fuel
        // level into the registered car.
        hub.FuelUi.SetActive(true);
        hub.customizecarSport.SetActive(true);
        var chase = CameraCar.GetComponent<VehicleCamera>()!;
        chase.TPSOffset = Vector3.Zero;
        Driver.SetActive(true);
        chase.TPSDistance = CamDistance;
        chase.TPSHeight = CamHeight;
        // The driven car counts as the player for tag checks; ExitV must restore the Car tag.
        car.tag = Tags.Player;
        chase.playerCar = car.GetComponent<VehicleController>();
        zud.localScale = Vector3.One;
        // Scale 0 hides the stick and also mutes it, because OnFootControls only writes input
        // while its scale is not 0.
        CanvasShooter.localScale = Vector3.Zero;
        CanvasCar.SetActive(true);
        CameraCar.SetActive(true);
        shooterPlayer.SetActive(false);
        ShooterCamera.SetActive(false);
        // Camera and walker become children of the car so they travel with it, keeping their world
        // pose at this moment.
        ShooterCamera.transform.SetParent(car.transform, worldPositionStays: true);
        shooter.transform.SetParent(car.transform, worldPositionStays: true);
        DevLog.Write("Enter");
        Exit.gameObject.SetActive(true);
        Enter.gameObject.SetActive(false);
        // Added without clearing first, which relies on ExitV having emptied the list after the
        // previous ride.
        Exit.onClick.AddListener(ExitV);
        Enter.onClick.RemoveAllListeners();
        IstrueEnter = false;
        IstrueExit = true;
        isrunning = true;
        SetCarSpawners(false);
    }

    public void ExitV()
    {
        if (!IstrueExit) return;
        var hub = CarParents.Instance;
        hub.cameraChangingcar.SetActive(false);
        // Hiding the panel runs FuelUi.OnDisable, which saves the remaining fuel for the next car.
        hub.FuelUi.SetActive(false);
        hub.customizecarSport.SetActive(false);
        car.tag = GameTags.Car;
        // Placed while still a child of the car; detaching with the world position kept then
        // leaves the walker at the exit point.
        shooter.transform.position = exit.position;
        shooter.transform.SetParent(null, worldPositionStays: true);
        shooterPlayer.SetActive(true);
        ShooterCamera.SetActive(true);
        Driver.SetActive(false);
        CameraCar.SetActive(false);
        CanvasCar.SetActive(false);
        ShooterCamera.transform.SetParent(null, worldPositionStays: true);
        CanvasShooter.localScale = Vector3.One;
        zud.localScale = CanvasShooter.localScale;
        Exit.gameObject.SetActive(false);
        IstrueExit = false;
        Exit.onClick.RemoveAllListeners();
        DevLog.Write("Exit");
        isrunning = false;
        // Upright again: keep only the heading the player turned to while riding along.
        var heading = EulerAngles.Normalize(shooter.transform.eulerAngles.Y);
        // A walker left at pitch 10, heading 135 and roll 5 by a tilted car stands at 0, 135, 0.
        shooter.transform.rotation = EulerAngles.ToQuaternion(new Vector3(0f, heading, 0f));
        SetCarSpawners(true);
    }

    /// <summary>
    /// Spawners are off during a ride and on again afterwards; a scene without LevelTransfercars
    /// has none to switch.
    /// </summary>
    private static void SetCarSpawners(bool active)
    {
        if (LevelTransfercars.BR == null) return;
        foreach (var spawner in LevelTransfercars.BR.CarSpawner) spawner.SetActive(active);
    }
}
