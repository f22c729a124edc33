using System.Numerics;
using Game.Cars;
using Game.City;
using Game.Common;
using Platform;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>
/// The active job's way on both maps: while the current car's guide arrow shows, a line from the car along
/// the city's roads to the place the arrow points at (up the car's road, along a cross road, down the
/// destination's road). Drawn again only when the car has gone some way or the place changes.
/// </summary>
public sealed class MapRoute : Behaviour
{
    private const float Width = 7f;
    private const float Height = 0.3f;
    private const float RedrawAfter = 12f;

    public MeshFilter Line = null!;

    [NonCloned] private Vector3 _drawnFrom = new(float.MaxValue);
    [NonCloned] private Vector3 _drawnTo;

    protected override void LateUpdate()
    {
        var arrow = CurrentCar.Details?.GuideArrow;
        var target = arrow != null && arrow!.activeInHierarchy ? arrow.GetComponent<LookAtTarget>()?.Target : null;
        var shown = target != null && CurrentCar.Vehicle != null;
        if (Line.gameObject.activeSelf != shown) Line.gameObject.SetActive(shown);
        if (!shown) return;
        var from = CurrentCar.Vehicle!.transform.position;
        var to = target!.position;
        if (to == _drawnTo && Vector3.Distance(from, _drawnFrom) < RedrawAfter) return;
        _drawnFrom = from;
        _drawnTo = to;
        Line.sharedMesh = Strip(Path(from, to));
    }

    /// <summary>The corners of the way from one point to another along the grid's roads, on the ground.</summary>
    public static List<Vector3> Path(Vector3 from, Vector3 to)
    {
        // Worked out for a car on a road along Z; on a road along X it is the same with the axes swapped.
        if (!OnRoadAlongZ(from)) return Path(Swapped(from), Swapped(to)).Select(Swapped).ToList();
        var x = Snap(from.X);
        var points = new List<Vector3> { Flat(from.X, from.Z), Flat(x, from.Z) };
        if (OnRoadAlongZ(to))
        {
            // Both roads run along Z: across on the cross road nearest the place.
            var z = Snap(to.Z);
            points.Add(Flat(x, z));
            points.Add(Flat(Snap(to.X), z));
            points.Add(Flat(Snap(to.X), to.Z));
        }
        else
        {
            points.Add(Flat(x, Snap(to.Z)));
            points.Add(Flat(to.X, Snap(to.Z)));
        }
        points.Add(Flat(to.X, to.Z));
        return points;
    }

    private static Vector3 Swapped(Vector3 v) => new(v.Z, v.Y, v.X);

    /// <summary>Whether a point lies on a road that runs along Z (its X near a road line) rather than along X.</summary>
    private static bool OnRoadAlongZ(Vector3 p) => MathF.Abs(p.X - Snap(p.X)) <= MathF.Abs(p.Z - Snap(p.Z));

    /// <summary>The road line nearest a coordinate; the grid's lines run the same both ways.</summary>
    private static float Snap(float v) => CityLayout.Lines.MinBy(l => MathF.Abs(l.at - v)).at;

    private static Vector3 Flat(float x, float z) => new(x, Height, z);

    private static Mesh Strip(List<Vector3> points)
    {
        var b = new MeshBuilder();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var along = points[i + 1] - points[i];
            if (along.LengthSquared() < 0.01f) continue;
            var side = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY)) * (Width / 2f);
            var ahead = Vector3.Normalize(along) * (Width / 2f);
            Vector3 a = points[i] - ahead, c = points[i + 1] + ahead;
            b.AddQuadFacing(a - side, a + side, c + side, c - side, Vector3.UnitY, Color.white);
        }
        return b.ToMesh("MapRoute");
    }
}
