namespace Sleetfold.Engine.Audio;

/// <summary>
/// The player's volumes over every source: one for the music, one for the effects, each in [0, 1], and a mute
/// (the window minimised) that silences both without losing them. Sources apply it to their own volume;
/// <see cref="Version"/> moves on at each change so a playing source can follow it.
/// </summary>
public sealed class AudioMix
{
    private float _music = 1f;
    private float _effects = 1f;
    private bool _muted;

    public float MusicVolume
    {
        get => _music;
        set => Set(ref _music, Clamp(value));
    }

    public float EffectsVolume
    {
        get => _effects;
        set => Set(ref _effects, Clamp(value));
    }

    public bool Muted
    {
        get => _muted;
        set
        {
            if (_muted == value) return;
            _muted = value;
            Version++;
        }
    }

    public int Version { get; private set; }

    /// <summary>What a source's own volume is multiplied by on this channel.</summary>
    public float Gain(AudioChannel channel) => _muted ? 0f : channel == AudioChannel.Music ? _music : _effects;

    private void Set(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        Version++;
    }

    private static float Clamp(float v) => float.IsNaN(v) ? 1f : v < 0f ? 0f : v > 1f ? 1f : v;
}
