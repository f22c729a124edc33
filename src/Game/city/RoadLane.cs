using Platform;
using System.Numerics;

namespace Game;

/// <summary>
/// One lane of one road between two crossings, in its direction of travel: from the kerb line of the
/// crossing it leaves to the kerb line of the crossing it reaches. Lane 0 is next to the centre line.
/// </summary>
public sealed class RoadLane
{
    public required int index;
    public required int from;
    public required int to;
    public required int lane;
    public required Vector3 start;
    public required Vector3 end;

    public Vector3 direction => Vector3.Normalize(end - start);

    public float length => Vector3.Distance(start, end);

    public Vector3 PointAt(float t) => Vector3.Lerp(start, end, t);

    /// <summary>How far along (0 to 1) the point nearest to the position lies, and how far it is from it.</summary>
    public (float t, float distance) Nearest(Vector3 position)
    {
        var along = end - start;
        var t = Math.Clamp(Vector3.Dot(position - start, along) / along.LengthSquared(), 0f, 1f);
        var flat = PointAt(t) - position;
        flat.Y = 0f;
        return (t, flat.Length());
    }
}
