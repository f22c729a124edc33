using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Bench;

/// <summary>
/// Counts, in a Jitter2 world, the different pairs its broad phase finds between moving bodies and static
/// bodies other than the ground (a car come within a building's box, which costs a narrow-phase test every
/// step), leaving the world's own pair filter to decide as before.
/// </summary>
internal sealed class BuildingPairs : IBroadPhaseFilter
{
    private readonly RigidBody _ground;
    private readonly IBroadPhaseFilter? _inner;

    private readonly HashSet<(RigidBody, RigidBody)> _pairs = new();

    /// <summary>Different car and building pairs seen so far.</summary>
    public int Count => _pairs.Count;

    private BuildingPairs(World world, RigidBody ground)
    {
        _ground = ground;
        _inner = world.BroadPhaseFilter;
        world.BroadPhaseFilter = this;
    }

    /// <summary>Starts counting in the world; pairs with the ground do not count.</summary>
    public static BuildingPairs In(World world, RigidBody ground) => new(world, ground);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var kept = _inner?.Filter(proxyA, proxyB) ?? true;
        if (kept && proxyA is RigidBodyShape a && proxyB is RigidBodyShape b)
        {
            if (Scrapes(a.RigidBody, b.RigidBody)) _pairs.Add((a.RigidBody, b.RigidBody));
            else if (Scrapes(b.RigidBody, a.RigidBody)) _pairs.Add((b.RigidBody, a.RigidBody));
        }
        return kept;
    }

    private bool Scrapes(RigidBody moving, RigidBody other) =>
        moving.MotionType == MotionType.Dynamic && other.MotionType == MotionType.Static && other != _ground;
}
