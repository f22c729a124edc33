using System.Numerics;

namespace Platform;

/// <summary>
/// What the player is pressing this frame. A window backend or an input script sets keys, pads and the
/// pointer before each frame; the on-screen controls write theirs in the frame's input phase
/// (<see cref="IInputWriter"/>). Presses and releases are the edges between frames.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int PadCount = Enum.GetValues<PadButton>().Length;

    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _keysBefore = new bool[KeyCount];
    private readonly bool[] _pad = new bool[PadCount];
    private readonly bool[] _padBefore = new bool[PadCount];
    private readonly float[] _axes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly bool[] _mouse = new bool[3];
    private readonly bool[] _mouseBefore = new bool[3];
    private readonly float[] _touch = new float[Enum.GetValues<TouchInput>().Length];
    private Vector2 _pointer;
    private Vector2 _pointerBefore;
    private Vector2 _move;
    private readonly Vector2[] _touchPoints = new Vector2[MaxTouchPoints];
    private readonly Vector2[] _touchPointsBefore = new Vector2[MaxTouchPoints];
    private int _touchPointCount;
    private int _touchPointCountBefore;

    /// <summary>How many fingers a touch screen follows at once.</summary>
    public const int MaxTouchPoints = 10;

    /// <summary>Pointer in window pixels, origin top left.</summary>
    public Vector2 PointerPosition => _pointer;
    /// <summary>How far the pointer moved since the last frame, in pixels.</summary>
    public Vector2 PointerDelta => _pointer - _pointerBefore;
    /// <summary>Mouse wheel movement this frame; positive away from the player.</summary>
    public float Scroll { get; set; }
    /// <summary>Whether a gamepad is connected.</summary>
    public bool GamepadConnected { get; set; }
    /// <summary>Whether the game's window has the keyboard focus; true when headless unless a script says otherwise.</summary>
    public bool Focused { get; set; } = true;
    /// <summary>Which keyboard key presses which of the game's keys; the window's keys come through it.</summary>
    public KeyBindings Bindings { get; } = new();
    /// <summary>Width of the drawing surface the pointer moves on, in pixels; the window sets it every frame.</summary>
    public int ScreenWidth { get; set; } = 1280;
    /// <summary>Height of the drawing surface the pointer moves on, in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Sets whether a key is down this frame.</summary>
    public void SetKey(Key key, bool down) => _keys[(int)key] = down;
    /// <summary>Sets whether a gamepad button is down this frame.</summary>
    public void SetPadButton(PadButton button, bool down) => _pad[(int)button] = down;
    /// <summary>Sets a gamepad stick or trigger this frame, clamped to -1 to 1.</summary>
    public void SetPadAxis(PadAxis axis, float value) => _axes[(int)axis] = Math.Clamp(value, -1f, 1f);
    /// <summary>Sets whether a mouse button (0 left, 1 right, 2 middle) is down this frame.</summary>
    public void SetMouseButton(int button, bool down) => _mouse[button] = down;
    /// <summary>Sets the pointer position in window pixels.</summary>
    public void SetPointer(Vector2 position) => _pointer = position;

    /// <summary>Whether the key is down.</summary>
    public bool GetKey(Key key) => _keys[(int)key];
    /// <summary>Whether the key went down this frame.</summary>
    public bool GetKeyDown(Key key) => _keys[(int)key] && !_keysBefore[(int)key];
    /// <summary>Whether the key came up this frame.</summary>
    public bool GetKeyUp(Key key) => !_keys[(int)key] && _keysBefore[(int)key];

    /// <summary>Whether any key or gamepad button is held, or a pad stick or trigger is pushed.</summary>
    public bool AnyKeyOrPad => Array.IndexOf(_keys, true) >= 0 || Array.IndexOf(_pad, true) >= 0 || Array.Exists(_axes, a => a != 0f);

    /// <summary>Whether the gamepad button is down.</summary>
    public bool GetPadButton(PadButton b) => _pad[(int)b];
    /// <summary>Whether the gamepad button went down this frame.</summary>
    public bool GetPadButtonDown(PadButton b) => _pad[(int)b] && !_padBefore[(int)b];
    /// <summary>The gamepad stick or trigger value: sticks -1 to 1, triggers 0 to 1.</summary>
    public float GetPadAxis(PadAxis axis) => _axes[(int)axis];

    /// <summary>Adds what an on-screen control holds this frame; several controls on one input add up.</summary>
    public void AddTouch(TouchInput input, float value) => _touch[(int)input] += value;

    /// <summary>What the on-screen controls hold: steering -1 to 1, the others 0 to 1.</summary>
    public float GetTouch(TouchInput input) =>
        input == TouchInput.None ? 0f : Math.Clamp(_touch[(int)input], input == TouchInput.Steer ? -1f : 0f, 1f);

    /// <summary>Adds to the on-screen walking direction: x to the right, y forwards.</summary>
    public void AddMove(Vector2 direction) => _move += direction;

    /// <summary>The on-screen walking direction this frame, length at most 1.</summary>
    public Vector2 Move => _move.LengthSquared() > 1f ? Vector2.Normalize(_move) : _move;

    /// <summary>
    /// Whether a press of the handbrake pulls it until the next press, for players who find holding a key
    /// hard; otherwise it is pulled only while held. Changing it releases the handbrake.
    /// </summary>
    public bool HandbrakeToggles
    {
        get => _handbrakeToggles;
        set => (_handbrakeToggles, _handbrakeOn) = (value, false);
    }

    private bool _handbrakeToggles;
    private bool _handbrakeOn;
    private bool _handbrakeHeldBefore;

    /// <summary>Whether the handbrake is pulled this frame: held, or toggled on.</summary>
    public bool Handbrake => _handbrakeToggles ? _handbrakeOn : HandbrakeHeld;

    /// <summary>Space, the pad's south button or the on-screen handbrake.</summary>
    private bool HandbrakeHeld => GetKey(Key.Space) || GetPadButton(PadButton.South) || GetTouch(TouchInput.Handbrake) > 0f;

    /// <summary>End of the input phase, once the on-screen controls wrote: a fresh press flips a toggled handbrake.</summary>
    internal void LatchControls()
    {
        var held = HandbrakeHeld;
        if (held && !_handbrakeHeldBefore) _handbrakeOn = !_handbrakeOn;
        _handbrakeHeldBefore = held;
    }

    /// <summary>Start of the input phase: the on-screen controls write afresh every frame.</summary>
    internal void ClearTouch()
    {
        Array.Clear(_touch);
        _move = Vector2.Zero;
    }

    /// <summary>The fingers on a touch screen this frame, in window pixels; the mouse is not one of them.</summary>
    public void SetTouchPoints(ReadOnlySpan<Vector2> points)
    {
        _touchPointCount = Math.Min(points.Length, MaxTouchPoints);
        points[.._touchPointCount].CopyTo(_touchPoints);
    }

    /// <summary>How many fingers are on the touch screen this frame.</summary>
    public int TouchPointCount => _touchPointCount;

    /// <summary>A finger's position and its movement since the last frame (none for a finger that just went down).</summary>
    public (Vector2 position, Vector2 delta) GetTouchPoint(int index) =>
        (_touchPoints[index], index < _touchPointCountBefore ? _touchPoints[index] - _touchPointsBefore[index] : Vector2.Zero);

    /// <summary>Whether the mouse button (0 left, 1 right, 2 middle) is down.</summary>
    public bool GetMouseButton(int button) => _mouse[button];
    /// <summary>Whether the mouse button went down this frame.</summary>
    public bool GetMouseButtonDown(int button) => _mouse[button] && !_mouseBefore[button];
    /// <summary>Whether the mouse button came up this frame.</summary>
    public bool GetMouseButtonUp(int button) => !_mouse[button] && _mouseBefore[button];

    /// <summary>End of frame: this frame's state becomes the one edges are measured against.</summary>
    internal void EndFrame()
    {
        Array.Copy(_keys, _keysBefore, _keys.Length);
        Array.Copy(_pad, _padBefore, _pad.Length);
        Array.Copy(_mouse, _mouseBefore, _mouse.Length);
        _pointerBefore = _pointer;
        Array.Copy(_touchPoints, _touchPointsBefore, _touchPoints.Length);
        _touchPointCountBefore = _touchPointCount;
        Scroll = 0f;
    }
}

/// <summary>The current world's input.</summary>
public static class Input
{
    private static InputState S => World.Current.Input;

    /// <inheritdoc cref="InputState.GetKey"/>
    public static bool GetKey(Key key) => S.GetKey(key);
    /// <inheritdoc cref="InputState.GetKeyDown"/>
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    /// <inheritdoc cref="InputState.GetKeyUp"/>
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);

    /// <summary>Whether any key or gamepad button is held, or a pad stick or trigger is pushed.</summary>
    public static bool anyKeyOrPad => S.AnyKeyOrPad;
    /// <inheritdoc cref="InputState.GetMouseButton"/>
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    /// <inheritdoc cref="InputState.GetMouseButtonDown"/>
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    /// <inheritdoc cref="InputState.GetMouseButtonUp"/>
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    /// <inheritdoc cref="InputState.PointerPosition"/>
    public static Vector2 mousePosition => S.PointerPosition;
    /// <inheritdoc cref="InputState.PointerDelta"/>
    public static Vector2 mouseDelta => S.PointerDelta;
    /// <inheritdoc cref="InputState.GetPadButton"/>
    public static bool GetPadButton(PadButton b) => S.GetPadButton(b);
    /// <inheritdoc cref="InputState.GetPadButtonDown"/>
    public static bool GetPadButtonDown(PadButton b) => S.GetPadButtonDown(b);
    /// <inheritdoc cref="InputState.GetPadAxis"/>
    public static float GetPadAxis(PadAxis axis) => S.GetPadAxis(axis);

    /// <summary>Mouse-wheel turns this frame, positive away from the player.</summary>
    public static float mouseScrollDelta => S.Scroll;

    /// <summary>Fingers on a touch screen; see <see cref="InputState.GetTouchPoint"/>.</summary>
    public static int touchPointCount => S.TouchPointCount;

    /// <summary>A finger's position and its movement since the last frame.</summary>
    public static (Vector2 position, Vector2 delta) GetTouchPoint(int index) => S.GetTouchPoint(index);

    /// <summary>The mouse acts as the primary touch: 1 while its left button is held, else 0.</summary>
    public static int touchCount => S.GetMouseButton(0) ? 1 : 0;
}

/// <summary>The size of the current world's drawing surface in pixels; 1280×720 when headless.</summary>
public static class Screen
{
    /// <summary>Width of the drawing surface in pixels.</summary>
    public static int width
    {
        get => World.Current.Input.ScreenWidth;
        set => World.Current.Input.ScreenWidth = value;
    }

    /// <summary>Height of the drawing surface in pixels.</summary>
    public static int height
    {
        get => World.Current.Input.ScreenHeight;
        set => World.Current.Input.ScreenHeight = value;
    }
}
