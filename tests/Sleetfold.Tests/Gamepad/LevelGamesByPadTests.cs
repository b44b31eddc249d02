/*
 * Plays three kinds of shootout and shooting level through pad input alone and checks that each
 * leads on to the right scene. Each test builds a rig, drives the game on through its driver, and
 * reads the rig's state to decide when to press next. Aiming goes through SteerTo, a feedback loop
 * on a scrollbar, and goaltending through SaveFor, which turns an aim point into a pad button.
 * Rigs are disposed per test, and per attempt where a shot may miss.
 */
using System.Numerics;
using Sleetfold.Content.Scenes.Shootout.Match;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;
using Sleetfold.Tests.Game.Shootout.GoalOnly;
using Sleetfold.Tests.Game.Dribbling.Shooting;
using Sleetfold.Tests.Game.Shootout.Match;

namespace Sleetfold.Tests.Gamepad;

/// <summary>The shooting levels, the shootout and the goal-only levels played to their ends with nothing but a gamepad.</summary>
public sealed class LevelGamesByPadTests
{
    /// <summary>Leans the left stick until a scrollbar shows the value, gently as it nears it.</summary>
    private static void SteerTo(HeadlessDriver d, UIScrollbar bar, float value, bool horizontal)
    {
        // Each pass re-reads the bar, so an overshoot flips the sign of the gap and steers back.
        // The cap of 1200 passes keeps a bar that never moves from hanging the test.
        for (int i = 0; i < 1200 && MathF.Abs(bar.Value - value) > 0.004f; i++)
        {
            float gap = value - bar.Value;
            // With a target of 0.80, a bar at 0.50 gets a full lean of 1; at 0.76 the gap is 0.04,
            // so the lean drops to 0.3.
            float lean = MathF.Sign(gap) * (MathF.Abs(gap) > 0.05f ? 1f : 0.3f);
            d.MoveStick(PadStick.Left, horizontal ? new Vector2(lean, 0f) : new Vector2(0f, lean));
        }
        d.ReleaseStick(PadStick.Left);
        // The loop also ends when its passes run out, so this check is what fails a bar that never
        // arrived.
        Assert.Equal(value, bar.Value, 2);
    }

    [Fact]
    public void ShootingLevel_AimedByTheStick_ShotBySouth_AndTheNextLevelBySouthAgain()
    {
        string scene = GameCatalogue.Game(2).LevelScene(1);
        Vector3 target;
        using (var look = new ShootingRig(scene))
        {
            look.WaitForAiming();
            // The planner needs the target's position, read here from a throwaway rig that is
            // disposed before the attempts begin.
            target = look.Driver.FindRequired("Target").Transform.Position;
        }
        var level = Sleetfold.Content.Scenes.Dribbling.Shooting.ShootingLevels.Table[1];
        // At most eight planned shots are tried, and the first that passes the level returns from
        // the test. A fresh rig for each keeps a miss from affecting the next try.
        foreach (ShotPlanner.Shot shot in ShotPlanner.For(level, target, apple: false).Take(8))
        {
            using var rig = new ShootingRig(scene);
            var d = rig.Driver;
            rig.WaitForAiming();
            SteerTo(d, rig.Aim, shot.Aim, horizontal: true);
            SteerTo(d, rig.Lift, shot.Lift, horizontal: false);
            // The power is chosen by timing: the run stops on the frame the needle is within 0.012
            // of the plan, and south must follow at once.
            Assert.True(d.RunUntil(() => MathF.Abs(rig.NeedlePower - shot.Power) <= 0.012f, 6f));
            d.PressPad(PadButton.South);
            Assert.True(rig.Arrow.alreadyClick, "south did not shoot");
            d.RunSeconds(Sleetfold.Game.Modes.Dribbling.RotateArrow.WindUpSeconds + 2.5f);
            if (!rig.Hud.nextLevelPermission) continue;
            Assert.True(d.RunUntil(() => KeyPresses.IsShown(d.Get<UIButton>(HudNames.NextLevelButton)), 5f));
            d.PressPad(PadButton.South);
            Assert.True(d.RunUntil(() => d.ActiveSceneName == GameCatalogue.Game(2).LevelScene(2), 3f));
            return;
        }
        Assert.Fail("no planned shot, steered by the stick, passed level 1");
    }

    [Fact]
    public void Shootout_SixRoundsByPad_ShotsLeantAndLetGo_SavesOnShouldersAndTriggers_NextRoundBySouth()
    {
        using var rig = new ShootoutRig(seed: 4);
        var d = rig.Driver;
        int you = 0, cpu = 0;
        var adverts = new List<int>();
        // Odd rounds are the player's shots and even rounds the player's saves, three of each.
        for (int round = 1; round <= 6; round++)
        {
            if (round % 2 == 1)
            {
                // The wait grows with the round, 1.5 s, 2.1 s and 2.7 s in rounds 1, 3 and 5, so
                // the shots are not all taken at the same moment.
                d.RunSeconds(1.2f + round * 0.3f);
                d.PressPad(PadButton.North);
                d.RunSeconds(0.2f);
                // Up and across at the far corner from the side the puck is carried to, for a fifth of a second,
                // then let go: the shot.
                bool fromTheRight = rig.Puck.Position.Z > rig.Goal.Position.Z;
                d.MoveStick(PadStick.Right, fromTheRight ? new Vector2(-0.6f, 1f) : new Vector2(1f, 1f));
                d.RunSeconds(0.2f);
                d.ReleaseStick(PadStick.Right);
                Assert.True(rig.Record.shootPressedOut, $"round {round}: no shot");
                d.RunSeconds(6.2f);
                if (rig.Record.goal) you++;
            }
            else
            {
                Assert.True(d.RunUntil(() => rig.Record.shootPressedOut, 10f));
                d.RunSeconds(0.3f);
                // The save is picked from the aim point the opponent has already chosen, so it can
                // only be read after the shot is out.
                d.PressPad(SaveFor(ShootoutTuning.Default.AimPoints[rig.Cpu.AimIndex]));
                d.RunSeconds(5.9f);
                if (rig.Record.goal) cpu++;
            }
            // The test keeps its own tally and compares it every round, so a wrong score is caught
            // in the round that caused it.
            Assert.Equal(MatchRecord.ScoreText(you, cpu), rig.TextOf(SharedNames.ScoreMain));
            if (round == 6) break;
            // The next-round button comes in once the round's end has played out, which takes longer after some goals.
            Assert.True(d.RunUntil(() => KeyPresses.IsShown(d.Get<UIButton>(HudNames.NextRound)), 9f), $"round {round}: no next-round button");
            // South takes the round panel's button; east closes the interstitial of the fourth way out.
            if (rig.LeaveRound(round, () => d.PressPad(PadButton.South), () => d.PressPad(PadButton.East))) adverts.Add(round);
        }
        // Five rounds are left through LeaveRound, as the sixth breaks out first; only the fourth
        // may report an advert.
        Assert.Equal([4], adverts);
        Assert.True(you + cpu > 0, "six rounds and not one goal either way: the shots or the saves did nothing");
        Assert.Equal(MatchRecord.ResultText(you, cpu), rig.Hud.nextRound!.GetComponentInChildren<UIText>()!.Text);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 9f));
    }

    [Fact]
    public void GoalOnlyLevel_SavedOnThePad_WonAndLedOnBySouth()
    {
        using var rig = new GoalOnlyRig();
        var d = rig.Driver;
        d.LoadScene(GoalOnlyRig.Level(1));
        // PlayVolley names the save to press; Single throws unless exactly one save button has
        // that name.
        rig.PlayVolley(rig.RightSaves(1), press: name => d.PressPad(SaveButton.All.Single(b => b.Name == name).Pad));
        Assert.True(rig.Shooter.resultLevel, "the pad's saves did not win the level");
        Assert.True(d.RunUntil(() => KeyPresses.IsShown(d.Get<UIButton>(HudNames.NextRound)), 6f));
        d.PressPad(PadButton.South);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == GoalOnlyRig.Level(2), 2f));
    }

    /// <summary>
    /// Splits the goal at X 0 and Y 0.5: (-0.8, 0.9) gives left top, while (0.8, 0.5) gives right
    /// bottom, since a point on either line counts as right or bottom.
    /// </summary>
    private static PadButton SaveFor(Vector2 point) => (point.X < 0f, point.Y > 0.5f) switch
    {
        (true, true) => SaveButton.LeftTop.Pad,
        (true, false) => SaveButton.LeftBot.Pad,
        (false, true) => SaveButton.RightTop.Pad,
        _ => SaveButton.RightBot.Pad,
    };
}
