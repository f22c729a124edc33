using System.Numerics;
using Game.City;

namespace Game.Traffic;

/// <summary>
/// The buses' loop on the road graph: the outer lanes round the avenues' square (<see cref="BusStops"/>), each
/// followed by the next one round, and where along them the stops are.
/// </summary>
public sealed class BusLine
{
    private readonly Dictionary<RoadLane, RoadLane> _next = new();
    private readonly Dictionary<RoadLane, float> _stops = new();

    /// <summary>The loop's lanes in the order a bus drives them.</summary>
    public readonly List<RoadLane> Lanes = new();

    public BusLine(RoadGraph roads)
    {
        var corners = BusStops.Corners;
        for (var side = 0; side < corners.Length; side++)
        {
            var to = NodeAt(roads, corners[(side + 1) % corners.Length]);
            var heading = Vector3.Normalize(corners[(side + 1) % corners.Length] - corners[side]);
            var node = NodeAt(roads, corners[side]);
            while (node != to)
            {
                var lane = roads.LanesLeaving(node).First(l => Vector3.Dot(l.Direction, heading) > 0.99f && l.LaneNumber == CityLayout.LanesEachWay(l.Kind) - 1);
                Lanes.Add(lane);
                node = lane.ToNode;
            }
        }
        for (var i = 0; i < Lanes.Count; i++) _next[Lanes[i]] = Lanes[(i + 1) % Lanes.Count];
        foreach (var (at, heading) in BusStops.All)
        {
            var lane = Lanes.First(l => Vector3.Dot(l.Direction, heading) > 0.99f && l.Nearest(at).distance < 0.5f);
            _stops[lane] = lane.Nearest(at).t;
        }
    }

    private static int NodeAt(RoadGraph roads, Vector3 point) => roads.Nodes.FindIndex(n => Vector3.DistanceSquared(n, point) < 1f);

    public bool Serves(RoadLane? lane) => lane is not null && _next.ContainsKey(lane);

    /// <summary>The lane after this one round the loop; null off the loop.</summary>
    public RoadLane? After(RoadLane lane) => _next.GetValueOrDefault(lane);

    /// <summary>How far along the lane (0 to 1) its stop is, when it has one still ahead of the share given; otherwise -1.</summary>
    public float StopOn(RoadLane lane, float fromT) => _stops.TryGetValue(lane, out var t) && t > fromT ? t : -1f;

    /// <summary>A lane and the share along it, a fraction of the way round the loop from its start.</summary>
    public (RoadLane lane, float t) At(float share)
    {
        var total = Lanes.Sum(l => l.Length);
        var left = (share - MathF.Floor(share)) * total;
        foreach (var lane in Lanes)
        {
            if (left <= lane.Length) return (lane, left / lane.Length);
            left -= lane.Length;
        }
        return (Lanes[^1], 1f);
    }

    /// <summary>How far round the loop (0 to 1) a share along one of its lanes is.</summary>
    public float ShareOf(RoadLane lane, float t)
    {
        var total = Lanes.Sum(l => l.Length);
        var before = 0f;
        foreach (var l in Lanes)
        {
            if (l == lane) return (before + t * l.Length) / total;
            before += l.Length;
        }
        return 0f;
    }
}
