namespace Platform.UI;

/// <summary>How a label is set: pixel size, weight, alignment of its lines, and the width it wraps at (0 for none).</summary>
public readonly record struct TextStyle(int SizePx, bool Bold, TextAlign Align, int WrapWidthPx);

/// <summary>
/// Straight-alpha RGBA pixels of a set text, rows from the top. The layout box (where lines are aligned)
/// starts at the origin inside the image; glyphs may overhang it.
/// </summary>
public sealed record TextImage(int Width, int Height, int OriginX, int OriginY, int BoxWidth, int BoxHeight, byte[] Rgba);

/// <summary>Shapes and rasterises text (Persian right to left, joined) into an image of white glyphs.</summary>
public interface ITextRasterizer
{
    TextImage Rasterize(string text, in TextStyle style);
}

/// <summary>The rasteriser labels use: Vazirmatn through the Persian text layout unless replaced.</summary>
public static class TextRendering
{
    private static ITextRasterizer? _rasterizer;

    public static ITextRasterizer Rasterizer
    {
        get => _rasterizer ??= new PersianTextRasterizer();
        set => _rasterizer = value;
    }
}
