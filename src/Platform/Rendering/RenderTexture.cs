namespace Platform.Rendering;

/// <summary>A texture a camera renders into (maps, mirrors); shown through a raw image or a material.</summary>
public sealed class RenderTexture : Texture
{
    private readonly int _width;
    private readonly int _height;
    internal GpuRenderTarget? Gpu;

    /// <summary>A render texture of the given size in pixels, clamped at its edges.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is not positive.</exception>
    public RenderTexture(int width, int height, string name = "RenderTexture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A render texture needs a positive size.");
        _width = width;
        _height = height;
        this.name = name;
        wrapMode = TextureWrapMode.Clamp;
    }

    /// <summary>Width in pixels.</summary>
    public override int width => _width;
    /// <summary>Height in pixels.</summary>
    public override int height => _height;

    internal override uint GpuId() => Target().ColorId;

    internal GpuRenderTarget Target() => (Gpu ??= new GpuRenderTarget(_width, _height)).Ensure();

    internal override bool FlippedOnGpu => true;
}
