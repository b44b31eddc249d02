/*
 * Holds the native sound of one clip and hands out aliases of it for overlapping one-shots.
 * Aliases are made on demand by NextOneShot and live until Dispose. LastUsed and HasVoices let the
 * audio device decide when the whole entry can go.
 */
using Raylib_cs;
using Sleetfold.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Audio;

/// <summary>One clip's Sound and the pool of aliases its one-shots take turns on.</summary>
internal sealed class ClipSound(AudioClip clip, Sound sound) : IDisposable
{
    private const int OneShotPool = 4;
    private readonly Sound[] _oneShots = new Sound[OneShotPool];
    private int _made;
    private int _next;

    public AudioClip Clip { get; } = clip;
    public Sound Sound { get; } = sound;
    public int LastUsed { get; set; }

    public Sound NextOneShot()
    {
        // A new alias is made only while the last one handed out still sounds. Four overlapping
        // shots fill slots 0 to 3; a fifth gets (3 + 1) % 4 = 0, even if that slot still plays.
        if (_made < OneShotPool && (_made == 0 || RL.IsSoundPlaying(_oneShots[_next])))
        {
            _next = _made;
            _oneShots[_made++] = RL.LoadSoundAlias(Sound);
            return _oneShots[_next];
        }
        _next = (_next + 1) % _made;
        return _oneShots[_next];
    }

    public bool HasVoices(IEnumerable<SourceVoice> voices)
    {
        foreach (SourceVoice v in voices)
            if (v.Sound == this) return true;
        return false;
    }

    public void Dispose()
    {
        // Aliases first: they share the base sound's data.
        for (int i = 0; i < _made; i++) RL.UnloadSoundAlias(_oneShots[i]);
        _made = 0;
        RL.UnloadSound(Sound);
        if (Clip.BackendHandle == this) Clip.BackendHandle = null;
    }
}
