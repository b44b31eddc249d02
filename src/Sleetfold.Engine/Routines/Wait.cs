namespace Sleetfold.Engine.Routines;

/// <summary>
/// What a routine yields to say when it wants to go on. <c>yield return null</c> waits for the next frame.
/// The shared instances allocate nothing, so a routine that yields every frame costs no garbage.
/// </summary>
public abstract class Wait
{
    /// <summary>Resume after the frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resume after the next physics step.</summary>
    public static readonly Wait FixedStep = new FixedStepWait();

    /// <summary>
    /// Resume once this many seconds of scaled game time have passed (halted at time scale 0). The wait holds
    /// only its duration, so one kept in a field can be yielded again and again without a new object.
    /// </summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    /// <summary>Resume once this many seconds of real time have passed, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new RealSecondsWait(seconds);

    /// <summary>Resume in the frame in which the condition first holds.</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    private Wait() { }

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class FixedStepWait : Wait;

    internal sealed class SecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class RealSecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }
}
