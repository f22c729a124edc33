/*
 * Turns the argument list into one immutable record that start-up reads. Parse walks the arguments
 * once from left to right, copies the record with each option's value, and settles the rules that
 * span several options after the last one. The small helpers check form and range, so GameHost
 * uses the numbers as they are; the scene is looked up later, once the scenes are registered.
 */
using System.Globalization;
using Platform;

namespace App;

/// <summary>The command line of the game. A bad option or value is a FormatException with a one-line message.</summary>
public sealed record AppOptions
{
    public string Scene { get; init; } = "0";
    /// <summary>
    /// 0 stands for not given; it cannot clash with a typed value, because Parse accepts only 1 and
    /// up.
    /// </summary>
    public int Frames { get; init; }
    /// <summary>
    /// Null means real frame time in the window, while a headless run takes the runner's frame
    /// time, which GameHost sets up from 1/60 second.
    /// </summary>
    public float? FixedFrameTime { get; init; }
    public bool Headless { get; init; }
    public string? StateDir { get; init; }
    public string? LogFile { get; init; }
    public int Seed { get; init; }
    public string? InputScript { get; init; }
    public string? Screenshot { get; init; }
    public int ScreenshotScale { get; init; } = 1;
    public string? Ads { get; init; }
    public float? AdDelay { get; init; }
    public float FuelScale { get; init; } = 1f;
    public string? UiDump { get; init; }
    /// <summary>
    /// Program looks at this only after the whole line has parsed, so --help beside a bad option
    /// still ends in the error.
    /// </summary>
    public bool Help { get; init; }
    public bool Version { get; init; }

    /// <summary>
    /// The ranges and defaults here are typed by hand, so they must change together with the limits
    /// in Parse and the 600 frames set after its loop.
    /// </summary>
    public const string Usage = """
        usage: citydrive [options]
          --scene <index|name>     scene to start in (default 0, the start-up loader)
          --frames <n>             stop after n frames (default: run until the window closes; 600 when headless)
          --fixed-dt <seconds>     advance every frame by this much time instead of the real frame time
          --headless               no window and no audio; logic, physics and UI state still run
          --state-dir <folder>     where the saved state lives (else CITYDRIVE_STATE_DIR, else ~/.local/share/citydrive)
          --log <file>             write the development log to this file (nothing else prints it)
          --seed <n>               seed for every random source (default 0)
          --input <script>         play an input script (see README)
          --screenshot <file.png>  save the last frame as a PNG
          --screenshot-scale <n>   size multiplier of the screenshot (1 to 4, default 1)
          --ads <mode>             how the house ads answer: fill, no-fill, request-error, show-error or off
                                   (default: the build settings file)
          --ads-delay <seconds>    how long an ad request takes to answer, 0 to 60
          --fuel-scale <factor>    cars burn fuel this many times faster, 0 to 1000 (scripts that empty a tank)
          --ui-dump <file>         after the last frame, write each shown UI element as a line of JSON
          --version                print the game's version
          --help                   show this text
        """;

    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves the loop's own index, so an option may call it only once: in "--frames 60
            // --headless" it steps i from 0 to 1 and the loop goes on at 2.
            string Value()
            {
                // Only a double dash marks the next option, so "--seed -5" passes while "--log
                // --headless" counts as a missing value.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"option {arg} needs a value");
                var value = args[++i];
                if (string.IsNullOrWhiteSpace(value))
                    throw new FormatException($"option {arg} needs a value, got an empty one");
                return value;
            }
            // -h is counted under --help, so giving both is a duplicate too.
            if (!given.Add(arg == "-h" ? "--help" : arg))
                throw new FormatException($"option {arg} is given twice");
            o = arg switch
            {
                "--scene" => o with { Scene = Value() },
                "--frames" => o with { Frames = ParseInt(arg, Value(), 1, int.MaxValue) },
                "--fixed-dt" => o with { FixedFrameTime = ParseSeconds(arg, Value()) },
                "--headless" => o with { Headless = true },
                "--state-dir" => o with { StateDir = Value() },
                "--log" => o with { LogFile = Value() },
                "--seed" => o with { Seed = ParseInt(arg, Value(), int.MinValue, int.MaxValue) },
                "--input" => o with { InputScript = Value() },
                "--screenshot" => o with { Screenshot = Value() },
                "--screenshot-scale" => o with { ScreenshotScale = ParseInt(arg, Value(), 1, 4) },
                "--ads" => o with { Ads = ParseAds(Value()) },
                "--ads-delay" => o with { AdDelay = ParseFrom0(arg, Value(), 60f, "seconds") },
                "--fuel-scale" => o with { FuelScale = ParseFrom0(arg, Value(), 1000f, "a factor") },
                "--ui-dump" => o with { UiDump = Value() },
                "--help" or "-h" => o with { Help = true },
                "--version" => o with { Version = true },
                _ => throw new FormatException($"unknown option '{Printable.Of(arg)}' (try --help)"),
            };
        }
        // A screenshot is of the last frame, so a run in the window needs to know which one that is.
        if (o.Screenshot is not null && !o.Headless && o.Frames == 0)
            throw new FormatException("option --screenshot needs --frames (the screenshot is taken of the last frame)");
        // Has to wait until the loop is done, because --headless and --frames may come in either
        // order.
        if (o.Headless && o.Frames == 0) o = o with { Frames = 600 };
        return o;
    }

    private static int ParseInt(string option, string value, int min, int max)
    {
        // A leading sign is allowed, but spaces, decimals and thousands separators are not; a
        // number too big for int fails TryParse and gets the same message as one out of range.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || n < min || n > max)
            throw new FormatException($"option {option} expects a whole number from {min} to {max}, got '{Printable.Of(value)}'");
        return n;
    }

    /// <summary>
    /// Returns the text and not the parsed mode, since "off" is tested apart from the fill modes;
    /// GameHost parses the others again and relies on this check for a non-null result.
    /// </summary>
    private static string ParseAds(string value) =>
        value == "off" || Game.Common.BuildSettings.ParseFill(value) is not null
            ? value
            : throw new FormatException($"option --ads expects fill, no-fill, request-error, show-error or off, got '{Printable.Of(value)}'");

    /// <summary>A number from 0 to the most; the message names what it stands for ("seconds", "a factor").</summary>
    private static float ParseFrom0(string option, string value, float most, string what)
    {
        // NaN parses as a float but fails every comparison, so !(f >= 0f) rejects it where f < 0f
        // would let it through; infinity fails the upper limit.
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) || !(f >= 0f) || f > most)
            throw new FormatException($"option {option} expects {what} from 0 to {most.ToString(CultureInfo.InvariantCulture)}, got '{Printable.Of(value)}'");
        return f;
    }

    private static float ParseSeconds(string option, string value)
    {
        // Zero is refused here, unlike in ParseFrom0: 0.02 passes, while 0, NaN and 1.5 do not.
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0f) || s > 1f)
            throw new FormatException($"option {option} expects seconds above 0 and at most 1, got '{Printable.Of(value)}'");
        return s;
    }
}
