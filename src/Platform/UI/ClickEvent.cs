namespace Platform.UI;

/// <summary>A scene-made binding: call a component's method with one int argument.</summary>
[DeepCopy]
public sealed class MethodBinding
{
    /// <summary>The component whose method is called.</summary>
    public Component? target;
    /// <summary>Name of the public method called.</summary>
    public string method = "";
    /// <summary>The int argument passed when <see cref="hasArgument"/> is set.</summary>
    public int argument;
    /// <summary>Whether the method is called with <see cref="argument"/>.</summary>
    public bool hasArgument;
}

/// <summary>Listeners of a click or change; run-time listeners plus bindings made by the scene.</summary>
[DeepCopy]
public class ListenerList<T>
{
    [NonCloned] private readonly List<Action<T>> _listeners = new();
    /// <summary>The bindings made by the scene, called before the run-time listeners.</summary>
    public List<MethodBinding> bindings = new();

    /// <summary>Adds a run-time listener.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    /// <summary>Removes a run-time listener.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes the run-time listeners; the scene's bindings stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Number of run-time listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Binds a component's public method, with an int argument when the method takes one.</summary>
    public void Bind(Component target, string method, int? argument = null) =>
        bindings.Add(new MethodBinding { target = target, method = method, argument = argument ?? 0, hasArgument = argument.HasValue });

    /// <summary>Calls the bindings, then the run-time listeners with the value.</summary>
    public void Invoke(T value)
    {
        foreach (var b in bindings) BindingCaller.Call(b);
        foreach (var l in _listeners.ToArray()) l(value);
    }
}

/// <summary>Listeners of a button's click.</summary>
public sealed class ClickEvent : ListenerList<ClickEvent.None>
{
    /// <summary>The empty value of a click.</summary>
    public readonly struct None;

    /// <summary>Adds a listener without an argument.</summary>
    public void AddListener(Action listener) => AddListener(_ => listener());
    /// <summary>Calls the bindings and listeners.</summary>
    public void Invoke() => Invoke(default);
}
