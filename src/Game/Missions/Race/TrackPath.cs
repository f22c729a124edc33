using System.Numerics;

namespace Game.Missions.Race;

/// <summary>
/// A race route drawn from corner points: straight legs joined by circular arcs of each corner's radius,
/// as points every few metres with their distance along the route, sampled by distance.
/// </summary>
public sealed class TrackPath
{
    private const float ArcStep = 4f;

    private readonly List<Vector3> _points = new();
    private readonly List<float> _along = new();

    public IReadOnlyList<Vector3> Points => _points;
    public float Length => _along[^1];

    public TrackPath(IReadOnlyList<RaceCorner> corners)
    {
        Add(Flat(corners[0]));
        for (var i = 1; i < corners.Count - 1; i++) AddCorner(Flat(corners[i - 1]), Flat(corners[i]), Flat(corners[i + 1]), corners[i].Radius);
        Add(Flat(corners[^1]));
    }

    /// <summary>The point and the unit direction of travel at a distance along the route.</summary>
    public (Vector3 Position, Vector3 Forward) At(float distance)
    {
        distance = Math.Clamp(distance, 0f, Length);
        var i = 1;
        while (i < _points.Count - 1 && _along[i] < distance) i++;
        var a = _points[i - 1];
        var b = _points[i];
        var span = _along[i] - _along[i - 1];
        var t = span > 0f ? (distance - _along[i - 1]) / span : 0f;
        return (Vector3.Lerp(a, b, t), Vector3.Normalize(b - a));
    }

    /// <summary>How far a point on the ground is from the nearest part of the route.</summary>
    public float DistanceTo(Vector3 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < _points.Count; i++)
        {
            var a = _points[i - 1];
            var ab = _points[i] - a;
            var t = Math.Clamp(Vector3.Dot(point - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            nearest = MathF.Min(nearest, Vector3.Distance(point, a + ab * t));
        }
        return nearest;
    }

    /// <summary>
    /// The distance along the route of the route's nearest part to a point, looked for only within a window
    /// round an earlier distance, so a circuit's start and its finish, which lie side by side, are told apart.
    /// </summary>
    public float Along(Vector3 point, float near, float window)
    {
        var best = near;
        var nearest = float.MaxValue;
        for (var i = 1; i < _points.Count; i++)
        {
            if (_along[i] < near - window || _along[i - 1] > near + window) continue;
            var a = _points[i - 1];
            var ab = _points[i] - a;
            var flat = point with { Y = a.Y };
            var t = Math.Clamp(Vector3.Dot(flat - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            var d = Vector3.DistanceSquared(flat, a + ab * t);
            if (d >= nearest) continue;
            nearest = d;
            best = _along[i - 1] + t * (_along[i] - _along[i - 1]);
        }
        return best;
    }

    /// <summary>The route's points from a distance on, for a driver starting there.</summary>
    public List<Vector3> PointsFrom(float distance) => _points.Where((_, i) => _along[i] > distance).ToList();

    private void AddCorner(Vector3 from, Vector3 corner, Vector3 to, float radius)
    {
        var inDir = Vector3.Normalize(corner - from);
        var outDir = Vector3.Normalize(to - corner);
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(inDir, outDir), -1f, 1f));
        if (radius <= 0f || turn < 0.01f)
        {
            Add(corner);
            return;
        }
        // Cut back along both legs as far as the arc needs, never past half a leg.
        var cut = MathF.Min(radius * MathF.Tan(turn / 2f), 0.49f * MathF.Min(Vector3.Distance(from, corner), Vector3.Distance(corner, to)));
        var r = cut / MathF.Tan(turn / 2f);
        var side = Vector3.Cross(inDir, outDir).Y > 0f ? 1f : -1f;
        var start = corner - inDir * cut;
        var centre = start + Vector3.Cross(Vector3.UnitY, inDir) * side * r;
        var steps = Math.Max(2, (int)MathF.Ceiling(turn * r / ArcStep));
        for (var s = 0; s <= steps; s++)
        {
            var angle = turn * s / steps * side;
            var offset = Vector3.Transform(start - centre, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
            Add(centre + offset);
        }
    }

    private void Add(Vector3 point)
    {
        if (_points.Count > 0 && Vector3.Distance(_points[^1], point) < 0.05f) return;
        _along.Add(_points.Count == 0 ? 0f : _along[^1] + Vector3.Distance(_points[^1], point));
        _points.Add(point);
    }

    private static Vector3 Flat(RaceCorner c) => new(c.X, 0f, c.Z);
}
