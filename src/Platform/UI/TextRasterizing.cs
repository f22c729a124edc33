namespace Platform.UI;

/// <summary>How a label is set: pixel size, weight, alignment of its lines, and the width it wraps at (0 for none).</summary>
public readonly record struct TextStyle(int SizePx, bool Bold, TextAlign Align, int WrapWidthPx);

/// <summary>Straight-alpha RGBA pixels of a set text, rows from the top.</summary>
public sealed record TextImage(int Width, int Height, byte[] Rgba);

/// <summary>Shapes and rasterises text (Persian right to left, joined) into an image.</summary>
public interface ITextRasterizer
{
    TextImage Rasterize(string text, in TextStyle style);
}

/// <summary>The rasteriser labels use; the window host installs the Persian one.</summary>
public static class TextRendering
{
    public static ITextRasterizer? Rasterizer { get; set; }
}
