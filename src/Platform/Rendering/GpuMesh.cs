using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Rendering;

/// <summary>
/// The GPU copy of a mesh: one interleaved vertex buffer with 16-bit indices, or, for meshes with more
/// vertices than those can address, the vertices expanded per triangle so that any size draws in one call.
/// </summary>
internal sealed class GpuMesh
{
    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector2 Uv;
        public uint Rgba;
    }

    // Attribute slots the engine's shaders are linked with (raylib's defaults).
    private const uint PositionSlot = 0, UvSlot = 1, NormalSlot = 2, ColorSlot = 3;

    private uint _vao;
    private uint _vbo;
    private uint _ebo;
    private bool _indexed;
    private int _generation = -1;
    private Vertex[] _data = Array.Empty<Vertex>();
    private ushort[] _indices = Array.Empty<ushort>();
    private int _version = -1;

    /// <summary>Vertices drawn: three per triangle.</summary>
    public int VertexCount { get; private set; }

    public static GpuMesh For(Mesh mesh)
    {
        var gpu = mesh.Gpu ??= new GpuMesh();
        if (gpu._generation != GpuContext.Generation || gpu._version != mesh.Version) gpu.Upload(mesh);
        return gpu;
    }

    /// <summary>Draws the whole mesh with the bound shader.</summary>
    public unsafe void Draw()
    {
        Rlgl.EnableVertexArray(_vao);
        if (_indexed) Rlgl.DrawVertexArrayElements(0, VertexCount, null);
        else Rlgl.DrawVertexArray(0, VertexCount);
    }

    private unsafe void Upload(Mesh mesh)
    {
        var tris = mesh.triangles;
        var indexed = mesh.vertexCount <= ushort.MaxValue;
        var count = indexed ? mesh.vertexCount : tris.Length;
        // A mesh rewritten in place (skid marks, smoke) or changed after its first upload keeps its CPU copy;
        // while its sizes stay the same, the buffers it has are refilled. Static meshes drop the copy once uploaded.
        var reupload = _generation == GpuContext.Generation && _vao != 0;
        var refill = reupload && indexed == _indexed && count == _data.Length && tris.Length == _indices.Length;
        // A mesh uploaded once (a city block or a car coming into view) fills pooled arrays, handed back once
        // the driver has copied them, so drawing it the first time allocates nothing.
        var keep = reupload || mesh.Rewritten;
        if (!refill && keep)
        {
            _data = new Vertex[count];
            _indices = indexed ? new ushort[tris.Length] : Array.Empty<ushort>();
        }
        var data = keep ? _data : ArrayPool<Vertex>.Shared.Rent(count);
        var indices = !indexed ? Array.Empty<ushort>() : keep ? _indices : ArrayPool<ushort>.Shared.Rent(tris.Length);
        for (var i = 0; i < count; i++) data[i] = VertexOf(mesh, indexed ? i : tris[i]);
        if (indexed) for (var i = 0; i < tris.Length; i++) indices[i] = (ushort)tris[i];
        _version = mesh.Version;
        if (refill)
        {
            // Binding the index buffer binds it to the current vertex array: make that this mesh's own.
            Rlgl.EnableVertexArray(_vao);
            fixed (Vertex* p = _data) Rlgl.UpdateVertexBuffer(_vbo, p, _data.Length * sizeof(Vertex), 0);
            if (indexed) fixed (ushort* p = _indices) Rlgl.UpdateVertexBufferElements(_ebo, p, _indices.Length * sizeof(ushort), 0);
            Rlgl.DisableVertexArray();
            return;
        }

        if (_generation == GpuContext.Generation) Release(_vao, _vbo, _ebo);
        _indexed = indexed;
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        fixed (Vertex* p = data) _vbo = Rlgl.LoadVertexBuffer(p, count * sizeof(Vertex), false);
        var stride = sizeof(Vertex);
        Rlgl.SetVertexAttribute(PositionSlot, 3, Rlgl.FLOAT, false, stride, 0);
        Rlgl.EnableVertexAttribute(PositionSlot);
        Rlgl.SetVertexAttribute(NormalSlot, 3, Rlgl.FLOAT, false, stride, 12);
        Rlgl.EnableVertexAttribute(NormalSlot);
        Rlgl.SetVertexAttribute(UvSlot, 2, Rlgl.FLOAT, false, stride, 24);
        Rlgl.EnableVertexAttribute(UvSlot);
        Rlgl.SetVertexAttribute(ColorSlot, 4, Rlgl.UNSIGNED_BYTE, true, stride, 32);
        Rlgl.EnableVertexAttribute(ColorSlot);
        _ebo = 0;
        if (indexed) fixed (ushort* p = indices) _ebo = Rlgl.LoadVertexBufferElement(p, tris.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        VertexCount = tris.Length;
        _generation = GpuContext.Generation;
        if (keep) return;
        ArrayPool<Vertex>.Shared.Return(data);
        if (indexed) ArrayPool<ushort>.Shared.Return(indices);
    }

    private static Vertex VertexOf(Mesh mesh, int k)
    {
        var ns = mesh.normals;
        var uvs = mesh.uv;
        var cs = mesh.colors;
        return new Vertex
        {
            Position = mesh.vertices[k],
            Normal = k < ns.Length ? ns[k] : Vector3.UnitY,
            Uv = k < uvs.Length ? uvs[k] : Vector2.Zero,
            Rgba = k < cs.Length ? Pack(cs[k]) : 0xFFFFFFFFu,
        };
    }

    private static uint Pack(Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | (B(c.g) << 8) | (B(c.b) << 16) | (B(c.a) << 24);
    }

    private static void Release(uint vao, uint vbo, uint ebo)
    {
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        if (ebo != 0) Rlgl.UnloadVertexBuffer(ebo);
    }

    ~GpuMesh()
    {
        uint vao = _vao, vbo = _vbo, ebo = _ebo;
        if (vao != 0) GpuContext.ReleaseLater(_generation, () => Release(vao, vbo, ebo));
    }
}
