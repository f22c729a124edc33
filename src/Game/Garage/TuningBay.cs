using Game.Cars;
using Platform;
using Platform.Physics;
using Platform.Vehicles;

namespace Game.Garage;

/// <summary>
/// The drive-in tuning bay: the player's car driven into its volume is put on the bay's stand and the view
/// switches to the bay's camera. When that car drives out again the view goes back to the camera it had.
/// Other cars (traffic, police, a parked car knocked in) pass through: they would take the player's view.
/// </summary>
public sealed class TuningBay : Behaviour
{
    public GameObject BayCamera = null!;
    public Transform Stand = null!;

    [NonCloned] private VehicleController? _held;
    [NonCloned] private VehicleCamera? _previous;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.isTrigger) return;
        var vehicle = other.gameObject.GetComponentInParent<VehicleController>();
        if (vehicle is null || vehicle != CurrentCar.Vehicle) return;
        VehicleRegistry.TransportVehicle(vehicle, Stand.position, Stand.rotation);
        var previous = VehicleRegistry.activePlayerCamera;
        if (previous is not null && previous.gameObject != BayCamera)
        {
            _previous = previous;
            previous.gameObject.SetActive(false);
        }
        if (BayCamera.GetComponent<VehicleCamera>() is { } bay) bay.playerCar = vehicle;
        BayCamera.SetActive(true);
        _held = vehicle;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.isTrigger || _held == null || other.gameObject.GetComponentInParent<VehicleController>() != _held) return;
        _held = null;
        BayCamera.SetActive(false);
        if (_previous != null) _previous.gameObject.SetActive(true);
        _previous = null;
    }
}
