using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The player's skater gliding in, frame by frame over several stick switches: the puck on the blade, the stick's
/// turn in each carry, the body leaning toward its facing point and bobbing with the stride beside the stick, the
/// feet half a metre apart with the carry side's foot leading, and the hands taking the carry's grip, the stick back at its height after each switch.
/// </summary>
public sealed class SkatingInTests
{
    [Fact]
    public void GlidingIn_TheSkaterKeepsItsStance_InEitherCarry()
    {
        using var rig = new ShootoutRig();
        var d = rig.Driver;
        Transform stick = d.FindRequired(SharedNames.Stick).Transform, body = d.FindRequired(SharedNames.Body).Transform;
        Transform pto = d.FindRequired(ShootoutNames.FacingPoint).Transform, anchor = d.FindRequired(ShootoutNames.PuckAnchor).Transform;
        Transform rf = d.FindRequired(SharedNames.RightFoot).Transform, lf = d.FindRequired(SharedNames.LeftFoot).Transform;
        Transform lh = d.FindRequired(SharedNames.LeftHand).Transform, rh = d.FindRequired(SharedNames.RightHand).Transform;
        DrBMain skater = rig.Skater;
        float low = float.MaxValue, high = float.MinValue;
        int settled = 0, checkedFrames = 0;
        var carries = new HashSet<bool>();
        float stickHeight = stick.Position.Y;

        for (int frame = 0; frame < 360; frame++)
        {
            d.Step();
            settled = skater.anime ? 0 : settled + 1;
            low = MathF.Min(low, body.Position.Y);
            high = MathF.Max(high, body.Position.Y);
            // Below the standing height of 0.95 m: the stride keeps the skater crouched.
            Assert.InRange(body.Position.Y, 0.74f, 0.9f);
            Vector3 toPto = Vector3.Normalize(pto.Position - body.Position);
            float lean = MathF.Acos(Math.Clamp(Vector3.Dot(body.Forward, toPto), -1f, 1f)) * 180f / MathF.PI;
            Assert.InRange(lean, 18f, 24f);
            Assert.True(body.Forward.Y > toPto.Y, "the body bends down past its facing point");
            float apart = Vector2.Distance(new(body.Position.X, body.Position.Z), new(stick.Position.X, stick.Position.Z));
            Assert.InRange(apart, 0.3f, 0.75f);
            Assert.InRange(body.Position.Z - stick.Position.Z, -0.35f, 0.05f); // on its side of the stick
            if (settled < 15) continue;

            // A carry held a quarter of a second: everything has taken its place for it.
            bool left = skater.leftByPuck;
            carries.Add(left);
            checkedFrames++;
            Assert.Equal(anchor.Position.X, rig.Puck.Position.X, 4);
            Assert.Equal(anchor.Position.Z, rig.Puck.Position.Z, 4);
            Assert.InRange(stick.EulerAngles.Y - (left ? 122.33f : 130f), -0.05f, 0.05f);
            Transform lead = left ? rf : lf;
            Assert.InRange(lead.Position.Z - body.Position.Z - (left ? 0.15f : -0.15f), -0.05f, 0.05f);
            Assert.InRange(lf.Position.Z - rf.Position.Z + 0.5f, -0.05f, 0.05f);
            Assert.Equal(stickHeight, stick.Position.Y, 3);
            // Each hand has gone most of the way to its grip of this carry within the switch.
            Assert.True(Vector3.Distance(lh.LocalPosition, left ? skater.LHPositionLeft : skater.LHPositionRight) < 0.06f, $"the left hand is off its grip ({left})");
            Assert.True(Vector3.Distance(rh.LocalPosition, left ? skater.RHPositionLeft : skater.RHPositionRight) < 0.03f, $"the right hand is off its grip ({left})");
        }
        Assert.Equal(2, carries.Count);
        Assert.True(checkedFrames > 50, $"only {checkedFrames} settled frames");
        Assert.True(high - low > 0.03f, $"the stride does not bob the body ({low} to {high})");
    }


}
