namespace Platform;

/// <summary>Something a routine can wait for. The phase says when its wait is tested.</summary>
public abstract class YieldInstruction
{
    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    /// <summary>Called when the routine yields this; lets timed waits record their start.</summary>
    internal virtual void Begin(World world) { }

    internal virtual bool KeepWaiting(World world) => false;
}

internal enum RoutinePhase { Frame, FixedStep, EndOfFrame }

/// <summary>Waits for seconds of game time; never ends while the time scale is 0.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly float _seconds;
    private float _until;
    /// <summary>Waits for the given game seconds.</summary>
    public WaitForSeconds(float seconds) => _seconds = seconds;
    internal override void Begin(World world) => _until = world.Clock.time + _seconds;
    internal override bool KeepWaiting(World world) => world.Clock.time < _until;
}

/// <summary>Waits for real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    private readonly float _seconds;
    private float _until;
    /// <summary>Waits for the given real seconds.</summary>
    public WaitForSecondsRealtime(float seconds) => _seconds = seconds;
    internal override void Begin(World world) => _until = world.Clock.unscaledTime + _seconds;
    internal override bool KeepWaiting(World world) => world.Clock.unscaledTime < _until;
}

/// <summary>Resumes after the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    internal override RoutinePhase Phase => RoutinePhase.EndOfFrame;
}

/// <summary>Resumes after the next fixed step (physics and its callbacks).</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
    internal override RoutinePhase Phase => RoutinePhase.FixedStep;
}

/// <summary>Waits until a condition holds; it is tested once a frame.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> _condition;
    /// <summary>Waits until <paramref name="condition"/> returns true.</summary>
    public WaitUntil(Func<bool> condition) => _condition = condition;
    internal override bool KeepWaiting(World world) => !_condition();
}

/// <summary>Waits while a condition holds; it is tested once a frame.</summary>
public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> _condition;
    /// <summary>Waits while <paramref name="condition"/> returns true.</summary>
    public WaitWhile(Func<bool> condition) => _condition = condition;
    internal override bool KeepWaiting(World world) => _condition();
}
