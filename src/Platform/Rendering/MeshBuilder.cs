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

    /// <summary>A flat quad of four corners in order round it, wound to face <paramref name="outwards"/>, with texture coordinates from a projection.</summary>
    public void AddQuadFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outwards, Color color, Func<Vector3, Vector3, Vector2>? uv = null)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-12f) n = Vector3.Cross(c - a, d - a);
        if (n.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(n, outwards) < 0f) (a, b, c, d, n) = (d, c, b, a, -n);
        n = Vector3.Normalize(n);
        var i = AddVertex(a, n, uv?.Invoke(a, n) ?? new Vector2(0, 1), color);
        AddVertex(b, n, uv?.Invoke(b, n) ?? new Vector2(1, 1), color);
        AddVertex(c, n, uv?.Invoke(c, n) ?? new Vector2(1, 0), color);
        AddVertex(d, n, uv?.Invoke(d, n) ?? new Vector2(0, 0), color);
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    /// <summary>
    /// Skins a row of closed rings of equal point counts with flat quads, each facing away from its ring's
    /// centre, and caps the first and last rings; <paramref name="colorOf"/> gives the colour of the quads
    /// that start at a ring point.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, Color> colorOf, Func<Vector3, Vector3, Vector2>? uv = null)
    {
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            Vector3[] near = rings[r], far = rings[r + 1];
            var centre = (Centre(near) + Centre(far)) / 2f;
            for (var i = 0; i < near.Length; i++)
            {
                var j = (i + 1) % near.Length;
                var mid = (near[i] + near[j] + far[i] + far[j]) / 4f;
                AddQuadFacing(near[i], near[j], far[j], far[i], mid - centre, colorOf(i), uv);
            }
        }
        Cap(rings[0], Centre(rings[0]) - Centre(rings[1]), colorOf(-1), uv);
        Cap(rings[^1], Centre(rings[^1]) - Centre(rings[^2]), colorOf(-1), uv);
    }

    /// <summary>Closes a convex ring with a fan of flat triangles facing <paramref name="outwards"/>.</summary>
    public void Cap(Vector3[] ring, Vector3 outwards, Color color, Func<Vector3, Vector3, Vector2>? uv = null)
    {
        var centre = Centre(ring);
        for (var i = 0; i < ring.Length; i++)
        {
            Vector3 a = centre, b = ring[i], c = ring[(i + 1) % ring.Length];
            var n = Vector3.Cross(b - a, c - a);
            if (n.LengthSquared() < 1e-12f) continue;
            if (Vector3.Dot(n, outwards) < 0f) (b, c, n) = (c, b, -n);
            n = Vector3.Normalize(n);
            var k = AddVertex(a, n, uv?.Invoke(a, n) ?? Vector2.Zero, color);
            AddVertex(b, n, uv?.Invoke(b, n) ?? Vector2.UnitX, color);
            AddVertex(c, n, uv?.Invoke(c, n) ?? Vector2.One, color);
            AddTriangle(k, k + 1, k + 2);
        }
    }

    /// <summary>A box stretched from one point to another, its width along <paramref name="across"/>.</summary>
    public void AddBar(Vector3 from, Vector3 to, Vector3 across, float width, float depth, Color? tint = null)
    {
        var along = to - from;
        var y = Vector3.Normalize(along);
        var x = Vector3.Normalize(across - y * Vector3.Dot(across, y));
        var z = Vector3.Cross(x, y);
        var mid = (from + to) / 2f;
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, mid.X, mid.Y, mid.Z, 1f);
        Append(Primitives.Box(width, along.Length(), depth), basis, tint);
    }

    private static Vector3 Centre(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var p in ring) sum += p;
        return sum / ring.Length;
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
