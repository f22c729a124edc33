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

    /// <summary>Corners of the triangles in the object's local coordinates.</summary>
    public IReadOnlyList<Vector3> vertices => _vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> triangles => _triangles;

    /// <summary>Replaces the mesh and rebuilds the shape.</summary>
    /// <param name="meshVertices">Corners in the object's local coordinates; kept, not copied.</param>
    /// <param name="meshTriangles">Three indices into <paramref name="meshVertices"/> per triangle, counter-clockwise seen from the solid side.</param>
    /// <exception cref="ArgumentException">The index count is not a multiple of three, or an index is outside the vertices.</exception>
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
