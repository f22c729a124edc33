using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// Triangles with positions, normals, texture coordinates and optional vertex colours.
/// Triangles wind counter-clockwise seen from the front. The GPU copy is made when first drawn
/// and again after a change.
/// </summary>
public sealed class Mesh
{
    /// <summary>Name of the mesh, for logs.</summary>
    public string name = "Mesh";

    private Vector3[] _vertices = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Vector2[] _uv = Array.Empty<Vector2>();
    private Color[] _colors = Array.Empty<Color>();
    private int[] _triangles = Array.Empty<int>();

    internal int Version { get; private set; }
    internal GpuMesh? Gpu;

    /// <summary>Rewritten in place after its first upload: the GPU side keeps its CPU copy to refill.</summary>
    internal bool Rewritten;

    private Bounds _bounds;
    private bool _boundsStale;

    /// <summary>The box around the vertices, kept up to date when they are set or marked changed.</summary>
    public Bounds bounds
    {
        get
        {
            // Found again when first asked after a change: a mesh rewritten many times in a frame is measured once.
            if (_boundsStale) RecalculateBounds();
            return _bounds;
        }
        private set => _bounds = value;
    }

    /// <summary>Vertex positions; setting them updates <see cref="bounds"/>.</summary>
    public Vector3[] vertices { get => _vertices; set { _vertices = value; Changed(); RecalculateBounds(); } }
    /// <summary>Vertex normals, one per vertex.</summary>
    public Vector3[] normals { get => _normals; set { _normals = value; Changed(); } }
    /// <summary>Texture coordinates, one per vertex.</summary>
    public Vector2[] uv { get => _uv; set { _uv = value; Changed(); } }

    /// <summary>Per-vertex colours multiplied with the material colour; empty means white.</summary>
    public Color[] colors { get => _colors; set { _colors = value; Changed(); } }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] triangles { get => _triangles; set { _triangles = value; Changed(); } }

    /// <summary>Number of vertices.</summary>
    public int vertexCount => _vertices.Length;
    /// <summary>Number of triangles.</summary>
    public int triangleCount => _triangles.Length / 3;

    /// <summary>Finds <see cref="bounds"/> again from the vertices.</summary>
    public void RecalculateBounds()
    {
        _boundsStale = false;
        if (_vertices.Length == 0) { bounds = default; return; }
        var min = _vertices[0];
        var max = _vertices[0];
        foreach (var v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        bounds = Bounds.MinMax(min, max);
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (var i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (var i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        normals = n;
    }

    /// <summary>Marks the mesh changed after its arrays were edited in place.</summary>
    public void MarkChanged()
    {
        Changed();
        _boundsStale = true;
    }

    private void Changed() => Version++;
}
