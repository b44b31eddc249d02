using System.Collections;

namespace Sleetfold.Engine.Routines;

/// <summary>A running timed routine, owned by what started it (a component).</summary>
public sealed class Routine
{
    internal Routine(IRoutineOwner owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public IRoutineOwner Owner { get; }
    internal IEnumerator Body { get; }
    internal WaitKind Kind { get; set; }
    internal double ResumeAt { get; set; }
    internal Func<bool>? Condition { get; set; }
    internal Routine? Awaited { get; set; }
    internal RoutineScheduler? Scheduler { get; set; }

    /// <summary>True until the routine has finished or been stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    /// <summary>Stops the routine; it never resumes. Safe to call more than once.</summary>
    public void Stop() => IsRunning = false;
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    ScaledSeconds,
    RealSeconds,
    Until,
    Routine,
}
