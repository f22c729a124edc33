namespace Platform;

/// <summary>Text from outside (a file, a store, a link) made safe to show in a one-line message.</summary>
public static class Printable
{
    /// <summary>
    /// The text with each control character, line or paragraph separator and bidirectional control
    /// written as its \u code, so none reaches the terminal or a log: no line breaks, no escape
    /// sequences, no text turned around by a right-to-left override.
    /// </summary>
    public static string Of(string text) =>
        text.Any(IsUnsafe) ? string.Concat(text.Select(c => IsUnsafe(c) ? $"\\u{(int)c:x4}" : c.ToString())) : text;

    private static bool IsUnsafe(char c) =>
        char.IsControl(c) || c is '\u2028' or '\u2029' or '\u061c' or '\u200e' or '\u200f' or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');
}
