using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Fight;


namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The controls page driven as a player would: rebinding by key and pad, a collision refused, a reset, and a rebinding in play.</summary>
public sealed class ControlsPageTests
{
    // The fight's block button's key cap: "BlockButton_Key" holds the cap and its text.
    private const string BlockKeyText = "BlockButton_KeyText";

    private static FrontendRig Menu()
    {
        var rig = new FrontendRig(seed: f => f.Write("/isMoneyFirst", "777"));
        ControlsEffects.Attach(rig.Engine.Services, rig.Engine.Input);
        rig.Start(SceneNames.Menu);
        rig.Settle();
        return rig;
    }

    private static ControlSet Saved(FrontendRig rig) => SettingsText.Read(rig.Folder.Read(SettingsStore.FileName) ?? "", out _).Controls;

    private static string Text(FrontendRig rig, string name) => rig.Driver.Get<UIText>(name).Text;

    [Fact]
    public void ByKeysAndPad_ACollidingKeyIsRefusedWithWhatHasIt_AFreeOneIsSavedAndPlayed_AndResetPutsTheDefaultsBack()
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        d.Walk(Via.Keys, Nav.Up, Nav.Up, Nav.Ok);
        while (d.Focused() != "SettingsControls" && d.Focused() != "SettingsDone") d.Press(Via.Keys, Nav.Down);
        if (d.Focused() == "SettingsDone") d.Press(Via.Keys, Nav.Left);
        Assert.Equal("SettingsControls", d.Focused());
        d.Walk(Via.Keys, Nav.Ok);
        Assert.True(rig.Active("ControlsPage"));
        Assert.False(rig.Active("SettingsPanel"));
        Assert.Equal("ControlsPlayer", d.Focused());

        // The second player's fight: their block is H.
        // The choices take left and right; Tab walks on to the game.
        d.Walk(Via.Keys, Nav.Right);
        d.PressKey(Key.Tab);
        Assert.Equal("ControlsGame", d.Focused());
        for (int i = 0; i < 5; i++) d.Press(Via.Keys, Nav.Right);
        Assert.Equal("PLAYER 2", Text(rig, "ControlsPlayer_Text"));
        Assert.Equal(ActionTable.FightGame, Text(rig, "ControlsGame_Text"));
        Assert.Equal("BLOCK", Text(rig, "ControlsRow0_Label"));
        Assert.Equal("H", Text(rig, "ControlsRow0_Key_Text"));
        d.Walk(Via.Keys, Nav.Down, Nav.Left);
        Assert.Equal("ControlsRow0_Key", d.Focused());

        // Space is the first player's block: refused, and the row says what it was.
        d.Press(Via.Keys, Nav.Ok);
        d.PressKey(Key.Space);
        Assert.Equal("SPACE IS TAKEN: PLAYER 1 · BLOCK", Text(rig, "ControlsMessage"));
        Assert.Equal("H", Text(rig, "ControlsRow0_Key_Text"));
        Assert.Equal(ControlSet.Defaults, Saved(rig));

        // G is free in the fight for both players: bound at once, saved, and the second player's block from now on.
        d.Press(Via.Keys, Nav.Ok);
        d.PressKey(Key.G);
        Assert.Equal("G", Text(rig, "ControlsRow0_Key_Text"));
        Assert.Equal("ControlsRow0_Key", d.Focused());
        Assert.Equal(Key.G, Saved(rig).Binding(1, PlayerAction.Block).Key);
        d.KeyDown(Key.G);
        Assert.True(Players.Of(d.Engine.Input, 1).IsDown(PlayerAction.Block));
        d.KeyUp(Key.G);

        // On the pad: south is this player's duck; west is free. The press that opens the listening binds nothing.
        d.Walk(Via.Pad, Nav.Right);
        Assert.Equal("ControlsRow0_Pad", d.Focused());
        d.Press(Via.Pad, Nav.Ok);
        Assert.Equal("…", Text(rig, "ControlsRow0_Pad_Text"));
        d.PressPad(PadButton.South);
        Assert.Equal("SOUTH IS TAKEN: PLAYER 2 · DUCK", Text(rig, "ControlsMessage"));
        d.Press(Via.Pad, Nav.Ok);
        d.PressPad(PadButton.West);
        Assert.Equal("WEST", Text(rig, "ControlsRow0_Pad_Text"));
        Assert.Equal(new InputBinding(Key.G, PadButton.West), Saved(rig).Binding(1, PlayerAction.Block));

        // Escape while listening leaves the binding and the page as they were.
        d.Press(Via.Keys, Nav.Ok);
        d.PressKey(Key.Escape);
        Assert.True(rig.Active("ControlsPage"));
        Assert.Equal("WEST", Text(rig, "ControlsRow0_Pad_Text"));

        // RESET: the second player's defaults again; the first player's are untouched throughout.
        d.Tap("ControlsReset");
        Assert.Equal("H", Text(rig, "ControlsRow0_Key_Text"));
        Assert.Equal(ControlSet.Defaults, Saved(rig));

        // A back press leaves the page for the settings, with the focus where it left them.
        d.Walk(Via.Keys, Nav.Back);
        Assert.False(rig.Active("ControlsPage"));
        Assert.True(rig.Active("SettingsPanel"));
        Assert.Equal("SettingsControls", d.Focused());
    }

    [Fact]
    public void ARebinding_FromThePausedFight_IsTheBlockKeyWhenPlayGoesOn_AndTheButtonShowsIt()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Assert.Equal("SPACE", d.Get<UIText>(BlockKeyText).Text);
        d.PressKey(Key.Escape);
        d.RunSeconds(0.5f);
        d.Tap(HudNames.PauseSettingsButton);
        d.Step();
        d.Tap("SettingsControls");
        for (int i = 0; i < 5; i++) d.Tap("ControlsGame");
        Assert.Equal("BLOCK", d.Get<UIText>("ControlsRow0_Label").Text);
        d.Tap("ControlsRow0_Key");
        d.PressKey(Key.B);
        d.Tap("ControlsBack");
        d.Tap("SettingsDone");
        d.PressKey(Key.Escape);
        d.RunSeconds(0.5f);

        d.KeyDown(Key.Space);
        d.RunSeconds(0.2f);
        Assert.Equal(HeldMove.None, rig.Player.Held);
        d.KeyUp(Key.Space);
        d.KeyDown(Key.B);
        d.RunSeconds(0.2f);
        Assert.Equal(HeldMove.Block, rig.Player.Held);
        d.KeyUp(Key.B);
        Assert.Equal("B", d.Get<UIText>(BlockKeyText).Text);
    }
}
