using System.Numerics;
using Game.Cars;
using Game.City;
using Platform;
using Platform.Physics;
using Platform.Vehicles;

namespace Game.Missions.Police;

/// <summary>
/// On a police car: while it is out it chases the player's car along the roads, the shortest way to the
/// player's road, and heads straight at the car only once close with nothing solid between them. It plans
/// again every little while (so the way follows the player) and when the player turns into another road.
/// Held up for a moment (a car in the way, or stuck and backed out), it overtakes: a new way that starts
/// in the lane to the left, driven without stopping for what is ahead. It stands when it is called off.
/// </summary>
public sealed class PoliceChase : Behaviour
{
    /// <summary>Chase speed in km/h.</summary>
    public float Speed = 75f;

    /// <summary>Nearer than this, in clear sight, the car heads straight at the player.</summary>
    public const float StraightReach = 30f;
    /// <summary>Farther than this, or out of sight, a straight chase goes back to the roads.</summary>
    private const float RoadsAgain = 45f;
    private const float PlanEvery = 2f;
    /// <summary>Sideways m/s² the turns are planned for: slow enough to keep to the lane it turns into.</summary>
    private const float CornerGrip = 2.5f;
    /// <summary>Slower than this (km/h), or stopped for something ahead, for this many seconds: held up.</summary>
    private const float HeldSpeed = 3f;
    private const float HeldSeconds = 1.5f;
    private const float OvertakeMetres = 30f;
    private const float OvertakeSeconds = 4f;
    /// <summary>The line of sight runs this high above the ground.</summary>
    private const float EyeHeight = 1.2f;
    private const int SightLayers = (1 << Layers.Default) | (1 << Layers.Ground) | (1 << Layers.Vehicle);

    public RoadGraph Roads = null!;

    [NonCloned] private VehicleController _car = null!;
    [NonCloned] private VehicleController? _target;
    [NonCloned] private RoadRoute? _route;
    [NonCloned] private readonly List<Vector3> _way = new();
    [NonCloned] private RoadLane? _targetRoad;
    [NonCloned] private float _planIn;
    [NonCloned] private float _held;
    [NonCloned] private float _overtaking;
    [NonCloned] private bool _backingOut;

    /// <summary>Heading straight at the player rather than along the roads.</summary>
    public bool Straight => _car.pursuing;

    protected override void Awake() => _car = GetComponent<VehicleController>()!;

    protected override void OnEnable()
    {
        _target = CurrentCar.Vehicle;
        _car.routeSpeed = Speed;
        _car.routeCornerGrip = CornerGrip;
        _car.StartEngine();
        _held = _overtaking = 0f;
        if (_target != null) Plan(0f);
    }

    protected override void OnDisable()
    {
        // Unloading the scene may take the car first.
        if (_car == null) return;
        _car.StopPursuit();
        _car.StopRoute();
    }

    protected override void FixedUpdate()
    {
        if (_target == null) return;
        var dt = Time.fixedDeltaTime;
        var to = _target.transform.position - transform.position;
        to.Y = 0f;
        var distance = to.Length();
        if (_car.pursuing)
        {
            if (distance > RoadsAgain || !InClearSight()) Plan(0f);
            return;
        }
        if (distance < StraightReach && InClearSight())
        {
            _car.Pursue(_target.transform);
            return;
        }

        var backedOut = _backingOut && !_car.routeBackingOut;
        _backingOut = _car.routeBackingOut;
        if (_backingOut) return;
        _held = _car.routeBlocked || _car.speed < HeldSpeed ? _held + dt : 0f;
        _overtaking -= dt;
        _planIn -= dt;
        if (backedOut || _held > HeldSeconds) Plan(OvertakeMetres);
        else if (_overtaking <= 0f && (_planIn <= 0f || !_car.hasRoute || !Roads.Nearest(_target.transform.position).lane.OnSameRoad(_targetRoad!))) Plan(0f);
    }

    /// <summary>
    /// A new way along the roads to the player's car, on past it to the end of its road so the car does not
    /// slow to stop short of it; an overtaking way starts in the lane to the left and does not stop for what is ahead.
    /// </summary>
    private void Plan(float overtake)
    {
        _route ??= new RoadRoute(Roads);
        _car.StopPursuit();
        _car.ClearRoute();
        _targetRoad = _route.Plan(transform.position, transform.forward, _target!.transform.position, _way, overtake);
        _way.Add(_targetRoad.End);
        foreach (var point in _way) _car.ExtendRoute(point);
        _planIn = PlanEvery;
        _held = 0f;
        _overtaking = overtake > 0f ? OvertakeSeconds : 0f;
        _car.routeRacing = overtake > 0f;
    }

    /// <summary>Nothing solid (a building, a wall, another car) stands between this car and the player's.</summary>
    private bool InClearSight()
    {
        var from = transform.position + Vector3.UnitY * EyeHeight;
        var to = _target!.transform.position + Vector3.UnitY * EyeHeight - from;
        var length = to.Length();
        if (length < 1e-3f) return true;
        return !Platform.Physics.Physics.Raycast(from, to / length, length, SightLayers, _car.rigid, out var hit)
               || hit.collider.attachedRigidbody == _target.rigid;
    }
}
