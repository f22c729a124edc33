namespace Platform.UI;

/// <summary>
/// A text with one number in it, marked "{0}" ("{0} سکه", "Level {0}"), made through <see cref="NumberStrings"/>
/// in the world's digits. Recent values keep their strings in a small table of slots, so a label counting
/// within a range (a countdown, a counter) allocates nothing once each value was shown.
/// </summary>
public sealed class NumberTemplate
{
    /// <summary>Where the number goes.</summary>
    public const string Mark = "{0}";
    private const int Slots = 64;

    private readonly string _before, _after;
    private readonly bool _grouped;
    private readonly string?[] _made = new string?[Slots];
    private readonly int[] _values = new int[Slots];
    private readonly bool[] _persian = new bool[Slots];

    /// <exception cref="ArgumentException">The template has no "{0}", or more than one.</exception>
    public NumberTemplate(string template, bool grouped = true)
    {
        var at = template.IndexOf(Mark, StringComparison.Ordinal);
        if (at < 0 || template.IndexOf(Mark, at + Mark.Length, StringComparison.Ordinal) >= 0)
            throw new ArgumentException($"A number's text needs one {Mark}: \"{template}\".", nameof(template));
        _before = template[..at];
        _after = template[(at + Mark.Length)..];
        _grouped = grouped;
    }

    /// <summary>The text with the value in it.</summary>
    public string Of(int value)
    {
        var persian = Reading.persianDigits;
        var slot = (int)((uint)value % Slots);
        if (_made[slot] is { } made && _values[slot] == value && _persian[slot] == persian) return made;
        Span<char> number = stackalloc char[NumberStrings.MostChars];
        number = number[..NumberStrings.Write(value, persian, _grouped, number)];
        _values[slot] = value;
        _persian[slot] = persian;
        return _made[slot] = string.Concat(_before, number, _after);
    }
}
