using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Audio;

/// <summary>
/// Plays a clip. Volume is kept in [0, 1]. Whether it is playing is tracked here on real time
/// (sound ignores the time scale), so headless runs and windowed runs agree.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _playing;
    private float _playhead;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    /// <summary>Muted sources keep time but make no sound.</summary>
    public bool Mute { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            float v = value < 0f ? 0f : value > 1f ? 1f : value;
            if (v == _volume) return;
            _volume = v;
            if (_playing) Scene.AudioDevice.SetVolume(this, EffectiveVolume);
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            if (_playing) Scene.AudioDevice.SetPitch(this, value);
        }
    }

    public bool IsPlaying => _playing;

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime => _playhead;

    internal float EffectiveVolume => Mute ? 0f : _volume;

    public void Play()
    {
        if (Clip is null) return;
        _playing = true;
        _playhead = 0f;
        Scene.AudioDevice.Play(this, Clip, Loop);
        Scene.AudioDevice.SetVolume(this, EffectiveVolume);
        Scene.AudioDevice.SetPitch(this, _pitch);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) =>
        Scene.AudioDevice.PlayOneShot(this, clip, EffectiveVolume * volumeScale);

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        Scene.AudioDevice.Stop(this);
    }

    protected internal override void Start()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void Update()
    {
        if (!_playing || Clip is null) return;
        _playhead += Scene.Time.UnscaledDeltaTime * MathF.Abs(_pitch);
        if (_playhead < Clip.Length) return;
        if (Loop) _playhead %= MathF.Max(Clip.Length, 1e-3f);
        else _playing = false;
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
