namespace Sleetfold.Engine.Time;

/// <summary>
/// The engine's clock. Frame time is the real frame duration (capped) times the time scale;
/// physics runs in fixed steps of <see cref="FixedDeltaTime"/> taken from accumulated scaled time,
/// so a time scale of 0 runs no steps. Inside a physics step <see cref="DeltaTime"/> reads the step.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;

    /// <summary>Frames per second the window aims at; headless runs step at 1 / this.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Length of one physics step in seconds, not affected by the time scale.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest real frame the clock accepts; longer frames (a hitch, a debugger) are cut to it.</summary>
    public float MaximumDeltaTime { get; set; } = 0.1f;

    /// <summary>At most this many physics steps run in one frame.</summary>
    public int MaxStepsPerFrame { get; set; } = 8;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled frame time, or the physics step while one runs.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled duration of the current frame.</summary>
    public float FrameDeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal float Accumulator { get; set; }

    /// <summary>Starts a frame. A frozen frame (a modal overlay is up) moves only real time.</summary>
    internal void BeginFrame(float realDelta, bool frozen = false)
    {
        if (realDelta < 0f) realDelta = 0f;
        if (realDelta > MaximumDeltaTime) realDelta = MaximumDeltaTime;
        UnscaledDeltaTime = realDelta;
        FrameDeltaTime = frozen ? 0f : realDelta * _timeScale;
        Time += FrameDeltaTime;
        RealTime += realDelta;
        FrameCount++;
        Accumulator += FrameDeltaTime;
    }
}
