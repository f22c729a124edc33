using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>
/// Finds, after each fixed step, which colliders overlap each trigger, and turns the change into enter
/// (first step), stay (every later step) and exit (the step after the overlap ended) events. A pair needs a
/// body on at least one side; two static colliders never report, nor a vehicle's zone
/// (<see cref="Platform.Layers.VehicleZone"/>) and a static solid collider, nor a body that detects no
/// collisions. A stay event is made only when a behaviour on either side listens for it. When one side is
/// disabled or destroyed the other side gets its exit in the next fixed step. Most triggers never meet static
/// solids, so they look only among the shapes of bodies and static triggers, not through the whole tree.
/// </summary>
internal sealed class TriggerTracker
{
    private HashSet<ColliderPair> _previous = new();
    private HashSet<ColliderPair> _current = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly SweptShapes _movers = new();
    private int _gathered = -1;
    private readonly List<(ColliderPair Pair, Callbacks Kind)> _events = new();

    public void Update(PhysicsWorld physics, List<Collider> triggers, List<Rigidbody> bodies)
    {
        _current.Clear();
        GatherMovers(physics, triggers, bodies);
        var tree = physics.Jitter.DynamicTree;
        foreach (var trigger in triggers)
        {
            if (trigger.binding is not { } own || own.Owner is { detectCollisions: false }) continue;
            // Only a body's trigger off the vehicle-zone layer meets static solids, which the tree alone holds.
            var meetsStaticSolids = own.Owner is not null && trigger.gameObject.layer != Platform.Layers.VehicleZone;
            foreach (var shape in own.Shapes)
            {
                var box = shape.WorldBoundingBox;
                _candidates.Clear();
                if (meetsStaticSolids) tree.Query(_candidates, box);
                else _movers.Query(_candidates, box);
                foreach (var proxy in _candidates)
                {
                    if (proxy is not IColliderShape { Collider: var other } || ReferenceEquals(other, trigger)) continue;
                    if (other.binding is not { } theirs || ReferenceEquals(theirs.Body, own.Body) || theirs.Owner is { detectCollisions: false }) continue;
                    if (theirs.Owner is null && (own.Owner is null || (!theirs.IsTrigger && trigger.gameObject.layer == Platform.Layers.VehicleZone))) continue;
                    if (physics.Layers.IsIgnored(trigger.gameObject.layer, other.gameObject.layer)) continue;
                    var pair = new ColliderPair(trigger, other);
                    if (!_current.Contains(pair) && Overlap(shape, (RigidBodyShape)proxy)) _current.Add(pair);
                }
            }
        }
        foreach (var pair in _current)
        {
            if (!_previous.Contains(pair)) _events.Add((pair, Callbacks.OnTriggerEnter));
            else if (PhysicsEvents.Listens(pair.A, Callbacks.OnTriggerStay) || PhysicsEvents.Listens(pair.B, Callbacks.OnTriggerStay))
                _events.Add((pair, Callbacks.OnTriggerStay));
        }
        foreach (var pair in _previous)
            if (!_current.Contains(pair)) _events.Add((pair, Callbacks.OnTriggerExit));
        (_previous, _current) = (_current, _previous);
    }

    /// <summary>
    /// What a trigger can meet besides static solids: the shapes of bodies and static triggers. They are gathered
    /// again only when shapes were bound or let go; a body that detects no collisions stays in, and is passed over.
    /// </summary>
    private void GatherMovers(PhysicsWorld physics, List<Collider> triggers, List<Rigidbody> bodies)
    {
        if (physics.Bindings != _gathered)
        {
            _gathered = physics.Bindings;
            _movers.Clear();
            foreach (var rb in bodies)
                foreach (var c in rb.colliders)
                    if (c.binding is { } binding)
                        foreach (var shape in binding.Shapes) _movers.Add(shape);
            foreach (var trigger in triggers)
                if (trigger.binding is { Owner: null } binding)
                    foreach (var shape in binding.Shapes) _movers.Add(shape);
        }
        _movers.Refresh();
    }

    public void Dispatch(World world)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var (pair, kind) = _events[i];
            PhysicsEvents.Trigger(world, pair.A, pair.B, kind);
            PhysicsEvents.Trigger(world, pair.B, pair.A, kind);
        }
        _events.Clear();
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        var bodyA = a.RigidBody!;
        var bodyB = b.RigidBody!;
        return NarrowPhase.Overlap(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
    }
}
