/*
 * Polls Raylib once per call and copies the device state into an InputState. Fill runs the poll,
 * using static tables that pair the engine's enums with Raylib's; the keyboard table is built once
 * by BuildKeys. Keys pass through the state's KeyBindings, while mouse, touch and pad values are
 * set directly. Only current levels are written here: InputState finds presses and releases by
 * comparing them with the copy its EndFrame takes, so Fill belongs before the frame's readers and
 * EndFrame after them.
 */
using Raylib_cs;

namespace Platform;

/// <summary>Fills the engine's input state from the window's keyboard, mouse and first gamepad each frame.</summary>
internal static class RaylibInput
{
    /// <summary>
    /// ToDictionary throws on a repeated engine key, so BuildKeys must list each one at most once.
    /// </summary>
    private static readonly Dictionary<Key, KeyboardKey> Keys = BuildKeys().ToDictionary(k => k.Item1, k => k.Item2);

    private static readonly (PadButton button, GamepadButton raylib)[] PadButtons =
    {
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp), (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft), (PadButton.DpadRight, GamepadButton.LeftFaceRight),
    };

    private static readonly (PadAxis axis, GamepadAxis raylib)[] PadAxes =
    {
        (PadAxis.LeftX, GamepadAxis.LeftX), (PadAxis.LeftY, GamepadAxis.LeftY),
        (PadAxis.RightX, GamepadAxis.RightX), (PadAxis.RightY, GamepadAxis.RightY),
        (PadAxis.LeftTrigger, GamepadAxis.LeftTrigger), (PadAxis.RightTrigger, GamepadAxis.RightTrigger),
    };

    /// <summary>Set once the window had the focus: a window never given it (a bare X server) counts as focused.</summary>
    private static bool _everFocused;

    public static void Fill(InputState s)
    {
        var focused = Raylib.IsWindowFocused();
        _everFocused |= focused;
        // Until the first focus is seen this stays true; after that it follows the window, so
        // losing focus reads as false.
        s.Focused = focused || !_everFocused;
        // The lambda answers for physical keys, and KeyBindings then applies the player's
        // rebinding. Key.None has no entry in the table, so it reads as up.
        s.Bindings.Fill(s, key => Keys.TryGetValue(key, out var raylib) && Raylib.IsKeyDown(raylib));
        s.SetPointer(Raylib.GetMousePosition());
        s.SetMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        s.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        s.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        s.Scroll = Raylib.GetMouseWheelMove();
        Span<System.Numerics.Vector2> touches = stackalloc System.Numerics.Vector2[InputState.MaxTouchPoints];
        // Capped at the buffer's length, so an eleventh finger is dropped instead of overrunning
        // the span.
        var count = Math.Min(Raylib.GetTouchPointCount(), touches.Length);
        for (var i = 0; i < count; i++) touches[i] = Raylib.GetTouchPosition(i);
        s.SetTouchPoints(touches[..count]);
        var pad = Raylib.IsGamepadAvailable(0);
        s.GamepadConnected = pad;
        // Without a pad each button is written as up, so one held during a disconnect does not
        // stay down.
        foreach (var (button, raylib) in PadButtons) s.SetPadButton(button, pad && Raylib.IsGamepadButtonDown(0, raylib));
        foreach (var (axis, raylib) in PadAxes)
        {
            var v = pad ? Raylib.GetGamepadAxisMovement(0, raylib) : 0f;
            // Triggers report -1 at rest; the engine's triggers run 0 to 1.
            if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger) v = pad ? (v + 1f) / 2f : 0f;
            // Sticks go in without a dead zone; DriveInput applies its own when reading.
            s.SetPadAxis(axis, v);
        }
    }

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var map = new List<(Key, KeyboardKey)>();
        // Offsets carry the match, so both enums must keep these runs contiguous and in the same
        // order: Key.C is A + 2 and gives KeyboardKey.A + 2.
        for (var k = Key.A; k <= Key.Z; k++) map.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++) map.Add((k, KeyboardKey.Zero + (k - Key.Alpha0)));
        for (var k = Key.F1; k <= Key.F12; k++) map.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        map.AddRange(new[]
        {
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt),
        });
        return map.ToArray();
    }
}
