/*
 * Holds the live objects in one list and again in a list per tag, and the two must change
 * together. Register either adds an object at once or, while SceneDirector is building a scene,
 * parks it in that scene's staged list. On activation SceneDirector calls Add for each staged
 * object before it wakes any, so an Awake can find the others.
 */
namespace Platform;

/// <summary>Every live object of the world, indexed by tag, for finding and for scene replacement.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<GameObject> _live = new();
    private readonly Dictionary<string, List<GameObject>> _byTag = new(StringComparer.Ordinal);
    private readonly World _world;

    public ObjectRegistry(World world) => _world = world;

    public IReadOnlyList<GameObject> Live => _live;

    public void Register(GameObject go)
    {
        var staging = _world.Scenes.Staging;
        if (staging is not null)
        {
            // Suspended keeps Lifecycle from waking the object before its scene activates.
            go.Suspended = true;
            go.scene = staging;
            staging.Staged.Add(go);
            return;
        }
        go.scene = _world.Scenes.ActiveScene;
        Add(go);
    }

    /// <summary>Makes a staged object live (its scene has activated).</summary>
    public void Add(GameObject go)
    {
        _live.Add(go);
        TagList(go.tag).Add(go);
    }

    public void Remove(GameObject go)
    {
        // The tag must still be the one the object is filed under, which is why Retag moves it
        // between lists.
        _live.Remove(go);
        TagList(go.tag).Remove(go);
    }

    public void Retag(GameObject go, string oldTag, string newTag)
    {
        // A staged object is in no tag list yet; Add files it under whatever tag it has by then.
        if (go.Suspended || go.IsDestroyed) return;
        TagList(oldTag).Remove(go);
        TagList(newTag).Add(go);
    }

    public void Reparented(GameObject go, Transform? parent)
    {
        if (parent is not null && !parent.gameObject.Suspended) go.scene = parent.gameObject.scene;
    }

    public GameObject? FindActive(string name)
    {
        foreach (var go in _live)
            if (go.name == name && go.activeInHierarchy) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        Tags.Validate(tag);
        foreach (var go in TagList(tag))
            if (go.activeInHierarchy) return go;
        return null;
    }

    public GameObject[] FindAllWithTag(string tag)
    {
        Tags.Validate(tag);
        // The array is a snapshot, so a caller may destroy or retag objects while looping over it.
        return TagList(tag).Where(g => g.activeInHierarchy).ToArray();
    }

    private List<GameObject> TagList(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) _byTag[tag] = list = new List<GameObject>();
        return list;
    }
}
