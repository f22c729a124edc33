using Platform;
using Platform.Vehicles;

namespace Game.Cars;

/// <summary>On the carried car: its driver figure shows, except in the first-person view, where it would fill the screen.</summary>
public sealed class DriverFigure : Behaviour
{
    public const string DriverName = "Driver";
    private const int FirstPerson = 1;

    public VehicleCamera? ActiveCamera;
    private GameObject? _driver;

    protected override void Awake() => _driver = transform.Find(DriverName)?.gameObject;

    protected override void Update()
    {
        ActiveCamera = VehicleRegistry.activePlayerCamera;
        if (CurrentCar.Vehicle == null || _driver == null) return;
        _driver.SetActive(VehicleRegistry.cameraMode != FirstPerson);
    }
}
