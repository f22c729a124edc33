using SkiaSharp;

namespace Platform.UI.TextLayout;

/// <summary>
/// A word as the full layout shaped it on its own: its glyphs, where each sits (x from the word's left
/// edge, y from the line's top, baseline included), each glyph's ink bounds from its pen position, and
/// the word's advance.
/// </summary>
internal sealed class ShapedWord(ushort[] glyphs, SKPoint[] positions, SKRect[] bounds, float width)
{
    public ushort[] Glyphs { get; } = glyphs;

    public SKPoint[] Positions { get; } = positions;

    public SKRect[] Bounds { get; } = bounds;

    public float Width { get; } = width;
}
