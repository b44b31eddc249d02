/*
 * Builds one HUD test scene out of three parts: a stretch of rink made of boxes, the HUD itself,
 * and a DevAimingArrow that plays the shooter's role. Register ties five scene names to three
 * public builders, which differ only in the flags they pass to the private Build. That method lets
 * the scene's name choose the layout and then binds the buttons the layout offers. Dribbling
 * layouts get no arrow, so their shooting buttons, if there are any, stay unbound.
 */
using System.Numerics;
using Sleetfold.Content.Hud;
using R = Sleetfold.Content.Arena.RinkDimensions;
using Sleetfold.Content.Scenes.Dev.Backend;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dev.Hud;

/// <summary>
/// Bare development scenes for the HUD, one per layout, until the game scenes exist: a rink backdrop,
/// SharedNames.Camera with the game music and the advert component, and the HUD of the layout the scene's name chooses, with its buttons
/// bound the way the game scenes will bind them.
/// </summary>
public static class DevHudScene
{
    public const string Dribbling = "dev_hud_dribling";
    public const string Shooting = "dev_hud_shoot";
    public const string ShootingPower = "dev_hud_shoot_power";
    public const string Shootout = "dev_hud_bullit";
    public const string ShootoutGoal = "dev_hud_bullit_goal";

    public static void Register(SceneCatalogue catalogue)
    {
        // Three names share the same builder and still come out different, because Build reads
        // scene.Name when it runs.
        catalogue.Add(Dribbling, Build);
        catalogue.Add(Shooting, Build);
        catalogue.Add(ShootingPower, BuildWithPowerGauge);
        catalogue.Add(Shootout, Build);
        catalogue.Add(ShootoutGoal, BuildWithSaveButtons);
    }

    /// <summary>The scene for whatever name it is registered under; the name picks the layout.</summary>
    public static void Build(Scene scene) => Build(scene, powerGauge: false, saveButtons: false);

    public static void BuildWithPowerGauge(Scene scene) => Build(scene, powerGauge: true, saveButtons: false);

    public static void BuildWithSaveButtons(Scene scene) => Build(scene, powerGauge: false, saveButtons: true);

    /// <summary>
    /// The flags add to the layout and do not select it: powerGauge reaches only the arrow,
    /// saveButtons only the HUD options. A new scene name therefore has to suit HudLayout.For as
    /// well as the builder it is registered with.
    /// </summary>
    private static void Build(Scene scene, bool powerGauge, bool saveButtons)
    {
        BuildBackdrop(scene);
        HudLayout layout = HudLayout.For(scene.Name);
        DevAimingArrow? arrow = null;
        // The arrow's Awake looks up the UIControl, which HudBuilder makes only further down, so
        // this order relies on Awake not running before the HUD exists.
        if (!layout.Dribbling)
            arrow = scene.CreateObject(HudNames.Arrow).AddComponent(new DevAimingArrow { WithPowerGauge = powerGauge });

        HudContent hud = HudBuilder.Build(scene, layout, new HudOptions { SaveButtons = saveButtons });
        UIControl ui = hud.Control;
        // Continue is used without a null check, so each layout must provide it; the buttons
        // reached through ?. may be missing from a layout, and are then skipped.
        hud.Continue.OnClick.AddPersistent(ui.tryAgainGoal);
        hud.NextLevel?.OnClick.AddPersistent(ui.nextLevel);
        hud.NextRound?.OnClick.AddPersistent(ui.changeScene);
        if (arrow is not null)
        {
            // Both buttons lead to the same press. ShootPress remembers the first one it accepts,
            // so a second press on either has no further effect.
            hud.Shoot?.OnClick.AddPersistent(arrow.ShootPress);
            hud.PowerAddForce?.OnClick.AddPersistent(arrow.ShootPress);
        }
    }

    private static void BuildBackdrop(Scene scene)
    {
        // Here the rink runs along z, with the camera behind the centre line at z = -7 looking
        // towards the goal. The rink's own X dimensions, such as BlueLineX and GoalLineX, are
        // therefore used as z below.
        GameObject camera = scene.CreateObject(SharedNames.Camera, new Vector3(0f, 4.5f, -7f));
        camera.Transform.LookAt(new Vector3(0f, 0f, 9f));
        camera.AddComponent(new Camera { FieldOfView = 55f, ClearColor = new Color(0.62f, 0.74f, 0.86f), FogStart = 14f, FogEnd = 45f });
        // The music starts playing at volume 0, so it is silent until something raises the volume.
        camera.AddComponent(new AudioSource { Clip = SoundBank.GameMusic, Loop = true, PlayOnAwake = true, Volume = 0f });
        camera.AddComponent<ShowAd>();

        GameObject light = scene.CreateObject("Light");
        light.Transform.LocalRotation = Rotation.Euler(55f, -25f, 0f);
        light.AddComponent(new DirectionalLight { Color = new Color(1f, 0.98f, 0.94f), Intensity = 0.85f, Ambient = new Color(0.4f, 0.44f, 0.52f) });

        // A stretch of the rink in its own sizes: the ice from the red line to past the goal line, one goal.
        const float w = 2f * R.HalfWidth, from = -12f, length = R.HalfLength - from;
        var ice = new Material("dev_ice", new Color(0.8f, 0.88f, 0.96f)) { Shininess = 0.6f };
        // The ice reaches from z = -12 to HalfLength, so its centre is from + length / 2: were
        // HalfLength 30, the length would be 42 and the centre 9. Half its 0.2 thickness below
        // zero puts the surface at y = 0, which everything else stands on.
        Add(scene, "Ice", DevMeshes.Box("dev_ice", new Vector3(w, 0.2f, length)), ice, new Vector3(0f, -0.1f, from + length / 2f));
        var line = new Material("dev_line", new Color(0.82f, 0.15f, 0.2f));
        // A slab 0.02 thick centred at 0.01 has its top just above the ice; level with it, the two
        // surfaces would flicker against each other.
        Add(scene, "CentreLine", DevMeshes.Box("dev_line", new Vector3(w, 0.02f, R.WideLineWidth)), line, new Vector3(0f, 0.01f, 0f));
        var blue = new Material("dev_blue", new Color(0.15f, 0.35f, 0.8f));
        Add(scene, "BlueLine", DevMeshes.Box("dev_blue", new Vector3(w, 0.02f, R.WideLineWidth)), blue, new Vector3(0f, 0.01f, R.BlueLineX));
        var boards = new Material("dev_boards", new Color(0.96f, 0.96f, 0.98f)) { Shininess = 0.4f };
        float boardY = R.BoardHeight / 2f;
        Add(scene, "BoardsFar", DevMeshes.Box("dev_boards_far", new Vector3(w, R.BoardHeight, R.BoardThickness)), boards, new Vector3(0f, boardY, R.HalfLength));
        Add(scene, "BoardsLeft", DevMeshes.Box("dev_boards_side", new Vector3(R.BoardThickness, R.BoardHeight, length)), boards, new Vector3(-R.HalfWidth, boardY, from + length / 2f));
        Add(scene, "BoardsRight", DevMeshes.Box("dev_boards_side", new Vector3(R.BoardThickness, R.BoardHeight, length)), boards, new Vector3(R.HalfWidth, boardY, from + length / 2f));
        var red = new Material("dev_goal", new Color(0.85f, 0.1f, 0.12f));
        float post = 2f * R.PostRadius, half = R.GoalWidth / 2f;
        Add(scene, "GoalLeftPost", DevMeshes.Box("dev_post", new Vector3(post, R.GoalHeight, post)), red, new Vector3(-half, R.GoalHeight / 2f, R.GoalLineX));
        Add(scene, "GoalRightPost", DevMeshes.Box("dev_post", new Vector3(post, R.GoalHeight, post)), red, new Vector3(half, R.GoalHeight / 2f, R.GoalLineX));
        // Longer than the goal width by one post, so its ends meet the outer faces of the posts,
        // whose centres are at plus and minus half the width. With a width of 1.8 and posts 0.1
        // thick, the bar is 1.9 long and ends at 0.95 on each side.
        Add(scene, "GoalBar", DevMeshes.Box("dev_bar", new Vector3(R.GoalWidth + post, post, post)), red, new Vector3(0f, R.GoalHeight, R.GoalLineX));
    }

    private static void Add(Scene scene, string name, Mesh mesh, Material material, Vector3 position) =>
        scene.CreateObject(name, position).AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
}
