using System.Numerics;
using Game.City;
using Game.Common;
using Platform;

namespace Game.Traffic;

/// <summary>
/// Keeps the city's traffic round the player: <see cref="count"/> cars copied from the templates, placed on
/// lanes out of the camera's sight and taken away (to be placed again) when they are far off, have stood in
/// one place too long or lie on their side. A car the player took is replaced by a new copy. The buses drive
/// their loop wherever the player is; one stuck, off its loop or on its side is put back on the loop out of sight.
/// </summary>
public sealed class TrafficSpawner : Behaviour
{
    public RoadGraph roads = null!;
    /// <summary>What the traffic stays round: the on-foot player, who rides along in any vehicle.</summary>
    public Transform focus = null!;
    public readonly List<GameObject> templates = new();
    public int count = 32;
    public GameObject? busTemplate;
    public int busCount;

    /// <summary>Cars appear between these distances from the focus and go beyond <see cref="removeDistance"/>.</summary>
    public float spawnMin = 40f;
    public float spawnMax = 125f;
    public float removeDistance = 150f;

    /// <summary>
    /// Cars further off than this glide along their lanes without wheel physics (far too far for anyone to
    /// tell), and drive on their wheels again once nearer than <see cref="wheelsWithin"/>.
    /// </summary>
    public float glideBeyond = 90f;
    public float wheelsWithin = 70f;

    /// <summary>
    /// At most this many of the nearest cars drive on their wheels; further ones glide however near they are,
    /// so dense traffic keeps within its budget. A car on its wheels glides again once
    /// <see cref="RankSlack"/> more cars are nearer than it.
    /// </summary>
    public int mostOnWheels = 16;
    private const int RankSlack = 4;

    /// <summary>A spot is seen when it is nearer than this and inside the camera's view cone.</summary>
    public float sightDistance = 160f;

    /// <summary>Seconds standing still before a car out of sight is taken away, and before any car is.</summary>
    public float stuckOutOfSight = 12f;
    public float stuckAnywhere = 25f;

    /// <summary>More seconds a car queued at lights may stand: a whole cycle of the longest lights.</summary>
    public float waitAtLights = 2f * CrossingSignals.PhaseLengthWithArrows;

    private const float TippedSeconds = 3f;
    private const float MinGap = 14f;
    private const int TriesPerPlacement = 24;
    private const float NearLanesMove = 10f;
    /// <summary>Seconds a car that found no free spot waits before it tries again: dense traffic fills every spot, and trying each frame cost more than the whole city.</summary>
    private const float RetryAfter = 2f;

    public readonly List<TrafficCar> cars = new();
    public readonly List<TrafficCar> buses = new();
    /// <summary>Round the loop from a stuck bus, the spots tried for it in turn, this far apart.</summary>
    private const float BusStep = 30f;
    [NonCloned] private BusLine? _line;
    [NonCloned] private Random _random = null!;
    [NonCloned] private CrossingRules? _rules;
    /// <summary>The lanes that reach within <see cref="spawnMax"/> of where the focus was when they were last gathered.</summary>
    [NonCloned] private readonly List<RoadLane> _nearLanes = new();
    [NonCloned] private Vector3 _nearLanesAt = new(float.MaxValue, 0f, 0f);

    /// <summary>An inactive holder for new cars still waiting for a free spot out of sight.</summary>
    [NonCloned] private Transform _waiting = null!;

    /// <summary>This frame's squared distances from the focus, sorted, to rank the cars by.</summary>
    [NonCloned] private float[] _ranked = [];

    /// <summary>When each car, by its index, may next try to find a spot after a try that found none.</summary>
    [NonCloned] private float[] _retryAt = [];

    protected override void Awake()
    {
        _random = new Random(GameRandom.Range(0, int.MaxValue));
        var waiting = new GameObject("Waiting", transform);
        waiting.SetActive(false);
        _waiting = waiting.transform;
    }

    protected override void Start()
    {
        for (var i = 0; i < count; i++) cars.Add(NewCar(i));
        if (busTemplate is null) return;
        _line = new BusLine(roads);
        for (var i = 0; i < busCount; i++)
        {
            // Woken only once it knows its loop, so it takes no random source of the world's.
            var bus = Instantiate(busTemplate, _waiting).GetComponent<TrafficCar>()!;
            bus.line = _line;
            bus.transform.SetParent(null, worldPositionStays: false);
            Join(bus);
            buses.Add(bus);
            var (lane, t) = _line.At((float)i / busCount);
            bus.PlaceOn(lane, t);
        }
    }

    private TrafficCar NewCar(int i)
    {
        var car = Instantiate(templates[i % templates.Count], _waiting).GetComponent<TrafficCar>()!;
        Join(car);
        var zone = car.transform.Find(TrafficBuilder.ZoneName)!.gameObject;
        zone.SetActive(SceneHub.Instance == null || SceneHub.Instance.PlayerIsOnFoot());
        if (SceneHub.Instance != null) SceneHub.Instance.CarOfferZones.Add(zone);
        Place(car);
        return car;
    }

    /// <summary>Gives a new car or bus the roads and the rules, and makes it known to the walkers.</summary>
    private void Join(TrafficCar car)
    {
        car.roads = roads;
        car.rules = _rules ??= new CrossingRules(roads, roads.GetComponent<CrossingSignals>()!, cars, buses);
        StreetCars.Add(car.car);
    }

    protected override void Update()
    {
        var centre = focus.position;
        RankByDistance(centre);
        if (_retryAt.Length != cars.Count) Array.Resize(ref _retryAt, cars.Count);
        var wheelsWithinSquared = MathF.Min(wheelsWithin * wheelsWithin, Ranked(mostOnWheels));
        var glideBeyondSquared = MathF.Min(glideBeyond * glideBeyond, Ranked(mostOnWheels + RankSlack));
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            if (car == null || !car.gameObject.activeSelf)
            {
                // Taken by the player: that copy is the player's now; the traffic gets a new car.
                cars[i] = NewCar(i);
                continue;
            }
            if (car.transform.parent == _waiting)
            {
                TryPlace(i);
                continue;
            }
            var position = car.transform.position;
            var distanceSquared = Vector3.DistanceSquared(position, centre);
            Glide(car, distanceSquared, wheelsWithinSquared, glideBeyondSquared);
            var far = distanceSquared > removeDistance * removeDistance;
            if (far || Stuck(car, position) || car.TippedFor > TippedSeconds) TryPlace(i);
        }
        foreach (var bus in buses)
        {
            var position = bus.transform.position;
            Glide(bus, Vector3.DistanceSquared(position, centre), wheelsWithin * wheelsWithin, glideBeyond * glideBeyond);
            if (Stuck(bus, position) || bus.TippedFor > TippedSeconds || (!_line!.Serves(bus.Lane) && !Seen(position))) PlaceOnLoop(bus);
        }
    }

    /// <summary>Far off a car glides; near again it drives on its wheels.</summary>
    private static void Glide(TrafficCar car, float distanceSquared, float wheelsWithinSquared, float glideBeyondSquared)
    {
        if (car.car.gliding) car.car.gliding = distanceSquared > wheelsWithinSquared;
        else if (distanceSquared > glideBeyondSquared && car.CanGlide()) car.car.gliding = true;
    }

    /// <summary>Stood still too long: a while out of sight, a little longer anywhere; a queue at lights may stand a cycle more.</summary>
    private bool Stuck(TrafficCar car, Vector3 position)
    {
        if (car.StillFor <= stuckOutOfSight) return false;
        var still = InLightsQueue(car) ? car.StillFor - waitAtLights : car.StillFor;
        return still > stuckAnywhere || (still > stuckOutOfSight && !Seen(position));
    }

    /// <summary>Cars looked along ahead of one to tell a queue at lights, and how near the car ahead in a queue stands.</summary>
    private const int QueueDepth = 10;
    private const float QueueGap = 12f;

    /// <summary>
    /// Standing in the queue for a crossing's lights: at its line waiting to be let on, or held up by a car just
    /// ahead on the same way that is itself in the queue. A car held up by anything else (a car parked out into
    /// the lane) is stuck, lights or not.
    /// </summary>
    public bool InLightsQueue(TrafficCar car) => InLightsQueue(car, QueueDepth);

    private bool InLightsQueue(TrafficCar car, int depth)
    {
        if (!car.AtLights) return false;
        if (car.WaitedAtLine > 0f || !car.car.routeBlocked) return true;
        if (depth == 0) return false;
        var ahead = CarJustAhead(car);
        return ahead is not null && InLightsQueue(ahead, depth - 1);
    }

    private TrafficCar? CarJustAhead(TrafficCar car)
    {
        var lane = car.Approach!;
        var at = car.transform.position;
        TrafficCar? nearest = null;
        var best = QueueGap + car.extraLength;
        for (var i = 0; i < cars.Count + buses.Count; i++)
        {
            var other = i < cars.Count ? cars[i] : buses[i - cars.Count];
            if (other == null || other == car || other.Approach != lane || !other.gameObject.activeInHierarchy) continue;
            var gap = Vector3.Dot(other.transform.position - at, lane.Direction) - other.extraLength / 2f;
            if (gap > 0f && gap < best) (nearest, best) = (other, gap);
        }
        return nearest;
    }

    /// <summary>Puts a bus back on its loop at the first free spot out of sight round it from where it is.</summary>
    private void PlaceOnLoop(TrafficCar bus)
    {
        var line = _line!;
        var (lane, t, _) = roads.Nearest(bus.transform.position, bus.transform.forward);
        var share = line.Serves(lane) ? line.ShareOf(lane, t) : 0f;
        var loop = line.Lanes.Sum(l => l.Length);
        for (var attempt = 1; attempt <= TriesPerPlacement; attempt++)
        {
            var (spotLane, spotT) = line.At(share + attempt * BusStep / loop);
            spotT = Math.Clamp(spotT, 0.05f, 0.9f);
            var spot = spotLane.PointAt(spotT);
            if (Seen(spot) || Taken(spot, bus)) continue;
            bus.PlaceOn(spotLane, spotT);
            return;
        }
    }

    /// <summary>Places the car at the index unless it found no spot a moment ago.</summary>
    private void TryPlace(int i)
    {
        if (Time.time < _retryAt[i]) return;
        if (!Place(cars[i])) _retryAt[i] = Time.time + RetryAfter;
    }

    /// <summary>Sorts the placed cars' squared distances from the centre (a car still waiting counts as infinitely far).</summary>
    private void RankByDistance(Vector3 centre)
    {
        if (_ranked.Length != cars.Count) _ranked = new float[cars.Count];
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            _ranked[i] = car == null || car.transform.parent == _waiting ? float.PositiveInfinity : Vector3.DistanceSquared(car.transform.position, centre);
        }
        Array.Sort(_ranked);
    }

    /// <summary>The squared distance of the rank-th nearest car, from the last ranking; infinite when there are fewer.</summary>
    private float Ranked(int rank) => rank >= 1 && rank <= _ranked.Length ? _ranked[rank - 1] : float.PositiveInfinity;

    /// <summary>
    /// Puts the car on a free lane spot out of sight; when none is found this time, it stays where it is (a
    /// new car keeps waiting, unseen, for the next try).
    /// </summary>
    /// <returns>Whether a spot was found.</returns>
    private bool Place(TrafficCar car)
    {
        var centre = focus.position;
        GatherNearLanes(centre);
        if (_nearLanes.Count == 0) return false;
        for (var attempt = 0; attempt < TriesPerPlacement; attempt++)
        {
            // A spot spread evenly over the ring round the focus, on the near lane nearest it, not in a crossing
            // and not right at a line.
            var angle = _random.NextSingle() * 2f * MathF.PI;
            var reach = MathF.Sqrt(spawnMin * spawnMin + _random.NextSingle() * (spawnMax * spawnMax - spawnMin * spawnMin));
            var (lane, nearest) = NearestNearLane(centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * reach);
            var t = Math.Clamp(nearest, 0.05f, 0.9f);
            var spot = lane.PointAt(t);
            var distance = Vector3.Distance(spot, centre);
            if (distance < spawnMin || distance > spawnMax || Seen(spot) || Taken(spot, car)) continue;
            car.transform.SetParent(null, worldPositionStays: false);
            car.PlaceOn(lane, t);
            return true;
        }
        return false;
    }

    private (RoadLane lane, float t) NearestNearLane(Vector3 point)
    {
        var best = _nearLanes[0];
        var (bestT, bestDistance) = best.Nearest(point);
        foreach (var lane in _nearLanes)
        {
            var (t, distance) = lane.Nearest(point);
            if (distance < bestDistance) (best, bestT, bestDistance) = (lane, t, distance);
        }
        return (best, bestT);
    }

    /// <summary>Gathers the lanes near the focus again once it has moved a little from where they were gathered.</summary>
    private void GatherNearLanes(Vector3 centre)
    {
        if (Vector3.DistanceSquared(centre, _nearLanesAt) < NearLanesMove * NearLanesMove) return;
        _nearLanesAt = centre;
        _nearLanes.Clear();
        foreach (var lane in roads.Lanes)
            if (!lane.Closed && lane.Nearest(centre).distance < spawnMax) _nearLanes.Add(lane);
    }

    private bool Taken(Vector3 spot, TrafficCar placing)
    {
        foreach (var other in cars)
            if (other != null && other != placing && Vector3.DistanceSquared(other.transform.position, spot) < MinGap * MinGap) return true;
        foreach (var bus in buses)
            if (bus != placing && Vector3.DistanceSquared(bus.transform.position, spot) < MinGap * MinGap) return true;
        return false;
    }

    public bool Seen(Vector3 spot) => Sight.Seen(spot, sightDistance);
}
