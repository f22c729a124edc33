namespace Platform;

/// <summary>Something attached to a game object.</summary>
public abstract class Component : EngineObject
{
    internal GameObject gameObjectRef = null!;

    public GameObject gameObject => gameObjectRef;
    public Transform transform => gameObjectRef.transform;

    public string tag
    {
        get => gameObjectRef.tag;
        set => gameObjectRef.tag = value;
    }

    public bool CompareTag(string t) => gameObjectRef.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObjectRef.GetComponent<T>();
    public List<T> GetComponents<T>() where T : class => gameObjectRef.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObjectRef.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObjectRef.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObjectRef.GetComponentInParent<T>();
}
