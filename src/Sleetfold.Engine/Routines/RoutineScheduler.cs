/*
 * Keeps started routines in one list and steps each body until it ends or is stopped. Start runs
 * the first step, and Step turns the yielded value into a wait kind that IsDue checks when a
 * Resume method runs its phase. Stopping only clears IsRunning; a later Resume pass drops the
 * entry.
 */
using System.Collections;
using Sleetfold.Engine.Time;

namespace Sleetfold.Engine.Routines;

/// <summary>
/// Runs a scene's timed routines at their resume points in the frame. A routine's first step runs
/// inside <see cref="Start"/>; later steps run in the phase its last yield asked for.
/// </summary>
public sealed class RoutineScheduler(GameTime time)
{
    private readonly List<Routine> _routines = [];
    /// <summary>
    /// Number of bodies now inside MoveNext; above zero, an outer pass may still be indexing the
    /// list, so nothing is removed.
    /// </summary>
    private int _depth;

    public int Count => _routines.Count;

    public Routine Start(IRoutineOwner owner, IEnumerator body)
    {
        var r = new Routine(owner, body) { Scheduler = this };
        _routines.Add(r);
        Step(r);
        return r;
    }

    public void StopAll(IRoutineOwner owner)
    {
        // Flags without removing, so a routine body can call this while Resume walks the list.
        foreach (Routine r in _routines)
            if (r.Owner == owner) r.IsRunning = false;
    }

    internal void Clear()
    {
        foreach (Routine r in _routines) r.IsRunning = false;
        _routines.Clear();
    }

    internal void ResumeFrame() => Resume(WaitKind.NextFrame);
    internal void ResumeFixedStep() => Resume(WaitKind.FixedStep);
    internal void ResumeEndOfFrame() => Resume(WaitKind.EndOfFrame);

    private void Resume(WaitKind phase)
    {
        // Routines started during this pass already ran their first step: leave them for the next pass.
        int n = _routines.Count;
        for (int i = 0; i < n; i++)
        {
            Routine r = _routines[i];
            if (r.IsRunning && IsDue(r, phase)) Step(r);
        }
        if (_depth == 0) _routines.RemoveAll(static r => !r.IsRunning);
    }

    /// <summary>
    /// Timed, conditional and awaited waits are checked only in the NextFrame phase, so a condition
    /// is not polled in the other two.
    /// </summary>
    private bool IsDue(Routine r, WaitKind phase) => r.Kind switch
    {
        WaitKind.NextFrame => phase == WaitKind.NextFrame,
        WaitKind.EndOfFrame => phase == WaitKind.EndOfFrame,
        WaitKind.FixedStep => phase == WaitKind.FixedStep,
        WaitKind.ScaledSeconds => phase == WaitKind.NextFrame && time.Time >= r.ResumeAt,
        WaitKind.RealSeconds => phase == WaitKind.NextFrame && time.RealTime >= r.ResumeAt,
        WaitKind.Until => phase == WaitKind.NextFrame && r.Condition!(),
        WaitKind.Routine => phase == WaitKind.NextFrame && !r.Awaited!.IsRunning,
        _ => false,
    };

    private void Step(Routine r)
    {
        if (r.Owner.IsDestroyed) { r.IsRunning = false; return; }
        _depth++;
        try
        {
            if (!r.Body.MoveNext()) { r.IsRunning = false; return; }
        }
        finally
        {
            _depth--;
        }
        // The body may have stopped itself during MoveNext; its last yield is then ignored, and a
        // nested enumerator is not started.
        if (!r.IsRunning) return;
        switch (r.Body.Current)
        {
            case null:
                r.Kind = WaitKind.NextFrame;
                break;
            case Wait.EndOfFrameWait:
                r.Kind = WaitKind.EndOfFrame;
                break;
            case Wait.FixedStepWait:
                r.Kind = WaitKind.FixedStep;
                break;
            case Wait.SecondsWait s:
                r.Kind = WaitKind.ScaledSeconds;
                // Counts from the time of the yield: 0.5 yielded at 10.0 gives 10.5, so frames at
                // 10.4 and 10.52 resume it at 10.52.
                r.ResumeAt = time.Time + s.Duration;
                break;
            case Wait.RealSecondsWait s:
                r.Kind = WaitKind.RealSeconds;
                r.ResumeAt = time.RealTime + s.Duration;
                break;
            case Wait.UntilWait u:
                r.Kind = WaitKind.Until;
                r.Condition = u.Condition;
                break;
            case Routine other:
                r.Kind = WaitKind.Routine;
                r.Awaited = other;
                break;
            case IEnumerator nested:
                r.Kind = WaitKind.Routine;
                // The nested routine sits after its parent in the list, so when it ends in a
                // NextFrame pass the parent goes on one pass later.
                r.Awaited = Start(r.Owner, nested);
                break;
            default:
                r.Kind = WaitKind.NextFrame;
                break;
        }
    }
}
