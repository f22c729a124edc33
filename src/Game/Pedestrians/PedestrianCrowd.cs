using System.Numerics;
using Game.City;
using Platform;

namespace Game.Pedestrians;

/// <summary>
/// Keeps <see cref="Count"/> pedestrians walking round the travelling volume: copies of the templates put on
/// sidewalk corners out of the camera's sight, moved again when far off, and replaced by new copies when a
/// car has turned one into a ragdoll.
/// </summary>
public sealed class PedestrianCrowd : Behaviour
{
    public SidewalkGraph Sidewalks = null!;
    public CrossingSignals Signals = null!;
    /// <summary>What the crowd stays round: the travelling volume.</summary>
    public Transform Focus = null!;
    public readonly List<GameObject> Templates = new();
    public int Count = 50;

    public float SpawnMin = 25f;
    public float SpawnMax = 110f;
    public float RemoveDistance = 130f;
    public float SightDistance = 80f;

    /// <summary>Only walkers this near the player can be hit and are drawn in full (see <see cref="Pedestrian.SetNear"/>).</summary>
    public float HitDistance = 40f;

    private const int TriesPerPlacement = 12;

    public readonly List<Pedestrian> People = new();
    [NonCloned] private Random _random = null!;

    protected override void Awake() => _random = new Random(GameRandom.Range(0, int.MaxValue));

    protected override void Start()
    {
        for (var i = 0; i < Count; i++) People.Add(NewPedestrian(i));
    }

    private Pedestrian NewPedestrian(int i)
    {
        var person = Instantiate(Templates[i % Templates.Count]).GetComponent<Pedestrian>()!;
        person.Sidewalks = Sidewalks;
        person.Signals = Signals;
        Place(person);
        return person;
    }

    protected override void Update()
    {
        var centre = Focus.position;
        for (var i = 0; i < People.Count; i++)
        {
            var person = People[i];
            if (person == null || !person.gameObject.activeSelf)
            {
                // Hit and hidden for good: a new walker takes its place.
                if (person != null) Destroy(person.gameObject);
                People[i] = NewPedestrian(i);
                continue;
            }
            var distance = Vector3.DistanceSquared(person.transform.position, centre);
            if (distance > RemoveDistance * RemoveDistance) Place(person);
            person.SetNear(distance < HitDistance * HitDistance);
        }
    }

    private void Place(Pedestrian person)
    {
        var centre = Focus.position;
        for (var attempt = 0; attempt < TriesPerPlacement; attempt++)
        {
            var angle = _random.NextSingle() * 2f * MathF.PI;
            var reach = SpawnMin + _random.NextSingle() * (SpawnMax - SpawnMin);
            var corner = Sidewalks.Nearest(centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * reach);
            var spot = Sidewalks.Nodes[corner];
            var distance = Vector3.Distance(spot, centre);
            if (distance < SpawnMin || distance > SpawnMax || Sight.Seen(spot, SightDistance)) continue;
            person.PlaceAt(corner);
            return;
        }
    }
}
