namespace Platform.UI.TextLayout;

/// <summary>
/// A rasterised text as straight (not premultiplied) RGBA8, rows top to bottom, <c>Width * 4</c> bytes a row.
/// Every pixel carries the text colour in RGB and only alpha varies, so filtering shows no dark fringes.
/// </summary>
public sealed class TextRaster
{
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

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the layout box's left edge sits in the raster; glyph overhang lies to its left.</summary>
    public int OriginX { get; }

    /// <summary>Where the layout box's top edge sits in the raster.</summary>
    public int OriginY { get; }

    public byte[] Pixels { get; }

    public long PixelCount => (long)Width * Height;

    public byte AlphaAt(int x, int y) => Pixels[((y * Width) + x) * 4 + 3];
}
