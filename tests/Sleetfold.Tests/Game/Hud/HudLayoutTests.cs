/*
 * Checks how the scene name alone decides which HUD layout is built, and where the widgets stand
 * once their slides are over. Positions are compared as fractions of the screen size, where values
 * below 0 or above 1 mean parked off screen. The second test follows the entry transition itself,
 * so it calls LoadScene directly; Enter would already have run past the end of the cover.
 */
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>The layout a scene's name chooses, and what start-up brings in for it.</summary>
public sealed class HudLayoutTests
{
    /// <summary>
    /// The two flags are independent results of the name: the goal-only and main shootout scenes
    /// set both, the plain dribbling scene sets the first, and a name that fits neither, such as
    /// dev_apple_1, gets the shooting layout.
    /// </summary>
    [Theory]
    [InlineData("Start_dribling_point_main", true, false)]
    [InlineData("Start_dribling_point_main_shoot_3", false, false)]
    [InlineData("Start_bullit_goalonly_2", true, true)]
    [InlineData("Start_bullit_main", true, true)]
    [InlineData("dev_apple_1", false, false)]
    public void SceneName_ChoosesTheLayout(string scene, bool dribling, bool shootout)
    {
        using var rig = new HudRig(scene);
        UIControl ui = rig.Enter(scene);
        rig.Game.RunSeconds(3f);

        Assert.Equal(dribling, ui.dribling);
        Assert.Equal(shootout, ui.IsShootout);
        Assert.Equal(shootout, ui.nextRound is not null);
        // The panel exists from the start in a shootout but stays inactive until a round ends.
        if (shootout) Assert.False(ui.nextRound!.ActiveSelf);
        Assert.Equal(!dribling, ui.rotateArrow is not null);

        // The dribbling layout brings camera, score and pause in at once; the shooting layout leaves them to the arrow.
        float cameraX = rig.PositionOf(HudNames.CameraButton).X;
        Assert.Equal(dribling ? 0.89f * rig.W : 1.5f * rig.W, cameraX, 1f);
        Assert.Equal(rig.At(0.89f, 0.9f).Y, rig.PositionOf(HudNames.PauseButton).Y, 1f);
        Assert.Equal(-0.3f * rig.W, rig.PositionOf(HudNames.ContinueButton).X, 1f);
        Assert.Equal(1.3f * rig.W, rig.PositionOf(HudNames.MenuButton).X, 1f);
        if (dribling)
        {
            Assert.Equal(0.1f * rig.W, rig.PositionOf(SharedNames.ScoreMain).X, 1f);
            Assert.Equal(2f * rig.H, rig.PositionOf(HudNames.PanelScore).Y, 1f);
        }
        else
        {
            // The stand-in arrow's intro brought the aiming controls in; the gauge stays parked.
            Assert.Equal(0.89f * rig.W, rig.PositionOf(HudNames.ShootButton).X, 1f);
            Assert.Equal(0.2f * rig.W, rig.PositionOf(HudNames.LeftScroll).X, 1f);
            Assert.Equal(2f * rig.W, rig.PositionOf(HudNames.PowerScroll).X, 1f);
            // The cast comes before the division, so the offset is a whole number: a height of 750
            // gives 37, not 37.5.
            Assert.Equal(rig.PositionOf(HudNames.PowerScroll).Y + (int)rig.H / 20, rig.PositionOf(HudNames.PowerWrap).Y, 0.01f);
        }
    }

    [Fact]
    public void EntryTransition_CoversTheScreenForOneSecond_AndRaisesTheMusic()
    {
        using var rig = new HudRig("Start_dribling_point_main");
        rig.Game.LoadScene("Start_dribling_point_main");
        var overlay = rig.Game.FindRequired("LoadLevel_1").Transform;
        var music = rig.Game.Get<Sleetfold.Engine.Audio.AudioSource>("Camera");

        // Samples at 0.9 s and 1.1 s bracket the one-second cover.
        rig.Game.RunSeconds(0.9f);
        Assert.Equal(System.Numerics.Vector3.One, overlay.LocalScale);
        rig.Game.RunSeconds(0.2f);
        Assert.Equal(System.Numerics.Vector3.Zero, overlay.LocalScale);
        Assert.Equal(0.5f, music.Volume, 3);
    }
}
