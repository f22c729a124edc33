using System.Numerics;
using Platform;
using Game.City;
using Platform.Rendering;

namespace Game.Cars;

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
        var top = s.Roof - RoofThickness;
        foreach (var x in new[] { -1f, 1f })
        {
            var side = x * (s.CabinWidth / 2f - 0.04f);
            Beam(b, new Vector3(side, s.Belt, s.CabinFront + 0.06f), new Vector3(side, top, s.RoofFront + 0.06f));
            Beam(b, new Vector3(side, s.Belt, s.CabinRear - 0.06f), new Vector3(side, top, s.RoofRear - 0.06f));
        }
        Add(b, new Vector3(s.CabinWidth, RoofThickness, s.RoofLength), new Vector3(0f, s.Roof - RoofThickness / 2f, s.RoofCentre));
        if (s.Bed)
        {
            var bedLength = s.Rear - s.CabinRear;
            foreach (var x in new[] { -1f, 1f })
                Add(b, new Vector3(0.08f, BedWall, bedLength), new Vector3(x * (s.Width / 2f - 0.04f), s.Belt + BedWall / 2f, s.DeckCentre));
            Add(b, new Vector3(s.Width, BedWall, 0.08f), new Vector3(0f, s.Belt + BedWall / 2f, s.Rear - 0.04f));
        }
        return b.ToMesh("CarBody");
    }

    /// <summary>The cabin's glass between the pillars, sloping with the windscreen and the rear window, in the car's own frame.</summary>
    public static Mesh Glass(CarShape s)
    {
        var b = new MeshBuilder();
        var w = s.CabinWidth / 2f - 0.04f;
        var top = s.Roof - RoofThickness - 0.02f;
        // The glass's side outline, front foot to front top: along z at the belt and under the roof.
        Vector3 At(float x, int corner) => corner switch
        {
            0 => new Vector3(x, s.Belt, s.CabinFront + 0.05f),
            1 => new Vector3(x, s.Belt, s.CabinRear - 0.05f),
            2 => new Vector3(x, top, s.RoofRear - 0.05f),
            _ => new Vector3(x, top, s.RoofFront + 0.05f),
        };
        Face(b, At(-w, 0), At(-w, 1), At(-w, 2), At(-w, 3), -Vector3.UnitX);
        Face(b, At(w, 0), At(w, 1), At(w, 2), At(w, 3), Vector3.UnitX);
        Face(b, At(-w, 3), At(w, 3), At(w, 2), At(-w, 2), Vector3.UnitY);
        Face(b, At(-w, 0), At(w, 0), At(w, 1), At(-w, 1), -Vector3.UnitY);
        Face(b, At(-w, 0), At(w, 0), At(w, 3), At(-w, 3), -Vector3.UnitZ);
        Face(b, At(-w, 1), At(w, 1), At(w, 2), At(-w, 2), Vector3.UnitZ);
        return b.ToMesh("CarGlass");
    }

    /// <summary>Half way up the glass, where the window decals sit.</summary>
    public static float GlassHeight(CarShape s) => (s.Belt + s.Roof - RoofThickness) / 2f;

    /// <summary>How far the windscreen (front) or the rear window leans back from upright, in radians.</summary>
    public static float Slope(CarShape s, bool front) => MathF.Atan2(front ? s.RakeFront : s.RakeRear, s.Roof - RoofThickness - s.Belt);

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

    /// <summary>A pillar from one point to another in a plane across the car.</summary>
    private static void Beam(MeshBuilder b, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var lean = MathF.Atan2(along.Z, along.Y);
        b.Append(Primitives.Box(Pillar, along.Length(), 0.1f), Matrix4x4.CreateRotationX(lean) * Matrix4x4.CreateTranslation((from + to) / 2f));
    }

    /// <summary>A quad of four corners in order round it, turned to face outwards.</summary>
    private static void Face(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 outwards)
    {
        if (Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), outwards) >= 0f) b.AddQuad(p0, p1, p2, p3);
        else b.AddQuad(p3, p2, p1, p0);
    }

    /// <summary>
    /// A whole traffic car in one mesh, so it draws in one call: a roster shape's body in the paint, dark
    /// glass, the trim and four wheels that do not turn. Faces -Z like the drivable car.
    /// </summary>
    public static Mesh WholeCar(CarShape shape, Color paint)
    {
        var b = new MeshBuilder();
        b.Append(Body(shape), Matrix4x4.Identity, paint);
        b.Append(Glass(shape), Matrix4x4.Identity, new Color(0.1f, 0.13f, 0.18f));
        b.Append(Trim(shape), Matrix4x4.Identity);
        var wheel = CityMeshes.Wheel(Platform.Vehicles.VehicleBuilder.WheelRadius);
        foreach (var x in new[] { -0.78f, 0.78f })
            foreach (var z in new[] { -1.3f, 1.3f })
                b.Append(wheel, Matrix4x4.CreateTranslation(x, 0.44f, z));
        return b.ToMesh("TrafficCar");
    }
}
