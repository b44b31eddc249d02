using Sleetfold.Engine.Audio;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The rule the puck sounds share: a slow puck turns the sound down for good, then it plays.</summary>
internal static class PuckSound
{
    /// <param name="speed">The puck's speed as it arrives, metres per second.</param>
    public static void Play(AudioSource sound, float speed)
    {
        if (speed < PlayHitPuck.SoftSpeed) sound.Volume = PlayHitPuck.SoftVolume;
        sound.Play();
    }
}
