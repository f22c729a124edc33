using Platform;

namespace Game.Settings;

/// <summary>
/// The game's controls as the controls page lists them: what each does, its key and its gamepad button
/// (both texts by their keys in the text tables). The keys of driving and of the buttons can be moved to
/// other keys; Escape stays the menu key.
/// </summary>
public static class GameControls
{
    public sealed record Control(Key Key, string Caption, string Pad);

    public static readonly Control[] Rebindable =
    {
        new(Key.W, "Controls.Throttle", "Pad.RightTrigger"),
        new(Key.S, "Controls.Brake", "Pad.LeftTrigger"),
        new(Key.A, "Controls.Left", "Pad.LeftStick"),
        new(Key.D, "Controls.Right", "Pad.LeftStick"),
        new(Key.Space, "Controls.Handbrake", "Pad.South"),
        new(Key.F, "Controls.GetInOut", "Pad.North"),
        new(Key.C, "Controls.Camera", "Pad.West"),
        new(Key.E, "Controls.Bike", "Pad.None"),
        new(Key.R, "Controls.ResetCar", "Pad.None"),
        new(Key.T, "Controls.SlowMotion", "Pad.None"),
    };

    /// <summary>Shown, not rebound.</summary>
    public static readonly Control Menu = new(Key.Escape, "Common.Menu", "Pad.Start");
}
