namespace Platform.UI;

/// <summary>
/// The rasteriser labels use: Vazirmatn through the Persian text layout unless replaced. Process-wide, and
/// used only to draw, so only by the thread that runs the window.
/// </summary>
public static class TextRendering
{
    private static ITextRasterizer? _rasterizer;

    /// <summary>The rasteriser every label uses; setting it replaces the default for later texts.</summary>
    public static ITextRasterizer Rasterizer
    {
        get => _rasterizer ??= new PersianTextRasterizer();
        set => _rasterizer = value;
    }
}
