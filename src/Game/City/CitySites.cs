using System.Numerics;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.City;

/// <summary>
/// The city's special places and what stands on them: two garages and a tuning bay (sheds a car drives
/// into, the door rolled up, lit inside), the gas station's canopy and pumps, and the player's spawn points, each a short walk behind the
/// parking spot of a car. Blocks leave these lots free of buildings.
/// </summary>
public sealed class CitySites
{
    private const float ShedWidth = 12f;
    private const float ShedDepth = 16f;
    private const float ShedHeight = 5f;
    private const float WallThickness = 0.4f;

    private static readonly Color ShedWall = new(0.5f, 0.55f, 0.62f);
    private static readonly Color Canopy = new(0.85f, 0.2f, 0.15f);
    private static readonly Color Pump = new(0.9f, 0.9f, 0.88f);
    private static readonly Color DoorYellow = new(0.95f, 0.75f, 0.1f);

    /// <summary>Spawn points and the parking spot ahead of each: the player walks 9 m up the parking strip to the car.</summary>
    public static readonly (Vector3 spawn, Vector3 car, Vector3 facing)[] Starts =
    {
        (new(61f, 0f, 40f + 3.5f), new(70f, 0f, 40f + CityLayout.ParkingOffset), Vector3.UnitX),
        (new(-3.5f, 0f, -27f), new(-CityLayout.ParkingOffset, 0f, -18f), Vector3.UnitZ),
        (new(3.5f, 0f, 27f), new(CityLayout.ParkingOffset, 0f, 18f), -Vector3.UnitZ),
    };

    /// <summary>The tuning bay's door, on the pavement of the industrial block off the east avenue; the shed runs north (+Z) from it.</summary>
    public static readonly Vector3 TuningBayEntrance = new(260f, CityLayout.KerbHeight, 208.5f);

    /// <summary>The middle of the tuning bay's floor, inside its shed, where no traffic drives.</summary>
    public static Vector3 TuningBayFloor => TuningBayEntrance + Vector3.UnitZ * 9f;

    private readonly List<(Vector3 centre, float radius)> _lots = new();

    /// <summary>Whether a lot of the given half size at the point would overlap one of the sites.</summary>
    public bool Covers(Vector3 point, float halfSize)
    {
        foreach (var (centre, radius) in _lots)
            if (MathF.Abs(point.X - centre.X) < radius + halfSize && MathF.Abs(point.Z - centre.Z) < radius + halfSize) return true;
        return false;
    }

    public static CitySites Build(GameObject root, CityPalette p, CityLandmarks places)
    {
        var sites = new CitySites();
        var k = CityLayout.KerbHeight;
        foreach (var (name, entrance) in new[] { ("GarageSite1", new Vector3(80f, k, 6.5f)), ("GarageSite2", new Vector3(-260f, k, 6.5f)) })
        {
            places.GarageSites.Add(places.Site(name, entrance, Vector3.UnitZ));
            sites.Shed(root, p, entrance, Vector3.UnitZ);
        }
        places.TuningBaySite = places.Site("TuningBay", TuningBayEntrance, Vector3.UnitZ);
        sites.Shed(root, p, TuningBayEntrance, Vector3.UnitZ);

        var station = new Vector3(150f, k, 140f);
        places.GasStation = places.Place("GasStation", station, Vector3.UnitX);
        sites.GasStation(root, p, station);

        for (var i = 0; i < Starts.Length; i++)
        {
            var (spawn, car, facing) = Starts[i];
            places.SpawnPoints.Add(places.Place("SpawnPoint" + (i + 1), spawn, facing));
            places.ParkingSpots.Add(places.Place("ParkingSpot" + (i + 1), car, facing));
        }
        return sites;
    }

    /// <summary>An open shed: back and side walls and a roof, its open front on the entrance.</summary>
    private void Shed(GameObject root, CityPalette p, Vector3 entrance, Vector3 inward)
    {
        var right = RoadGraph.RightOf(inward);
        var centre = entrance + inward * (ShedDepth / 2f + 1f);
        _lots.Add((centre, ShedDepth / 2f + 2f));
        var side = Abs(inward) * ShedDepth + Abs(right) * WallThickness + Vector3.UnitY * ShedHeight;
        var back = Abs(right) * ShedWidth + Abs(inward) * WallThickness + Vector3.UnitY * ShedHeight;
        var up = Vector3.UnitY * (ShedHeight / 2f);
        CityBlocks.Solid(root, p, "ShedWall", centre + right * (ShedWidth / 2f) + up, side, ShedWall);
        CityBlocks.Solid(root, p, "ShedWall", centre - right * (ShedWidth / 2f) + up, side, ShedWall);
        CityBlocks.Solid(root, p, "ShedWall", centre + inward * (ShedDepth / 2f) + up, back, ShedWall);
        CityBlocks.Solid(root, p, "ShedRoof", centre + Vector3.UnitY * (ShedHeight + 0.15f),
            Abs(right) * (ShedWidth + 0.8f) + Abs(inward) * (ShedDepth + 0.8f) + Vector3.UnitY * 0.3f, CityPalette.Roof);
        // The roller door, rolled up over the open front, and the light inside at night.
        CityBlocks.Solid(root, p, "ShedDoor", entrance + inward * 1.2f + Vector3.UnitY * (ShedHeight - 0.4f),
            Abs(right) * ShedWidth + Abs(inward) * 0.5f + Vector3.UnitY * 0.8f, DoorYellow);
        NightOnlyLight.Create("ShedLight", centre + Vector3.UnitY * (ShedHeight - 0.6f), 10f, 0.6f, root.transform);
    }

    /// <summary>A canopy on four posts over two pumps, and the shop behind.</summary>
    private void GasStation(GameObject root, CityPalette p, Vector3 forecourt)
    {
        _lots.Add((forecourt + new Vector3(10f, 0f, 10f), 24f));
        foreach (var (dx, dz) in new[] { (-7f, -5f), (7f, -5f), (-7f, 5f), (7f, 5f) })
            CityBlocks.Solid(root, p, "CanopyPost", forecourt + new Vector3(dx, 2.5f, dz), new Vector3(0.4f, 5f, 0.4f), CityPalette.Concrete);
        CityBlocks.Solid(root, p, "Canopy", forecourt + new Vector3(0f, 5.2f, 0f), new Vector3(16f, 0.5f, 12f), Canopy);
        foreach (var dz in new[] { -2f, 2f })
            CityBlocks.Solid(root, p, "Pump", forecourt + new Vector3(0f, 0.8f, dz), new Vector3(0.8f, 1.6f, 0.5f), Pump);
        CityBlocks.Building(root, p, forecourt + new Vector3(22f, 0f, 18f), new Vector3(12f, 4f, 8f), CityPalette.Walls[3]);
    }

    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
