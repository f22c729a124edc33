using Platform;

namespace Game.Settings;

/// <summary>
/// The game's controls as the controls page lists them: what each does, its key and its gamepad button.
/// The keys of driving and of the buttons can be moved to other keys; Escape stays the menu key.
/// </summary>
public static class GameControls
{
    public sealed record Control(Key Key, string Caption, string Pad);

    public static readonly Control[] Rebindable =
    {
        new(Key.W, "گاز / جلو", "RT"),
        new(Key.S, "ترمز / عقب", "LT"),
        new(Key.A, "چپ", "Left stick"),
        new(Key.D, "راست", "Left stick"),
        new(Key.Space, "ترمز دستی", "A"),
        new(Key.F, "سوار و پیاده", "Y"),
        new(Key.C, "دوربین", "X"),
        new(Key.E, "موتور", "—"),
        new(Key.R, "بازنشانی خودرو", "—"),
        new(Key.T, "حرکت آهسته", "—"),
    };

    /// <summary>Shown, not rebound.</summary>
    public static readonly Control Menu = new(Key.Escape, "منو", "Start");
}
