namespace Platform.UI;

/// <summary>
/// Decimal strings of integers for labels showing a changing number. Recent values are kept in a table of
/// slots, so a number moving within a range (a speed, a timer, a balance) needs no new string once each
/// value was shown. A slot holds one immutable string, so reading it from several threads is safe.
/// </summary>
internal static class NumberStrings
{
    private const int Slots = 4096;

    private static readonly string?[] _latin = new string?[Slots];
    private static readonly string?[] _persian = new string?[Slots];

    /// <summary>The value in Latin (0-9) or Persian (۰-۹) digits, made only when its slot holds another value.</summary>
    public static string Of(int value, bool persianDigits)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        digits = digits[..length];
        if (persianDigits)
            for (var i = 0; i < digits.Length; i++)
                if (char.IsAsciiDigit(digits[i])) digits[i] = (char)('۰' + digits[i] - '0');

        var slots = persianDigits ? _persian : _latin;
        var slot = (int)((uint)value % Slots);
        var cached = slots[slot];
        if (cached != null && digits.SequenceEqual(cached)) return cached;
        var made = new string(digits);
        slots[slot] = made;
        return made;
    }
}
