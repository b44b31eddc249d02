using Sleetfold.Tests.Support;
using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Animation;

/// <summary>A headless engine with one scene built by the test, and a tiny two-limb rig to animate.</summary>
internal static class AnimationHarness
{
    public const float ThighLength = 0.45f;
    public const float CalfLength = 0.42f;

    public static HeadlessDriver Run(Action<Scene> build) => TestHost.Start(build, sceneName: "anim_test");

    /// <summary>
    /// "rig" at the origin: "Hip" at 1 m, a left leg ("Thigh", "Calf", "Foot") hanging down and a
    /// left arm ("UpperArm", "Forearm", "Hand") hanging from the shoulder; all rest rotations identity.
    /// </summary>
    public static Animator BuildRig(Scene scene, AnimatorController controller, bool withIk = true)
    {
        GameObject rig = scene.CreateObject("rig");
        GameObject hip = rig.CreateChild("Hip", new Vector3(0f, 1f, 0f));
        GameObject thigh = hip.CreateChild("Thigh", new Vector3(-0.1f, 0f, 0f));
        GameObject calf = thigh.CreateChild("Calf", new Vector3(0f, -ThighLength, 0f));
        calf.CreateChild("Foot", new Vector3(0f, -CalfLength, 0f));
        GameObject upperArm = hip.CreateChild("UpperArm", new Vector3(-0.2f, 0.5f, 0f));
        GameObject forearm = upperArm.CreateChild("Forearm", new Vector3(0f, -0.3f, 0f));
        forearm.CreateChild("Hand", new Vector3(0f, -0.28f, 0f));

        var animator = new Animator { Controller = controller };
        if (withIk)
        {
            animator.IkRig = new IkRig()
                .Set(IkGoal.LeftFoot, new IkLimb("Thigh", "Calf", "Foot", Vector3.UnitZ))
                .Set(IkGoal.LeftHand, new IkLimb("UpperArm", "Forearm", "Hand", new Vector3(-0.4f, 0f, -1f)));
        }
        rig.AddComponent(animator);
        return animator;
    }

    /// <summary>A clip that holds one bone at a fixed pitch (degrees about x).</summary>
    public static SkeletalClip Hold(string name, string bone, float pitch, float length = 1f, bool loop = true)
    {
        var clip = new SkeletalClip(name, length, loop);
        clip.Bone(bone).Rot(0f, pitch, 0f, 0f).Rot(length, pitch, 0f, 0f);
        return clip;
    }

    /// <summary>Pitch of a bone's local rotation in degrees, in (−180, 180].</summary>
    public static float Pitch(Transform t)
    {
        float x = t.LocalEulerAngles.X;
        return x > 180f ? x - 360f : x;
    }
}
