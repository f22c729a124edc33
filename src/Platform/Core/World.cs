namespace Platform;

/// <summary>
/// One running game: its objects, clock, scenes, routines and systems, and the frame loop.
/// The engine's static entry points (Time, SceneManager, DevLog, ...) act on the current world.
/// </summary>
public sealed class World
{
    public static World Current { get; private set; } = new(0);

    public Clock Clock { get; } = new();
    public SceneDirector Scenes { get; }
    public InputState Input { get; } = new();
    public DevLogBuffer Log { get; } = new();
    public Random Random { get; private set; }

    /// <summary>Set by Application.Quit; the host ends the run after this frame.</summary>
    public bool QuitRequested { get; internal set; }

    internal ObjectRegistry Objects { get; }
    internal CallbackLists Callbacks { get; } = new();
    internal List<Behaviour> PendingStart { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal Invoker Invoker { get; }
    internal Destruction Destruction { get; }

    // Systems may add systems while they run (created lazily), so passes go by index.
    private readonly List<IEngineSystem> _systems = new();
    private readonly List<string> _errors = new();

    /// <summary>Exceptions thrown by behaviour callbacks; each is also logged, and the frame goes on.</summary>
    public IReadOnlyList<string> Errors => _errors;

    private World(int seed)
    {
        Random = new Random(seed);
        Objects = new ObjectRegistry(this);
        Scenes = new SceneDirector(this);
        Routines = new RoutineScheduler(this);
        Invoker = new Invoker(this);
        Destruction = new Destruction(this);
    }

    /// <summary>Replaces the current world with an empty one; every random source is seeded from the seed.</summary>
    public static World Create(int seed = 0)
    {
        Current.Abandon();
        Current = new World(seed);
        return Current;
    }

    /// <summary>
    /// The old world's objects count as destroyed, so registrations held in static fields
    /// (a scene hub's instance) read as empty in the next world. No callbacks run.
    /// </summary>
    private void Abandon()
    {
        foreach (var go in Objects.Live)
        {
            foreach (var c in go.components) c.IsDestroyed = true;
            go.IsDestroyed = true;
        }
    }

    public void AddSystem(IEngineSystem system) => _systems.Add(system);

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        return null;
    }

    public IReadOnlyList<GameObject> LiveObjects => Objects.Live;

    /// <summary>Runs one frame that took the given real seconds.</summary>
    public void Tick(float realSeconds)
    {
        Scenes.ApplyPending();
        Clock.BeginFrame(realSeconds);
        RunPendingStarts();

        while (Clock.TakeFixedStep())
        {
            Clock.EnterFixed();
            Callbacks.Run(Platform.Callbacks.FixedUpdate, this);
            for (var i = 0; i < _systems.Count; i++) _systems[i].FixedStep(Clock.fixedDeltaTime);
            Routines.Resume(RoutinePhase.FixedStep);
            Clock.ExitFixed();
        }

        for (var i = 0; i < _systems.Count; i++) _systems[i].EarlyUpdate();
        Callbacks.Run(Platform.Callbacks.Update, this);
        Scenes.StepBackground();
        Routines.Resume(RoutinePhase.Frame);
        Invoker.Run();
        Callbacks.Run(Platform.Callbacks.LateUpdate, this);
        Callbacks.Run(Platform.Callbacks.OnGUI, this);
        for (var i = 0; i < _systems.Count; i++) _systems[i].Render();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Destruction.RunDue();
        Input.EndFrame();
        Clock.EndFrame();
    }

    /// <summary>Start runs before a behaviour's first update, also for behaviours enabled by another's Start.</summary>
    private void RunPendingStarts()
    {
        while (PendingStart.Count > 0)
        {
            var batch = PendingStart.ToArray();
            PendingStart.Clear();
            foreach (var b in batch)
            {
                b.startPending = false;
                if (b.IsDestroyed || !b.live) continue;
                b.started = true;
                Guard(b, "Start", b.CallStart);
                if (!b.IsDestroyed && b.live) Callbacks.Add(b);
            }
        }
    }

    internal void Guard(Behaviour b, string callback, Action action)
    {
        try { action(); }
        catch (Exception e) { ReportError(b, callback, e); }
    }

    internal void ReportError(Behaviour b, string callback, Exception e)
    {
        var line = $"Error in {b.GetType().Name}.{callback} on '{b.name}': {e.GetType().Name}: {e.Message}";
        _errors.Add(line + Environment.NewLine + e.StackTrace);
        Log.Write(line);
    }
}
