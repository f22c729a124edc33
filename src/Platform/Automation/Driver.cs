/*
 * Feeds player actions into a world's input at two points of the frame. BeforeFrame, which must
 * run ahead of each frame, lets tapped keys go, applies script actions that are due and then sets
 * held keys and the pointer again. Clicks and touches instead wait in _pendingEvents until
 * ReadInput finds the named object and calls its handlers. Script actions for keys, pointer,
 * clicks and touches take the same path as direct calls.
 */
using System.Numerics;

namespace Platform.Automation;

/// <summary>
/// Drives a world like a player would: keys, pointer, clicks on named buttons and taps on named
/// objects. Clicks and taps happen in the frame's input phase, before the fixed steps.
/// </summary>
public sealed class InputDriver : IEngineSystem
{
    private readonly World _world;
    /// <summary>
    /// Tapped keys wait here until a BeforeFrame moves them to _releaseNow; the BeforeFrame after
    /// that lets them go.
    /// </summary>
    private readonly List<Key> _releaseNextFrame = new();
    private readonly List<Key> _releaseNow = new();
    private readonly Queue<ScriptAction> _pendingEvents = new();
    private InputScript? _script;
    private int _scriptIndex;

    internal InputDriver(World world) => _world = world;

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

    public void Hold(Key key)
    {
        _held.Add(key);
        _world.Input.SetKey(key, true);
    }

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

    public void Click(string buttonName) => _pendingEvents.Enqueue(new ClickButton(_world.Clock.frameCount, 0, buttonName));
    public void Touch(string objectName) => _pendingEvents.Enqueue(new TouchObject(_world.Clock.frameCount, 0, objectName));
    public void MovePointer(Vector2 position)
    {
        _pointer = position;
        _world.Input.SetPointer(position);
    }

    public void PointerButton(bool down)
    {
        _pointerDown = down;
        _world.Input.SetMouseButton(0, down);
    }

    /// <summary>Applies what is due before the frame runs.</summary>
    public void BeforeFrame()
    {
        // Releasing comes before the move between lists, so a key tapped ahead of frame 1 is only
        // moved now, stays down through frame 1 and goes up before frame 2.
        foreach (var k in _releaseNow) Release(k);
        _releaseNow.Clear();
        _releaseNow.AddRange(_releaseNextFrame);
        _releaseNextFrame.Clear();

        if (_script is not null)
        {
            var frame = _world.Clock.frameCount;
            // Needs the actions sorted by frame, since it stops at the first one still ahead: at
            // frame 5, actions for 3 and 5 run and one for 8 waits.
            while (_scriptIndex < _script.Actions.Count && _script.Actions[_scriptIndex].Frame <= frame)
                Apply(_script.Actions[_scriptIndex++]);
        }
        // Comes after the releases and the script, so a key let go above has left _held and isn't
        // pressed again.
        foreach (var k in _held) _world.Input.SetKey(k, true);
        if (_pointer is { } p) _world.Input.SetPointer(p);
        if (_pointerDown) _world.Input.SetMouseButton(0, true);
    }

    /// <summary>
    /// A click or touch counts as applied once queued, so this can be true before ReadInput has
    /// carried it out.
    /// </summary>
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
            case PadAxisValue a: _world.Input.SetPadAxis(a.Axis, a.Value); break;
            case PadButtonState p: _world.Input.SetPadButton(p.Button, p.Down); break;
            default: _pendingEvents.Enqueue(action); break;
        }
    }

    void IEngineSystem.ReadInput()
    {
        // Looping on the count also handles events that a handler queues meanwhile.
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
        // A missing object, one without a clickable component and a button that isn't interactable
        // all end in the same log line.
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
        // The event carries the current pointer position, which isn't moved to the object;
        // handlers then run in the order down, up, click.
        var e = new PointerEvent(_world.Input.PointerPosition, 0);
        foreach (var h in go.GetComponents<IPointerDownHandler>()) h.OnPointerDown(e);
        foreach (var h in go.GetComponents<IPointerUpHandler>()) h.OnPointerUp(e);
        foreach (var h in go.GetComponents<IPointerClickHandler>()) h.OnPointerClick(e);
    }
}
