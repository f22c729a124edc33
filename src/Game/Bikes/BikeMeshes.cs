/*
 * Builds a bike's parts as separate meshes, so that BikesBuilder can place the wheels and switch
 * the lamp on their own. Each method gathers primitives in a fresh MeshBuilder, with position and
 * colour baked into the vertices, and returns a new mesh per call. All but the wheel use the
 * bike's own coordinates, so they fit together without offsets.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Bikes;

/// <summary>A motorbike's low-poly parts, facing -Z and standing on the origin, coloured by their vertices.</summary>
public static class BikeMeshes
{
    private static readonly Color Black = new(0.08f, 0.08f, 0.09f);
    private static readonly Color Chrome = new(0.7f, 0.72f, 0.75f);
    private static readonly Color Seat = new(0.15f, 0.12f, 0.1f);
    private static readonly Color Lamp = new(1f, 0.95f, 0.8f);

    /// <summary>Tank, seat, engine block, forks and the tail, in the bike's paint where white.</summary>
    public static Mesh Frame(Color paint)
    {
        var b = new MeshBuilder();
        Add(b, Primitives.Box(0.34f, 0.26f, 0.6f), new Vector3(0f, 0.95f, -0.2f), paint);
        Add(b, Primitives.Box(0.3f, 0.1f, 0.62f), new Vector3(0f, 0.98f, 0.35f), Seat);
        Add(b, Primitives.Box(0.3f, 0.34f, 0.44f), new Vector3(0f, 0.62f, 0.05f), Black);
        Add(b, Primitives.Box(0.26f, 0.14f, 0.4f), new Vector3(0f, 0.96f, 0.78f), paint);
        // The rotation stands first in the product, so each fork leg tilts by about 20 degrees in
        // place and is then moved; the other order would swing it about the bike's origin.
        foreach (var x in new[] { -0.1f, 0.1f })
            b.Append(Primitives.Box(0.05f, 0.7f, 0.05f), Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(x, 0.72f, -0.62f), Chrome);
        Add(b, Primitives.Box(0.08f, 0.08f, 0.6f), new Vector3(0.16f, 0.45f, 0.6f), Chrome);
        return b.ToMesh("BikeFrame");
    }

    /// <summary>A wheel on the X axis.</summary>
    public static Mesh Wheel(float radius)
    {
        var b = new MeshBuilder();
        var axle = Matrix4x4.CreateRotationZ(MathF.PI / 2f);
        b.Append(Primitives.Cylinder(radius, 0.12f, 16), axle, Black);
        // Slightly wider than the tyre (0.13 against 0.12), so the rim shows on both sides.
        b.Append(Primitives.Cylinder(radius * 0.6f, 0.13f, 12), axle, Chrome);
        return b.ToMesh("BikeWheel");
    }

    public static Mesh Handlebar()
    {
        var b = new MeshBuilder();
        Add(b, Primitives.Box(0.7f, 0.04f, 0.04f), new Vector3(0f, 1.12f, -0.5f), Chrome);
        Add(b, Primitives.Box(0.22f, 0.2f, 0.12f), new Vector3(0f, 1.02f, -0.66f), Black);
        return b.ToMesh("Handlebar");
    }

    /// <summary>The headlamp's glow, shown while the bike is ridden.</summary>
    public static Mesh Headlight()
    {
        var b = new MeshBuilder();
        // Its back, at -0.735 + 0.015 = -0.72, meets the front of the housing in Handlebar, at
        // -0.66 - 0.06, so move them together.
        Add(b, Primitives.Box(0.16f, 0.12f, 0.03f), new Vector3(0f, 1.02f, -0.735f), Lamp);
        return b.ToMesh("Headlight");
    }

    private static void Add(MeshBuilder b, Mesh part, Vector3 at, Color tint) => b.Append(part, Matrix4x4.CreateTranslation(at), tint);
}
