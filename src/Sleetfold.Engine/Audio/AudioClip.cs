namespace Sleetfold.Engine.Audio;

/// <summary>A mono sound as 32-bit float samples in [−1, 1].</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate)
{
    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Which of the player's volumes the clip plays at.</summary>
    public AudioChannel Channel { get; init; } = AudioChannel.Effects;

    /// <summary>Backends keep their own handle here (uploaded once, owned by the backend).</summary>
    public object? BackendHandle { get; set; }
}
