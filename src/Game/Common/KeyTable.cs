using Platform;
using Platform.UI;

namespace Game.Common;

/// <summary>
/// What each key does on the screen now: the held controls of the mode (walking, driving) and every button
/// whose key would press it, each with the keyboard key that really fires it after rebinding and its
/// gamepad button. One key, one action: <see cref="Clashes"/> lists any key or pad button claimed twice.
/// </summary>
public static class KeyTable
{
    public readonly record struct Entry(Key Key, PadButton? Pad, string Action);

    private static readonly Key[] Walking = { Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right };
    /// <summary>The horn, read straight from the keyboard while driving.</summary>
    public const Key Horn = Key.J;

    private static readonly Key[] Driving = { Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Horn };

    /// <summary>The held keys of a mode's controls, as the game reads them.</summary>
    public static IReadOnlyList<Key> HeldIn(ScreenMode? mode) => mode switch
    {
        ScreenMode.OnFoot => Walking,
        ScreenMode.Driving or ScreenMode.Riding => Driving,
        _ => Array.Empty<Key>(),
    };

    /// <summary>Every key that does something now, and what.</summary>
    public static List<Entry> Now()
    {
        var bindings = World.Current.Input.Bindings;
        var entries = HeldIn(ScreenState.Current.Mode)
            .Select(k => new Entry(bindings.Source(k), k == Key.Space ? PadButton.South : null, k == Horn ? "horn" : "hold " + k)).ToList();
        foreach (var button in UiDump.Keyed())
            entries.Add(new Entry(button.BadgeKey, PadShortcuts.For(button.shortcut), button.name));
        return entries;
    }

    /// <summary>Keys and pad buttons that more than one action claims, with the actions.</summary>
    public static List<string> Clashes(IReadOnlyList<Entry> entries) =>
        entries.GroupBy(e => e.Key).Where(g => g.Count() > 1).Select(g => $"{KeyNames.Of(g.Key)}: {string.Join(", ", g.Select(e => e.Action))}")
            .Concat(entries.Where(e => e.Pad is not null).GroupBy(e => e.Pad).Where(g => g.Count() > 1)
                .Select(g => $"pad {g.Key}: {string.Join(", ", g.Select(e => e.Action))}"))
            .ToList();
}
