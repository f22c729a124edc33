using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;
using JitterWorld = Jitter2.World;

namespace Platform.Physics;

/// <summary>
/// The simulation of one world, on Jitter2, made with the world. Every fixed step it
/// places bodies whose transforms were moved, runs <see cref="SubSteps"/> sub-steps (wheel forces, queued
/// forces, one Jitter2 step each), writes dynamic poses back to their transforms, then reports trigger
/// enter, stay and exit and first contacts.
/// </summary>
public sealed partial class PhysicsWorld : IEngineSystem, IBroadPhaseFilter, IPoseWatcher
{
    /// <summary>Jitter2 steps per fixed step: 0.01 s each at the engine's 0.02 s step.</summary>
    public const int SubSteps = 2;

    private readonly World _world;
    private readonly JitterWorld _jitter;
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Transform> _movedStatics = new();
    private readonly HashSet<Transform> _movedStaticSet = new();
    private readonly List<Collider> _triggers = new();
    private readonly Dictionary<ulong, Collider> _shapeOwners = new();
    private readonly List<IPhysicsSubStep> _subSteppers = new();
    private readonly TriggerTracker _triggerTracker = new();
    private readonly ContactTracker _contactTracker = new();
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private int _rayMask;
    private JitterBody? _rayIgnore;
    private long _steps;
    /// <summary>Counts every change of bound shapes, so shapes gathered before one are gathered again.</summary>
    private int _bindings;

    /// <summary>Which layers collide in this world.</summary>
    public LayerCollisionMatrix Layers { get; } = new();

    internal PhysicsWorld(World world)
    {
        _world = world;
        _jitter = new JitterWorld { SubstepCount = 1, BroadPhaseFilter = this };
        _rayFilter = AcceptsRay;
    }

    /// <summary>Releases the Jitter2 world.</summary>
    ~PhysicsWorld() => _jitter.Dispose();

    /// <summary>The simulation of the given world.</summary>
    public static PhysicsWorld Of(World world) => world.Part<PhysicsWorld>();

    /// <summary>Gravity in m/s², applied to every body that uses it.</summary>
    public Vector3 gravity
    {
        get => _jitter.Gravity.ToNumerics();
        set => _jitter.Gravity = value.ToJitter();
    }

    internal float SubStepTime => _world.Clock.fixedDeltaTime / SubSteps;

    internal JitterWorld Jitter => _jitter;

    /// <summary>How many Jitter2 bodies the world holds, static ones included.</summary>
    internal int BodyCount => _jitter.RigidBodies.Count;

    internal World Owner => _world;

    /// <summary>Changes whenever shapes are bound or let go.</summary>
    internal int Bindings => _bindings;

    internal void AddSubStep(IPhysicsSubStep stepper) => _subSteppers.Add(stepper);

    internal void RemoveSubStep(IPhysicsSubStep stepper) => _subSteppers.Remove(stepper);

    internal bool TryGetCollider(ulong shapeId, out Collider collider) => _shapeOwners.TryGetValue(shapeId, out collider!);

    void IEngineSystem.FixedStep(float dt)
    {
        // Every world has a physics world; one with nothing in it has nothing to step.
        if (_bodies.Count + _shapeOwners.Count > 0) Step(dt);
    }

    void IEngineSystem.EarlyUpdate() => Interpolate();

    /// <summary>One fixed step of the simulation, followed by its trigger and contact callbacks.</summary>
    internal void Step(float dt)
    {
        var h = dt / SubSteps;
        _steps++;
        PlaceMovedBodies(dt);
        for (var s = 0; s < SubSteps; s++)
        {
            foreach (var rb in _bodies) rb.preStepVelocity = rb.body!.Velocity.ToNumerics();
            for (var i = 0; i < _subSteppers.Count; i++) _subSteppers[i].SubStep(h);
            foreach (var rb in _bodies) rb.ApplySubStepChanges(h);
            _jitter.Step(h, multiThread: false);
            _contactTracker.Collect(this);
        }
        WriteTransforms();
        _triggerTracker.Update(this, _triggers, _bodies);
        _contactTracker.EndStep();
        _triggerTracker.Dispatch(_world);
        _contactTracker.Dispatch(_world);
    }

    /// <summary>Static and kinematic bodies follow their transforms; a moved dynamic body is teleported. Only static bodies that moved are visited.</summary>
    private void PlaceMovedBodies(float dt)
    {
        foreach (var rb in _bodies)
        {
            if (rb.transform.Version != rb.syncedVersion) PlaceBody(rb);
            if (rb.isKinematic) SteerKinematic(rb, dt);
        }
        foreach (var t in _movedStatics)
        {
            foreach (var component in t.gameObject.components)
            {
                if (component is not Collider { binding: { Owner: null } binding } || binding.World != this || t.Version == binding.SyncedVersion) continue;
                // Each setter refreshes the shapes' boxes in the tree: a walker going straight on only moves.
                var position = t.position.ToJitter();
                var orientation = t.rotation.ToJitter();
                if (binding.Body.Position != position) binding.Body.Position = position;
                if (binding.Body.Orientation != orientation) binding.Body.Orientation = orientation;
                binding.SyncedVersion = t.Version;
            }
        }
        _movedStatics.Clear();
        _movedStaticSet.Clear();
    }

    /// <summary>A transform with a static collider moved: its body is placed again before the next step.</summary>
    void IPoseWatcher.PoseChanged(Transform transform)
    {
        // Kept in the order they moved, so the steps stay the same from run to run.
        if (_movedStaticSet.Add(transform)) _movedStatics.Add(transform);
    }

    /// <summary>
    /// A kinematic body asked to move gets the velocity that takes it there in one fixed step, written straight
    /// into its data: the step refreshes the swept bounds of every active body anyway.
    /// </summary>
    private static void SteerKinematic(Rigidbody rb, float dt)
    {
        if (rb.moveTarget is null && rb.rotateTarget is null) return;
        var body = rb.body!;
        if (!body.IsActive) body.SetActivationState(true);
        if (rb.moveTarget is { } target)
        {
            var com = target + Vector3.Transform(rb.comOffset, rb.rotateTarget ?? body.Orientation.ToNumerics());
            body.Data.Velocity = ((com - body.Position.ToNumerics()) / dt).ToJitter();
        }
        if (rb.rotateTarget is { } goal)
        {
            var delta = goal * Quaternion.Inverse(body.Orientation.ToNumerics());
            if (delta.W < 0) delta = -delta;
            var angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
            var sin = MathF.Sqrt(MathF.Max(1f - delta.W * delta.W, 0f));
            var axis = sin > 1e-6f ? new Vector3(delta.X, delta.Y, delta.Z) / sin : Vector3.Zero;
            body.Data.AngularVelocity = (axis * (angle / dt)).ToJitter();
        }
    }

    private void WriteTransforms()
    {
        foreach (var rb in _bodies)
        {
            var body = rb.body!;
            rb.ClearForces();
            var moved = rb.moveTarget is not null || rb.rotateTarget is not null;
            rb.movedLastStep = moved;
            if (moved)
            {
                ref var data = ref body.Data;
                data.Velocity = data.AngularVelocity = Jitter2.LinearMath.JVector.Zero;
                rb.moveTarget = null;
                rb.rotateTarget = null;
            }
            rb.previousPosition = rb.currentPosition;
            rb.previousRotation = rb.currentRotation;
            if (!body.IsActive || (rb.isKinematic && !moved)) continue;
            var rotation = body.Orientation.ToNumerics();
            var position = body.Position.ToNumerics() - Vector3.Transform(rb.comOffset, rotation);
            rb.currentPosition = position;
            rb.currentRotation = rotation;
            rb.transform.SetPositionAndRotation(position, rotation);
            rb.syncedVersion = rb.transform.Version;
        }
    }

    /// <summary>Between fixed steps, interpolating bodies show a pose between the last two steps; a kinematic one only while it is moved by <see cref="Rigidbody.MovePosition"/> or <see cref="Rigidbody.MoveRotation"/>.</summary>
    private void Interpolate()
    {
        var clock = _world.Clock;
        var alpha = Math.Clamp((clock.time - clock.fixedTime) / clock.fixedDeltaTime, 0f, 1f);
        foreach (var rb in _bodies)
        {
            if (!rb.interpolation || (rb.isKinematic && !rb.movedLastStep) || !rb.body!.IsActive) continue;
            var position = Vector3.Lerp(rb.previousPosition, rb.currentPosition, alpha);
            var rotation = Quaternion.Slerp(rb.previousRotation, rb.currentRotation, alpha);
            rb.transform.SetPositionAndRotation(position, rotation);
            rb.syncedVersion = rb.transform.Version;
        }
    }

    /// <summary>Puts the body where its transform is, keeping its velocity.</summary>
    private static void PlaceBody(Rigidbody rb)
    {
        var body = rb.body!;
        var position = rb.transform.position;
        var rotation = rb.transform.rotation;
        body.Position = (position + Vector3.Transform(rb.comOffset, rotation)).ToJitter();
        body.Orientation = rotation.ToJitter();
        rb.syncedVersion = rb.transform.Version;
        rb.previousPosition = rb.currentPosition = position;
        rb.previousRotation = rb.currentRotation = rotation;
        if (!rb.isKinematic) body.SetActivationState(true);
    }

    /// <summary>Puts a body and its transform at a pose at once, keeping its velocity.</summary>
    internal static void Teleport(Rigidbody rb, Vector3 origin, Quaternion rotation)
    {
        rb.transform.SetPositionAndRotation(origin, rotation);
        PlaceBody(rb);
    }

    /// <summary>The nearest hit of a ray against solid colliders in the layer mask, skipping one body.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, JitterBody? ignore, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0f)) return false;
        var dir = direction / length;
        _rayMask = layerMask;
        _rayIgnore = ignore;
        var found = _jitter.DynamicTree.RayCast(origin.ToJitter(), dir.ToJitter(), MathF.Min(maxDistance, float.MaxValue),
            _rayFilter, null, out var proxy, out var normal, out var lambda);
        _rayIgnore = null;
        if (!found || proxy is not IColliderShape shape) return false;
        hit = new RaycastHit { point = origin + dir * lambda, normal = normal.ToNumerics(), distance = lambda, collider = shape.Collider };
        return true;
    }

    /// <summary>
    /// A short ray from under a body (a wheel's), against the shapes gathered round the body in this fixed
    /// step (<see cref="NearbyShapes"/>); the same hit as <see cref="Raycast"/> skipping the body.
    /// </summary>
    internal bool RaycastUnder(Rigidbody rb, Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        var body = rb.body!;
        var dir = Vector3.Normalize(direction);
        var box = NearbyShapes.BoxOf(origin, dir, maxDistance);
        var near = rb.nearby ??= new NearbyShapes();
        if (!near.Covers(_steps, _bindings, box))
        {
            if (near.IsFrom(_steps, _bindings)) return Raycast(origin, dir, maxDistance, layerMask, body, out hit);
            near.Gather(_jitter.DynamicTree, body, box, body.Velocity.Length() * _world.Clock.fixedDeltaTime, _steps, _bindings);
        }
        hit = default;
        if (!near.Raycast(origin.ToJitter(), dir.ToJitter(), maxDistance, layerMask, out var shape, out var normal, out var lambda)) return false;
        hit = new RaycastHit { point = origin + dir * lambda, normal = normal.ToNumerics(), distance = lambda, collider = ((IColliderShape)shape!).Collider };
        return true;
    }

    private bool AcceptsRay(IDynamicTreeProxy proxy) =>
        proxy is IColliderShape { Collider: var c } && c.binding is { IsTrigger: false } b
        && Platform.Layers.InMask(c.gameObject.layer, _rayMask) && !ReferenceEquals(b.Body, _rayIgnore);

    /// <summary>Triggers never make contacts, nor bodies that detect no collisions; other pairs collide unless their layers are told to ignore each other.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape { Collider.binding: { } a } || proxyB is not IColliderShape { Collider.binding: { } b }) return false;
        if (a.IsTrigger || b.IsTrigger || ReferenceEquals(a.Body, b.Body)) return false;
        if (a.Owner is { detectCollisions: false } || b.Owner is { detectCollisions: false }) return false;
        return !Layers.IsIgnored(a.Collider.gameObject.layer, b.Collider.gameObject.layer);
    }
}
