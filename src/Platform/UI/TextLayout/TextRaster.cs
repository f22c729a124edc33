namespace Platform.UI.TextLayout;

/// <summary>
/// A rasterised text as straight (not premultiplied) RGBA8, rows top to bottom, <c>Width * 4</c> bytes a row.
/// Every pixel carries the text colour in RGB and only alpha varies, so filtering shows no dark fringes.
/// </summary>
public sealed class TextRaster
{
    /// <summary>Wraps pixels already in the raster's layout.</summary>
    /// <exception cref="ArgumentException">The pixel array is not <c>width * height * 4</c> bytes long.</exception>
    public TextRaster(int width, int height, int originX, int originY, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height}, got {pixels.Length}.", nameof(pixels));
        }

        Width = width;
        Height = height;
        OriginX = originX;
        OriginY = originY;
        Pixels = pixels;
    }

    /// <summary>Width of the raster in pixels.</summary>
    public int Width { get; }

    /// <summary>Height of the raster in pixels.</summary>
    public int Height { get; }

    /// <summary>Where the layout box's left edge sits in the raster; glyph overhang lies to its left.</summary>
    public int OriginX { get; }

    /// <summary>Where the layout box's top edge sits in the raster.</summary>
    public int OriginY { get; }

    /// <summary>The RGBA8 pixels, rows top to bottom.</summary>
    public byte[] Pixels { get; }

    /// <summary>Number of pixels in the raster.</summary>
    public long PixelCount => (long)Width * Height;

    /// <summary>Alpha of the pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top.</summary>
    public byte AlphaAt(int x, int y) => Pixels[((y * Width) + x) * 4 + 3];
}
