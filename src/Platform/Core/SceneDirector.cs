namespace Platform;

/// <summary>
/// The scene list and loading. A load, at once or in the background, takes effect at the start of a
/// frame: every object not marked to survive is destroyed, the time scale goes back to 1, then the new
/// scene's objects wake in the order they were created.
/// </summary>
public sealed class SceneDirector
{
    private readonly World _world;
    private readonly Dictionary<int, (string name, SceneBuilder build)> _byIndex = new();
    private readonly Dictionary<string, int> _indexByName = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoad> _background = new();
    private int _nextUnnumbered = 1000;
    private (int index, Action<Scene>? done)? _requested;

    internal Scene? Staging;

    /// <summary>The scene whose objects are live.</summary>
    public Scene ActiveScene { get; private set; }

    internal SceneDirector(World world)
    {
        _world = world;
        ActiveScene = new Scene(-1, "Untitled");
    }

    /// <summary>Raised once a loaded scene's objects have woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Adds or replaces a scene built step by step.</summary>
    /// <param name="buildIndex">Number the scene is loaded by.</param>
    /// <param name="name">Name the scene is loaded by.</param>
    /// <param name="build">Builds the scene, yielding its progress between steps.</param>
    public void Register(int buildIndex, string name, SceneBuilder build)
    {
        _byIndex[buildIndex] = (name, build);
        _indexByName[name] = buildIndex;
    }

    /// <summary>Adds or replaces a scene built in one go.</summary>
    /// <param name="buildIndex">Number the scene is loaded by.</param>
    /// <param name="name">Name the scene is loaded by.</param>
    /// <param name="build">Builds the scene.</param>
    public void Register(int buildIndex, string name, Action<Scene> build) =>
        Register(buildIndex, name, s => BuildOnce(build, s));

    private static IEnumerable<float> BuildOnce(Action<Scene> build, Scene scene)
    {
        build(scene);
        yield break;
    }

    /// <summary>A scene reachable by name only.</summary>
    public void Register(string name, Action<Scene> build) => Register(_nextUnnumbered++, name, build);

    /// <summary>Whether a scene has the build index.</summary>
    public bool Exists(int buildIndex) => _byIndex.ContainsKey(buildIndex);
    /// <summary>Whether a scene has the name.</summary>
    public bool Exists(string name) => _indexByName.ContainsKey(name);

    /// <summary>The build index of the named scene; throws <see cref="ArgumentException"/> for an unknown name.</summary>
    public int IndexOf(string name) =>
        _indexByName.TryGetValue(name, out var i) ? i : throw new ArgumentException($"No scene named '{name}'.");

    /// <summary>Every registered scene's build index and name.</summary>
    public IEnumerable<(int index, string name)> Catalogue => _byIndex.Select(kv => (kv.Key, kv.Value.name));

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void Load(int buildIndex)
    {
        Check(buildIndex);
        _requested = (buildIndex, null);
    }

    /// <summary>Replaces the named scene at the start of the next frame.</summary>
    public void Load(string name) => Load(IndexOf(name));

    /// <summary>Builds a scene in the background, one step a frame, and activates it at the start of the frame after it is built.</summary>
    /// <returns>The load, to follow its progress or wait for it in a routine.</returns>
    public SceneLoad LoadAsync(int buildIndex)
    {
        Check(buildIndex);
        var op = new SceneLoad(new Scene(buildIndex, _byIndex[buildIndex].name));
        _background.Enqueue(op);
        return op;
    }

    /// <summary>Builds the named scene in the background; see <see cref="LoadAsync(int)"/>.</summary>
    public SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    /// <summary>Builds and activates a scene now; for runners and tests before the first frame.</summary>
    public void LoadNow(int buildIndex)
    {
        Check(buildIndex);
        var scene = new Scene(buildIndex, _byIndex[buildIndex].name);
        Staging = scene;
        try
        {
            using var steps = _byIndex[buildIndex].build(scene).GetEnumerator();
            while (steps.MoveNext()) { }
        }
        finally { Staging = null; }
        Activate(scene);
    }

    /// <summary>Start of frame: a finished background load or a requested load takes effect.</summary>
    internal void ApplyPending()
    {
        if (_background.Count > 0 && _background.Peek().Built)
        {
            var op = _background.Dequeue();
            Activate(op.Scene);
            op.progress = 1f;
            op.isDone = true;
        }
        if (_requested is { } request)
        {
            _requested = null;
            LoadNow(request.index);
        }
    }

    /// <summary>Once per frame: the front background load takes one building step.</summary>
    internal void StepBackground()
    {
        if (_background.Count == 0) return;
        var op = _background.Peek();
        if (op.Built) return;
        Staging = op.Scene;
        try
        {
            op.Steps ??= _byIndex[op.Scene.buildIndex].build(op.Scene).GetEnumerator();
            if (op.Steps.MoveNext()) op.progress = 0.9f * Math.Clamp(op.Steps.Current, 0f, 0.999f);
            else
            {
                op.Built = true;
                op.progress = 0.9f;
            }
        }
        finally { Staging = null; }
    }

    private void Activate(Scene scene)
    {
        foreach (var go in _world.Objects.Live.ToArray())
            if (!go.IsDestroyed && go.transform.parent is null && !go.SurvivesLoads)
                _world.Destruction.DestroyNow(go);
        ActiveScene = scene;
        // A new scene starts at full speed, whatever slow motion the old one ended in.
        _world.Clock.timeScale = 1f;
        var staged = scene.Staged.ToArray();
        scene.Staged.Clear();
        foreach (var go in staged) _world.Objects.Add(go);
        foreach (var go in staged)
            if (!go.IsDestroyed) Lifecycle.Resume(go);
        _world.Log.Write($"Scene loaded: {scene.name} ({scene.buildIndex})");
        SceneLoaded?.Invoke(scene);
    }

    private void Check(int buildIndex)
    {
        if (!_byIndex.ContainsKey(buildIndex)) throw new ArgumentException($"No scene with build index {buildIndex}.");
    }
}

/// <summary>The current world's scenes.</summary>
public static class SceneManager
{
    private static SceneDirector D => World.Current.Scenes;

    /// <inheritdoc cref="SceneDirector.Load(int)"/>
    public static void LoadScene(int buildIndex) => D.Load(buildIndex);
    /// <inheritdoc cref="SceneDirector.Load(string)"/>
    public static void LoadScene(string name) => D.Load(name);
    /// <inheritdoc cref="SceneDirector.LoadAsync(int)"/>
    public static SceneLoad LoadSceneAsync(int buildIndex) => D.LoadAsync(buildIndex);
    /// <inheritdoc cref="SceneDirector.LoadAsync(string)"/>
    public static SceneLoad LoadSceneAsync(string name) => D.LoadAsync(name);
    /// <summary>The scene whose objects are live.</summary>
    public static Scene GetActiveScene() => D.ActiveScene;
}
