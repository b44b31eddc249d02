using Sleetfold.Engine.Audio;

namespace Sleetfold.Content.Sounds;

/// <summary>
/// The game's sounds, rendered on first use (the music loops on first play) and shared for the life of the
/// process (the backend uploads each once). Scene builders take clips from here.
/// </summary>
public static class SoundBank
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, AudioClip> Clips = [];

    public static AudioClip PuckHit => Get("puck_hit", SoundEffects.PuckHit);
    public static AudioClip NearMissLow => Get("near_miss_low", () => SoundEffects.Whoosh(0.8f));
    public static AudioClip NearMissHigh => Get("near_miss_high", () => SoundEffects.Whoosh(1.3f));
    public static AudioClip Click => Get("click", SoundEffects.Click);
    public static AudioClip Coin => Get("coin", SoundEffects.Coin);
    public static AudioClip GoalHorn => Get("goal_horn", SoundEffects.GoalHorn);
    public static AudioClip Punch => Get("punch", SoundEffects.Punch);
    public static AudioClip Cheer => Get("cheer", SoundEffects.Cheer);
    public static AudioClip WindUp => Get("wind_up", SoundEffects.WindUp);

    /// <summary>Fist on face, variants 0 to 4.</summary>
    public static AudioClip FaceHit(int variant) => Get("face_hit_" + variant, () => SoundEffects.FaceHit(variant));

    /// <summary>Fist on forearms, variants 0 to 3.</summary>
    public static AudioClip ArmBlock(int variant) => Get("arm_block_" + variant, () => SoundEffects.ArmBlock(variant));
    public static AudioClip Fail => Get("fail", SoundEffects.Fail);
    public static AudioClip Slap => Get("slap", SoundEffects.Slap);
    public static AudioClip Shatter => Get("shatter", SoundEffects.Shatter);
    public static AudioClip PostPing => Get("post_ping", SoundEffects.PostPing);
    public static AudioClip BoardThud => Get("board_thud", SoundEffects.BoardThud);
    public static AudioClip PoleTock => Get("pole_tock", SoundEffects.PoleTock);
    public static AudioClip NetRustle => Get("net_rustle", SoundEffects.NetRustle);
    public static AudioClip SkateLoop => Get("skate_loop", SoundEffects.SkateLoop);
    public static AudioClip Shot => Get("shot", SoundEffects.Shot);
    public static AudioClip PadSave => Get("pad_save", SoundEffects.PadSave);
    public static AudioClip Conceded => Get("conceded", SoundEffects.Conceded);
    // The loops (10.7 and 7.7 s, 0.9 and 0.7 MB) render when a sound device first plays them: never in a muted game.
    public static AudioClip MenuMusic => Get("music_menu", () => new AudioClip("music_menu", MusicLoops.MenuSamples, Synth.SampleRate, MusicLoops.Menu));
    public static AudioClip GameMusic => Get("music_game", () => new AudioClip("music_game", MusicLoops.GameSamples, Synth.SampleRate, MusicLoops.Game));

    private static AudioClip Get(string name, Func<float[]> render) => Get(name, () => new AudioClip(name, render(), Synth.SampleRate));

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        lock (Gate)
        {
            if (Clips.TryGetValue(name, out AudioClip? clip)) return clip;
            clip = make();
            Clips[name] = clip;
            return clip;
        }
    }
}
