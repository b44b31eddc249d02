using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Puts the settings into effect: the volumes into the engine's mix, fullscreen and the window's size into the
/// window's requests; the volumes at once when the engine starts (the window opens as the settings say), and at
/// every change what changed. The window's own parts go only when they change: the player may have resized the
/// window or pressed F11 since, and a change of volume must not put the window back.
/// </summary>
public static class SettingsEffects
{
    public static void Attach(Services services)
    {
        SettingsStore store = SettingsStore.For(services);
        GameSettings applied = store.Current;
        ApplyVolumes(services, applied);
        store.Changed += s =>
        {
            Apply(services, s, applied);
            applied = s;
        };
    }

    private static void Apply(Services services, GameSettings s, GameSettings before)
    {
        ApplyVolumes(services, s);
        if (s.Fullscreen != before.Fullscreen) services.Window.RequestFullscreen(s.Fullscreen);
        if ((s.WindowWidth, s.WindowHeight) != (before.WindowWidth, before.WindowHeight)) services.Window.RequestSize(s.WindowWidth, s.WindowHeight);
    }

    private static void ApplyVolumes(Services services, GameSettings s)
    {
        services.Mix.MusicVolume = s.MusicVolume / 100f;
        services.Mix.EffectsVolume = s.EffectsVolume / 100f;
    }

    /// <summary>Takes the window's last fullscreen state, windowed size and place into the settings (at the end of a run).</summary>
    public static void RememberWindow(Services services)
    {
        WindowState w = services.Window;
        SettingsStore store = SettingsStore.For(services);
        GameSettings s = store.Current;
        GameSettings kept = s with
        {
            Fullscreen = w.IsFullscreen,
            WindowWidth = Math.Clamp(w.WindowedSize.Width, GameSettings.MinWidth, GameSettings.MaxSide),
            WindowHeight = Math.Clamp(w.WindowedSize.Height, GameSettings.MinHeight, GameSettings.MaxSide),
            WindowPosition = w.WindowedPosition ?? s.WindowPosition,
        };
        if (kept != s) store.Save(kept);
    }
}
