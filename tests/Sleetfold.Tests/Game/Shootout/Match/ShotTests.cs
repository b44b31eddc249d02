using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The player's shot: the swipe's direction (normalised to a length of 5) lifts and moves it, the impulse goes to the
/// puck let go at the goal, and a hold past the countdown fires the weak shot instead.
/// </summary>
public sealed class ShotTests
{
    // Swipes in screen pixels from the middle of the ice, and the lift and side offset each adds to the line to the goal.
    public static TheoryData<string, float, float, float, float> Swipes => new()
    {
        { "tap", 0f, 0f, 0f, 0f },
        { "long upward drag", 0f, 420f, 5f, 0f },
        { "short upward drag", 0f, 30f, 5f, 0f },
        { "sideways to the right", 360f, 0f, 0f, 2.5f },
        { "sideways to the left", -360f, 0f, 0f, -2.5f },
        { "downward", 0f, -200f, 0f, 0f },
        // 200 × 200 px on a 1280 × 720 screen is the fraction (0.156, 0.278): its direction, five long.
        { "up and to the right", 200f, 200f, 5f * 0.8716f, 0.5f * 5f * 0.4902f },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void TheSwipe_LiftsAndMovesTheShot_ByItsDirection(string swipe, float dx, float dy, float lift, float side)
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        var from = new Vector2(640f, 300f);
        var to = from + new Vector2(dx, dy);
        rig.Swipe(from, Vector2.Lerp(from, to, 0.5f), to);

        Assert.True(rig.Record.shootPressedOut, swipe);
        Vector3 g = rig.ToGoal;
        Vector3 f = rig.Record.fullDst;
        Assert.Equal(Math.Clamp(1.5f * g.X, -22f, 2f), f.X, 4);
        Assert.Equal(g.Y + lift, f.Y, 3);
        Assert.Equal(g.Z + side, f.Z, 3);
        Assert.Null(rig.Puck.Parent);
        Assert.True(rig.Driver.Get<Collider>("puck").Enabled);

        // The impulse lands at the next physics step (a shot along the ice loses a little to friction in it).
        rig.Driver.Step(2);
        Vector3 v = rig.PuckBody.Velocity;
        Assert.InRange(v.X, f.X / rig.PuckBody.Mass * 1.03f, f.X / rig.PuckBody.Mass * 0.97f);
    }

    [Fact]
    public void ATapShot_GoesStraightAtTheGoalAlongTheIce()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerUp(640f, 300f);
        Vector3 g = rig.ToGoal;

        Assert.True(Vector3.Dot(rig.Puck.Forward, Vector3.Normalize(g)) > 0.9999f, "the puck is turned along the line to the goal");
        for (int i = 0; i < 20; i++)
        {
            rig.Driver.Step();
            Assert.InRange(rig.Puck.Position.Y, 0f, 0.06f);
        }
    }

    [Fact]
    public void HoldingPastTheCountdown_FiresTheWeakShot_AndTheLaterReleaseDoesNothing()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerMove(640f, 500f);
        rig.Driver.RunSeconds(0.9f);
        Assert.False(rig.Record.shootPressedOut, "the shot went off before the second was up");
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 0.2f));
        Vector3 g = rig.ToGoal;

        Assert.Equal(g, rig.Record.fullDst);
        Assert.Equal(1, rig.Record.cameraState);
        Assert.Equal("0.0", rig.Driver.Get<Sleetfold.Engine.UI.UIText>(ShootoutNames.ShotCountdown).Text);
        rig.Driver.Step(2);
        Vector3 weak = rig.PuckBody.Velocity;
        // A tenth of the line to the goal, give or take what the ice and the puck's spin do in the step: a puck that
        // dribbles off, where the real shot leaves at fifteen times that.
        float expected = g.Length() / 10f / rig.PuckBody.Mass;
        Assert.InRange(weak.Length(), 0.6f * expected, 1.4f * expected);

        rig.Driver.PointerMove(640f, 700f);
        rig.Driver.PointerUp(640f, 700f);
        rig.Driver.Step();
        Assert.Equal(g, rig.Record.fullDst);
        Assert.True(rig.PuckBody.Velocity.Length() <= weak.Length() + 0.05f, "the release pushed the puck again");
    }

    [Fact]
    public void ReleasingInTime_FiresTheRealShot_AndFreezesTheCountdownText()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        var text = rig.Driver.Get<Sleetfold.Engine.UI.UIText>(ShootoutNames.ShotCountdown);
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.RunSeconds(0.85f);
        rig.Driver.PointerMove(640f, 600f);
        rig.Driver.PointerUp(640f, 600f);
        string frozen = text.Text;

        Assert.True(rig.Record.shootPressedOut);
        Assert.Equal(rig.ToGoal.Y + 5f, rig.Record.fullDst.Y, 3);
        Assert.Contains(frozen, new[] { "0.1", "0.2" });
        rig.Driver.RunSeconds(1f);
        Assert.Equal(frozen, text.Text);
        Assert.Equal(0, rig.Record.cameraState);
    }

    /// <summary>
    /// The skater carries the puck round to the side before shooting, so the line to the goal points back across it
    /// and the impulse's own z leans the other way: the goaltender still goes to the side the shot crosses. Seed 4
    /// comes in on the right-hand lane and seed 1 on the left-hand one; the swipes go up the middle and to the far
    /// side.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, 240f, 1f, GoalieSaves.MidairLeftSave)]
    [InlineData(4, -128f, 125f, -1f, GoalieSaves.RightSave)]
    [InlineData(1, 0f, 240f, -1f, GoalieSaves.RightSave)]
    [InlineData(1, 128f, 125f, 1f, GoalieSaves.MidairLeftSave)]
    public void FromThePuckCarriedToTheSide_TheGoaltenderGoesTheWayTheShotGoes(int seed, float dx, float dy, float crossingSide, string save)
    {
        using var rig = new ShootoutRig(seed: seed);
        rig.StartShotPhase();
        rig.Driver.RunSeconds(0.4f);
        float letGo = rig.Puck.Position.Z - rig.Goal.Position.Z;
        Assert.True(MathF.Abs(letGo) > 0.7f, $"the puck was let go {letGo} m across");
        var goalie = rig.Driver.Get<Sleetfold.Engine.Animation.Animator>("cpu_goaltender");
        string played = "none";
        goalie.StateEntered += (_, state) => { if (state.Name != Sleetfold.Content.Figures.Animators.GoaltenderAnimation.Stance) played = state.Name; };

        rig.Swipe(new(640f, 300f), new(640f + dx / 2f, 300f + dy / 2f), new(640f + dx, 300f + dy));
        Vector3 g = rig.ToGoal, f = rig.Record.fullDst;
        rig.Driver.RunSeconds(0.6f);

        // Where the shot crosses the goal line: along the impulse from where the puck was let go.
        Assert.Equal(crossingSide, MathF.Sign(letGo + f.Z * g.X / f.X));
        Assert.Equal(save, played);
    }
}
