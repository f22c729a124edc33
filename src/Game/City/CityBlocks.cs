using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Game.City;

/// <summary>
/// The city's static ground from its plan (<see cref="CityLayout"/>): grass inside a boundary wall, the
/// ring road, avenues and streets with their crossings, raised blocks whose edges are the kerbs, and on
/// them each district's buildings, the park's trees, lamps and trees along the kerbs, and the drive-in
/// sites. Solids keep their colliders; the drawing is merged into a few meshes per ground cell. The city's
/// root carries the road graph, the sidewalks and the named places; the scene's settings light the
/// facades' windows and the lamps' heads at night.
/// </summary>
public static class CityBlocks
{
    private const float RoadLift = 0.01f;
    private const float Setback = 4f;
    private const float PropSpacing = 16f;
    private const float BatchCell = 240f;

    public static GameObject Build()
    {
        var root = new GameObject("City") { layer = Layers.Ground };
        var p = new CityPalette();
        Ground(root, p);
        Roads(root, p);

        var places = new GameObject("Places", root.transform).AddComponent<CityLandmarks>();
        var sites = CitySites.Build(root, p, places);
        var spans = CityLayout.Spans();
        for (var a = 0; a < spans.Count; a++)
            for (var b = 0; b < spans.Count; b++)
                Block(root, p, spans[a], spans[b], a * spans.Count + b, sites);
        DistrictPlaces(places);

        var roads = root.AddComponent<RoadGraph>();
        roads.BuildGrid(CityLayout.Lines);
        root.AddComponent<SidewalkGraph>().BuildGrid(spans);
        var signals = root.AddComponent<CrossingSignals>();
        signals.BuildGrid(CityLayout.Lines);
        SignalPosts.Build(root, p, roads, signals);
        BusShelters.Build(root, p);
        StaticBatcher.Combine(root, BatchCell);
        return root;
    }

    /// <summary>One solid ground under everything; grass shows only outside the roads and blocks.</summary>
    private static void Ground(GameObject root, CityPalette p)
    {
        const float e = CityLayout.Extent;
        var ground = new GameObject("Ground", root.transform) { layer = root.layer };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(2f * e + 10f, 1f, 2f * e + 10f);
        Flat(MeshPiece(root, "Grass", Primitives.Plane(2f * e, 2f * e), p.Solid, new Vector3(0f, -0.005f, 0f), Quaternion.Identity, CityPalette.Grass));
        Boundary(root, p, e);
    }

    /// <summary>
    /// A low wall round the grass, so nothing drives off the edge of the world; its collider stands taller
    /// than the wall, so a car leaping a kerb cannot clear it.
    /// </summary>
    private static void Boundary(GameObject root, CityPalette p, float half)
    {
        const float height = 0.9f, thickness = 0.5f, colliderHeight = 5f;
        var length = 2f * half + thickness;
        foreach (var sign in new[] { -1f, 1f })
        {
            var centre = sign * half;
            Solid(root, p, "Boundary", new Vector3(0f, height / 2f, centre), new Vector3(length, height, thickness), CityPalette.Concrete, colliderHeight);
            Solid(root, p, "Boundary", new Vector3(centre, height / 2f, 0f), new Vector3(thickness, height, length), CityPalette.Concrete, colliderHeight);
        }
    }

    /// <summary>Every road between two crossings, both ways across the grid, and the crossings.</summary>
    private static void Roads(GameObject root, CityPalette p)
    {
        var lines = CityLayout.Lines;
        var alongX = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        foreach (var (at, kind) in lines)
        {
            var width = CityLayout.Width(kind);
            for (var j = 0; j + 1 < lines.Length; j++)
            {
                var from = lines[j].at + CityLayout.Width(lines[j].kind) / 2f;
                var to = lines[j + 1].at - CityLayout.Width(lines[j + 1].kind) / 2f;
                var mesh = CityMeshes.Road(width, to - from);
                var mid = (from + to) / 2f;
                Flat(MeshPiece(root, "Road", mesh, p.Road, new Vector3(at, RoadLift, mid), Quaternion.Identity));
                Flat(MeshPiece(root, "Road", mesh, p.Road, new Vector3(mid, RoadLift, at), alongX));
            }
            foreach (var (cross, crossKind) in lines)
                Flat(MeshPiece(root, "Crossing", CityMeshes.Crossing(width, CityLayout.Width(crossKind)), p.Road, new Vector3(at, RoadLift, cross), Quaternion.Identity));
        }
    }

    /// <summary>A raised block: pavement with lamps and trees along its kerbs, and its district's buildings inside.</summary>
    private static void Block(GameObject root, CityPalette p, (float min, float max) x, (float min, float max) z, int index, CitySites sites)
    {
        var centre = new Vector3((x.min + x.max) / 2f, 0f, (z.min + z.max) / 2f);
        var size = new Vector2(x.max - x.min, z.max - z.min);
        const float k = CityLayout.KerbHeight;
        Solid(root, p, "Block", centre + new Vector3(0f, k / 2f, 0f), new Vector3(size.X, k, size.Y), CityPalette.Pavement);
        StreetProps(root, p, x, z);

        var random = new Random(index * 31 + 5);
        var inner = size - new Vector2(2f * Setback);
        var top = centre + new Vector3(0f, k, 0f);
        var district = CityLayout.DistrictAt(centre.X, centre.Z);
        if (district == CityLayout.District.Park)
        {
            Flat(MeshPiece(root, "Lawn", Primitives.Plane(inner.X, inner.Y), p.Solid, top + new Vector3(0f, 0.01f, 0f), Quaternion.Identity, CityPalette.Grass));
            for (var i = 0; i < (int)(inner.X * inner.Y / 350f); i++)
                Tree(root, p, top + new Vector3((random.NextSingle() - 0.5f) * inner.X * 0.9f, 0f, (random.NextSingle() - 0.5f) * inner.Y * 0.9f));
            return;
        }

        var (lotSize, minFloors, maxFloors) = district switch
        {
            CityLayout.District.Downtown => (30f, 8, 18),
            CityLayout.District.Midtown => (26f, 4, 9),
            CityLayout.District.Residential => (17f, 2, 4),
            _ => (36f, 2, 3),
        };
        int nx = Math.Max(1, (int)(inner.X / lotSize)), nz = Math.Max(1, (int)(inner.Y / lotSize));
        var lot = new Vector2(inner.X / nx, inner.Y / nz);
        for (var ix = 0; ix < nx; ix++)
            for (var iz = 0; iz < nz; iz++)
            {
                var lotCentre = top + new Vector3(-inner.X / 2f + (ix + 0.5f) * lot.X, 0f, -inner.Y / 2f + (iz + 0.5f) * lot.Y);
                if (sites.Covers(lotCentre, MathF.Max(lot.X, lot.Y) / 2f)) continue;
                // Homes leave a lot here and there to a garden tree; everywhere else most lots are built on.
                if (random.NextSingle() < (district == CityLayout.District.Residential ? 0.25f : 0.12f))
                {
                    if (district != CityLayout.District.Industrial) Tree(root, p, lotCentre);
                    continue;
                }
                var floors = random.Next(minFloors, maxFloors + 1);
                var footprint = new Vector2(lot.X - 3f - random.NextSingle() * 2f, lot.Y - 3f - random.NextSingle() * 2f);
                Building(root, p, lotCentre, new Vector3(footprint.X, floors * 3.2f, footprint.Y), CityPalette.Walls[random.Next(CityPalette.Walls.Length)]);
            }
    }

    public static void Building(GameObject root, CityPalette p, Vector3 ground, Vector3 size, Color wall)
    {
        var go = MeshPiece(root, "Building", CityMeshes.Walls(size, wall), p.Facade, ground, Quaternion.Identity);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        MeshPiece(root, "Roof", Primitives.Box(size.X + 0.4f, 0.4f, size.Z + 0.4f), p.Solid, ground + new Vector3(0f, size.Y + 0.2f, 0f), Quaternion.Identity, CityPalette.Roof);
    }

    /// <summary>Lamps leaning over the road and trees between them, a little in from every kerb.</summary>
    private static void StreetProps(GameObject root, CityPalette p, (float min, float max) x, (float min, float max) z)
    {
        const float inset = 0.7f;
        var sides = new (Vector3 from, Vector3 along, float length, Vector3 toRoad)[]
        {
            (new(x.min + inset, 0f, z.min), Vector3.UnitZ, z.max - z.min, -Vector3.UnitX),
            (new(x.max - inset, 0f, z.min), Vector3.UnitZ, z.max - z.min, Vector3.UnitX),
            (new(x.min, 0f, z.min + inset), Vector3.UnitX, x.max - x.min, -Vector3.UnitZ),
            (new(x.min, 0f, z.max - inset), Vector3.UnitX, x.max - x.min, Vector3.UnitZ),
        };
        foreach (var (from, along, length, toRoad) in sides)
        {
            var count = Math.Max(1, (int)(length / PropSpacing));
            for (var i = 0; i < count; i++)
            {
                var at = from + along * ((i + 0.5f) * length / count) + Vector3.UnitY * CityLayout.KerbHeight;
                if (i % 2 == 0) Lamp(root, p, at, toRoad);
                else Tree(root, p, at - toRoad * 0.6f);
            }
        }
    }

    private static void Lamp(GameObject root, CityPalette p, Vector3 foot, Vector3 toRoad)
    {
        var facing = CityMeshes.LampFacing(toRoad);
        var go = MeshPiece(root, "Lamp", CityMeshes.LampPole(), p.Solid, foot, facing);
        MeshPiece(root, "LampHead", CityMeshes.LampGlass(), p.LampHead, foot, facing);
        Collider(go, new Vector3(0.2f, 5f, 0.2f), 2.5f);
        CityMeshes.LampLight(go.transform);
    }

    public static void Tree(GameObject root, CityPalette p, Vector3 foot)
    {
        var go = MeshPiece(root, "Tree", CityMeshes.Tree(), p.Solid, foot, Quaternion.Identity);
        Collider(go, new Vector3(0.35f, 2.2f, 0.35f), 1.1f);
    }

    private static void DistrictPlaces(CityLandmarks places)
    {
        foreach (var (district, min, max) in CityLayout.DistrictAreas())
        {
            var centre = (min + max) / 2f;
            places.Districts.Add(places.Place(district.ToString(), new Vector3(centre.X, 0f, centre.Y), -Vector3.UnitZ));
            places.DistrictKinds.Add(district);
        }
    }

    private static void Collider(GameObject go, Vector3 size, float centreHeight)
    {
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, centreHeight, 0f);
    }

    /// <summary>A box of the plain material, centred on the position, with a collider as tall as the box or taller.</summary>
    public static GameObject Solid(GameObject root, CityPalette p, string name, Vector3 centre, Vector3 size, Color color, float? colliderHeight = null)
    {
        var go = MeshPiece(root, name, Primitives.Box(size), p.Solid, centre, Quaternion.Identity, color);
        go.AddComponent<BoxCollider>().size = size with { Y = colliderHeight ?? size.Y };
        return go;
    }

    /// <summary>Ground that lies flat casts no sun shadow worth the shadow map's time.</summary>
    private static void Flat(GameObject piece) => piece.GetComponent<MeshRenderer>()!.castShadows = false;

    /// <summary>The city's root stays at the origin, so local poses are world poses.</summary>
    public static GameObject MeshPiece(GameObject root, string name, Mesh mesh, Material material, Vector3 position, Quaternion rotation, Color? tint = null)
    {
        if (tint is { } t)
        {
            var b = new MeshBuilder();
            b.Append(mesh, Matrix4x4.Identity, t);
            mesh = b.ToMesh(mesh.name);
        }
        return MeshObject.Create(name, mesh, material, root.transform, position, rotation);
    }
}
