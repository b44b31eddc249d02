using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;

namespace Sleetfold.Content.Frontend;

/// <summary>
/// The orbit screen's start pad "startQuad" (a square marked START lying on centre ice, with a box that
/// takes the taps over the pad and its button) and the big round "button_start" standing on it. The
/// button hangs from "button_mount", turned so that the mount's +z points down: a press travel of
/// (0, 0.005, 0.181) in the mount's axes then sinks the button into the pad.
/// </summary>
public static class StartPadBuilder
{
    public const float PadSize = 10f;

    /// <summary>World metres per unit of the mount's axes.</summary>
    public const float MountScale = 6.5f;

    public static readonly Color PadColor = Color.FromHex("#2F80ED");

    public static GameObject Build(GameObject parent)
    {
        GameObject pad = parent.CreateChild(MenuCamera.StartPadName, new Vector3(0f, 0.02f, 0f));
        // A material of its own: the pad turns green when pressed, the shared ones must not.
        var material = new Material("StartPad", PadColor) { Texture = PadTexture(), Shininess = 0.3f };
        SceneMeshes.AddRenderer(pad, SharedAssets.Mesh("orbit/pad", PadMesh), material);
        var box = pad.AddComponent<BoxCollider>();
        box.Size = new Vector3(PadSize, 2.4f, PadSize);
        box.Center = new Vector3(0f, 1.2f, 0f);
        // Tools tap the pad by name at its button.
        pad.AddComponent<WorldTapTarget>();

        GameObject mount = pad.CreateChild("button_mount", new Vector3(0f, 0.01f, 0f));
        mount.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        mount.Transform.LocalScale = new Vector3(MountScale);
        GameObject button = mount.CreateChild(MenuCamera.StartButtonName);
        button.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        SceneMeshes.AddRenderer(button, SharedAssets.Mesh("orbit/button", ButtonMesh), ArenaMaterials.Gloss);
        return pad;
    }

    private static Mesh PadMesh() => new MeshBuilder("StartPad")
        .Card(PadSize, PadSize, Color.White, new Placement(Vector3.Zero, new Vector3(90f, 0f, 0f)))
        .Build();

    // In the button's own axes: y up from the pad; the cap stands 0.26 high, so a press leaves a rim showing.
    private static Mesh ButtonMesh() => new MeshBuilder("StartButton")
        .Cylinder(0.36f, 0.06f, 40, Color.FromHex("#1B2333"), new Placement(new Vector3(0f, 0.03f, 0f)))
        .Cylinder(0.3f, 0.22f, 40, Color.FromHex("#D7263D"), new Placement(new Vector3(0f, 0.15f, 0f)))
        .Disc(0.24f, 40, Color.FromHex("#F0556A"), new Placement(new Vector3(0f, 0.262f, 0f)))
        .Build();

    private static Texture2D PadTexture() => SharedAssets.Texture("orbit/pad", () =>
    {
        const int n = 256;
        var c = new TextureCanvas(n, n, Color.White);
        c.FillRect(0, 0, n, 10, Color.FromHex("#1B2333"));
        c.FillRect(0, n - 10, n, 10, Color.FromHex("#1B2333"));
        c.FillRect(0, 0, 10, n, Color.FromHex("#1B2333"));
        c.FillRect(n - 10, 0, 10, n, Color.FromHex("#1B2333"));
        c.FillRect(18, 18, n - 36, 4, Color.FromHex("#C9D6EA"));
        c.FillRect(18, n - 22, n - 36, 4, Color.FromHex("#C9D6EA"));
        c.FillRect(18, 18, 4, n - 36, Color.FromHex("#C9D6EA"));
        c.FillRect(n - 22, 18, 4, n - 36, Color.FromHex("#C9D6EA"));
        // Rows run from the top, which lies away from a camera looking along +z: the word sits near it.
        c.TextCentred("START", n / 2, n - 34, 6, Color.FromHex("#14213D"));
        return c.ToTexture("StartPad");
    });
}
