namespace Bench.Table;

/// <summary>What a goal bounds: a time, a multiple of real time, a ratio to the class's baseline, or bytes allocated per call.</summary>
public enum GoalKind
{
    /// <summary>At most this many milliseconds a call.</summary>
    Milliseconds,
    /// <summary>At least this many times real time; the call plays <see cref="GoalAttribute.PlaySeconds"/> of game time.</summary>
    TimesRealTime,
    /// <summary>At most this many times the class's baseline benchmark.</summary>
    BaselineRatio,
    /// <summary>At most this many bytes allocated a call.</summary>
    Bytes,
}

/// <summary>
/// A target for a benchmark, checked by the goal table (<c>--table</c>). <see cref="When"/> limits it to the
/// parameter cases whose name contains it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GoalAttribute(GoalKind kind, double limit) : Attribute
{
    public GoalKind Kind { get; } = kind;
    public double Limit { get; } = limit;
    public string When { get; init; } = "";
    public double PlaySeconds { get; init; } = 1;
}
