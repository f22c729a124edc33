using Game.Cars;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Missions.Police;

/// <summary>
/// An enemy car of the wreck-them-all objective: it hunts the player's car, and rammed until its damage
/// reaches <see cref="WreckDamage"/> it is wrecked: it stops, goes dark and reports its death once.
/// </summary>
public sealed class HostileCar : Behaviour
{
    public const float WreckDamage = 60f;
    private static readonly Color Burnt = new(0.12f, 0.11f, 0.1f);

    /// <summary>Hunting speed in km/h.</summary>
    public float Speed = 45f;
    /// <summary>The player's car is hunted only this close, in metres.</summary>
    public float SightRange = 40f;
    public bool Wrecked;

    private VehicleController _car = null!;

    protected override void Start()
    {
        _car = GetComponent<VehicleController>()!;
        _car.routeSpeed = Speed;
    }

    protected override void FixedUpdate()
    {
        if (Wrecked) return;
        if (_car.damage >= WreckDamage)
        {
            Wreck();
            return;
        }
        var player = CurrentCar.Vehicle;
        var near = player != null && player != _car && player.CompareTag(Tags.Player)
                   && (player.transform.position - transform.position).LengthSquared() < SightRange * SightRange;
        if (near && !_car.pursuing) _car.Pursue(player!.transform);
        else if (!near && _car.pursuing) _car.StopPursuit();
    }

    private void Wreck()
    {
        Wrecked = true;
        _car.StopPursuit();
        _car.StopEngine();
        var body = GetComponent<CarDetails>()!.PaintedBody.GetComponent<Renderer>()!;
        body.material!.color = Burnt;
        GetComponent<KillReporter>()!.ReportKill();
    }
}
