using System.Numerics;
using Platform;

namespace Game.City;

/// <summary>A place in the city and the way a car stands there.</summary>
public readonly record struct Place(Vector3 Position, Vector3 Facing)
{
    public Quaternion Rotation => Transform.LookRotation(Facing, Vector3.UnitY);
}

/// <summary>
/// Where the city's jobs, garages and police stand, and the strips of road and ground the maps draw. The
/// jobs' builders take their places from here, so a new city layout only has to fill one of these.
/// </summary>
public sealed class CityPlaces
{
    public required IReadOnlyList<Place> TaxiPickups { get; init; }
    public required IReadOnlyList<Place> TaxiDestinations { get; init; }
    public required IReadOnlyList<Place> CargoLoads { get; init; }
    public required IReadOnlyList<Place> CargoDeliveries { get; init; }
    public required IReadOnlyList<Place> PursuitZones { get; init; }
    public required IReadOnlyList<Place> Garages { get; init; }
    /// <summary>Where the hostile cars of the wreck-them-all objective start.</summary>
    public required IReadOnlyList<Place> Enemies { get; init; }
    /// <summary>Road strips as centre and size on the ground (x, z).</summary>
    public required IReadOnlyList<(Vector2 centre, Vector2 size)> Roads { get; init; }
    /// <summary>The built-up square's half-width; grass lies round it.</summary>
    public required float Extent { get; init; }

    /// <summary>Every place where a job, a garage or the police stands.</summary>
    public IEnumerable<Vector3> Positions =>
        TaxiPickups.Concat(TaxiDestinations).Concat(CargoLoads).Concat(CargoDeliveries).Concat(PursuitZones).Concat(Garages).Concat(Enemies).Select(p => p.Position);

    /// <summary>Centre-line offset of the right-hand lane (lane 0).</summary>
    private const float Lane = CityLayout.LaneWidth / 2f;

    /// <summary>Taxi stops stand between the lane and the parking strip, so a car in either drives into them.</summary>
    private const float Kerbside = 3.3f;

    /// <summary>The downtown streets.</summary>
    private static readonly float[] Downtown = { -40f, 0f, 40f };

    /// <summary>Halfway between crossings, where stops stand clear of the turning traffic.</summary>
    private static readonly float[] Midblock = { -380f, -260f, -160f, -80f, -20f, 20f, 80f, 160f, 260f, 380f };

    /// <summary>
    /// The places of the city's plan (<see cref="CityLayout"/>) and its landmarks: taxi stops in the
    /// right-hand lane halfway along every road, pick-ups and cargo points on the inner roads, the garages at
    /// the garage sites.
    /// </summary>
    public static CityPlaces FromLayout(CityLandmarks landmarks)
    {
        var all = CityLayout.Lines.Select(l => l.at).ToArray();
        var inner = all[2..^2];
        var avenues = CityLayout.Lines.Where(l => l.kind == CityLayout.RoadKind.Avenue).Select(l => l.at).Append(0f).ToArray();
        var roads = new List<(Vector2, Vector2)>();
        const float length = 2f * CityLayout.RingLine;
        foreach (var (at, kind) in CityLayout.Lines)
        {
            var width = CityLayout.Width(kind);
            roads.Add((new Vector2(at, 0f), new Vector2(width, length + width)));
            roads.Add((new Vector2(0f, at), new Vector2(length + width, width)));
        }
        return new CityPlaces
        {
            // Many stops downtown, and some across town on the ring road and the avenues for the long rides.
            TaxiDestinations = Stops(Downtown, Midblock.Concat(new[] { -70f, -50f, -30f, -10f, 10f, 30f, 50f, 70f }).Where(t => MathF.Abs(t) < 100f).Distinct().ToArray(), Kerbside)
                .Concat(Stops(new[] { -CityLayout.RingLine, -200f, 200f, CityLayout.RingLine }, new[] { -380f, -160f, 160f, 380f }, Kerbside)).ToArray(),
            TaxiPickups = Stops(inner, new[] { -60f, -20f, 62f, 100f }, Kerbside),
            // Cargo stands across the whole road, on the main street and the avenues.
            CargoLoads = Stops(avenues, new[] { -25f, 55f }, 0f),
            CargoDeliveries = Stops(avenues, new[] { -55f, 25f }, 0f),
            // Police posts round the city, each well away from where the player starts.
            PursuitZones = new[]
            {
                new Place(new Vector3(-160f, 0f, 120f + Lane), Vector3.UnitX), new Place(new Vector3(120f + Lane, 0f, -160f), -Vector3.UnitZ),
                new Place(new Vector3(-120f + Lane, 0f, -160f), -Vector3.UnitZ), new Place(new Vector3(200f + Lane, 0f, 160f), -Vector3.UnitZ),
            },
            Garages = landmarks.GarageSites.Select(s => new Place(s.position, s.forward)).ToArray(),
            Enemies = new[]
            {
                new Place(new Vector3(-80f, 0f, -40f + Lane), Vector3.UnitX), new Place(new Vector3(80f, 0f, -40f - Lane), -Vector3.UnitX),
                new Place(new Vector3(80f, 0f, 40f - Lane), -Vector3.UnitX),
            },
            Roads = roads,
            Extent = CityLayout.RingLine,
        };
    }

    /// <summary>A stop at each distance along each road line, in the lane of a car driving up (-Z) or east (+X).</summary>
    private static Place[] Stops(float[] lines, float[] along, float lane = Lane)
    {
        var stops = new List<Place>();
        foreach (var line in lines)
        foreach (var t in along)
        {
            stops.Add(new Place(new Vector3(line + lane, 0f, t), -Vector3.UnitZ));
            stops.Add(new Place(new Vector3(t, 0f, line + lane), Vector3.UnitX));
        }
        return stops.ToArray();
    }
}
