using Sleetfold.Engine.Input;
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Progress;

/// <summary>Hands the players' bindings from the settings to the engine's input: when the run starts, and after every change.</summary>
public static class ControlsEffects
{
    public static void Attach(Services services, InputState input)
    {
        SettingsStore store = SettingsStore.For(services);
        Apply(input, store.Current.Controls);
        store.Changed += s => Apply(input, s.Controls);
    }

    public static void Apply(InputState input, ControlSet set)
    {
        for (int p = 0; p < InputState.MaxPlayers; p++) input.Player(p).Bind(set.Table(p));
    }
}
