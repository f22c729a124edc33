/*
 * Allocates the framebuffer lazily: Ensure has to run with a context open before Handle or ColorId
 * can be used, and their ids are 0 until then.
 */
using Raylib_cs;

namespace Platform.Rendering;

/// <summary>A framebuffer with a colour texture and a depth buffer.</summary>
internal sealed class GpuRenderTarget
{
    private readonly int _width;
    private readonly int _height;
    private int _generation = -1;

    public RenderTexture2D Handle;

    public GpuRenderTarget(int width, int height)
    {
        _width = width;
        _height = height;
    }

    public uint ColorId => Handle.Texture.Id;
    public int Width => _width;
    public int Height => _height;

    public GpuRenderTarget Ensure()
    {
        if (_generation == GpuContext.Generation && Handle.Id != 0) return this;
        // An older handle is overwritten without unloading, because its ids belong to an earlier
        // context.
        Handle = Raylib.LoadRenderTexture(_width, _height);
        Raylib.SetTextureFilter(Handle.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Handle.Texture, TextureWrap.Clamp);
        _generation = GpuContext.Generation;
        return this;
    }

    ~GpuRenderTarget()
    {
        // Copied to a local so the queued release captures the handle and not this finalized
        // object.
        var handle = Handle;
        if (handle.Id != 0) GpuContext.ReleaseLater(_generation, () => Raylib.UnloadRenderTexture(handle));
    }
}
