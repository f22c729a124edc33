using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;

namespace Game.Player;

/// <summary>
/// Cars parked along the streets' parking strips round the player, of the roster's models in paints of their
/// own, each enterable as the other parked cars are. <see cref="Count"/> of them stand between
/// <see cref="SpawnMin"/> and <see cref="SpawnMax"/> of the player, placed out of the camera's sight, at
/// least a car's length apart and clear of the city's places; one left far behind, and not seen, is parked
/// again nearer. Away from the player a parked car rests without its driving physics. A car the player drives
/// is left alone until it is parked and far again.
/// </summary>
public sealed class StreetParking : Behaviour
{
    private const float SpotSpacing = 7f;
    private const float ClearOfPlaces = 14f;
    private const int TriesPerPlacement = 16;

    private static readonly Color[] Paints =
    {
        new(0.75f, 0.08f, 0.08f), new(0.92f, 0.92f, 0.9f), new(0.1f, 0.3f, 0.65f), new(0.12f, 0.12f, 0.13f),
        new(0.6f, 0.62f, 0.65f), new(0.2f, 0.45f, 0.25f), new(0.85f, 0.6f, 0.1f), new(0.45f, 0.2f, 0.35f),
    };

    public RoadGraph Roads = null!;
    public Transform Focus = null!;
    public CarCatalogue Roster = null!;
    /// <summary>Where cars must not be parked: the city's places and the cars already parked by the spawn points.</summary>
    public readonly List<Vector3> KeepClear = new();

    /// <summary>Streets kept clear for some way either side of these points (the spawn points: room to pull out and drive off).</summary>
    public readonly List<Vector3> KeepStreetClear = new();
    public float StreetClearReach = 130f;
    public int Count = 10;
    public float SpawnMin = 45f;
    public float SpawnMax = 130f;
    public float RemoveDistance = 170f;
    public float SightDistance = 160f;

    /// <summary>Further than this from the player a parked car rests as a plain solid, and nearer than <see cref="WakeWithin"/> it is a car again.</summary>
    public float SleepBeyond = 40f;
    public float WakeWithin = 35f;

    public readonly List<CarEntry> Cars = new();
    [NonCloned] private readonly List<(Vector3 at, Vector3 facing)> _spots = new();
    [NonCloned] private Random _random = null!;

    /// <summary>
    /// A random source of its own, not drawn from the world's: the street's parked cars come and go as the player
    /// moves, and draws of theirs would shift every later draw of the jobs and the traffic.
    /// </summary>
    protected override void Awake() => _random = new Random(Seed);

    private const int Seed = 2611;

    protected override void Start()
    {
        foreach (var lane in Roads.Lanes)
        {
            if (lane.Kind != CityLayout.RoadKind.Street) continue;
            var kerbward = RoadGraph.RightOf(lane.Direction) * (CityLayout.ParkingOffset - (lane.LaneNumber + 0.5f) * CityLayout.LaneWidth);
            // Clear of the crossings at both ends.
            for (var d = 10f; d < lane.Length - 10f; d += SpotSpacing)
            {
                var at = lane.Start + lane.Direction * d + kerbward;
                if (Free(at, lane.Direction)) _spots.Add((at, lane.Direction));
            }
        }
        for (var i = 0; i < Count; i++) Cars.Add(NewCar());
    }

    private bool Free(Vector3 at, Vector3 along)
    {
        foreach (var place in KeepClear)
            if (Vector3.DistanceSquared(place, at) < ClearOfPlaces * ClearOfPlaces) return false;
        var across = RoadGraph.RightOf(along);
        foreach (var point in KeepStreetClear)
        {
            var to = at - point;
            if (MathF.Abs(Vector3.Dot(to, across)) < CityLayout.StreetWidth && MathF.Abs(Vector3.Dot(to, along)) < StreetClearReach) return false;
        }
        return true;
    }

    private CarEntry NewCar()
    {
        var template = Roster.Templates[_random.Next(Roster.Templates.Count)];
        var car = CarTemplates.Park(template, new Vector3(0f, -50f, 0f), Vector3.UnitZ);
        car.name = template.name;
        CarPaint.SetMainColor(car.GetComponent<CarDetails>()!.PaintedBody, Paints[_random.Next(Paints.Length)]);
        car.gameObject.SetActive(false);
        return car;
    }

    protected override void Update()
    {
        var centre = Focus.position;
        for (var i = 0; i < Cars.Count; i++)
        {
            var car = Cars[i];
            if (car == null) Cars[i] = car = NewCar();
            var position = car.transform.position;
            var distance = Vector3.Distance(position, centre);
            // Away from the player a parked car is only a solid in the street: no wheels, no driving physics.
            Settle(car, asleep: !car.Driven && distance > (car.Vehicle.enabled ? SleepBeyond : WakeWithin));
            if (car.Driven) continue;
            var far = distance > RemoveDistance && !Sight.Seen(position, SightDistance);
            if (!car.gameObject.activeSelf || far) Place(car, centre);
        }
    }

    /// <summary>Parks the car on a free spot out of sight, or keeps it where it is (or hidden) for the next try.</summary>
    private void Place(CarEntry car, Vector3 centre)
    {
        for (var attempt = 0; attempt < TriesPerPlacement; attempt++)
        {
            var (at, facing) = _spots[_random.Next(_spots.Count)];
            var distance = Vector3.Distance(at, centre);
            if (distance < SpawnMin || distance > SpawnMax || Sight.Seen(at, SightDistance) || Taken(at, car)) continue;
            car.Vehicle.rigid.velocity = Vector3.Zero;
            car.Vehicle.rigid.angularVelocity = Vector3.Zero;
            car.transform.SetPositionAndRotation(at, Transform.LookRotation(facing, Vector3.UnitY));
            car.Vehicle.rigid.position = at;
            car.Vehicle.rigid.rotation = car.transform.rotation;
            car.gameObject.SetActive(true);
            return;
        }
    }

    private static void Settle(CarEntry car, bool asleep)
    {
        if (car.Vehicle.enabled != asleep) return;
        car.Vehicle.enabled = !asleep;
        car.Vehicle.rigid.isKinematic = asleep;
    }

    private bool Taken(Vector3 spot, CarEntry placing)
    {
        foreach (var other in Cars)
            if (other != null && other != placing && other.gameObject.activeSelf && Vector3.DistanceSquared(other.transform.position, spot) < SpotSpacing * SpotSpacing) return true;
        return false;
    }
}
