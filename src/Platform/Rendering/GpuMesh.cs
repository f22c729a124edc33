using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Rendering;

/// <summary>
/// The GPU copy of a mesh: one interleaved vertex buffer, expanded per triangle so that meshes of any
/// size draw in one call.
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
    private int _generation = -1;
    private int _version = -1;

    public int VertexCount { get; private set; }

    public static GpuMesh For(Mesh mesh)
    {
        var gpu = mesh.Gpu ??= new GpuMesh();
        if (gpu._generation != GpuContext.Generation || gpu._version != mesh.Version) gpu.Upload(mesh);
        return gpu;
    }

    public void Bind() => Rlgl.EnableVertexArray(_vao);

    private unsafe void Upload(Mesh mesh)
    {
        if (_generation == GpuContext.Generation) Release(_vao, _vbo);
        var tris = mesh.triangles;
        var vs = mesh.vertices;
        var ns = mesh.normals;
        var uvs = mesh.uv;
        var cs = mesh.colors;
        var data = new Vertex[tris.Length];
        for (var i = 0; i < tris.Length; i++)
        {
            var k = tris[i];
            data[i] = new Vertex
            {
                Position = vs[k],
                Normal = k < ns.Length ? ns[k] : Vector3.UnitY,
                Uv = k < uvs.Length ? uvs[k] : Vector2.Zero,
                Rgba = k < cs.Length ? Pack(cs[k]) : 0xFFFFFFFFu,
            };
        }
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        fixed (Vertex* p = data) _vbo = Rlgl.LoadVertexBuffer(p, data.Length * sizeof(Vertex), false);
        var stride = sizeof(Vertex);
        Rlgl.SetVertexAttribute(PositionSlot, 3, Rlgl.FLOAT, false, stride, 0);
        Rlgl.EnableVertexAttribute(PositionSlot);
        Rlgl.SetVertexAttribute(NormalSlot, 3, Rlgl.FLOAT, false, stride, 12);
        Rlgl.EnableVertexAttribute(NormalSlot);
        Rlgl.SetVertexAttribute(UvSlot, 2, Rlgl.FLOAT, false, stride, 24);
        Rlgl.EnableVertexAttribute(UvSlot);
        Rlgl.SetVertexAttribute(ColorSlot, 4, Rlgl.UNSIGNED_BYTE, true, stride, 32);
        Rlgl.EnableVertexAttribute(ColorSlot);
        Rlgl.DisableVertexArray();
        VertexCount = data.Length;
        _generation = GpuContext.Generation;
        _version = mesh.Version;
    }

    private static uint Pack(UI.Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | (B(c.g) << 8) | (B(c.b) << 16) | (B(c.a) << 24);
    }

    private static void Release(uint vao, uint vbo)
    {
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
    }

    ~GpuMesh()
    {
        uint vao = _vao, vbo = _vbo;
        if (vao != 0) GpuContext.ReleaseLater(_generation, () => Release(vao, vbo));
    }
}
