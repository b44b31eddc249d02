using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>The hit and block sounds of a trigger: the audio sources on its object, in order, one played at random.</summary>
internal static class AudioSources
{
    public static void Collect(GameObject owner, List<AudioSource> into)
    {
        foreach (Component c in owner.Components)
            if (c is AudioSource source) into.Add(source);
    }

    /// <summary>Plays one of the first <paramref name="first"/> sources, each as likely.</summary>
    public static void PlayOneOf(List<AudioSource> sources, int first, Random random)
    {
        int n = Math.Min(first, sources.Count);
        if (n > 0) sources[random.Next(0, n)].Play();
    }
}
