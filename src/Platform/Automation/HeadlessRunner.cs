namespace Platform.Automation;

/// <summary>Runs a fresh world frame by frame at a fixed frame time, with scripted input; no window.</summary>
public sealed class HeadlessRunner
{
    /// <summary>The world being run.</summary>
    public World World { get; }
    /// <summary>The scripted input of the world.</summary>
    public InputDriver Input => World.Part<InputDriver>();
    /// <summary>Game seconds each frame lasts.</summary>
    public float FrameTime { get; set; }

    /// <summary>A runner over a fresh world.</summary>
    /// <param name="seed">Seed of the world's random numbers.</param>
    /// <param name="frameTime">Seconds each frame lasts.</param>
    public HeadlessRunner(int seed = 0, float frameTime = 1f / 60f)
    {
        World = World.Create(seed);
        FrameTime = frameTime;
    }

    /// <summary>Runs frames, applying the scripted input before each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Input.BeforeFrame();
            World.Tick(FrameTime);
        }
    }

    /// <summary>Steps whole frames until at least the given game-independent seconds have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Steps until the condition holds; false if it did not within the frame limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
