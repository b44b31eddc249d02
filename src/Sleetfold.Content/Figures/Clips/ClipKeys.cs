using Sleetfold.Engine.Animation;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>
/// Short-hand for keying clips: (time s, x°, y°, z°) rows per bone, offsets from the upright rest pose.
/// Signs on a hanging limb: x − swings it forward and up, x + on a calf bends the knee, z + swings
/// it toward the figure's right (+x), y + turns to the right. On the spine x + leans forward.
/// <see cref="Side(SkeletalClip, float, string, ValueTuple{float, float, float, float}[])"/> mirrors a move: s = +1 is the right side, −1 the left.
/// </summary>
internal static class ClipKeys
{
    public static void Rot(SkeletalClip clip, string bone, params (float T, float X, float Y, float Z)[] keys) =>
        Rot(clip, bone, SkeletalEase.Smooth, keys);

    public static void Rot(SkeletalClip clip, string bone, SkeletalEase ease, params (float T, float X, float Y, float Z)[] keys)
    {
        BoneTrack track = clip.Bone(bone);
        foreach (var k in keys) track.Rot(k.T, k.X, k.Y, k.Z, ease);
    }

    /// <summary>Position offsets in metres (root and pelvis only).</summary>
    public static void Pos(SkeletalClip clip, string bone, params (float T, float X, float Y, float Z)[] keys)
    {
        BoneTrack track = clip.Bone(bone);
        foreach (var k in keys) track.Pos(k.T, k.X, k.Y, k.Z);
    }

    /// <summary>Keys on one side's bone, y and z mirrored for the left (s = −1).</summary>
    public static void Side(SkeletalClip clip, float s, string part, SkeletalEase ease, params (float T, float X, float Y, float Z)[] keys)
    {
        BoneTrack track = clip.Bone(SideBone(s, part));
        foreach (var k in keys) track.Rot(k.T, k.X, k.Y * s, k.Z * s, ease);
    }

    public static void Side(SkeletalClip clip, float s, string part, params (float T, float X, float Y, float Z)[] keys) =>
        Side(clip, s, part, SkeletalEase.Smooth, keys);

    /// <summary>"Bip001 R UpperArm" for s = +1 and part "UpperArm", the L bone for s = −1.</summary>
    public static string SideBone(float s, string part) => (s > 0f ? "Bip001 R " : "Bip001 L ") + part;

    /// <summary>The same keys on both legs, left and right mirrored.</summary>
    public static void Legs(SkeletalClip clip, string part, params (float T, float X, float Y, float Z)[] keys)
    {
        Side(clip, 1f, part, keys);
        Side(clip, -1f, part, keys);
    }
}
