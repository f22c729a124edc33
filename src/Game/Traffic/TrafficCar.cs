using System.Numerics;
using Game.City;
using Game.Common;
using Platform;
using Platform.Vehicles;

namespace Game.Traffic;

/// <summary>
/// One car of the city's traffic: drives its lane of the road graph, a crossing at a time, turning at random
/// but never straight back, and keeps its distance and stops for the player and other cars (the route
/// driver's look ahead). Its route ends at the end of its lane until the crossing's rules
/// (<see cref="CrossingRules"/>) let it go on, so it stops at the line in time; it asks once it is near
/// enough that the answer holds (a little more than its braking distance). A bus keeps to its loop instead of
/// turning at random, and halts at each stop on it, pulled in to the kerb, for a few seconds. Knocked off its
/// lane, it finds the nearest lane again. It counts how long it has stood in one place and how long it has lain
/// on its side, so the spawner can take it away.
/// </summary>
public sealed class TrafficCar : Behaviour
{
    /// <summary>Moving less than this from where it last stood counts as standing still.</summary>
    private const float StillRadius = 1.5f;

    /// <summary>Seconds on its wheels, once placed, before the car may glide.</summary>
    private const float SettleSeconds = 1f;

    /// <summary>Nearer than this to its lane, it is on it.</summary>
    private const float OnLane = 2f;

    /// <summary>Further than this from its lane, it rejoins the nearest one.</summary>
    private const float OffLane = 9f;

    /// <summary>Further than this from a crossing's centre, a car that went in has left it.</summary>
    private const float ClearOfCrossing = 12f;

    /// <summary>
    /// How far before the line a car's centre stops: its nose short of the walkers' crossing, and clear of a
    /// car that swings a little wide coming out of its turn into the lane beside it.
    /// </summary>
    private const float NoseToLine = 5f;

    /// <summary>Speed (km/h) and reach of driving carefully with the player on the road ahead.</summary>
    private const float Careful = 15f;
    private const float CarefulReach = 28f;

    /// <summary>How far ahead the player holds a car up.</summary>
    private const float PlayerReach = 15f;

    /// <summary>How far back from a lit crossing a queue for its lights may reach.</summary>
    private const float QueueAtLights = 70f;

    /// <summary>Beyond its braking distance (and a bus's longer nose), how near the line a car asks whether it may go on.</summary>
    private const float AskMargin = 8f;
    private const float PlannedBraking = 4f;

    private const int BusSeed = 26;

    /// <summary>Every so many seconds waiting at its line a car chooses its way again.</summary>
    private const float RethinkSeconds = 12f;

    /// <summary>Seconds a bus stands at a stop, how near it counts as there, and how far it pulls in to the kerb.</summary>
    public const float DwellSeconds = 6f;
    private const float AtStopReach = 3f;
    private const float PullIn = 0.9f;

    public RoadGraph roads = null!;
    public VehicleController car = null!;
    /// <summary>Without rules the car goes straight on into every crossing.</summary>
    public CrossingRules? rules;
    /// <summary>A bus's loop and stops; a car without one turns at random.</summary>
    public BusLine? line;
    /// <summary>How much longer than a saloon it is: the room it needs beyond a crossing grows by that.</summary>
    public float extraLength;

    [NonCloned] private RoadLane? _lane;
    [NonCloned] private RoadLane? _previous;
    /// <summary>Let on into the crossing at the end of <see cref="_previous"/>, and not at its line yet.</summary>
    [NonCloned] private bool _shortOfLine;
    [NonCloned] private float _laneCheck;
    [NonCloned] private Random _random = null!;
    [NonCloned] private readonly List<Vector3> _plan = new();
    [NonCloned] private Vector3 _stoodAt;
    [NonCloned] private float _onWheelsFor;
    [NonCloned] private RoadLane? _next;
    [NonCloned] private int _inCrossing = -1;
    [NonCloned] private float _damage;
    [NonCloned] private float _cruise;
    /// <summary>How far along its lane (0 to 1) the bus's next stop is; -1 with no stop ahead on it.</summary>
    [NonCloned] private float _stopT = -1f;
    [NonCloned] private float _dwelt;

    /// <summary>Seconds in one place (within a metre and a half).</summary>
    public float StillFor { get; private set; }

    /// <summary>Seconds lying on its side or roof.</summary>
    public float TippedFor { get; private set; }

    public RoadLane? Lane => _lane;

    /// <summary>The lane it drove before the one it follows: where it came into its crossing from.</summary>
    public RoadLane? CameFrom => _previous;

    /// <summary>The crossing it has gone into and not yet left; -1 when none.</summary>
    public int InCrossing => _inCrossing;

    /// <summary>
    /// On its way to a lit crossing near enough to stand in the queue for its lights; let on but not at its
    /// line yet, it is still on the way to the crossing it waited at (it has only just got its green).
    /// </summary>
    public bool AtLights =>
        Approach is { } lane && rules is not null && rules.IsLit(lane.ToNode) && Vector3.Dot(lane.End - transform.position, lane.Direction) < QueueAtLights;

    /// <summary>The lane it drives up to a crossing on: the one it follows, or the one it was let on from until it is past that line.</summary>
    public RoadLane? Approach => _shortOfLine ? _previous : _lane;

    /// <summary>A bus standing at one of its stops.</summary>
    public bool AtStop => _dwelt > 0f;

    /// <summary>Stops a bus has served since it was placed.</summary>
    public int StopsMade { get; private set; }

    /// <summary>Seconds it has waited at the end of its lane to be let on.</summary>
    public float WaitedAtLine { get; private set; }

    protected override void Awake()
    {
        car = GetComponent<VehicleController>()!;
        _cruise = car.routeSpeed;
        // A bus keeps to its loop and draws nothing from the world's random source: its draws would shift
        // every later one (and with them the seeded scripts).
        _random = line is null ? new Random(GameRandom.Range(0, int.MaxValue)) : new Random(BusSeed);
    }

    /// <summary>Puts the car standing on a lane, a share of the way along it, and sets it going.</summary>
    public void PlaceOn(RoadLane lane, float t)
    {
        car.gliding = false;
        car.ClearRoute();
        var at = lane.PointAt(t);
        VehicleRegistry.TransportVehicle(car, at, Transform.LookRotation(lane.Direction, Vector3.UnitY));
        transform.SetPositionAndRotation(at, Transform.LookRotation(lane.Direction, Vector3.UnitY));
        // A car placed anew leaves its old marks with its old life: kept, they would stretch its one mark mesh
        // from where it was to where it is, and that mesh would be drawn from almost anywhere in the city.
        car.GetComponent<SkidMarks>()?.Clear();
        Follow(lane, t);
        _stoodAt = at;
        StillFor = TippedFor = _onWheelsFor = 0f;
        StopsMade = 0;
    }

    private void Follow(RoadLane lane, float t)
    {
        _lane = _previous = lane;
        _next = null;
        _shortOfLine = false;
        _inCrossing = -1;
        WaitedAtLine = 0f;
        _dwelt = 0f;
        _plan.Clear();
        PlanLane(lane, t);
        foreach (var p in _plan) car.ExtendRoute(p);
    }

    /// <summary>Plans along a lane from a share of it: to its stop, pulled in to the kerb, when a bus has one ahead on it; else to the line.</summary>
    private void PlanLane(RoadLane lane, float fromT)
    {
        _stopT = line?.StopOn(lane, fromT) ?? -1f;
        RoadGraph.AppendLane(lane, fromT, _plan, _stopT >= 0f ? _stopT : StopAt(lane, fromT));
        if (_stopT >= 0f) _plan[^1] += RoadGraph.RightOf(lane.Direction) * PullIn;
    }

    /// <summary>
    /// A bus with a stop ahead on its lane drives up to it, stands there a few seconds and then plans on to the
    /// line. True until it has done so.
    /// </summary>
    private bool Serving(Vector3 position)
    {
        var left = Vector3.Dot(_lane!.PointAt(_stopT) - position, _lane.Direction);
        if (left > AtStopReach || car.speed > 1f) return true;
        _dwelt += Time.fixedDeltaTime;
        if (_dwelt < DwellSeconds) return true;
        _dwelt = 0f;
        StopsMade++;
        var from = _stopT;
        _plan.Clear();
        RoadGraph.AppendLane(_lane, from, _plan, StopAt(_lane, from));
        _stopT = -1f;
        foreach (var p in _plan) car.ExtendRoute(p);
        return false;
    }

    protected override void FixedUpdate()
    {
        if (_lane is null) return;
        var position = transform.position;
        // Someone in the road ahead: slow enough to stop for them in time, even just round a corner.
        car.routeSpeed = PlayerOnTheWay(position) ? Careful : _cruise;
        // Let on from afar, it holds the crossing from then on, and has left it once past its line and clear of it.
        if (_inCrossing >= 0 && !_shortOfLine && Vector3.DistanceSquared(position, roads.Nodes[_inCrossing]) > ClearOfCrossing * ClearOfCrossing) _inCrossing = -1;
        if (_shortOfLine && _previous is { } approach)
        {
            var left = Vector3.Dot(approach.End - position, approach.Direction);
            _shortOfLine = left > 0f;
            if (_shortOfLine && rules is not null && rules.StopsAfterAll(this, approach, left))
            {
                car.ClearRoute();
                Follow(approach, approach.Nearest(position).t);
                return;
            }
        }
        if (_stopT >= 0f && Serving(position)) return;
        var toLine = Vector3.Dot(_lane.End - position, _lane.Direction);
        var v = car.speed / 3.6f;
        if (toLine > v * v / (2f * PlannedBraking) + AskMargin + extraLength / 2f) return;
        _next ??= line?.After(_lane) ?? roads.NextLane(_lane, _random);
        // Rolled past the line without leave, it goes on rather than stand in the crossing.
        if (rules is not null && toLine > -1f && !rules.MayEnter(this, _lane, _next, toLine))
        {
            // Kept waiting a good while (the way it chose may stay full for more than one turn of the lights),
            // a car thinks again which way to go; a bus keeps to its loop.
            var before = WaitedAtLine;
            WaitedAtLine += Time.fixedDeltaTime;
            if (MathF.Floor(WaitedAtLine / RethinkSeconds) > MathF.Floor(before / RethinkSeconds)) _next = null;
            return;
        }
        _plan.Clear();
        RoadGraph.AppendTurn(_lane, _next, _plan);
        PlanLane(_next, 0f);
        foreach (var p in _plan) car.ExtendRoute(p);
        _inCrossing = _lane.ToNode;
        _previous = _lane;
        _lane = _next;
        _next = null;
        _shortOfLine = true;
        WaitedAtLine = 0f;
    }

    /// <summary>Where on a lane its route ends until the car is let on: its nose at the line (a bus's nose is further ahead).</summary>
    private float StopAt(RoadLane lane, float fromT) => MathF.Max(fromT, 1f - (NoseToLine + extraLength / 2f) / lane.Length);

    /// <summary>The player stands or drives on the lane ahead (or the one the car turns into) not far off.</summary>
    private bool PlayerOnTheWay(Vector3 position)
    {
        if (SceneHub.Instance == null) return false;
        var player = SceneHub.Instance.OnFootPlayer.transform.position;
        if (Vector3.DistanceSquared(player, position) > CarefulReach * CarefulReach) return false;
        return OnLaneAhead(_lane!, player, position) || (_next is not null && OnLaneAhead(_next, player, position));
    }

    private static bool OnLaneAhead(RoadLane lane, Vector3 player, Vector3 position) =>
        lane.Nearest(player).distance < CityLayout.LaneWidth * 0.75f && Vector3.Dot(player - position, lane.Direction) > -1f;

    /// <summary>The player (on foot or driving) stands in the car's way just ahead.</summary>
    private bool PlayerAhead(Vector3 position)
    {
        if (SceneHub.Instance == null || !car.routeBlocked) return false;
        var to = SceneHub.Instance.OnFootPlayer.transform.position - position;
        var ahead = Vector3.Dot(to, transform.forward);
        return ahead is > 0f and < PlayerReach && MathF.Abs(Vector3.Dot(to, transform.right)) < CityLayout.LaneWidth;
    }

    /// <summary>
    /// Upright, on the lane it follows or the one it turns from, and settled on its springs (so it glides at its
    /// riding height): the car can leave its wheels and glide.
    /// </summary>
    public bool CanGlide() =>
        _lane is not null && _previous is not null && _onWheelsFor > SettleSeconds && TippedFor == 0f && transform.up.Y > 0.95f
        && MathF.Min(_lane.Nearest(transform.position).distance, _previous.Nearest(transform.position).distance) < OnLane;

    protected override void Update()
    {
        var dt = Time.deltaTime;
        var position = transform.position;
        // Waiting for the player to get out of the way, or at a bus stop, is not being stuck.
        if (Vector3.DistanceSquared(position, _stoodAt) > StillRadius * StillRadius || PlayerAhead(position) || AtStop)
        {
            _stoodAt = position;
            StillFor = 0f;
        }
        else StillFor += dt;
        TippedFor = transform.up.Y < 0.5f ? TippedFor + dt : 0f;
        // A knock that did harm is a crash people nearby hear.
        if (car.damage > _damage) StreetAlarms.Crash(position);
        _damage = car.damage;
        _onWheelsFor = car.gliding ? 0f : _onWheelsFor + dt;

        // Pushed far from the lanes it follows (the one it leaves and the one it turns into), it heads for the nearest lane.
        _laneCheck -= dt;
        if (_lane is null || _previous is null || _laneCheck > 0f) return;
        _laneCheck = 1f;
        if (MathF.Min(_lane.Nearest(position).distance, _previous.Nearest(position).distance) < OffLane) return;
        var (nearest, t, _) = roads.Nearest(position, transform.forward);
        car.ClearRoute();
        Follow(nearest, MathF.Min(1f, t + 0.1f));
    }
}
