using System.Numerics;
using Game.Cars;
using Game.City;
using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Game.Traffic;

/// <summary>
/// The city bus: a long box of a car (<see cref="Shape"/>) whose cabin runs nose to tail, drawn in one mesh
/// like the traffic cars: the coarse body in its paint with a pale band under the roof, a row of windows
/// parted by pillars down each side, two folding doors on the kerb side, a lit route sign over the
/// windscreen, the trim and big wheels. Its lamps come from <see cref="CarLamps"/>, so they light like a car's. Faces -Z.
/// </summary>
public static class BusBody
{
    public static readonly CarShape Shape = new(11f, 2.5f, 0.45f, 0.75f, 10.8f, 0f, 2.44f, 3.05f, 0.2f, 0.05f);

    private const float WindowPitch = 1.25f;
    private const float BandHeight = 0.38f;
    private const float DoorWidth = 1.15f;
    /// <summary>Where the doors' middles are along the bus: ahead of the front wheels, and mid-way.</summary>
    private static readonly float[] Doors = { -4.55f, 0.6f };
    private static readonly Color Band = new(0.93f, 0.93f, 0.9f);
    private static readonly Color Pillar = new(0.08f, 0.08f, 0.09f);
    private static readonly Color DoorFrame = new(0.2f, 0.2f, 0.22f);
    private static readonly Color DoorGlass = new(0.07f, 0.1f, 0.13f);
    private static readonly Color RouteSign = new(1f, 0.62f, 0.1f);
    private static readonly Color Glass = new(0.3f, 0.4f, 0.46f);

    public static Mesh Whole(Color paint)
    {
        var s = Shape;
        var b = new MeshBuilder();
        b.Append(CarBodyMeshes.Body(s, CarBodyMeshes.FarDetail), Matrix4x4.Identity, paint);
        b.Append(CarBodyMeshes.Glass(s), Matrix4x4.Identity, Glass);
        b.Append(CarBodyMeshes.Trim(s, interior: false), Matrix4x4.Identity);
        var glassTop = s.Roof - 0.05f;
        var bandFoot = glassTop - BandHeight;
        var half = s.CabinWidth / 2f;
        // The glass leans in towards the roof; the pieces on it follow, a little proud of it.
        float SideAt(float y) => half + 0.015f - 0.1f * Math.Clamp((y - s.Belt) / (glassTop - s.Belt), 0f, 1f);
        foreach (var side in new[] { -1f, 1f })
        {
            var across = new Vector3(side, 0f, 0f);
            b.AddBar(new Vector3(side * SideAt(bandFoot), bandFoot, s.RoofFront + 0.05f), new Vector3(side * SideAt(bandFoot), bandFoot, s.RoofRear - 0.05f), across, BandHeight * 0.6f, 0.03f, Band);
            b.AddBar(new Vector3(side * SideAt(glassTop - 0.08f), glassTop - 0.08f, s.RoofFront + 0.05f), new Vector3(side * SideAt(glassTop - 0.08f), glassTop - 0.08f, s.RoofRear - 0.05f), across, 0.16f, 0.03f, Band);
            for (var z = s.RoofFront + WindowPitch; z < s.RoofRear - 0.3f; z += WindowPitch)
                b.AddBar(new Vector3(side * SideAt(s.Belt), s.Belt, z), new Vector3(side * SideAt(bandFoot), bandFoot, z), Vector3.UnitZ, 0.14f, 0.03f, paint);
        }
        foreach (var z in Doors)
        {
            var x = s.HalfWidthAt(z) + 0.01f;
            foreach (var leaf in new[] { -1f, 1f })
            {
                var middle = z + leaf * DoorWidth / 4f;
                CarBodyMeshes.Add(b, new Vector3(0.03f, bandFoot - s.Sill, DoorWidth / 2f - 0.04f), new Vector3(x, (bandFoot + s.Sill) / 2f, middle), DoorFrame);
                CarBodyMeshes.Add(b, new Vector3(0.035f, bandFoot - s.Sill - 0.5f, DoorWidth / 2f - 0.2f), new Vector3(x + 0.005f, (bandFoot + s.Sill) / 2f + 0.1f, middle), DoorGlass);
            }
        }
        // The route sign across the top of the windscreen.
        CarBodyMeshes.Add(b, new Vector3(s.CabinWidth * 0.7f, 0.22f, 0.03f), new Vector3(0f, glassTop - 0.17f, s.CabinFront - 0.01f), RouteSign);
        var wheel = CityMeshes.Wheel(CarShape.AxleHeight);
        var track = (s.Width - 0.2f) / 2f;
        foreach (var x in new[] { -track, track })
            foreach (var z in new[] { -s.WheelOffset, s.WheelOffset })
                b.Append(wheel, Matrix4x4.CreateTranslation(x, CarShape.AxleHeight, z));
        return b.ToMesh("Bus");
    }
}
