namespace Bench.Table;

/// <summary>Which table runs include a benchmark class; every class is in the fast one unless it says otherwise.</summary>
public enum TableMode { Fast, Full, Never }

/// <summary>Keeps a slow class (publishing builds, a soak) out of the fast table run, or out of the table.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InTableAttribute(TableMode from) : Attribute
{
    public TableMode From { get; } = from;
}
