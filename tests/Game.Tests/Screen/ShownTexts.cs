using System.Text.RegularExpressions;
using Game.Common;
using Platform;
using Platform.UI;

namespace Game.Tests.Screen;

/// <summary>
/// Whether a shown label's text comes from the current language's table: one of its texts, one with numbers
/// in place of its "{0}" and "{1}" written in the language's digits, a number or a time of day alone in
/// those digits, two texts joined by a dash (the ad banner's), a key's name (the controls page shows them), or signs alone ("+", "−").
/// </summary>
internal static class ShownTexts
{
    private static readonly Dictionary<Language, Regex> Known = new();

    /// <summary>The shown labels, by name and text, whose text is not from the table.</summary>
    public static IEnumerable<string> Foreign(int width, int height)
    {
        var known = KnownIn(Texts.Current);
        foreach (var e in UiDump.Shown(width, height))
            if (e.Kind == UiKind.Label && e.Object.GetComponent<Text>() is { text.Length: > 0 } label && !known.IsMatch(label.text))
                yield return $"{e.Name} \"{label.text}\" is no {Texts.Current} text";
    }

    private static Regex KnownIn(Language language)
    {
        lock (Known)
        {
            if (Known.TryGetValue(language, out var known)) return known;
            var number = language == Language.Persian ? "-?[۰-۹]{1,3}(?:٬[۰-۹]{3})*|[۰-۹]+" : "-?[0-9]{1,3}(?:,[0-9]{3})*|[0-9]+";
            var digit = language == Language.Persian ? "[۰-۹]" : "[0-9]";
            var table = Texts.TableOf(language).Values.Select(t => Regex.Escape(t).Replace(@"\{0}", $"(?:{number})").Replace(@"\{1}", $"(?:{number})")).ToList();
            var any = "(?:" + string.Join("|", table) + ")";
            // The ad banner's line: an ad's title, a dash and its text.
            var texts = table.Append($"{any} — {any}")
                .Concat(Enum.GetValues<Key>().Select(k => Regex.Escape(KeyNames.Of(k))))
                .Append(number).Append($"{digit}{digit}:{digit}{digit}").Append(@"[^\p{L}\p{N}]+");
            return Known[language] = new Regex("^(?:" + string.Join("|", texts.Distinct()) + ")$", RegexOptions.CultureInvariant);
        }
    }
}
