using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Puts the settings into effect: the volumes into the engine's mix, fullscreen and the window's size into the
/// window's requests; at once when the engine starts, and again at every change.
/// </summary>
public static class SettingsEffects
{
    public static void Attach(Services services)
    {
        SettingsStore store = SettingsStore.For(services);
        ApplyVolumes(services, store.Current);
        store.Changed += s => Apply(services, s);
    }

    public static void Apply(Services services, GameSettings s)
    {
        ApplyVolumes(services, s);
        services.Window.RequestFullscreen(s.Fullscreen);
        services.Window.RequestSize(s.WindowWidth, s.WindowHeight);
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
