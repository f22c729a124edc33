using System.Numerics;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// A world's blob shadows in a few transparent meshes of <see cref="ChunkQuads"/> quads each, so they cost one
/// draw per mesh however many there are. A shadow takes a slot when it shows, rewrites its quad every frame
/// and gives the slot back when it is hidden or switched off. The meshes belong to the scene; after a load the
/// next write makes its mesh again.
/// </summary>
internal sealed class BlobShadowBatch
{
    private const int ChunkQuads = 256;

    private readonly List<WorldMesh?> _chunks = new();
    private readonly Stack<int> _free = new();
    private int _handedOut;
    private Material? _material;

    public static BlobShadowBatch Current => SceneGraphics.Current.Shadows ??= new BlobShadowBatch();

    /// <summary>Lays the slot's quad (taking a slot first if it has none, 0) flat on the ground at the centre.</summary>
    public void Write(ref int slot, Vector3 centre, Vector3 along, Vector3 normal, Vector2 size, float alpha)
    {
        if (slot == 0) slot = Take();
        var (mesh, quad) = Quad(slot, make: true);
        // Corners in the order that makes both triangles face along the normal.
        var right = Vector3.Cross(along, normal) * (size.X * 0.5f);
        var forward = along * (size.Y * 0.5f);
        mesh!.SetQuad(quad, centre - right - forward, centre + right - forward, centre - right + forward, centre + right + forward,
            normal, Color.black with { a = alpha });
        mesh.Visible = true;
        mesh.Changed();
    }

    /// <summary>Folds the slot's quad to a point, so it draws nothing, and gives the slot back.</summary>
    public void Release(ref int slot)
    {
        if (slot == 0) return;
        var (mesh, quad) = Quad(slot, make: false);
        if (mesh is not null)
        {
            var at = mesh.Vertices[quad * 4];
            mesh.SetQuad(quad, at, at, at, at, Vector3.UnitY, Color.clear);
            mesh.Changed();
        }
        _free.Push(slot);
        slot = 0;
    }

    private int Take() => _free.Count > 0 ? _free.Pop() : ++_handedOut;

    /// <summary>The mesh holding a slot (1-based) and the slot's quad in it; the mesh is made when asked and missing.</summary>
    private (WorldMesh? mesh, int quad) Quad(int slot, bool make)
    {
        var chunk = (slot - 1) / ChunkQuads;
        while (_chunks.Count <= chunk) _chunks.Add(null);
        if (make && _chunks[chunk] is not { Exists: true }) _chunks[chunk] = Chunk();
        var mesh = _chunks[chunk];
        return (mesh is { Exists: true } ? mesh : null, (slot - 1) % ChunkQuads);
    }

    private WorldMesh Chunk()
    {
        _material ??= new Material(Shader.Find("Unlit"))
        {
            name = "Blob shadow", color = Color.white, renderQueue = Material.TransparentQueue,
            mainTexture = ProceduralTextures.SoftSpot(core: 0.45f),
        };
        var mesh = new WorldMesh("Blob shadows", ChunkQuads * 4, WorldMesh.QuadTriangles(ChunkQuads), _material);
        mesh.MapQuadsToTexture();
        return mesh;
    }
}
