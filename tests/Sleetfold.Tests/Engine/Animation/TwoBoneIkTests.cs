/*
 * Puts an animator's limb solver through goals and measures the bone positions and rotations that
 * come out. Rig builds a scene through the harness, with a looping clip and an IkGoalSetter on the
 * animator's own object. A test writes a goal or weight to that setter, steps the driver or calls
 * Evaluate, and then reads the bones back; goals must be set first, because the bones show the
 * last evaluated pose. The degenerate-quaternion and clamping tests run no frame and use the
 * animator's goal accessors directly.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using static Sleetfold.Tests.Engine.Animation.AnimationHarness;

namespace Sleetfold.Tests.Engine.Animation;

public sealed class TwoBoneIkTests
{
    /// <summary>
    /// Keys the calf and forearm alone, and keeps both bent at each key, so the solver starts from
    /// a moving, bent limb rather than a straight one.
    /// </summary>
    private static AnimatorController Still()
    {
        var c = new AnimatorController("still");
        var clip = new SkeletalClip("sway", 2f, loop: true);
        clip.Bone("Calf").Rot(0f, 10f, 0f, 0f).Rot(1f, 25f, 0f, 0f);
        clip.Bone("Forearm").Rot(0f, -30f, 0f, 0f).Rot(1f, -50f, 0f, 0f);
        c.BaseLayer.AddState("sway", clip);
        return c;
    }

    /// <summary>
    /// The locals start as null! and are filled inside the scene callback, so Run must have called
    /// it before the tuple is returned.
    /// </summary>
    private static (Animator, IkGoalSetter, Sleetfold.Engine.Hosting.HeadlessDriver) Rig(Action<Scene>? extra = null)
    {
        Animator a = null!;
        IkGoalSetter setter = null!;
        var driver = Run(s =>
        {
            a = BuildRig(s, Still());
            setter = a.GameObject.AddComponent<IkGoalSetter>();
            extra?.Invoke(s);
        });
        return (a, setter, driver);
    }

    [Theory]
    [InlineData(-0.1f, 0.2f, 0.1f)]   // nearly straight down
    [InlineData(-0.1f, 0.45f, 0.3f)]  // knee well bent
    [InlineData(0.15f, 0.5f, -0.2f)]  // across and behind
    [InlineData(-0.1f, 0.9f, 0.2f)]   // foot pulled up near the hip
    public void ReachableGoal_IsReached_WithinAMillimetre_KneeForward(float x, float y, float z)
    {
        var (a, setter, driver) = Rig();
        setter.Position = new Vector3(x, y, z);
        driver.Step(3);

        Vector3 foot = a.FindBone("Foot")!.Position;
        Assert.True(Vector3.Distance(foot, setter.Position) < 0.001f, $"foot at {foot}, goal {setter.Position}");
        Assert.True(setter.Calls >= 3);

        // The knee sits forward (+z) of the line from hip joint to foot.
        Vector3 hip = a.FindBone("Thigh")!.Position, knee = a.FindBone("Calf")!.Position;
        Vector3 dir = Vector3.Normalize(foot - hip);
        // Subtracts the part of hip-to-knee that runs along the hip-foot line, leaving the
        // sideways bend. With the hip at the origin, dir (0, -1, 0) and the knee at (0, -1, 0.3),
        // the dot product is 1 and off is (0, 0, 0.3).
        Vector3 off = knee - hip - dir * Vector3.Dot(knee - hip, dir);
        Assert.True(off.Z > 0f, $"knee offset {off}");
    }

    [Fact]
    public void UnreachableGoal_GetsTheStraightLimb_PointedAtIt()
    {
        var (a, setter, driver) = Rig();
        setter.Position = new Vector3(1.5f, -0.8f, 1.2f);
        driver.Step(2);

        Vector3 hip = a.FindBone("Thigh")!.Position, knee = a.FindBone("Calf")!.Position, foot = a.FindBone("Foot")!.Position;
        Vector3 toGoal = Vector3.Normalize(setter.Position - hip);
        // The hip-foot distance equals the sum of both bone lengths only when the knee is
        // straight.
        Assert.Equal(ThighLength + CalfLength, Vector3.Distance(hip, foot), 3);
        // A dot product above 0.99999 allows about a quarter of a degree between the directions.
        Assert.True(Vector3.Dot(Vector3.Normalize(foot - hip), toGoal) > 0.99999f);
        Assert.True(Vector3.Dot(Vector3.Normalize(knee - hip), toGoal) > 0.99999f);
    }

    [Fact]
    public void ZeroWeights_LeaveTheAnimatedPose_EvenAfterFullWeight()
    {
        var (a, setter, driver) = Rig();
        setter.Weight = 0f;
        driver.Step(1);
        a.Enabled = false;
        Vector3 posedFoot = a.FindBone("Foot")!.Position;
        Quaternion posedCalf = a.FindBone("Calf")!.Rotation;

        // Same animation time, once with the goal at full weight, then again with weight 0.
        a.Enabled = true;
        setter.Position = new Vector3(0.3f, 0.4f, 0.4f);
        setter.Weight = 1f;
        // Evaluating by zero seconds keeps the clip time, so any movement of the foot comes from
        // the goal and not from the animation.
        a.Evaluate(0f);
        // Proves the goal really moved the foot; without this, the return to the posed position
        // below would show nothing.
        Assert.True(Vector3.Distance(a.FindBone("Foot")!.Position, posedFoot) > 0.05f);
        setter.Weight = 0f;
        a.Evaluate(0f);
        // Holds only if each evaluation starts from the clip's pose, not from the bones the last
        // solve left behind.
        Assert.True(Vector3.Distance(a.FindBone("Foot")!.Position, posedFoot) < 1e-5f);
        Assert.True(Rotation.Angle(a.FindBone("Calf")!.Rotation, posedCalf) < 0.01f);
    }

    [Fact]
    public void RawQuaternion_IsNormalised_AndTurnsTheHand()
    {
        // Its length is about 895, far from the unit length a rotation needs.
        var raw = new Quaternion(-262.9f, -219.5f, 817.6f, 124.8f);
        var (a, setter, driver) = Rig();
        setter.Goal = IkGoal.LeftHand;
        setter.Position = new Vector3(-0.3f, 1.2f, 0.35f);
        setter.Rotation = raw;
        driver.Step(2);

        Assert.Equal(1f, a.GetIKRotation(IkGoal.LeftHand).Length(), 4);
        Transform hand = a.FindBone("Hand")!;
        Assert.True(Rotation.Angle(hand.Rotation, Quaternion.Normalize(raw)) < 0.05f);
        Assert.True(Vector3.Distance(hand.Position, setter.Position) < 0.001f);
    }

    /// <summary>
    /// Neither row can be normalised: the first has length zero, and the NaN in the second would
    /// spread to each component.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(float.NaN, 0f, 0f, 1f)]
    public void DegenerateQuaternion_CountsAsIdentity(float x, float y, float z, float w)
    {
        var (a, _, _) = Rig();
        a.SetIKRotation(IkGoal.RightFoot, new Quaternion(x, y, z, w));
        Assert.Equal(Quaternion.Identity, a.GetIKRotation(IkGoal.RightFoot));
    }

    [Fact]
    public void Weights_AreClampedToUnitRange()
    {
        var (a, _, _) = Rig();
        a.SetIKPositionWeight(IkGoal.LeftHand, 3f);
        a.SetIKRotationWeight(IkGoal.LeftHand, -1f);
        Assert.Equal(1f, a.GetIKPositionWeight(IkGoal.LeftHand));
        Assert.Equal(0f, a.GetIKRotationWeight(IkGoal.LeftHand));
    }

    [Fact]
    public void RotatedFigure_StillReachesItsGoal()
    {
        var (a, setter, driver) = Rig();
        a.Transform.SetPositionAndRotation(new Vector3(3f, 0f, -2f), Rotation.Euler(0f, 120f, 0f));
        // The goal is in world space, so it is worked out after the figure has been moved and
        // turned.
        setter.Position = a.Transform.TransformPoint(new Vector3(-0.1f, 0.4f, 0.3f));
        driver.Step(2);
        Assert.True(Vector3.Distance(a.FindBone("Foot")!.Position, setter.Position) < 0.001f);
        // Forward is the figure's own +z. After a 120 degree turn that axis has a world z of cos
        // 120 = -0.5, so the knee is checked in local space.
        Vector3 kneeLocal = a.Transform.InverseTransformPoint(a.FindBone("Calf")!.Position);
        Assert.True(kneeLocal.Z > 0.05f, $"knee local {kneeLocal}");
    }
}
