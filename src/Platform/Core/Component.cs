namespace Platform;

/// <summary>Something attached to a game object.</summary>
public abstract class Component : EngineObject
{
    internal GameObject gameObjectRef = null!;

    /// <summary>The game object this component is attached to.</summary>
    public GameObject gameObject => gameObjectRef;
    /// <summary>The transform of the component's object.</summary>
    public Transform transform => gameObjectRef.transform;

    /// <summary>The tag of the component's object.</summary>
    public string tag
    {
        get => gameObjectRef.tag;
        set => gameObjectRef.tag = value;
    }

    /// <summary>Whether the component's object has the given tag.</summary>
    public bool CompareTag(string t) => gameObjectRef.CompareTag(t);

    /// <summary>The first component of the type on this object, or null.</summary>
    public T? GetComponent<T>() where T : class => gameObjectRef.GetComponent<T>();
    /// <summary>Every component of the type on this object.</summary>
    public List<T> GetComponents<T>() where T : class => gameObjectRef.GetComponents<T>();
    /// <summary>The first component of the type on this object or its children, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObjectRef.GetComponentInChildren<T>(includeInactive);
    /// <summary>Every component of the type on this object and its children; inactive objects only when asked.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObjectRef.GetComponentsInChildren<T>(includeInactive);
    /// <summary>The first component of the type on this object or the nearest parent that has one, or null.</summary>
    public T? GetComponentInParent<T>() where T : class => gameObjectRef.GetComponentInParent<T>();
}
