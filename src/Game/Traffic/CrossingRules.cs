using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;

namespace Game.Traffic;

/// <summary>
/// Whether a traffic car at the end of its lane may go on into the crossing along the way it chose. Never
/// while a car in the crossing is on a way that crosses its own. At a lit crossing: never on red, on amber
/// only when it is too close to stop, on green, and on its road's arrow turning left or right; turning left on a plain green it yields
/// to oncoming cars. Without lights, the car from the right goes first (after a few seconds' wait a car goes
/// anyway, so four cars at once cannot wait for each other for ever), and a left turn yields to oncoming
/// cars too. Anywhere, a car only enters when there is room for it on the lane it turns into, so it never
/// stands in the crossing, waits for walkers crossing that lane, and lets the player's car through first when it is about to come into the
/// crossing, right of way or not.
/// </summary>
public sealed class CrossingRules
{
    /// <summary>Room a car needs past the crossing, from the start of the lane it turns into.</summary>
    public const float Room = 8f;

    /// <summary>Seconds a car waits at a crossing without lights for cars from its right before it goes anyway.</summary>
    public const float Patience = 2.5f;

    /// <summary>Oncoming cars nearer their line than this, and moving, are yielded to.</summary>
    private const float OncomingReach = 40f;
    private const float FromRightReach = 25f;
    private const float Moving = 8f;
    private const float Braking = 4f;
    /// <summary>How far either side of a crossing's kerb line a walker on the road holds turning cars up.</summary>
    private const float WalkerBand = 3f;

    /// <summary>A player's car this many seconds from a crossing is let through first.</summary>
    private const float PlayerSeconds = 3f;

    private readonly RoadGraph _roads;
    private readonly CrossingSignals _signals;
    private readonly List<TrafficCar> _cars;
    private readonly List<TrafficCar> _buses;

    public CrossingRules(RoadGraph roads, CrossingSignals signals, List<TrafficCar> cars, List<TrafficCar> buses)
    {
        _roads = roads;
        _signals = signals;
        _cars = cars;
        _buses = buses;
    }

    /// <summary>The cars and then the buses, by one count, so the rules look at both without allocating.</summary>
    private int Count => _cars.Count + _buses.Count;

    private TrafficCar At(int i) => i < _cars.Count ? _cars[i] : _buses[i - _cars.Count];

    public bool IsLit(int node) => _signals.IsLit(node);

    public bool MayEnter(TrafficCar car, RoadLane from, RoadLane to, float toLine)
    {
        var node = from.ToNode;
        var turn = RoadGraph.TurnOf(from, to);
        var left = turn is RoadGraph.Turn.Left or RoadGraph.Turn.Back;
        if (!RoomOn(car, to) || PlayerComingThrough(node) || CrossingTaken(car, from, left) || WalkersAcross(to)) return false;
        if (_signals.IsLit(node))
        {
            var lamps = _signals.LampsNow(node, MathF.Abs(from.Direction.X) > 0.5f);
            // A right turn goes with its road's arrow too: the oncoming left turners take the inner lane, it the outer one.
            if ((left || turn == RoadGraph.Turn.Right) && lamps.Arrow == Signal.Green) return true;
            var shown = left && lamps.Arrow == Signal.Amber ? Signal.Amber : lamps.Main;
            return shown switch
            {
                Signal.Red => false,
                Signal.Amber => TooCloseToStop(car.car.speed, toLine),
                _ => !left || !Oncoming(car, from),
            };
        }
        if (left && Oncoming(car, from)) return false;
        return !FromRight(car, from) || car.WaitedAtLine >= Patience;
    }

    /// <summary>
    /// Whether a car let on from afar, still short of its line, stops after all: the player's car, slow when the
    /// car asked, now comes through the crossing, and the car can still stop before it.
    /// </summary>
    public bool StopsAfterAll(TrafficCar car, RoadLane from, float toLine) =>
        !TooCloseToStop(car.car.speed, toLine) && PlayerComingThrough(from.ToNode);

    private static bool TooCloseToStop(float speedKmh, float toLine)
    {
        var v = speedKmh / 3.6f;
        return v > 4f && toLine < v * v / (2f * Braking);
    }

    /// <summary>
    /// No car stands (or crawls) on the lane ahead within <see cref="Room"/> of its start, none held up there
    /// within twice that, and the player (on foot or driving) does not stand within its room. A longer car
    /// (a bus) needs more room, and a longer car ahead takes more.
    /// </summary>
    private bool RoomOn(TrafficCar car, RoadLane to)
    {
        for (var i = 0; i < Count; i++)
        {
            var other = At(i);
            if (!Live(other, car) || other.Lane != to) continue;
            var along = Vector3.Dot(other.transform.position - to.Start, to.Direction) - other.extraLength / 2f - car.extraLength;
            if ((other.car.speed < Moving && along < Room) || (other.car.routeBlocked && along < 2f * Room)) return false;
        }
        if (SceneHub.Instance == null) return true;
        var (t, off) = to.Nearest(SceneHub.Instance.OnFootPlayer.transform.position);
        var playerSpeed = CurrentCar.Vehicle is { } driven ? driven.speed : 0f;
        return off > CityLayout.LaneWidth || t * to.Length > Room || playerSpeed > Moving;
    }

    /// <summary>A moving car comes the other way towards the crossing.</summary>
    private bool Oncoming(TrafficCar car, RoadLane from)
    {
        var node = from.ToNode;
        for (var i = 0; i < Count; i++)
            if (At(i) is var other && Live(other, car) && other.Lane is { } lane && lane.ToNode == node && Vector3.Dot(lane.Direction, from.Direction) < -0.9f
                && other.car.speed > Moving && ToLine(other, lane) is > -2f and < OncomingReach) return true;
        return PlayerHeading(node, -from.Direction, OncomingReach);
    }

    /// <summary>A car comes from the right towards the crossing, moving or waiting at its line.</summary>
    private bool FromRight(TrafficCar car, RoadLane from)
    {
        var node = from.ToNode;
        var fromRight = -RoadGraph.RightOf(from.Direction);
        for (var i = 0; i < Count; i++)
        {
            var other = At(i);
            if (!Live(other, car)) continue;
            if (other.Lane is not { } lane || lane.ToNode != node || Vector3.Dot(lane.Direction, fromRight) < 0.9f) continue;
            var toLine = ToLine(other, lane);
            if (toLine is > -1f and < FromRightReach && (other.car.speed > Moving || toLine < 6f)) return true;
        }
        return PlayerHeading(node, fromRight, FromRightReach);
    }

    /// <summary>
    /// A car is in the crossing on a way that crosses this one's: it came in from the side, or from the other
    /// way with one of the two turning left.
    /// </summary>
    private bool CrossingTaken(TrafficCar car, RoadLane from, bool turningLeft)
    {
        for (var i = 0; i < Count; i++)
        {
            var other = At(i);
            if (!Live(other, car) || other.InCrossing != from.ToNode || other.CameFrom is not { } came || other.Lane is not { } next) continue;
            var facing = Vector3.Dot(came.Direction, from.Direction);
            if (facing > 0.9f) continue;
            if (facing > -0.9f || turningLeft || RoadGraph.TurnOf(came, next) is RoadGraph.Turn.Left or RoadGraph.Turn.Back) return true;
        }
        return false;
    }

    /// <summary>The player's car drives the given way, on its right-hand side, towards the crossing and within the reach of it.</summary>
    private bool PlayerHeading(int node, Vector3 heading, float reach)
    {
        if (CurrentCar.Vehicle is not { } player || player.speed < Moving) return false;
        var velocity = player.rigid.velocity;
        velocity.Y = 0f;
        if (velocity.LengthSquared() < 1f || Vector3.Dot(Vector3.Normalize(velocity), heading) < 0.8f) return false;
        var from = player.transform.position - _roads.Nodes[node];
        from.Y = 0f;
        var before = -Vector3.Dot(from, heading);
        var side = Vector3.Dot(from, RoadGraph.RightOf(heading));
        return before > -2f && before < reach + CityLayout.WideRoadWidth / 2f && side is > -1f and < 9f;
    }

    /// <summary>A walker out on the road is on (or next to) the lane the car turns into, where it leaves the crossing.</summary>
    private static bool WalkersAcross(RoadLane to)
    {
        foreach (var walker in Crosswalkers.All)
        {
            var from = walker.position - to.Start;
            var along = Vector3.Dot(from, to.Direction);
            var side = Vector3.Dot(from, RoadGraph.RightOf(to.Direction));
            if (along is > -WalkerBand and < WalkerBand + SidewalkGraph.Inset && MathF.Abs(side) < CityLayout.LaneWidth) return true;
        }
        return false;
    }

    /// <summary>The player's car heads into the crossing and will be there within a few seconds, whatever its right of way.</summary>
    private bool PlayerComingThrough(int node)
    {
        if (CurrentCar.Vehicle is not { } player || player.speed < Moving) return false;
        var to = _roads.Nodes[node] - player.transform.position;
        to.Y = 0f;
        var velocity = player.rigid.velocity;
        velocity.Y = 0f;
        var distance = to.Length();
        var closing = Vector3.Dot(velocity, to) / MathF.Max(distance, 1e-3f);
        return closing > 0.7f * velocity.Length() && distance < closing * PlayerSeconds + CityLayout.WideRoadWidth / 2f;
    }

    private static bool Live(TrafficCar other, TrafficCar car) => other != null && other != car && other.gameObject.activeInHierarchy;

    private static float ToLine(TrafficCar car, RoadLane lane) => Vector3.Dot(lane.End - car.transform.position, lane.Direction);
}
