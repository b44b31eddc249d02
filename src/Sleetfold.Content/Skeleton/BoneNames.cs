/*
 * Holds the bone names as shared constants, plus one array that gathers them, so code that builds
 * a figure and code that searches it can use the same strings.
 */
namespace Sleetfold.Content.Skeleton;

/// <summary>Bone names of every jointed figure; the game looks several of them up by name.</summary>
public static class BoneNames
{
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Spine1 = "Bip001 Spine1";
    public const string Neck = "Bip001 Neck";
    /// <summary>
    /// The only name here ending in "_0"; a lookup for "Bip001 Head" would not equal it.
    /// </summary>
    public const string Head = "Bip001 Head_0";
    public const string LClavicle = "Bip001 L Clavicle";
    public const string LUpperArm = "Bip001 L UpperArm";
    public const string LForearm = "Bip001 L Forearm";
    public const string LHand = "Bip001 L Hand";
    public const string RClavicle = "Bip001 R Clavicle";
    public const string RUpperArm = "Bip001 R UpperArm";
    public const string RForearm = "Bip001 R Forearm";
    public const string RHand = "Bip001 R Hand";
    public const string LThigh = "Bip001 L Thigh";
    public const string LCalf = "Bip001 L Calf";
    public const string LFoot = "Bip001 L Foot";
    public const string RThigh = "Bip001 R Thigh";
    public const string RCalf = "Bip001 R Calf";
    public const string RFoot = "Bip001 R Foot";

    /// <summary>
    /// Lists the trunk from root to head, then left arm, right arm, left leg and right leg. A new
    /// constant has to be added here by hand. Callers share this one array, and readonly does not
    /// protect its elements, so treat it as read-only.
    /// </summary>
    public static readonly string[] All =
    [
        Root, Pelvis, Spine, Spine1, Neck, Head,
        LClavicle, LUpperArm, LForearm, LHand, RClavicle, RUpperArm, RForearm, RHand,
        LThigh, LCalf, LFoot, RThigh, RCalf, RFoot,
    ];
}
