using Platform.UI;
using Platform.Window;

namespace Game.Common;

/// <summary>
/// Every text the player reads, by a key that says what it is ("Garage.Buy"), in the current world's
/// language: <see cref="PersianTexts"/> (the default) or <see cref="EnglishTexts"/>. A text with a number
/// in it marks the number "{0}" and is made through <see cref="Number"/> or a <see cref="Template"/>, so
/// its digits follow the language. A new text is one line in each table and its use.
/// </summary>
public static class Texts
{
    private sealed class Chosen
    {
        public Language Language;
        public readonly List<Action> Followers = new();
    }

    private static readonly PerWorld<Chosen> World = new(() => new Chosen());

    /// <summary>The current world's language.</summary>
    public static Language Current => World.Current.Language;

    /// <summary>The table of a language, text by key.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(Language language) =>
        language == Language.English ? EnglishTexts.Table : PersianTexts.Table;

    /// <summary>The text under the key in the current language.</summary>
    /// <exception cref="KeyNotFoundException">The table has no such text.</exception>
    public static string Of(string key) =>
        TableOf(Current).TryGetValue(key, out var text) ? text : throw new KeyNotFoundException($"No {Current} text is called \"{key}\".");

    /// <summary>The text with the value in place of its "{0}", for a text made once (a price on a button).</summary>
    public static string Number(string key, int value, bool grouped = true) => new NumberTemplate(Of(key), grouped).Of(value);

    /// <summary>The text as a template for a label whose number changes (a countdown, a counter).</summary>
    public static NumberTemplate Template(string key) => new(Of(key));

    /// <summary>
    /// Speaks the language from now on: labels read in its direction and digits, the window takes its
    /// title. Labels already made keep their text; the settings reload the scene after a change.
    /// </summary>
    public static void Use(Language language)
    {
        World.Current.Language = language;
        Reading.leftToRight = language == Language.English;
        Reading.persianDigits = language == Language.Persian;
        DisplaySettings.SetTitle(Of("Game.Title"));
        foreach (var follow in World.Current.Followers) follow();
    }

    /// <summary>Calls <paramref name="follow"/> after each change of the current world's language (texts given to the engine once, such as the ads').</summary>
    public static void Follow(Action follow) => World.Current.Followers.Add(follow);
}
