/*
 * Runs the menu and the tutorial at a narrow, a common and a very wide window shape and taps
 * controls by name. A tap that misses its button leaves interfacePosition or currentSlide
 * unchanged, which is how a wrong conversion from layout to window shows up.
 */
using Sleetfold.Game.Frontend;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The menu and the tutorial played by taps at window sizes other than the one they were laid out for.</summary>
public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void MenuTaps_ReachTheButtonsAtAnySize(int width, int height)
    {
        using var rig = new FrontendRig(seed: f => f.Write("/isMoneyFirst", "777"), width: width, height: height);
        rig.Start("Start_dribling_point_menu_simple");
        rig.Settle();
        var menu = rig.Get<MenuCameraSimple>("Camera");

        rig.Tap("buttonPlay");
        Assert.Equal(1, menu.interfacePosition);
        rig.Settle(5f);
        rig.Tap("Game_2_Button");
        Assert.Equal(2, menu.interfacePosition);
        rig.Settle(6f);
        rig.Tap("buttonBack");
        Assert.Equal(1, menu.interfacePosition);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TutorialTaps_ReachItsScreenScaledNextButton(int width, int height)
    {
        using var rig = new FrontendRig(width: width, height: height);
        rig.Start("Turtorial");
        var tutorial = rig.Get<Turtorial>("Camera");
        Assert.True(rig.Driver.RunUntil(() => !tutorial.block, 10f));
        // The slide settles before the next control has come in, so a cleared block flag alone is
        // too early for the tap.
        rig.Settle(3f);

        rig.Tap("buttonBack");
        Assert.Equal(2, tutorial.currentSlide);
    }
}
