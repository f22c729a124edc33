using System.Numerics;
using Platform;

namespace Game;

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

    /// <summary>Centre-line offset of the right-hand lane.</summary>
    private const float Lane = 2.5f;

    /// <summary>The places of today's grid city (<see cref="CityBlocks"/>): stops along every road, in the right-hand lane.</summary>
    public static CityPlaces FromGrid()
    {
        var lines = CityBlocks.Lines;
        var extent = CityBlocks.Extent;
        var roads = new List<(Vector2, Vector2)>();
        foreach (var line in lines)
        {
            roads.Add((new Vector2(line, 0f), new Vector2(CityBlocks.RoadWidth, 2f * extent)));
            roads.Add((new Vector2(0f, line), new Vector2(2f * extent, CityBlocks.RoadWidth)));
        }
        return new CityPlaces
        {
            // Eight stops along each of the six roads: 48 destinations over the whole city.
            TaxiDestinations = Stops(lines, new[] { -70f, -50f, -30f, -10f, 10f, 30f, 50f, 70f }),
            TaxiPickups = Stops(lines, new[] { -60f, -20f, 45f, 62f }),
            // Cargo stands across the whole road, clear of the parked cars.
            CargoLoads = Stops(lines, new[] { -25f, 55f }, 0f),
            CargoDeliveries = Stops(lines, new[] { -55f, 25f }, 0f),
            PursuitZones = new[] { new Place(new Vector3(-20f, 0f, 40f + Lane), Vector3.UnitX), new Place(new Vector3(-40f + Lane, 0f, -20f), -Vector3.UnitZ) },
            Garages = new[] { new Place(new Vector3(-20f, 0f, 20f), Vector3.UnitZ), new Place(new Vector3(60f, 0f, -60f), Vector3.UnitZ) },
            Enemies = new[]
            {
                new Place(new Vector3(-65f, 0f, -40f + Lane), Vector3.UnitX), new Place(new Vector3(65f, 0f, -40f - Lane), -Vector3.UnitX),
                new Place(new Vector3(65f, 0f, 40f - Lane), -Vector3.UnitX),
            },
            Roads = roads,
            Extent = extent,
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
