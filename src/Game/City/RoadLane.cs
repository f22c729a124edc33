using Platform;
using System.Numerics;

namespace Game.City;

/// <summary>
/// One lane of one road between two crossings, in its direction of travel: from the kerb line of the
/// crossing it leaves to the kerb line of the crossing it reaches. Lane 0 is next to the centre line.
/// </summary>
public sealed class RoadLane
{
    public required int Index;
    public required int FromNode;
    public required int ToNode;
    public required int LaneNumber;
    /// <summary>The kind of road the lane belongs to.</summary>
    public required CityLayout.RoadKind Kind;
    public required Vector3 Start;
    public required Vector3 End;
    /// <summary>Something stands in it for good (a car parked in the lane): traffic neither turns into it nor is placed on it.</summary>
    public bool Closed;

    public Vector3 Direction => Vector3.Normalize(End - Start);

    public float Length => Vector3.Distance(Start, End);

    /// <summary>The other lane belongs to the same road, either way.</summary>
    public bool OnSameRoad(RoadLane other) =>
        (FromNode == other.FromNode && ToNode == other.ToNode) || (FromNode == other.ToNode && ToNode == other.FromNode);

    public Vector3 PointAt(float t) => Vector3.Lerp(Start, End, t);

    /// <summary>How far along (0 to 1) the point nearest to the position lies, and how far it is from it.</summary>
    public (float t, float distance) Nearest(Vector3 position)
    {
        var along = End - Start;
        var t = Math.Clamp(Vector3.Dot(position - Start, along) / along.LengthSquared(), 0f, 1f);
        var flat = PointAt(t) - position;
        flat.Y = 0f;
        return (t, flat.Length());
    }
}
