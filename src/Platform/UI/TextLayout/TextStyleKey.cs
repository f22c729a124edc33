namespace Platform.UI.TextLayout;

/// <summary>
/// Everything that decides how a text looks; equal keys give identical rasters, so it is the cache key.
/// </summary>
/// <param name="Text">The text as shown; digits are kept as given.</param>
/// <param name="Color">Straight (not premultiplied) colour of the glyphs, each channel 0 to 1.</param>
/// <param name="Size">Font size in pixels.</param>
/// <param name="Bold">Whether the bold typeface is used.</param>
/// <param name="MaxWidth">Wrap width in pixels; 0 lays the text out on its own lines without wrapping.</param>
/// <param name="Align">Where lines sit inside the layout box.</param>
/// <param name="Direction">Paragraph direction for ordering mixed Persian and Latin runs.</param>
public readonly record struct TextStyleKey(
    string Text,
    float Size,
    Color Color,
    bool Bold = false,
    float MaxWidth = 0,
    TextAlign Align = TextAlign.Right,
    TextBaseDirection Direction = TextBaseDirection.RightToLeft);
