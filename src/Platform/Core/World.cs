using System.Runtime.CompilerServices;
using Platform.Composition;

namespace Platform;

/// <summary>
/// One running game: its objects, clock, scenes, routines and engine parts, and the frame loop.
/// The engine's static entry points (Time, SceneManager, DevLog, ...) act on the current world of the calling thread.
/// <para>What is per world and what is process-wide: everything a game changes while it runs is per world:
/// its objects, clock, input, random source, log and errors, its engine systems, and the settings the
/// settings panel and menus write (the quality level and its values, the vehicle switches for skid marks
/// and particles, the audio mixer, the immediate-mode GUI colour, the display mode asked for), its screen size,
/// the screenshots asked of its frames and its saved-state front door. A new world starts from the defaults, and
/// the game restores the player's saved choices into it. Process-wide is only what the process has once: the
/// window with its GPU context, the audio device, the saved-state file, the text rasteriser, and caches of data
/// that never changes (callback tables, shared meshes). Those live in static members that say so: what any
/// thread may reach is safe to share, and the window, GPU and audio device belong to the thread that runs the window.</para>
/// <para>A frame: pending scene load, starts, the input phase (scripted input and pointer events, then the
/// on-screen controls write into <see cref="Input"/>), fixed steps, Update, routines, LateUpdate, the
/// immediate-mode pass, drawing, deferred destruction.</para>
/// </summary>
public sealed class World
{
    // One per thread, so tests on two threads each run their own world.
    [ThreadStatic] private static World? _current;

    /// <summary>The world the engine's static entry points act on: the one last made on this thread.</summary>
    public static World Current => _current ?? FirstOnThisThread();

    /// <summary>The world's clock.</summary>
    public Clock Clock { get; } = new();
    /// <summary>The world's scene list and loading.</summary>
    public SceneDirector Scenes { get; }
    /// <summary>The input read this frame.</summary>
    public InputState Input { get; } = new();
    /// <summary>The world's development log.</summary>
    public DevLogBuffer Log { get; } = new();
    /// <summary>The world's random source, seeded at creation.</summary>
    public Random Random { get; private set; }

    /// <summary>Set by Application.Quit; the host ends the run after this frame.</summary>
    public bool QuitRequested { get; internal set; }

    internal ObjectRegistry Objects { get; }
    internal CallbackLists Callbacks { get; } = new();
    internal List<Behaviour> PendingStart { get; private set; } = new();
    private List<Behaviour> _startBatch = new();
    internal RoutineScheduler Routines { get; }
    internal Invoker Invoker { get; }
    internal Destruction Destruction { get; }

    /// <summary>Where <see cref="LinkOpener.Open"/> hands links; none by default.</summary>
    internal Action<string>? LinkOpener { get; set; }

    /// <summary>The engine's systems and their state, made by <see cref="EngineComposition"/>, which also sets their order.</summary>
    private readonly WorldParts _parts = new();
    private readonly ErrorList _errors = new();

    /// <summary>
    /// Exceptions thrown by behaviour callbacks, the first <see cref="ErrorList.Kept"/> with their stack
    /// traces; each message is also logged (a repeated one now and then), and the frame goes on.
    /// </summary>
    public IReadOnlyList<string> Errors => _errors.Errors;

    /// <summary>Errors past the kept ones, counted only.</summary>
    public int ErrorsDropped => _errors.Dropped;

    /// <summary>The kept errors, which are then forgotten along with the count of the rest.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var taken = _errors.Errors.ToArray();
        _errors.Clear();
        return taken;
    }

    private World(int seed, World? replaced)
    {
        Random = new Random(seed);
        Objects = new ObjectRegistry(this);
        Scenes = new SceneDirector(this);
        Routines = new RoutineScheduler(this);
        Invoker = new Invoker(this);
        Destruction = new Destruction(this);
        EngineComposition.Compose(this, replaced);
    }

    /// <summary>
    /// Replaces this thread's current world with an empty one; every random source is seeded from the seed.
    /// The saved-state store passes from the world replaced to the new one.
    /// </summary>
    public static World Create(int seed = 0)
    {
        var replaced = _current;
        replaced?.Abandon();
        return _current = new World(seed, replaced);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static World FirstOnThisThread() => _current = new World(0, null);

    /// <summary>The world's part of the given type: one of its engine systems, or the state one keeps.</summary>
    /// <exception cref="InvalidOperationException">The world has no such part.</exception>
    public T Part<T>() where T : class => _parts.Get<T>();

    /// <summary>Gives the world a part; a system also joins every pass, after the systems added before it.</summary>
    internal void Add<T>(T part) where T : class => _parts.Add(part);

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

    /// <summary>Every live object of the world.</summary>
    public IReadOnlyList<GameObject> LiveObjects => Objects.Live;

    /// <summary>Runs one frame that took the given real seconds.</summary>
    public void Tick(float realSeconds)
    {
        Scenes.ApplyPending();
        // Game time stands still while the window is in the background.
        if (Input.Focused) Clock.Resume(Input);
        else Clock.Pause(Input);
        Clock.BeginFrame(realSeconds);
        RunPendingStarts();
        var systems = _parts.Systems;

        // Input: scripted input and pointer events, then the on-screen controls write into the input state.
        Input.ClearTouch();
        for (var i = 0; i < systems.Length; i++) systems[i].ReadInput();
        Callbacks.Run(Platform.Callbacks.WriteInput, this);
        Input.LatchControls();

        while (Clock.TakeFixedStep())
        {
            Clock.EnterFixed();
            Callbacks.Run(Platform.Callbacks.FixedUpdate, this);
            for (var i = 0; i < systems.Length; i++) systems[i].FixedStep(Clock.fixedDeltaTime);
            Routines.Resume(RoutinePhase.FixedStep);
            Clock.ExitFixed();
        }

        for (var i = 0; i < systems.Length; i++) systems[i].EarlyUpdate();
        Callbacks.Run(Platform.Callbacks.Update, this);
        Scenes.StepBackground();
        Routines.Resume(RoutinePhase.Frame);
        Invoker.Run();
        Callbacks.Run(Platform.Callbacks.LateUpdate, this);
        Callbacks.Run(Platform.Callbacks.OnGUI, this);
        for (var i = 0; i < systems.Length; i++) systems[i].Render();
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
            // The batch swaps lists with the pending list, so starting behaviours allocates nothing.
            (PendingStart, _startBatch) = (_startBatch, PendingStart);
            var batch = _startBatch;
            foreach (var b in batch)
            {
                b.startPending = false;
                if (b.IsDestroyed || !b.live) continue;
                b.started = true;
                // Called straight, not through a delegate, so a start allocates nothing.
                try { b.CallStart(); }
                catch (Exception e) { ReportError(b, "Start", e); }
                if (!b.IsDestroyed && b.live) Callbacks.Add(b);
            }
            batch.Clear();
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
        _errors.Add(line, e.StackTrace, Log);
    }
}
