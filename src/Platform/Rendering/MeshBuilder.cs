using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>Collects triangles and turns them into a mesh; used by primitives, compound models and batching.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<Color> _colors = new();
    private readonly List<int> _triangles = new();
    private bool _hasColors;

    /// <summary>Number of vertices added so far.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>Adds a vertex.</summary>
    /// <returns>The new vertex's index, for <see cref="AddTriangle"/>.</returns>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        if (color != Color.white) _hasColors = true;
        _vertices.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        _colors.Add(color);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle of three vertex indices, counter-clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>A flat quad from four corners in counter-clockwise order seen from the front.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color? color = null)
    {
        var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var col = color ?? Color.white;
        var i = AddVertex(a, n, new Vector2(0, 1), col);
        AddVertex(b, n, new Vector2(1, 1), col);
        AddVertex(c, n, new Vector2(1, 0), col);
        AddVertex(d, n, new Vector2(0, 0), col);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    /// <summary>A flat triangle in counter-clockwise order seen from the front.</summary>
    public void AddFlatTriangle(Vector3 a, Vector3 b, Vector3 c, Color? color = null)
    {
        var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var col = color ?? Color.white;
        var i = AddVertex(a, n, new Vector2(0, 0), col);
        AddVertex(b, n, new Vector2(1, 0), col);
        AddVertex(c, n, new Vector2(0.5f, 1), col);
        AddTriangle(i, i + 1, i + 2);
    }

    /// <summary>Adds a mesh transformed by a matrix and tinted by a colour.</summary>
    public void Append(Mesh mesh, in Matrix4x4 transform, Color? tint = null)
    {
        var start = _vertices.Count;
        var vs = mesh.vertices;
        var ns = mesh.normals;
        var uvs = mesh.uv;
        var cs = mesh.colors;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var t = tint ?? Color.white;
        // A mirroring transform flips the winding; swap two corners to keep the front side.
        var mirrored = transform.GetDeterminant() < 0;
        for (var i = 0; i < vs.Length; i++)
        {
            var n = i < ns.Length ? Vector3.Normalize(Vector3.TransformNormal(ns[i], normalMatrix)) : Vector3.UnitY;
            var c = i < cs.Length ? cs[i] * t : t;
            AddVertex(Vector3.Transform(vs[i], transform), n, i < uvs.Length ? uvs[i] : Vector2.Zero, c);
        }
        var tris = mesh.triangles;
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            if (mirrored) AddTriangle(start + tris[i], start + tris[i + 2], start + tris[i + 1]);
            else AddTriangle(start + tris[i], start + tris[i + 1], start + tris[i + 2]);
        }
    }

    /// <summary>A new mesh of what was added; vertex colours are kept only when some vertex is not white.</summary>
    public Mesh ToMesh(string name = "Mesh")
    {
        var mesh = new Mesh
        {
            name = name,
            vertices = _vertices.ToArray(),
            normals = _normals.ToArray(),
            uv = _uv.ToArray(),
            triangles = _triangles.ToArray(),
        };
        if (_hasColors) mesh.colors = _colors.ToArray();
        return mesh;
    }

    /// <summary>Empties the builder for another mesh.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _normals.Clear();
        _uv.Clear();
        _colors.Clear();
        _triangles.Clear();
        _hasColors = false;
    }
}
