/*
 * Tests TextRasterizer through its two entry points, Measure for layout numbers and Render for
 * pixels. Letter order, alignment and weight are judged from where the ink falls, using the column
 * sums in Ink, so no reference images are needed. Thresholds are ratios or small tolerances, which
 * leaves room for antialiasing and glyph side bearings.
 */
using Platform.UI;
using Platform.UI.TextLayout;
using Xunit;

namespace Platform.Tests.Text;

public class TextRasterizerTests
{
    private const float Size = 32;

    private readonly TextRasterizer _rasterizer = new();

    private TextRaster Render(string text, TextBaseDirection direction = TextBaseDirection.RightToLeft) =>
        _rasterizer.Render(new TextStyleKey(text, Size, Color.white, Direction: direction));

    [Theory]
    [InlineData("خرید")]
    [InlineData("سکه رایگان")]
    [InlineData("بنزین تمام شد")]
    [InlineData("مرحله ۱۲")]
    [InlineData("Paykan 5000 سکه")]
    public void Label_renders_ink_that_fills_its_measured_line(string text)
    {
        var key = new TextStyleKey(text, Size, Color.white);
        TextMetrics metrics = _rasterizer.Measure(key);
        TextRaster raster = _rasterizer.Render(key);

        Assert.Equal(1, metrics.LineCount);
        Assert.InRange(metrics.Height, Size, Size * 2);
        // Ink can be narrower than the measured width because glyphs carry empty space at their
        // sides, but less than 80% would mean missing glyphs.
        Assert.InRange(Ink.Width(raster), metrics.Width * 0.8, raster.Width);
        Assert.True(raster.Height >= metrics.Height);
    }

    [Fact]
    public void Shaping_joins_letters_into_narrower_connected_forms()
    {
        float joined = _rasterizer.Measure(new TextStyleKey("سلام", Size, Color.white)).Width;
        // Measured alone, each letter takes its isolated form, so the sum is the width the word
        // would have without joining.
        float isolated = new[] { "س", "ل", "ا", "م" }
            .Sum(letter => _rasterizer.Measure(new TextStyleKey(letter, Size, Color.white)).Width);

        Assert.True(joined < isolated * 0.85f, $"joined {joined}px vs isolated letters {isolated}px");
    }

    /// <summary>
    /// In a right-to-left line the first word sits at the right, so "سلام 123" has 123 at its left
    /// end. Auto takes the direction from the first strong letter: "Paykan سکه" starts with Latin
    /// and runs left to right, which puts Paykan at the left.
    /// </summary>
    [Theory]
    [InlineData("سلام 123", TextBaseDirection.RightToLeft, "123", "سلام")]
    [InlineData("سلام abc", TextBaseDirection.RightToLeft, "abc", "سلام")]
    [InlineData("سلام abc", TextBaseDirection.LeftToRight, "سلام", "abc")]
    [InlineData("Paykan سکه", TextBaseDirection.RightToLeft, "سکه", "Paykan")]
    [InlineData("Paykan سکه", TextBaseDirection.Auto, "Paykan", "سکه")]
    public void Bidi_puts_the_expected_run_at_the_left_end(string line, TextBaseDirection direction, string atLeft, string other)
    {
        int[] lineProfile = Ink.ProfileFromLeft(Render(line, direction));

        // The word expected at the left is rendered alone and compared over its own length, so the
        // rest of the line does not count. A mismatch of up to 5% is the same word.
        Assert.InRange(Ink.Mismatch(Ink.ProfileFromLeft(Render(atLeft)), lineProfile), 0, 0.05);
        // The other word must differ by at least half of its ink, which shows that the comparison
        // can tell the two apart.
        Assert.InRange(Ink.Mismatch(Ink.ProfileFromLeft(Render(other)), lineProfile), 0.5, double.MaxValue);
    }

    [Theory]
    [InlineData(TextAlign.Left, 0.0)]
    [InlineData(TextAlign.Center, 0.5)]
    [InlineData(TextAlign.Right, 1.0)]
    public void Alignment_places_ink_within_the_wrap_width(TextAlign align, double expectedPosition)
    {
        const float boxWidth = 300;
        TextRaster raster = _rasterizer.Render(new TextStyleKey("خرید", Size, Color.white, MaxWidth: boxWidth, Align: align));
        (int first, int last) = Ink.Columns(raster);
        // Both column indexes are inclusive, hence the 1: ink in columns 10 to 12 is 3 wide.
        int inkWidth = last - first + 1;

        // Where the ink's left edge sits in the free space of the box: 0 at the left, 1 at the right.
        double position = (first - raster.OriginX) / (double)(boxWidth - inkWidth);

        // For ink 60 wide in the 300 box, 240 pixels are free; a left edge at 120 gives 0.5, and
        // the 0.03 tolerance allows about 7 pixels either way.
        Assert.InRange(position, expectedPosition - 0.03, expectedPosition + 0.03);
    }

    [Fact]
    public void Long_text_wraps_to_the_width_and_hard_breaks_start_new_lines()
    {
        const string text = "بنزین تمام شد و باید تا پمپ بنزین بعدی پیاده بروی";
        TextMetrics single = _rasterizer.Measure(new TextStyleKey(text, Size, Color.white));
        TextMetrics wrapped = _rasterizer.Measure(new TextStyleKey(text, Size, Color.white, MaxWidth: 200));
        TextRaster raster = _rasterizer.Render(new TextStyleKey(text, Size, Color.white, MaxWidth: 200));

        Assert.Equal(1, single.LineCount);
        // Guards the test itself: if the sentence fitted in 200 pixels, the wrapping checks below
        // would have nothing to wrap.
        Assert.True(single.Width > 200);
        Assert.True(wrapped.LineCount >= 2);
        Assert.True(wrapped.Width <= 200);
        // Wrapped lines must keep the height of a single line, so three lines are three times as
        // tall, within half a pixel.
        Assert.Equal(single.Height * wrapped.LineCount, wrapped.Height, 0.5f);
        Assert.True(raster.Height >= wrapped.Height);
        // No width limit is given here, so the second line comes from the newline alone.
        Assert.Equal(2, _rasterizer.Measure(new TextStyleKey("خط اول\nخط دوم", Size, Color.white)).LineCount);
    }

    [Fact]
    public void Font_size_scales_the_layout()
    {
        TextMetrics small = _rasterizer.Measure(new TextStyleKey("سکه رایگان", 16, Color.white));
        TextMetrics large = _rasterizer.Measure(new TextStyleKey("سکه رایگان", 48, Color.white));

        // Going from 16 to 48 is a factor of 3; the tolerance of 0.15 absorbs rounding of metrics
        // at small sizes.
        Assert.Equal(3, large.Width / small.Width, 0.15f);
        Assert.Equal(3, large.Height / small.Height, 0.15f);
    }

    [Fact]
    public void Bold_uses_the_heavier_face()
    {
        long regular = Ink.Total(_rasterizer.Render(new TextStyleKey("بنزین تمام شد", Size, Color.white)));
        long bold = Ink.Total(_rasterizer.Render(new TextStyleKey("بنزین تمام شد", Size, Color.white, Bold: true)));

        // Summed alpha grows with stroke thickness, so falling back to the regular face would give
        // a ratio near 1 and fail.
        Assert.True(bold > regular * 1.2, $"bold ink {bold} vs regular {regular}");
    }

    [Theory]
    [InlineData(255)]
    [InlineData(128)]
    public void Pixels_are_straight_rgba_in_the_text_colour(byte alpha)
    {
        // Channels are whole bytes divided by 255, so converting back gives exactly 250, 200 and
        // 20.
        var color = new Color(250 / 255f, 200 / 255f, 20 / 255f, alpha / 255f);
        TextRaster raster = _rasterizer.Render(new TextStyleKey("خرید", Size, color));
        byte[] pixels = raster.Pixels;

        Assert.Equal(raster.Width * raster.Height * 4, pixels.Length);
        byte maxAlpha = 0;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Fully transparent pixels must carry the text colour as well. With premultiplied
            // alpha, the 128 case would store about 125 for red in place of 250.
            Assert.Equal(((byte)250, (byte)200, (byte)20), (pixels[i], pixels[i + 1], pixels[i + 2]));
            maxAlpha = Math.Max(maxAlpha, pixels[i + 3]);
        }

        // Some pixel inside a stroke is fully covered, so the highest alpha equals that of the
        // colour, neither weakened nor exceeded.
        Assert.Equal(alpha, maxAlpha);
    }

    [Fact]
    public void Empty_text_gives_a_blank_single_pixel()
    {
        TextRaster raster = Render("");

        // The raster keeps a size of 1 by 1 for empty text, so width and height are never zero
        // here, although the layout has no lines.
        Assert.Equal((1, 1), (raster.Width, raster.Height));
        Assert.Equal(0, raster.AlphaAt(0, 0));
        Assert.Equal(0, _rasterizer.Measure(new TextStyleKey("", Size, Color.white)).LineCount);
    }

    /// <summary>
    /// One fault per key: null text, a size that is zero, negative or NaN, a wrap width that is
    /// negative or infinite, and an alignment outside the enum.
    /// </summary>
    public static TheoryData<TextStyleKey> InvalidKeys => new()
    {
        new TextStyleKey(null!, Size, Color.white),
        new TextStyleKey("خرید", 0, Color.white),
        new TextStyleKey("خرید", -4, Color.white),
        new TextStyleKey("خرید", float.NaN, Color.white),
        new TextStyleKey("خرید", Size, Color.white, MaxWidth: -1),
        new TextStyleKey("خرید", Size, Color.white, MaxWidth: float.PositiveInfinity),
        new TextStyleKey("خرید", Size, Color.white, Align: (TextAlign)7),
    };

    [Theory]
    [MemberData(nameof(InvalidKeys))]
    public void Invalid_key_is_rejected(TextStyleKey key)
    {
        // ThrowsAny also accepts derived types such as ArgumentNullException and
        // ArgumentOutOfRangeException, so each fault may use its own. Render and Measure must both
        // refuse the key.
        Assert.ThrowsAny<ArgumentException>(() => _rasterizer.Render(key));
        Assert.ThrowsAny<ArgumentException>(() => _rasterizer.Measure(key));
    }
}
