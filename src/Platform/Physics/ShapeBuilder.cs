using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>A convex Jitter2 shape and where it sits in its collider's frame.</summary>
internal readonly record struct ColliderPrimitive(RigidBodyShape Shape, Vector3 Position, Quaternion Rotation);

/// <summary>Collects the shapes a collider describes, in the collider's frame at its world scale.</summary>
internal sealed class ShapeBuilder
{
    public Vector3 Scale { get; private set; } = Vector3.One;
    public List<ColliderPrimitive> Convex { get; } = new();
    public TriangleMesh? Mesh { get; private set; }

    public void Begin(Vector3 scale)
    {
        Scale = scale;
        Convex.Clear();
        Mesh = null;
    }

    public void AddConvex(RigidBodyShape shape, Vector3 position, Quaternion rotation) =>
        Convex.Add(new ColliderPrimitive(shape, position, rotation));

    public void SetMesh(Vector3[] vertices, int[] triangles)
    {
        if (triangles.Length == 0) return;
        var scaled = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) scaled[i] = vertices[i] * Scale;
        Mesh = TriangleMesh.Create<Vector3>(scaled, triangles, ignoreDegenerated: true);
    }
}
