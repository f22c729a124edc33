using System.Numerics;
using Platform;
using Platform.Rendering;

namespace Game;

/// <summary>
/// The solids of a car model's body, built from its <see cref="CarShape"/>: the painted shell, the glass
/// between its pillars, the bumpers with lamps and the brake lamps' faces. Parts told apart by vertex colour.
/// </summary>
public static class CarBodyMeshes
{
    private static readonly Color Bumper = new(0.16f, 0.17f, 0.19f);
    private static readonly Color HeadLamp = new(1f, 0.97f, 0.85f);
    private static readonly Color TailLamp = new(0.85f, 0.06f, 0.05f);
    private const float Pillar = 0.08f;
    private const float RoofThickness = 0.07f;
    private const float BedWall = 0.3f;

    public static Mesh Body(CarShape s)
    {
        var b = new MeshBuilder();
        Add(b, new Vector3(s.Width, s.BodyHeight, s.Length), new Vector3(0f, s.Sill + s.BodyHeight / 2f, 0f));
        var pillarHeight = s.Roof - RoofThickness - s.Belt;
        foreach (var x in new[] { -1f, 1f })
        foreach (var z in new[] { s.CabinFront + 0.06f, s.CabinRear - 0.06f })
            Add(b, new Vector3(Pillar, pillarHeight, 0.1f), new Vector3(x * (s.CabinWidth / 2f - 0.04f), s.Belt + pillarHeight / 2f, z));
        Add(b, new Vector3(s.CabinWidth, RoofThickness, s.CabinLength), new Vector3(0f, s.Roof - RoofThickness / 2f, s.CabinCentre));
        if (s.Bed)
        {
            var bedLength = s.Rear - s.CabinRear;
            foreach (var x in new[] { -1f, 1f })
                Add(b, new Vector3(0.08f, BedWall, bedLength), new Vector3(x * (s.Width / 2f - 0.04f), s.Belt + BedWall / 2f, s.DeckCentre));
            Add(b, new Vector3(s.Width, BedWall, 0.08f), new Vector3(0f, s.Belt + BedWall / 2f, s.Rear - 0.04f));
        }
        return b.ToMesh("CarBody");
    }

    /// <summary>The cabin's glass, centred on its own origin; place it at <see cref="GlassCentre"/>.</summary>
    public static Mesh Glass(CarShape s) => Primitives.Box(s.CabinWidth - 0.08f, s.Roof - RoofThickness - s.Belt - 0.02f, s.CabinLength - 0.1f);

    public static Vector3 GlassCentre(CarShape s) => new(0f, (s.Belt + s.Roof - RoofThickness) / 2f, s.CabinCentre);

    /// <summary>Bumpers, head and tail lamps.</summary>
    public static Mesh Trim(CarShape s)
    {
        var b = new MeshBuilder();
        foreach (var z in new[] { s.Front - 0.03f, s.Rear + 0.03f })
            Add(b, new Vector3(s.Width + 0.1f, 0.22f, 0.14f), new Vector3(0f, s.Sill + 0.04f, z), Bumper);
        var lampHeight = s.Sill + s.BodyHeight * 0.65f;
        foreach (var x in new[] { -1f, 1f })
        {
            Add(b, new Vector3(0.38f, 0.13f, 0.05f), new Vector3(x * (s.Width / 2f - 0.24f), lampHeight, s.Front - 0.01f), HeadLamp);
            Add(b, new Vector3(0.34f, 0.12f, 0.05f), new Vector3(x * (s.Width / 2f - 0.24f), lampHeight, s.Rear + 0.01f), TailLamp);
        }
        return b.ToMesh("CarTrim");
    }

    /// <summary>The brake lamps' faces, just proud of the tail lamps, to be lit on their own.</summary>
    public static Mesh BrakeLamps(CarShape s)
    {
        var b = new MeshBuilder();
        var lampHeight = s.Sill + s.BodyHeight * 0.65f;
        foreach (var x in new[] { -1f, 1f })
            Add(b, new Vector3(0.32f, 0.1f, 0.02f), new Vector3(x * (s.Width / 2f - 0.24f), lampHeight, s.Rear + 0.045f), Color.white);
        return b.ToMesh("CarBrakeLamps");
    }

    internal static void Add(MeshBuilder b, Vector3 size, Vector3 at, Color? tint = null) =>
        b.Append(Primitives.Box(size), Matrix4x4.CreateTranslation(at), tint);
}
