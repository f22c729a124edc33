using Platform.UI.TextLayout;

namespace Platform.UI;

/// <summary>Sets labels with the Persian text layout (joined letters, right-to-left runs) in white, to be tinted when drawn.</summary>
internal sealed class PersianTextRasterizer : ITextRasterizer
{
    private readonly TextRasterizer _rasterizer = new();

    public TextImage Rasterize(string text, in TextStyle style)
    {
        var key = new TextStyleKey(text, style.SizePx, TextColor.White, style.Bold, style.WrapWidthPx, Map(style.Align));
        var raster = _rasterizer.Render(key);
        var metrics = _rasterizer.Measure(key);
        var boxWidth = style.WrapWidthPx > 0 ? style.WrapWidthPx : (int)MathF.Ceiling(metrics.Width);
        return new TextImage(raster.Width, raster.Height, raster.OriginX, raster.OriginY, boxWidth, (int)MathF.Ceiling(metrics.Height), raster.Pixels);
    }

    private static TextLayout.TextAlign Map(UI.TextAlign a) => a switch
    {
        UI.TextAlign.Left => TextLayout.TextAlign.Left,
        UI.TextAlign.Center => TextLayout.TextAlign.Center,
        _ => TextLayout.TextAlign.Right,
    };
}
