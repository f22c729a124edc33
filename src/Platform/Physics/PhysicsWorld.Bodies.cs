/*
 * Binds each collider either to the nearest simulated Rigidbody at or above it or, when there is
 * none, to a static Jitter2 body of its own. Bind and Unbind make and undo that link, and
 * AddRigidbody and RemoveRigidbody use them to hand colliders over when a body appears or goes. A
 * change to a body's parts ends in RebuildBody, which replaces all its shapes because the centre
 * of mass they are placed around may have shifted. The shape owner table, the trigger list and the
 * bindings counter have to stay in step with these changes.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Turning enabled colliders and bodies into Jitter2 bodies and shapes, and back.</summary>
public sealed partial class PhysicsWorld
{
    private readonly ShapeBuilder _builder = new();
    /// <summary>
    /// Scratch list of the body being rebuilt, measured from its transform origin; SolidCentroid
    /// reads it, so it must be filled first.
    /// </summary>
    private readonly List<(Collider Collider, RigidBodyShape Shape, Vector3 Position, Quaternion Rotation)> _placed = new();
    private int _nextColliderId;

    /// <summary>Static colliders get a body of their own; this is its friction.</summary>
    private const float StaticFriction = 0.6f;

    internal void AddCollider(Collider collider)
    {
        if (collider.binding is null) Bind(collider);
    }

    /// <summary>Takes the collider out; <paramref name="park"/> keeps a static one's shapes to take up again.</summary>
    internal void RemoveCollider(Collider collider, bool park = false)
    {
        // Read before Unbind, which clears the binding and with it the way to the owner.
        var owner = collider.binding?.Owner;
        Unbind(collider, park);
        if (owner?.body is not null) RebuildBody(owner);
    }

    internal void AddRigidbody(Rigidbody rb)
    {
        if (rb.body is not null) return;
        // Must precede Configure, whose ApplyDamping does nothing while world is null.
        rb.world = this;
        // Sets rb.body, without which NearestLiveBody below would pass over this body and no
        // collider would be taken.
        rb.Configure(_jitter.CreateRigidBody());
        _bodies.Add(rb);
        var formerOwners = new HashSet<Rigidbody>();
        foreach (var c in rb.GetComponentsInChildren<Collider>())
        {
            // Unbound colliders are left for their own AddCollider call; those nearer to another
            // live body stay with it.
            if (c.binding is null || c.AlwaysStatic || NearestLiveBody(c.transform) != rb) continue;
            // Collected in a set so that an outer body losing three colliders is rebuilt once, at
            // the end, not three times.
            if (c.binding.Owner is { } former) formerOwners.Add(former);
            Unbind(c);
            // Added directly, not through Bind, which would rebuild the body for each collider;
            // the single RebuildBody below gives them their new bindings.
            rb.colliders.Add(c);
        }
        RebuildBody(rb);
        // Triggers that were bound before the body keep reporting as its triggers.
        foreach (var c in rb.colliders)
            if (c.binding!.IsTrigger && !_triggers.Contains(c)) _triggers.Add(c);
        rb.ApplyPendingVelocity();
        foreach (var former in formerOwners) RebuildBody(former);
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        if (rb.body is null) return;
        // A copy, because Unbind removes each collider from rb.colliders during the loop.
        var parts = rb.colliders.ToArray();
        foreach (var c in parts) Unbind(c);
        _jitter.Remove(rb.body);
        // Cleared before the colliders are bound again, so that NearestLiveBody skips this body
        // and they go to an outer one or become static.
        rb.body = null;
        _bodies.Remove(rb);
        foreach (var c in parts)
            if (c.isActiveAndEnabled) Bind(c);
    }

    private void Bind(Collider collider)
    {
        _bindings++;
        // Zero means no id yet, so ids start at 1 and a collider keeps its id when it is bound
        // again.
        if (collider.physicsId == 0) collider.physicsId = ++_nextColliderId;
        var owner = collider.AlwaysStatic ? null : NearestLiveBody(collider.transform);
        if (owner is not null)
        {
            DropParked(collider);
            owner.colliders.Add(collider);
            RebuildBody(owner);
        }
        else BindStatic(collider);
        if (collider.binding!.IsTrigger) _triggers.Add(collider);
    }

    private void BindStatic(Collider collider)
    {
        var t = collider.transform;
        // Parked shapes belong to one Jitter2 world, so they are taken up again only there;
        // otherwise they are dropped below and built anew.
        if (collider.parked is { } parked && parked.World == this)
        {
            Unpark(collider, parked);
            return;
        }
        DropParked(collider);
        var body = _jitter.CreateRigidBody();
        body.Tag = collider;
        body.Friction = StaticFriction;
        body.Position = t.position.ToJitter();
        body.Orientation = t.rotation.ToJitter();
        body.MotionType = MotionType.Static;
        var binding = new ColliderBinding(this, collider, body, null) { SyncedVersion = t.Version };
        collider.binding = binding;
        _builder.Begin(t.lossyScale);
        collider.BuildShapes(_builder);
        foreach (var p in _builder.Convex)
            binding.Shapes.Add(new PlacedShape(collider, p.Shape, p.Position.ToJitter(), p.Rotation.ToJitterMatrix()));
        // Mesh triangles become shapes only on this static path; RebuildBody reads just the
        // builder's convex pieces.
        if (_builder.Mesh is { } mesh)
            for (var i = 0; i < mesh.Indices.Length; i++) binding.Shapes.Add(new MeshTriangleShape(collider, mesh, i));
        foreach (var shape in binding.Shapes) _shapeOwners[shape.ShapeId] = collider;
        body.AddShapes(binding.Shapes, MassInertiaUpdateMode.Preserve);
        // Lets PoseChanged queue this transform when it moves; PlaceMovedBodies visits no static
        // collider outside that queue.
        t.watcher = this;
    }

    /// <summary>
    /// Does not rebuild the former owner, whose mass and centre are stale until the caller does so.
    /// </summary>
    private void Unbind(Collider collider, bool park = false)
    {
        var binding = collider.binding;
        if (binding is null) return;
        _bindings++;
        foreach (var shape in binding.Shapes) _shapeOwners.Remove(shape.ShapeId);
        if (binding.Owner is null)
        {
            if (park)
            {
                // Only the shapes leave; the empty body stays in the Jitter2 world until Unpark or
                // DropParked.
                foreach (var shape in binding.Shapes) binding.Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
                collider.parked = binding;
            }
            else _jitter.Remove(binding.Body);
            // Cleared before the check below, which would otherwise find this very collider and
            // keep the watcher for good.
            collider.binding = null;
            if (!HasStaticCollider(collider.gameObject)) collider.transform.watcher = null;
        }
        else
        {
            if (binding.Shapes.Count > 0) binding.Body.RemoveShapes(binding.Shapes, MassInertiaUpdateMode.Preserve);
            binding.Owner.colliders.Remove(collider);
        }
        if (binding.IsTrigger) _triggers.Remove(collider);
        collider.binding = null;
    }

    /// <summary>A switched-off static collider's shapes go back in at its transform's pose.</summary>
    private void Unpark(Collider collider, ColliderBinding parked)
    {
        var t = collider.transform;
        collider.parked = null;
        collider.binding = parked;
        // The pose is set while the body has no shapes, so they enter the tree once, already in
        // place.
        parked.Body.Position = t.position.ToJitter();
        parked.Body.Orientation = t.rotation.ToJitter();
        parked.SyncedVersion = t.Version;
        foreach (var shape in parked.Shapes)
        {
            parked.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _shapeOwners[shape.ShapeId] = collider;
        }
        t.watcher = this;
    }

    /// <summary>Lets go for good of the shapes a switched-off static collider kept (its settings changed, it was destroyed, it joined a body).</summary>
    internal void DropParked(Collider collider)
    {
        if (collider.parked is not { } parked) return;
        collider.parked = null;
        // Uses the parked binding's own world, which can differ from this one.
        parked.World.Jitter.Remove(parked.Body);
    }

    private static bool HasStaticCollider(GameObject go)
    {
        foreach (var component in go.components)
            if (component is Collider { binding: { Owner: null } }) return true;
        return false;
    }

    /// <summary>The closest body above (or on) the transform that is being simulated.</summary>
    private static Rigidbody? NearestLiveBody(Transform? t)
    {
        for (; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            // A Rigidbody without a Jitter2 body is passed over, so a collider under a disabled
            // one joins the next live body further up.
            if (rb is not null && rb.body is not null) return rb;
        }
        return null;
    }

    /// <summary>Rebuilds every shape of a body around its centre of mass, then its mass and pose.</summary>
    internal void RebuildBody(Rigidbody rb)
    {
        var body = rb.body!;
        _bindings++;
        // The old ids must go while the old bindings still list them; new bindings replace them
        // below.
        foreach (var c in rb.colliders)
            if (c.binding is { } old)
                foreach (var shape in old.Shapes) _shapeOwners.Remove(shape.ShapeId);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);

        var rbPosition = rb.transform.position;
        var toBody = Quaternion.Inverse(rb.transform.rotation);
        _placed.Clear();
        foreach (var c in rb.colliders)
        {
            _builder.Begin(c.transform.lossyScale);
            c.BuildShapes(_builder);
            var cPosition = c.transform.position;
            var cRotation = c.transform.rotation;
            foreach (var p in _builder.Convex)
            {
                // From the piece's own axes to the world, then into the body's axes: with an
                // unturned body at x = 10 and an unturned collider at x = 12, a piece at (0, 1, 0)
                // lands at (2, 1, 0).
                var position = Vector3.Transform(cPosition + Vector3.Transform(p.Position, cRotation) - rbPosition, toBody);
                _placed.Add((c, p.Shape, position, Quaternion.Normalize(toBody * cRotation * p.Rotation)));
            }
        }

        // Has to be known before any shape is placed, as Jitter2 puts a body's position at its
        // centre of mass.
        rb.comOffset = rb.HasCustomCenterOfMass ? rb.CenterOfMassSetting : SolidCentroid();
        foreach (var c in rb.colliders) c.binding = new ColliderBinding(this, c, body, rb);
        foreach (var (c, primitive, position, rotation) in _placed)
        {
            var shape = new PlacedShape(c, primitive, (position - rb.comOffset).ToJitter(), rotation.ToJitterMatrix());
            c.binding!.Shapes.Add(shape);
            _shapeOwners[shape.ShapeId] = c;
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        // Reads the shapes just stored in the bindings; PlaceBody then needs the new comOffset to
        // put the transform origin back where it was.
        UpdateMassProperties(rb);
        PlaceBody(rb);
    }

    /// <summary>Mass-weighted centre of the solid (non-trigger) pieces, in the body's transform axes.</summary>
    private Vector3 SolidCentroid()
    {
        var sum = Vector3.Zero;
        var total = 0f;
        foreach (var (c, shape, position, rotation) in _placed)
        {
            if (c.isTrigger) continue;
            shape.CalculateMassInertia(out _, out var centre, out var mass);
            sum += (position + Vector3.Transform(centre.ToNumerics(), rotation)) * mass;
            total += mass;
        }
        // Masses 1 at x = 0 and 3 at x = 4 give 12 / 4 = 3; with no solid piece the centre is the
        // transform origin.
        return total > 0f ? sum / total : Vector3.Zero;
    }

    /// <summary>Inertia from the solid pieces at uniform density, scaled to the body's mass.</summary>
    internal void UpdateMassProperties(Rigidbody rb)
    {
        var inertia = JSymmetricMatrix.Zero;
        var volume = 0f;
        foreach (var c in rb.colliders)
        {
            if (c.binding is not { IsTrigger: false } binding) continue;
            foreach (var shape in binding.Shapes)
            {
                shape.CalculateMassInertia(out var part, out _, out var mass);
                inertia += part;
                volume += mass;
            }
        }
        // A summed volume of 2 and a mass of 1000 scale the inertia by 500. Without solid pieces a
        // diagonal of a tenth of the mass, here 100, keeps the matrix invertible.
        inertia = volume > 0f ? inertia * (rb.mass / volume) : JSymmetricMatrix.Identity * (0.1f * rb.mass);
        rb.body!.SetMassInertia(inertia, rb.mass, false);
        rb.ApplyDamping();
    }
}
