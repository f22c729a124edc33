using System.Numerics;
using Game.Cars;
using Game.City;
using Platform;
using Platform.Vehicles;

namespace Game.Missions.Police;

/// <summary>
/// On a police car: while it is out it chases the player's car along the roads, the shortest way to the
/// player's road, and heads straight at the car only once close with nothing solid between them. It plans
/// again every little while (so the way follows the player) and when the player turns into another road,
/// but not in a crossing (a way planned in the middle of a turn would cut its corner).
/// Held up for a moment (crawling or stopped behind something, or stuck), it backs out and then overtakes:
/// a new way that starts in the lane to the left, driven without stopping for what is ahead. It stands when
/// it is called off.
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
    private const float HeldSpeed = 8f;
    private const float HeldSeconds = 1.5f;
    private const float OvertakeMetres = 45f;
    private const float OvertakeSeconds = 5f;
    /// <summary>The line of sight runs this high above the ground.</summary>
    private const float EyeHeight = 1.2f;
    /// <summary>What blocks the sight: the city's solids (buildings, walls), not the cars between.</summary>
    private const int SightLayers = (1 << Layers.Default) | (1 << Layers.Ground);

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
        _car.ClearRoute();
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

        // Backed out (held up, or stuck by the route driver's own count), it overtakes.
        var backedOut = _backingOut && !_car.routeBackingOut;
        _backingOut = _car.routeBackingOut;
        if (_backingOut) return;
        _held = _car.routeBlocked || _car.speed < HeldSpeed ? _held + dt : 0f;
        _overtaking -= dt;
        _planIn -= dt;
        if (backedOut) Plan(OvertakeMetres);
        else if (_held > HeldSeconds)
        {
            _held = 0f;
            _car.BackOut();
        }
        else if (_overtaking <= 0f && (!_car.hasRoute || (!InCrossing() && (_planIn <= 0f || !Roads.Nearest(_target.transform.position).lane.OnSameRoad(_targetRoad!))))) Plan(0f);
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

    /// <summary>The car is in a crossing or about to turn in it: nearer its centre than half the widest road and a car's length.</summary>
    private bool InCrossing()
    {
        const float reach = CityLayout.WideRoadWidth / 2f + 4f;
        var at = transform.position;
        foreach (var node in Roads.Nodes)
            if (MathF.Abs(node.X - at.X) < reach && MathF.Abs(node.Z - at.Z) < reach) return true;
        return false;
    }

    /// <summary>No building or wall stands between this car and the player's.</summary>
    private bool InClearSight()
    {
        var from = transform.position + Vector3.UnitY * EyeHeight;
        var to = _target!.transform.position + Vector3.UnitY * EyeHeight - from;
        var length = to.Length();
        return length < 1e-3f || !Platform.Physics.Physics.Raycast(from, to / length, length, SightLayers, _car.rigid, out _);
    }
}
