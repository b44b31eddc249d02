using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Figures.BoneNames;
using static Sleetfold.Content.Figures.Clips.ClipKeys;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>
/// The six punches, each from the guard to the strike and back. s = +1 throws with the right fist,
/// −1 with the left (y and z mirrored).
/// </summary>
public static class FighterPunchClips
{
    /// <summary>Seconds from the start of a punch to full reach (the fist's contact window).</summary>
    public const float Reach = 0.16f;

    public static SkeletalClip RightDirect() => Direct("right_direct", 1f);
    public static SkeletalClip LeftDirect() => Direct("left_direct", -1f);
    public static SkeletalClip JabRight() => Hook("jab_right", 1f);
    public static SkeletalClip JabLeft() => Hook("jab_left", -1f);
    public static SkeletalClip AppercotRight() => Uppercut("appercot_right", 1f);
    public static SkeletalClip AppercotLeft() => Uppercut("appercot_left", -1f);

    /// <summary>Straight punch: the arm drives out level with the shoulder, the body turns behind it.</summary>
    private static SkeletalClip Direct(string name, float s)
    {
        var c = new SkeletalClip(name, 0.6f, loop: false);
        FighterClips.GuardPose(c, 0f);
        FighterClips.GuardPose(c, 0.6f);
        FighterClips.GuardLegs(c, 0f, 0.6f);
        Side(c, s, "UpperArm", SkeletalEase.In, (Reach, -112f, 0f, -8f));
        Side(c, s, "UpperArm", (0.26f, -110f, 0f, -8f));
        Side(c, s, "Forearm", SkeletalEase.In, (Reach, -8f, 0f, 0f));
        Side(c, s, "Forearm", (0.26f, -12f, 0f, 0f));
        Rot(c, Spine, SkeletalEase.In, (Reach, 12f, -12f * s, 0f));
        Rot(c, Spine, (0.3f, 10f, -10f * s, 0f));
        Rot(c, Spine1, SkeletalEase.In, (Reach, 4f, -6f * s, 0f));
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (Reach, 0f, -0.05f, 0.06f), (0.6f, 0f, -0.04f, 0f));
        return c;
    }

    /// <summary>Hook: the elbow comes up level and the fist swings round to the jaw.</summary>
    private static SkeletalClip Hook(string name, float s)
    {
        var c = new SkeletalClip(name, 0.6f, loop: false);
        FighterClips.GuardPose(c, 0f);
        FighterClips.GuardPose(c, 0.6f);
        FighterClips.GuardLegs(c, 0f, 0.6f);
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (Reach, 0f, -0.06f, 0.02f), (0.6f, 0f, -0.04f, 0f));
        Side(c, s, "UpperArm", (0.06f, -50f, 20f, 70f));
        Side(c, s, "UpperArm", SkeletalEase.In, (Reach, -20f, -55f, 106f));
        Side(c, s, "UpperArm", (0.3f, -20f, -60f, 104f));
        Side(c, s, "Forearm", (0.06f, -90f, 0f, 0f), (Reach, -95f, 0f, 0f), (0.3f, -95f, 0f, 0f));
        Rot(c, Spine, (0.06f, 10f, 12f * s, 0f));
        Rot(c, Spine, SkeletalEase.In, (Reach, 12f, -28f * s, 0f));
        Rot(c, Spine, (0.3f, 12f, -26f * s, 0f));
        return c;
    }

    /// <summary>Uppercut: dip, then drive the fist up under the chin.</summary>
    private static SkeletalClip Uppercut(string name, float s)
    {
        var c = new SkeletalClip(name, 0.65f, loop: false);
        FighterClips.GuardPose(c, 0f);
        FighterClips.GuardPose(c, 0.65f);
        Side(c, s, "UpperArm", (0.07f, -5f, 0f, 0f));
        Side(c, s, "UpperArm", SkeletalEase.In, (Reach + 0.02f, -75f, 0f, -12f));
        Side(c, s, "UpperArm", (0.32f, -72f, 0f, -12f));
        Side(c, s, "Forearm", (0.07f, -110f, 0f, 0f), (Reach + 0.02f, -100f, 0f, 0f), (0.32f, -100f, 0f, 0f));
        Rot(c, Spine, (0.07f, 22f, 8f * s, 0f));
        Rot(c, Spine, SkeletalEase.In, (Reach + 0.02f, -6f, -18f * s, 0f));
        Rot(c, Spine, (0.32f, -4f, -16f * s, 0f));
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (0.07f, 0f, -0.1f, 0f), (Reach + 0.02f, 0f, -0.02f, 0.04f), (0.65f, 0f, -0.04f, 0f));
        Legs(c, "Thigh", (0f, -20f, 0f, 6f), (0.07f, -35f, 0f, 6f), (Reach + 0.02f, -15f, 0f, 6f), (0.65f, -20f, 0f, 6f));
        Legs(c, "Calf", (0f, 35f, 0f, 0f), (0.07f, 62f, 0f, 0f), (Reach + 0.02f, 25f, 0f, 0f), (0.65f, 35f, 0f, 0f));
        return c;
    }
}
