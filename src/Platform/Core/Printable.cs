namespace Platform;

/// <summary>Text from outside (a file, a store) made safe to show in a one-line message.</summary>
public static class Printable
{
    /// <summary>The text with each control character written as its \u code, so none reaches the terminal.</summary>
    public static string Of(string text) =>
        text.Any(char.IsControl) ? string.Concat(text.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString())) : text;
}
