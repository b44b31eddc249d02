using System.Numerics;
using Sleetfold.Content.Skeleton;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>
/// Colliders for a goaltender in a scene where pucks are shot at it: boxes round the pads, thighs, hips, chest,
/// arms, blocker, catcher and stick, and a ball round the mask. Each hangs under its bone, so it moves with the
/// save animations: a save covers the part of the goal its pose covers, and the puck rebounds off the gear.
/// The boxes are a little fuller than the meshes they stand for, as a player expects of a save that looks made.
/// </summary>
public static class GoaltenderColliders
{
    /// <summary>Pads, blocker, chest: a dull rebound (the save's own rebound is <see cref="GearRebound"/>'s).</summary>
    public static readonly PhysicsMaterial GearMaterial = new() { Friction = 1.6f, Bounciness = 0.3f };

    /// <summary>The catcher swallows the puck.</summary>
    public static readonly PhysicsMaterial Glove = new() { Friction = 2f, Bounciness = 0f };

    /// <summary>The names of the collider objects all begin with this.</summary>
    public const string Prefix = "GoalieGear_";

    private readonly record struct Part(string Bone, string Name, Vector3 Size, Vector3 Centre, bool Glove = false);

    private static readonly Part[] Parts =
    [
        new(BoneNames.LCalf, "PadLeft", new(0.32f, 0.72f, 0.22f), new(0f, -0.14f, 0.07f)),
        new(BoneNames.RCalf, "PadRight", new(0.32f, 0.72f, 0.22f), new(0f, -0.14f, 0.07f)),
        new(BoneNames.LThigh, "ThighLeft", new(0.22f, 0.46f, 0.26f), new(0f, -0.22f, 0.03f)),
        new(BoneNames.RThigh, "ThighRight", new(0.22f, 0.46f, 0.26f), new(0f, -0.22f, 0.03f)),
        new(BoneNames.Pelvis, "Hips", new(0.46f, 0.3f, 0.32f), new(0f, -0.02f, 0f)),
        new(BoneNames.Spine1, "Chest", new(0.64f, 0.42f, 0.4f), new(0f, 0.1f, 0.01f)),
        new(BoneNames.LUpperArm, "UpperArmLeft", new(0.15f, 0.32f, 0.15f), new(0f, -0.145f, 0f)),
        new(BoneNames.RUpperArm, "UpperArmRight", new(0.15f, 0.32f, 0.15f), new(0f, -0.145f, 0f)),
        new(BoneNames.LForearm, "ForearmLeft", new(0.14f, 0.3f, 0.14f), new(0f, -0.14f, 0f)),
        new(BoneNames.RForearm, "ForearmRight", new(0.14f, 0.3f, 0.14f), new(0f, -0.14f, 0f)),
        new(BoneNames.RHand, "Blocker", new(0.18f, 0.46f, 0.3f), new(0.04f, -0.07f, 0f)),
        new(BoneNames.LHand, "Catcher", new(0.18f, 0.4f, 0.4f), new(-0.06f, -0.09f, 0.04f), Glove: true),
    ];

    /// <summary>
    /// Adds the colliders to a figure made by <see cref="GoaltenderFigure.Build"/>, each with the save's rebound
    /// (<see cref="GearRebound"/>), and the thud of a save as a sound source on the figure.
    /// </summary>
    public static void Add(GameObject figure, string stickName = GoaltenderFigure.DefaultStickName)
    {
        var thud = figure.AddComponent(new AudioSource { Clip = SoundBank.PadSave, Volume = 0.9f });
        foreach (Part p in Parts)
        {
            GameObject bone = figure.Transform.FindDeep(p.Bone)?.GameObject
                ?? throw new InvalidOperationException($"'{figure.Name}' has no bone '{p.Bone}'.");
            Gear(figure, thud, Box(bone, p.Name, p.Size, p.Centre, p.Glove ? Glove : GearMaterial), p.Glove);
        }
        GameObject head = figure.Transform.FindDeep(BoneNames.Head)!.GameObject;
        GameObject mask = head.CreateChild(Prefix + "Mask");
        mask.AddComponent(new SphereCollider { Radius = 0.15f, Center = new Vector3(0f, 0.1f, 0.02f), Material = GearMaterial });
        Gear(figure, thud, mask, catches: false);

        // The stick's paddle and blade close the gap between the pads along the ice.
        GameObject stick = figure.Transform.FindDeep(stickName)?.GameObject
            ?? throw new InvalidOperationException($"'{figure.Name}' has no stick '{stickName}'.");
        float heel = -HockeyStick.HeelDrop;
        Gear(figure, thud, Box(stick, "Paddle", new(0.05f, 0.62f, 0.09f), new(0f, heel + 0.31f, 0.02f), GearMaterial), catches: false);
        Gear(figure, thud, Box(stick, "Blade", new(0.05f, 0.11f, 0.4f), new(0f, heel - 0.035f, 0.17f), GearMaterial), catches: false);
    }

    private static GameObject Box(GameObject parent, string name, Vector3 size, Vector3 centre, PhysicsMaterial material)
    {
        GameObject part = parent.CreateChild(Prefix + name);
        part.AddComponent(new BoxCollider { Size = size, Center = centre, Material = material });
        return part;
    }

    private static void Gear(GameObject figure, AudioSource thud, GameObject part, bool catches) =>
        part.AddComponent(new GearRebound { Goaltender = figure.Transform, Catches = catches, Sound = thud });
}
