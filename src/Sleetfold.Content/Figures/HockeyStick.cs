using System.Numerics;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>
/// Stick meshes. The origin is the lower hand's grip; the shaft runs up local +y to the butt end
/// and down to the heel, and the blade points +z from the heel.
/// </summary>
public static class HockeyStick
{
    /// <summary>Local point of the upper hand's grip near the butt end.</summary>
    public static readonly Vector3 TopGrip = new(0f, 0.5f, 0f);

    /// <summary>Local point at the middle of the blade, on the ice when the stick is laid flat.</summary>
    public const float HeelDrop = 0.95f;

    public static Mesh PlayerMesh() => SharedAssets.Mesh("figure/stick", () => Build("stick", 0.3f, 0.075f, 0.56f, 0.6f));

    /// <summary>A goaltender's stick: wider blade, the paddle, and a short shaft above the blocker hand, which holds it at the paddle's top.</summary>
    public static Mesh GoalieMesh() => SharedAssets.Mesh("figure/goalie_stick", () => Build("goalie_stick", 0.38f, 0.09f, 0.62f, 0.2f));

    /// <summary>Makes a stick object with its renderer under <paramref name="parent"/>.</summary>
    public static GameObject Create(GameObject parent, string name, Mesh mesh, Vector3 localPosition, Vector3 localEuler)
    {
        GameObject stick = parent.CreateChild(name, localPosition);
        stick.Transform.LocalEulerAngles = localEuler;
        MeshRenderer r = stick.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = FigureMaterials.Gloss;
        return stick;
    }

    private static Mesh Build(string name, float bladeLength, float bladeHeight, float paddleLength, float top)
    {
        var b = new MeshBuilder(name) { Shading = Shading.Flat };
        float heel = -HeelDrop;
        b.Box(new Vector3(0.032f, top - heel, 0.022f), GearColors.StickShaft, new Placement(new Vector3(0f, (top + heel) / 2f, 0f)), bevel: 0.004f);
        b.Box(new Vector3(0.036f, 0.12f, 0.026f), GearColors.StickTape, new Placement(new Vector3(0f, top - 0.06f, 0f)));
        // The maker's graphic down the lower shaft, with a band of the trim above it: a plain dark shaft seen
        // end-on from above reads as a pole, a printed one as a stick.
        b.Box(new Vector3(0.034f, 0.34f, 0.024f), GearColors.StickGraphic, new Placement(new Vector3(0f, heel + 0.36f, 0f)));
        b.Box(new Vector3(0.035f, 0.03f, 0.025f), GearColors.StickBand, new Placement(new Vector3(0f, heel + 0.545f, 0f)));
        // A goalie paddle widens the lower shaft.
        if (paddleLength > 0.6f)
            b.Box(new Vector3(0.02f, paddleLength, 0.07f), GearColors.StickShaft, new Placement(new Vector3(0f, heel + paddleLength / 2f, 0.02f)));
        b.Box(new Vector3(0.016f, bladeHeight, bladeLength), GearColors.StickShaft,
            new Placement(new Vector3(0f, heel - bladeHeight / 2f + 0.01f, bladeLength / 2f - 0.02f)), bevel: 0.004f);
        // The tape wraps the blade and stands a little proud of its top edge, so it shows from above too.
        b.Box(new Vector3(0.02f, bladeHeight * 0.85f, bladeLength * 0.7f), GearColors.StickTape,
            new Placement(new Vector3(0f, heel - bladeHeight / 2f + 0.013f, bladeLength * 0.5f)));
        return b.Build();
    }
}
