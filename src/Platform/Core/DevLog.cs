namespace Platform;

/// <summary>The development log: plain lines to standard output, optionally to a file, kept in memory for tests.</summary>
public sealed class DevLogBuffer
{
    private const int Kept = 10_000;
    private readonly List<string> _lines = new();
    private TextWriter? _file;

    public bool EchoToConsole { get; set; } = true;

    public IReadOnlyList<string> Lines => _lines;

    public void WriteToFile(string path)
    {
        _file?.Dispose();
        _file = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    public void Write(string line)
    {
        if (_lines.Count == Kept) _lines.RemoveRange(0, Kept / 2);
        _lines.Add(line);
        if (EchoToConsole) Console.Out.WriteLine(line);
        _file?.WriteLine(line);
    }

    public void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}

/// <summary>Writes a line to the current world's development log.</summary>
public static class DevLog
{
    public static void Write(string line) => World.Current.Log.Write(line);
    public static IReadOnlyList<string> Lines => World.Current.Log.Lines;
}
