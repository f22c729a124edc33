namespace Platform.Ads;

/// <summary>The forms of the network's identifiers.</summary>
public static class AdIdentifiers
{
    /// <summary>An application key: 70 lower-case letters.</summary>
    public static bool IsAppKey(string? s) => s is { Length: 70 } && s.All(c => c is >= 'a' and <= 'z');

    /// <summary>A zone identifier: 24 hexadecimal digits.</summary>
    public static bool IsZoneId(string? s) => s is { Length: 24 } && s.All(char.IsAsciiHexDigit);

    /// <summary>A banner identifier: hexadecimal groups of 8, 4, 4, 4 and 12 digits joined by hyphens.</summary>
    public static bool IsBannerId(string? s)
    {
        if (s is not { Length: 36 }) return false;
        for (var i = 0; i < s.Length; i++)
        {
            var hyphen = i is 8 or 13 or 18 or 23;
            if (hyphen ? s[i] != '-' : !char.IsAsciiHexDigit(s[i])) return false;
        }
        return true;
    }
}
