namespace Platform.UI;

/// <summary>
/// The gamepad button that presses a button whose keyboard shortcut is the given key, so that a player
/// with a pad reaches what the keys reach: Start goes back, Y gets in and out, X changes the camera,
/// the shoulders switch tabs, the pad's cross steps through lists (arrows) and buys (up). South stays free
/// for the handbrake.
/// </summary>
public static class PadShortcuts
{
    /// <summary>The gamepad button for a button's keyboard shortcut, or null when the key has none.</summary>
    public static PadButton? For(Key key) => key switch
    {
        Key.Escape => PadButton.Start,
        Key.F => PadButton.North,
        Key.G => PadButton.East,
        Key.C => PadButton.West,
        Key.Q => PadButton.Select,
        Key.Alpha1 => PadButton.LeftShoulder,
        Key.Alpha2 => PadButton.RightShoulder,
        Key.Left => PadButton.DpadLeft,
        Key.Right => PadButton.DpadRight,
        Key.Up => PadButton.DpadUp,
        Key.T => PadButton.DpadDown,
        _ => null,
    };
}
