using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Audio;

/// <summary>
/// The audio device and the player's mix, kept among the engine's services by type so that the scene layer under
/// the audio sources need not know of either.
/// </summary>
public static class AudioServices
{
    private sealed class Output
    {
        public IAudioDevice Device = new SilentAudioDevice();
        public readonly AudioMix Mix = new();
    }

    extension(Services services)
    {
        /// <summary>Where audio sources send their sound; silent until the backend hands in its device.</summary>
        public IAudioDevice Audio
        {
            get => OutputOf(services).Device;
            set => OutputOf(services).Device = value;
        }

        /// <summary>The player's music and effects volumes, and the mute while the window is minimised.</summary>
        public AudioMix Mix => OutputOf(services).Mix;
    }

    /// <summary>Every playing source of the scene takes the player's new volumes.</summary>
    internal static void FollowMix(Scene scene)
    {
        foreach (Component c in scene.Components)
            if (c is AudioSource a && !c.IsDestroyed) a.FollowMix();
    }

    private static Output OutputOf(Services services)
    {
        if (services.Get<Output>() is { } output) return output;
        var made = new Output();
        services.Set(made);
        return made;
    }
}
