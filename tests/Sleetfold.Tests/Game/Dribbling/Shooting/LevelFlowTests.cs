/*
 * Plays the shooting levels from outside, through taps, keys, pad input and scrollbars, and checks
 * the scene, the arrow, the camera and the stored files that result. The progress tests follow one
 * chain: a passed level writes the money and the level record, and the menu reads that record on
 * loading to decide which tiles are enabled. The remaining tests open a level directly and wait
 * for the aiming controls, or watch the flight that brings them in.
 */
using System.Numerics;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>A level from the menu and back, the way through the levels, the intro flight and the controls.</summary>
public sealed class LevelFlowTests
{
    [Fact]
    public void FromTheMenusLevelGrid_ABrokenTarget_Pays30Coins_RaisesTheRecord_AndOpensLevel2()
    {
        using var rig = new ShootingRig();
        rig.Load(SceneNames.Menu);
        rig.Driver.RunSeconds(2.5f);
        rig.Driver.Tap(MenuLayout.PlayButton);
        rig.Driver.RunSeconds(2f);
        rig.Driver.Tap(MenuLayout.GameButton(2));
        rig.Driver.RunSeconds(2.5f);
        // Level 2 has to be locked beforehand, or finding it enabled at the end would prove
        // nothing.
        Assert.False(rig.Driver.Get<UIButton>(LevelGrids.ShootingButton(2)).Enabled);
        rig.Driver.Tap(LevelGrids.ShootingButton(1));
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == GameCatalogue.Game(2).LevelScene(1), 3f));

        rig.WaitForAiming();
        // Centred aim, no lift and power 0.6 send the puck into the target by its own flight, so
        // this test covers the real hit as well as the payout.
        rig.SetScrollbar(rig.Aim, 0.5f);
        rig.SetScrollbar(rig.Lift, 0f);
        Assert.True(rig.ShootAtPower(0.6f));
        Assert.True(rig.Driver.RunUntil(() => rig.Hud.nextLevelPermission, 3f), "the puck never broke the target");
        rig.Driver.RunSeconds(RotateArrow.ResultSeconds + 1f);
        Assert.Equal("30", rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.ShootingLevel));
        Assert.True(rig.OnScreen(HudNames.NextLevelButton));

        rig.Driver.Tap(HudNames.MenuButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Menu, 2f));
        rig.Driver.RunSeconds(2.5f);
        rig.Driver.Tap(MenuLayout.PlayButton);
        rig.Driver.RunSeconds(2f);
        rig.Driver.Tap(MenuLayout.GameButton(2));
        rig.Driver.RunSeconds(2.5f);
        Assert.True(rig.Driver.Get<UIButton>(LevelGrids.ShootingButton(2)).Enabled);
        // One pass opens just the next level: with the record at 1, level 2 is enabled and level 3
        // is not.
        Assert.False(rig.Driver.Get<UIButton>(LevelGrids.ShootingButton(3)).Enabled);
        Assert.Equal("30", rig.Driver.FindRequired(MenuLayout.MoneyValue).GetComponent<UIText>()!.Text);
    }

    [Theory]
    [InlineData(8, SceneNames.ShootingLevelPrefix + "9")]
    [InlineData(9, SceneNames.Menu)]
    public void NextLevel_AfterAPassedLevel_LeadsOn_AndAfterLevel9ToTheMenu(int level, string next)
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(level));
        rig.WaitForAiming();
        rig.HoldNeedle(90f);
        rig.Driver.Tap(HudNames.ShootButton);
        rig.Driver.RunSeconds(1f);
        // Neither aim nor lift is set, since the rig strikes the target itself; the shot is still
        // taken first so that the level runs on to its result.
        rig.StrikeTarget();
        rig.Driver.RunSeconds(RotateArrow.ResultSeconds + 1f);
        // The record takes the level's own number, not a count of passes: a single pass of level 8
        // stores "8".
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.ShootingLevel));
        rig.Driver.Tap(HudNames.NextLevelButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == next, 2f), $"went to {rig.Driver.ActiveSceneName}");
    }

    [Fact]
    public void TheAppleLevel_IsReachedFromItsTileOnceLevel3IsPassed_AndPassingItKeepsTheRecord()
    {
        using var rig = new ShootingRig();
        // The record is written before the menu loads, and the menu is loaded again after the
        // change to 3, so that its tiles are set up from the new value. 2 and 3 are the two sides
        // of the apple level's threshold.
        rig.Folder.Write(StoreFileNames.ShootingLevel, "2");
        rig.Load(SceneNames.Menu);
        Assert.False(rig.Driver.Get<UIButton>(LevelGrids.AppleButton).Enabled);
        rig.Folder.Write(StoreFileNames.ShootingLevel, "3");
        rig.Load(SceneNames.Menu);
        rig.Driver.RunSeconds(2.5f);
        rig.Driver.Tap(MenuLayout.PlayButton);
        rig.Driver.RunSeconds(2f);
        rig.Driver.Tap(MenuLayout.GameButton(2));
        rig.Driver.RunSeconds(2.5f);
        rig.Driver.Tap(LevelGrids.AppleButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.ShootingAppleLevel, 3f));

        rig.WaitForAiming();
        rig.HoldNeedle(90f);
        rig.Driver.Tap(HudNames.ShootButton);
        rig.Driver.RunSeconds(1f);
        rig.StrikeTarget();
        rig.Driver.RunSeconds(RotateArrow.ResultSeconds + 1f);
        Assert.True(rig.Hud.nextLevelPermission);
        // The apple level pays its 30 coins like a numbered level but leaves the record at 3, so
        // passing it opens no further level.
        Assert.Equal("3", rig.Folder.Read(StoreFileNames.ShootingLevel));
        Assert.Equal("30", rig.Folder.Read(StoreFileNames.Money));
        rig.Driver.Tap(HudNames.NextLevelButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Menu, 2f));
    }

    [Theory]
    [InlineData(1, 0f, 330f)]
    [InlineData(1, 1f, 30f)]
    public void TheAimScrollbar_TurnsTheArrowFromMinus30To30Degrees(int level, float aim, float yaw)
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(level));
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Aim, aim);
        // Euler angles are read here in the 0 to 360 range, so -30 degrees appears as 330. The
        // full track spans 60 degrees.
        Assert.Equal(yaw, rig.Arrow.Transform.LocalEulerAngles.Y, 2);
    }

    [Theory]
    [InlineData(SceneNames.ShootingLevelPrefix + "1", 345f)]
    [InlineData(SceneNames.ShootingLevelPrefix + "8", 345f)]
    [InlineData(SceneNames.ShootingAppleLevel, 340f)]
    public void FullLift_TiltsTheArrow15DegreesUp_Or20InTheAppleLevel(string scene, float tilt)
    {
        using var rig = new ShootingRig(scene);
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Lift, 1f);
        // An upward tilt is a negative turn about Z: 15 degrees up reads as 360 - 15 = 345, and 20
        // degrees as 340.
        Assert.Equal(tilt, rig.Arrow.Transform.LocalEulerAngles.Z, 2);
        rig.SetScrollbar(rig.Lift, 0f);
        // A level arrow may read as just above 0 or just below 360; DeltaAngle brings both close
        // to 0.
        Assert.Equal(0f, MathEx.DeltaAngle(0f, rig.Arrow.Transform.LocalEulerAngles.Z), 2);
    }

    [Fact]
    public void TheIntro_FliesFromBehindTheGoalToTheAimingView_AndBringsTheControlsAndTheClockInOnTheWay()
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(3));
        Transform camera = rig.Driver.FindRequired(SharedNames.Camera).Transform;
        Camera lens = rig.Driver.Get<Camera>(SharedNames.Camera);
        RotateArrow arrow = rig.Arrow;
        // Checked before any step, so this is the pose the level opens with, not one the flight
        // passes through.
        Assert.Equal(arrow.cameraShowPosition_1, camera.Position);
        Assert.Equal(RotateArrow.ShowFieldOfView, lens.FieldOfView);
        Assert.Equal(rig.Driver.FindRequired(SharedNames.Goal).Transform.Position + new Vector3(2f, 1f, 0f), arrow.cameraShowPosition_1);

        // Back past the second show position before it turns for home.
        Assert.True(rig.Driver.RunUntil(() => MathF.Abs(camera.Position.X - arrow.cameraShowPosition_2.X) <= 0.1f, 8f));
        Assert.False(arrow.showUI);
        Assert.True(rig.Driver.RunUntil(() => arrow.showUI, 6f));
        // The controls come in while the camera is still approaching: within AimingDistance of
        // home, but at least 1.9 m short of it.
        Assert.InRange(Vector3.Distance(camera.Position, arrow.cameraStartPosition), 1.9f, RotateArrow.AimingDistance);
        UIText clock = rig.Driver.FindRequired(HudNames.Lifes).GetComponentInChildren<UIText>()!;
        Assert.Equal("15.0", clock.Text);

        Assert.True(rig.Driver.RunUntil(() => Vector3.Distance(camera.Position, arrow.cameraStartPosition) <= 0.01f, 10f));
        Assert.Equal(arrow.cameraStartFar, lens.FieldOfView, 1);
        Assert.Equal(arrow.cameraStartRotation.Y, camera.EulerAngles.Y, 1);
        // The clock started with the controls, not on arrival, so it has already lost time when
        // the camera gets home.
        Assert.NotEqual("15.0", clock.Text);
        Assert.False(rig.Hud.stopReact);
    }

    [Fact]
    public void ArrowKeysMoveTheScrollbars_ATapByAQuarterDegree_AndSpaceShoots()
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(1));
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Aim, 0.5f);
        rig.SetScrollbar(rig.Lift, 0.2f);
        // Taken as a signed angle, so that the later difference is not upset by the jump from 360
        // to 0.
        float yaw = MathEx.DeltaAngle(0f, rig.Arrow.Transform.LocalEulerAngles.Y);
        // A tap as quick as a frame or as long as a fifth of a second: one fine step.
        foreach (int frames in new[] { 1, 12 })
        {
            rig.Driver.KeyDown(Key.Right);
            for (int f = 0; f < frames; f++) rig.Driver.Step();
            rig.Driver.KeyUp(Key.Right);
            rig.Driver.Step();
        }
        Assert.Equal(0.5f + 2f / 240f, rig.Aim.Value, 4);
        // Two taps move the bar 2/240 of its track, and 2/240 of the 60 degree span is half a
        // degree.
        Assert.Equal(0.5f, MathEx.DeltaAngle(0f, rig.Arrow.Transform.LocalEulerAngles.Y) - yaw, 2);
        // The d-pad taps the same fine step; a stick leaning half way glides from its first frame, slower than a key.
        rig.Driver.PadDown(PadButton.DpadLeft);
        rig.Driver.Step();
        rig.Driver.PadUp(PadButton.DpadLeft);
        rig.Driver.Step();
        Assert.Equal(0.5f + 1f / 240f, rig.Aim.Value, 4);
        rig.Driver.MoveStick(PadStick.Left, new System.Numerics.Vector2(0.5f, 0f));
        rig.Driver.RunSeconds(0.5f);
        rig.Driver.ReleaseStick(PadStick.Left);
        rig.Driver.Step();
        // A full lean covers 0.25 of the track in half a second, so a half lean may cover at most
        // about 0.125. The lower limit of 0.05 shows that it moved well beyond a single fine step.
        Assert.InRange(rig.Aim.Value, 0.5f + 1f / 240f + 0.05f, 0.5f + 1f / 240f + 0.126f);
        rig.SetScrollbar(rig.Aim, 0.5f);

        // Held, a key glides on at half the track a second once the repeat delay is over.
        rig.Driver.KeyDown(Key.Up);
        rig.Driver.RunSeconds(1f);
        rig.Driver.KeyUp(Key.Up);
        // The press gives one fine step at once, then the glide runs at 0.5 a second for 0.72 to
        // 0.76 of the second held, which leaves about a quarter of a second for the repeat delay.
        // The lift ends between roughly 0.564 and 0.584.
        Assert.InRange(rig.Lift.Value, 0.2f + 1f / 240f + 0.5f * 0.72f, 0.2f + 1f / 240f + 0.5f * 0.76f);

        rig.Driver.KeyDown(Key.Left);
        // From 0.5 the glide needs about a second plus the delay, so 1.5 seconds runs past the end
        // and shows that the value stops at exactly 0.
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.KeyUp(Key.Left);
        Assert.Equal(0f, rig.Aim.Value);

        rig.Driver.PressKey(Key.Space);
        Assert.True(rig.Arrow.alreadyClick);
    }
}
