using System.Numerics;

namespace Game.City;

/// <summary>
/// The shortest way along the roads from a car to a spot: on along the lane the car drives, through the
/// crossings (never straight back) on the lanes next to the centre line, to the point of the spot's road
/// nearest the spot, from whichever end is nearer. Written as points a route driver follows. Keeps its
/// search buffers, so planning again allocates nothing.
/// </summary>
public sealed class RoadRoute
{
    private readonly RoadGraph _roads;
    private readonly float[] _cost;
    private readonly int[] _cameFrom;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<RoadLane> _chain = new();

    public RoadRoute(RoadGraph roads)
    {
        _roads = roads;
        _cost = new float[roads.Lanes.Count];
        _cameFrom = new int[roads.Lanes.Count];
    }

    /// <summary>
    /// Writes the way from a car at the position, heading so, to the spot into the list (cleared first); its
    /// first <paramref name="overtake"/> metres run one lane to the left, to pass whatever held the car up.
    /// Returns the lane the way ends on, on the spot's road.
    /// </summary>
    public RoadLane Plan(Vector3 from, Vector3 heading, Vector3 spot, List<Vector3> into, float overtake = 0f)
    {
        into.Clear();
        var (start, startT, _) = _roads.Nearest(from, heading);
        var goal = _roads.Nearest(spot).lane;
        var (last, lastFrom, lastT) = Search(start, startT, goal, spot);
        _chain.Clear();
        if (lastFrom >= 0)
        {
            _chain.Add(last);
            for (var lane = lastFrom; lane != start.Index; lane = _cameFrom[lane]) _chain.Add(_roads.Lanes[lane]);
            _chain.Reverse();
        }

        RoadGraph.AppendLane(start, startT, into, _chain.Count == 0 ? MathF.Max(lastT, startT) : 1f);
        var left = -RoadGraph.RightOf(start.Direction) * CityLayout.LaneWidth;
        for (var i = 0; i < into.Count && Vector3.Distance(into[i], from) <= overtake; i++) into[i] += left;
        var previous = start;
        for (var i = 0; i < _chain.Count; i++)
        {
            var lane = _chain[i];
            RoadGraph.AppendTurn(previous, lane, into);
            RoadGraph.AppendLane(lane, 0f, into, i == _chain.Count - 1 ? lastT : 1f);
            previous = lane;
        }
        return last;
    }

    /// <summary>
    /// Dijkstra over lanes, the cost of one being its length and of the last the way along it to the spot:
    /// the last lane of the cheapest way, the lane before it (-1 when the spot lies ahead on the start lane)
    /// and how far along the last lane the spot lies.
    /// </summary>
    private (RoadLane Last, int From, float T) Search(RoadLane start, float startT, RoadLane goal, Vector3 spot)
    {
        Array.Fill(_cost, float.MaxValue);
        _open.Clear();
        var best = float.MaxValue;
        (RoadLane Last, int From, float T) way = (start, -1, 1f);
        if (start.OnSameRoad(goal))
        {
            var t = start.Nearest(spot).t;
            if (t >= startT) (best, way) = ((t - startT) * start.Length, (start, -1, t));
        }
        var startLeft = (1f - startT) * start.Length;
        _cost[start.Index] = startLeft;
        _open.Enqueue(start.Index, startLeft);
        while (_open.TryDequeue(out var index, out var cost))
        {
            if (cost > _cost[index] || cost >= best) continue;
            var lane = _roads.Lanes[index];
            foreach (var next in _roads.LanesLeaving(lane.ToNode))
            {
                if (next.LaneNumber != 0 || next.ToNode == lane.FromNode) continue;
                if (next.OnSameRoad(goal))
                {
                    var t = next.Nearest(spot).t;
                    if (cost + t * next.Length < best) (best, way) = (cost + t * next.Length, (next, index, t));
                }
                var through = cost + next.Length;
                if (through >= _cost[next.Index]) continue;
                _cost[next.Index] = through;
                _cameFrom[next.Index] = index;
                _open.Enqueue(next.Index, through);
            }
        }
        return way;
    }
}
