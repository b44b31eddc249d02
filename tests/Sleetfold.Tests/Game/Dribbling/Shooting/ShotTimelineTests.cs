using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>
/// A shot from the press to the result as the player sees and hears it: the skater's swing and wind-up, the needle
/// that stops, the slap, the aiming controls that give way to the result buttons, and the coins counted up.
/// </summary>
public sealed class ShotTimelineTests
{
    private static readonly string Level1 = GameCatalogue.Game(2).LevelScene(1);
    private const float Frame = 1f / 60f;

    [Fact]
    public void ThePress_SwingsTheSkaterAtOnce_ThePuckLeavesWithTheSlapAfterTheWindUp_AndTheNeedleStaysPut()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Aim, 0.5f);
        rig.SetScrollbar(rig.Lift, 0f);
        Animator shooter = rig.Driver.FindRequired(ShootingNames.Shooter).GetComponentInChildren<Animator>()!;
        long swung = -1;
        shooter.StateEntered += (_, state) => { if (state.Name == SkaterAnimation.Shooting && swung < 0) swung = rig.Driver.Frame; };
        GameObject arrowMesh = rig.Driver.FindRequired(ShootingNames.ArrowMesh);
        float before = rig.Needle.LocalEulerAngles.Z;
        rig.Driver.Step(3);
        Assert.NotEqual(before, rig.Needle.LocalEulerAngles.Z);
        Assert.True(arrowMesh.ActiveSelf);
        SoundLog sounds = SoundLog.Attach(rig.Driver.Engine);

        Assert.True(rig.Driver.RunUntil(() => MathF.Abs(rig.NeedlePower - 0.6f) <= 0.012f, 6f));
        rig.Driver.KeyDown(Key.Space);
        long pressed = rig.Driver.Frame;
        rig.Driver.KeyUp(Key.Space);
        Assert.True(rig.Arrow.alreadyClick);
        float needle = rig.Needle.LocalEulerAngles.Z;
        Vector3 rest = rig.Puck.Transform.Position;
        long left = -1;
        for (int f = 0; f < 120; f++)
        {
            rig.Driver.Step();
            if (left < 0 && Vector3.Distance(rig.Puck.Transform.Position, rest) > 0.005f) left = rig.Driver.Frame;
            Assert.Equal(needle, rig.Needle.LocalEulerAngles.Z);
        }

        Assert.InRange(swung - pressed, 0, 2);
        Assert.False(arrowMesh.ActiveSelf, "the arrow goes at the shot");
        float windUp = (left - pressed) * Frame;
        Assert.InRange(windUp, RotateArrow.WindUpSeconds - 2 * Frame, RotateArrow.WindUpSeconds + 3 * Frame);
        SoundLog.Sound slap = Assert.Single(sounds.Played, p => p.Clip == "slap");
        Assert.Equal(HudNames.Arrow, slap.Object);
        Assert.InRange(slap.Frame, left - 2, left);
        Assert.Equal(rig.NeedlePower, rig.Arrow.speed, 4);
        // The pause button went with the shot, and Escape no longer pauses.
        Assert.False(rig.OnScreen(HudNames.PauseButton));
        rig.Driver.PressKey(Key.Escape);
        Assert.False(rig.Hud.pause);
    }

    /// <summary>A lifted shot tumbles as it flies, and the puck, heavy at the bottom, comes down and slides on right side up.</summary>
    [Fact]
    public void ALiftedShot_TumblesInFlight_AndLandsRightSideUp()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        // Wide of the target, into the end boards.
        rig.SetScrollbar(rig.Aim, 0.1f);
        rig.SetScrollbar(rig.Lift, 1f);
        Assert.True(rig.ShootAtPower(0.6f));
        Assert.True(rig.Driver.RunUntil(() => rig.Puck.Velocity.Length() > 5f, 1f));
        rig.Driver.Step(10);
        Assert.True(rig.Puck.AngularVelocity.Length() > 3f, $"spins at {rig.Puck.AngularVelocity.Length()} rad/s");
        Assert.True(rig.Puck.Transform.Position.Y > 0.3f, "in the air");
        rig.Driver.RunSeconds(2.5f);
        for (int f = 0; f < 120; f++)
        {
            rig.Driver.Step();
            Assert.True(rig.Puck.Transform.Up.Y > 0.99f, $"frame {f}: the puck lies at {rig.Puck.Transform.Up}");
        }
    }

    /// <summary>
    /// The result 3 s after the puck leaves: a broken target gives Next level beside Continue, Menu and a "+30" that
    /// counts up; a miss only Continue and Menu. Either way the shoot button and the two scrollbars leave, and the
    /// needle stays showing the power.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResult_TakesTheAimingControlsAway_AndShowsTheButtonsAndCoinsOfAHitOrAMiss(bool hit)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        SoundLog sounds = SoundLog.Attach(rig.Driver.Engine);
        rig.HoldNeedle(90f);
        rig.Driver.Tap(HudNames.ShootButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Arrow.ShotForce is not null, 1f));
        if (hit)
        {
            rig.Driver.RunSeconds(0.5f);
            rig.StrikeTarget();
        }
        GameObject coins = rig.Hud.plusMoneyObj!;
        UIText coinText = coins.GetComponentInChildren<UIText>()!;
        string[] controls = [HudNames.ShootButton, HudNames.LeftScroll, HudNames.RightScroll];
        string[] ends = [HudNames.ContinueButton, HudNames.MenuButton, HudNames.NextLevelButton];

        // In flight the controls that can do nothing more are gone (the needle with the puck), and nothing of the result shows.
        rig.Driver.RunSeconds(RotateArrow.ResultSeconds - 0.7f);
        Assert.All(controls, c => Assert.False(rig.OnScreen(c), c));
        Assert.False(rig.OnScreen(HudNames.PowerScroll), "the needle outstayed the shot");
        Assert.All(ends, e => Assert.False(rig.OnScreen(e), e));
        Assert.Equal(hit, rig.Arrow.ShowsResultView);
        Assert.False(coins.ActiveSelf);

        // The count-up: it starts low and climbs frame by frame to the amount paid.
        Assert.True(rig.Driver.RunUntil(() => coins.ActiveSelf || rig.OnScreen(HudNames.MenuButton), 1.5f));
        var shown = new List<int>();
        for (int f = 0; f < 150; f++)
        {
            if (coins.ActiveSelf && coinText.Text.StartsWith('+')) shown.Add(int.Parse(coinText.Text[1..], System.Globalization.CultureInfo.InvariantCulture));
            rig.Driver.Step();
        }

        Assert.All(controls, c => Assert.False(rig.OnScreen(c), c));
        Assert.False(rig.OnScreen(HudNames.PowerScroll));
        Assert.True(rig.OnScreen(HudNames.ContinueButton));
        Assert.True(rig.OnScreen(HudNames.MenuButton));
        Assert.Equal(hit, rig.OnScreen(HudNames.NextLevelButton));
        string banner = rig.Driver.FindRequired("ShotBanner_Text").GetComponent<UIText>()!.Text;
        Assert.Equal(hit ? ShotBanner.Broken : ShotBanner.Missed, banner);
        Assert.True(rig.Driver.Get<UIImage>("ShotBanner_Plate").Enabled, "the result's words stand on no plate");
        // The camera has left the puck for the target, whole or in pieces, seen from the shooter's side and above it.
        Transform camera = rig.Driver.FindRequired(SharedNames.Camera).Transform;
        Vector3 target = rig.Target.Transform.Position, view = rig.Arrow.ResultViewPosition;
        Assert.True(rig.Arrow.ShowsResultView);
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(target - camera.Position)) > 0.98f, $"camera looks {camera.Forward}, target at {target}");
        Assert.True(Vector3.Distance(camera.Position, view) < 0.5f, $"camera at {camera.Position}, result view at {view}");
        // Far enough back that the target and the goal round it fill the frame, not the lens.
        Assert.True(view.X > target.X + 3f && view.Y > target.Y, $"result view at {view}, target at {target}");
        float width = rig.Driver.Scene.ScreenWidth;
        // Continue steps aside by an eighth of the screen to stand beside Next level.
        Assert.Equal(width / 2f - (hit ? width / 8f : 0f), rig.Driver.ScreenPointOf(HudNames.ContinueButton).X, 0);
        if (hit)
        {
            Assert.True(shown.Count > 10, $"the count-up showed {shown.Count} values");
            Assert.InRange(shown[0], 0, 15);
            Assert.Equal(RotateArrow.LevelCoins, shown[^1]);
            Assert.Equal(shown.OrderBy(v => v), shown);
            Assert.True(coins.ActiveInHierarchy);
            Assert.Equal("30", rig.Folder.Read(StoreFileNames.Money));
            // The slap, then the target breaking; what the puck meets after (the net) may follow.
            Assert.Equal(["slap", "shatter"], sounds.Effects("click").Take(2));
            Assert.Single(sounds.Played, p => p.Clip == "shatter");
        }
        else
        {
            Assert.Empty(shown);
            Assert.Null(rig.Folder.Read(StoreFileNames.Money));
            // The slap, then the let-down of the miss with its word.
            Assert.Equal(["slap", "fail"], sounds.Effects("click"));
        }
    }
}
