using Sleetfold.Engine;
using Sleetfold.Engine.Audio;

namespace Sleetfold.Tests.Support;

/// <summary>
/// An audio device that plays nothing and remembers what it was asked to: every start of a source and every
/// one-shot, with its clip, the object that played it and the game time. Hand it to an engine with
/// <see cref="Attach"/> before the scene loads, so sounds played at creation are caught too.
/// </summary>
public sealed class SoundLog : IAudioDevice
{
    private readonly GameEngine _engine;
    private readonly List<Sound> _played = [];

    private SoundLog(GameEngine engine) => _engine = engine;

    public static SoundLog Attach(GameEngine engine)
    {
        var log = new SoundLog(engine);
        engine.Services.Audio = log;
        return log;
    }

    /// <summary>One sound set going: by a source's start (<see cref="OneShot"/> false) or as a one-shot.</summary>
    public readonly record struct Sound(string Object, string Clip, bool OneShot, double Time);

    public IReadOnlyList<Sound> Played => _played;

    /// <summary>How many times the clip of this name was set going.</summary>
    public int Count(string clip) => _played.Count(s => s.Clip == clip);

    /// <summary>The game times the clip of this name was set going at.</summary>
    public List<double> TimesOf(string clip) => [.. _played.Where(s => s.Clip == clip).Select(s => s.Time)];

    public bool IsSilent => true;

    public void Play(AudioSource source, AudioClip clip, bool loop) => Note(source, clip, oneShot: false);

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => Note(source, clip, oneShot: true);

    public void Stop(AudioSource source) { }

    public void SetVolume(AudioSource source, float volume) { }

    public void SetPitch(AudioSource source, float pitch) { }

    private void Note(AudioSource source, AudioClip clip, bool oneShot) =>
        _played.Add(new Sound(source.GameObject.Name, clip.Name, oneShot, _engine.Time.Time));
}
