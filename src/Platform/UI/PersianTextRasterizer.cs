using Platform.UI.TextLayout;

namespace Platform.UI;

/// <summary>
/// Sets labels with the Persian text layout (joined letters, right-to-left runs) in white, to be tinted
/// when drawn. The text is set once for its pixels and its box (from cached glyphs when it is one line of
/// words seen before), into reused buffers.
/// </summary>
internal sealed class PersianTextRasterizer : ITextRasterizer
{
    private readonly TextRasterizer _rasterizer = new();

    public TextImage Rasterize(string text, in TextStyle style)
    {
        var key = new TextStyleKey(text, style.SizePx, Color.white, style.Bold, style.WrapWidthPx, style.Align,
            style.LeftToRight ? TextBaseDirection.LeftToRight : TextBaseDirection.RightToLeft);
        var raster = _rasterizer.RenderShared(key, out var metrics);
        var boxWidth = style.WrapWidthPx > 0 ? style.WrapWidthPx : (int)MathF.Ceiling(metrics.Width);
        return new TextImage(raster.Width, raster.Height, raster.OriginX, raster.OriginY, boxWidth, (int)MathF.Ceiling(metrics.Height), raster.Pixels);
    }
}
