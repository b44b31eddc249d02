using Raylib_cs;
using Sleetfold.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Audio;

/// <summary>A source's own alias of its clip's sound, so it plays, loops and stops on its own.</summary>
internal sealed class SourceVoice(AudioSource source, ClipSound sound) : IDisposable
{
    public AudioSource Source { get; } = source;
    public ClipSound Sound { get; } = sound;
    public Sound Alias { get; } = RL.LoadSoundAlias(sound.Sound);
    public bool Loop { get; set; }
    public bool Playing { get; set; }

    public void Dispose()
    {
        RL.StopSound(Alias);
        RL.UnloadSoundAlias(Alias);
    }
}
