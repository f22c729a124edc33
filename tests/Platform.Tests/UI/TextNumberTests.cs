/*
 * Checks the text made from numbers by NumberStrings, by NumberTemplate and by a label's
 * SetNumber. Reading.persianDigits picks the digits at the time a number is formatted, so tests
 * set it before they ask for a text. The later tests are about reuse: a number shown again should
 * give the same string without allocating, yet must not bring back a text made for other digits,
 * another template or another value.
 */
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

/// <summary>The one path from a number to a label's text: digits, grouping, a time of day, a number in a text, reuse.</summary>
public class TextNumberTests : WorldTest
{
    /// <summary>
    /// The Persian forms use their own thousands mark but keep the plain minus sign. int.MinValue
    /// has no positive counterpart in an int, so code that just negated the value to get its digits
    /// would fail on it.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, "0")]
    [InlineData(999, false, true, "999")]
    [InlineData(220000, false, true, "220,000")]
    [InlineData(220000, true, true, "۲۲۰٬۰۰۰")]
    [InlineData(1280, true, false, "۱۲۸۰")]
    [InlineData(-1234, true, true, "-۱٬۲۳۴")]
    [InlineData(int.MinValue, false, true, "-2,147,483,648")]
    [InlineData(int.MinValue, false, false, "-2147483648")]
    public void A_number_shows_in_the_worlds_digits_grouped_by_thousands_unless_asked_not_to(int value, bool persian, bool grouped, string shown)
    {
        Reading.persianDigits = persian;
        Assert.Equal(shown, NumberStrings.Of(value, grouped));
    }

    [Theory]
    [InlineData(false, 7, 5, "07:05")]
    [InlineData(true, 19, 6, "۱۹:۰۶")]
    [InlineData(true, 0, 0, "۰۰:۰۰")]
    public void A_time_of_day_shows_two_digits_each_side(bool persian, int hours, int minutes, string shown)
    {
        Reading.persianDigits = persian;
        Assert.Equal(shown, NumberStrings.Clock(hours, minutes));
    }

    /// <summary>
    /// Midnight is hour 0, as in the theory above, so 24 is already out of range.
    /// </summary>
    [Fact]
    public void A_time_that_is_no_time_of_day_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => NumberStrings.Clock(24, 0));

    [Fact]
    public void A_template_puts_the_number_in_its_place_and_follows_the_digits()
    {
        var coins = new NumberTemplate("بگیر: {0} سکه");
        // Persian digits until the game asks for Latin ones.
        Assert.Equal("بگیر: ۱٬۰۰۰ سکه", coins.Of(1000));
        // The same template and number must now give a new text, not the one kept from the Persian
        // digits.
        Reading.persianDigits = false;
        Assert.Equal("بگیر: 1,000 سکه", coins.Of(1000));
        // Values in one slot of its table (64 apart) do not take each other's text.
        Assert.Equal(("بگیر: 1 سکه", "بگیر: 65 سکه"), (coins.Of(1), coins.Of(65)));
    }

    /// <summary>
    /// No place and two places are both refused on construction, before any number is put in.
    /// </summary>
    [Theory]
    [InlineData("سکه")]
    [InlineData("{0} / {0}")]
    public void A_template_without_exactly_one_place_for_its_number_is_refused(string template) =>
        Assert.Throws<ArgumentException>(() => new NumberTemplate(template));

    [Fact]
    public void Showing_a_value_again_reuses_its_string_and_a_changed_text_or_digits_are_set_again()
    {
        Reading.persianDigits = false;
        var label = new GameObject("L").AddComponent<Platform.UI.Text>();
        label.SetNumber(42);
        var first = label.text;
        // Showing 43 in between changes the label's text, so getting the same object back for 42
        // means the string itself was kept.
        label.SetNumber(43);
        label.SetNumber(42);
        Assert.Same(first, label.text);

        // The last number set was also 42, so a label that compared only numbers would leave this
        // text standing. The digits and the template are then changed in turn with the number
        // still 42.
        label.text = "سکه";
        label.SetNumber(42);
        Assert.Equal("42", label.text);
        Reading.persianDigits = true;
        label.SetNumber(42);
        Assert.Equal("۴۲", label.text);
        label.SetNumber(42, new NumberTemplate("{0} m"));
        Assert.Equal("۴۲ m", label.text);
    }

    [Fact]
    public void Numbers_shown_before_allocate_nothing_when_shown_again()
    {
        var label = new GameObject("L").AddComponent<Platform.UI.Text>();
        var countdown = new NumberTemplate("{0} s");
        Reading.persianDigits = true;
        // The first pass makes the strings and the second is measured.
        for (var i = 0; i < 60; i++) Show(i);
        // Counts this thread only, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) Show(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Called directly and not turned into a delegate, so capturing the label and template
        // allocates nothing that would be counted.
        void Show(int i)
        {
            label.SetNumber(i * 1000);
            label.SetNumber(i, countdown);
        }
    }
}
