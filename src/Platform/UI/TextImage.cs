namespace Platform.UI;

/// <summary>
/// Straight-alpha RGBA pixels of a set text, rows of <c>Width * 4</c> bytes from the top. The layout box
/// (where lines are aligned) starts at the origin inside the image; glyphs may overhang it.
/// <see cref="Rgba"/> may be longer than the image and may be reused by the next text set: read it first.
/// </summary>
public readonly record struct TextImage(int Width, int Height, int OriginX, int OriginY, int BoxWidth, int BoxHeight, byte[] Rgba);
