using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// An RGBA image held in memory, row 0 at the top. Edit pixels, then Apply to send them to the GPU.
/// </summary>
public sealed class Texture2D : Texture
{
    private readonly int _width;
    private readonly int _height;

    /// <summary>Four bytes per pixel (red, green, blue, alpha), rows from the top.</summary>
    public byte[] pixels { get; }

    internal int Version { get; private set; }
    internal GpuTexture? Gpu;

    /// <summary>A texture of the given size in pixels, all clear.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is not positive.</exception>
    public Texture2D(int width, int height, string name = "Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        _width = width;
        _height = height;
        this.name = name;
        pixels = new byte[width * height * 4];
    }

    /// <summary>Width in pixels.</summary>
    public override int width => _width;
    /// <summary>Height in pixels.</summary>
    public override int height => _height;

    /// <summary>Sets the pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top; <see cref="Apply"/> sends it to the GPU.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        var i = (y * _width + x) * 4;
        pixels[i] = ToByte(c.r);
        pixels[i + 1] = ToByte(c.g);
        pixels[i + 2] = ToByte(c.b);
        pixels[i + 3] = ToByte(c.a);
    }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        var i = (y * _width + x) * 4;
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
    }

    /// <summary>The nearest pixel at texture coordinates (0 to 1, repeating).</summary>
    public Color Sample(float u, float v)
    {
        var x = (int)MathF.Floor((u - MathF.Floor(u)) * _width) % _width;
        var y = (int)MathF.Floor((v - MathF.Floor(v)) * _height) % _height;
        return GetPixel(x, y);
    }

    /// <summary>Sets every pixel to the colour.</summary>
    public void Fill(Color c)
    {
        for (var y = 0; y < _height; y++)
            for (var x = 0; x < _width; x++) SetPixel(x, y, c);
    }

    /// <summary>Sends the edited pixels to the GPU at the next draw.</summary>
    public void Apply() => Version++;

    internal override uint GpuId() => (Gpu ??= new GpuTexture()).Use(this);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>A one-pixel texture of a colour.</summary>
    public static Texture2D Solid(Color c, string name)
    {
        var t = new Texture2D(1, 1, name);
        t.SetPixel(0, 0, c);
        return t;
    }

    /// <summary>One white pixel; the default of texture properties.</summary>
    public static readonly Texture2D whiteTexture = Solid(Color.white, "white");
    /// <summary>One black pixel.</summary>
    public static readonly Texture2D blackTexture = Solid(Color.black, "black");
    /// <summary>One fully transparent pixel.</summary>
    public static readonly Texture2D clearTexture = Solid(Color.clear, "clear");
}
