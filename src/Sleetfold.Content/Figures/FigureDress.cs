/*
 * Clothes a figure by hanging low-poly pieces on its bones. Each public method covers one region
 * and gives FigureParts.Attach a bone, a piece name, a key and a builder whose shapes are placed
 * in that bone's local space. GoaltenderFigure calls Jersey, Sleeves and Legs, then adds
 * GoaltenderGear on top. Gloves and Fists are alternatives for the hands, as Helmet and BareHead
 * are for the head, and both head methods add the face first. A key names whatever changes its
 * mesh, such as kit, bulk or number, and pieces that never vary use a fixed one.
 */
using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Figures;

/// <summary>
/// The clothes and kit every figure shares, hung on its bones: jersey with the number stripe,
/// sleeves, pants, socks, skates, gloves, helmet or bare head. Each piece is a low-poly flat-shaded mesh.
/// </summary>
public static class FigureDress
{
    private const int Round = 8;

    /// <summary>
    /// Bulk scales width and depth but leaves heights alone, because the bone spacing in
    /// FigureProportions knows nothing of bulk and taller pieces would drift out of step with it.
    /// </summary>
    public static void Jersey(FigureSkeleton s, TeamKit kit, int number, float bulk = 1f)
    {
        // Two decimals of bulk go into the key, so 1.12 and 1.121 yield the same one; a difference
        // that should show must reach the second decimal.
        string key = $"{kit.Name}/{bulk:0.00}";
        // Trim bands are slightly larger than the cloth they circle, here 0.37 against 0.36 wide,
        // so they stand 0.005 proud on each side instead of sharing a surface with it.
        FigureParts.Attach(s[BoneNames.Pelvis], "Pants", $"pants/{key}", b => b
            .Box(new Vector3(0.36f, 0.24f, 0.27f) * new Vector3(bulk, 1f, bulk), kit.Pants, new Placement(new Vector3(0f, -0.05f, 0f)), bevel: 0.05f)
            .Box(new Vector3(0.37f * bulk, 0.03f, 0.275f * bulk), kit.Trim, new Placement(new Vector3(0f, 0.06f, 0f))));
        FigureParts.Attach(s[BoneNames.Spine], "JerseyWaist", $"waist/{key}", b => b
            .Box(new Vector3(0.38f, 0.22f, 0.25f) * new Vector3(bulk, 1f, bulk), kit.Jersey, new Placement(new Vector3(0f, 0.09f, 0f)), bevel: 0.04f)
            .Box(new Vector3(0.385f * bulk, 0.05f, 0.255f * bulk), kit.Trim, new Placement(new Vector3(0f, 0.02f, 0f))));
        // The number is painted into this mesh, so only the chest key carries it. The box starts
        // 0.05 below its bone, inside the top of the waist piece on Skater proportions, which
        // keeps the torso closed when the spine bends.
        FigureParts.Attach(s[BoneNames.Spine1], "JerseyChest", $"chest/{key}/{number}", b =>
        {
            float depth = 0.29f * bulk;
            b.Box(new Vector3(0.48f * bulk, 0.28f, depth), kit.Jersey, new Placement(new Vector3(0f, 0.09f, 0f)), bevel: 0.06f);
            b.Box(new Vector3(0.485f * bulk, 0.045f, depth + 0.005f), kit.Trim, new Placement(new Vector3(0f, 0.02f, 0f)));
            // The figure faces +z, so negative z puts the number on its back. At bulk 1 the
            // jersey's back lies at -0.145 and the trim's at -0.1475; the number at -0.151 clears
            // both.
            JerseyNumber.Add(b, number, new Vector3(0f, 0.13f, -depth / 2f - 0.006f), 0.14f, -1f, kit.Trim);
            return b;
        });
        FigureParts.Attach(s[BoneNames.Neck], "Neck", "neck", b => b
            .Cylinder(0.056f, 0.15f, Round, GearColors.Skin, new Placement(new Vector3(0f, 0.055f, 0f))));
    }

    public static void Sleeves(FigureSkeleton s, TeamKit kit, float bulk = 1f)
    {
        foreach (var (upper, fore) in Arms)
        {
            // One key serves both arms: the shapes are centred on x = 0, so left and right need no
            // mirrored mesh.
            FigureParts.Attach(s[upper], "Sleeve", $"sleeve/{kit.Name}/{bulk:0.00}", b => b
                .Capsule(0.068f * bulk, 0.34f, Round, 2, kit.Jersey, new Placement(new Vector3(0f, -0.14f, 0f)))
                .Cylinder(0.071f * bulk, 0.05f, Round, kit.Trim, new Placement(new Vector3(0f, -0.20f, 0f))));
            FigureParts.Attach(s[fore], "Forearm", $"forearm/{kit.Name}/{bulk:0.00}", b => b
                .Capsule(0.058f * bulk, 0.28f, Round, 2, kit.Jersey, new Placement(new Vector3(0f, -0.12f, 0f))));
        }
    }

    /// <summary>Padded hockey gloves with long cuffs.</summary>
    public static void Gloves(FigureSkeleton s, TeamKit kit)
    {
        // The cuff hangs on the forearm, not the hand, so it stays in line with the arm when the
        // wrist turns. It spans -0.16 to -0.28, across the wrist at -0.27 on a Skater.
        foreach (string fore in new[] { BoneNames.LForearm, BoneNames.RForearm })
            FigureParts.Attach(s[fore], "GloveCuff", $"cuff/{kit.Name}", b => b
                .Frustum(0.062f, 0.07f, 0.12f, Round, kit.Gloves, new Placement(new Vector3(0f, -0.22f, 0f))));
        foreach (string hand in new[] { BoneNames.LHand, BoneNames.RHand })
            FigureParts.Attach(s[hand], "Glove", $"glove/{kit.Name}", b => b
                .Box(new Vector3(0.095f, 0.13f, 0.11f), kit.Gloves, new Placement(new Vector3(0f, -0.06f, 0.01f)), bevel: 0.025f)
                .Box(new Vector3(0.1f, 0.03f, 0.115f), kit.Trim, new Placement(new Vector3(0f, 0.0f, 0.01f))));
    }

    /// <summary>Bare fists for a fight: the gloves are off.</summary>
    public static void Fists(FigureSkeleton s)
    {
        foreach (string hand in new[] { BoneNames.LHand, BoneNames.RHand })
            FigureParts.Attach(s[hand], "Fist", "fist", b => b
                .Box(new Vector3(0.08f, 0.1f, 0.09f), GearColors.Skin, new Placement(new Vector3(0f, -0.05f, 0.005f)), bevel: 0.025f));
    }

    public static void Legs(FigureSkeleton s, TeamKit kit, float bulk = 1f)
    {
        // On Skater proportions the knee is 0.44 below the hip. The pants leg ends at -0.38 and
        // the sock starts 0.10 above the knee, at -0.34, which leaves an overlap of 0.04.
        foreach (var (thigh, calf, foot) in LegBones)
        {
            // The pants reach just above the knee and the sock (over the shin guard) runs up under their cuff,
            // so the leg reads as one piece however the knee bends.
            FigureParts.Attach(s[thigh], "PantsLeg", $"pantsleg/{kit.Name}/{bulk:0.00}", b => b
                .Frustum(0.082f * bulk, 0.1f * bulk, 0.42f, Round, kit.Pants, new Placement(new Vector3(0f, -0.17f, 0f)))
                .Cylinder(0.084f * bulk, 0.03f, Round, kit.Trim, new Placement(new Vector3(0f, -0.36f, 0f))));
            // Sock sizes ignore bulk, so the key leaves it out; scaling them would mean adding
            // bulk to the key too.
            FigureParts.Attach(s[calf], "Sock", $"sock/{kit.Name}", b => b
                .Frustum(0.05f, 0.077f, 0.50f, Round, kit.Socks, new Placement(new Vector3(0f, -0.15f, 0f)))
                .Box(new Vector3(0.105f, 0.13f, 0.06f), kit.Socks, new Placement(new Vector3(0f, -0.02f, 0.04f)), bevel: 0.025f)
                .Cylinder(0.066f, 0.05f, Round, kit.Trim, new Placement(new Vector3(0f, -0.17f, 0f))));
            Skate(s[foot]);
        }
    }

    /// <summary>Boot, blade holder and steel: the blade's edge rests on the ice in the rest pose.</summary>
    public static void Skate(Sleetfold.Engine.Scenes.GameObject foot)
    {
        // The parts overlap downward so that no gap shows: the holder rises 0.01 into the boot,
        // and the steel rises into the holder.
        FigureParts.Attach(foot, "Skate", "skate", b => b
            .Box(new Vector3(0.1f, 0.13f, 0.27f), GearColors.SkateBoot, new Placement(new Vector3(0f, -0.025f, 0.045f)), bevel: 0.025f)
            .Box(new Vector3(0.035f, 0.04f, 0.27f), GearColors.BladeHolder, new Placement(new Vector3(0f, -0.1f, 0.045f)))
            .Box(new Vector3(0.008f, 0.025f, 0.31f), GearColors.Blade, new Placement(new Vector3(0f, -0.118f, 0.045f)), bevel: 0.004f),
            FigureMaterials.Gloss);
    }

    /// <summary>Player's helmet with a see-through visor.</summary>
    public static void Helmet(FigureSkeleton s, TeamKit kit)
    {
        // Adds the face as its own piece, since it keeps the same mesh for every kit while the
        // shell changes with kit.Helmet.
        Face(s);
        FigureParts.Attach(s[BoneNames.Head], "Helmet", $"helmet/{kit.Name}", b => b
            .Sphere(0.13f, 10, 6, kit.Helmet, new Placement(new Vector3(0f, 0.125f, -0.012f), Vector3.Zero, new Vector3(1f, 0.82f, 1.08f)))
            .Box(new Vector3(0.265f, 0.035f, 0.26f), kit.Helmet, new Placement(new Vector3(0f, 0.09f, -0.01f)), bevel: 0.01f)
            .Box(new Vector3(0.05f, 0.09f, 0.08f), kit.Helmet, new Placement(new Vector3(-0.12f, 0.06f, 0f)))
            .Box(new Vector3(0.05f, 0.09f, 0.08f), kit.Helmet, new Placement(new Vector3(0.12f, 0.06f, 0f))),
            FigureMaterials.Gloss);
        // The visor is separate from the shell because it needs the transparent material. Its side
        // panes are yawed 40 degrees in opposite directions and their inner ends reach past the
        // middle pane's edges at ±0.08, so three flat boxes wrap the face.
        FigureParts.Attach(s[BoneNames.Head], "Visor", "visor", b => b
            .Box(new Vector3(0.16f, 0.07f, 0.008f), GearColors.Visor, new Placement(new Vector3(0f, 0.095f, 0.128f), new Vector3(-8f, 0f, 0f)))
            .Box(new Vector3(0.07f, 0.07f, 0.008f), GearColors.Visor, new Placement(new Vector3(-0.1f, 0.095f, 0.105f), new Vector3(-8f, -40f, 0f)))
            .Box(new Vector3(0.07f, 0.07f, 0.008f), GearColors.Visor, new Placement(new Vector3(0.1f, 0.095f, 0.105f), new Vector3(-8f, 40f, 0f))),
            FigureMaterials.Visor);
    }

    /// <summary>A bare head with hair, for the fight.</summary>
    public static void BareHead(FigureSkeleton s)
    {
        Face(s);
        // The hair is wider than the face but set back: its front ends near z 0.104, behind the
        // face's 0.115, so the features stay uncovered.
        FigureParts.Attach(s[BoneNames.Head], "Hair", "hair", b => b
            .Sphere(0.118f, 10, 6, GearColors.Hair, new Placement(new Vector3(0f, 0.13f, -0.02f), Vector3.Zero, new Vector3(1f, 0.75f, 1.05f))));
    }

    /// <summary>
    /// Helmet and BareHead both call this, so using both on one figure would ask for two faces. The
    /// nose reaches z 0.125, 0.01 beyond the head, in slightly darker skin so it stands out.
    /// </summary>
    private static void Face(FigureSkeleton s)
    {
        FigureParts.Attach(s[BoneNames.Head], "Face", "face", b => b
            .Sphere(0.11f, 10, 6, GearColors.Skin, new Placement(new Vector3(0f, 0.1f, 0.005f), Vector3.Zero, new Vector3(0.92f, 1.08f, 1f)))
            .Box(new Vector3(0.07f, 0.018f, 0.02f), GearColors.Hair, new Placement(new Vector3(0f, 0.14f, 0.1f)))
            .Box(new Vector3(0.025f, 0.045f, 0.03f), GearColors.Skin.Scaled(0.93f), new Placement(new Vector3(0f, 0.09f, 0.11f))));
    }

    private static readonly (string Upper, string Fore)[] Arms =
        [(BoneNames.LUpperArm, BoneNames.LForearm), (BoneNames.RUpperArm, BoneNames.RForearm)];

    /// <summary>
    /// Each row runs from hip to foot on one side, and Legs unpacks it by position, so the order
    /// within a row matters.
    /// </summary>
    private static readonly (string Thigh, string Calf, string Foot)[] LegBones =
        [(BoneNames.LThigh, BoneNames.LCalf, BoneNames.LFoot), (BoneNames.RThigh, BoneNames.RCalf, BoneNames.RFoot)];
}
