namespace Platform;

/// <summary>
/// The development log: plain lines kept in memory for tests, optionally written to a file and echoed to
/// standard output. A player's terminal shows only the errors (on standard error), unless a host turns the echo on.
/// </summary>
public sealed class DevLogBuffer
{
    private const int Kept = 10_000;
    private readonly List<string> _lines = new();
    private TextWriter? _file;
    private string? _filePath;

    /// <summary>Whether lines are also written to standard output; off unless a host turns it on.</summary>
    public bool EchoToConsole { get; set; }

    /// <summary>The lines kept in memory, oldest first; the oldest half is dropped once the buffer is full.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Also writes every line to the file at <paramref name="path"/>, from its start.</summary>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be opened.</exception>
    public void WriteToFile(string path)
    {
        Close();
        _file = new StreamWriter(path, append: false) { AutoFlush = true };
        _filePath = path;
    }

    /// <summary>
    /// Adds a line, its control characters escaped (see <see cref="Printable"/>) so that text from
    /// outside can neither break it nor turn it around. A log file that stops taking lines (a full disk, /dev/full) is reported once,
    /// on standard error and in the log, and dropped; the game goes on without it.
    /// </summary>
    public void Write(string line)
    {
        line = Printable.Of(line);
        Keep(line);
        if (EchoToConsole) Console.Out.WriteLine(line);
        try
        {
            _file?.WriteLine(line);
        }
        catch (IOException e)
        {
            var failure = $"log file {_filePath} cannot be written ({e.Message}); going on without it";
            Close();
            Keep(failure);
            Console.Error.WriteLine(failure);
        }
    }

    /// <summary>Adds a line that tells of something going wrong: as <see cref="Write"/>, and on standard error too.</summary>
    public void WriteError(string line)
    {
        Write(line);
        Console.Error.WriteLine(line);
    }

    /// <summary>Stops writing to the log file, if there is one.</summary>
    public void Close()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // A file that failed has been reported; the line it still holds is given up with it.
        }
        _file = null;
    }

    private void Keep(string line)
    {
        if (_lines.Count == Kept) _lines.RemoveRange(0, Kept / 2);
        _lines.Add(line);
    }
}

/// <summary>Writes a line to the current world's development log.</summary>
public static class DevLog
{
    /// <summary>Adds a line to the current world's log.</summary>
    public static void Write(string line) => World.Current.Log.Write(line);
    /// <summary>The lines the current world's log keeps.</summary>
    public static IReadOnlyList<string> Lines => World.Current.Log.Lines;
}
