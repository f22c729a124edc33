using System.Numerics;
using Platform;

namespace Game.City;

/// <summary>
/// Where pedestrians walk: the corners of every block, a little in from the kerb, joined along the block's
/// sides and across the road to the facing corner of the next block (the crossings, walked at road level).
/// </summary>
public sealed class SidewalkGraph : Behaviour
{
    /// <summary>How far in from the kerb people walk.</summary>
    public const float Inset = 1.6f;

    public readonly List<Vector3> Nodes = new();
    public readonly List<List<(int to, bool crossing)>> Links = new();
    public readonly List<(float min, float max)> Spans = new();

    public void BuildGrid(IReadOnlyList<(float min, float max)> spans)
    {
        Nodes.Clear();
        Links.Clear();
        Spans.Clear();
        Spans.AddRange(spans);
        // Two corner lines per span along each axis: in from its min kerb and in from its max kerb.
        var at = spans.SelectMany(s => new[] { s.min + Inset, s.max - Inset }).ToArray();
        var m = at.Length;
        for (var iz = 0; iz < m; iz++)
            for (var ix = 0; ix < m; ix++)
            {
                Nodes.Add(new Vector3(at[ix], CityLayout.KerbHeight, at[iz]));
                Links.Add(new List<(int, bool)>());
            }
        for (var a = 0; a < m; a++)
            for (var k = 0; k + 1 < m; k++)
            {
                // From an even line to the next odd one runs along a block; from odd to even crosses a road.
                var crossing = k % 2 == 1;
                Link(a * m + k, a * m + k + 1, crossing);
                Link(k * m + a, (k + 1) * m + a, crossing);
            }
    }

    private void Link(int a, int b, bool crossing)
    {
        Links[a].Add((b, crossing));
        Links[b].Add((a, crossing));
    }

    /// <summary>A neighbour of a corner other than the one the walker came from, at random; back only at a dead end.</summary>
    public (int to, bool crossing) Next(int node, int cameFrom, Random random)
    {
        var options = Links[node];
        if (options.Count == 1) return options[0];
        while (true)
        {
            var pick = options[random.Next(options.Count)];
            if (pick.to != cameFrom) return pick;
        }
    }

    /// <summary>The height of the ground a walker stands on: up on a block's pavement, down on a road.</summary>
    public float GroundAt(Vector3 position) => Within(position.X) && Within(position.Z) ? CityLayout.KerbHeight : 0f;

    private bool Within(float v)
    {
        foreach (var (min, max) in Spans)
            if (v >= min && v <= max) return true;
        return false;
    }

    /// <summary>The corner nearest a point.</summary>
    public int Nearest(Vector3 position)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < Nodes.Count; i++)
        {
            var d = Vector3.DistanceSquared(Nodes[i], position);
            if (d < bestDistance) (best, bestDistance) = (i, d);
        }
        return best;
    }
}
