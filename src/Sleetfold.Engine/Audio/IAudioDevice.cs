namespace Sleetfold.Engine.Audio;

/// <summary>Where audio sources send their sound. The silent device keeps the game running without a sound card.</summary>
public interface IAudioDevice
{
    bool IsSilent { get; }
    void Play(AudioSource source, AudioClip clip, bool loop);
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);
    void Stop(AudioSource source);
    void SetVolume(AudioSource source, float volume);
    void SetPitch(AudioSource source, float pitch);

    /// <summary>Called once per frame with the sources still alive, for streaming and looping.</summary>
    void Update() { }
}

public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsSilent => true;

    /// <summary>Silent because the player asked for no sound (rather than because no device could be opened).</summary>
    public bool Muted { get; init; }

    public void Play(AudioSource source, AudioClip clip, bool loop) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
    public void Stop(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void SetPitch(AudioSource source, float pitch) { }
}
