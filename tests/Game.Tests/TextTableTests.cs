using System.Text.RegularExpressions;
using Game.Common;
using Xunit;

namespace Game.Tests;

/// <summary>
/// The two text tables against each other and against the game's code: the same texts in both, with the same
/// places for numbers; Persian without Latin letters (but the pad's button names and the English language's
/// name), digits, a space before "!" or a missing zero-width non-joiner; no Persian text left in the code.
/// </summary>
public class TextTableTests
{
    private static readonly IReadOnlyDictionary<string, string> Persian = PersianTexts.Table, English = EnglishTexts.Table;

    /// <summary>Latin words a Persian text may hold: the gamepad's button names and the English language's own name.</summary>
    private static readonly string[] LatinInPersian = { "RT", "LT", "A", "Y", "X", "Start", "English" };

    [Fact]
    public void EveryTextIsInBothLanguagesWithTheSamePlacesForNumbers()
    {
        Assert.Empty(Persian.Keys.Except(English.Keys).Select(k => "no English " + k)
            .Concat(English.Keys.Except(Persian.Keys).Select(k => "no Persian " + k)));
        var places = Persian.Keys.Where(k => !Places(Persian[k]).SequenceEqual(Places(English[k]))).ToList();
        Assert.True(places.Count == 0, "numbers placed differently: " + string.Join(", ", places));
    }

    [Fact]
    public void PersianTextsHoldNoLatinLettersNoDigitsAndReadAsPersianIsWritten()
    {
        var faults = new List<string>();
        foreach (var (key, text) in Persian)
        {
            foreach (Match word in Regex.Matches(text, "[A-Za-z]+"))
                if (!LatinInPersian.Contains(word.Value)) faults.Add($"{key}: Latin \"{word.Value}\"");
            if (Regex.IsMatch(Regex.Replace(text, @"\{\d\}", ""), "[0-9۰-۹٠-٩]")) faults.Add($"{key}: a digit (numbers go in \"{{0}}\")");
            if (Regex.IsMatch(text, @"\s[!؟]|\?|,|\.\.\.")) faults.Add($"{key}: punctuation \"{text}\"");
            // "ها" and "های" join their word through a zero-width non-joiner, never a space.
            if (Regex.IsMatch(text, @"\sهای?(?=$|[\s!؟،.:])")) faults.Add($"{key}: \"ها\" after a space");
            if (text.Contains("خودرو")) faults.Add($"{key}: \"خودرو\" where the glossary says \"ماشین\"");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EnglishTextsHoldNoPersianButThePersianLanguagesOwnNameAndNoDigits()
    {
        var faults = English.Where(e => e.Key != "Settings.Persian" && Regex.IsMatch(Regex.Replace(e.Value, @"\{\d\}", ""), @"[\u0600-\u06FF0-9]")).Select(e => e.Key);
        Assert.Empty(faults);
    }

    /// <summary>Every key the code asks for is in the tables, and every text of the tables is used by the code.</summary>
    [Fact]
    public void TheCodeAndTheTablesNameTheSameTexts()
    {
        var code = GameSources().Select(File.ReadAllText).ToList();
        var asked = code.SelectMany(c => Regex.Matches(c, @"Texts\.(?:Of|Number|Template)\(""([^""]+)""").Select(m => m.Groups[1].Value)).ToHashSet();
        var unknown = asked.Where(k => !Persian.ContainsKey(k)).ToList();
        Assert.True(unknown.Count == 0, "no such text: " + string.Join(", ", unknown));
        var literals = code.SelectMany(c => Regex.Matches(c, @"""([A-Z]\w*\.\w+)""").Select(m => m.Groups[1].Value)).ToHashSet();
        var unused = Persian.Keys.Where(k => !literals.Contains(k)).ToList();
        Assert.True(unused.Count == 0, "never used: " + string.Join(", ", unused));
    }

    [Fact]
    public void NoPersianTextIsLeftInTheCodeOutsideTheTables()
    {
        var left = GameSources().SelectMany(f => File.ReadLines(f).Select((line, i) => (f, line, i)))
            .Where(x => Regex.IsMatch(x.line, @"""[^""]*[\u0600-\u06FF][^""]*""") && !x.line.TrimStart().StartsWith("//"))
            .Select(x => $"{Path.GetFileName(x.f)}:{x.i + 1}").ToList();
        Assert.Empty(left);
    }

    private static IEnumerable<string> Places(string text) => Regex.Matches(text, @"\{\d\}").Select(m => m.Value).Order();

    /// <summary>The game's code, but the two tables.</summary>
    private static IEnumerable<string> GameSources() =>
        Directory.EnumerateFiles(GameRun.RepoFile("src/Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
            .Where(f => !f.EndsWith("PersianTexts.cs") && !f.EndsWith("EnglishTexts.cs"));
}
