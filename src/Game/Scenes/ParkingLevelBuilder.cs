using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Game.Missions.Parking;
using Platform;
using Platform.Physics;
using Platform.Rendering;
using Platform.Vehicles;

namespace Game.Scenes;

/// <summary>
/// Builds one parking level's template: the lot with its lamps, the green bay ringed by red lines just outside it, every
/// obstacle solid and ringed in red, an optional deck with its ramp, the start mark and the level's manager.
/// The car must stop inside the red ring, touching green and no red. The root is named after the level.
/// Red is striped with pale bands across its length as well, so the edge reads apart from the plain bay
/// without its colour.
/// </summary>
public sealed class ParkingLevelBuilder
{
    /// <summary>How far outside the bay its red lines start, how wide they are, and how far red rings an obstacle.</summary>
    public const float LineGap = 0.25f;
    public const float LineWidth = 0.3f;
    public const float Halo = 0.3f;
    private const float ZoneHeight = 1.6f;
    /// <summary>From one pale band on red to the next, and a band's width.</summary>
    public const float StripePeriod = 0.6f;
    private const float StripeWidth = 0.3f;
    private const float LotSize = 140f;
    /// <summary>The asphalt in the middle of the grass, across and along.</summary>
    private static readonly Vector2 Lot = new(LotSize * 0.6f, LotSize * 0.7f);
    /// <summary>How far from the lot's middle the lamps stand: across, clear of every level's obstacles, and along to the far row.</summary>
    private const float LampRows = 28f;
    private const float LampsEnd = 42f;

    private static readonly Color Green = new(0.1f, 0.9f, 0.2f, 0.5f);
    private static readonly Color Red = new(0.95f, 0.1f, 0.08f, 0.55f);
    /// <summary>Cars parked round the bays are starter saloons.</summary>
    private static readonly CarShape ParkedShape = CarRoster.Models[CarRoster.Starter].Shape;
    private static readonly Color[] ParkedPaints = { new(0.9f, 0.9f, 0.88f), new(0.15f, 0.3f, 0.6f), new(0.2f, 0.2f, 0.22f), new(0.7f, 0.6f, 0.2f) };

    private readonly Transform _roster;
    private readonly VehicleCamera _camera;
    private readonly GameObject _screen;
    private readonly Material _lot = Materials.Lit("Lot", ProceduralTextures.Asphalt(128, lanes: false, seed: 3));
    private readonly Material _green = SceneProps.SeeThrough("Bay", Green);
    private readonly Material _red = SceneProps.SeeThrough("Red", Red);
    private readonly Material _stripe = Materials.Lit("RedStripe", new Color(0.95f, 0.94f, 0.9f), 0.1f);
    private readonly Dictionary<Vector2, Mesh> _stripes = new();
    private readonly Material _concrete = Materials.Lit("Concrete", new Color(0.62f, 0.62f, 0.6f));
    private readonly Material _barrier = Materials.Lit("Barrier", new Color(0.95f, 0.7f, 0.1f), 0.3f);
    private readonly Material _cone = Materials.Lit("Cone", new Color(1f, 0.45f, 0.05f), 0.3f);
    private readonly Material[] _paints = ParkedPaints.Select(c => Materials.CarPaint("Parked", c)).ToArray();
    private readonly Mesh _carBody = CarBodyMeshes.Body(ParkedShape);
    private readonly Mesh _carDetails = ParkedCarDetails();
    private readonly Material _details = Materials.Lit("ParkedCarDetails", Color.white, 0.6f);
    private readonly Mesh _coneMesh = Primitives.Cylinder(0.25f, 0.8f, 10);
    private readonly StreetLamps _lamps = new();

    public ParkingLevelBuilder(Transform roster, VehicleCamera camera, GameObject screen)
    {
        _roster = roster;
        _camera = camera;
        _screen = screen;
    }

    /// <summary>What every level's weather and time of day change: the lot and the concrete turn wet, the lamps light up.</summary>
    public SceneSurfaces Surfaces => new(_lot, null, _concrete, null, new[] { _lamps.Light });

    public GameObject Template(ParkingLayout level)
    {
        var root = new GameObject(level.Name, _roster);
        var centre = new Vector3(0f, 0f, -30f);
        MissionStage.Ground(root.transform, centre, 3f * LotSize);
        MeshObject.Create("Lot", Primitives.Plane(Lot.X, Lot.Y), _lot, root.transform, centre + new Vector3(0f, 0.01f, 0f));
        _lamps.Build(root.transform, LampSpots(centre));

        var bay = level.Bay;
        var green = ZoneBox(root.transform, "GreenZone", bay, _green);
        green.AddComponent<ParkingGreenTrigger>();
        foreach (var line in BayLines(bay)) RedZone(root.transform, "RedLine", line);
        var k = 0;
        foreach (var obstacle in level.Obstacles) Obstacle(root.transform, obstacle, k++);
        if (level.Deck is { } deck && level.Ramp is { } ramp) Deck(root.transform, deck, ramp);

        var start = SceneProps.Place("PlayerStart", level.Start, root.transform);
        start.transform.rotation = Transform.LookRotation(ParkingBox.Facing(level.StartHeading), Vector3.UnitY);
        var manager = new GameObject("ParkingManager", root.transform).AddComponent<ParkingManager>();
        manager.ScreenTemplate = _screen;
        manager.TimeLeft = level.Time;
        manager.Reward = level.Reward;
        manager.CanWin = true;
        manager.LevelCamera = _camera;
        manager.StartMark = start;
        return root;
    }

    /// <summary>Lamps in a row on either side of where the levels lie and two across their far end, arms reaching in.</summary>
    private static IEnumerable<(Vector3 Foot, Vector3 ToRoad)> LampSpots(Vector3 centre)
    {
        foreach (var along in new[] { -25f, 0f, 25f })
        foreach (var side in new[] { -1f, 1f })
            yield return (centre + new Vector3(side * LampRows, 0f, along), new Vector3(-side, 0f, 0f));
        foreach (var side in new[] { -1f, 1f })
            yield return (centre + new Vector3(side * LampRows / 2f, 0f, -LampsEnd), Vector3.UnitZ);
    }

    /// <summary>The four red lines round a bay, a little outside it, the corners closed.</summary>
    public static IEnumerable<ParkingBox> BayLines(ParkingBox bay)
    {
        var f = bay.Forward;
        var right = new Vector3(-f.Z, 0f, f.X);
        var offsetAcross = bay.Size.X / 2f + LineGap + LineWidth / 2f;
        var offsetAlong = bay.Size.Y / 2f + LineGap + LineWidth / 2f;
        var spanAcross = bay.Size.X + 2f * (LineGap + LineWidth);
        var spanAlong = bay.Size.Y + 2f * (LineGap + LineWidth);
        yield return bay with { Centre = bay.Centre + right * offsetAcross, Size = new Vector2(LineWidth, spanAlong) };
        yield return bay with { Centre = bay.Centre - right * offsetAcross, Size = new Vector2(LineWidth, spanAlong) };
        yield return bay with { Centre = bay.Centre + f * offsetAlong, Size = new Vector2(spanAcross, LineWidth) };
        yield return bay with { Centre = bay.Centre - f * offsetAlong, Size = new Vector2(spanAcross, LineWidth) };
    }

    /// <summary>A trigger volume over the box, drawn as a coloured slab on the ground.</summary>
    private static GameObject ZoneBox(Transform root, string name, ParkingBox box, Material material)
    {
        var zone = MeshObject.Create(name, Primitives.Box(box.Size.X, 0.06f, box.Size.Y), material, root, box.Centre + new Vector3(0f, 0.04f, 0f));
        zone.layer = Layers.Trigger;
        zone.transform.rotation = Transform.LookRotation(box.Forward, Vector3.UnitY);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(box.Size.X, ZoneHeight, box.Size.Y);
        trigger.center = new Vector3(0f, ZoneHeight / 2f, 0f);
        return zone;
    }

    private void Obstacle(Transform root, ParkingObstacle obstacle, int index)
    {
        var box = obstacle.Box;
        var (mesh, material, height) = obstacle.Kind switch
        {
            ObstacleKind.ParkedCar => (_carBody, _paints[index % _paints.Length], 1.5f),
            ObstacleKind.Cone => (_coneMesh, _cone, 0.8f),
            ObstacleKind.Barrier => (Primitives.Box(box.Size.X, 1f, box.Size.Y), _barrier, 1f),
            _ => (Primitives.Box(box.Size.X, 2.6f, box.Size.Y), _concrete, 2.6f),
        };
        var lift = obstacle.Kind is ObstacleKind.ParkedCar ? 0f : height / 2f;
        var solid = MeshObject.Create(obstacle.Kind.ToString(), mesh, material, root, box.Centre + new Vector3(0f, lift, 0f));
        solid.transform.rotation = Transform.LookRotation(box.Forward, Vector3.UnitY);
        if (obstacle.Kind is ObstacleKind.ParkedCar) MeshObject.Create("Details", _carDetails, _details, solid.transform);
        var collider = solid.AddComponent<BoxCollider>();
        collider.size = new Vector3(box.Size.X, height, box.Size.Y);
        collider.center = new Vector3(0f, height / 2f - lift, 0f);
        RedZone(root, "RedZone", box.Grown(Halo));
    }

    /// <summary>A zone that must not be touched: red, with its pale bands on top.</summary>
    private void RedZone(Transform root, string name, ParkingBox box)
    {
        var zone = ZoneBox(root, name, box, _red);
        zone.AddComponent<ParkingRedTrigger>();
        if (!_stripes.TryGetValue(box.Size, out var stripes)) _stripes[box.Size] = stripes = Stripes(box.Size);
        MeshObject.Create("Stripes", stripes, _stripe, zone.transform);
    }

    /// <summary>Bands across the longer side of a box of the given size, on its top face, from one end.</summary>
    public static Mesh Stripes(Vector2 size)
    {
        var b = new MeshBuilder();
        var alongZ = size.Y >= size.X;
        var (length, width) = alongZ ? (size.Y, size.X) : (size.X, size.Y);
        const float y = 0.035f;
        for (var from = -length / 2f; from < length / 2f; from += StripePeriod)
        {
            var to = MathF.Min(from + StripeWidth, length / 2f);
            var w = width / 2f;
            // Counter-clockwise seen from above, as a box's top face.
            if (alongZ) b.AddQuad(new(-w, y, to), new(w, y, to), new(w, y, from), new(-w, y, from));
            else b.AddQuad(new(from, y, w), new(to, y, w), new(to, y, -w), new(from, y, -w));
        }
        return b.ToMesh("RedStripes");
    }

    /// <summary>A parked car's glass, bumpers, lamps and wheels in one mesh, to go with its painted body.</summary>
    private static Mesh ParkedCarDetails()
    {
        var b = new MeshBuilder();
        b.Append(CarBodyMeshes.Glass(ParkedShape), Matrix4x4.Identity, new Color(0.08f, 0.11f, 0.16f));
        b.Append(CarBodyMeshes.Trim(ParkedShape), Matrix4x4.Identity);
        var wheel = CityMeshes.Wheel(VehicleBuilder.WheelRadius);
        foreach (var x in new[] { -0.78f, 0.78f })
        foreach (var z in new[] { -1.3f, 1.3f })
            b.Append(wheel, Matrix4x4.CreateTranslation(x, VehicleBuilder.WheelRadius, z));
        return b.ToMesh("ParkedCarDetails");
    }

    /// <summary>A solid deck and a ramp whose top runs from the ground at its near end up to the deck.</summary>
    private void Deck(Transform root, ParkingBox deck, ParkingBox ramp)
    {
        var y = ParkingLevels.DeckHeight;
        var solid = MeshObject.Create("Deck", Primitives.Box(deck.Size.X, y, deck.Size.Y), _concrete, root, deck.Centre + new Vector3(0f, y / 2f, 0f));
        solid.layer = Layers.Ground;
        solid.AddComponent<BoxCollider>().size = new Vector3(deck.Size.X, y, deck.Size.Y);

        const float thickness = 0.6f;
        var length = MathF.Sqrt(ramp.Size.Y * ramp.Size.Y + y * y);
        var pitch = MathF.Atan2(y, ramp.Size.Y);
        var rotation = Transform.LookRotation(ramp.Forward, Vector3.UnitY) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var topMiddle = ramp.Centre + new Vector3(0f, y / 2f, 0f);
        var slope = MeshObject.Create("Ramp", Primitives.Box(ramp.Size.X, thickness, length), _concrete, root, topMiddle - up * (thickness / 2f));
        slope.transform.rotation = rotation;
        slope.layer = Layers.Ground;
        slope.AddComponent<BoxCollider>().size = new Vector3(ramp.Size.X, thickness, length);
    }
}
