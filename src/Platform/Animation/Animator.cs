using System.Numerics;
using Platform.UI;

namespace Platform.Animation;

/// <summary>
/// Plays its controller's states on its object: bool parameters switch states through the
/// transitions, and a state can be played by name from a point in its clip.
/// </summary>
public sealed class Animator : Behaviour
{
    /// <summary>The states, parameters and transitions this animator plays.</summary>
    public AnimatorController? controller;

    /// <summary>Runs on real time instead of game time (menus during slow motion).</summary>
    public bool unscaledTime;

    [NonCloned] private readonly Dictionary<string, bool> _values = new(StringComparer.Ordinal);
    [NonCloned] private AnimatorState? _state;
    [NonCloned] private float _time;
    [NonCloned] private bool _started;

    /// <summary>Name of the state being played; empty before the first state starts.</summary>
    public string currentState => _state?.Name ?? "";

    /// <summary>Time into the current state's clip as a share of its length (past 1 for finished or looped clips).</summary>
    public float normalizedTime => _state?.Clip is { length: > 0f } clip ? _time / clip.length : 1f;

    /// <summary>Whether the state being played has the given name.</summary>
    public bool IsInState(string stateName) => _state?.Name == stateName;

    /// <summary>Sets a bool parameter; transitions on it are taken on the next update.</summary>
    public void SetBool(string parameter, bool value)
    {
        EnsureStarted();
        _values[parameter] = value;
    }

    /// <summary>The value of a bool parameter; false for a parameter the controller does not have.</summary>
    public bool GetBool(string parameter)
    {
        EnsureStarted();
        return _values.TryGetValue(parameter, out var v) && v;
    }

    /// <summary>Plays a state by name from the given share of its clip; layer is accepted for compatibility, there is one.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        EnsureStarted();
        var state = controller?.Find(stateName);
        if (state is null)
        {
            DevLog.Write($"Animator on '{name}': no state '{stateName}'");
            return;
        }
        _state = state;
        _time = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) * (state.Clip?.length ?? 0f) : 0f;
        Apply();
    }

    /// <summary>Takes the first transition whose parameter matches, then advances the clip and applies its curves.</summary>
    protected override void Update()
    {
        EnsureStarted();
        if (controller is null) return;
        foreach (var t in controller.Transitions)
        {
            if (t.From is not null && t.From != _state?.Name) continue;
            if (t.To == _state?.Name || GetBool(t.Parameter) != t.When) continue;
            _state = controller.Find(t.To);
            _time = 0f;
            break;
        }
        _time += (unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * (_state?.Speed ?? 1f);
        Apply();
    }

    private void EnsureStarted()
    {
        if (_started || controller is null) return;
        _started = true;
        foreach (var (parameter, initial) in controller.Parameters) _values[parameter] = initial;
        _state = controller.DefaultState;
        _time = controller.startAtEndOfDefault ? _state?.Clip?.length ?? 0f : 0f;
    }

    private void Apply()
    {
        if (_state?.Clip is not { } clip) return;
        var length = clip.length;
        var t = clip.loop && length > 0f ? _time % length : Math.Min(_time, length);
        foreach (var (path, property, curve) in clip.Curves)
        {
            var target = path.Length == 0 ? transform : transform.Find(path);
            if (target == null) continue;
            Set(target!, property, curve.Evaluate(t));
        }
    }

    private static void Set(Transform target, AnimatedProperty property, float v)
    {
        switch (property)
        {
            case AnimatedProperty.AnchoredX:
            case AnimatedProperty.AnchoredY:
                var rt = target.gameObject.GetComponent<RectTransform>();
                if (rt is null) return;
                rt.anchoredPosition = property == AnimatedProperty.AnchoredX ? rt.anchoredPosition with { X = v } : rt.anchoredPosition with { Y = v };
                break;
            case AnimatedProperty.Alpha:
                (target.gameObject.GetComponent<CanvasGroup>() ?? target.gameObject.AddComponent<CanvasGroup>()).alpha = v;
                break;
            case AnimatedProperty.Scale:
                target.localScale = new Vector3(v, v, v);
                break;
            case AnimatedProperty.LocalX:
                target.localPosition = target.localPosition with { X = v };
                break;
            case AnimatedProperty.LocalY:
                target.localPosition = target.localPosition with { Y = v };
                break;
            case AnimatedProperty.LocalZ:
                target.localPosition = target.localPosition with { Z = v };
                break;
        }
    }
}
