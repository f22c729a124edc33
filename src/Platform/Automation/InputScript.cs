using System.Globalization;
using System.Numerics;

namespace Platform.Automation;

/// <summary>One scripted input action at a frame.</summary>
public abstract record ScriptAction(int Frame, int Line);

public sealed record HoldKey(int Frame, int Line, Key Key) : ScriptAction(Frame, Line);
public sealed record ReleaseKey(int Frame, int Line, Key Key) : ScriptAction(Frame, Line);
public sealed record TapKey(int Frame, int Line, Key Key) : ScriptAction(Frame, Line);
public sealed record ClickButton(int Frame, int Line, string Name) : ScriptAction(Frame, Line);
public sealed record TouchObject(int Frame, int Line, string Name) : ScriptAction(Frame, Line);
public sealed record MovePointer(int Frame, int Line, Vector2 Position) : ScriptAction(Frame, Line);
public sealed record PointerButton(int Frame, int Line, bool Down) : ScriptAction(Frame, Line);
public sealed record PadAxisValue(int Frame, int Line, PadAxis Axis, float Value) : ScriptAction(Frame, Line);
public sealed record PadButtonState(int Frame, int Line, PadButton Button, bool Down) : ScriptAction(Frame, Line);

/// <summary>
/// An input script: one action per line, "frame command arguments", '#' starts a comment.
/// Commands: hold KEY, release KEY, tap KEY, click NAME, touch NAME, pointer X Y, pointer-down,
/// pointer-up, pad-axis AXIS VALUE, pad-down BUTTON, pad-up BUTTON.
/// </summary>
public sealed class InputScript
{
    public IReadOnlyList<ScriptAction> Actions { get; }

    private InputScript(List<ScriptAction> actions) => Actions = actions;

    public static InputScript Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"cannot read input script '{path}': {e.Message}");
        }
        return Parse(text, path);
    }

    public static InputScript Parse(string text, string source = "script")
    {
        var actions = new List<ScriptAction>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) continue;
            try { actions.Add(ParseLine(parts, i + 1)); }
            catch (FormatException e) { throw new FormatException($"{source}:{i + 1}: {e.Message}"); }
        }
        actions.Sort((a, b) => a.Frame != b.Frame ? a.Frame.CompareTo(b.Frame) : a.Line.CompareTo(b.Line));
        return new InputScript(actions);
    }

    private static ScriptAction ParseLine(string[] p, int line)
    {
        if (!int.TryParse(p[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            throw new FormatException($"expected a frame number, got '{p[0]}'");
        if (p.Length < 2) throw new FormatException("missing command");
        string Arg(int i) => i < p.Length ? p[i] : throw new FormatException($"'{p[1]}' needs more arguments");
        ScriptAction action = p[1] switch
        {
            "hold" => new HoldKey(frame, line, ParseEnum<Key>(Arg(2))),
            "release" => new ReleaseKey(frame, line, ParseEnum<Key>(Arg(2))),
            "tap" => new TapKey(frame, line, ParseEnum<Key>(Arg(2))),
            "click" => new ClickButton(frame, line, string.Join(' ', p[2..]) is { Length: > 0 } n ? n : Arg(2)),
            "touch" => new TouchObject(frame, line, string.Join(' ', p[2..]) is { Length: > 0 } t ? t : Arg(2)),
            "pointer" => new MovePointer(frame, line, new Vector2(ParseFloat(Arg(2)), ParseFloat(Arg(3)))),
            "pointer-down" => new PointerButton(frame, line, true),
            "pointer-up" => new PointerButton(frame, line, false),
            "pad-axis" => new PadAxisValue(frame, line, ParseEnum<PadAxis>(Arg(2)), ParseFloat(Arg(3))),
            "pad-down" => new PadButtonState(frame, line, ParseEnum<PadButton>(Arg(2)), true),
            "pad-up" => new PadButtonState(frame, line, ParseEnum<PadButton>(Arg(2)), false),
            _ => throw new FormatException($"unknown command '{p[1]}'"),
        };
        return action;
    }

    private static T ParseEnum<T>(string s) where T : struct, Enum =>
        Enum.TryParse<T>(s, ignoreCase: true, out var v) && Enum.IsDefined(v)
            ? v
            : throw new FormatException($"unknown {typeof(T).Name.ToLowerInvariant()} '{s}'");

    private static float ParseFloat(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new FormatException($"expected a number, got '{s}'");
}
