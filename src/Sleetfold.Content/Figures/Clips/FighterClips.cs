using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Skeleton.BoneNames;
using static Sleetfold.Content.Figures.Clips.ClipKeys;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>
/// Clips of a fighter: guard, block, dodges, hit reactions and the knock-out fall. Every clip that
/// returns to the guard starts and ends on <see cref="Guard"/>'s pose. Punches are in <see cref="FighterPunchClips"/>.
/// </summary>
public static class FighterClips
{
    /// <summary>Seconds a dodge takes to move the head out of a punch's path.</summary>
    public const float Away = 0.12f;

    /// <summary>Seconds the duck takes to the bottom: quicker than the sway, as the head has a punch's rise to clear.</summary>
    public const float Duck = 0.09f;

    /// <summary>Fists up by the chin, light bounce on the knees.</summary>
    public static SkeletalClip Guard()
    {
        var c = new SkeletalClip("idle", 1.2f, loop: true);
        GuardPose(c, 0f);
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (0.6f, 0f, -0.06f, 0f));
        Legs(c, "Thigh", (0f, -20f, 0f, 6f), (0.6f, -25f, 0f, 6f));
        Legs(c, "Calf", (0f, 35f, 0f, 0f), (0.6f, 42f, 0f, 0f));
        return c;
    }

    /// <summary>Forearms covering the face, chin tucked.</summary>
    public static SkeletalClip Block()
    {
        var c = new SkeletalClip("block", 1f, loop: true);
        GuardPose(c, 0f);
        GuardLegs(c, 0f);
        Pos(c, Pelvis, (0f, 0f, -0.05f, 0f));
        Rot(c, Spine, (0f, 16f, 0f, 0f), (0.5f, 18f, 0f, 0f));
        Rot(c, Neck, (0f, 18f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -70f, 0f, -22f));
        Side(c, -1f, "UpperArm", (0f, -70f, 0f, -22f));
        Side(c, 1f, "Forearm", (0f, -140f, 0f, 0f));
        Side(c, -1f, "Forearm", (0f, -140f, 0f, 0f));
        return c;
    }

    /// <summary>Sways the head back out of reach and returns.</summary>
    public static SkeletalClip DodgeBack()
    {
        var c = new SkeletalClip("dodge_back", 0.8f, loop: false);
        GuardPose(c, 0f);
        GuardPose(c, 0.8f);
        GuardLegs(c, 0f, 0.8f);
        // Out of reach by the time a punch thrown with it arrives (FighterPunchClips.Reach).
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (Away, 0f, -0.06f, -0.18f), (0.45f, 0f, -0.06f, -0.18f), (0.8f, 0f, -0.04f, 0f));
        Rot(c, Spine, (Away, -24f, 0f, 0f), (0.45f, -24f, 0f, 0f));
        Rot(c, Spine1, (Away, -10f, 0f, 0f), (0.45f, -10f, 0f, 0f));
        Rot(c, Neck, (Away, -12f, 0f, 0f), (0.45f, -12f, 0f, 0f));
        return c;
    }

    /// <summary>Ducks under the punch and comes back up.</summary>
    public static SkeletalClip DodgeDown()
    {
        var c = new SkeletalClip("dodge_down", 0.8f, loop: false);
        GuardPose(c, 0f);
        GuardPose(c, 0.8f);
        // Straight down with the knees rather than forward at the waist: a head thrown forward would meet the fist.
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (Duck, 0f, -0.42f, -0.06f), (0.45f, 0f, -0.42f, -0.06f), (0.8f, 0f, -0.04f, 0f));
        Rot(c, Spine, (Duck, 24f, 0f, 0f), (0.45f, 24f, 0f, 0f));
        Rot(c, Neck, (Duck, -12f, 0f, 0f), (0.45f, -12f, 0f, 0f));
        Legs(c, "Thigh", (0f, -20f, 0f, 6f), (Duck, -72f, 0f, 9f), (0.45f, -72f, 0f, 9f), (0.8f, -20f, 0f, 6f));
        Legs(c, "Calf", (0f, 35f, 0f, 0f), (Duck, 116f, 0f, 0f), (0.45f, 116f, 0f, 0f), (0.8f, 35f, 0f, 0f));
        Legs(c, "Foot", (0f, -15f, 0f, 0f), (Duck, -50f, 0f, 0f), (0.45f, -50f, 0f, 0f), (0.8f, -15f, 0f, 0f));
        return c;
    }

    /// <summary>A straight punch to the face: the head snaps back.</summary>
    public static SkeletalClip DirectHit() => Reaction("direct_hit", neck: (-28f, 0f, 0f), spine: (-12f, 0f, 0f), step: -0.08f);

    /// <summary>A right hook lands on the left cheek: the head whips to the right.</summary>
    public static SkeletalClip RightHit() => Reaction("right_hit", neck: (-8f, 38f, -14f), spine: (-4f, 16f, 0f), step: -0.03f);

    /// <summary>A left hook: the head whips to the left.</summary>
    public static SkeletalClip LeftHit() => Reaction("left_hit", neck: (-8f, -38f, 14f), spine: (-4f, -16f, 0f), step: -0.03f);

    /// <summary>An uppercut under the chin: the head flies up, the body lifts.</summary>
    public static SkeletalClip AppercotHit() => Reaction("appercot_hit", neck: (-45f, 0f, 0f), spine: (-16f, 0f, 0f), step: -0.05f, lift: 0.03f);

    /// <summary>Knees buckle, the fighter falls flat on the back and stays down.</summary>
    public static SkeletalClip KnockOut()
    {
        var c = new SkeletalClip("death", 1.8f, loop: false);
        GuardPose(c, 0f);
        Rot(c, Root, SkeletalEase.In, (0f, 0f, 0f, 0f), (0.35f, -8f, 0f, 0f), (1.1f, -88f, 0f, 0f));
        Rot(c, Root, SkeletalEase.Out, (1.3f, -84f, 0f, 0f), (1.5f, -88f, 0f, 0f));
        Pos(c, Root, (0f, 0f, 0f, 0f), (0.35f, 0f, -0.08f, 0f), (1.1f, 0f, 0.12f, -0.1f), (1.8f, 0f, 0.14f, -0.1f));
        // The knees give first (the pelvis sinks with them, so the skates stay on the ice), then the body tips back.
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (0.35f, 0f, -0.2f, 0f), (1.1f, 0f, -0.06f, 0f));
        Legs(c, "Thigh", (0.35f, -50f, 0f, 8f), (1.1f, -12f, 0f, 14f));
        Legs(c, "Calf", (0.35f, 80f, 0f, 0f), (1.1f, 12f, 0f, 0f));
        Legs(c, "Foot", (0.35f, -30f, 0f, 0f), (1.1f, 10f, 0f, 0f));
        Rot(c, Neck, (0.35f, 25f, 0f, 0f), (1.1f, -20f, 25f, 0f));
        Side(c, 1f, "UpperArm", (0.35f, -20f, 0f, 10f), (1.1f, -10f, 0f, 75f), (1.4f, -10f, 0f, 85f));
        Side(c, -1f, "UpperArm", (0.35f, -20f, 0f, 10f), (1.1f, -10f, 0f, 70f), (1.4f, -10f, 0f, 80f));
        Side(c, 1f, "Forearm", (0.35f, -40f, 0f, 0f), (1.1f, -20f, 0f, 0f));
        Side(c, -1f, "Forearm", (0.35f, -40f, 0f, 0f), (1.1f, -30f, 0f, 0f));
        return c;
    }

    /// <summary>
    /// The guard's bent knees at the given times, for clips that move only the upper body: without them the
    /// legs would snap straight for the length of the clip.
    /// </summary>
    internal static void GuardLegs(SkeletalClip c, params float[] times)
    {
        foreach (float t in times)
        {
            Legs(c, "Thigh", (t, -20f, 0f, 6f));
            Legs(c, "Calf", (t, 35f, 0f, 0f));
        }
    }

    /// <summary>The guard's arm and body keys at time t.</summary>
    internal static void GuardPose(SkeletalClip c, float t)
    {
        Rot(c, Spine, (t, 10f, 0f, 0f));
        Rot(c, Spine1, (t, 4f, 0f, 0f));
        Rot(c, Neck, (t, 8f, 0f, 0f)); // chin tucked behind the fists
        Legs(c, "Foot", (t, -15f, 0f, 0f));
        // Elbows raised so the fists sit at the cheeks: a punch starts at head height and travels level.
        Side(c, 1f, "UpperArm", (t, -66f, 0f, -10f));
        Side(c, 1f, "Forearm", (t, -118f, 0f, 0f));
        Side(c, -1f, "UpperArm", (t, -70f, 0f, -10f));
        Side(c, -1f, "Forearm", (t, -115f, 0f, 0f));
    }

    private static SkeletalClip Reaction(string name, (float X, float Y, float Z) neck, (float X, float Y, float Z) spine, float step, float lift = 0f)
    {
        var c = new SkeletalClip(name, 0.7f, loop: false);
        GuardPose(c, 0f);
        GuardPose(c, 0.7f);
        // The knees give a little under the blow.
        Legs(c, "Thigh", (0f, -20f, 0f, 6f), (0.15f, -26f, 0f, 7f), (0.7f, -20f, 0f, 6f));
        Legs(c, "Calf", (0f, 35f, 0f, 0f), (0.15f, 44f, 0f, 0f), (0.7f, 35f, 0f, 0f));
        Rot(c, Neck, SkeletalEase.Out, (0.1f, neck.X, neck.Y, neck.Z));
        Rot(c, Neck, (0.25f, neck.X * 0.8f, neck.Y * 0.8f, neck.Z * 0.8f));
        Rot(c, Spine, SkeletalEase.Out, (0.12f, spine.X, spine.Y, spine.Z));
        Pos(c, Pelvis, (0f, 0f, -0.04f, 0f), (0.15f, 0f, -0.04f + lift, step), (0.7f, 0f, -0.04f, 0f));
        Side(c, 1f, "UpperArm", (0.12f, -35f, 0f, 25f));
        Side(c, -1f, "UpperArm", (0.12f, -35f, 0f, 25f));
        return c;
    }
}
