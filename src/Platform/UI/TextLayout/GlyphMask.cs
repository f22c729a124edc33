namespace Platform.UI.TextLayout;

/// <summary>
/// One glyph's coverage as Skia draws it at one quarter-pixel offset: rows of <see cref="Width"/> bytes,
/// placed at (<see cref="Left"/>, <see cref="Top"/>) from the whole pixel of the pen on the baseline.
/// </summary>
internal sealed class GlyphMask(int left, int top, int width, int height, byte[] coverage)
{
    public static readonly GlyphMask Empty = new(0, 0, 0, 0, []);

    public int Left { get; } = left;

    public int Top { get; } = top;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Coverage { get; } = coverage;
}
