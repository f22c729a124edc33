using Platform.UI.TextLayout;

namespace Platform.UI;

/// <summary>
/// Sets labels with the Persian text layout (joined letters, right-to-left runs) in white, to be tinted
/// when drawn. The text is set once for its pixels and its box (from cached glyphs when it is one line of
/// words seen before), into reused buffers. One text is set at a time: worlds on other threads (tests run
/// side by side) wait, since the layout's native shaping and drawing must not run on two threads at once.
/// The image's pixels hold until the next text is set.
/// </summary>
internal sealed class PersianTextRasterizer : ITextRasterizer
{
    private readonly TextRasterizer _rasterizer = new();
    private readonly Lock _setting = new();

    public TextImage Rasterize(string text, in TextStyle style)
    {
        lock (_setting) return Set(text, style);
    }

    private TextImage Set(string text, in TextStyle style)
    {
        var key = new TextStyleKey(text, style.SizePx, Color.white, style.Bold, style.WrapWidthPx, style.Align,
            style.LeftToRight ? TextBaseDirection.LeftToRight : TextBaseDirection.RightToLeft);
        var raster = _rasterizer.RenderShared(key, out var metrics);
        var boxWidth = style.WrapWidthPx > 0 ? style.WrapWidthPx : (int)MathF.Ceiling(metrics.Width);
        return new TextImage(raster.Width, raster.Height, raster.OriginX, raster.OriginY, boxWidth, (int)MathF.Ceiling(metrics.Height), raster.Pixels);
    }
}
