using System.Collections;
using System.Numerics;
using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>
/// The main menu's camera hand-over: from the menu camera and level panel to driving the menu's
/// car with its chase camera, and back to the car standing on its spot (the car its chase camera follows).
/// </summary>
public sealed class FirstMenu : Behaviour
{
    private const float DriveDelay = 2f;

    public GameObject vhccam = null!;
    public GameObject vhccanvas = null!;
    public GameObject maincam = null!;
    /// <summary>The shot that follows the car once free driving starts.</summary>
    public GameObject virtualcam2 = null!;
    public GameObject virtualcam1 = null!;
    public GameObject virtualcam3 = null!;
    public GameObject pannellevels = null!;
    /// <summary>True while the player drives in the menu.</summary>
    public bool cammanager;

    private VehicleController? _car;
    private (Vector3 position, Quaternion rotation) _carSpot;
    private (Vector3 position, Quaternion rotation) _shotSpot;

    /// <summary>Loads the scene at once, replacing the current one.</summary>
    public void scene(int buildIndex) => SceneManager.LoadScene(buildIndex);

    public void Quit() => Application.Quit();

    /// <summary>Switches to the car's shot now and to the car's camera and controls after the delay.</summary>
    public void StartGame()
    {
        pannellevels.SetActive(false);
        virtualcam3.SetActive(false);
        virtualcam1.SetActive(false);
        virtualcam2.SetActive(true);
        StartCoroutine(DriveAfterDelay());
    }

    /// <summary>
    /// Back to the menu at once, with the car and its shot where they started, so the menu frames the car
    /// again; a pending start still switches to driving when its delay ends.
    /// </summary>
    public void backtomenu()
    {
        cammanager = false;
        pannellevels.SetActive(true);
        maincam.SetActive(true);
        vhccam.SetActive(false);
        vhccanvas.SetActive(false);
        if (_car != null) VehicleRegistry.TransportVehicle(_car, _carSpot.position, _carSpot.rotation);
        virtualcam2.transform.SetParent(null, worldPositionStays: true);
        virtualcam2.transform.SetPositionAndRotation(_shotSpot.position, _shotSpot.rotation);
    }

    /// <summary>The scene has set the fields by the first frame: remember where the car and its shot start.</summary>
    protected override void Start()
    {
        var chase = vhccam.GetComponent<VehicleCamera>();
        if (chase != null) _car = chase.playerCar;
        if (_car != null) _carSpot = (_car.transform.position, _car.transform.rotation);
        _shotSpot = (virtualcam2.transform.position, virtualcam2.transform.rotation);
    }

    protected override void Update() =>
        virtualcam2.transform.SetParent(cammanager ? vhccam.transform : null, worldPositionStays: true);

    private IEnumerator DriveAfterDelay()
    {
        yield return new WaitForSeconds(DriveDelay);
        vhccam.SetActive(true);
        vhccanvas.SetActive(true);
        maincam.SetActive(false);
        cammanager = true;
    }
}
