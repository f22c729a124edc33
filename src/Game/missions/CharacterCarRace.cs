using Platform;
using Platform.Vehicles;

namespace Game;

/// <summary>On the carried car: its driver figure shows, except in the first-person view, where it would fill the screen.</summary>
public sealed class CharacterCarRace : Behaviour
{
    public const string DriverName = "Driver";
    private const int FirstPerson = 1;

    public VehicleCamera? cc;
    private GameObject? _driver;

    protected override void Awake() => _driver = transform.Find(DriverName)?.gameObject;

    protected override void Update()
    {
        cc = VehicleRegistry.activePlayerCamera;
        if (CurrentCar.Vehicle == null || _driver == null) return;
        _driver.SetActive(VehicleRegistry.cameraMode != FirstPerson);
    }
}
