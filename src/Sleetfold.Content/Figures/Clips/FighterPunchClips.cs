using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Skeleton.BoneNames;
using static Sleetfold.Content.Figures.Clips.ClipKeys;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>
/// The six punches, each from the guard to the strike and back. s = +1 throws with the right fist,
/// −1 with the left (y and z mirrored). A punch with a wind-up (<c>lead</c> seconds) first cocks the arm and turns
/// the body away, the look a watching opponent reads to block or dodge, then strikes as a punch without one.
/// </summary>
public static class FighterPunchClips
{
    /// <summary>Seconds from the start of the strike to full reach (the fist's contact window).</summary>
    public const float Reach = 0.16f;

    /// <summary>Part of the wind-up the cocking takes; the rest holds the cocked pose, as a fighter loads a punch.</summary>
    public const float CockShare = 0.7f;

    public static SkeletalClip RightDirect(float lead = 0f) => Direct("right_direct", 1f, lead);
    public static SkeletalClip LeftDirect(float lead = 0f) => Direct("left_direct", -1f, lead);
    public static SkeletalClip JabRight(float lead = 0f) => Hook("jab_right", 1f, lead);
    public static SkeletalClip JabLeft(float lead = 0f) => Hook("jab_left", -1f, lead);
    public static SkeletalClip AppercotRight(float lead = 0f) => Uppercut("appercot_right", 1f, lead);
    public static SkeletalClip AppercotLeft(float lead = 0f) => Uppercut("appercot_left", -1f, lead);

    /// <summary>Seconds from the start of a punch with that wind-up to its full reach.</summary>
    public static float ReachAfter(float lead) => lead + Reach;

    /// <summary>Straight punch: the arm drives out level with the shoulder, the body turns behind it.</summary>
    private static SkeletalClip Direct(string name, float s, float lead)
    {
        var c = new SkeletalClip(name, lead + 0.6f, loop: false);
        FighterClips.GuardPose(c, 0f);
        if (lead > 0f)
        {
            // The punching shoulder drawn back, the fist by the ear, the weight on the back foot.
            Cocked(c, lead, (-6f, 32f * s, 0f), (0f, 12f * s, 0f), (0f, -0.06f, -0.1f));
            Side(c, s, "UpperArm", (lead * CockShare, -28f, 0f, -34f), (lead, -30f, 0f, -34f));
            Side(c, s, "Forearm", (lead * CockShare, -138f, 0f, 0f), (lead, -138f, 0f, 0f));
        }
        FighterClips.GuardPose(c, lead + 0.6f);
        FighterClips.GuardLegs(c, 0f, lead + 0.6f);
        float r = lead + Reach;
        Side(c, s, "UpperArm", SkeletalEase.In, (r, -112f, 0f, -8f));
        Side(c, s, "UpperArm", (lead + 0.26f, -110f, 0f, -8f));
        Side(c, s, "Forearm", SkeletalEase.In, (r, -8f, 0f, 0f));
        Side(c, s, "Forearm", (lead + 0.26f, -12f, 0f, 0f));
        Rot(c, Spine, SkeletalEase.In, (r, 12f, -12f * s, 0f));
        Rot(c, Spine, (lead + 0.3f, 10f, -10f * s, 0f));
        Rot(c, Spine1, SkeletalEase.In, (r, 4f, -6f * s, 0f));
        Pos(c, Pelvis, (r, 0f, -0.05f, 0.06f), (lead + 0.6f, 0f, -0.04f, 0f));
        if (lead <= 0f) Pos(c, Pelvis, (0f, 0f, -0.04f, 0f));
        return c;
    }

    /// <summary>Hook: the elbow comes up level and the fist swings round to the jaw.</summary>
    private static SkeletalClip Hook(string name, float s, float lead)
    {
        var c = new SkeletalClip(name, lead + 0.6f, loop: false);
        FighterClips.GuardPose(c, 0f);
        if (lead > 0f)
        {
            // The elbow swung wide and back, the body turned away from the side it will swing round to.
            Cocked(c, lead, (0f, 36f * s, 0f), (0f, 12f * s, 0f), (0f, -0.06f, -0.08f));
            Side(c, s, "UpperArm", (lead * CockShare, -34f, 40f, 72f), (lead, -34f, 42f, 74f));
            Side(c, s, "Forearm", (lead * CockShare, -100f, 0f, 0f), (lead, -100f, 0f, 0f));
        }
        FighterClips.GuardPose(c, lead + 0.6f);
        FighterClips.GuardLegs(c, 0f, lead + 0.6f);
        float r = lead + Reach;
        if (lead <= 0f) Pos(c, Pelvis, (0f, 0f, -0.04f, 0f));
        Pos(c, Pelvis, (r, 0f, -0.06f, 0.02f), (lead + 0.6f, 0f, -0.04f, 0f));
        Side(c, s, "UpperArm", (lead + 0.06f, -50f, 20f, 70f));
        Side(c, s, "UpperArm", SkeletalEase.In, (r, -20f, -55f, 106f));
        Side(c, s, "UpperArm", (lead + 0.3f, -20f, -60f, 104f));
        Side(c, s, "Forearm", (lead + 0.06f, -90f, 0f, 0f), (r, -95f, 0f, 0f), (lead + 0.3f, -95f, 0f, 0f));
        Rot(c, Spine, (lead + 0.06f, 10f, 12f * s, 0f));
        Rot(c, Spine, SkeletalEase.In, (r, 12f, -28f * s, 0f));
        Rot(c, Spine, (lead + 0.3f, 12f, -26f * s, 0f));
        return c;
    }

    /// <summary>Uppercut: dip, then drive the fist up under the chin.</summary>
    private static SkeletalClip Uppercut(string name, float s, float lead)
    {
        var c = new SkeletalClip(name, lead + 0.65f, loop: false);
        FighterClips.GuardPose(c, 0f);
        float dip = lead + 0.07f, r = lead + Reach + 0.02f, end = lead + 0.65f;
        if (lead > 0f)
        {
            // Sunk low on bent knees, the punching fist dropped to the hip: the uppercut is coming.
            Cocked(c, lead, (26f, 14f * s, 0f), (0f, 6f * s, 0f), (0f, -0.14f, -0.03f));
            Side(c, s, "UpperArm", (lead * CockShare, -2f, 0f, -4f), (lead, -2f, 0f, -4f));
            Side(c, s, "Forearm", (lead * CockShare, -112f, 0f, 0f), (lead, -112f, 0f, 0f));
            Legs(c, "Thigh", (lead * CockShare, -44f, 0f, 6f), (lead, -44f, 0f, 6f));
            Legs(c, "Calf", (lead * CockShare, 78f, 0f, 0f), (lead, 78f, 0f, 0f));
        }
        FighterClips.GuardPose(c, end);
        Side(c, s, "UpperArm", (dip, -5f, 0f, 0f));
        Side(c, s, "UpperArm", SkeletalEase.In, (r, -75f, 0f, -12f));
        Side(c, s, "UpperArm", (lead + 0.32f, -72f, 0f, -12f));
        Side(c, s, "Forearm", (dip, -110f, 0f, 0f), (r, -100f, 0f, 0f), (lead + 0.32f, -100f, 0f, 0f));
        Rot(c, Spine, (dip, 22f, 8f * s, 0f));
        Rot(c, Spine, SkeletalEase.In, (r, -6f, -18f * s, 0f));
        Rot(c, Spine, (lead + 0.32f, -4f, -16f * s, 0f));
        if (lead <= 0f) Pos(c, Pelvis, (0f, 0f, -0.04f, 0f));
        Pos(c, Pelvis, (dip, 0f, -0.1f, 0f), (r, 0f, -0.02f, 0.04f), (end, 0f, -0.04f, 0f));
        Legs(c, "Thigh", (0f, -20f, 0f, 6f), (dip, -35f, 0f, 6f), (r, -15f, 0f, 6f), (end, -20f, 0f, 6f));
        Legs(c, "Calf", (0f, 35f, 0f, 0f), (dip, 62f, 0f, 0f), (r, 25f, 0f, 0f), (end, 35f, 0f, 0f));
        return c;
    }

    /// <summary>The body of a wind-up: the spine turned and leaning, the pelvis shifted, cocked by its share of the lead and held.</summary>
    private static void Cocked(SkeletalClip c, float lead, (float X, float Y, float Z) spine, (float X, float Y, float Z) spine1,
        (float X, float Y, float Z) pelvis)
    {
        float cocked = lead * CockShare;
        Rot(c, Spine, (cocked, 10f + spine.X, spine.Y, spine.Z), (lead, 10f + spine.X, spine.Y * 1.05f, spine.Z));
        Rot(c, Spine1, (cocked, 4f + spine1.X, spine1.Y, spine1.Z), (lead, 4f + spine1.X, spine1.Y, spine1.Z));
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (cocked, pelvis.X, -0.04f + pelvis.Y, pelvis.Z), (lead, pelvis.X, -0.04f + pelvis.Y, pelvis.Z));
    }
}
