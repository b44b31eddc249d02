namespace Sleetfold.Engine.Animation;

/// <summary>
/// The playback state of one clip in a <see cref="KeyframeAnimation"/>. Set <see cref="Enabled"/>,
/// <see cref="Speed"/> 0 and <see cref="Time"/> by hand to scrub a clip: it is sampled every frame.
/// </summary>
public sealed class KeyframeState
{
    internal KeyframeState(string name, KeyframeClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public string Name { get; }
    public KeyframeClip Clip { get; }

    /// <summary>Seconds into the clip; keeps growing past the length while looping.</summary>
    public float Time { get; set; }

    /// <summary>Playback rate; 0 holds the clip at <see cref="Time"/>.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Blend weight against other enabled clips on the same properties; 0 leaves the clip out.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>Whether the clip is sampled (and its time advanced) each frame.</summary>
    public bool Enabled { get; set; }

    public KeyframeWrapMode WrapMode { get; set; }

    public float Length => Clip.Length;

    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>Per curve of the clip: index of its target binding, or −1 when the target is missing.</summary>
    internal int[] Bindings { get; set; } = [];
    internal int BoundVersion { get; set; } = -1;

    /// <summary>The time to sample at, folded into the clip by the wrap mode.</summary>
    internal float SampleTime()
    {
        float length = Length;
        if (length <= 0f) return 0f;
        if (WrapMode == KeyframeWrapMode.Loop)
        {
            float t = Time % length;
            return t < 0f ? t + length : t;
        }
        return Time < 0f ? 0f : Time > length ? length : Time;
    }

    /// <summary>A clip played once has run out in the direction it plays.</summary>
    internal bool HasRunOut =>
        WrapMode == KeyframeWrapMode.Once && (Speed > 0f && Time >= Length || Speed < 0f && Time <= 0f);
}
