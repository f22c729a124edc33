using System.Globalization;
using System.Numerics;

namespace Platform.Automation;

/// <summary>One scripted input action at a frame.</summary>
public abstract record ScriptAction(int Frame, int Line);

/// <summary>Holds a key down from the frame on.</summary>
public sealed record HoldKey(int Frame, int Line, Key Key) : ScriptAction(Frame, Line);
/// <summary>Lets go of a key at the frame.</summary>
public sealed record ReleaseKey(int Frame, int Line, Key Key) : ScriptAction(Frame, Line);
/// <summary>Presses a key for one frame.</summary>
public sealed record TapKey(int Frame, int Line, Key Key) : ScriptAction(Frame, Line);
/// <summary>Clicks a button by name at the frame.</summary>
public sealed record ClickButton(int Frame, int Line, string Name) : ScriptAction(Frame, Line);
/// <summary>Presses and releases an object by name at the frame.</summary>
public sealed record TouchObject(int Frame, int Line, string Name) : ScriptAction(Frame, Line);
/// <summary>Moves the pointer to a screen position at the frame.</summary>
public sealed record MovePointer(int Frame, int Line, Vector2 Position) : ScriptAction(Frame, Line);
/// <summary>Presses or releases the main pointer button at the frame.</summary>
public sealed record PointerButton(int Frame, int Line, bool Down) : ScriptAction(Frame, Line);
/// <summary>Sets a gamepad stick or trigger at the frame.</summary>
public sealed record PadAxisValue(int Frame, int Line, PadAxis Axis, float Value) : ScriptAction(Frame, Line);
/// <summary>Presses or releases a gamepad button at the frame.</summary>
public sealed record PadButtonState(int Frame, int Line, PadButton Button, bool Down) : ScriptAction(Frame, Line);
/// <summary>The window loses or regains the keyboard focus at the frame.</summary>
public sealed record WindowFocus(int Frame, int Line, bool Focused) : ScriptAction(Frame, Line);

/// <summary>
/// An input script: one action per line, "frame command arguments", '#' starts a comment.
/// Commands: hold KEY, release KEY, tap KEY, click NAME, touch NAME, pointer X Y, pointer-down,
/// pointer-up, pad-axis AXIS VALUE, pad-down BUTTON, pad-up BUTTON, focus-out, focus-in. Lines end in LF or CRLF.
/// Keys, buttons and axes are given by name; anything not understood is refused with its line.
/// </summary>
public sealed class InputScript
{
    /// <summary>The largest script file read; a longer one is refused rather than read.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>The actions in the order they apply: by frame, then by line.</summary>
    public IReadOnlyList<ScriptAction> Actions { get; }

    private InputScript(List<ScriptAction> actions) => Actions = actions;

    /// <exception cref="FormatException">The file cannot be read or has an error; the message is one line with its file and line.</exception>
    public static InputScript Load(string path)
    {
        string text;
        try { text = RegularFile.ReadAllText(path, MaxFileBytes, "a script"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"cannot read input script '{path}': {e.Message}");
        }
        return Parse(text, path);
    }

    /// <summary>Reads a script from its text.</summary>
    /// <param name="text">The script, one action a line.</param>
    /// <param name="source">Name given in error messages.</param>
    /// <returns>The script, its actions sorted by frame.</returns>
    public static InputScript Parse(string text, string source = "script")
    {
        var actions = new List<ScriptAction>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                var parts = Words(lines[i]);
                if (parts.Length > 0) actions.Add(ParseLine(parts, i + 1));
            }
            catch (FormatException e) { throw new FormatException($"{source}:{i + 1}: {e.Message}"); }
        }
        actions.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.Line.CompareTo(b.Line));
        return new InputScript(actions);
    }

    // The words of a line without its comment; a CR is allowed only as the end of a CRLF.
    private static string[] Words(string line)
    {
        if (line.EndsWith('\r')) line = line[..^1];
        if (line.Contains('\r')) throw new FormatException("a carriage return inside a line (save the script with LF or CRLF line ends)");
        var hash = line.IndexOf('#');
        if (hash >= 0) line = line[..hash];
        return line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
    }

    private static ScriptAction ParseLine(string[] p, int line)
    {
        if (!int.TryParse(p[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            throw new FormatException($"expected a frame number, got '{Printable.Of(p[0])}'");
        if (p.Length < 2) throw new FormatException("missing command");
        var command = p[1];
        string Arg(int i) => i < p.Length ? p[i] : throw new FormatException($"'{Printable.Of(command)}' needs more arguments");
        // Every command but click and touch (whose name is the rest of the line) has a fixed count of arguments.
        void Takes(int count)
        {
            if (p.Length > count + 2) throw new FormatException($"unexpected '{Printable.Of(p[count + 2])}' after '{command}'");
        }
        string Name() => p.Length > 2 ? string.Join(' ', p[2..]) : Arg(2);
        ScriptAction Fixed(int count, Func<ScriptAction> make)
        {
            var action = make();
            Takes(count);
            return action;
        }
        return command switch
        {
            "hold" => Fixed(1, () => new HoldKey(frame, line, ParseName<Key>(Arg(2)))),
            "release" => Fixed(1, () => new ReleaseKey(frame, line, ParseName<Key>(Arg(2)))),
            "tap" => Fixed(1, () => new TapKey(frame, line, ParseName<Key>(Arg(2)))),
            "click" => new ClickButton(frame, line, Name()),
            "touch" => new TouchObject(frame, line, Name()),
            "pointer" => Fixed(2, () => new MovePointer(frame, line, new Vector2(ParseFloat(Arg(2)), ParseFloat(Arg(3))))),
            "pointer-down" => Fixed(0, () => new PointerButton(frame, line, true)),
            "pointer-up" => Fixed(0, () => new PointerButton(frame, line, false)),
            "pad-axis" => Fixed(2, () => new PadAxisValue(frame, line, ParseName<PadAxis>(Arg(2)), ParseAxisValue(Arg(3)))),
            "pad-down" => Fixed(1, () => new PadButtonState(frame, line, ParseName<PadButton>(Arg(2)), true)),
            "pad-up" => Fixed(1, () => new PadButtonState(frame, line, ParseName<PadButton>(Arg(2)), false)),
            "focus-out" => Fixed(0, () => new WindowFocus(frame, line, false)),
            "focus-in" => Fixed(0, () => new WindowFocus(frame, line, true)),
            _ => throw new FormatException($"unknown command '{Printable.Of(command)}'"),
        };
    }

    // By name only, any case: no numbers, no lists of flags, and no "None".
    private static T ParseName<T>(string s) where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(name => name != "None" && name.Equals(s, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse<T>(found)
            : throw new FormatException($"unknown {typeof(T).Name.ToLowerInvariant()} '{Printable.Of(s)}'");

    private static float ParseFloat(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new FormatException($"expected a number, got '{Printable.Of(s)}'");

    private static float ParseAxisValue(string s)
    {
        var value = ParseFloat(s);
        return value is >= -1f and <= 1f ? value : throw new FormatException($"a pad axis goes from -1 to 1, got {s}");
    }
}
