/*
 * Drives each routine as a stack of iterators, the innermost on top. Start runs a routine up to
 * its first wait before it returns; Resume, called with a phase, then advances those whose wait
 * belongs to that phase and is over. Stopping only sets IsDone, and Resume removes finished
 * routines after its loop, so a routine can stop itself or others while the list is being walked.
 */
using System.Collections;

namespace Platform;

/// <summary>Runs routines: each resumes in the phase of what it waits for, at most once per frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<Routine> _running = new();

    public RoutineScheduler(World world) => _world = world;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.isActiveAndEnabled)
        {
            _world.Log.Write($"Routine not started: {owner.GetType().Name} on '{owner.name}' is inactive");
            routine.IsDone = true;
            return routine;
        }
        _running.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine is null) return;
        routine.IsDone = true;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var r in _running)
            if (r.Owner == (object)owner) r.IsDone = true;
    }

    /// <summary>Resumes every routine of the phase whose wait is over.</summary>
    public void Resume(RoutinePhase phase)
    {
        var frame = _world.Clock.frameCount;
        // Routines started during the loop have already taken their first step in Start, so they
        // are left out here.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsDone || PhaseOf(r.Waiting) != phase) continue;
            // A routine that yields null in frame 10, before this phase has run, resumes in frame
            // 11 and not later in frame 10.
            if (phase == RoutinePhase.Frame && r.YieldFrame == frame) continue;
            if (r.Waiting is YieldInstruction y && y.KeepWaiting(_world)) continue;
            Advance(r);
        }
        _running.RemoveAll(r => r.IsDone);
    }

    /// <summary>
    /// Null, or any value that is not a YieldInstruction, waits for the Frame phase.
    /// </summary>
    private static RoutinePhase PhaseOf(object? waiting) =>
        waiting is YieldInstruction y ? y.Phase : RoutinePhase.Frame;

    private void Advance(Routine r)
    {
        while (!r.IsDone)
        {
            var top = r.Frames.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception ends the whole stack; outer iterators do not resume.
                _world.ReportError(r.Owner, "routine", e);
                r.IsDone = true;
                return;
            }
            // The step may have stopped its own routine, for instance by disabling the owner, so
            // what it yielded is dropped.
            if (r.IsDone) return;
            if (!moved)
            {
                // A finished nested iterator hands back to the one that yielded it within the same
                // call, so nesting costs no extra frame.
                r.Frames.Pop();
                if (r.Frames.Count == 0) { r.IsDone = true; return; }
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                r.Frames.Push(nested);
                continue;
            }
            r.Waiting = yielded;
            r.YieldFrame = _world.Clock.frameCount;
            if (yielded is YieldInstruction y) y.Begin(_world);
            return;
        }
    }
}
