using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Skeleton.BoneNames;
using static Sleetfold.Content.Figures.Clips.ClipKeys;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>Clips of a skater: idle, glide, crouch, the wrist shot and the win and lose reactions.</summary>
public static class SkaterClips
{
    /// <summary>Seconds from the start of the shot to the release: the wind-up the game waits for.</summary>
    public const float ShotWindUp = 0.71f;

    /// <summary>Knees soft, stick on the ice, breathing.</summary>
    public static SkeletalClip Idle()
    {
        var c = new SkeletalClip("idle", 2f, loop: true);
        Pos(c, Pelvis, (0f, 0f, -0.065f, 0f), (1f, 0f, -0.075f, 0f));
        Rot(c, Spine, (0f, 14f, 0f, 0f), (1f, 16f, 0f, 0f));
        Rot(c, Spine1, (0f, 4f, 0f, 0f), (1f, 6f, 0f, 0f));
        Rot(c, Neck, (0f, -14f, 0f, 0f), (1f, -16f, 0f, 0f));
        Legs(c, "Thigh", (0f, -25f, 0f, 4f), (1f, -27f, 0f, 4f));
        Legs(c, "Calf", (0f, 45f, 0f, 0f), (1f, 48f, 0f, 0f));
        Legs(c, "Foot", (0f, -20f, 0f, 0f), (1f, -21f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -30f, 0f, 8f), (1f, -32f, 0f, 8f));
        Side(c, 1f, "Forearm", (0f, -35f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -35f, 0f, -20f));
        Side(c, -1f, "Forearm", (0f, -50f, 0f, 0f));
        return c;
    }

    /// <summary>One stride each side: push out and back, recover under the body.</summary>
    public static SkeletalClip Glide()
    {
        var c = new SkeletalClip("glide", 1.2f, loop: true);
        Pos(c, Pelvis, (0f, 0.02f, -0.11f, 0f), (0.3f, 0f, -0.09f, 0f), (0.6f, -0.02f, -0.11f, 0f), (0.9f, 0f, -0.09f, 0f));
        Rot(c, Pelvis, (0f, 0f, 6f, 0f), (0.6f, 0f, -6f, 0f));
        Rot(c, Spine, (0f, 24f, -4f, 0f), (0.6f, 24f, 4f, 0f));
        Rot(c, Spine1, (0f, 6f, 0f, 0f));
        Rot(c, Neck, (0f, -26f, 0f, 0f));
        Rot(c, LThigh, (0f, -42f, 0f, -4f), (0.6f, -18f, 0f, -26f));
        Rot(c, LCalf, (0f, 62f, 0f, 0f), (0.6f, 28f, 0f, 0f));
        Rot(c, LFoot, (0f, -20f, 0f, 0f), (0.6f, -10f, 0f, 14f));
        Rot(c, RThigh, (0f, -18f, 0f, 26f), (0.6f, -42f, 0f, 4f));
        Rot(c, RCalf, (0f, 28f, 0f, 0f), (0.6f, 62f, 0f, 0f));
        Rot(c, RFoot, (0f, -10f, 0f, -14f), (0.6f, -20f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -20f, 0f, 12f), (0.6f, -40f, 0f, 8f));
        Side(c, 1f, "Forearm", (0f, -35f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -40f, 0f, -18f), (0.6f, -30f, 0f, -22f));
        Side(c, -1f, "Forearm", (0f, -50f, 0f, 0f));
        return c;
    }

    /// <summary>Low and compact, ready to take a pass or a hit.</summary>
    public static SkeletalClip Crouch()
    {
        var c = new SkeletalClip("crouch", 1.5f, loop: true);
        Pos(c, Pelvis, (0f, 0f, -0.27f, 0.05f), (0.75f, 0f, -0.28f, 0.05f));
        Rot(c, Spine, (0f, 34f, 0f, 0f), (0.75f, 36f, 0f, 0f));
        Rot(c, Spine1, (0f, 8f, 0f, 0f));
        Rot(c, Neck, (0f, -34f, 0f, 0f));
        Legs(c, "Thigh", (0f, -55f, 0f, 6f));
        Legs(c, "Calf", (0f, 92f, 0f, 0f), (0.75f, 94f, 0f, 0f));
        Legs(c, "Foot", (0f, -38f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -40f, 0f, 10f));
        Side(c, 1f, "Forearm", (0f, -30f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -45f, 0f, -22f));
        Side(c, -1f, "Forearm", (0f, -45f, 0f, 0f));
        return c;
    }

    /// <summary>Wrist shot: load to the right until <see cref="ShotWindUp"/>, snap through, follow and settle.</summary>
    public static SkeletalClip WristShot()
    {
        const float r = ShotWindUp;
        var c = new SkeletalClip("HP_shooting", 1.45f, loop: false);
        Pos(c, Pelvis, (0f, 0f, -0.07f, 0f), (r, 0.06f, -0.13f, 0f), (r + 0.15f, -0.08f, -0.1f, 0.04f), (1.45f, 0f, -0.07f, 0f));
        Rot(c, Spine, (0f, 14f, 0f, 0f), (r, 26f, 38f, 0f), (r + 0.14f, 30f, -30f, 0f), (r + 0.35f, 24f, -36f, 0f), (1.45f, 14f, 0f, 0f));
        Rot(c, Spine1, (0f, 4f, 0f, 0f), (r, 8f, 16f, 0f), (r + 0.14f, 8f, -14f, 0f), (1.45f, 4f, 0f, 0f));
        Rot(c, Neck, (0f, -14f, 0f, 0f), (r, -22f, -40f, 0f), (r + 0.14f, -22f, 20f, 0f), (1.45f, -14f, 0f, 0f));
        Legs(c, "Thigh", (0f, -25f, 0f, 4f), (r, -38f, 0f, 8f), (r + 0.2f, -30f, 0f, 6f), (1.45f, -25f, 0f, 4f));
        Legs(c, "Calf", (0f, 45f, 0f, 0f), (r, 66f, 0f, 0f), (r + 0.2f, 52f, 0f, 0f), (1.45f, 45f, 0f, 0f));
        Legs(c, "Foot", (0f, -20f, 0f, 0f), (r, -28f, 0f, 0f), (1.45f, -20f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -30f, 0f, 8f), (r, 8f, 0f, 26f), (r + 0.14f, -62f, 0f, -6f), (r + 0.35f, -78f, 0f, -10f), (1.45f, -30f, 0f, 8f));
        Side(c, 1f, "Forearm", (0f, -35f, 0f, 0f), (r, -50f, 0f, 0f), (r + 0.14f, -15f, 0f, 0f), (1.45f, -35f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -35f, 0f, -20f), (r, -55f, 0f, 22f), (r + 0.14f, -70f, 0f, -30f), (r + 0.35f, -95f, 0f, -35f), (1.45f, -35f, 0f, -20f));
        Side(c, -1f, "Forearm", (0f, -50f, 0f, 0f), (r, -70f, 0f, 0f), (r + 0.14f, -30f, 0f, 0f), (1.45f, -50f, 0f, 0f));
        return c;
    }

    /// <summary>A shooter over a puck: knees bent, the blade flat on the ice in front of the right skate.</summary>
    public static SkeletalClip Ready()
    {
        var c = new SkeletalClip("ready", 2f, loop: true);
        ReadyPose(c, 0f, 0f);
        ReadyPose(c, 1f, 0.01f);
        return c;
    }

    /// <summary>
    /// Snap shot from the ready pose: the blade draws the puck back beside the right skate, sweeps it forward and
    /// is back on the ready spot, moving fast, at <see cref="ShotWindUp"/> (where the puck leaves it); then the
    /// follow-through lifts the blade toward the target and the shooter settles into the ready pose again.
    /// </summary>
    public static SkeletalClip SnapShot()
    {
        const float r = ShotWindUp;
        var c = new SkeletalClip("HP_shooting", 1.45f, loop: false);
        ReadyPose(c, 0f, 0f);
        // Drawn back: shoulders turned right, the stick arm back, the blade on the ice behind the skate.
        Pos(c, Pelvis, (0.42f, 0.03f, -0.12f, 0f), (0.5f, 0.03f, -0.12f, 0f));
        Rot(c, Spine, (0.42f, 24f, 45f, 0f), (0.5f, 24f, 45f, 0f));
        Rot(c, Spine1, (0.42f, 6f, 18f, 0f), (0.5f, 6f, 18f, 0f));
        Rot(c, Neck, (0.42f, -22f, -36f, 0f), (0.5f, -22f, -36f, 0f));
        Side(c, 1f, "UpperArm", (0.42f, -10f, 0f, 8f), (0.5f, -10f, 0f, 8f));
        Side(c, 1f, "Forearm", (0.42f, -50f, 0f, 0f), (0.5f, -50f, 0f, 0f));
        // The sweep ends on the ready spot at full speed: linear into the release.
        ReadyPose(c, r, 0f, SkeletalEase.Linear);
        // Follow-through: turned left, the blade up and forward.
        Pos(c, Pelvis, (r + 0.16f, -0.03f, -0.12f, 0.04f), (r + 0.35f, -0.02f, -0.12f, 0.03f));
        Rot(c, Spine, (r + 0.16f, 18f, -25f, 0f), (r + 0.35f, 18f, -22f, 0f));
        Rot(c, Spine1, (r + 0.16f, 4f, -10f, 0f), (r + 0.35f, 4f, -9f, 0f));
        Rot(c, Neck, (r + 0.16f, -18f, 20f, 0f), (r + 0.35f, -18f, 18f, 0f));
        Side(c, 1f, "UpperArm", (r + 0.16f, -70f, 0f, -5f), (r + 0.35f, -65f, 0f, -5f));
        Side(c, 1f, "Forearm", (r + 0.16f, -15f, 0f, 0f), (r + 0.35f, -18f, 0f, 0f));
        ReadyPose(c, 1.45f, 0f);
        return c;
    }

    // The ready pose's keys at time t; the legs and the free arm hold it through the shot.
    private static void ReadyPose(SkeletalClip c, float t, float breath, SkeletalEase ease = SkeletalEase.Smooth)
    {
        c.Bone(Pelvis).Pos(t, 0f, -0.14f - breath, 0f, ease);
        c.Bone(Spine).Rot(t, 20f, 0f, 0f, ease);
        c.Bone(Spine1).Rot(t, 4f, 0f, 0f, ease);
        c.Bone(Neck).Rot(t, -20f, 0f, 0f, ease);
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            c.Bone(SideBone(side, "Thigh")).Rot(t, -35f, 0f, 6f * side, ease);
            c.Bone(SideBone(side, "Calf")).Rot(t, 62f, 0f, 0f, ease);
            c.Bone(SideBone(side, "Foot")).Rot(t, -27f, 0f, 0f, ease);
        }
        c.Bone(SideBone(1f, "UpperArm")).Rot(t, -40f, 0f, 0f, ease);
        c.Bone(SideBone(1f, "Forearm")).Rot(t, -25f, 0f, 0f, ease);
        c.Bone(SideBone(-1f, "UpperArm")).Rot(t, -35f, 0f, 20f, ease);
        c.Bone(SideBone(-1f, "Forearm")).Rot(t, -50f, 0f, 0f, ease);
    }

    /// <summary>Arms and stick up, little hops.</summary>
    public static SkeletalClip Win()
    {
        var c = new SkeletalClip("win", 1.2f, loop: true);
        Pos(c, Pelvis, (0f, 0f, -0.05f, 0f), (0.3f, 0f, 0.05f, 0f), (0.6f, 0f, -0.05f, 0f), (0.9f, 0f, 0.04f, 0f));
        Rot(c, Spine, (0f, -8f, 0f, 0f), (0.6f, -12f, 0f, 0f));
        Rot(c, Neck, (0f, -18f, 0f, 0f));
        Legs(c, "Thigh", (0f, -20f, 0f, 4f), (0.3f, -8f, 0f, 4f), (0.6f, -20f, 0f, 4f), (0.9f, -10f, 0f, 4f));
        Legs(c, "Calf", (0f, 35f, 0f, 0f), (0.3f, 12f, 0f, 0f), (0.6f, 35f, 0f, 0f), (0.9f, 14f, 0f, 0f));
        Legs(c, "Foot", (0f, -15f, 0f, 0f), (0.3f, -4f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -150f, 0f, 18f), (0.3f, -172f, 0f, 12f), (0.6f, -150f, 0f, 18f), (0.9f, -172f, 0f, 12f));
        Side(c, 1f, "Forearm", (0f, -30f, 0f, 0f), (0.3f, -5f, 0f, 0f), (0.6f, -30f, 0f, 0f), (0.9f, -5f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -165f, 0f, 18f), (0.3f, -150f, 0f, 22f), (0.6f, -165f, 0f, 18f), (0.9f, -150f, 0f, 22f));
        Side(c, -1f, "Forearm", (0f, -5f, 0f, 0f), (0.3f, -30f, 0f, 0f), (0.6f, -5f, 0f, 0f), (0.9f, -30f, 0f, 0f));
        return c;
    }

    /// <summary>Head down, shoulders slumped, a slow shake of the head.</summary>
    public static SkeletalClip Lose()
    {
        var c = new SkeletalClip("lose", 2.4f, loop: true);
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f));
        Rot(c, Spine, (0f, 24f, 0f, 0f), (1.2f, 26f, 0f, 0f));
        Rot(c, Spine1, (0f, 12f, 0f, 0f));
        // The bow is in the back; the neck takes only a little of it (bent further, the block head folds off the collar).
        Rot(c, Neck, (0f, 12f, -10f, 0f), (1.2f, 14f, 10f, 0f));
        Rot(c, Head, (0f, 6f, 0f, 0f));
        Legs(c, "Thigh", (0f, -14f, 0f, 3f));
        Legs(c, "Calf", (0f, 24f, 0f, 0f));
        Legs(c, "Foot", (0f, -10f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -12f, 0f, 4f), (1.2f, -10f, 0f, 4f));
        Side(c, 1f, "Forearm", (0f, -20f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -18f, 0f, -6f));
        Side(c, -1f, "Forearm", (0f, -30f, 0f, 0f));
        return c;
    }
}
