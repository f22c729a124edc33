using System.Numerics;

namespace Platform.Physics;

/// <summary>
/// A static triangle mesh (roads, terrain, building shells) in the object's local coordinates.
/// A triangle faces the side from which its corners run counter-clockwise: bodies rest on that side and rays
/// stop there; from behind, rays pass through.
/// Always static: it never joins a body, and follows its own transform.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private int[] _triangles = Array.Empty<int>();

    public IReadOnlyList<Vector3> vertices => _vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> triangles => _triangles;

    public void SetMesh(Vector3[] meshVertices, int[] meshTriangles)
    {
        if (meshTriangles.Length % 3 != 0) throw new ArgumentException("Triangles need three indices each.", nameof(meshTriangles));
        foreach (var index in meshTriangles)
            if ((uint)index >= (uint)meshVertices.Length)
                throw new ArgumentException($"Triangle index {index} is outside the {meshVertices.Length} vertices.", nameof(meshTriangles));
        _vertices = meshVertices;
        _triangles = meshTriangles;
        Refresh();
    }

    internal override bool AlwaysStatic => true;

    internal override void BuildShapes(ShapeBuilder builder) => builder.SetMesh(_vertices, _triangles);
}
