using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// One cap of the punch keys' panel: its arrow while the first player's punch is on that arrow key, the bound
/// key's name once the punch is rebound (looked at again whenever their bindings change).
/// </summary>
public sealed class PunchKeyCap : Component
{
    // Settings of the scene content.
    public PlayerAction Action { get; set; }
    public GameObject Arrow { get; set; } = null!;
    public UIText KeyName { get; set; } = null!;

    private int _seenVersion = -1;

    protected override void Update()
    {
        PlayerInput player = Players.First(Input);
        if (player.Version == _seenVersion) return;
        _seenVersion = player.Version;
        Key key = player.Binding(Action).Key;
        bool arrow = key == DefaultControls.Of(Players.PlayerOne, Action).Key;
        Arrow.SetActive(arrow);
        KeyName.GameObject.SetActive(!arrow);
        if (!arrow) KeyName.Text = InputGlyph.KeyName(key);
    }
}
