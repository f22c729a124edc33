using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.City;

/// <summary>
/// The solids of the city's jobs, coloured per vertex like <see cref="CityMeshes"/>: the guidance arrow, the
/// cargo, a standing passenger, the siren light bar and the glowing markers of pick-up and delivery points.
/// </summary>
public static class JobMeshes
{
    private static readonly Color Crate = new(0.62f, 0.42f, 0.22f);
    private static readonly Color Strap = new(0.2f, 0.2f, 0.22f);
    private static readonly Color BarBase = new(0.12f, 0.12f, 0.14f);

    /// <summary>An arrow lying flat, pointing along -Z, its middle on the origin.</summary>
    public static Mesh Arrow()
    {
        var b = new MeshBuilder();
        b.Append(Primitives.Box(0.35f, 0.12f, 1.1f), Matrix4x4.CreateTranslation(0f, 0f, 0.35f));
        // The head: a flat triangle, its top and its underside, and the back edge.
        const float y = 0.06f;
        Vector3 tip = new(0f, y, -1f), left = new(-0.55f, y, -0.2f), right = new(0.55f, y, -0.2f);
        var down = new Vector3(0f, 2f * y, 0f);
        b.AddFlatTriangle(tip, left, right);
        b.AddFlatTriangle(tip - down, right - down, left - down);
        b.AddQuad(left - down, left, tip, tip - down);
        b.AddQuad(right, right - down, tip - down, tip);
        return b.ToMesh("Arrow");
    }

    /// <summary>Three strapped crates for a car's roof, standing on the origin.</summary>
    public static Mesh Cargo()
    {
        var b = new MeshBuilder();
        foreach (var (x, z, s) in new[] { (-0.35f, 0.45f, 0.62f), (0.35f, 0.45f, 0.62f), (0f, -0.35f, 0.7f) })
        {
            b.Append(Primitives.Box(s, s, s), Matrix4x4.CreateTranslation(x, s / 2f, z), Crate);
            b.Append(Primitives.Box(s + 0.02f, s + 0.02f, 0.06f), Matrix4x4.CreateTranslation(x, s / 2f, z), Strap);
        }
        return b.ToMesh("Cargo");
    }

    /// <summary>A standing person facing -Z, the shirt in its colour.</summary>
    public static Mesh Passenger(Color shirt)
    {
        var b = new MeshBuilder();
        b.Append(CityMeshes.WalkerBody(shirt), Matrix4x4.Identity);
        foreach (var hip in CityMeshes.Hips) b.Append(CityMeshes.WalkerLimb(leg: true, shirt), Matrix4x4.CreateTranslation(hip));
        foreach (var shoulder in CityMeshes.Shoulders) b.Append(CityMeshes.WalkerLimb(leg: false, shirt), Matrix4x4.CreateTranslation(shoulder));
        return b.ToMesh("Passenger");
    }

    /// <summary>The light bar's dark base across a roof.</summary>
    public static Mesh LightBarBase()
    {
        var b = new MeshBuilder();
        b.Append(Primitives.Box(1.2f, 0.1f, 0.3f), Matrix4x4.Identity, BarBase);
        return b.ToMesh("LightBar");
    }

    /// <summary>One lamp of the light bar.</summary>
    public static Mesh Lamp() => Primitives.Box(0.5f, 0.16f, 0.26f);

    /// <summary>A tall see-through column marking a point from afar, standing on the origin.</summary>
    public static Mesh Beacon(float radius) => Moved(Primitives.Cylinder(radius, 6f, 20), new Vector3(0f, 3f, 0f));

    /// <summary>A flat disc for a map, facing up.</summary>
    public static Mesh Disc(float radius) => Moved(Primitives.Cylinder(radius, 0.1f, 20), Vector3.Zero);

    private static Mesh Moved(Mesh mesh, Vector3 by)
    {
        var b = new MeshBuilder();
        b.Append(mesh, Matrix4x4.CreateTranslation(by));
        return b.ToMesh(mesh.name);
    }
}
