/*
 * Drives a stick switch in a scene of just an owner, a stick and an anchor, and checks position,
 * turn and carry side as frames pass. Start builds the scene and attaches the switch; each test
 * then calls Begin and steps the driver. Begin makes the first move itself, so a switch of n steps
 * per phase lands on the 3n-th driver step, which follows the last move.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Skater;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Skater;

/// <summary>The stick switch on a bare stick: its phases for any number of steps, the anchor's shift, and what it refuses.</summary>
public sealed class StickSwitchTests
{
    /// <summary>
    /// The caller owns the returned rig and has to dispose it.
    /// </summary>
    private static (HeadlessRig Rig, StickSwitch Switch, Transform Stick, Transform Anchor) Start(int steps)
    {
        var rig = new HeadlessRig("Bare", s =>
        {
            s.CreateObject("Owner").AddComponent<BareComponent>();
            GameObject stick = s.CreateObject("Stick");
            stick.Transform.Position = new Vector3(1f, 2f, 3f);
            // Without gravity, a change in the stick's height comes from the switch and not from
            // falling.
            stick.AddComponent(new Rigidbody { UseGravity = false });
            s.CreateObject("Anchor");
        });
        rig.Driver.LoadScene("Bare");
        rig.Driver.Step();
        Transform stick = rig.Driver.FindRequired("Stick").Transform, anchor = rig.Driver.FindRequired("Anchor").Transform;
        var sw = new StickSwitch(steps);
        sw.Attach(rig.Driver.Get<BareComponent>("Owner"), stick, anchor: anchor, anchorShift: new Vector3(0f, 0f, 0.3f));
        return (rig, sw, stick, anchor);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void ASwitch_LiftsThenTurnsAndShiftsTheAnchorThenLowers_OnePhaseOfStepsEach_AndTheWayBackUndoesIt(int n)
    {
        var (rig, sw, stick, anchor) = Start(n);
        using var _ = rig;
        Vector3 start = stick.Position, startEuler = stick.EulerAngles;

        sw.Begin(toRight: true);
        // Sample 0 is the state Begin leaves, and the loop adds 3n - 1 more. With n = 4, index 3
        // ends the lift, 7 the turn and 11 the lowering.
        var heights = new List<float> { stick.Position.Y };
        var shifts = new List<float> { anchor.LocalPosition.Z };
        for (int f = 1; f < 3 * n; f++)
        {
            Assert.True(sw.Running);
            rig.Driver.Step();
            heights.Add(stick.Position.Y);
            shifts.Add(anchor.LocalPosition.Z);
        }
        Assert.True(sw.LeftCarry, "it lands only on the step after the last move");
        rig.Driver.Step();
        Assert.False(sw.Running);
        Assert.False(sw.LeftCarry);

        // The anchor has not moved when the lift ends; by the end of the turn it has its whole
        // shift, with the stick still at full height.
        Assert.Equal(start.Y + 0.088f, heights[n - 1], 4);
        Assert.Equal(0f, shifts[n - 1], 4);
        Assert.Equal(0.3f, shifts[2 * n - 1], 4);
        Assert.Equal(start.Y + 0.088f, heights[2 * n - 1], 4);
        Assert.True(Vector3.Distance(start, stick.Position) < 1e-4f);
        Assert.InRange(MathEx.DeltaAngle(startEuler.Z, stick.EulerAngles.Z), -33f, -32.5f);

        sw.Begin(toRight: false);
        for (int f = 0; f < 3 * n; f++) rig.Driver.Step();
        Assert.False(sw.Running);
        Assert.True(sw.LeftCarry);
        Assert.True(Vector3.Distance(start, stick.Position) < 1e-4f);
        Assert.InRange(MathEx.DeltaAngle(startEuler.Z, stick.EulerAngles.Z), -0.1f, 0.1f);
        Assert.Equal(0f, anchor.LocalPosition.Z, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALanding_StopsTheStick_OnlyWhereSetSo(bool stops)
    {
        var (rig, sw, stick, _) = Start(2);
        using var _ = rig;
        var body = rig.Driver.Get<Rigidbody>("Stick");
        sw.Attach(rig.Driver.Get<BareComponent>("Owner"), stick, stopsOnLanding: stops ? body : null);
        var drift = new Vector3(0f, 0f, 0.01f);
        sw.Begin(toRight: true);
        for (int f = 0; f < 6; f++)
        {
            // Set again before each step, so after the sixth, where a switch of 2 steps per phase
            // lands, the velocity is zero only if the landing cleared it.
            body.Velocity = drift;
            rig.Driver.Step();
        }
        Assert.False(sw.Running);
        Assert.Equal(stops ? Vector3.Zero : drift, body.Velocity);
    }

    [Fact]
    public void ASwitch_TowardTheSideTheStickIsOn_OrWhileOneRuns_DoesNothing()
    {
        var (rig, sw, stick, _) = Start(4);
        using var __ = rig;
        Vector3 start = stick.Position;
        // A new switch starts in the left carry, so this asks for the side it is already on.
        sw.Begin(toRight: false);
        Assert.False(sw.Running);
        Assert.Equal(start, stick.Position);

        sw.Begin(toRight: true);
        Vector3 afterFirst = stick.Position;
        sw.Begin(toRight: true);
        Assert.Equal(afterFirst, stick.Position);
        // Counted from the first Begin, 3 x 4 steps reach the landing, so the refused call did not
        // delay it.
        for (int f = 0; f < 12; f++) rig.Driver.Step();
        Assert.False(sw.LeftCarry);
        Assert.Throws<ArgumentOutOfRangeException>(() => new StickSwitch(0));
    }
}
