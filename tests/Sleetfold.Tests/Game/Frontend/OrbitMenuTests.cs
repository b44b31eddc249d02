using System.Numerics;
using Sleetfold.Content.Scenes.Frontend;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;
using Xunit;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The orbit start screen played through the pointer: swipes, quarter snaps, quarter turns and the start pad.</summary>
public sealed class OrbitMenuTests
{
    private const float W = 1280f;

    private static FrontendRig Open(out MenuCamera orbit)
    {
        var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(OrbitMenuScene.Name);
        orbit = rig.Get<MenuCamera>("Camera");
        // The overlay covers the screen for the first 2 s and takes every press.
        rig.Settle(2.5f);
        return rig;
    }

    private static Vector2 PadOnScreen(FrontendRig rig)
    {
        var camera = rig.Get<Camera>("Camera");
        Vector3 p = camera.WorldToScreenPoint(rig.Driver.FindRequired(MenuCamera.StartPadName).Transform.Position, new Vector2(W, 720f));
        return new Vector2(p.X, p.Y);
    }

    private static void TapAt(FrontendRig rig, Vector2 p)
    {
        rig.Driver.PointerDown(p.X, p.Y);
        rig.Driver.PointerUp(p.X, p.Y);
    }

    /// <summary>The horizontal drag that turns the arena from yaw 0 to <paramref name="yaw"/> (a swipe right turns it back).</summary>
    private static float DragFor(float yaw) => -MathEx.DeltaAngle(0f, yaw) * W / MenuCamera.SwipeDegrees;

    [Theory]
    [InlineData(130f, 90f)]
    [InlineData(320f, 360f)]
    [InlineData(200f, 180f)]
    [InlineData(44f, 360f)]
    [InlineData(226f, 270f)]
    public void SwipeReleased_SettlesOnTheNearestQuarter(float releasedAt, float quarter)
    {
        using FrontendRig rig = Open(out MenuCamera orbit);
        float dx = DragFor(releasedAt);
        var from = new Vector2(dx < 0 ? 1100f : 200f, 200f);
        rig.Driver.Drag(from, from + new Vector2(dx, 0f), 12);
        Assert.Equal(quarter, orbit.targetRotationY);
        Assert.False(orbit.pressing);

        rig.Driver.RunSeconds(3f);
        Assert.InRange(MathF.Abs(MathEx.DeltaAngle(orbit.ArenaYaw, quarter)), 0f, 0.5f);
    }

    [Fact]
    public void TapOnPad_PressesTheButtonOnce_LightsThePad_AndStartsTheDribblingGame()
    {
        using FrontendRig rig = Open(out MenuCamera orbit);
        var button = rig.Driver.FindRequired(MenuCamera.StartButtonName).Transform;
        Vector3 before = button.LocalPosition;
        Vector2 pad = PadOnScreen(rig);

        TapAt(rig, pad);
        Assert.True(orbit.LastTapHit);
        Assert.Equal(MenuCamera.StartPadName, orbit.LastTapObject?.Name);
        Assert.True(orbit.pressing);
        // A second tap while the button goes down changes nothing: it travels its delta once.
        rig.Driver.RunSeconds(0.3f);
        TapAt(rig, pad);
        Assert.True(rig.Driver.RunUntil(() => button.LocalPosition == before + orbit.buttonDelta, 3f));
        var padColor = rig.Get<MeshRenderer>(MenuCamera.StartPadName).Material!.Color;
        Assert.Equal(orbit.PressedPadColor, padColor);

        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Dribbling, 3f));
        Assert.Equal(SceneNames.Dribbling, orbit.ExitTarget);
    }

    [Theory]
    [InlineData(120f, false)]
    [InlineData(45f, false)]
    [InlineData(5f, true)]
    [InlineData(95f, true)]
    [InlineData(265f, true)]
    [InlineData(255f, false)]
    public void SwipeEndingOnThePad_StartsOnlyWhenTheArenaFacesAQuarter(float yaw, bool starts)
    {
        using FrontendRig rig = Open(out MenuCamera orbit);
        Vector2 pad = PadOnScreen(rig);
        float dx = DragFor(yaw);
        // Start below the pad, clear of the arrow buttons at the sides.
        rig.Driver.Drag(pad - new Vector2(dx, 150f), pad, 10);
        Assert.Equal(starts, orbit.pressing);
        rig.Driver.RunSeconds(4f);
        Assert.Equal(starts ? SceneNames.Dribbling : OrbitMenuScene.Name, rig.Driver.ActiveSceneName);
    }

    [Theory]
    [InlineData("buttonRotateRight", 90f, true)]
    [InlineData("buttonRotateLeft", 270f, false)]
    public void QuarterTurn_EndsAQuarterOn_AndOnlyTheLeftTurnBlocksThePad(string arrow, float endsAt, bool padWorksDuringTurn)
    {
        using FrontendRig rig = Open(out MenuCamera orbit);
        Vector2 pad = PadOnScreen(rig);
        rig.Tap(arrow);
        Assert.Equal(!padWorksDuringTurn, orbit.blockButton);
        // Straight after the click the arena is still within 10° of its old quarter (the two turns mirror each
        // other), so the pad counts unless the turn blocks it.
        TapAt(rig, pad);
        Assert.Equal(padWorksDuringTurn, orbit.pressing);
        if (padWorksDuringTurn) return;

        rig.Driver.RunSeconds(4f);
        Assert.False(orbit.blockButton);
        Assert.InRange(MathF.Abs(MathEx.DeltaAngle(orbit.ArenaYaw, endsAt)), 0f, 0.01f);
        TapAt(rig, pad);
        Assert.True(orbit.pressing);
    }
    [Fact]
    public void SwipeOverTheEntryOverlay_TurnsTheArena_ButATapOnThePadThereDoesNothing()
    {
        var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        using (rig)
        {
            rig.Start(OrbitMenuScene.Name);
            var orbit = rig.Get<MenuCamera>("Camera");
            rig.Driver.Step(10);
            Assert.True(orbit.Transition.IsOverlayShown);

            float dx = DragFor(130f);
            rig.Driver.Drag(new Vector2(1100f, 200f), new Vector2(1100f + dx, 200f), 12);
            Assert.Equal(90f, orbit.targetRotationY);

            rig.Driver.RunSeconds(0.5f);
            Assert.True(orbit.Transition.IsOverlayShown);
            Vector2 pad = PadOnScreen(rig);
            TapAt(rig, pad);
            Assert.False(orbit.pressing);
        }
    }

    [Fact]
    public void SwipeStartedOnAButton_TurnsTheArena_AndItsReleaseIsNoTap()
    {
        using FrontendRig rig = Open(out MenuCamera orbit);
        Vector2 button = rig.Driver.ScreenPointOf("buttonMenu");
        Vector2 pad = PadOnScreen(rig);
        // From the menu button onto the pad, ending at a quarter (5°): the turn counts, the release is no tap.
        float dx = DragFor(5f);
        rig.Driver.Drag(button, button + new Vector2(dx, 0f), 8);
        Assert.Equal(360f, orbit.targetRotationY);
        Assert.InRange(MathF.Abs(MathEx.DeltaAngle(orbit.ArenaYaw, 5f)), 0f, 0.5f);
        rig.Driver.Drag(button, pad, 8);
        Assert.False(orbit.pressing);
        Assert.Equal(OrbitMenuScene.Name, rig.Driver.ActiveSceneName);
    }
}
