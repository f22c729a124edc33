/*
 * Compares two routes to the same raster: one rasterizer that may compose a line from cached
 * pieces and one told to run the full layout each time. A separate LineComposer is asked directly
 * whether it accepts a text, since the rasterizer's output alone does not reveal which route it
 * took. Accepted texts must match in pixels, size, origin and metrics; refused texts must still
 * render the same through the fallback.
 */
using Platform.UI;
using Platform.UI.TextLayout;
using Xunit;

namespace Platform.Tests.Text;

/// <summary>One-line texts set from cached words and glyphs come out pixel for pixel as the full layout sets them.</summary>
public class LineComposerTests
{
    private readonly TextRasterizer _composed = new();
    private readonly TextRasterizer _laidOut = new(FontLibrary.Default, composeFromCache: false);
    private readonly LineComposer _composer = new(FontLibrary.Default);

    /// <summary>
    /// The rows mix Persian and Latin words, both digit sets, number separators, a zero-width
    /// non-joiner and punctuation, because run order and letter joining depend on the neighbours. A
    /// maxWidth of 0 sets no wrap limit.
    /// </summary>
    public static TheoryData<string, float, bool, float, TextAlign> Texts => new()
    {
        { "خرید", 22, false, 300, TextAlign.Right },
        { "سکه رایگان", 22, false, 300, TextAlign.Right },
        { "بنزین تمام شد", 32, true, 0, TextAlign.Right },
        { "مرحله ۱۲", 22, false, 300, TextAlign.Center },
        { "مرحله 12", 22, false, 0, TextAlign.Right },
        { "رانندگی آزاد در شهر ۴۰۹۵ سکه", 22, false, 300, TextAlign.Right },
        { "Paykan 5000 سکه", 22, false, 0, TextAlign.Right },
        { "سلام abc ۱۲ ۳۴", 28, false, 400, TextAlign.Left },
        { "abc 12 34 def سلام ۵", 22, false, 0, TextAlign.Right },
        { "۱۲ abc", 22, true, 200, TextAlign.Center },
        { "۰۱۲۳۴۵۶۷۸۹", 22, false, 300, TextAlign.Right },
        { "1234567890", 40, true, 0, TextAlign.Right },
        { "09:34", 28, true, 0, TextAlign.Left },
        { "زمان ۰۱:۲۳ و 3.75 یا ۱۲/۵", 22, false, 0, TextAlign.Right },
        { "می‌روم!", 22, false, 0, TextAlign.Right },
        { "«سلام»، دنیا.", 26, false, 0, TextAlign.Left },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Composed_line_matches_the_full_layout(string text, float size, bool bold, float maxWidth, TextAlign align) =>
        AssertSame(new TextStyleKey(text, size, Color.white, bold, maxWidth, align));

    [Fact]
    public void Changing_numbers_and_sentences_match_the_full_layout()
    {
        string[] texts = { "خرید", "سکه رایگان", "بنزین تمام شد", "مرحله ۱۲" };
        // Stepping by 7 visits 58 numbers from 0 to 399 and, as 7 and 4 share no factor, rotates
        // through all four texts. The same composer and rasterizers serve the whole loop, so later
        // lines can reuse pieces cached by earlier ones.
        for (int i = 0; i < 400; i += 7)
        {
            AssertSame(new TextStyleKey(i.ToString(), 22, Color.white, MaxWidth: 300));
            AssertSame(new TextStyleKey($"{texts[i % texts.Length]} {Persian(i * 13)} سکه", 22, Color.white, Bold: i % 2 == 0, MaxWidth: 300));
        }
    }

    /// <summary>
    /// Shifts each ASCII digit to the Persian digit at the same offset, so 91 becomes ۹۱. The
    /// number must not be negative, as a minus sign would be shifted too.
    /// </summary>
    private static string Persian(int n) => string.Concat(n.ToString().Select(c => (char)('۰' + c - '0')));

    /// <summary>
    /// Refused are line breaks, doubled or outer spaces, some separators beside digits, the
    /// Arabic-Indic digits ٠١٢ (different code points from the Persian ۰۱۲), and a sentence too
    /// wide for 200 pixels.
    /// </summary>
    [Theory]
    [InlineData("خط اول\nخط دوم", 0)]
    [InlineData("دو  فاصله", 0)]
    [InlineData(" سلام", 0)]
    [InlineData("سلام ", 0)]
    [InlineData("۱۲-۳", 0)]
    [InlineData("12:", 0)]
    [InlineData("1::2", 0)]
    [InlineData("٠١٢", 0)]
    [InlineData("FPS: 60", 0)]
    [InlineData("بنزین تمام شد و باید تا پمپ بنزین بعدی پیاده بروی", 200)]
    public void Texts_it_cannot_set_exactly_are_left_to_the_full_layout(string text, float maxWidth)
    {
        var key = new TextStyleKey(text, 22, Color.white, MaxWidth: maxWidth);

        Assert.False(_composer.TryCompose(key, out _, out _, out _, out _));
        Assert.Equal(_laidOut.Render(key).Pixels, _composed.Render(key).Pixels);
    }

    private void AssertSame(TextStyleKey key)
    {
        // This has to hold first: if the composer refused the text, both rasterizers would run the
        // full layout and the pixel comparison would prove nothing.
        Assert.True(_composer.TryCompose(key, out _, out _, out _, out TextMetrics composedMetrics), $"\"{key.Text}\" was not composed");
        TextRaster expected = _laidOut.Render(key);
        TextRaster actual = _composed.Render(key);

        Assert.Equal((expected.Width, expected.Height, expected.OriginX, expected.OriginY), (actual.Width, actual.Height, actual.OriginX, actual.OriginY));
        Assert.True(expected.Pixels.AsSpan().SequenceEqual(actual.Pixels), $"\"{key.Text}\" differs from the full layout");
        TextMetrics metrics = _laidOut.Measure(key);
        // Width may differ by up to 0.01 pixel, while height and line count must be equal.
        Assert.Equal(metrics.Width, composedMetrics.Width, 0.01f);
        Assert.Equal((metrics.Height, metrics.LineCount), (composedMetrics.Height, composedMetrics.LineCount));
    }
}
