/*
 * Looks for a planned shot that passes a level and prints the input that made it, with frame
 * numbers. One rig supplies the target's position, then up to eight shots are each played in a
 * fresh rig: set both bars, wait for the needle, press Space, read the result. A miss just writes
 * its line and the loop goes on; the first pass ends it.
 */
using System.Numerics;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Xunit.Abstractions;

namespace Sleetfold.Tests.Game.Dribbling.Shooting.Tmp;

public sealed class PassScript(ITestOutputHelper output)
{
    [Fact]
    public void Tmp_FindPass()
    {
        ShootingLevel level = ShootingLevels.Table[1];
        string scene = GameCatalogue.Game(2).LevelScene(1);
        Vector3 target;
        using (var look = new ShootingRig(scene)) { look.WaitForAiming(); target = look.Driver.FindRequired("Target").Transform.Position; }
        foreach (ShotPlanner.Shot shot in ShotPlanner.For(level, target, false).Take(8))
        {
            using var rig = new ShootingRig(scene, width: 800, height: 600);
            // Taken before the wait for aiming, so the printed frame numbers include that wait.
            long f0 = rig.Driver.Engine.Time.FrameCount;
            rig.WaitForAiming();
            var lines = new List<string>();
            void Bar(UIScrollbar bar, float value)
            {
                UIRect rect = bar.GetComponent<UIRect>()!;
                Vector2 min = rect.LocalMin, max = rect.LocalMax;
                // Interpolates along the bar: with edges at -50 and 50, a value of 0.25 lands at
                // -25. The other axis uses the bar's middle.
                Vector2 local = new(min.X + (max.X - min.X) * value, min.Y + (max.Y - min.Y) * value);
                Vector3 w = bar.Transform.TransformPoint(bar.Direction == SlideDirection.BottomToTop ? new Vector3((min.X + max.X) * 0.5f, local.Y, 0f) : new Vector3(local.X, (min.Y + max.Y) * 0.5f, 0f));
                // Written before the call it describes, hence the + 1: with 40 frames gone, the
                // press belongs to frame 41.
                lines.Add($"{rig.Driver.Engine.Time.FrameCount - f0 + 1} press {w.X:F0} {w.Y:F0}");
                rig.Driver.PointerDown(w.X, w.Y);
                lines.Add($"{rig.Driver.Engine.Time.FrameCount - f0 + 1} release {w.X:F0} {w.Y:F0}");
                rig.Driver.PointerUp(w.X, w.Y);
            }
            Bar(rig.Aim, shot.Aim); Bar(rig.Lift, shot.Lift);
            // Both bars must be set first, because the needle keeps moving and Space has to follow
            // as soon as its power is within 0.012 of the plan.
            Assert.True(rig.Driver.RunUntil(() => MathF.Abs(rig.NeedlePower - shot.Power) <= 0.012f, 6f));
            lines.Add($"{rig.Driver.Engine.Time.FrameCount - f0 + 1} key Space");
            rig.Driver.KeyDown(Key.Space);
            lines.Add($"{rig.Driver.Engine.Time.FrameCount - f0 + 1} keyup Space");
            rig.Driver.KeyUp(Key.Space);
            // Gives the shot time to play out before the result is read.
            rig.Driver.RunSeconds(3.5f);
            output.WriteLine((rig.Hud.nextLevelPermission ? "PASS " : "miss ") + string.Join(" | ", lines));
            if (rig.Hud.nextLevelPermission) break;
        }
    }
}
