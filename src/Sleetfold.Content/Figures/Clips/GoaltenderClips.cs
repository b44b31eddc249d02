using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Figures.BoneNames;
using static Sleetfold.Content.Figures.Clips.ClipKeys;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>Clips of a goaltender: the ready stance and the four saves (each ends back in the stance pose).</summary>
public static class GoaltenderClips
{
    /// <summary>Wide knees, pads square, catcher open at the left, blocker at the right.</summary>
    public static SkeletalClip Stance()
    {
        var c = new SkeletalClip("stance", 2f, loop: true);
        StancePose(c, 0f);
        Pos(c, Pelvis, (0f, -0.02f, -0.2f, 0f), (1f, 0.02f, -0.21f, 0f));
        return c;
    }

    /// <summary>Drops to both knees, pads flared out along the ice.</summary>
    public static SkeletalClip Butterfly()
    {
        var c = new SkeletalClip("butterfly", 1.2f, loop: false);
        StancePose(c, 0f);
        Pos(c, Pelvis, (0f, 0f, -0.2f, 0f), (0.18f, 0f, -0.6f, 0.12f), (0.85f, 0f, -0.6f, 0.12f), (1.2f, 0f, -0.2f, 0f));
        Rot(c, Spine, (0.18f, 8f, 0f, 0f), (0.85f, 8f, 0f, 0f), (1.2f, 25f, 0f, 0f));
        Legs(c, "Thigh", (0.18f, -85f, 0f, -14f), (0.85f, -85f, 0f, -14f), (1.2f, -45f, 0f, 18f));
        Legs(c, "Calf", (0.18f, 95f, 0f, 55f), (0.85f, 95f, 0f, 55f), (1.2f, 70f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0.18f, -55f, 0f, 55f), (0.85f, -55f, 0f, 55f), (1.2f, -40f, 0f, 35f));
        Side(c, 1f, "UpperArm", (0.18f, -30f, 0f, 50f), (0.85f, -30f, 0f, 50f), (1.2f, -35f, 0f, 25f));
        return c;
    }

    /// <summary>Springs up and left, catcher stretched high.</summary>
    public static SkeletalClip MidairLeftSave()
    {
        var c = new SkeletalClip("midair_left_save", 1.3f, loop: false);
        StancePose(c, 0f);
        Pos(c, Pelvis, (0f, 0f, -0.2f, 0f), (0.25f, -0.5f, 0.15f, 0f), (0.8f, -0.5f, 0.1f, 0f), (1.3f, 0f, -0.2f, 0f));
        Rot(c, Root, (0f, 0f, 0f, 0f), (0.25f, 0f, 0f, 50f), (0.8f, 0f, 0f, 45f), (1.3f, 0f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0.25f, -20f, 0f, 160f), (0.8f, -20f, 0f, 155f), (1.3f, -40f, 0f, 35f));
        Side(c, -1f, "Forearm", (0.25f, -10f, 0f, 0f), (0.8f, -10f, 0f, 0f), (1.3f, -60f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0.25f, -30f, 0f, 50f), (1.3f, -35f, 0f, 25f));
        Side(c, -1f, "Thigh", (0.25f, -30f, 0f, 30f), (0.8f, -30f, 0f, 30f), (1.3f, -45f, 0f, 18f));
        Side(c, 1f, "Thigh", (0.25f, -10f, 0f, 45f), (0.8f, -10f, 0f, 40f), (1.3f, -45f, 0f, 18f));
        Legs(c, "Calf", (0.25f, 30f, 0f, 0f), (0.8f, 30f, 0f, 0f), (1.3f, 70f, 0f, 0f));
        return c;
    }

    /// <summary>Left pad kicked out flat along the ice, right knee down.</summary>
    public static SkeletalClip DownLeftSave()
    {
        var c = new SkeletalClip("down_left_save", 1.2f, loop: false);
        StancePose(c, 0f);
        Pos(c, Pelvis, (0f, 0f, -0.2f, 0f), (0.2f, -0.25f, -0.52f, 0f), (0.85f, -0.25f, -0.52f, 0f), (1.2f, 0f, -0.2f, 0f));
        Rot(c, Spine, (0.2f, 20f, 0f, 18f), (0.85f, 20f, 0f, 18f), (1.2f, 25f, 0f, 0f));
        Side(c, -1f, "Thigh", (0.2f, -10f, 0f, 80f), (0.85f, -10f, 0f, 80f), (1.2f, -45f, 0f, 18f));
        Side(c, -1f, "Calf", (0.2f, 5f, 0f, 0f), (0.85f, 5f, 0f, 0f), (1.2f, 70f, 0f, 0f));
        Side(c, 1f, "Thigh", (0.2f, -70f, 0f, -5f), (0.85f, -70f, 0f, -5f), (1.2f, -45f, 0f, 18f));
        Side(c, 1f, "Calf", (0.2f, 100f, 0f, 0f), (0.85f, 100f, 0f, 0f), (1.2f, 70f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0.2f, -25f, 0f, 70f), (0.85f, -25f, 0f, 70f), (1.2f, -40f, 0f, 35f));
        return c;
    }

    /// <summary>Blocker-side reach: leans right, blocker up, right pad kicked out.</summary>
    public static SkeletalClip RightSave()
    {
        var c = new SkeletalClip("right_save", 1.2f, loop: false);
        StancePose(c, 0f);
        Pos(c, Pelvis, (0f, 0f, -0.2f, 0f), (0.22f, 0.35f, -0.05f, 0f), (0.8f, 0.35f, -0.08f, 0f), (1.2f, 0f, -0.2f, 0f));
        Rot(c, Root, (0f, 0f, 0f, 0f), (0.22f, 0f, 0f, -32f), (0.8f, 0f, 0f, -28f), (1.2f, 0f, 0f, 0f));
        Rot(c, Neck, (0.22f, -20f, 20f, 0f), (1.2f, -20f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0.22f, -20f, 0f, 125f), (0.8f, -20f, 0f, 120f), (1.2f, -35f, 0f, 25f));
        Side(c, 1f, "Forearm", (0.22f, -20f, 0f, 0f), (1.2f, -50f, 0f, 0f));
        Side(c, 1f, "Thigh", (0.22f, -15f, 0f, 50f), (0.8f, -15f, 0f, 48f), (1.2f, -45f, 0f, 18f));
        Side(c, 1f, "Calf", (0.22f, 20f, 0f, 0f), (0.8f, 20f, 0f, 0f), (1.2f, 70f, 0f, 0f));
        return c;
    }

    // The stance keys at time t, so every save starts from (and returns to) the same pose.
    private static void StancePose(SkeletalClip c, float t)
    {
        Rot(c, Spine, (t, 25f, 0f, 0f));
        Rot(c, Spine1, (t, 6f, 0f, 0f));
        Rot(c, Neck, (t, -22f, 0f, 0f));
        Legs(c, "Thigh", (t, -45f, 0f, 18f));
        Legs(c, "Calf", (t, 70f, 0f, 0f));
        Legs(c, "Foot", (t, -25f, 0f, -10f));
        Side(c, -1f, "UpperArm", (t, -40f, 0f, 35f));
        Side(c, -1f, "Forearm", (t, -60f, 0f, 0f));
        Side(c, 1f, "UpperArm", (t, -35f, 0f, 25f));
        Side(c, 1f, "Forearm", (t, -50f, 0f, 0f));
    }
}
