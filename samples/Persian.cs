/*
 * Formats the number with the invariant culture, then shifts each ASCII digit to its Persian
 * counterpart; a minus sign stays as it is.
 */
namespace Samples;

/// <summary>Persian digits for numbers shown in the gallery.</summary>
internal static class Persian
{
    public static string Digits(int n)
    {
        var latin = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var chars = latin.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (chars[i] is >= '0' and <= '9') chars[i] = (char)('۰' + (chars[i] - '0'));
        return new string(chars);
    }
}
