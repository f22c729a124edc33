namespace Platform;

/// <summary>The clock of one world: game time follows the time scale, unscaled time does not.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    private float _timeScale = 1f;

    public float timeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale cannot be negative.");
            _timeScale = value;
        }
    }

    /// <summary>Largest frame time taken in one frame, in real seconds; longer frames are cut.</summary>
    public float maximumDeltaTime = 1f / 3f;

    public float fixedDeltaTime = FixedStep;
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float time { get; private set; }
    public float unscaledTime { get; private set; }
    public float fixedTime { get; private set; }
    public int frameCount { get; private set; }
    public bool inFixedTimeStep { get; internal set; }

    private float _frameDelta;
    private float _accumulator;

    internal void BeginFrame(float realSeconds)
    {
        var capped = MathF.Min(MathF.Max(realSeconds, 0f), maximumDeltaTime);
        unscaledDeltaTime = capped;
        unscaledTime += capped;
        _frameDelta = capped * _timeScale;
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

    public static float deltaTime => C.deltaTime;
    public static float unscaledDeltaTime => C.unscaledDeltaTime;
    public static float time => C.time;
    public static float unscaledTime => C.unscaledTime;
    public static float fixedTime => C.fixedTime;
    public static float fixedDeltaTime => C.fixedDeltaTime;
    public static int frameCount => C.frameCount;

    public static float timeScale
    {
        get => C.timeScale;
        set => C.timeScale = value;
    }
}
