namespace Platform.Rendering;

public enum TextureWrapMode { Repeat, Clamp }
public enum FilterMode { Point, Bilinear }

/// <summary>An image the GPU can sample; the GPU copy is made when first used.</summary>
public abstract class Texture
{
    public string name = "Texture";
    public TextureWrapMode wrapMode = TextureWrapMode.Repeat;
    public FilterMode filterMode = FilterMode.Bilinear;

    public abstract int width { get; }
    public abstract int height { get; }

    /// <summary>The GL texture id, uploading or re-uploading as needed; only with a window.</summary>
    internal abstract uint GpuId();

    /// <summary>True when the GPU image is stored bottom row first (render targets).</summary>
    internal virtual bool FlippedOnGpu => false;
}
