/*
 * Lines up six figures along x, 1.5 apart from -3.75 to 3.75, before a fixed camera with a sun and
 * a sheet of ice. Build only wires the scene; the motion comes later from components. A
 * FigureShowcaseCycler fires triggers on the four figures in the middle, while ShowcaseBool
 * switches on the first skater's run parameter once. The last figure gets neither and shows what
 * its controller does unprompted.
 */
using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dev.Figures;

/// <summary>Development scene: every figure in a row on the ice, each playing through its clips.</summary>
public static class FigureShowcaseScene
{
    public const string Name = "dev_figures";

    public static void Build(Scene scene)
    {
        GameObject camera = scene.CreateObject(SharedNames.Camera, new Vector3(0f, 1.5f, 6.2f));
        camera.Transform.LookAt(new Vector3(0f, 0.95f, 0f));
        camera.AddComponent(new Camera { FieldOfView = 50f });
        GameObject sun = scene.CreateObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, 150f, 0f);
        sun.AddComponent(new DirectionalLight { Intensity = 1.1f });

        GameObject ice = scene.CreateObject("Ice");
        MeshRenderer r = ice.AddComponent<MeshRenderer>();
        r.Mesh = SharedAssets.Mesh("dev/ice", () => new MeshBuilder("dev_ice").Plane(16f, 8f, Color.FromHex("#B9CCDA")).Build());
        r.Material = new Material("dev_ice", Color.White) { Shininess = 0.5f };

        Quaternion facing = Quaternion.Identity;
        // Equal and opposite yaws for the two fighters, who stand next to each other; the other
        // figures keep the identity rotation.
        Quaternion facingLeft = Rotation.Euler(0f, 20f, 0f);
        Quaternion facingRight = Rotation.Euler(0f, -20f, 0f);

        GameObject glider = SkaterFigure.Build(scene, "dev_skater_home", new Vector3(-3.75f, 0f, 0f), TeamKit.Home, 17, rotation: facing);
        // Sits on an object of its own and reaches the skater through Target, so the figure itself
        // carries no extra component.
        scene.CreateObject("dev_runner").AddComponent(new ShowcaseBool { Target = glider, Parameter = SkaterAnimation.Run });

        GameObject shooter = SkaterFigure.Build(scene, "dev_shooter_away", new Vector3(-2.25f, 0f, 0f), TeamKit.Away, 9,
            controller: SkaterAnimation.CreateShooter(), stickName: "dev_stick_shooter", rotation: facing);
        // With a single trigger the cycler's index wraps straight back to 0, so the same shot
        // repeats every 2.2 seconds. The first comes on the first update, as the countdown starts
        // at zero.
        shooter.AddComponent(new FigureShowcaseCycler { Triggers = [SkaterAnimation.Shoot], Interval = 2.2f });

        GameObject goalie = GoaltenderFigure.Build(scene, "dev_goalie_home", new Vector3(-0.75f, 0f, 0f), TeamKit.Home, rotation: facing);
        // Four triggers at 1.8 seconds each make a round of 7.2 seconds. The interval is fixed and
        // does not follow clip lengths, so a longer clip needs a longer interval to be seen whole.
        goalie.AddComponent(new FigureShowcaseCycler
        {
            Triggers = [GoaltenderAnimation.Butterfly, GoaltenderAnimation.MidairLeftSave, GoaltenderAnimation.DownLeftSave, GoaltenderAnimation.RightSave],
            Interval = 1.8f,
        });

        GameObject fighterHome = FighterFigure.Build(scene, "dev_fighter_home", new Vector3(0.75f, 0f, 0f), TeamKit.Home, rotation: facingLeft);
        fighterHome.AddComponent(new FigureShowcaseCycler { Triggers = FighterAnimation.Punches, Interval = 1f });

        GameObject fighterAway = FighterFigure.Build(scene, "dev_fighter_away", new Vector3(2.25f, 0f, 0f), TeamKit.Away, 22, rotation: facingRight);
        // The hits are spread into a new array ahead of the dodges, and Death comes last; the next
        // trigger after it is the first hit again, so the controller has to be able to leave the
        // death state for the loop to go on.
        fighterAway.AddComponent(new FigureShowcaseCycler
        {
            Triggers = [.. FighterAnimation.Hits, FighterAnimation.DodgeBack, FighterAnimation.DodgeDown, FighterAnimation.Death],
            Interval = 1.2f,
        });

        // No cycler here: the Win argument goes to the controller when it is created, and nothing
        // in this scene fires a trigger on the figure.
        GameObject winner = SkaterFigure.Build(scene, "dev_winner", new Vector3(3.75f, 0f, 0f), TeamKit.Away, 11,
            controller: SkaterAnimation.CreateSkater(SkaterAnimation.Win), stickName: "dev_stick_winner", rotation: facing);
    }

    /// <summary>Holds a bool parameter of a figure on from the first frame.</summary>
    private sealed class ShowcaseBool : Component
    {
        public GameObject? Target { get; set; }
        public string Parameter { get; set; } = "";

        /// <summary>
        /// Set once and not repeated each frame, so the value holds only while nothing else changes
        /// it. Without a target or an Animator the call does nothing.
        /// </summary>
        protected override void Start() => Target?.GetComponent<Animator>()?.SetBool(Parameter, true);
    }
}
