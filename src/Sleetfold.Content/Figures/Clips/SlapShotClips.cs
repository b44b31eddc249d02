using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Skeleton.BoneNames;
using static Sleetfold.Content.Figures.Clips.ClipKeys;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>
/// The practice skater's clips: the carry (striding with the puck on the blade), the slap shot's wind-up (stick
/// raised back and up, held at the top) and the slap shot (down through the puck and follow through). The shot
/// meets the puck <see cref="Impact"/> seconds in, so played at a twentieth of normal speed the blade arrives
/// when the release comes 2.5 s after the press.
/// </summary>
public static class SlapShotClips
{
    /// <summary>Seconds of the wind-up to the top of the backswing.</summary>
    public const float WindUp = 0.8f;

    /// <summary>Seconds of the shot from the top to the blade on the puck.</summary>
    public const float Impact = 0.125f;

    // The lower hand's wrist at the top of the backswing, tipping the blade up behind.
    private const float HandCock = 95f;

    /// <summary>Legs striding, body low, stick on the ice ahead and to the right, working the puck from side to side.</summary>
    public static SkeletalClip Carry()
    {
        var c = new SkeletalClip("carry", 1.2f, loop: true);
        Pos(c, Pelvis, (0f, 0.02f, -0.13f, 0f), (0.3f, 0f, -0.11f, 0f), (0.6f, -0.02f, -0.13f, 0f), (0.9f, 0f, -0.11f, 0f));
        Rot(c, Pelvis, (0f, 0f, 5f, 0f), (0.6f, 0f, -5f, 0f));
        Rot(c, Spine, (0f, 30f, 6f, -3f), (0.6f, 30f, 10f, 3f));
        Rot(c, Spine1, (0f, 8f, 4f, 0f));
        Rot(c, Neck, (0f, -32f, -8f, 0f));
        Rot(c, LThigh, (0f, -44f, 0f, -4f), (0.6f, -20f, 0f, -24f));
        Rot(c, LCalf, (0f, 64f, 0f, 0f), (0.6f, 30f, 0f, 0f));
        Rot(c, LFoot, (0f, -20f, 0f, 0f), (0.6f, -10f, 0f, 14f));
        Rot(c, RThigh, (0f, -20f, 0f, 24f), (0.6f, -44f, 0f, 4f));
        Rot(c, RCalf, (0f, 30f, 0f, 0f), (0.6f, 64f, 0f, 0f));
        Rot(c, RFoot, (0f, -10f, 0f, -14f), (0.6f, -20f, 0f, 0f));
        // The lower (right) hand works the blade across the puck and back.
        Side(c, 1f, "UpperArm", (0f, -54f, 0f, 0f), (0.3f, -55f, 0f, 10f), (0.6f, -54f, 0f, 0f), (0.9f, -55f, 0f, 10f));
        Side(c, 1f, "Forearm", (0f, -24f, 0f, 0f), (0.3f, -28f, 0f, 0f), (0.6f, -24f, 0f, 0f), (0.9f, -28f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -40f, 0f, -22f), (0.6f, -38f, 0f, -24f));
        Side(c, -1f, "Forearm", (0f, -55f, 0f, 0f));
        return c;
    }

    /// <summary>Turns the shoulders to the right and takes the stick back and up to shoulder height, then holds.</summary>
    public static SkeletalClip WindUpClip()
    {
        const float t = WindUp;
        var c = new SkeletalClip("pre_shot", t + 0.4f, loop: false);
        Pos(c, Pelvis, (0f, 0f, -0.12f, 0f), (t, 0.04f, -0.16f, 0f), (t + 0.4f, 0.04f, -0.165f, 0f));
        Rot(c, Pelvis, (0f, 0f, 0f, 0f), (t, 0f, 18f, 0f));
        Rot(c, Spine, (0f, 30f, 8f, 0f), (t, 22f, 34f, -6f), (t + 0.4f, 22f, 35f, -6f));
        Rot(c, Spine1, (0f, 8f, 4f, 0f), (t, 6f, 20f, 0f));
        Rot(c, Neck, (0f, -32f, -8f, 0f), (t, -20f, -46f, 0f));
        Legs(c, "Thigh", (0f, -30f, 0f, 6f), (t, -42f, 0f, 12f));
        Legs(c, "Calf", (0f, 50f, 0f, 0f), (t, 70f, 0f, 0f));
        Legs(c, "Foot", (0f, -22f, 0f, 0f), (t, -30f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, -46f, 0f, 4f), (t * 0.5f, 10f, 0f, 40f), (t, 70f, 0f, 72f), (t + 0.4f, 72f, 0f, 74f));
        Side(c, 1f, "Forearm", (0f, -26f, 0f, 0f), (t * 0.5f, -60f, 0f, 0f), (t, -95f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -40f, 0f, -22f), (t * 0.5f, -60f, 0f, 10f), (t, -85f, 0f, 45f));
        Side(c, 1f, "Hand", (0f, 0f, 0f, 0f), (t, HandCock, 0f, 0f));
        Side(c, -1f, "Forearm", (0f, -55f, 0f, 0f), (t, -60f, 0f, 0f));
        return c;
    }

    /// <summary>From the top of the backswing: down through the puck at <see cref="Impact"/>, then up and across in the follow through.</summary>
    public static SkeletalClip SlapShot()
    {
        const float i = Impact;
        var c = new SkeletalClip("shot", 1.1f, loop: false);
        Pos(c, Pelvis, (0f, 0.04f, -0.16f, 0f), (i, -0.02f, -0.17f, 0.04f), (0.5f, -0.06f, -0.12f, 0.06f), (1.1f, -0.04f, -0.1f, 0.04f));
        Rot(c, Pelvis, (0f, 0f, 18f, 0f), (i, 0f, 0f, 0f), (0.5f, 0f, -20f, 0f));
        Rot(c, Spine, (0f, 22f, 34f, -6f), (i, 32f, 4f, 0f), (0.5f, 20f, -34f, 4f), (1.1f, 18f, -30f, 4f));
        Rot(c, Spine1, (0f, 6f, 20f, 0f), (i, 8f, 0f, 0f), (0.5f, 4f, -18f, 0f));
        Rot(c, Neck, (0f, -20f, -46f, 0f), (i, -32f, -10f, 0f), (0.5f, -20f, 30f, 0f), (1.1f, -18f, 26f, 0f));
        Legs(c, "Thigh", (0f, -42f, 0f, 12f), (i, -48f, 0f, 10f), (0.5f, -30f, 0f, 6f));
        Legs(c, "Calf", (0f, 70f, 0f, 0f), (i, 78f, 0f, 0f), (0.5f, 50f, 0f, 0f));
        Legs(c, "Foot", (0f, -30f, 0f, 0f), (i, -32f, 0f, 0f), (0.5f, -22f, 0f, 0f));
        Side(c, 1f, "UpperArm", (0f, 72f, 0f, 74f), (i, -58f, 0f, 6f), (0.3f, -80f, 0f, -10f), (0.5f, -110f, 0f, -20f), (1.1f, -105f, 0f, -18f));
        Side(c, 1f, "Forearm", (0f, -95f, 0f, 0f), (i, -30f, 0f, 0f), (0.5f, -20f, 0f, 0f));
        Side(c, -1f, "UpperArm", (0f, -85f, 0f, 45f), (i, -42f, 0f, -20f), (0.5f, -120f, 0f, -40f), (1.1f, -115f, 0f, -38f));
        Side(c, 1f, "Hand", (0f, HandCock, 0f, 0f), (i, 0f, 0f, 0f));
        Side(c, -1f, "Forearm", (0f, -60f, 0f, 0f), (i, -55f, 0f, 0f), (0.5f, -30f, 0f, 0f));
        return c;
    }
}
