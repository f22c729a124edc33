using System.Numerics;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;

namespace Game;

/// <summary>
/// The city's static ground: grass, a grid of two-lane roads with crossings, raised blocks whose edges
/// are the kerbs, buildings, trees and street lamps. Solids keep their colliders; the drawing is merged
/// into a few meshes per ground cell.
/// </summary>
public static class CityBlocks
{
    /// <summary>Centre lines of the roads, the same along X and Z.</summary>
    public static readonly float[] Lines = { -40f, 0f, 40f };
    /// <summary>The city runs from -Extent to Extent along X and Z; grass lies beyond.</summary>
    public const float Extent = 80f;
    public const float RoadWidth = 10f;
    private const float KerbHeight = 0.15f;
    private const float RoadLift = 0.01f;
    private const float Setback = 5f;
    private const float PropSpacing = 8f;
    private const float BatchCell = 40f;

    private static readonly Color Grass = new(0.36f, 0.52f, 0.3f);
    private static readonly Color Pavement = new(0.66f, 0.65f, 0.62f);
    private static readonly Color RoofColor = new(0.3f, 0.31f, 0.33f);

    private static readonly Color[] Walls =
    {
        new(0.85f, 0.78f, 0.66f), new(0.78f, 0.55f, 0.45f), new(0.7f, 0.74f, 0.78f), new(0.9f, 0.86f, 0.76f),
    };

    private sealed class Palette
    {
        public readonly Material Road = Materials.Lit("Road", ProceduralTextures.Asphalt(256, lanes: true));
        public readonly Material Crossing = Materials.Lit("Crossing", ProceduralTextures.Asphalt(128, lanes: false, seed: 2));
        public readonly Material Pavement = Materials.Lit("Pavement", CityBlocks.Pavement);
        public readonly Material Grass = Materials.Lit("Grass", CityBlocks.Grass);
        public readonly Material Roof = Materials.Lit("Roof", RoofColor);
        public readonly Material Props = Materials.Lit("Props", Color.white);
        public readonly Dictionary<(int floors, int columns, int wall), Material> Facades = new();

        public Material Facade(int floors, int columns, int wall)
        {
            if (!Facades.TryGetValue((floors, columns, wall), out var m))
                Facades[(floors, columns, wall)] = m = Materials.Lit("Facade", ProceduralTextures.Facade(floors, columns, Walls[wall], seed: floors * 7 + wall));
            return m;
        }
    }

    public static GameObject Build()
    {
        var root = new GameObject("City") { layer = Layers.Ground };
        var p = new Palette();
        Ground(root, p);

        var spans = Spans();
        var roadMeshes = spans.Select(s => CityMeshes.Road(RoadWidth, s.max - s.min)).ToArray();
        foreach (var line in Lines)
        {
            for (var i = 0; i < spans.Count; i++)
            {
                var mid = (spans[i].min + spans[i].max) / 2f;
                Flat(root, "Road", roadMeshes[i], p.Road, new Vector3(line, RoadLift, mid), Quaternion.Identity);
                Flat(root, "Road", roadMeshes[i], p.Road, new Vector3(mid, RoadLift, line), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
            }
            foreach (var cross in Lines)
                Flat(root, "Crossing", Primitives.Plane(RoadWidth, RoadWidth), p.Crossing, new Vector3(line, RoadLift, cross), Quaternion.Identity);
        }

        var block = 0;
        foreach (var x in spans)
        foreach (var z in spans)
            Block(root, p, x, z, block++);

        StaticBatcher.Combine(root, BatchCell);
        return root;
    }

    /// <summary>
    /// One solid ground under everything, drawn only as grass round the city: roads and blocks cover the
    /// rest, so the screen is not filled twice there.
    /// </summary>
    private static void Ground(GameObject root, Palette p)
    {
        const float size = 3f * Extent;
        var ground = new GameObject("Ground", root.transform) { layer = root.layer };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        const float border = (size - 2f * Extent) / 2f;
        var strip = Primitives.Plane(size, border);
        var side = Primitives.Plane(border, 2f * Extent);
        foreach (var sign in new[] { -1f, 1f })
        {
            Flat(root, "Grass", strip, p.Grass, new Vector3(0f, 0f, sign * (Extent + border / 2f)), Quaternion.Identity);
            Flat(root, "Grass", side, p.Grass, new Vector3(sign * (Extent + border / 2f), 0f, 0f), Quaternion.Identity);
        }
        Boundary(root, p, size / 2f - 2f);
    }

    /// <summary>
    /// A low wall round the grass, so nothing drives off the edge of the world; its collider stands
    /// taller than the wall, so a car leaping a kerb cannot clear it.
    /// </summary>
    private static void Boundary(GameObject root, Palette p, float half)
    {
        const float height = 0.9f, thickness = 0.5f, colliderHeight = 5f;
        var length = 2f * half + thickness;
        var along = Primitives.Box(length, height, thickness);
        var across = Primitives.Box(thickness, height, length);
        foreach (var sign in new[] { -1f, 1f })
        {
            var centre = sign * half;
            Solid(root, "Boundary", along, p.Pavement, new Vector3(0f, height / 2f, centre), new Vector3(length, colliderHeight, thickness));
            Solid(root, "Boundary", across, p.Pavement, new Vector3(centre, height / 2f, 0f), new Vector3(thickness, colliderHeight, length));
        }
    }

    /// <summary>The stretches between crossings, from the city's edge to the far edge.</summary>
    private static List<(float min, float max)> Spans()
    {
        var spans = new List<(float min, float max)>();
        var from = -Extent;
        foreach (var line in Lines)
        {
            spans.Add((from, line - RoadWidth / 2f));
            from = line + RoadWidth / 2f;
        }
        spans.Add((from, Extent));
        return spans;
    }

    /// <summary>A raised block: pavement with lamps and trees along its kerbs, and buildings or a park inside.</summary>
    private static void Block(GameObject root, Palette p, (float min, float max) x, (float min, float max) z, int index)
    {
        var centre = new Vector3((x.min + x.max) / 2f, 0f, (z.min + z.max) / 2f);
        var size = new Vector2(x.max - x.min, z.max - z.min);
        Solid(root, "Block", Primitives.Box(size.X, KerbHeight, size.Y), p.Pavement, centre + new Vector3(0f, KerbHeight / 2f, 0f), new Vector3(size.X, KerbHeight, size.Y));
        StreetProps(root, p, x, z);

        var random = new Random(index * 31 + 5);
        var inner = size - new Vector2(2f * Setback);
        if (index % 5 == 2)
        {
            Solid(root, "Park", Primitives.Box(inner.X, 0.05f, inner.Y), p.Grass, centre + new Vector3(0f, KerbHeight + 0.025f, 0f), null);
            for (var i = 0; i < 6; i++)
                Tree(root, p, centre + new Vector3((random.NextSingle() - 0.5f) * inner.X * 0.8f, KerbHeight, (random.NextSingle() - 0.5f) * inner.Y * 0.8f));
            return;
        }

        // Four lots, most of them built on, each building square with its own height and wall.
        var lot = inner / 2f;
        for (var i = 0; i < 4; i++)
        {
            if (random.NextSingle() < 0.2f) continue;
            var lotCentre = centre + new Vector3(((i & 1) - 0.5f) * lot.X, 0f, ((i >> 1) - 0.5f) * lot.Y);
            var floors = 3 + random.Next(6);
            var side = MathF.Min(lot.X, lot.Y) - 2f;
            var columns = Math.Max(2, (int)MathF.Round(side / 3.5f));
            Building(root, p, lotCentre + new Vector3(0f, KerbHeight, 0f), side, floors, columns, random.Next(Walls.Length));
        }
    }

    private static void Building(GameObject root, Palette p, Vector3 ground, float side, int floors, int columns, int wall)
    {
        var height = floors * 3.2f;
        var size = new Vector3(side, height, side);
        Solid(root, "Building", Primitives.Box(size), p.Facade(floors, columns, wall), ground + new Vector3(0f, height / 2f, 0f), size);
        Solid(root, "Roof", Primitives.Box(side + 0.4f, 0.4f, side + 0.4f), p.Roof, ground + new Vector3(0f, height + 0.2f, 0f), null);
    }

    /// <summary>Lamps leaning over the road and trees between them, a little in from every kerb.</summary>
    private static void StreetProps(GameObject root, Palette p, (float min, float max) x, (float min, float max) z)
    {
        const float inset = 1.2f;
        var sides = new (Vector3 from, Vector3 along, float length, Vector3 toRoad)[]
        {
            (new(x.min + inset, 0f, z.min), Vector3.UnitZ, z.max - z.min, -Vector3.UnitX),
            (new(x.max - inset, 0f, z.min), Vector3.UnitZ, z.max - z.min, Vector3.UnitX),
            (new(x.min, 0f, z.min + inset), Vector3.UnitX, x.max - x.min, -Vector3.UnitZ),
            (new(x.min, 0f, z.max - inset), Vector3.UnitX, x.max - x.min, Vector3.UnitZ),
        };
        foreach (var (from, along, length, toRoad) in sides)
        {
            // Only kerbs that face a road get props; the city's outer edge faces grass.
            var kerb = from + toRoad * (inset + RoadWidth / 2f);
            if (MathF.Abs(kerb.X) > Extent || MathF.Abs(kerb.Z) > Extent) continue;
            var count = (int)(length / PropSpacing);
            for (var i = 0; i < count; i++)
            {
                var at = from + along * ((i + 0.5f) * length / count) + Vector3.UnitY * KerbHeight;
                if (i % 2 == 0) Lamp(root, p, at, toRoad);
                else Tree(root, p, at);
            }
        }
    }

    private static void Lamp(GameObject root, Palette p, Vector3 foot, Vector3 toRoad)
    {
        var go = Flat(root, "Lamp", CityMeshes.Lamp(), p.Props, foot, CityMeshes.LampFacing(toRoad));
        Collider(go, new Vector3(0.2f, 5f, 0.2f), 2.5f);
    }

    private static void Tree(GameObject root, Palette p, Vector3 foot)
    {
        var go = Flat(root, "Tree", CityMeshes.Tree(), p.Props, foot, Quaternion.Identity);
        Collider(go, new Vector3(0.35f, 2.2f, 0.35f), 1.1f);
    }

    private static void Collider(GameObject go, Vector3 size, float centreHeight)
    {
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, centreHeight, 0f);
    }

    /// <summary>A drawn solid with a box collider of the given size, or none.</summary>
    private static void Solid(GameObject root, string name, Mesh mesh, Material material, Vector3 centre, Vector3? collider)
    {
        var go = Flat(root, name, mesh, material, centre, Quaternion.Identity);
        if (collider is { } size) go.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>The city's root stays at the origin, so local poses are world poses.</summary>
    private static GameObject Flat(GameObject root, string name, Mesh mesh, Material material, Vector3 position, Quaternion rotation) =>
        MeshObject.Create(name, mesh, material, root.transform, position, rotation);
}
