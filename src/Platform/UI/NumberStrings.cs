using System.Globalization;

namespace Platform.UI;

/// <summary>
/// The one way a number a player reads becomes text: in the current world's digits (<see cref="Reading"/>),
/// Persian (۲۲۰٬۰۰۰) or Latin (220,000), grouped by thousands unless asked not to. Recent values are kept in
/// tables of slots, so a number moving within a range (a speed, a timer, a balance) needs no new string
/// once each value was shown. A slot holds one immutable string, so reading it from several threads is safe.
/// </summary>
public static class NumberStrings
{
    private const int Slots = 4096;
    private const int MinutesOfDay = 24 * 60;
    /// <summary>Long enough for int.MinValue grouped: "-2,147,483,648".</summary>
    internal const int MostChars = 16;

    // By digits (Latin, Persian) and grouping (plain, grouped).
    private static readonly string?[][] _numbers = { new string?[Slots], new string?[Slots], new string?[Slots], new string?[Slots] };
    private static readonly string?[][] _clocks = { new string?[MinutesOfDay], new string?[MinutesOfDay] };

    /// <summary>The value in the world's digits; grouped by thousands unless <paramref name="grouped"/> is false (a window's size).</summary>
    public static string Of(int value, bool grouped = true)
    {
        var persian = Reading.persianDigits;
        Span<char> text = stackalloc char[MostChars];
        text = text[..Write(value, persian, grouped, text)];
        var slots = _numbers[(persian ? 1 : 0) + (grouped ? 2 : 0)];
        var slot = (int)((uint)value % Slots);
        var cached = slots[slot];
        if (cached != null && text.SequenceEqual(cached)) return cached;
        return slots[slot] = new string(text);
    }

    /// <summary>A time of day as hours and minutes ("09:05"), in the world's digits.</summary>
    public static string Clock(int hours, int minutes)
    {
        if ((uint)hours >= 24 || (uint)minutes >= 60) throw new ArgumentOutOfRangeException(nameof(hours), $"{hours}:{minutes} is no time of day.");
        var persian = Reading.persianDigits;
        var slots = _clocks[persian ? 1 : 0];
        var minute = hours * 60 + minutes;
        if (slots[minute] is { } cached) return cached;
        Span<char> text = stackalloc char[5];
        Write(hours / 10, persian, false, text[..1]);
        Write(hours % 10, persian, false, text[1..2]);
        text[2] = ':';
        Write(minutes / 10, persian, false, text[3..4]);
        Write(minutes % 10, persian, false, text[4..]);
        return slots[minute] = new string(text);
    }

    /// <summary>Writes the value's text into <paramref name="into"/> (at least <see cref="MostChars"/> long unless it is known short); returns its length.</summary>
    internal static int Write(int value, bool persianDigits, bool grouped, Span<char> into)
    {
        value.TryFormat(into, out var length, grouped ? "N0" : "D", CultureInfo.InvariantCulture);
        if (!persianDigits) return length;
        for (var i = 0; i < length; i++)
        {
            if (char.IsAsciiDigit(into[i])) into[i] = (char)('۰' + into[i] - '0');
            else if (into[i] == ',') into[i] = '٬';
        }
        return length;
    }
}
