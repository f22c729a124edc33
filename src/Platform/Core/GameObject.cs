namespace Platform;

/// <summary>A node of the scene: name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    private string _tag = Tags.Untagged;
    private bool _activeSelf = true;

    /// <summary>Position, rotation, scale and place in the hierarchy of the object.</summary>
    public Transform transform { get; }
    /// <summary>The physics and camera layer of the object, 0 to 31 (see <see cref="Layers"/>).</summary>
    public int layer;
    /// <summary>The scene the object belongs to.</summary>
    public Scene scene { get; internal set; } = null!;

    /// <summary>Created while a scene was being built; callbacks wait until the scene activates.</summary>
    internal bool Suspended;
    internal bool SurvivesLoads;

    /// <summary>A new active object at the scene root.</summary>
    public GameObject(string name = "GameObject") : this(name, (Transform?)null) { }

    /// <summary>A new active object under a parent, or at the scene root for null.</summary>
    public GameObject(string name, Transform? parent)
    {
        this.name = name;
        transform = new Transform { gameObjectRef = this };
        components.Add(transform);
        World.Current.Objects.Register(this);
        if (parent is not null) transform.SetParent(parent, false);
    }

    /// <summary>A new object carrying the given components, added in order.</summary>
    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var type in componentTypes) AddComponent(type);
    }

    /// <summary>The tag of the object; it must be one of the known tags.</summary>
    public string tag
    {
        get => _tag;
        set
        {
            Tags.Validate(value);
            if (_tag == value) return;
            World.Current.Objects.Retag(this, _tag, value);
            _tag = value;
        }
    }

    /// <summary>Whether the object has the given tag; the tag must be a known one.</summary>
    public bool CompareTag(string t)
    {
        Tags.Validate(t);
        return _tag == t;
    }

    /// <summary>Whether the object itself is set active, whatever its parents.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>Whether the object and every parent are active.</summary>
    public bool activeInHierarchy =>
        !IsDestroyed && _activeSelf && (transform.parent is null || transform.parent.gameObject.activeInHierarchy);

    /// <summary>Activates or deactivates the object; behaviours get OnEnable or OnDisable when that changes their hierarchy's state.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var wasActive = activeInHierarchy;
        _activeSelf = value;
        if (wasActive != activeInHierarchy) Lifecycle.HierarchyActiveChanged(this, !wasActive);
    }

    /// <summary>Adds a new component of the type and, when the object is active, wakes it.</summary>
    /// <returns>The added component.</returns>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Adds a new component of the given component type and, when the object is active, wakes it.</summary>
    /// <returns>The added component.</returns>
    public Component AddComponent(Type type)
    {
        var component = Lifecycle.Attach(this, (Component)Activator.CreateInstance(type)!);
        Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component of the type on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Looks for a component of the type on this object.</summary>
    /// <returns>Whether one was found.</returns>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of the type on this object, in the order added.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) found.Add(t);
        return found;
    }

    /// <summary>Depth first, starting with this object; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of the type on this object and its children, depth first; inactive objects only when asked.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) found.Add(t);
        foreach (var child in transform.children) child.gameObject.CollectInChildren(found, includeInactive);
    }

    /// <summary>The first component of the type on this object or the nearest parent that has one, or null.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal IReadOnlyList<Component> Components => components;

    /// <summary>The first active object with this name, or null.</summary>
    public static GameObject? Find(string name) => World.Current.Objects.FindActive(name);

    /// <summary>The first active object with this tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => World.Current.Objects.FindWithTag(tag);

    /// <summary>Every active object with this tag.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.Objects.FindAllWithTag(tag);
}
