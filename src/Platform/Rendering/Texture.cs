namespace Platform.Rendering;

/// <summary>How a texture is sampled outside 0 to 1.</summary>
public enum TextureWrapMode
{
    /// <summary>The image tiles.</summary>
    Repeat,
    /// <summary>The edge pixels stretch outwards.</summary>
    Clamp,
}

/// <summary>How a texture is sampled between pixels.</summary>
public enum FilterMode
{
    /// <summary>The nearest pixel, for a blocky look.</summary>
    Point,
    /// <summary>A blend of the four nearest pixels.</summary>
    Bilinear,
}

/// <summary>An image the GPU can sample; the GPU copy is made when first used.</summary>
public abstract class Texture
{
    /// <summary>Name of the texture, for logs.</summary>
    public string name = "Texture";
    /// <summary>How the texture is sampled outside 0 to 1.</summary>
    public TextureWrapMode wrapMode = TextureWrapMode.Repeat;
    /// <summary>How the texture is sampled between pixels.</summary>
    public FilterMode filterMode = FilterMode.Bilinear;

    /// <summary>Width in pixels.</summary>
    public abstract int width { get; }
    /// <summary>Height in pixels.</summary>
    public abstract int height { get; }

    /// <summary>The GL texture id, uploading or re-uploading as needed; only with a window.</summary>
    internal abstract uint GpuId();

    /// <summary>True when the GPU image is stored bottom row first (render targets).</summary>
    internal virtual bool FlippedOnGpu => false;
}
