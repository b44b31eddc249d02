using Sleetfold.Engine.Input;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>Leaving the game from the menu's start view: the QUIT control and Escape ask the host to end the run; other back presses do not.</summary>
public sealed class StartViewQuitTests
{
    private static FrontendRig OnStartView()
    {
        var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(SceneNames.Menu);
        rig.Settle();
        return rig;
    }

    [Fact]
    public void TheQuitControl_EndsTheRun()
    {
        using FrontendRig rig = OnStartView();
        Assert.False(rig.Engine.Services.Window.WantsClose);
        rig.Tap(MenuLayout.QuitButton);
        Assert.True(rig.Engine.Services.Window.WantsClose);
    }

    [Theory]
    [InlineData(Key.Escape, true)]
    [InlineData(Key.Backspace, false)]
    public void ABackKey_OnTheStartView_QuitsOnlyForEscape(Key key, bool quits)
    {
        using FrontendRig rig = OnStartView();
        rig.Driver.PressKey(key);
        Assert.Equal(quits, rig.Engine.Services.Window.WantsClose);
        Assert.Equal(SceneNames.Menu, rig.Driver.ActiveSceneName);
    }

    [Fact]
    public void ThePadsBackButton_OnTheStartView_DoesNotQuit_ButTheRingReachesQuit()
    {
        using FrontendRig rig = OnStartView();
        var d = rig.Driver;
        d.PressPad(PadButton.East);
        Assert.False(rig.Engine.Services.Window.WantsClose);
        // The back press brought the ring up on PLAY (up from it is the settings cog); QUIT, in the other top corner,
        // is up from the practice button on the left.
        Assert.Equal(MenuLayout.PlayButton, d.Focused());
        d.Walk(Via.Pad, Nav.Left, Nav.Up);
        Assert.Equal(MenuLayout.QuitButton, d.Focused());
        d.Walk(Via.Pad, Nav.Ok);
        Assert.True(rig.Engine.Services.Window.WantsClose);
    }

    [Fact]
    public void Escape_InTheGameChoice_GoesBackAView_AndOnlyTheNextOneQuits()
    {
        using FrontendRig rig = OnStartView();
        var menu = rig.Get<MenuCameraSimple>(SharedNames.Camera);
        rig.Tap(MenuLayout.PlayButton);
        rig.Settle(2f);
        Assert.Equal(1, menu.interfacePosition);

        rig.Driver.PressKey(Key.Escape);
        Assert.Equal(0, menu.interfacePosition);
        Assert.False(rig.Engine.Services.Window.WantsClose);
        rig.Settle(2f);
        rig.Driver.PressKey(Key.Escape);
        Assert.True(rig.Engine.Services.Window.WantsClose);
    }
}
