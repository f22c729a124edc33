/*
 * Assembles each street prop from boxes and cylinders: `Of` lifts every primitive into place,
 * gives it its colour and joins the parts in a single mesh. With the colours in the mesh,
 * `StreetPropsBuilder` can draw the different kinds with one white material. `Size` gives that
 * builder the collider box, which it centres at half the height, so mesh and collider both rely on
 * a foot at height 0. The two are separate tables, so a prop that changes shape needs both edited.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game.Pedestrians;

/// <summary>The loose street props, each one mesh coloured by its vertices, standing on its origin.</summary>
public static class PropMeshes
{
    private static readonly Color BinGreen = new(0.2f, 0.42f, 0.28f);
    private static readonly Color ConeOrange = new(0.95f, 0.45f, 0.08f);
    private static readonly Color Stripe = new(0.95f, 0.95f, 0.92f);
    private static readonly Color Steel = new(0.35f, 0.37f, 0.4f);
    private static readonly Color SignBlue = new(0.12f, 0.3f, 0.75f);
    private static readonly Color Wood = new(0.55f, 0.36f, 0.2f);
    private static readonly Color BarrierRed = new(0.85f, 0.12f, 0.1f);

    /// <summary>
    /// `StreetPropsBuilder` makes a mesh for each value and names the props after them. A value
    /// without cases of its own gets the barrier's shape and size, the default of both switches.
    /// </summary>
    public enum Kind { Bin, Cone, Sign, Bench, Barrier }

    /// <summary>The size of each prop's collider box, standing on the origin.</summary>
    public static Vector3 Size(Kind kind) => kind switch
    {
        Kind.Bin => new(0.6f, 1f, 0.6f),
        Kind.Cone => new(0.45f, 0.75f, 0.45f),
        Kind.Sign => new(0.6f, 2.4f, 0.15f),
        Kind.Bench => new(1.8f, 0.85f, 0.6f),
        _ => new(2f, 1f, 0.35f),
    };

    public static Mesh Of(Kind kind)
    {
        var b = new MeshBuilder();
        switch (kind)
        {
            case Kind.Bin:
                // Primitives are centred on their own origin, so half the height lifts one onto
                // the ground: 0.95 / 2 = 0.475. The lid spans 0.94 to 1, overlapping the body
                // slightly and ending at the collider's top.
                b.Append(Primitives.Cylinder(0.28f, 0.95f, 10), Matrix4x4.CreateTranslation(0f, 0.475f, 0f), BinGreen);
                b.Append(Primitives.Cylinder(0.3f, 0.06f, 10), Matrix4x4.CreateTranslation(0f, 0.97f, 0f), Steel);
                break;
            case Kind.Cone:
                b.Append(Primitives.Box(0.45f, 0.05f, 0.45f), Matrix4x4.CreateTranslation(0f, 0.025f, 0f), ConeOrange);
                b.Append(Primitives.Cylinder(0.16f, 0.7f, 10), Matrix4x4.CreateScale(1f, 1f, 1f) * Matrix4x4.CreateTranslation(0f, 0.4f, 0f), ConeOrange);
                // Its radius is 0.005 larger than the body's, so the band lies outside that
                // surface instead of coinciding with it.
                b.Append(Primitives.Cylinder(0.165f, 0.1f, 10), Matrix4x4.CreateTranslation(0f, 0.5f, 0f), Stripe);
                break;
            case Kind.Sign:
                b.Append(Primitives.Cylinder(0.04f, 2.2f, 6), Matrix4x4.CreateTranslation(0f, 1.1f, 0f), Steel);
                b.Append(Primitives.Box(0.6f, 0.6f, 0.05f), Matrix4x4.CreateTranslation(0f, 2.05f, 0f), SignBlue);
                b.Append(Primitives.Box(0.4f, 0.08f, 0.06f), Matrix4x4.CreateTranslation(0f, 2.05f, 0f), Stripe);
                break;
            case Kind.Bench:
                b.Append(Primitives.Box(1.8f, 0.08f, 0.5f), Matrix4x4.CreateTranslation(0f, 0.45f, 0f), Wood);
                b.Append(Primitives.Box(1.8f, 0.4f, 0.06f), Matrix4x4.CreateTranslation(0f, 0.7f, 0.25f), Wood);
                // The legs end at 0.45, inside the seat's 0.41 to 0.49, which leaves no gap.
                foreach (var x in new[] { -0.8f, 0.8f }) b.Append(Primitives.Box(0.08f, 0.45f, 0.45f), Matrix4x4.CreateTranslation(x, 0.225f, 0f), Steel);
                break;
            default:
                b.Append(Primitives.Box(2f, 0.3f, 0.1f), Matrix4x4.CreateTranslation(0f, 0.75f, 0f), BarrierRed);
                b.Append(Primitives.Box(0.5f, 0.3f, 0.11f), Matrix4x4.CreateTranslation(0f, 0.75f, 0f), Stripe);
                foreach (var x in new[] { -0.85f, 0.85f }) b.Append(Primitives.Box(0.08f, 0.9f, 0.35f), Matrix4x4.CreateTranslation(x, 0.45f, 0f), Steel);
                break;
        }
        return b.ToMesh(kind.ToString());
    }
}
