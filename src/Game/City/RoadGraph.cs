using System.Numerics;
using Platform;

namespace Game.City;

/// <summary>
/// The city's roads as a graph that traffic, the jobs and the map share: crossings as nodes and, for each
/// road between two crossings, its lanes in both directions (right-hand traffic). Answers which lanes leave
/// a crossing, which lane to take next, the path through a crossing from one lane to another, and the lane
/// nearest a point.
/// </summary>
public sealed class RoadGraph : Behaviour
{
    /// <summary>Points along a lane at most this far apart, so a car steering at the next one keeps to its lane.</summary>
    public const float PointSpacing = 15f;

    public readonly List<Vector3> Nodes = new();
    public readonly List<RoadLane> Lanes = new();
    [NonCloned] private readonly List<List<RoadLane>> _leaving = new();

    /// <summary>Builds the graph of a full grid of roads, the same lines along X and Z, from the city's plan.</summary>
    public void BuildGrid(IReadOnlyList<(float at, CityLayout.RoadKind kind)> lines)
    {
        Nodes.Clear();
        Lanes.Clear();
        _leaving.Clear();
        var n = lines.Count;
        for (var iz = 0; iz < n; iz++)
            for (var ix = 0; ix < n; ix++)
            {
                Nodes.Add(new Vector3(lines[ix].at, 0f, lines[iz].at));
                _leaving.Add(new List<RoadLane>());
            }
        int Node(int ix, int iz) => iz * n + ix;
        for (var i = 0; i < n; i++)
            for (var j = 0; j + 1 < n; j++)
            {
                // The road along X at line i, from crossing j to j + 1, and the road along Z.
                AddRoad(Node(j, i), Node(j + 1, i), lines[i].kind, lines[j].kind, lines[j + 1].kind);
                AddRoad(Node(i, j), Node(i, j + 1), lines[i].kind, lines[j].kind, lines[j + 1].kind);
            }
    }

    /// <summary>Lanes of a road in both directions; a crossing reaches half the crossing road's width each way.</summary>
    private void AddRoad(int a, int b, CityLayout.RoadKind kind, CityLayout.RoadKind crossA, CityLayout.RoadKind crossB)
    {
        var count = CityLayout.LanesEachWay(kind);
        foreach (var (from, to, stopFrom, stopTo) in new[]
                 {
                     (a, b, CityLayout.Width(crossA) / 2f, CityLayout.Width(crossB) / 2f),
                     (b, a, CityLayout.Width(crossB) / 2f, CityLayout.Width(crossA) / 2f),
                 })
        {
            var dir = Vector3.Normalize(Nodes[to] - Nodes[from]);
            var right = RightOf(dir);
            for (var lane = 0; lane < count; lane++)
            {
                var offset = right * ((lane + 0.5f) * CityLayout.LaneWidth);
                var l = new RoadLane
                {
                    Index = Lanes.Count, FromNode = from, ToNode = to, LaneNumber = lane, Kind = kind,
                    Start = Nodes[from] + dir * stopFrom + offset,
                    End = Nodes[to] - dir * stopTo + offset,
                };
                Lanes.Add(l);
                _leaving[from].Add(l);
            }
        }
    }

    public enum Turn { Straight, Right, Left, Back }

    /// <summary>Which way a car turns going from one lane on to the next.</summary>
    public static Turn TurnOf(RoadLane from, RoadLane to)
    {
        var side = Vector3.Dot(RightOf(from.Direction), to.Direction);
        if (side > 0.5f) return Turn.Right;
        if (side < -0.5f) return Turn.Left;
        return Vector3.Dot(from.Direction, to.Direction) > 0f ? Turn.Straight : Turn.Back;
    }

    /// <summary>Right of a heading on the ground (forward × up).</summary>
    public static Vector3 RightOf(Vector3 forward) => Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitY));

    public IReadOnlyList<RoadLane> LanesLeaving(int node) => _leaving[node];

    /// <summary>Closes the lane each spot stands in (see <see cref="RoadLane.Closed"/>).</summary>
    public void CloseAt(IEnumerable<Vector3> spots)
    {
        foreach (var spot in spots)
            foreach (var lane in Lanes)
                if (lane.Nearest(spot).distance < CityLayout.LaneWidth / 2f) lane.Closed = true;
    }

    /// <summary>
    /// A lane out of the crossing the lane reaches, chosen at random but never straight back unless there is
    /// no other way: the outer lane to turn right, the inner one to turn left, the same lane straight on;
    /// never a closed one while another way is open.
    /// </summary>
    public RoadLane NextLane(RoadLane lane, Random random)
    {
        var leaving = _leaving[lane.ToNode];
        var roads = 0;
        RoadLane? pick = null;
        foreach (var l in leaving)
        {
            if (l.ToNode == lane.FromNode || l.LaneNumber != 0 || l.Closed) continue;
            roads++;
            if (random.Next(roads) == 0) pick = l;
        }
        if (pick is null) return Back(leaving, lane);
        var turn = Vector3.Dot(RightOf(lane.Direction), pick.Direction);
        var wanted = turn > 0.5f ? int.MaxValue : turn < -0.5f ? 0 : lane.LaneNumber;
        var best = pick;
        foreach (var l in leaving)
            if (l.ToNode == pick.ToNode && l.LaneNumber <= wanted && l.LaneNumber > best.LaneNumber && !l.Closed) best = l;
        return best;
    }

    /// <summary>The lane straight back where the lane came from (a loop, not a lambda: a lambda's capture of
    /// the lane would allocate on every call, whether or not the way ends).</summary>
    private static RoadLane Back(IReadOnlyList<RoadLane> leaving, RoadLane lane)
    {
        for (var i = 0; i < leaving.Count; i++)
            if (leaving[i].ToNode == lane.FromNode) return leaving[i];
        throw new InvalidOperationException($"no lane leads back from node {lane.ToNode}");
    }

    /// <summary>
    /// Points along a lane from one share of its length to another (its end unless told), at most
    /// <see cref="PointSpacing"/> apart, the first one itself left out.
    /// </summary>
    public static void AppendLane(RoadLane lane, float fromT, List<Vector3> into, float toT = 1f)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(lane.Length * (toT - fromT) / PointSpacing));
        for (var i = 1; i <= steps; i++) into.Add(lane.PointAt(fromT + (toT - fromT) * i / steps));
    }

    /// <summary>The way through a crossing from the end of one lane to the start of the next: a curve for a turn.</summary>
    public static void AppendTurn(RoadLane from, RoadLane to, List<Vector3> into)
    {
        var a = from.End;
        var b = to.Start;
        var d1 = from.Direction;
        var d2 = to.Direction;
        var cross = d1.X * d2.Z - d1.Z * d2.X;
        if (MathF.Abs(cross) > 0.5f)
        {
            // The corner where the two lane lines meet bends a quadratic curve between them.
            var s = ((b.X - a.X) * d2.Z - (b.Z - a.Z) * d2.X) / cross;
            var corner = a + d1 * s;
            for (var i = 1; i <= 3; i++)
            {
                var t = i / 4f;
                into.Add((1 - t) * (1 - t) * a + 2 * (1 - t) * t * corner + t * t * b);
            }
        }
        into.Add(b);
    }

    /// <summary>The lane nearest a point on the ground and how far along it the point lies; the heading breaks ties.</summary>
    public (RoadLane lane, float t, float distance) Nearest(Vector3 position, Vector3? heading = null)
    {
        RoadLane best = Lanes[0];
        float bestT = 0f, bestScore = float.MaxValue, bestDistance = 0f;
        foreach (var lane in Lanes)
        {
            var (t, distance) = lane.Nearest(position);
            var score = distance;
            if (heading is { } h && Vector3.Dot(h, lane.Direction) < 0f) score += CityLayout.LaneWidth * 2f;
            if (score < bestScore) (best, bestT, bestScore, bestDistance) = (lane, t, score, distance);
        }
        return (best, bestT, bestDistance);
    }
}
