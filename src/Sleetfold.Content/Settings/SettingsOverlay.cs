using Sleetfold.Engine;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Settings;

/// <summary>The settings screen as an overlay of the engine: the screen beneath stands still while it is up.</summary>
public sealed class SettingsOverlay(GameEngine engine) : ISettingsScreen
{
    public bool IsOpen => engine.Overlay?.Name == SettingsScreenBuilder.SceneName;

    public void Open(Action? showTutorialNow = null)
    {
        // An advert on screen keeps it: the settings wait for it to close.
        if (engine.Overlay is not null) return;
        engine.OpenOverlay(SettingsScreenBuilder.SceneName, s => SettingsScreenBuilder.Build(s, showTutorialNow));
    }
}
