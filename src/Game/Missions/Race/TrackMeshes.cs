using System.Numerics;
using Game.City;
using Platform;
using Platform.Rendering;

namespace Game.Missions.Race;

/// <summary>The drawing of a race route: the road as one strip along the route, red and white posts along both edges, trees and lamps beside it.</summary>
public static class TrackMeshes
{
    public const float RoadWidth = 12f;
    private const float TextureRepeat = 10f;
    private const float PostSpacing = 24f;
    private const float TreeSpacing = 18f;
    private const float TreeSetback = 9f;
    private const float LampSpacing = 40f;
    private const float LampSetback = 2f;
    private static readonly Color PostRed = new(0.85f, 0.12f, 0.1f);

    /// <summary>The road surface, its texture's lanes running along the route.</summary>
    public static Mesh Road(TrackPath path)
    {
        var b = new MeshBuilder();
        var points = path.Points;
        var along = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var forward = Vector3.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            var right = Vector3.Cross(forward, Vector3.UnitY) * (RoadWidth / 2f);
            if (i > 0) along += Vector3.Distance(points[i - 1], points[i]);
            var v = along / TextureRepeat;
            b.AddVertex(points[i] - right, Vector3.UnitY, new Vector2(0f, v), Color.white);
            b.AddVertex(points[i] + right, Vector3.UnitY, new Vector2(1f, v), Color.white);
            if (i == 0) continue;
            var n = b.VertexCount;
            b.AddTriangle(n - 4, n - 1, n - 2);
            b.AddTriangle(n - 4, n - 3, n - 1);
        }
        return b.ToMesh("Road");
    }

    /// <summary>Trees well clear of both edges, every so often, staggered from side to side, none on the road where it bends back.</summary>
    public static Mesh Trees(TrackPath path)
    {
        var b = new MeshBuilder();
        var tree = CityMeshes.Tree();
        var k = 0;
        for (var d = TreeSpacing / 2f; d < path.Length; d += TreeSpacing, k++)
        {
            var (at, forward) = path.At(d);
            var side = k % 2 == 0 ? 1f : -1f;
            var spot = at + Vector3.Cross(forward, Vector3.UnitY) * (side * (RoadWidth / 2f + TreeSetback));
            if (path.DistanceTo(spot) < RoadWidth / 2f + 3f) continue;
            b.Append(tree, Matrix4x4.CreateTranslation(spot));
        }
        return b.ToMesh("Trees");
    }

    /// <summary>Street lamps just off the road, every so often, staggered from side to side, none where the road bends back.</summary>
    public static IEnumerable<(Vector3 Foot, Vector3 ToRoad)> LampSpots(TrackPath path)
    {
        var k = 0;
        for (var d = LampSpacing / 4f; d < path.Length; d += LampSpacing, k++)
        {
            var (at, forward) = path.At(d);
            var outward = Vector3.Cross(forward, Vector3.UnitY) * (k % 2 == 0 ? 1f : -1f);
            var foot = at + outward * (RoadWidth / 2f + LampSetback);
            if (path.DistanceTo(foot) < RoadWidth / 2f + 1f) continue;
            yield return (foot, -outward);
        }
    }

    /// <summary>Posts on both edges, alternating red and white, one pair every few metres.</summary>
    public static Mesh Posts(TrackPath path)
    {
        var b = new MeshBuilder();
        var post = Primitives.Box(0.3f, 1f, 0.3f);
        var k = 0;
        for (var d = 0f; d < path.Length; d += PostSpacing, k++)
        {
            var (at, forward) = path.At(d);
            var right = Vector3.Cross(forward, Vector3.UnitY) * (RoadWidth / 2f + 1f);
            var tint = k % 2 == 0 ? PostRed : Color.white;
            b.Append(post, Matrix4x4.CreateTranslation(at + right + new Vector3(0f, 0.5f, 0f)), tint);
            b.Append(post, Matrix4x4.CreateTranslation(at - right + new Vector3(0f, 0.5f, 0f)), tint);
        }
        return b.ToMesh("Posts");
    }
}
