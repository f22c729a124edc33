using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.City;

/// <summary>
/// The city's low-poly solids, each one mesh with its parts told apart by vertex colour, so one material
/// draws the whole thing; a material colour tints the white parts. Cars face -Z, figures stand on their origin.
/// </summary>
public static class CityMeshes
{
    /// <summary>Metres of road per repeat of the road texture (four centre dashes).</summary>
    private const float RoadRepeat = 10f;

    private static readonly Color Rubber = new(0.07f, 0.07f, 0.08f);
    private static readonly Color HubCap = new(0.55f, 0.56f, 0.6f);
    private static readonly Color Jeans = new(0.16f, 0.22f, 0.38f);
    private static readonly Color Skin = new(0.87f, 0.67f, 0.52f);
    private static readonly Color Hair = new(0.12f, 0.08f, 0.06f);
    private static readonly Color Bark = new(0.38f, 0.26f, 0.16f);
    private static readonly Color Leaves = new(0.25f, 0.55f, 0.22f);
    private static readonly Color Steel = new(0.3f, 0.32f, 0.35f);
    public static readonly Color LampGlassColor = new(1f, 0.95f, 0.75f);

    /// <summary>A flat road strip facing up, the texture's lanes running along its length (Z).</summary>
    public static Mesh Road(float width, float length) => FlatStrip("Road", width, length, 0f, 1f);

    /// <summary>
    /// A crossing: a flat square facing up, drawn with the road's material but only from the bare asphalt
    /// between its lane lines (u 0.12 to 0.38), so crossings and roads share one draw per ground cell.
    /// </summary>
    public static Mesh Crossing(float width, float depth) => FlatStrip("Crossing", width, depth, 0.12f, 0.38f);

    /// <summary>A flat rectangle facing up, the road texture across it from u0 to u1 and repeating along it.</summary>
    private static Mesh FlatStrip(string name, float width, float length, float u0, float u1)
    {
        var b = new MeshBuilder();
        float x = width / 2f, z = length / 2f, v = length / RoadRepeat;
        var i = b.AddVertex(new Vector3(-x, 0f, z), Vector3.UnitY, new Vector2(u0, v), Color.white);
        b.AddVertex(new Vector3(x, 0f, z), Vector3.UnitY, new Vector2(u1, v), Color.white);
        b.AddVertex(new Vector3(x, 0f, -z), Vector3.UnitY, new Vector2(u1, 0f), Color.white);
        b.AddVertex(new Vector3(-x, 0f, -z), Vector3.UnitY, new Vector2(u0, 0f), Color.white);
        b.AddTriangle(i, i + 1, i + 2);
        b.AddTriangle(i, i + 2, i + 3);
        return b.ToMesh(name);
    }

    /// <summary>A wheel on the X axis: the rim is the white part, the tyre dark rubber.</summary>
    public static Mesh Wheel(float radius)
    {
        var b = new MeshBuilder();
        var axle = Matrix4x4.CreateRotationZ(MathF.PI / 2f);
        b.Append(Primitives.Cylinder(radius, 0.26f, 18), axle, Rubber);
        b.Append(Primitives.Cylinder(radius * 0.64f, 0.28f, 18), axle);
        b.Append(Primitives.Cylinder(radius * 0.2f, 0.3f, 10), axle, HubCap);
        return b.ToMesh("Wheel");
    }

    /// <summary>Where a walker's legs and arms hang from, left then right, for <see cref="WalkerLimb"/>.</summary>
    public static readonly Vector3[] Hips = { new(-0.1f, 0.86f, 0f), new(0.1f, 0.86f, 0f) };
    public static readonly Vector3[] Shoulders = { new(-0.28f, 1.42f, 0f), new(0.28f, 1.42f, 0f) };

    /// <summary>A person's torso and head, standing on the origin and facing -Z; the limbs are separate.</summary>
    public static Mesh WalkerBody(Color shirt)
    {
        var b = new MeshBuilder();
        Add(b, Primitives.Box(0.44f, 0.6f, 0.25f), new Vector3(0f, 1.15f, 0f), shirt);
        AddHead(b, new Vector3(0f, 1.6f, 0f), 0.14f);
        return b.ToMesh("Walker");
    }

    /// <summary>A leg (jeans) or an arm (the shirt's colour) hanging down from its origin at the hip or shoulder.</summary>
    public static Mesh WalkerLimb(bool leg, Color shirt)
    {
        var b = new MeshBuilder();
        if (leg) Add(b, Primitives.Box(0.16f, 0.86f, 0.2f), new Vector3(0f, -0.43f, 0f), Jeans);
        else Add(b, Primitives.Box(0.1f, 0.58f, 0.12f), new Vector3(0f, -0.29f, 0f), shirt);
        return b.ToMesh(leg ? "Leg" : "Arm");
    }

    /// <summary>A driver seated with the hands on the wheel, the seat at the origin, facing -Z.</summary>
    public static Mesh SeatedDriver(Color shirt)
    {
        var b = new MeshBuilder();
        Add(b, Primitives.Box(0.4f, 0.4f, 0.24f), new Vector3(0f, 0.2f, 0f), shirt);
        foreach (var x in new[] { -0.22f, 0.22f }) Add(b, Primitives.Box(0.09f, 0.09f, 0.36f), new Vector3(x, 0.28f, -0.2f), shirt);
        AddHead(b, new Vector3(0f, 0.52f, 0f), 0.12f);
        return b.ToMesh("SeatedDriver");
    }

    /// <summary>A trunk and a round crown.</summary>
    public static Mesh Tree()
    {
        var b = new MeshBuilder();
        Add(b, Primitives.Cylinder(0.16f, 2.2f, 8), new Vector3(0f, 1.1f, 0f), Bark);
        b.Append(Primitives.Sphere(1.4f, 6, 8), Matrix4x4.CreateScale(1f, 1.15f, 1f) * Matrix4x4.CreateTranslation(0f, 3.3f, 0f), Leaves);
        return b.ToMesh("Tree");
    }

    /// <summary>Metres of wall per repeat of the facade texture: four columns of windows and four floors.</summary>
    private static readonly Vector2 FacadeRepeat = new(14f, 12.8f);

    /// <summary>Walls darken over this height towards their foot, where less sky reaches them.</summary>
    private const float FootBand = 3.5f;
    private const float FootShade = 0.62f;

    /// <summary>
    /// The four walls of a building standing on its origin, the facade texture repeating with its size; each
    /// wall's lowest metres shade darker towards the pavement (in the vertex colours, so it costs no pixel work).
    /// </summary>
    public static Mesh Walls(Vector3 size, Color tint)
    {
        var b = new MeshBuilder();
        var h = new Vector3(size.X / 2f, 0f, size.Z / 2f);
        var corners = new[] { new Vector3(-h.X, 0f, h.Z), new Vector3(h.X, 0f, h.Z), new Vector3(h.X, 0f, -h.Z), new Vector3(-h.X, 0f, -h.Z) };
        var band = MathF.Min(FootBand, size.Y);
        var foot = new Color(tint.r * FootShade, tint.g * FootShade, tint.b * FootShade, tint.a);
        for (var i = 0; i < 4; i++)
        {
            var a = corners[i];
            var c = corners[(i + 1) % 4];
            var normal = Vector3.Normalize(Vector3.Cross(c - a, Vector3.UnitY));
            var u = Vector3.Distance(a, c) / FacadeRepeat.X;
            WallBand(b, a, c, normal, u, 0f, band, foot, tint);
            if (size.Y > band) WallBand(b, a, c, normal, u, band, size.Y, tint, tint);
        }
        return b.ToMesh("Walls");
    }

    private static void WallBand(MeshBuilder b, Vector3 a, Vector3 c, Vector3 normal, float u, float from, float to, Color low, Color high)
    {
        Vector3 y0 = new(0f, from, 0f), y1 = new(0f, to, 0f);
        float v0 = from / FacadeRepeat.Y, v1 = to / FacadeRepeat.Y;
        var k = b.AddVertex(a + y0, normal, new Vector2(0f, v0), low);
        b.AddVertex(c + y0, normal, new Vector2(u, v0), low);
        b.AddVertex(c + y1, normal, new Vector2(u, v1), high);
        b.AddVertex(a + y1, normal, new Vector2(0f, v1), high);
        b.AddTriangle(k, k + 1, k + 2);
        b.AddTriangle(k, k + 2, k + 3);
    }

    /// <summary>A street lamp's pole and arm without its glass.</summary>
    public static Mesh LampPole()
    {
        var b = new MeshBuilder();
        Add(b, Primitives.Cylinder(0.08f, 5f, 8), new Vector3(0f, 2.5f, 0f), Steel);
        Add(b, Primitives.Box(1.4f, 0.08f, 0.08f), new Vector3(-0.7f, 4.96f, 0f), Steel);
        return b.ToMesh("LampPole");
    }

    /// <summary>A street lamp's glass alone, white, where it hangs from the arm: drawn with a material of its own it can glow.</summary>
    public static Mesh LampGlass()
    {
        var b = new MeshBuilder();
        Add(b, Primitives.Box(0.5f, 0.14f, 0.26f), new Vector3(-1.3f, 4.88f, 0f));
        return b.ToMesh("LampGlass");
    }

    /// <summary>The lamp's arm reaches along its -X: the turn that points it at the road.</summary>
    public const string LampLightName = "LampLight";

    /// <summary>The pool of light under a lamp's glass, dark until the night lights it.</summary>
    public static Light LampLight(Transform lamp)
    {
        var go = new GameObject(LampLightName, lamp);
        go.transform.localPosition = new Vector3(-1.3f, 4.6f, 0f);
        var light = go.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = new Color(1f, 0.78f, 0.45f);
        light.intensity = 0f;
        light.range = 11f;
        return light;
    }

    public static Quaternion LampFacing(Vector3 toRoad) => Transform.LookRotation(Vector3.Cross(toRoad, Vector3.UnitY), Vector3.UnitY);

    private static void AddHead(MeshBuilder b, Vector3 centre, float radius)
    {
        Add(b, Primitives.Sphere(radius, 6, 10), centre, Skin);
        b.Append(Primitives.Sphere(radius * 1.04f, 6, 10), Matrix4x4.CreateScale(1f, 0.6f, 1f) * Matrix4x4.CreateTranslation(centre + new Vector3(0f, radius * 0.35f, radius * 0.08f)), Hair);
    }
    private static void Add(MeshBuilder b, Mesh part, Vector3 at, Color? tint = null) =>
        b.Append(part, Matrix4x4.CreateTranslation(at), tint);
}
