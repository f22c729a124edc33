using System.Collections;
using System.Numerics;
using Platform;
using Platform.Vehicles;

namespace Game.Menus;

/// <summary>
/// The main menu's camera hand-over: from the menu camera and level panel to driving the menu's
/// car with its chase camera, and back to the car standing on its spot (the car its chase camera follows).
/// </summary>
public sealed class MenuFreeDrive : Behaviour
{
    private const float DriveDelay = 2f;

    public GameObject CarCamera = null!;
    public GameObject DrivingCanvas = null!;
    public GameObject MenuCamera = null!;
    /// <summary>The shot that follows the car once free driving starts.</summary>
    public GameObject FollowShot = null!;
    public GameObject FrontShot = null!;
    public GameObject SideShot = null!;
    public GameObject LevelPanel = null!;
    /// <summary>True while the player drives in the menu.</summary>
    public bool Driving;

    private VehicleController? _car;
    private (Vector3 position, Quaternion rotation) _carSpot;
    private (Vector3 position, Quaternion rotation) _shotSpot;

    /// <summary>Loads the scene at once, replacing the current one.</summary>
    public void LoadScene(int buildIndex) => SceneManager.LoadScene(buildIndex);

    public void Quit() => Application.Quit();

    /// <summary>Switches to the car's shot now and to the car's camera and controls after the delay.</summary>
    public void StartFreeDrive()
    {
        LevelPanel.SetActive(false);
        SideShot.SetActive(false);
        FrontShot.SetActive(false);
        FollowShot.SetActive(true);
        StartCoroutine(DriveAfterDelay());
    }

    /// <summary>
    /// Back to the menu at once, with the car and its shot where they started, so the menu frames the car
    /// again; a pending start still switches to driving when its delay ends.
    /// </summary>
    public void BackToMenu()
    {
        Driving = false;
        LevelPanel.SetActive(true);
        MenuCamera.SetActive(true);
        CarCamera.SetActive(false);
        DrivingCanvas.SetActive(false);
        if (_car != null) VehicleRegistry.TransportVehicle(_car, _carSpot.position, _carSpot.rotation);
        FollowShot.transform.SetParent(null, worldPositionStays: true);
        FollowShot.transform.SetPositionAndRotation(_shotSpot.position, _shotSpot.rotation);
    }

    /// <summary>The scene has set the fields by the first frame: remember where the car and its shot start.</summary>
    protected override void Start()
    {
        var chase = CarCamera.GetComponent<VehicleCamera>();
        if (chase != null) _car = chase.playerCar;
        if (_car != null) _carSpot = (_car.transform.position, _car.transform.rotation);
        _shotSpot = (FollowShot.transform.position, FollowShot.transform.rotation);
    }

    protected override void Update() =>
        FollowShot.transform.SetParent(Driving ? CarCamera.transform : null, worldPositionStays: true);

    private IEnumerator DriveAfterDelay()
    {
        yield return new WaitForSeconds(DriveDelay);
        CarCamera.SetActive(true);
        DrivingCanvas.SetActive(true);
        MenuCamera.SetActive(false);
        Driving = true;
    }
}
