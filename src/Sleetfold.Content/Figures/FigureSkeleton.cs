/*
 * Creates a figure's bones as nested scene objects and records them by name, so that dressing code
 * can fetch one without searching the tree. Build is the way in: it lays the trunk from root to
 * head, then passes the chest to Arm and the pelvis to Leg, once per side. Add does both the
 * creating and the recording.
 */
using System.Numerics;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>Builds the Bip001 bone hierarchy under a figure object and finds its bones by name.</summary>
public sealed class FigureSkeleton
{
    private readonly Dictionary<string, GameObject> _bones = new(StringComparer.Ordinal);

    private FigureSkeleton(FigureProportions proportions) => Proportions = proportions;

    public FigureProportions Proportions { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a name Build did not add; the match is case-sensitive.
    /// </summary>
    public GameObject this[string boneName] => _bones[boneName];

    public static FigureSkeleton Build(GameObject figure, FigureProportions p)
    {
        var s = new FigureSkeleton(p);
        GameObject root = s.Add(figure, BoneNames.Root, Vector3.Zero);
        GameObject pelvis = s.Add(root, BoneNames.Pelvis, new Vector3(0f, p.PelvisHeight, 0f));
        GameObject spine = s.Add(pelvis, BoneNames.Spine, new Vector3(0f, p.SpineLength, 0f));
        GameObject chest = s.Add(spine, BoneNames.Spine1, new Vector3(0f, p.ChestLength, 0f));
        GameObject neck = s.Add(chest, BoneNames.Neck, new Vector3(0f, p.NeckLength, 0f));
        s.Add(neck, BoneNames.Head, new Vector3(0f, p.HeadOffset, 0f));

        // Side is the sign of x, -1 for the figure's left, and must agree with the bone names
        // passed beside it.
        s.Arm(chest, -1f, BoneNames.LClavicle, BoneNames.LUpperArm, BoneNames.LForearm, BoneNames.LHand);
        s.Arm(chest, 1f, BoneNames.RClavicle, BoneNames.RUpperArm, BoneNames.RForearm, BoneNames.RHand);
        s.Leg(pelvis, -1f, BoneNames.LThigh, BoneNames.LCalf, BoneNames.LFoot);
        s.Leg(pelvis, 1f, BoneNames.RThigh, BoneNames.RCalf, BoneNames.RFoot);
        return s;
    }

    /// <summary>
    /// The clavicle takes 0.04 of the shoulder's half-width and the upper arm the rest: 0.04 + 0.17
    /// = 0.21 on a Skater.
    /// </summary>
    private void Arm(GameObject chest, float side, string clavicle, string upper, string fore, string hand)
    {
        FigureProportions p = Proportions;
        GameObject c = Add(chest, clavicle, p.ClavicleOffset(side));
        GameObject u = Add(c, upper, p.UpperArmOffset(side));
        GameObject f = Add(u, fore, new Vector3(0f, -p.UpperArmLength, 0f));
        Add(f, hand, new Vector3(0f, -p.ForearmLength, 0f));
    }

    private void Leg(GameObject pelvis, float side, string thigh, string calf, string foot)
    {
        FigureProportions p = Proportions;
        GameObject t = Add(pelvis, thigh, p.ThighOffset(side));
        GameObject c = Add(t, calf, new Vector3(0f, -p.ThighLength, 0f));
        Add(c, foot, new Vector3(0f, -p.CalfLength, 0f));
    }

    private GameObject Add(GameObject parent, string name, Vector3 local)
    {
        GameObject bone = parent.CreateChild(name, local);
        _bones[name] = bone;
        return bone;
    }
}
