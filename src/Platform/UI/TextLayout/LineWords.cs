namespace Platform.UI.TextLayout;

/// <summary>
/// Splits a one-line text into its space-separated words and orders them as a right-to-left paragraph
/// shows them, by the bidi rules applied to whole words: Persian words read right to left, Latin words
/// and numbers keep their own order, and a number after a Latin word joins it. Texts that cannot be
/// ordered word by word (other scripts, marks beside digits, leading or doubled spaces) are refused, so
/// they take the full layout. Reuses its buffers: no allocation once they are large enough.
/// </summary>
internal sealed class LineWords
{
    /// <summary>Number words are set glyph by glyph (digits do not join), the others as whole shaped words.</summary>
    public enum Kind : byte { Persian, Latin, Number }

    private int[] _start = new int[16];
    private int[] _length = new int[16];
    private Kind[] _kind = new Kind[16];
    private int[] _visual = new int[16];
    private bool[] _leftToRight = new bool[16];

    /// <summary>How many words the last split text has.</summary>
    public int Count { get; private set; }

    /// <summary>The <paramref name="i"/>th word from the left as shown.</summary>
    public (int Start, int Length, Kind Kind) Shown(int i)
    {
        var w = _visual[i];
        return (_start[w], _length[w], _kind[w]);
    }

    /// <summary>Splits and orders the text; false when it is not a single line of words this can order.</summary>
    public bool TrySplit(string text)
    {
        Count = 0;
        if (text.Length == 0 || text[0] == ' ' || text[^1] == ' ') return false;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != ' ') continue;
            if (i == start || !TryClassify(text.AsSpan(start, i - start), out var kind)) return false;
            Add(start, i - start, kind);
            start = i + 1;
        }
        Order();
        return true;
    }

    private void Add(int start, int length, Kind kind)
    {
        if (Count == _start.Length)
        {
            Array.Resize(ref _start, Count * 2);
            Array.Resize(ref _length, Count * 2);
            Array.Resize(ref _kind, Count * 2);
            Array.Resize(ref _visual, Count * 2);
            Array.Resize(ref _leftToRight, Count * 2);
        }
        _start[Count] = start;
        _length[Count] = length;
        _kind[Count] = kind;
        Count++;
    }

    /// <summary>
    /// A number counts as left to right for its neighbours only after a Latin word (else as right to left,
    /// like the paragraph); a space between two left-to-right words joins them into one left-to-right run.
    /// Runs are shown from the last to the first, the words of a run in their own order.
    /// </summary>
    private void Order()
    {
        var lastStrongIsLatin = false;
        for (var i = 0; i < Count; i++)
        {
            if (_kind[i] != Kind.Number) lastStrongIsLatin = _kind[i] == Kind.Latin;
            _leftToRight[i] = _kind[i] == Kind.Latin || (_kind[i] == Kind.Number && lastStrongIsLatin);
        }
        var shown = 0;
        for (var end = Count; end > 0;)
        {
            var runStart = end - 1;
            while (runStart > 0 && _leftToRight[runStart] && _leftToRight[runStart - 1]) runStart--;
            for (var i = runStart; i < end; i++) _visual[shown++] = i;
            end = runStart;
        }
    }

    private static bool TryClassify(ReadOnlySpan<char> word, out Kind kind)
    {
        kind = Kind.Number;
        if (IsNumber(word)) return true;
        kind = Kind.Latin;
        if (IsAsciiLetter(word[0]) && IsLatinWord(word)) return true;
        kind = Kind.Persian;
        return IsPersianWord(word);
    }

    /// <summary>Digits, with single separators between them (a time, a decimal), which the digits take as their own.</summary>
    private static bool IsNumber(ReadOnlySpan<char> word)
    {
        for (var i = 0; i < word.Length; i++)
        {
            if (IsDigit(word[i])) continue;
            var between = i > 0 && i < word.Length - 1 && IsDigit(word[i - 1]) && IsDigit(word[i + 1]);
            if (!between || word[i] is not (':' or '.' or ',' or '/')) return false;
        }
        return true;
    }

    private static bool IsLatinWord(ReadOnlySpan<char> word)
    {
        foreach (var c in word)
            if (!IsAsciiLetter(c) && c is < '0' or > '9') return false;
        return true;
    }

    /// <summary>Arabic-script letters and marks with a few neutral marks, which take the word's direction.</summary>
    private static bool IsPersianWord(ReadOnlySpan<char> word)
    {
        var letters = 0;
        foreach (var c in word)
        {
            if (IsArabicLetter(c)) letters++;
            else if (c is not ('!' or '.' or ':' or '«' or '»' or '،' or '\u200C')) return false;
        }
        return letters > 0;
    }

    private static bool IsDigit(char c) => c is (>= '0' and <= '9') or (>= '۰' and <= '۹');

    private static bool IsAsciiLetter(char c) => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z');

    /// <summary>Letters, harakat and Arabic punctuation of strong right-to-left class; not the Arabic-Indic digits.</summary>
    private static bool IsArabicLetter(char c) =>
        c is (>= '\u0621' and <= '\u065F') or (>= '\u0670' and <= '\u06D5') or '\u061B' or '\u061F';
}
