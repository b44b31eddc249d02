/*
 * Plays engine audio through Raylib, with looping sources and one-shots on separate aliases. Play
 * goes through VoiceFor and SoundFor, which create the alias and the sound when missing, while
 * PlayOneShot needs only SoundFor. Update must run regularly, because loops restart there.
 * OnSceneLoaded uses the serial stamped by SoundFor to find clips to free.
 */
using Raylib_cs;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Audio;

/// <summary>
/// Audio over Raylib. Each clip becomes one Sound (made on first use, cached on the clip's
/// <c>BackendHandle</c>); each source plays through its own alias of it, so sources sharing a clip play
/// independently; loops replay when they end; one-shots take turns in a small alias pool per clip.
/// Create it only when <c>IsAudioDeviceReady()</c> holds.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// Keyed by identity, so two sources never share a voice.
    /// </summary>
    private readonly Dictionary<AudioSource, SourceVoice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<ClipSound> _clips = [];
    private readonly List<AudioSource> _stale = [];
    private int _serial = 1;

    public RaylibAudioDevice() => RL.SetMasterVolume(1f);

    public bool IsSilent => false;

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        SourceVoice? voice = VoiceFor(source, clip);
        if (voice is null) return;
        voice.Loop = loop;
        voice.Playing = true;
        RL.PlaySound(voice.Alias);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        ClipSound? sound = SoundFor(clip);
        if (sound is null) return;
        Sound alias = sound.NextOneShot();
        // A pooled alias keeps the settings of its last shot, perhaps from another source, so both
        // are set each time.
        RL.SetSoundVolume(alias, volume);
        RL.SetSoundPitch(alias, source.Pitch);
        RL.PlaySound(alias);
    }

    public void Stop(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out SourceVoice? voice)) return;
        // Cleared so that Update does not take the silence for a loop's end and replay it.
        voice.Playing = false;
        RL.StopSound(voice.Alias);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (_voices.TryGetValue(source, out SourceVoice? voice)) RL.SetSoundVolume(voice.Alias, volume);
    }

    public void SetPitch(AudioSource source, float pitch)
    {
        if (_voices.TryGetValue(source, out SourceVoice? voice)) RL.SetSoundPitch(voice.Alias, pitch);
    }

    public void Update()
    {
        foreach (SourceVoice voice in _voices.Values)
        {
            // Past this check, the voice was meant to play but has run out.
            if (!voice.Playing || RL.IsSoundPlaying(voice.Alias)) continue;
            if (voice.Loop) RL.PlaySound(voice.Alias);
            else voice.Playing = false;
        }
    }

    /// <summary>Frees the voices of the scene that ended, and clips that scene did not play.</summary>
    public void OnSceneLoaded(Scene scene)
    {
        _stale.Clear();
        foreach (SourceVoice voice in _voices.Values)
            if (voice.Source.GameObject is null || voice.Source.Scene != scene) _stale.Add(voice.Source);
        foreach (AudioSource source in _stale)
        {
            _voices[source].Dispose();
            _voices.Remove(source);
        }

        // Clips used since the previous call carry this serial. One stamped 1 survives the first
        // call (previous = 1) and is freed at the second (previous = 2), unless a voice still
        // holds it.
        int previous = _serial++;
        // Walks backwards so that RemoveAt shifts only entries already visited.
        for (int i = _clips.Count - 1; i >= 0; i--)
        {
            ClipSound c = _clips[i];
            if (c.LastUsed >= previous || c.HasVoices(_voices.Values)) continue;
            c.Dispose();
            _clips.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        // Voices go before clips, since their aliases share the clips' sample data.
        foreach (SourceVoice voice in _voices.Values) voice.Dispose();
        _voices.Clear();
        foreach (ClipSound c in _clips) c.Dispose();
        _clips.Clear();
    }

    private SourceVoice? VoiceFor(AudioSource source, AudioClip clip)
    {
        ClipSound? sound = SoundFor(clip);
        if (sound is null) return null;
        if (_voices.TryGetValue(source, out SourceVoice? voice))
        {
            // The same clip reuses its alias; another clip needs a new one, so the old is stopped
            // and unloaded first.
            if (voice.Sound == sound) return voice;
            voice.Dispose();
        }
        voice = new SourceVoice(source, sound);
        _voices[source] = voice;
        return voice;
    }

    private unsafe ClipSound? SoundFor(AudioClip clip)
    {
        // Without samples or a valid rate there is no sound, and callers do nothing on null.
        if (clip.Samples.Length == 0 || clip.SampleRate <= 0) return null;
        if (clip.BackendHandle is not ClipSound sound || sound.Clip != clip)
        {
            Sound s;
            // Pins the array while native code reads it; Raylib keeps its own converted copy, so
            // the pin can end after loading.
            fixed (float* data = clip.Samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)clip.Samples.Length,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = data,
                };
                s = RL.LoadSoundFromWave(wave);
            }
            sound = new ClipSound(clip, s);
            clip.BackendHandle = sound;
            _clips.Add(sound);
        }
        sound.LastUsed = _serial;
        return sound;
    }
}
