using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Audio;

/// <summary>
/// Plays a clip. Volume is kept in [0, 1]; the device plays it at that times the player's volume of the clip's
/// channel (<see cref="AudioMix"/>). Whether it is playing is tracked here on real time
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
            if (_playing) SendVolume();
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            if (_playing) Services.Audio.SetPitch(this, value);
        }
    }

    public bool IsPlaying => _playing;

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime => _playhead;

    /// <summary>The volume the device plays at: the source's own, times the player's volume of the clip's channel.</summary>
    public float EffectiveVolume => VolumeFor(Clip);

    private float VolumeFor(AudioClip? clip) => Mute ? 0f : _volume * Services.Mix.Gain(clip?.Channel ?? AudioChannel.Effects);

    public void Play()
    {
        if (Clip is null) return;
        _playing = true;
        _playhead = 0f;
        Services.Audio.Play(this, Clip, Loop);
        SendVolume();
        Services.Audio.SetPitch(this, _pitch);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) =>
        Services.Audio.PlayOneShot(this, clip, VolumeFor(clip) * volumeScale);

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        Services.Audio.Stop(this);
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

    /// <summary>The player moved a volume or the window was minimised: a playing sound follows at once (the engine calls this).</summary>
    internal void FollowMix()
    {
        if (_playing) SendVolume();
    }

    private void SendVolume() => Services.Audio.SetVolume(this, EffectiveVolume);

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
