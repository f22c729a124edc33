using System.Numerics;

namespace Platform.Physics;

/// <summary>
/// A collision shape on an object. A collider with a live Rigidbody on its object or a parent is a part
/// of that body; otherwise it is static and follows its transform. A trigger reports overlaps instead of
/// colliding. Shapes are built when the collider is enabled and rebuilt when a setting changes; a change
/// of the object's scale needs <see cref="Refresh"/>. A static collider switched off and on again (a walker
/// out of reach and back) takes up its old shapes, so switching allocates nothing.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool _isTrigger;

    /// <summary>A trigger reports overlaps to its behaviours instead of colliding.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Refresh();
        }
    }

    private Vector3 _center;

    /// <summary>Offset of the shape in the object's local axes, before scale.</summary>
    public Vector3 center
    {
        get => _center;
        set { _center = value; Refresh(); }
    }

    [NonCloned] internal ColliderBinding? binding;
    /// <summary>A static collider switched off keeps its body and shapes here, to take up again unchanged when switched on.</summary>
    [NonCloned] internal ColliderBinding? parked;
    [NonCloned] internal int physicsId;

    /// <summary>The body this collider is a part of; null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => binding?.Owner;

    /// <summary>Mesh colliders are always static, whatever bodies sit above them.</summary>
    internal virtual bool AlwaysStatic => false;

    /// <summary>Describes this collider's shapes in its object's frame, with the builder's world scale applied.</summary>
    internal abstract void BuildShapes(ShapeBuilder builder);

    /// <summary>Rebuilds the shapes from the current settings and scale.</summary>
    public void Refresh()
    {
        parked?.World.DropParked(this);
        if (binding is not { } b) return;
        b.World.RemoveCollider(this);
        b.World.AddCollider(this);
    }

    /// <summary>Builds the collider's shapes and joins it to its body or to the static world.</summary>
    protected sealed override void OnEnable() => PhysicsWorld.Of(World.Current).AddCollider(this);

    /// <summary>Takes the collider's shapes out of the simulation.</summary>
    protected sealed override void OnDisable() => binding?.World.RemoveCollider(this, park: true);

    /// <summary>Lets go of the shapes a switched-off static collider kept.</summary>
    protected sealed override void OnDestroy() => parked?.World.DropParked(this);

}
