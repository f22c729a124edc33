using System.Numerics;

namespace Platform.Automation;

/// <summary>
/// Drives a world like a player would: keys, pointer, gamepad, clicks on named buttons and taps on named
/// objects. Clicks and taps happen in the frame's input phase, before the fixed steps.
/// </summary>
public sealed class InputDriver : IEngineSystem
{
    private readonly World _world;
    private readonly List<Key> _releaseNextFrame = new();
    private readonly List<Key> _releaseNow = new();
    private readonly Queue<ScriptAction> _pendingEvents = new();
    private InputScript? _script;
    private int _scriptIndex;

    internal InputDriver(World world) => _world = world;

    /// <summary>Plays an input script from its start; its actions are applied at their frames.</summary>
    public void UseScript(InputScript script)
    {
        _script = script;
        _scriptIndex = 0;
    }

    // What the driver holds is applied again before every frame, so a window backend that reads
    // the real devices first does not undo it.
    private readonly HashSet<Key> _held = new();
    private Vector2? _pointer;
    private bool _pointerDown;
    private readonly bool[] _padHeld = new bool[Enum.GetValues<PadButton>().Length];
    /// <summary>Scripted stick and trigger values; 0 leaves the axis to the real pad.</summary>
    private readonly float[] _padAxes = new float[Enum.GetValues<PadAxis>().Length];
    /// <summary>Whether the window has the focus, as scripted; none leaves it to the window.</summary>
    private bool? _focused;

    /// <summary>Holds a key down until released.</summary>
    public void Hold(Key key)
    {
        _held.Add(key);
        _world.Input.SetKey(key, true);
    }

    /// <summary>Lets go of a held key.</summary>
    public void Release(Key key)
    {
        _held.Remove(key);
        _world.Input.SetKey(key, false);
    }

    /// <summary>Down for the next frame, up the frame after.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        _releaseNextFrame.Add(key);
    }

    /// <summary>Clicks the active button with the given name in the next frame's input phase; logs when there is none.</summary>
    public void Click(string buttonName) => _pendingEvents.Enqueue(new ClickButton(_world.Clock.frameCount, 0, buttonName));
    /// <summary>Presses and releases the active object with the given name in the next frame's input phase; logs when there is none.</summary>
    public void Touch(string objectName) => _pendingEvents.Enqueue(new TouchObject(_world.Clock.frameCount, 0, objectName));
    /// <summary>Moves the pointer to a screen position in pixels and keeps it there.</summary>
    public void MovePointer(Vector2 position)
    {
        _pointer = position;
        _world.Input.SetPointer(position);
    }

    /// <summary>Holds the main pointer button down or lets it go.</summary>
    public void PointerButton(bool down)
    {
        _pointerDown = down;
        _world.Input.SetMouseButton(0, down);
    }

    /// <summary>Holds a gamepad button down or lets it go.</summary>
    public void SetPadButton(PadButton button, bool down)
    {
        _padHeld[(int)button] = down;
        _world.Input.SetPadButton(button, down);
    }

    /// <summary>Holds a gamepad stick or trigger at a value from -1 to 1; 0 leaves it to the real pad.</summary>
    public void SetPadAxis(PadAxis axis, float value)
    {
        _padAxes[(int)axis] = value;
        _world.Input.SetPadAxis(axis, value);
    }

    /// <summary>As if the window lost or regained the keyboard focus, from the next frame on.</summary>
    public void SetFocus(bool focused)
    {
        _focused = focused;
        _world.Input.Focused = focused;
    }

    /// <summary>Applies what is due before the frame runs.</summary>
    public void BeforeFrame()
    {
        foreach (var k in _releaseNow) Release(k);
        _releaseNow.Clear();
        _releaseNow.AddRange(_releaseNextFrame);
        _releaseNextFrame.Clear();

        if (_script is not null)
        {
            var frame = _world.Clock.frameCount;
            while (_scriptIndex < _script.Actions.Count && _script.Actions[_scriptIndex].Frame <= frame)
                Apply(_script.Actions[_scriptIndex++]);
        }
        ApplyHeld();
    }

    /// <summary>Lays what the driver holds over the state the devices left this frame.</summary>
    private void ApplyHeld()
    {
        var input = _world.Input;
        foreach (var k in _held) input.SetKey(k, true);
        if (_pointer is { } p) input.SetPointer(p);
        if (_pointerDown) input.SetMouseButton(0, true);
        for (var b = 0; b < _padHeld.Length; b++)
            if (_padHeld[b]) input.SetPadButton((PadButton)b, true);
        for (var a = 0; a < _padAxes.Length; a++)
            if (_padAxes[a] != 0f) input.SetPadAxis((PadAxis)a, _padAxes[a]);
        if (_focused is { } focused) input.Focused = focused;
    }

    /// <summary>Whether every action of the script has been applied (true without a script).</summary>
    public bool ScriptFinished => _script is null || _scriptIndex >= _script.Actions.Count;

    private void Apply(ScriptAction action)
    {
        switch (action)
        {
            case HoldKey h: Hold(h.Key); break;
            case ReleaseKey r: Release(r.Key); break;
            case TapKey t: Tap(t.Key); break;
            case MovePointer m: MovePointer(m.Position); break;
            case PointerButton b: PointerButton(b.Down); break;
            case PadAxisValue a: SetPadAxis(a.Axis, a.Value); break;
            case PadButtonState p: SetPadButton(p.Button, p.Down); break;
            case WindowFocus f: SetFocus(f.Focused); break;
            default: _pendingEvents.Enqueue(action); break;
        }
    }

    void IEngineSystem.ReadInput()
    {
        while (_pendingEvents.Count > 0)
        {
            switch (_pendingEvents.Dequeue())
            {
                case ClickButton c: ClickNow(c.Name); break;
                case TouchObject t: TouchNow(t.Name); break;
            }
        }
    }

    private void ClickNow(string name)
    {
        var go = GameObject.Find(name);
        var button = go?.GetComponent<IClickable>();
        if (button is null || !button.IsInteractable)
        {
            _world.Log.Write($"click: no active button '{name}'");
            return;
        }
        button.Click();
    }

    private void TouchNow(string name)
    {
        var go = GameObject.Find(name);
        if (go is null)
        {
            _world.Log.Write($"touch: no active object '{name}'");
            return;
        }
        var e = new PointerEvent(_world.Input.PointerPosition, 0);
        foreach (var h in go.GetComponents<IPointerDownHandler>()) h.OnPointerDown(e);
        foreach (var h in go.GetComponents<IPointerUpHandler>()) h.OnPointerUp(e);
        foreach (var h in go.GetComponents<IPointerClickHandler>()) h.OnPointerClick(e);
    }
}
