using Game.Cars;
using Platform;
using Platform.Vehicles;

namespace Game.Missions.Police;

/// <summary>On a police car: while it is out it chases the player's car, and stands when it is called off.</summary>
public sealed class PoliceChase : Behaviour
{
    /// <summary>Chase speed in km/h.</summary>
    public float Speed = 75f;

    private VehicleController _car = null!;

    protected override void Awake() => _car = GetComponent<VehicleController>()!;

    protected override void OnEnable()
    {
        var target = CurrentCar.Vehicle;
        _car.routeSpeed = Speed;
        _car.StartEngine();
        if (target != null) _car.Pursue(target.transform);
    }

    protected override void OnDisable()
    {
        // Unloading the scene may take the car first.
        if (_car != null) _car.StopPursuit();
    }
}
