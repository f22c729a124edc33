using System.Numerics;

namespace Game.City;

/// <summary>
/// The buses' loop and its stops: round the square the avenues make, turning right at each corner (so it
/// runs on the square's inner side), with two stops along each side, half way between the side streets
/// either side of the middle. A stop stands on the kerb of the outer lane; the bus halts beside it.
/// </summary>
public static class BusStops
{
    /// <summary>Where the avenues cross: the loop's corners, in the order it drives them.</summary>
    public static readonly Vector3[] Corners = { new(-200f, 0f, -200f), new(200f, 0f, -200f), new(200f, 0f, 200f), new(-200f, 0f, 200f) };

    /// <summary>How far from an avenue's centre line a stop's bus stands: the middle of its outer lane.</summary>
    public const float LaneOffset = 1.5f * CityLayout.LaneWidth;

    /// <summary>Along each side, where the stops are, from the side's middle.</summary>
    private static readonly float[] AlongSide = { -80f, 80f };

    /// <summary>Each stop: where the bus halts (on its lane's centre line) and the way it faces.</summary>
    public static readonly IReadOnlyList<(Vector3 at, Vector3 heading)> All = Build();

    private static List<(Vector3, Vector3)> Build()
    {
        var stops = new List<(Vector3, Vector3)>();
        for (var side = 0; side < Corners.Length; side++)
        {
            var from = Corners[side];
            var to = Corners[(side + 1) % Corners.Length];
            var heading = Vector3.Normalize(to - from);
            var middle = (from + to) / 2f + RoadGraph.RightOf(heading) * LaneOffset;
            foreach (var along in AlongSide) stops.Add((middle + heading * along, heading));
        }
        return stops;
    }

    /// <summary>The kerb beside a stop, on the bus's right.</summary>
    public static Vector3 Kerb(Vector3 at, Vector3 heading) =>
        at + RoadGraph.RightOf(heading) * (CityLayout.WideRoadWidth / 2f - LaneOffset);
}
