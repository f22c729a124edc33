namespace Platform;

/// <summary>Keyboard keys the game reads.</summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,
    /// <summary>The A key.</summary>
    A,
    /// <summary>The B key.</summary>
    B,
    /// <summary>The C key.</summary>
    C,
    /// <summary>The D key.</summary>
    D,
    /// <summary>The E key.</summary>
    E,
    /// <summary>The F key.</summary>
    F,
    /// <summary>The G key.</summary>
    G,
    /// <summary>The H key.</summary>
    H,
    /// <summary>The I key.</summary>
    I,
    /// <summary>The J key.</summary>
    J,
    /// <summary>The K key.</summary>
    K,
    /// <summary>The L key.</summary>
    L,
    /// <summary>The M key.</summary>
    M,
    /// <summary>The N key.</summary>
    N,
    /// <summary>The O key.</summary>
    O,
    /// <summary>The P key.</summary>
    P,
    /// <summary>The Q key.</summary>
    Q,
    /// <summary>The R key.</summary>
    R,
    /// <summary>The S key.</summary>
    S,
    /// <summary>The T key.</summary>
    T,
    /// <summary>The U key.</summary>
    U,
    /// <summary>The V key.</summary>
    V,
    /// <summary>The W key.</summary>
    W,
    /// <summary>The X key.</summary>
    X,
    /// <summary>The Y key.</summary>
    Y,
    /// <summary>The Z key.</summary>
    Z,
    /// <summary>The 0 key on the main row.</summary>
    Alpha0,
    /// <summary>The 1 key on the main row.</summary>
    Alpha1,
    /// <summary>The 2 key on the main row.</summary>
    Alpha2,
    /// <summary>The 3 key on the main row.</summary>
    Alpha3,
    /// <summary>The 4 key on the main row.</summary>
    Alpha4,
    /// <summary>The 5 key on the main row.</summary>
    Alpha5,
    /// <summary>The 6 key on the main row.</summary>
    Alpha6,
    /// <summary>The 7 key on the main row.</summary>
    Alpha7,
    /// <summary>The 8 key on the main row.</summary>
    Alpha8,
    /// <summary>The 9 key on the main row.</summary>
    Alpha9,
    /// <summary>The space bar.</summary>
    Space,
    /// <summary>The Enter key.</summary>
    Enter,
    /// <summary>The Escape key.</summary>
    Escape,
    /// <summary>The Tab key.</summary>
    Tab,
    /// <summary>The Backspace key.</summary>
    Backspace,
    /// <summary>The up arrow.</summary>
    Up,
    /// <summary>The down arrow.</summary>
    Down,
    /// <summary>The left arrow.</summary>
    Left,
    /// <summary>The right arrow.</summary>
    Right,
    /// <summary>The left Shift key.</summary>
    LeftShift,
    /// <summary>The right Shift key.</summary>
    RightShift,
    /// <summary>The left Ctrl key.</summary>
    LeftControl,
    /// <summary>The right Ctrl key.</summary>
    RightControl,
    /// <summary>The left Alt key.</summary>
    LeftAlt,
    /// <summary>The F1 key.</summary>
    F1,
    /// <summary>The F2 key.</summary>
    F2,
    /// <summary>The F3 key.</summary>
    F3,
    /// <summary>The F4 key.</summary>
    F4,
    /// <summary>The F5 key.</summary>
    F5,
    /// <summary>The F6 key.</summary>
    F6,
    /// <summary>The F7 key.</summary>
    F7,
    /// <summary>The F8 key.</summary>
    F8,
    /// <summary>The F9 key.</summary>
    F9,
    /// <summary>The F10 key.</summary>
    F10,
    /// <summary>The F11 key.</summary>
    F11,
    /// <summary>The F12 key.</summary>
    F12,
}

/// <summary>Gamepad buttons, named by position (south is A on most pads).</summary>
public enum PadButton
{
    /// <summary>The bottom face button (A on most pads).</summary>
    South,
    /// <summary>The right face button (B on most pads).</summary>
    East,
    /// <summary>The left face button (X on most pads).</summary>
    West,
    /// <summary>The top face button (Y on most pads).</summary>
    North,
    /// <summary>The left shoulder button.</summary>
    LeftShoulder,
    /// <summary>The right shoulder button.</summary>
    RightShoulder,
    /// <summary>The Start (menu) button.</summary>
    Start,
    /// <summary>The Select (back) button.</summary>
    Select,
    /// <summary>Up on the direction pad.</summary>
    DpadUp,
    /// <summary>Down on the direction pad.</summary>
    DpadDown,
    /// <summary>Left on the direction pad.</summary>
    DpadLeft,
    /// <summary>Right on the direction pad.</summary>
    DpadRight,
}

/// <summary>Gamepad sticks and triggers.</summary>
public enum PadAxis
{
    /// <summary>Left stick across, -1 (left) to 1 (right).</summary>
    LeftX,
    /// <summary>Left stick up and down, -1 (up) to 1 (down).</summary>
    LeftY,
    /// <summary>Right stick across, -1 (left) to 1 (right).</summary>
    RightX,
    /// <summary>Right stick up and down, -1 (up) to 1 (down).</summary>
    RightY,
    /// <summary>Left trigger, 0 (released) to 1 (pressed).</summary>
    LeftTrigger,
    /// <summary>Right trigger, 0 (released) to 1 (pressed).</summary>
    RightTrigger,
}
