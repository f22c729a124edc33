using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// A mesh in world coordinates on its own object at the scene root, with a fixed number of vertices and
/// fixed triangles, that its owner rewrites in place (skid marks, smoke). Vertex colours carry colour and
/// opacity for a transparent material. Vertices left unused should collapse onto a used one.
/// </summary>
public sealed class WorldMesh
{
    private readonly GameObject _object;
    private readonly Mesh _mesh;
    private readonly MeshRenderer _renderer;

    /// <summary>Vertex positions in world coordinates, rewritten by the owner.</summary>
    public readonly Vector3[] Vertices;
    /// <summary>Vertex normals.</summary>
    public readonly Vector3[] Normals;
    /// <summary>Vertex colours, with opacity in alpha.</summary>
    public readonly Color[] Colors;
    /// <summary>Texture coordinates.</summary>
    public readonly Vector2[] Uv;

    /// <summary>Makes the mesh's object, hidden until <see cref="Visible"/> is set, and uploads it when there is a window.</summary>
    /// <param name="name">Name of the mesh and its object.</param>
    /// <param name="vertexCount">The fixed number of vertices.</param>
    /// <param name="triangles">The fixed triangles, three vertex indices each.</param>
    /// <param name="material">A transparent material to draw with.</param>
    public WorldMesh(string name, int vertexCount, int[] triangles, Material material)
    {
        Vertices = new Vector3[vertexCount];
        Normals = new Vector3[vertexCount];
        Colors = new Color[vertexCount];
        Uv = new Vector2[vertexCount];
        _mesh = new Mesh { name = name, vertices = Vertices, normals = Normals, colors = Colors, uv = Uv, triangles = triangles, Rewritten = true };
        _object = new GameObject(name);
        _object.AddComponent<MeshFilter>().sharedMesh = _mesh;
        _renderer = _object.AddComponent<MeshRenderer>();
        _renderer.sharedMaterial = material;
        _renderer.enabled = false;
        // Uploaded now, so the frame that first shows it refills buffers instead of allocating them.
        if (GpuContext.Available) GpuMesh.For(_mesh);
    }

    /// <summary>False once the object is gone, as after a scene load.</summary>
    public bool Exists => _object;

    /// <summary>Whether the mesh is drawn.</summary>
    public bool Visible
    {
        get => _renderer.enabled;
        set => _renderer.enabled = value;
    }

    /// <summary>
    /// Writes a quad's four corners, in the order of <see cref="QuadTriangles"/> (the triangles face the side from
    /// which b - a turned towards c - a is counter-clockwise), with one normal and one colour for all four.
    /// </summary>
    public void SetQuad(int quad, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color)
    {
        var k = quad * 4;
        Vertices[k] = a;
        Vertices[k + 1] = b;
        Vertices[k + 2] = c;
        Vertices[k + 3] = d;
        for (var j = k; j < k + 4; j++)
        {
            Normals[j] = normal;
            Colors[j] = color;
        }
    }

    /// <summary>Gives every quad the whole texture, its corners at the texture's corners.</summary>
    public void MapQuadsToTexture()
    {
        for (var i = 0; i < Uv.Length; i++) Uv[i] = new Vector2(i % 2, i % 4 / 2);
    }

    /// <summary>Call after rewriting the arrays: the next frame draws them.</summary>
    public void Changed() => _mesh.MarkChanged();

    /// <summary>Destroys the mesh's object.</summary>
    public void Destroy() => EngineObject.Destroy(_object);

    /// <summary>Two triangles per four vertices: (0, 1, 2) and (2, 1, 3).</summary>
    public static int[] QuadTriangles(int quads)
    {
        var t = new int[quads * 6];
        for (var i = 0; i < quads; i++)
        {
            var k = i * 4;
            t[i * 6] = k; t[i * 6 + 1] = k + 1; t[i * 6 + 2] = k + 2;
            t[i * 6 + 3] = k + 2; t[i * 6 + 4] = k + 1; t[i * 6 + 5] = k + 3;
        }
        return t;
    }
}
