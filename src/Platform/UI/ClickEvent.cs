namespace Platform.UI;

/// <summary>A scene-made binding: call a component's method with one int argument.</summary>
[DeepCopy]
public sealed class MethodBinding
{
    public Component? target;
    public string method = "";
    public int argument;
    public bool hasArgument;
}

/// <summary>Listeners of a click or change; run-time listeners plus bindings made by the scene.</summary>
[DeepCopy]
public class ListenerList<T>
{
    [NonCloned] private readonly List<Action<T>> _listeners = new();
    public List<MethodBinding> bindings = new();

    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes the run-time listeners; the scene's bindings stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    public int ListenerCount => _listeners.Count;

    /// <summary>Binds a component's public method, with an int argument when the method takes one.</summary>
    public void Bind(Component target, string method, int? argument = null) =>
        bindings.Add(new MethodBinding { target = target, method = method, argument = argument ?? 0, hasArgument = argument.HasValue });

    public void Invoke(T value)
    {
        foreach (var b in bindings) BindingCaller.Call(b);
        foreach (var l in _listeners.ToArray()) l(value);
    }
}

public sealed class ClickEvent : ListenerList<ClickEvent.None>
{
    public readonly struct None;

    public void AddListener(Action listener) => AddListener(_ => listener());
    public void Invoke() => Invoke(default);
}
