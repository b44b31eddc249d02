/*
 * Adds a goaltender's bulky kit over clothes that FigureDress has already hung on the same
 * skeleton. Dress does it all in one pass, attaching the chest protector, both leg pads, blocker,
 * catcher and mask to their bones. Sizes are fixed, so the keys carry the kit's name but no bulk.
 */
using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Figures;

/// <summary>A goaltender's gear: chest protector, leg pads, blocker, catcher and caged mask.</summary>
public static class GoaltenderGear
{
    public static void Dress(FigureSkeleton s, TeamKit kit)
    {
        // At 0.6 wide it must clear the jersey beneath, which is about 0.54 at the goaltender's
        // bulk of 1.12. The shoulder caps reach x = ±0.36, beyond the body of the protector.
        FigureParts.Attach(s[BoneNames.Spine1], "ChestProtector", $"goalie_chest/{kit.Name}", b => b
            .Box(new Vector3(0.6f, 0.36f, 0.38f), kit.Jersey, new Placement(new Vector3(0f, 0.1f, 0.01f)), bevel: 0.08f)
            .Box(new Vector3(0.61f, 0.05f, 0.385f), kit.Trim, new Placement(new Vector3(0f, 0.01f, 0.01f)))
            .Box(new Vector3(0.22f, 0.1f, 0.3f), kit.Jersey, new Placement(new Vector3(-0.25f, 0.2f, 0f)), bevel: 0.04f)
            .Box(new Vector3(0.22f, 0.1f, 0.3f), kit.Jersey, new Placement(new Vector3(0.25f, 0.2f, 0f)), bevel: 0.04f));

        // The calf bone starts at the knee, so the last box, from 0.04 to 0.20, carries the pad
        // above it and overlaps the main slab's top at 0.08.
        foreach (string calf in new[] { BoneNames.LCalf, BoneNames.RCalf })
            FigureParts.Attach(s[calf], "LegPad", $"goalie_pad/{kit.Name}", b => b
                .Box(new Vector3(0.24f, 0.56f, 0.14f), GearColors.GoaliePad, new Placement(new Vector3(0f, -0.2f, 0.07f)), bevel: 0.04f)
                .Box(new Vector3(0.245f, 0.05f, 0.145f), kit.Jersey, new Placement(new Vector3(0f, -0.05f, 0.07f)))
                .Box(new Vector3(0.245f, 0.05f, 0.145f), kit.Jersey, new Placement(new Vector3(0f, -0.25f, 0.07f)))
                .Box(new Vector3(0.22f, 0.16f, 0.12f), GearColors.GoaliePad, new Placement(new Vector3(0f, 0.12f, 0.09f)), bevel: 0.04f));

        // +x is outward on the right hand: the board starts at 0.05, just where the glove's side
        // ends.
        FigureParts.Attach(s[BoneNames.RHand], "Blocker", $"goalie_blocker/{kit.Name}", b => b
            .Box(new Vector3(0.1f, 0.13f, 0.12f), kit.Gloves, new Placement(new Vector3(0f, -0.06f, 0f)), bevel: 0.025f)
            .Box(new Vector3(0.04f, 0.38f, 0.22f), GearColors.GoaliePad, new Placement(new Vector3(0.07f, -0.07f, 0f)), bevel: 0.015f)
            .Box(new Vector3(0.045f, 0.05f, 0.225f), kit.Jersey, new Placement(new Vector3(0.07f, 0.05f, 0f))));

        // The 90 degree roll lays the cylinder's axis along x, turning it into a disc that faces
        // sideways.
        FigureParts.Attach(s[BoneNames.LHand], "Catcher", $"goalie_catcher/{kit.Name}", b => b
            .Cylinder(0.15f, 0.09f, 10, GearColors.GoaliePad, new Placement(new Vector3(-0.06f, -0.09f, 0.02f), new Vector3(0f, 0f, 90f)))
            .Box(new Vector3(0.06f, 0.2f, 0.06f), kit.Jersey, new Placement(new Vector3(-0.06f, -0.17f, 0.12f)), bevel: 0.02f));

        FigureParts.Attach(s[BoneNames.Head], "Mask", $"goalie_mask/{kit.Name}", b =>
        {
            b.Sphere(0.135f, 10, 7, GearColors.GoaliePad, new Placement(new Vector3(0f, 0.1f, 0f), Vector3.Zero, new Vector3(1f, 1.08f, 1.05f)));
            b.Box(new Vector3(0.05f, 0.2f, 0.2f), kit.Helmet, new Placement(new Vector3(-0.11f, 0.12f, -0.02f)));
            b.Box(new Vector3(0.05f, 0.2f, 0.2f), kit.Helmet, new Placement(new Vector3(0.11f, 0.12f, -0.02f)));
            // The cage: bars across and down the face.
            for (int i = 0; i < 3; i++)
                b.Box(new Vector3(0.2f, 0.008f, 0.008f), GearColors.StickShaft, new Placement(new Vector3(0f, 0.05f + i * 0.045f, 0.142f)));
            // Uprights sit 0.002 further forward than the crossbars, so the front faces do not
            // coincide where they cross.
            for (int i = -1; i <= 1; i++)
                b.Box(new Vector3(0.008f, 0.13f, 0.008f), GearColors.StickShaft, new Placement(new Vector3(i * 0.05f, 0.09f, 0.144f)));
            return b;
        }, FigureMaterials.Gloss);
    }
}
