using System.Numerics;
using Sleetfold.Engine.Animation;
using static Sleetfold.Content.Skeleton.BoneNames;

namespace Sleetfold.Content.Figures.Clips;

/// <summary>
/// Clips of a goaltender: the ready stance and the four saves. A save leaves the stance at once, reaches its
/// cover pose by <see cref="Reach"/>, holds it until <see cref="HoldUntil"/> and is back in the stance at its
/// end; the cover poses are made to close one part of the goal each, since the gear carries the colliders.
/// </summary>
public static class GoaltenderClips
{
    /// <summary>Seconds from the start of a save to its cover pose.</summary>
    public const float Reach = 0.16f;

    /// <summary>Seconds into a save until which the cover pose holds.</summary>
    public const float HoldUntil = 0.85f;

    public const float SaveLength = 1.2f;

    /// <summary>Crouched low with the chest at the crossbar, pads square to the shooter, catcher open at the left, blocker at the right.</summary>
    public static SkeletalClip Stance()
    {
        var c = new SkeletalClip("stance", 2f, loop: true);
        StancePose().Key(c, 0f);
        StancePose().With(Pelvis, pos: new Vector3(0f, -0.435f, -0.12f)).Key(c, 1f);
        return c;
    }

    /// <summary>Drops to both knees with the pads flared along the ice, leaning to the blocker side: the low right and the middle.</summary>
    public static SkeletalClip Butterfly() => Save("butterfly", StancePose()
        .With(Pelvis, pos: new Vector3(0.2f, -0.6f, -0.1f))
        .With(Spine, 20f, 0f, -6f)
        .With(LThigh, -50f, 0f, 0f).With(RThigh, -50f, 0f, 0f)
        .With(LCalf, 50f, 0f, -90f).With(RCalf, 50f, 0f, 90f)
        .With(LFoot, -10f, 0f, 0f).With(RFoot, -10f, 0f, 0f)
        .With(LUpperArm, -60f, 0f, -40f).With(LForearm, -40f, 0f, 0f)
        .With(RUpperArm, -40f, 0f, 45f).With(RForearm, -30f, 0f, 0f));

    /// <summary>Pushes up and left, the catcher stretched high: the high left.</summary>
    public static SkeletalClip MidairLeftSave() => Save("midair_left_save", StancePose()
        .With(Pelvis, pos: new Vector3(-0.08f, -0.36f, -0.1f))
        .With(Spine, 30f, 0f, 8f).With(Spine1, 5f, 0f, 4f)
        .With(LThigh, -60f, 0f, -22f).With(RThigh, -60f, 0f, 5f)
        .With(LCalf, 100f, 0f, 0f).With(RCalf, 100f, 0f, 0f)
        .With(LUpperArm, -30f, 0f, -100f).With(LForearm, -45f, 0f, 0f)
        .With(RUpperArm, -40f, 0f, 4f));

    /// <summary>Left pad kicked out along the ice, right knee down: the low left.</summary>
    public static SkeletalClip DownLeftSave() => Save("down_left_save", StancePose()
        .With(Pelvis, pos: new Vector3(-0.12f, -0.62f, -0.1f))
        .With(Spine, 25f, 0f, -12f).With(Spine1, 5f, 0f, -5f)
        .With(LThigh, -5f, 0f, -72f).With(LCalf, 0f, 0f, -8f).With(LFoot, 0f, 0f, 0f)
        .With(RThigh, -85f, 0f, 15f).With(RCalf, 110f, 0f, 20f).With(RFoot, -20f, 0f, 0f)
        .With(LUpperArm, -45f, 0f, -45f).With(LForearm, -40f, 0f, 0f));

    /// <summary>Pushes up and right, the blocker raised high: the high right.</summary>
    public static SkeletalClip RightSave() => Save("right_save", StancePose()
        .With(Pelvis, pos: new Vector3(0.08f, -0.36f, -0.1f))
        .With(Spine, 30f, 0f, -8f).With(Spine1, 5f, 0f, -4f)
        .With(LThigh, -60f, 0f, -5f).With(RThigh, -60f, 0f, 22f)
        .With(LCalf, 100f, 0f, 0f).With(RCalf, 100f, 0f, 0f)
        .With(RUpperArm, -30f, 0f, 100f).With(RForearm, -45f, 0f, 0f));

    private static SkeletalClip Save(string name, Pose cover)
    {
        var c = new SkeletalClip(name, SaveLength, loop: false);
        Pose stance = StancePose();
        stance.Key(c, 0f);
        cover.Key(c, Reach, stance);
        cover.Key(c, HoldUntil, stance);
        stance.Key(c, SaveLength, cover);
        return c;
    }

    // Hips at knee height, thighs forward and a little apart, skates flat under the hips, chest leaning over the pads.
    private static Pose StancePose() => new Pose()
        .With(Pelvis, pos: new Vector3(0f, -0.42f, -0.12f))
        .With(Spine, 35f, 0f, 0f).With(Spine1, 8f, 0f, 0f).With(Neck, -40f, 0f, 0f)
        .With(LThigh, -70f, 0f, -12f).With(RThigh, -70f, 0f, 12f)
        .With(LCalf, 116f, 0f, 0f).With(RCalf, 116f, 0f, 0f)
        .With(LFoot, -46f, 0f, 8f).With(RFoot, -46f, 0f, -8f)
        .With(LUpperArm, -55f, 0f, -25f).With(LForearm, -50f, 0f, 0f)
        .With(RUpperArm, -52f, 0f, 10f).With(RForearm, -42f, 0f, 0f);

    /// <summary>A whole-body pose: bone turns (degrees, as keyed) and the pelvis offset.</summary>
    private sealed class Pose
    {
        private readonly Dictionary<string, Vector3> _turns = [];
        private Vector3 _pelvis;

        public Pose With(string bone, float x, float y, float z)
        {
            _turns[bone] = new Vector3(x, y, z);
            return this;
        }

        public Pose With(string bone, Vector3 pos)
        {
            if (bone != Pelvis) throw new ArgumentException("Only the pelvis moves.", nameof(bone));
            _pelvis = pos;
            return this;
        }

        /// <summary>Keys every bone this pose or <paramref name="other"/> turns, so both ends of a blend key the same bones.</summary>
        public void Key(SkeletalClip clip, float t, Pose? other = null)
        {
            clip.Bone(Pelvis).Pos(t, _pelvis);
            foreach (var (bone, turn) in _turns) clip.Bone(bone).Rot(t, turn.X, turn.Y, turn.Z);
            if (other is null) return;
            foreach (string bone in other._turns.Keys)
                if (!_turns.ContainsKey(bone)) clip.Bone(bone).Rot(t, 0f, 0f, 0f);
        }
    }
}
