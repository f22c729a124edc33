namespace Platform;

/// <summary>
/// The clock of one world: game time follows the time scale, unscaled time does not. A pause stops game
/// time without losing the scale it interrupted: while anything holds one, the scale reads 0, a scale set
/// meanwhile is the one play resumes at, and the last holder to let go brings it back.
/// </summary>
public sealed class Clock
{
    /// <summary>The default fixed physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    private float _timeScale = 1f;
    private readonly List<object> _pausedBy = new();

    /// <summary>Rate at which game time passes against real time; 0 stops it, and it cannot be negative. 0 while paused.</summary>
    public float timeScale
    {
        get => paused ? 0f : _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale cannot be negative.");
            _timeScale = value;
        }
    }

    /// <summary>Whether anything holds a pause.</summary>
    public bool paused => _pausedBy.Count > 0;

    /// <summary>Stops game time until the holder resumes it; a holder that already pauses changes nothing.</summary>
    public void Pause(object holder)
    {
        if (!_pausedBy.Contains(holder)) _pausedBy.Add(holder);
    }

    /// <summary>Lets go of the holder's pause; play goes on at the kept scale once no holder is left.</summary>
    public void Resume(object holder) => _pausedBy.Remove(holder);

    /// <summary>Largest frame time taken in one frame, in real seconds; longer frames are cut.</summary>
    public float maximumDeltaTime = 1f / 3f;

    /// <summary>Game seconds of one fixed step.</summary>
    public float fixedDeltaTime = FixedStep;
    /// <summary>Game seconds of this frame, or of the fixed step while one runs.</summary>
    public float deltaTime { get; private set; }
    /// <summary>Real seconds of this frame, capped at <see cref="maximumDeltaTime"/>.</summary>
    public float unscaledDeltaTime { get; private set; }
    /// <summary>Game seconds since the world started.</summary>
    public float time { get; private set; }
    /// <summary>Real seconds since the world started, each frame capped.</summary>
    public float unscaledTime { get; private set; }
    /// <summary>Game seconds of the fixed steps taken so far.</summary>
    public float fixedTime { get; private set; }
    /// <summary>Frames completed so far.</summary>
    public int frameCount { get; private set; }
    /// <summary>Whether a fixed step is running.</summary>
    public bool inFixedTimeStep { get; internal set; }

    private float _frameDelta;
    private float _accumulator;

    internal void BeginFrame(float realSeconds)
    {
        // A pause held by an object that was destroyed ends with it.
        _pausedBy.RemoveAll(static h => h is EngineObject o && o == null);
        var capped = MathF.Min(MathF.Max(realSeconds, 0f), maximumDeltaTime);
        unscaledDeltaTime = capped;
        unscaledTime += capped;
        _frameDelta = capped * timeScale;
        deltaTime = _frameDelta;
        time += _frameDelta;
        _accumulator += _frameDelta;
    }

    /// <summary>True while another fixed step is due in this frame; advances fixed time by one step.</summary>
    internal bool TakeFixedStep()
    {
        // A small tolerance keeps 0.02 s frames at exactly one step each despite float rounding.
        if (_accumulator + 1e-6f < fixedDeltaTime) return false;
        _accumulator -= fixedDeltaTime;
        fixedTime += fixedDeltaTime;
        return true;
    }

    internal void EnterFixed()
    {
        inFixedTimeStep = true;
        deltaTime = fixedDeltaTime;
    }

    internal void ExitFixed()
    {
        inFixedTimeStep = false;
        deltaTime = _frameDelta;
    }

    internal void EndFrame() => frameCount++;
}

/// <summary>The current world's clock.</summary>
public static class Time
{
    private static Clock C => World.Current.Clock;

    /// <inheritdoc cref="Clock.deltaTime"/>
    public static float deltaTime => C.deltaTime;
    /// <inheritdoc cref="Clock.unscaledDeltaTime"/>
    public static float unscaledDeltaTime => C.unscaledDeltaTime;
    /// <inheritdoc cref="Clock.time"/>
    public static float time => C.time;
    /// <inheritdoc cref="Clock.unscaledTime"/>
    public static float unscaledTime => C.unscaledTime;
    /// <inheritdoc cref="Clock.fixedTime"/>
    public static float fixedTime => C.fixedTime;
    /// <inheritdoc cref="Clock.fixedDeltaTime"/>
    public static float fixedDeltaTime => C.fixedDeltaTime;
    /// <inheritdoc cref="Clock.frameCount"/>
    public static int frameCount => C.frameCount;

    /// <inheritdoc cref="Clock.timeScale"/>
    public static float timeScale
    {
        get => C.timeScale;
        set => C.timeScale = value;
    }

    /// <inheritdoc cref="Clock.paused"/>
    public static bool isPaused => C.paused;

    /// <inheritdoc cref="Clock.Pause"/>
    public static void Pause(object holder) => C.Pause(holder);

    /// <inheritdoc cref="Clock.Resume"/>
    public static void Resume(object holder) => C.Resume(holder);
}
