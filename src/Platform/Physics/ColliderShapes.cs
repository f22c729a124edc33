using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>A Jitter2 shape that knows which engine collider it belongs to.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}

/// <summary>
/// A convex primitive placed in its body's frame. Rays are turned into the primitive's own frame, so a
/// box, sphere or capsule keeps its exact ray test instead of the generic iterative one.
/// </summary>
internal sealed class PlacedShape : TransformedShape, IColliderShape
{
    public Collider Collider { get; }

    /// <summary>The placement is a rotation and an offset, so its inverse is the transpose.</summary>
    public PlacedShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix rotation)
        : base(shape, translation, rotation) => Collider = collider;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var rotation = Transformation;
        var localOrigin = JVector.TransposedTransform(origin - Translation, rotation);
        var localDirection = JVector.TransposedTransform(direction, rotation);
        var hit = OriginalShape.LocalRayCast(localOrigin, localDirection, out var localNormal, out lambda);
        normal = JVector.Transform(localNormal, rotation);
        return hit;
    }
}

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class MeshTriangleShape : TriangleShape, IColliderShape
{
    public Collider Collider { get; }

    public MeshTriangleShape(Collider collider, TriangleMesh mesh, int index) : base(mesh, index) => Collider = collider;
}
