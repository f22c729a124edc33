using System.Numerics;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.City;

/// <summary>
/// The solids of the city's jobs, coloured per vertex like <see cref="CityMeshes"/>: the cargo, a standing
/// passenger, the siren light bar and the glowing markers of pick-up and delivery points.
/// </summary>
public static class JobMeshes
{
    private static readonly Color Crate = new(0.62f, 0.42f, 0.22f);
    private static readonly Color Strap = new(0.2f, 0.2f, 0.22f);
    private static readonly Color BarBase = new(0.12f, 0.12f, 0.14f);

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
    public static Mesh Beacon(float radius) => MarkerMeshes.Moved(Primitives.Cylinder(radius, 6f, 20), new Vector3(0f, 3f, 0f));
}
