namespace Platform;

/// <summary>
/// A world's behaviour errors, bounded so a component that throws every frame cannot grow memory: the
/// first <see cref="Kept"/> errors with their stack traces, and a count of the rest. Each message is logged (and
/// shown on standard error) the first time, and a repeated one again at its 10th, 100th, 1000th... time with
/// the count, not every frame.
/// </summary>
internal sealed class ErrorList
{
    public const int Kept = 100;

    private readonly List<string> _errors = new();
    private readonly Dictionary<string, int> _times = new();
    private int _untracked;

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Errors past the first <see cref="Kept"/>, counted but not kept.</summary>
    public int Dropped { get; private set; }

    public void Add(string line, string? stackTrace, DevLogBuffer log)
    {
        if (_errors.Count < Kept) _errors.Add(line + Environment.NewLine + stackTrace);
        else Dropped++;

        if (_times.TryGetValue(line, out var times) || _times.Count < Kept)
        {
            _times[line] = ++times;
            if (times == 1) log.WriteError(line);
            else if (IsPowerOfTen(times)) log.WriteError($"{line} ({times} times)");
        }
        // Past the kept messages, new ones are only counted, so changing messages cannot flood the log either.
        else if (IsPowerOfTen(++_untracked)) log.WriteError($"{_untracked} more errors of other kinds");
    }

    public void Clear()
    {
        _errors.Clear();
        _times.Clear();
        _untracked = 0;
        Dropped = 0;
    }

    private static bool IsPowerOfTen(int n)
    {
        while (n >= 10 && n % 10 == 0) n /= 10;
        return n == 1;
    }
}
