using System.Runtime.CompilerServices;
using Platform;

namespace Game.Common;

/// <summary>
/// One value for each world, made the first time the current world asks for it and gone with its world,
/// so worlds running side by side on other threads never share it.
/// </summary>
public sealed class PerWorld<T> where T : class
{
    private readonly ConditionalWeakTable<World, T> _values = new();
    private readonly ConditionalWeakTable<World, T>.CreateValueCallback _make;

    public PerWorld(Func<T> make) => _make = _ => make();

    /// <summary>The current world's value.</summary>
    public T Current => _values.GetValue(World.Current, _make);
}
