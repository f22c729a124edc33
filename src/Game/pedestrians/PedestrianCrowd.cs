using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Keeps <see cref="count"/> pedestrians walking round the travelling volume: copies of the templates put on
/// sidewalk corners out of the camera's sight, moved again when far off, and replaced by new copies when a
/// car has turned one into a ragdoll.
/// </summary>
public sealed class PedestrianCrowd : Behaviour
{
    public SidewalkGraph sidewalks = null!;
    /// <summary>What the crowd stays round: the travelling volume.</summary>
    public Transform focus = null!;
    public readonly List<GameObject> templates = new();
    public int count = 50;

    public float spawnMin = 25f;
    public float spawnMax = 110f;
    public float removeDistance = 130f;
    public float sightDistance = 80f;

    /// <summary>Only walkers this near the player can be hit and are drawn in full (see <see cref="Pedestrian.SetNear"/>).</summary>
    public float hitDistance = 40f;

    private const int TriesPerPlacement = 12;

    public readonly List<Pedestrian> people = new();
    [NonCloned] private Random _random = null!;

    protected override void Awake() => _random = new Random(GameRandom.Range(0, int.MaxValue));

    protected override void Start()
    {
        for (var i = 0; i < count; i++) people.Add(NewPedestrian(i));
    }

    private Pedestrian NewPedestrian(int i)
    {
        var person = Instantiate(templates[i % templates.Count]).GetComponent<Pedestrian>()!;
        person.sidewalks = sidewalks;
        Place(person);
        return person;
    }

    protected override void Update()
    {
        var centre = focus.position;
        for (var i = 0; i < people.Count; i++)
        {
            var person = people[i];
            if (person == null || !person.gameObject.activeSelf)
            {
                // Hit and hidden for good: a new walker takes its place.
                if (person != null) Destroy(person.gameObject);
                people[i] = NewPedestrian(i);
                continue;
            }
            var distance = Vector3.DistanceSquared(person.transform.position, centre);
            if (distance > removeDistance * removeDistance) Place(person);
            person.SetNear(distance < hitDistance * hitDistance);
        }
    }

    private void Place(Pedestrian person)
    {
        var centre = focus.position;
        for (var attempt = 0; attempt < TriesPerPlacement; attempt++)
        {
            var angle = _random.NextSingle() * 2f * MathF.PI;
            var reach = spawnMin + _random.NextSingle() * (spawnMax - spawnMin);
            var corner = sidewalks.Nearest(centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * reach);
            var spot = sidewalks.nodes[corner];
            var distance = Vector3.Distance(spot, centre);
            if (distance < spawnMin || distance > spawnMax || Sight.Seen(spot, sightDistance)) continue;
            person.PlaceAt(corner);
            return;
        }
    }
}
