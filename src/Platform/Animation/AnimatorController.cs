namespace Platform.Animation;

/// <summary>A state of an animator: a clip played at a speed.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed = 1f);

/// <summary>Moves to a state when a bool parameter has a value; from any state when From is null.</summary>
public sealed record AnimatorTransition(string? From, string To, string Parameter, bool When);

/// <summary>States, bool parameters and the transitions between them; shared by every animator that uses it.</summary>
public sealed class AnimatorController
{
    /// <summary>Name of the controller.</summary>
    public string name;
    internal readonly List<AnimatorState> States = new();
    internal readonly List<AnimatorTransition> Transitions = new();
    internal readonly Dictionary<string, bool> Parameters = new(StringComparer.Ordinal);

    /// <summary>A controller without states or parameters.</summary>
    public AnimatorController(string name = "Controller") => this.name = name;

    /// <summary>The state animators start in: the first one added.</summary>
    public AnimatorState? DefaultState => States.Count > 0 ? States[0] : null;

    /// <summary>Animators start at the end of the default state's clip (a panel that starts hidden, at rest).</summary>
    public bool startAtEndOfDefault;

    /// <summary>Adds a state playing a clip at a speed; the first state added is the default.</summary>
    /// <returns>This controller, for chaining.</returns>
    public AnimatorController State(string stateName, AnimationClip? clip, float speed = 1f)
    {
        States.Add(new AnimatorState(stateName, clip, speed));
        return this;
    }

    /// <summary>Adds a bool parameter with its starting value.</summary>
    /// <returns>This controller, for chaining.</returns>
    public AnimatorController Bool(string parameter, bool initial = false)
    {
        Parameters[parameter] = initial;
        return this;
    }

    /// <summary>Adds a transition to a state when a parameter takes a value; from any state when <paramref name="from"/> is null. The parameter is added if missing.</summary>
    /// <returns>This controller, for chaining.</returns>
    public AnimatorController Transition(string? from, string to, string parameter, bool when)
    {
        if (!Parameters.ContainsKey(parameter)) Parameters[parameter] = false;
        Transitions.Add(new AnimatorTransition(from, to, parameter, when));
        return this;
    }

    /// <summary>The state with the given name, or null.</summary>
    public AnimatorState? Find(string stateName) => States.Find(s => s.Name == stateName);

    /// <summary>
    /// Two states for a panel shown and hidden by a bool: "Hidden" and "Shown", entered by the
    /// parameter turning true or false.
    /// </summary>
    public static AnimatorController Toggle(string parameter, AnimationClip show, AnimationClip hide) =>
        new AnimatorController(parameter) { startAtEndOfDefault = true }
            .Bool(parameter)
            .State("Hidden", hide)
            .State("Shown", show)
            .Transition("Hidden", "Shown", parameter, true)
            .Transition("Shown", "Hidden", parameter, false);
}
