using Game.Common;
using Platform;

namespace Game.City;

/// <summary>
/// The walkers out on the road at a crossing now, for the traffic to wait for: each walker adds itself as it
/// steps off the kerb and takes itself away on the far side. Walkers gone from the scene drop out as they are asked for.
/// </summary>
public static class Crosswalkers
{
    private static readonly PerWorld<List<Transform>> OnRoad = new(() => new List<Transform>());

    public static void StepOff(Transform walker)
    {
        var list = OnRoad.Current;
        if (!list.Contains(walker)) list.Add(walker);
    }

    public static void Arrive(Transform walker) => OnRoad.Current.Remove(walker);

    /// <summary>The current world's walkers on the road, gone ones removed.</summary>
    public static List<Transform> All
    {
        get
        {
            var list = OnRoad.Current;
            for (var i = list.Count - 1; i >= 0; i--)
                if (list[i] == null || !list[i].gameObject.activeInHierarchy) list.RemoveAt(i);
            return list;
        }
    }
}
