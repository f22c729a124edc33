using SkiaSharp;
using Topten.RichTextKit;

namespace Platform.UI.TextLayout;

/// <summary>Points RichTextKit at the game's own typefaces instead of the system's fonts.</summary>
internal sealed class FontLibraryMapper(FontLibrary fonts) : FontMapper
{
    private const int BoldWeight = 700;

    public static int WeightFor(bool bold) => bold ? BoldWeight : 400;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        fonts.For(style.FontWeight >= BoldWeight);
}
