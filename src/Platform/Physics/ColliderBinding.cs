using Jitter2.Collision.Shapes;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>Where an enabled collider lives in the simulation: its body and its shapes.</summary>
internal sealed class ColliderBinding
{
    public PhysicsWorld World { get; }
    public Collider Collider { get; }
    public JitterBody Body { get; }

    /// <summary>The Rigidbody this collider is a part of; null when it has a static body of its own.</summary>
    public Rigidbody? Owner { get; }

    public List<RigidBodyShape> Shapes { get; } = new();

    /// <summary>Taken when the shapes were built; changing <see cref="Collider.isTrigger"/> rebuilds them.</summary>
    public bool IsTrigger { get; }

    /// <summary>For static colliders: the transform version the body was last placed at.</summary>
    public int SyncedVersion;

    public ColliderBinding(PhysicsWorld world, Collider collider, JitterBody body, Rigidbody? owner)
    {
        World = world;
        Collider = collider;
        Body = body;
        Owner = owner;
        IsTrigger = collider.isTrigger;
    }
}
