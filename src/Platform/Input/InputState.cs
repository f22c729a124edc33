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
    public Vector2 PointerDelta => _pointer - _pointerBefore;
    public float Scroll { get; set; }
    public bool GamepadConnected { get; set; }

    public void SetKey(Key key, bool down) => _keys[(int)key] = down;
    public void SetPadButton(PadButton button, bool down) => _pad[(int)button] = down;
    public void SetPadAxis(PadAxis axis, float value) => _axes[(int)axis] = Math.Clamp(value, -1f, 1f);
    public void SetMouseButton(int button, bool down) => _mouse[button] = down;
    public void SetPointer(Vector2 position) => _pointer = position;

    public bool GetKey(Key key) => _keys[(int)key];
    public bool GetKeyDown(Key key) => _keys[(int)key] && !_keysBefore[(int)key];
    public bool GetKeyUp(Key key) => !_keys[(int)key] && _keysBefore[(int)key];

    public bool GetPadButton(PadButton b) => _pad[(int)b];
    public bool GetPadButtonDown(PadButton b) => _pad[(int)b] && !_padBefore[(int)b];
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

    public int TouchPointCount => _touchPointCount;

    /// <summary>A finger's position and its movement since the last frame (none for a finger that just went down).</summary>
    public (Vector2 position, Vector2 delta) GetTouchPoint(int index) =>
        (_touchPoints[index], index < _touchPointCountBefore ? _touchPoints[index] - _touchPointsBefore[index] : Vector2.Zero);

    public bool GetMouseButton(int button) => _mouse[button];
    public bool GetMouseButtonDown(int button) => _mouse[button] && !_mouseBefore[button];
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

    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static Vector2 mousePosition => S.PointerPosition;
    public static Vector2 mouseDelta => S.PointerDelta;
    public static bool GetPadButton(PadButton b) => S.GetPadButton(b);
    public static bool GetPadButtonDown(PadButton b) => S.GetPadButtonDown(b);
    public static float GetPadAxis(PadAxis axis) => S.GetPadAxis(axis);

    /// <summary>Mouse-wheel turns this frame, positive away from the player.</summary>
    public static float mouseScrollDelta => S.Scroll;

    /// <summary>Fingers on a touch screen; see <see cref="InputState.GetTouchPoint"/>.</summary>
    public static int touchPointCount => S.TouchPointCount;
    public static (Vector2 position, Vector2 delta) GetTouchPoint(int index) => S.GetTouchPoint(index);

    /// <summary>The mouse acts as the primary touch: 1 while its left button is held, else 0.</summary>
    public static int touchCount => S.GetMouseButton(0) ? 1 : 0;
}

/// <summary>The size of the drawing surface in pixels; 1280×720 when headless.</summary>
public static class Screen
{
    public static int width { get; set; } = 1280;
    public static int height { get; set; } = 720;
}
