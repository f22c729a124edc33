using System.Numerics;
using Platform;
using Game.City;
using Platform.Rendering;

namespace Game.Cars;

/// <summary>
/// The solids of a car model's body, built from its <see cref="CarShape"/>: the painted shell (lofted lower
/// body with its arches, roof, pillars, mirrors and door lines), the glass of the cabin, the trim (bumpers,
/// grille, wheel wells) and the lamps, each kind of lamp its own mesh so it lights on its own. Painted
/// pieces are white; other pieces are told apart by vertex colour.
/// </summary>
public static class CarBodyMeshes
{
    private static readonly Color Bumper = new(0.16f, 0.17f, 0.19f);
    private static readonly Color Chrome = new(0.8f, 0.82f, 0.86f);
    private static readonly Color Seam = new(0.05f, 0.05f, 0.06f);
    private static readonly Color Underside = new(0.04f, 0.04f, 0.05f);
    private static readonly Color Seat = new(0.2f, 0.17f, 0.15f);
    private const float RoofThickness = 0.05f;
    private const float Tumblehome = 0.1f;
    private const float BedWall = 0.3f;

    /// <summary>Stations along the body this far apart: near cars in full, far cars coarse.</summary>
    public const float FullDetail = 0.08f;
    public const float FarDetail = 0.5f;

    public static Mesh Body(CarShape s, float step = FullDetail)
    {
        var b = new MeshBuilder();
        LowerBody(b, s, step);
        var full = step <= FullDetail;
        if (full) Details(b, s);
        Cabin(b, s, full);
        if (s.Bed)
        {
            var bedLength = s.Rear - s.CabinRear;
            foreach (var x in new[] { -1f, 1f })
                Add(b, new Vector3(0.08f, BedWall, bedLength), new Vector3(x * (s.Width / 2f - 0.04f), s.Belt + BedWall / 2f, s.DeckCentre));
            Add(b, new Vector3(s.Width, BedWall, 0.08f), new Vector3(0f, s.Belt + BedWall / 2f, s.Rear - 0.04f));
        }
        return b.ToMesh("CarBody");
    }

    /// <summary>The lofted shell below the belt: one ring of ten points a station, chamfered top and foot, the underside dark.</summary>
    private static void LowerBody(MeshBuilder b, CarShape s, float step)
    {
        var rings = new List<Vector3[]>();
        var count = Math.Max(6, (int)MathF.Ceiling(s.Length / step));
        for (var i = 0; i <= count; i++)
        {
            var z = s.Front + s.Length * i / count;
            rings.Add(Section(s.HalfWidthAt(z), s.BottomAt(z), s.TopAt(z), z));
        }
        // Ring point 9 to 0 is the underside.
        b.Loft(rings, i => i == 9 ? Underside : Color.white, (p, n) => Projected(s, p, n));
    }

    /// <summary>A cross-section from the foot on the left round to the foot on the right.</summary>
    private static Vector3[] Section(float hw, float bottom, float top, float z)
    {
        var h = top - bottom;
        var chamfer = MathF.Min(0.16f, h * 0.35f);
        var foot = MathF.Min(0.06f, h * 0.15f);
        var left = new[]
        {
            new Vector2(hw - 0.08f, bottom),
            new Vector2(hw - 0.01f, bottom + foot),
            new Vector2(hw, bottom + h * 0.5f),
            new Vector2(hw - 0.025f, top - chamfer),
            new Vector2(hw - chamfer * 1.3f, top),
        };
        var ring = new Vector3[10];
        for (var i = 0; i < 5; i++)
        {
            ring[i] = new Vector3(-left[i].X, left[i].Y, z);
            ring[9 - i] = new Vector3(left[i].X, left[i].Y, z);
        }
        return ring;
    }

    /// <summary>Texture coordinates for decals and dirt: sides run along the car, tops across it.</summary>
    private static Vector2 Projected(CarShape s, Vector3 p, Vector3 n)
    {
        var along = (p.Z - s.Front) / s.Length;
        if (MathF.Abs(n.X) > MathF.Abs(n.Y)) return new Vector2(n.X < 0f ? along : 1f - along, 1f - (p.Y - s.Sill) / (s.Roof - s.Sill));
        return new Vector2(p.X / s.Width + 0.5f, along);
    }

    /// <summary>Door lines and handles on both sides, and the mirrors at the windscreen's foot.</summary>
    private static void Details(MeshBuilder b, CarShape s)
    {
        var doors = s.PanelVan || s.Bed || s.CabinLength < 1.8f
            ? new[] { s.CabinFront + 0.08f, s.CabinCentre + 0.15f }
            : new[] { s.CabinFront + 0.08f, s.CabinCentre, s.RoofRear - 0.02f };
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var z in doors) DoorLine(b, s, side, z);
            for (var d = 0; d + 1 < doors.Length; d++)
                Add(b, new Vector3(0.03f, 0.03f, 0.14f), new Vector3(side * (s.HalfWidthAt(doors[d]) - 0.005f), s.Belt - 0.1f, doors[d + 1] - 0.18f), Seam);
            var mirror = new Vector3(side * (s.CabinWidth / 2f + 0.12f), s.Belt + 0.1f, s.CabinFront + s.RakeFront * 0.25f + 0.12f);
            b.AddBar(new Vector3(side * (s.CabinWidth / 2f - 0.02f), s.Belt + 0.04f, mirror.Z), mirror, Vector3.UnitZ, 0.04f, 0.03f);
            Add(b, new Vector3(0.09f, 0.1f, 0.06f), mirror);
            Add(b, new Vector3(0.08f, 0.085f, 0.01f), mirror + new Vector3(0f, 0f, 0.031f), Seam);
        }
    }

    /// <summary>A thin dark seam up the side of the lower body at one station.</summary>
    private static void DoorLine(MeshBuilder b, CarShape s, float side, float z)
    {
        var ring = Section(s.HalfWidthAt(z) + 0.004f, s.BottomAt(z), s.TopAt(z), z);
        var outwards = new Vector3(side, 0f, 0f);
        for (var i = 1; i < 4; i++)
        {
            var (p, q) = side < 0f ? (ring[i], ring[i + 1]) : (ring[9 - i], ring[8 - i]);
            var half = new Vector3(0f, 0f, 0.007f);
            b.AddQuadFacing(p - half, p + half, q + half, q - half, outwards, Seam);
        }
    }

    /// <summary>The painted part of the cabin: the roof panel, a van's back doors and, in full detail, the pillars and the side panels behind the last door.</summary>
    private static void Cabin(MeshBuilder b, CarShape s, bool full)
    {
        var bottom = s.CabinWidth / 2f;
        var top = bottom - Tumblehome;
        var roof = s.Roof;
        // Roof panel, a little proud of the glass.
        var roofRing = new[]
        {
            new Vector3(-top - 0.015f, roof - RoofThickness, 0f), new Vector3(-top + 0.04f, roof + 0.015f, 0f),
            new Vector3(top - 0.04f, roof + 0.015f, 0f), new Vector3(top + 0.015f, roof - RoofThickness, 0f),
        };
        b.Loft(new[] { At(roofRing, s.RoofFront - 0.03f), At(roofRing, s.RoofRear + 0.03f) }, _ => Color.white);
        var glassTop = roof - RoofThickness;
        // A van's back is its doors, not a window.
        if (s.PanelVan)
            b.AddQuadFacing(new Vector3(-bottom, s.Belt - 0.02f, s.CabinRear + 0.01f), new Vector3(bottom, s.Belt - 0.02f, s.CabinRear + 0.01f),
                new Vector3(top, glassTop, s.RoofRear + 0.01f), new Vector3(-top, glassTop, s.RoofRear + 0.01f), Vector3.UnitZ, Color.white);
        if (!full) return;

        foreach (var side in new[] { -1f, 1f })
        {
            var foot = side * (bottom + 0.012f);
            var head = side * (top + 0.012f);
            var across = new Vector3(side, 0f, 0f);
            // A pillars up the windscreen's edges, B pillar behind the front door.
            b.AddBar(new Vector3(foot, s.Belt, s.CabinFront + 0.03f), new Vector3(head, glassTop, s.RoofFront), across, 0.03f, 0.09f);
            b.AddBar(new Vector3(foot, s.Belt, s.CabinCentre), new Vector3(head, glassTop, s.CabinCentre), Vector3.UnitZ, 0.1f, 0.03f);
            var rearPanel = s.PanelVan ? s.CabinCentre : Math.Clamp(s.RoofRear - 0.25f, s.CabinCentre + 0.2f, s.CabinRear - 0.05f);
            SidePanel(b, s, side, rearPanel, s.CabinRear);
            b.AddBar(new Vector3(foot, s.Belt, s.CabinRear - 0.03f), new Vector3(head, glassTop, s.RoofRear), across, 0.03f, 0.09f);
        }
    }

    /// <summary>The cabin's side between two points along it, painted, over the glass.</summary>
    private static void SidePanel(MeshBuilder b, CarShape s, float side, float from, float to)
    {
        var bottom = s.CabinWidth / 2f + 0.01f;
        var points = new List<float> { from };
        // The side's top bends where the roof meets the rear window.
        if (s.RoofRear > from && s.RoofRear < to) points.Add(s.RoofRear);
        points.Add(to);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            float z0 = points[i], z1 = points[i + 1];
            Vector3 Foot(float z) => new(side * bottom, s.Belt - 0.01f, z);
            Vector3 Head(float z)
            {
                var height = s.CabinTopAt(z) - RoofThickness - s.Belt;
                var share = Math.Clamp(height / MathF.Max(s.Roof - RoofThickness - s.Belt, 0.01f), 0f, 1f);
                return new Vector3(side * (bottom - Tumblehome * share), s.Belt + MathF.Max(height, 0.02f), z);
            }
            b.AddQuadFacing(Foot(z0), Foot(z1), Head(z1), Head(z0), new Vector3(side, 0f, 0f), Color.white);
        }
    }

    private static Vector3[] At(Vector3[] ring, float z) => ring.Select(p => p with { Z = z }).ToArray();

    /// <summary>The cabin's glass, sloping with the windscreen and the rear window, narrowing to the roof.</summary>
    public static Mesh Glass(CarShape s)
    {
        var b = new MeshBuilder();
        var bottom = s.CabinWidth / 2f;
        var rings = new List<Vector3[]>();
        foreach (var z in new[] { s.CabinFront + 0.02f, s.RoofFront, s.RoofRear, s.CabinRear - 0.02f })
        {
            var head = MathF.Max(s.CabinTopAt(z) - RoofThickness, s.Belt + 0.03f);
            var share = Math.Clamp((head - s.Belt) / MathF.Max(s.Roof - RoofThickness - s.Belt, 0.01f), 0f, 1f);
            var w = bottom - Tumblehome * share;
            rings.Add(new[] { new Vector3(-bottom, s.Belt - 0.02f, z), new Vector3(-w, head, z), new Vector3(w, head, z), new Vector3(bottom, s.Belt - 0.02f, z) });
        }
        b.Loft(rings, _ => Color.white);
        return b.ToMesh("CarGlass");
    }

    /// <summary>Half way up the glass, where the window decals sit.</summary>
    public static float GlassHeight(CarShape s) => (s.Belt + s.Roof - RoofThickness) / 2f;

    /// <summary>How far the windscreen (front) or the rear window leans back from upright, in radians.</summary>
    public static float Slope(CarShape s, bool front) => MathF.Atan2(front ? s.RakeFront : s.RakeRear, s.Roof - RoofThickness - s.Belt);

    /// <summary>Bumpers (chrome on a classic), the grille, the cabin's floor and seats, and the dark wheel wells that close the arches.</summary>
    public static Mesh Trim(CarShape s, bool interior = true)
    {
        var b = new MeshBuilder();
        var bumper = s.Classic ? Chrome : Bumper;
        foreach (var (z, end) in new[] { (s.Front, -1f), (s.Rear, 1f) })
        {
            var width = 2f * s.HalfWidthAt(z + -end * 0.1f);
            Add(b, new Vector3(width, s.Classic ? 0.08f : 0.13f, 0.14f), new Vector3(0f, s.BottomAt(z) + 0.08f, z - end * 0.03f), bumper);
        }
        var (bottom, top) = FrontFace(s);
        var grille = s.Classic ? Chrome : Seam;
        Add(b, new Vector3(s.Width * 0.36f, (top - bottom) * 0.35f, 0.02f), new Vector3(0f, bottom + (top - bottom) * 0.55f, s.Front - 0.005f), grille);
        // The cabin's floor and seat backs, dark behind the glass; a car whose glass hides them goes without.
        if (interior)
        {
            Add(b, new Vector3(s.CabinWidth - 0.08f, 0.02f, s.CabinLength - 0.1f), new Vector3(0f, s.Belt + 0.005f, s.CabinCentre), Underside);
            foreach (var x in new[] { -0.38f, 0.38f })
                b.AddBar(new Vector3(x, s.Belt, s.CabinCentre + 0.35f), new Vector3(x, s.Belt + MathF.Min(0.45f, (s.Roof - s.Belt) * 0.6f), s.CabinCentre + 0.45f), Vector3.UnitX, 0.45f, 0.12f, Seat);
        }
        var wellTop = s.BottomAt(s.WheelOffset) + 0.02f;
        var wellFoot = s.Sill - 0.1f;
        Add(b, new Vector3(s.Width - 0.5f, wellTop - wellFoot, s.Length - 0.6f), new Vector3(0f, (wellTop + wellFoot) / 2f, 0f), Underside);
        return b.ToMesh("CarTrim");
    }

    /// <summary>Foot and top of the nose's flat face, where the lamps and the grille sit.</summary>
    private static (float Bottom, float Top) FrontFace(CarShape s) => (s.BottomAt(s.Front), s.TopAt(s.Front));
    private static (float Bottom, float Top) RearFace(CarShape s) => (s.BottomAt(s.Rear), s.TopAt(s.Rear));

    /// <summary>Head lamps on the nose: a strip each side, round pairs on a classic.</summary>
    public static Mesh HeadLamps(CarShape s)
    {
        var b = new MeshBuilder();
        var (bottom, top) = FrontFace(s);
        var y = bottom + (top - bottom) * 0.62f;
        var x = s.HalfWidthAt(s.Front) - 0.26f;
        foreach (var side in new[] { -1f, 1f })
        {
            if (s.Classic)
                b.Append(Primitives.Cylinder(0.085f, 0.04f, 14), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(side * x, y, s.Front - 0.01f));
            else Add(b, new Vector3(0.34f, MathF.Min(0.13f, (top - bottom) * 0.4f), 0.03f), new Vector3(side * x, y, s.Front - 0.006f));
        }
        return b.ToMesh("HeadLamps");
    }

    /// <summary>Tail lamps, which are also the brake lamps.</summary>
    public static Mesh TailLamps(CarShape s) => RearLamps(s, 0.3f, 0f);

    /// <summary>The reversing lamps, inboard of the tail lamps.</summary>
    public static Mesh ReverseLamps(CarShape s) => RearLamps(s, 0.1f, 0.22f);

    private static Mesh RearLamps(CarShape s, float width, float inboard)
    {
        var b = new MeshBuilder();
        var (bottom, top) = RearFace(s);
        var y = bottom + (top - bottom) * 0.68f;
        var x = s.HalfWidthAt(s.Rear) - 0.24f - inboard;
        foreach (var side in new[] { -1f, 1f })
            Add(b, new Vector3(width, MathF.Min(0.12f, (top - bottom) * 0.4f), 0.03f), new Vector3(side * x, y, s.Rear + 0.006f));
        return b.ToMesh("RearLamps");
    }

    /// <summary>The number plates, front and rear, each showing the whole plate texture.</summary>
    public static Mesh Plates(CarShape s)
    {
        var b = new MeshBuilder();
        const float w = 0.26f, h = 0.06f;
        foreach (var (z, end) in new[] { (s.Front - 0.105f, -1f), (s.Rear + 0.105f, 1f) })
        {
            var y = s.BottomAt(z - end * 0.1f) + (s.Classic ? 0.18f : 0.085f);
            var n = new Vector3(0f, 0f, end);
            var right = end < 0f ? -1f : 1f;
            // Seen from outside the plate reads left to right.
            var i = b.AddVertex(new Vector3(-w * right, y - h, z), n, new Vector2(0, 1), Color.white);
            b.AddVertex(new Vector3(w * right, y - h, z), n, new Vector2(1, 1), Color.white);
            b.AddVertex(new Vector3(w * right, y + h, z), n, new Vector2(1, 0), Color.white);
            b.AddVertex(new Vector3(-w * right, y + h, z), n, new Vector2(0, 0), Color.white);
            b.AddTriangle(i, i + 1, i + 2);
            b.AddTriangle(i, i + 2, i + 3);
        }
        return b.ToMesh("Plates");
    }

    internal static void Add(MeshBuilder b, Vector3 size, Vector3 at, Color? tint = null) =>
        b.Append(Primitives.Box(size), Matrix4x4.CreateTranslation(at), tint);

    /// <summary>
    /// A whole car in one mesh, so it draws in one call: the coarse body in the paint, dark glass, the trim,
    /// lamps and four wheels that do not turn. Traffic cars wear it, and so do far parked cars. Faces -Z.
    /// </summary>
    public static Mesh WholeCar(CarShape shape, Color paint)
    {
        var b = new MeshBuilder();
        b.Append(Body(shape, FarDetail), Matrix4x4.Identity, paint);
        b.Append(Glass(shape), Matrix4x4.Identity, new Color(0.1f, 0.13f, 0.18f));
        b.Append(Trim(shape, interior: false), Matrix4x4.Identity);
        b.Append(HeadLamps(shape), Matrix4x4.Identity, new Color(1f, 0.97f, 0.85f));
        b.Append(TailLamps(shape), Matrix4x4.Identity, new Color(0.7f, 0.05f, 0.04f));
        var wheel = CityMeshes.Wheel(Platform.Vehicles.VehicleBuilder.WheelRadius);
        var track = (shape.Width - 0.1f) / 2f;
        foreach (var x in new[] { -track, track })
            foreach (var z in new[] { -shape.WheelOffset, shape.WheelOffset })
                b.Append(wheel, Matrix4x4.CreateTranslation(x, CarShape.AxleHeight, z));
        return b.ToMesh("WholeCar");
    }
}
