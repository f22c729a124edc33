/*
 * Use returns a texture id ready for binding: it uploads the pixels on first use or in a new
 * context, rewrites them when the version differs, and applies wrap and filter again when those
 * changed.
 */
using Raylib_cs;

namespace Platform.Rendering;

/// <summary>The GPU copy of a Texture2D, refreshed when the texture's version changes.</summary>
internal sealed class GpuTexture
{
    private uint _id;
    private int _generation = -1;
    private int _version = -1;
    private TextureWrapMode _wrap;
    private FilterMode _filter;

    public unsafe uint Use(Texture2D t)
    {
        // An id from an earlier context means nothing in this one; zeroing it leads to a full
        // upload.
        if (_generation != GpuContext.Generation) _id = 0;
        if (_id == 0)
        {
            fixed (byte* p = t.pixels) _id = Rlgl.LoadTexture(p, t.width, t.height, PixelFormat.UncompressedR8G8B8A8, 1);
            _generation = GpuContext.Generation;
            _version = t.Version;
            ApplySampling(t);
        }
        else if (_version != t.Version)
        {
            // Overwrites the existing storage, so width and height must still be those of the
            // first upload.
            fixed (byte* p = t.pixels) Rlgl.UpdateTexture(_id, 0, 0, t.width, t.height, PixelFormat.UncompressedR8G8B8A8, p);
            _version = t.Version;
        }
        // Sampling settings are compared apart from Version, so changing only the filter sends no
        // pixels again.
        if (_wrap != t.wrapMode || _filter != t.filterMode) ApplySampling(t);
        return _id;
    }

    private void ApplySampling(Texture t)
    {
        _wrap = t.wrapMode;
        _filter = t.filterMode;
        var wrap = t.wrapMode == TextureWrapMode.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        // One filter serves both magnifying and minifying, as the texture is uploaded with a
        // single mip level.
        var filter = t.filterMode == FilterMode.Point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_MIN_FILTER, filter);
    }

    ~GpuTexture()
    {
        var id = _id;
        if (id != 0) GpuContext.ReleaseLater(_generation, () => Rlgl.UnloadTexture(id));
    }
}
