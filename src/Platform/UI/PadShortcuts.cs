namespace Platform.UI;

/// <summary>
/// The gamepad button that presses a button whose keyboard shortcut is the given key, so that a player
/// with a pad reaches what the keys reach: Start goes back, Y gets in and out, X changes the camera,
/// the shoulders switch tabs, the d-pad takes an offer (up), abandons a job (down), opens the map (right)
/// and switches the siren (left). South stays free for the handbrake.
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
        Key.Enter => PadButton.DpadUp,
        Key.N => PadButton.DpadDown,
        Key.M => PadButton.DpadRight,
        Key.H => PadButton.DpadLeft,
        _ => null,
    };
}
