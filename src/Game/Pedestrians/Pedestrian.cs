using System.Numerics;
using Game.Cars;
using Game.City;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Pedestrians;

/// <summary>
/// A pedestrian walking the sidewalks from corner to corner, never straight back unless the way ends. At a
/// crossing it stops at the kerb and looks both ways, then crosses on its green at a lit crossing, or when no
/// car comes at an unlit one, hurrying if the lights change while it is on the road. A car coming at it faster
/// than a walk makes it jump out of the car's way; a horn near it makes it step away and a crash run away.
/// Near the player it steps through the poses of its stride, each the whole figure in one draw.
/// </summary>
public sealed class Pedestrian : Behaviour
{
    private const float StrideLength = 1.3f;

    /// <summary>Seconds looking left and right at the kerb before crossing.</summary>
    public const float LookSeconds = 1.2f;

    /// <summary>Cars faster than a brisk walk (m/s) can be a threat.</summary>
    private const float WalkingPace = 2f;
    /// <summary>A car that will pass nearer than this (m) within <see cref="ThreatSeconds"/> is coming at the walker.</summary>
    private const float ThreatReach = 2.2f;
    private const float ThreatSeconds = 1.8f;
    private const float ThreatCheckEvery = 0.1f;
    private const float RunSpeed = 4.5f;
    private const float JumpSeconds = 0.9f;
    /// <summary>How near a car may be, or how soon it may arrive, for the road to count as clear.</summary>
    private const float ClearReach = 7f;
    private const float ClearSeconds = 5f;

    public SidewalkGraph Sidewalks = null!;
    public CrossingSignals Signals = null!;
    public float Speed = 1.4f;
    /// <summary>The trigger volume a car hits.</summary>
    public BoxCollider HitZone = null!;
    public MeshFilter Figure = null!;
    /// <summary>The whole figure at even steps through one stride, the first standing with the legs together.</summary>
    public Mesh[] Stride = Array.Empty<Mesh>();
    public BlobShadow Shadow = null!;
    public bool IsNear = true;

    [NonCloned] private int _from;
    [NonCloned] private int _to;
    [NonCloned] private bool _crossing;
    [NonCloned] private bool _crossingStarted;
    [NonCloned] private float _atKerb;
    [NonCloned] private float _phase;
    [NonCloned] private Random _random = null!;
    [NonCloned] private Vector3 _away;
    [NonCloned] private float _awayFor;
    [NonCloned] private float _threatCheck;
    [NonCloned] private int _heard;

    /// <summary>Jumping, stepping or running away from a car or a noise.</summary>
    public bool Dodging => _awayFor > 0f;

    /// <summary>Standing at the kerb, looking, before a crossing.</summary>
    public bool WaitingAtKerb => _crossing && !_crossingStarted;

    protected override void Awake()
    {
        _random = new Random(GameRandom.Range(0, int.MaxValue));
        _heard = StreetAlarms.Latest;
    }

    protected override void OnDisable() => Crosswalkers.Arrive(transform);

    /// <summary>Stands the pedestrian on a corner, about to walk to one of its neighbours.</summary>
    public void PlaceAt(int corner)
    {
        _from = corner;
        Head(Sidewalks.Next(corner, -1, _random));
        Speed = 1.1f + 0.6f * _random.NextSingle();
        _awayFor = 0f;
        transform.position = Sidewalks.Nodes[corner];
        Face(Sidewalks.Nodes[_to] - Sidewalks.Nodes[_from]);
    }

    /// <summary>
    /// Near the player the walker can be hit, walks its stride and casts its shadow; further off it stands
    /// with the legs together and nothing touches it.
    /// </summary>
    public void SetNear(bool value)
    {
        if (value == IsNear) return;
        IsNear = value;
        HitZone.enabled = value;
        Shadow.enabled = value;
        if (!value) Figure.sharedMesh = Stride[0];
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        var at = transform.position;
        Listen(at);
        if (IsNear && (_threatCheck -= dt) <= 0f)
        {
            _threatCheck = ThreatCheckEvery;
            if (CarComing(at) is { } away) RunFrom(away, RunSpeed, JumpSeconds);
        }

        float pace;
        if (_awayFor > 0f)
        {
            _awayFor -= dt;
            at += _away * dt;
            pace = _away.Length();
            if (_awayFor <= 0f) Face(Sidewalks.Nodes[_to] - at);
        }
        else if (WaitingAtKerb && !MayCross(dt))
        {
            Look();
            pace = 0f;
        }
        else pace = Walk(ref at, dt);
        at.Y = Sidewalks.GroundAt(at);
        transform.position = at;

        if (!IsNear) return;
        if (pace <= 0f)
        {
            Figure.sharedMesh = Stride[0];
            return;
        }
        _phase = (_phase + pace / StrideLength * dt) % 1f;
        Figure.sharedMesh = Stride[(int)(_phase * Stride.Length) % Stride.Length];
    }

    /// <summary>Walks towards the next corner; on the road it hurries once its green is over. Returns the pace walked.</summary>
    private float Walk(ref Vector3 at, float dt)
    {
        var target = Sidewalks.Nodes[_to];
        var flat = new Vector3(target.X - at.X, 0f, target.Z - at.Z);
        var pace = _crossing && Signals.IsLit(CrossingNode) && !Signals.MayWalk(CrossingNode, WalkingAlongX, 0f) ? Speed * 2f : Speed;
        var step = pace * dt;
        if (flat.Length() <= step)
        {
            at = target;
            var next = Sidewalks.Next(_to, _from, _random);
            _from = _to;
            Head(next);
            Face(Sidewalks.Nodes[_to] - Sidewalks.Nodes[_from]);
        }
        else at += flat / flat.Length() * step;
        return pace;
    }

    private void Head((int to, bool crossing) next)
    {
        Crosswalkers.Arrive(transform);
        (_to, _crossing) = next;
        _crossingStarted = false;
        _atKerb = 0f;
    }

    /// <summary>After a look both ways: on the walker's green at a lit crossing, or with no car coming at an unlit one.</summary>
    private bool MayCross(float dt)
    {
        _atKerb += dt;
        if (_atKerb < LookSeconds) return false;
        var length = Vector3.Distance(Sidewalks.Nodes[_from], Sidewalks.Nodes[_to]);
        var node = CrossingNode;
        var go = Signals.IsLit(node) ? Signals.MayWalk(node, WalkingAlongX, length / Speed) : RoadClear();
        if (!go) return false;
        _crossingStarted = true;
        Crosswalkers.StepOff(transform);
        Face(Sidewalks.Nodes[_to] - Sidewalks.Nodes[_from]);
        return true;
    }

    private int CrossingNode => CrossingSignals.NodeNear((Sidewalks.Nodes[_from] + Sidewalks.Nodes[_to]) / 2f);

    private bool WalkingAlongX => MathF.Abs(Sidewalks.Nodes[_to].X - Sidewalks.Nodes[_from].X) > 1f;

    /// <summary>Turns the figure up and down the road it is about to cross, by turns.</summary>
    private void Look()
    {
        var across = Sidewalks.Nodes[_to] - Sidewalks.Nodes[_from];
        across.Y = 0f;
        var side = MathF.Sin(_atKerb * 2.5f) > 0f ? 1f : -1f;
        Face(Vector3.Normalize(across) * 0.5f + RoadGraph.RightOf(Vector3.Normalize(across)) * side);
    }

    /// <summary>No car near the crossing, and none that would reach it within a few seconds.</summary>
    private bool RoadClear()
    {
        var middle = (Sidewalks.Nodes[_from] + Sidewalks.Nodes[_to]) / 2f;
        foreach (var car in StreetCars.All)
            if (Comes(car, middle)) return false;
        return CurrentCar.Vehicle is not { } player || !Comes(player, middle);
    }

    private static bool Comes(VehicleController car, Vector3 spot)
    {
        var to = spot - car.transform.position;
        to.Y = 0f;
        var distance = to.Length();
        if (distance < ClearReach) return true;
        var velocity = car.gliding ? car.transform.forward * (car.speed / 3.6f) : car.rigid.velocity;
        var closing = Vector3.Dot(velocity, to) / MathF.Max(distance, 1e-3f);
        return closing > WalkingPace && distance / closing < ClearSeconds;
    }

    /// <summary>
    /// The way out of the path of a car that will pass within reach in the next seconds at more than a walk,
    /// straight away from the line it drives; none when no car comes.
    /// </summary>
    private static Vector3? CarComing(Vector3 at)
    {
        foreach (var car in StreetCars.All)
            if (Threat(car, at) is { } away) return away;
        return CurrentCar.Vehicle is { } player ? Threat(player, at) : null;
    }

    private static Vector3? Threat(VehicleController car, Vector3 at)
    {
        if (car.gliding || !car.gameObject.activeInHierarchy) return null;
        var v = car.rigid.velocity;
        v.Y = 0f;
        var speed = v.Length();
        if (speed < WalkingPace) return null;
        var r = at - car.transform.position;
        r.Y = 0f;
        var t = Vector3.Dot(r, v) / (speed * speed);
        if (t <= 0f || t > ThreatSeconds) return null;
        var miss = r - v * t;
        if (miss.Length() > ThreatReach) return null;
        return miss.LengthSquared() > 0.01f ? Vector3.Normalize(miss) : RoadGraph.RightOf(v / speed);
    }

    /// <summary>Horns and crashes not heard yet: within a horn's reach it steps away from it, near a crash it runs.</summary>
    private void Listen(Vector3 at)
    {
        var latest = StreetAlarms.Latest;
        for (var n = _heard + 1; n <= latest; n++)
        {
            if (!StreetAlarms.TryGet(n, out var alarm)) continue;
            var from = at - alarm.Where;
            from.Y = 0f;
            if (from.Length() > alarm.Reach) continue;
            var away = from.LengthSquared() > 0.01f ? Vector3.Normalize(from) : -transform.forward;
            if (alarm.Crash) RunFrom(away, RunSpeed, 2.5f);
            else if (!Dodging) RunFrom(away, Speed * 1.5f, 0.8f);
        }
        _heard = latest;
    }

    private void RunFrom(Vector3 away, float speed, float seconds)
    {
        _away = away * speed;
        _awayFor = MathF.Max(_awayFor, seconds);
        Face(away);
    }

    private void Face(Vector3 d)
    {
        d.Y = 0f;
        if (d.LengthSquared() > 1e-4f) transform.rotation = Transform.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
    }
}
