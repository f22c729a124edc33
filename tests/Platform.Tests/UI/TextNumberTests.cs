/*
 * Checks the text that SetNumber gives a label in Western or Persian digits, and that a repeated
 * value brings back the same string object.
 */
using Platform.UI;
using Xunit;

namespace Platform.Tests.UI;

public class TextNumberTests : WorldTest
{
    /// <summary>
    /// int.MinValue is here because negating it overflows an int. With Persian digits the minus
    /// sign stays the plain one.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(5000, false, "5000")]
    [InlineData(-12, false, "-12")]
    [InlineData(1234, true, "۱۲۳۴")]
    [InlineData(-7, true, "-۷")]
    [InlineData(int.MinValue, false, "-2147483648")]
    public void A_number_shows_in_the_digits_asked_for(int value, bool persianDigits, string shown)
    {
        var label = new GameObject("L").AddComponent<Platform.UI.Text>();
        label.SetNumber(value, persianDigits);
        Assert.Equal(shown, label.text);
    }

    [Fact]
    public void Showing_a_value_again_reuses_its_string_so_the_label_is_not_set_again()
    {
        var label = new GameObject("L").AddComponent<Platform.UI.Text>();
        label.SetNumber(42);
        var first = label.text;
        label.SetNumber(43);
        label.SetNumber(42);
        // Compares references, not characters: the string for 42 has to survive 43 being shown in
        // between.
        Assert.Same(first, label.text);

        // Text set by hand must not make SetNumber believe that 42 is still on show.
        label.text = "سکه";
        label.SetNumber(42);
        Assert.Equal("42", label.text);
        // Same number, other digits: the string already made for 42 must not be reused.
        label.SetNumber(42, persianDigits: true);
        Assert.Equal("۴۲", label.text);
    }
}
