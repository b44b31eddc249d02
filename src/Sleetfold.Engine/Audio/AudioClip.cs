namespace Sleetfold.Engine.Audio;

/// <summary>
/// A mono sound as 32-bit float samples in [−1, 1]: given at once, or rendered the first time they are read (a
/// long loop that a muted game never plays then costs nothing; its length is known before).
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]>? _render;
    private float[]? _samples;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        _samples = samples;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <param name="render">Makes the samples when first read: exactly <paramref name="sampleCount"/> of them.</param>
    public AudioClip(string name, int sampleCount, int sampleRate, Func<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        Name = name;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        _render = render;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int SampleCount { get; }
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>The samples, rendered on the first read of a clip made with a renderer.</summary>
    public float[] Samples => _samples ??= Rendered();

    /// <summary>Whether the samples exist yet.</summary>
    public bool IsRendered => _samples is not null;

    /// <summary>Which of the player's volumes the clip plays at.</summary>
    public AudioChannel Channel { get; init; } = AudioChannel.Effects;

    /// <summary>Backends keep their own handle here (uploaded once, owned by the backend).</summary>
    public object? BackendHandle { get; set; }

    private float[] Rendered()
    {
        float[] samples = _render!();
        if (samples.Length != SampleCount)
            throw new InvalidOperationException($"The clip '{Name}' rendered {samples.Length} samples where it promised {SampleCount}.");
        return samples;
    }
}
