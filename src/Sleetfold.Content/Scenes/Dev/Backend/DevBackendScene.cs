/*
 * Lays out a fixed test picture, a small 3D world with a screen-space UI over it, in which each
 * object exercises a different drawing feature. Build makes the world and then the UI, and the two
 * halves share nothing but the scene. AddMesh, Widget and AddText each create one object together
 * with its components. Once the scene is built, the code here runs again only when the button is
 * clicked: its handler counts the click and rewrites the label.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dev.Backend;

/// <summary>
/// "dev_backend": a development scene that shows every drawing path of the desktop backend: lit,
/// shiny, vertex-coloured, transparent and double-sided meshes, fog and the camera's veil, and the UI
/// shapes, texts and a button.
/// </summary>
public static class DevBackendScene
{
    public const string Name = "dev_backend";

    public static void Build(Scene scene)
    {
        BuildWorld(scene);
        BuildUi(scene);
    }

    private static void BuildWorld(Scene scene)
    {
        GameObject camera = scene.CreateObject(SharedNames.Camera, new Vector3(0f, 3.2f, -7f));
        // LookAt depends on where the camera stands, so the position is set first. From 3.2 up and
        // 7 back to a point 0.6 up, the view tilts down by about 20 degrees.
        camera.Transform.LookAt(new Vector3(0f, 0.6f, 0f));
        // A warm veil at the bottom of the view, fading out toward the top: the camera's veil path.
        camera.AddComponent(new Camera
        {
            FieldOfView = 50f, ClearColor = new Color(0.55f, 0.68f, 0.82f), FogStart = 8f, FogEnd = 30f,
            VeilBottom = new Color(1f, 0.42f, 0f, 0.35f), VeilTop = new Color(1f, 0.42f, 0f, 0f),
        });

        GameObject light = scene.CreateObject("Light");
        light.Transform.LocalRotation = Rotation.Euler(50f, -30f, 0f);
        light.AddComponent(new DirectionalLight { Color = new Color(1f, 0.97f, 0.9f), Intensity = 0.9f, Ambient = new Color(0.32f, 0.36f, 0.45f) });

        var ice = new Material("ice", new Color(0.86f, 0.92f, 0.98f)) { Shininess = 0.7f };
        // The centre is half the 0.2 thickness below zero, which puts the top of the ice at y = 0.
        // Its far edge is at z = 19, 26 ahead of the camera, so the floor runs through most of the
        // fog range of 8 to 30.
        AddMesh(scene, "Floor", DevMeshes.Box("floor", new Vector3(30f, 0.2f, 30f)), ice, new Vector3(0f, -0.1f, 4f));

        var rubber = new Material("puck", new Color(0.12f, 0.12f, 0.14f)) { Shininess = 0.3f };
        AddMesh(scene, "puck", DevMeshes.Cylinder("puck", 0.45f, 0.18f, 32, Color.White, new Color(0.8f, 0.8f, 0.85f)), rubber,
            new Vector3(-1.8f, 0.09f, 0f));

        Color[] faces =
        [
            new(0.9f, 0.25f, 0.2f), new(0.2f, 0.7f, 0.3f), new(0.95f, 0.85f, 0.2f),
            new(0.3f, 0.3f, 0.3f), new(0.2f, 0.45f, 0.9f), new(0.85f, 0.4f, 0.85f),
        ];
        // The corners of a unit cube are 0.87 from its centre, so at height 0.9 it clears the
        // floor however it is turned.
        GameObject cube = AddMesh(scene, "Cube", DevMeshes.Box("cube", Vector3.One, faces), new Material("cube", Color.White) { Shininess = 0.4f },
            new Vector3(1.6f, 0.9f, 0.5f));
        cube.AddComponent(new DevSpinner());

        // The pane stands at z = 2.5, behind the puck and the cube as the camera sees them, so it
        // blends over the floor and the background.
        var glass = new Material("glass", new Color(0.4f, 0.7f, 1f, 0.35f)) { Transparent = true, DoubleSided = true, Shininess = 0.8f };
        AddMesh(scene, "Glass", DevMeshes.Box("glass", new Vector3(3f, 1.2f, 0.05f)), glass, new Vector3(0f, 0.6f, 2.5f));
    }

    /// <summary>
    /// Returns the object so that a caller can add more to it, as the cube does with its spinner.
    /// </summary>
    private static GameObject AddMesh(Scene scene, string name, Mesh mesh, Material material, Vector3 position)
    {
        GameObject go = scene.CreateObject(name, position);
        go.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
        return go;
    }

    private static void BuildUi(Scene scene)
    {
        // The size is read once, here; positions measured from the right or top edge are worked
        // out from it and not updated later.
        float w = scene.ScreenWidth, h = scene.ScreenHeight;

        // Pivot (0, 1) is the top-left corner, so the panel hangs 30 px in from the left and top
        // edges. Its texts are placed from that corner: x = 210 is half its width, and negative y
        // goes down.
        GameObject panel = Widget(scene, "Panel", new Vector2(30f, h - 30f), new Vector2(420f, 300f), new Vector2(0f, 1f));
        panel.AddComponent(new UIImage
        {
            Shape = ImageShape.RoundedRectangle,
            CornerRadius = 24f,
            Color = new Color(0.08f, 0.12f, 0.25f, 0.85f),
            TopColor = new Color(0.2f, 0.3f, 0.55f, 0.85f),
            OutlineWidth = 4f,
            OutlineColor = new Color(1f, 1f, 1f, 0.9f),
        });

        AddText(panel, "TextRegular", new Vector2(210f, -50f), "Regular 30 px", 30f, FontWeight.Regular, TextAlign.Left);
        AddText(panel, "TextBold", new Vector2(210f, -100f), "Bold, centred", 36f, FontWeight.Bold, TextAlign.Center);
        AddText(panel, "TextBlack", new Vector2(210f, -160f), "BLACK 48", 48f, FontWeight.Black, TextAlign.Right, 3f);
        AddText(panel, "TextLines", new Vector2(210f, -240f), "Two lines of\nsmall text", 22f, FontWeight.Regular, TextAlign.Center);

        GameObject bar = Widget(scene, "ProgressBar", new Vector2(w * 0.5f, 40f), new Vector2(500f, 28f));
        // A corner radius of half the height, 14 of 28, makes the ends full half circles; the
        // button does the same with 40 of 80.
        bar.AddComponent(new UIImage { Shape = ImageShape.RoundedRectangle, CornerRadius = 14f, Color = new Color(0.95f, 0.55f, 0.1f), FillAmount = 0.65f });

        GameObject badge = Widget(scene, "Badge", new Vector2(w - 110f, h - 110f), new Vector2(140f, 140f));
        badge.Transform.LocalRotation = Rotation.Euler(0f, 0f, 15f);
        badge.AddComponent(new UIImage { Shape = ImageShape.Ellipse, Color = new Color(0.85f, 0.1f, 0.2f), OutlineWidth = 6f, OutlineColor = Color.White });
        // As a child of the badge, the text takes on its 15 degree tilt.
        AddText(badge, "BadgeText", Vector2.Zero, "+50", 44f, FontWeight.Black, TextAlign.Center, 2f);

        GameObject label = Widget(scene, "ClickLabel", new Vector2(w - 200f, 180f), new Vector2(360f, 50f));
        UIText labelText = label.AddComponent(new UIText { Text = "Not clicked", FontSize = 34f, Weight = FontWeight.Bold, ShadowOffset = 2f });

        GameObject button = Widget(scene, "DevButton", new Vector2(w - 200f, 100f), new Vector2(300f, 80f));
        button.AddComponent(new UIImage { Shape = ImageShape.RoundedRectangle, CornerRadius = 40f, Color = new Color(0.1f, 0.6f, 0.3f), TopColor = new Color(0.3f, 0.85f, 0.45f) });
        // The handler captures this local, so the count lasts as long as the handler does and each
        // Build starts again from 0. The increment comes before the formatting, so the first click
        // shows 1.
        int clicks = 0;
        button.AddComponent(new UIButton()).OnClick.AddPersistent(() => labelText.Text = $"Clicked {++clicks}×");
        AddText(button, "DevButtonText", Vector2.Zero, "PRESS", 36f, FontWeight.Black, TextAlign.Center);
    }

    /// <summary>
    /// Without a pivot the position is the widget's centre. The parameter is nullable because a
    /// Vector2 of halves is not a constant and can't be a default value.
    /// </summary>
    private static GameObject Widget(Scene scene, string name, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        GameObject go = scene.CreateObject(name, new Vector3(position, 0f));
        go.AddComponent(new UIRect { Size = size, Pivot = pivot ?? new Vector2(0.5f, 0.5f) });
        return go;
    }

    private static void AddText(GameObject parent, string name, Vector2 localPosition, string text, float size, FontWeight weight,
        TextAlign align, float shadow = 0f)
    {
        GameObject go = parent.CreateChild(name, new Vector3(localPosition, 0f));
        go.AddComponent(new UIRect { Size = new Vector2(380f, size * 1.3f) });
        go.AddComponent(new UIText { Text = text, FontSize = size, Weight = weight, Align = align, ShadowOffset = shadow });
    }
}
