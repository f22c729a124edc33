using Raylib_cs;

namespace Platform.Rendering;

/// <summary>
/// A square depth texture in a framebuffer of its own, for the sun's shadow map. It is sampled with the GL's
/// depth comparison and linear filtering, so one lookup gives the share of four texels that are lit. Where the
/// system GL cannot switch that on, or the framebuffer is incomplete, there is no map.
/// </summary>
internal sealed unsafe class ShadowDepthTarget
{
    private const int Texture2D = 0x0DE1, CompareMode = 0x884C, CompareRefToTexture = 0x884E, CompareFunc = 0x884D, LessOrEqual = 0x0203;
    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)SystemGl.Export("glTexParameteri");
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int DepthBufferBit = 0x100, Nearest = 0x2600;
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)SystemGl.Export("glBlitFramebuffer");

    /// <summary>Whether the system GL can copy one target's depth into another (<see cref="CopyTo"/>).</summary>
    public static bool CanCopy => BlitFramebuffer != null;

    private int _generation = -1;
    private bool _complete;

    public uint Framebuffer { get; private set; }
    public uint Texture { get; private set; }
    public int Size { get; private set; }

    /// <summary>Makes the target at the size if it has not got it in this GL context; false when there can be none. Leaves the default framebuffer bound.</summary>
    public bool Ensure(int size)
    {
        if (_generation == GpuContext.Generation && Size == size) return _complete;
        Release();
        _generation = GpuContext.Generation;
        Size = size;
        _complete = false;
        if (TexParameteri == null) return false;
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.EnableTexture(Texture);
        TexParameteri(Texture2D, CompareMode, CompareRefToTexture);
        TexParameteri(Texture2D, CompareFunc, LessOrEqual);
        Rlgl.DisableTexture();
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        _complete = Rlgl.FramebufferComplete(Framebuffer);
        return _complete;
    }

    /// <summary>Copies this target's depth into another of the same size, and leaves that one bound.</summary>
    public void CopyTo(ShadowDepthTarget other)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, other.Framebuffer);
        BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, DepthBufferBit, Nearest);
        Rlgl.EnableFramebuffer(other.Framebuffer);
    }

    // Unloading the framebuffer deletes its depth texture too.
    private void Release()
    {
        if (_generation == GpuContext.Generation && Framebuffer != 0) Rlgl.UnloadFramebuffer(Framebuffer);
        Framebuffer = Texture = 0;
    }

    ~ShadowDepthTarget()
    {
        var framebuffer = Framebuffer;
        if (framebuffer != 0) GpuContext.ReleaseLater(_generation, () => Rlgl.UnloadFramebuffer(framebuffer));
    }
}
