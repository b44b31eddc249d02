using Sleetfold.Engine.Audio;

namespace Sleetfold.Tests.Fight;

/// <summary>
/// An audio device that hears what the game plays: every start of a sound, as "object:clip", in order. It makes no
/// sound; looping music is left out, so the list holds what the fight's events set off.
/// </summary>
public sealed class HeardSounds : IAudioDevice
{
    private readonly List<string> _heard = [];

    public bool IsSilent => true;

    /// <summary>What was heard since the last <see cref="Clear"/>, as "object:clip".</summary>
    public IReadOnlyList<string> Heard => _heard;

    public void Clear() => _heard.Clear();

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        if (!loop) _heard.Add(source.GameObject.Name + ":" + clip.Name);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => _heard.Add(source.GameObject.Name + ":" + clip.Name);

    public void Stop(AudioSource source) { }

    public void SetVolume(AudioSource source, float volume) { }

    public void SetPitch(AudioSource source, float pitch) { }
}
