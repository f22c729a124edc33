using System.Collections;

namespace Platform;

/// <summary>A running routine: an iterator that belongs to a behaviour and stops with it.</summary>
public sealed class Routine : YieldInstruction
{
    internal readonly Behaviour Owner;
    internal readonly Stack<IEnumerator> Frames = new();
    internal object? Waiting;
    internal int YieldFrame;

    /// <summary>Whether the routine has run to its end or been stopped.</summary>
    public bool IsDone { get; internal set; }

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    internal override bool KeepWaiting(World world) => !IsDone;
}
