/*
 * Sets up the full rink with a swaying broadcast camera, five figures and six physical pucks.
 * Build goes from the arena to the goal to the things that depend on it, since the colliders and
 * the launcher both need the goal object that the arena supplies. Each figure passes through Show,
 * which adds a ClipReel to step through its states and a label tied to that reel. Pucks prepares
 * bodies and effects and hands them to one PuckLauncher.
 */
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Dev.Arena;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;
using Fx = Sleetfold.Content.Effects.SceneEffects;

namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>
/// "dev_showcase": every figure on the real rink in front of "Goal2", each running through all the clips of its
/// controller under a label, while volleys of pucks fly from the slot into the goal.
/// </summary>
public static class DevShowcaseScene
{
    public const string Name = "dev_showcase";
    public const string IceColliderName = "IceCollider";
    /// <summary>
    /// Sets the number of pucks, and with it the number of sprays and shadows; the spawn bursts
    /// have a count of their own.
    /// </summary>
    public const int PuckCount = 6;

    /// <summary>Where the volleys start: the slot in front of "Goal2".</summary>
    public static readonly Vector3 Slot = new(RinkDimensions.GoalLineX - 6.3f, 0f, 0f);

    /// <summary>
    /// Low friction lets a puck keep sliding across the ice instead of stopping short of the goal.
    /// </summary>
    private static readonly PhysicsMaterial IceSurface = new() { Friction = 0.04f, Bounciness = 0.35f };
    private static readonly PhysicsMaterial PuckRubber = new() { Friction = 0.1f, Bounciness = 0.4f };

    public static void Build(Scene scene)
    {
        ArenaBuilder.BuildFullRink(scene);
        // One unit thick and centred at -0.5, so its top face lies at y = 0. The rink runs along x
        // here, hence HalfLength in the x size.
        GameObject ice = scene.CreateObject(IceColliderName, new Vector3(0f, -0.5f, 0f));
        ice.AddComponent(new BoxCollider { Size = new Vector3(2f * RinkDimensions.HalfLength, 1f, 2f * RinkDimensions.HalfWidth), Material = IceSurface });
        // Finds the goal by name, which works only after BuildFullRink; the ! asserts that it is
        // there.
        GameObject goal = scene.Find(SharedNames.Goal)!;
        GoalColliders.Add(goal);

        GameObject camera = scene.CreateObject(SharedNames.Camera);
        camera.AddComponent(CameraHabits.Broadcast());
        // The camera object needs no position, as the drift sets it on start and after every
        // frame. With the default period of 30 seconds the sway peaks at 7.5: the camera is then
        // at x = 23.5 and, moving only 0.3 as far, its aim at 22.96.
        camera.AddComponent(new BroadcastDrift { Position = new Vector3(22.3f, 3.1f, -8.4f), LookAt = new Vector3(22.6f, 0.55f, 2.6f), Sway = 1.2f });
        camera.AddComponent(new FrameTimeProbe());

        Figures(scene);
        Pucks(scene, goal);
    }

    private static void Figures(Scene scene)
    {
        Quaternion Facing(float yaw) => Rotation.Euler(0f, yaw, 0f);
        Show(scene, SkaterFigure.Build(scene, "showcase_skater_home", new Vector3(16.2f, 0f, 3.0f), TeamKit.Home, 17,
            stickName: "showcase_stick_home", rotation: Facing(200f)), ShowcaseReels.Skater, 0f);
        // Plays the same reel as the home skater, but its first clip is held 1.1 seconds longer,
        // which keeps it that far behind for the rest of the loop.
        Show(scene, SkaterFigure.Build(scene, "showcase_skater_away", new Vector3(18.2f, 0f, 3.3f), TeamKit.Away, 9,
            stickName: "showcase_stick_away", rotation: Facing(190f)), ShowcaseReels.Skater, 1.1f);
        // The shooter's controller runs the skater reel too, so a state added to that reel has to
        // exist in both controllers.
        Show(scene, SkaterFigure.Build(scene, "showcase_shooter", new Vector3(20.2f, 0f, 3.4f), TeamKit.Away, 22,
            controller: SkaterAnimation.CreateShooter(), stickName: "showcase_stick_shooter", rotation: Facing(180f)), ShowcaseReels.Skater, 0.5f);
        Show(scene, FighterFigure.Build(scene, "showcase_fighter", new Vector3(22.2f, 0f, 3.3f), TeamKit.Away, 4,
            rotation: Facing(172f)), ShowcaseReels.Fighter, 0.2f);
        Show(scene, GoaltenderFigure.Build(scene, "showcase_goaltender", new Vector3(24.5f, 0f, 2.6f), TeamKit.Home, 30,
            stickName: "showcase_goalie_stick", rotation: Facing(150f)), ShowcaseReels.Goaltender, 0.8f);
    }

    private static void Show(Scene scene, GameObject figure, ClipReelStep[] steps, float delay)
    {
        ClipReel reel = figure.AddComponent(new ClipReel { Steps = steps, StartDelay = delay });
        FigureShadows.Hips(scene, figure, 0.5f, 0.45f);

        // The names are built from the figure's, so figures need distinct names for their labels
        // to have distinct ones. Panel and text start at zero and empty; FigureLabel holds the
        // transform, the reel and the text.
        UIImage panel = UiKit.Image(scene, null, figure.Name + "_label", Vector2.Zero, new Vector2(168f, 26f), UiPalette.Panel,
            ImageShape.RoundedRectangle, cornerRadius: 10f);
        UIText text = UiKit.Label(scene, panel.GameObject, figure.Name + "_label_text", Vector2.Zero, "", 17f, UiPalette.Text, width: 164f);
        panel.GameObject.AddComponent(new FigureLabel { Figure = figure.Transform, Reel = reel, Text = text });
    }

    private static void Pucks(Scene scene, GameObject goal)
    {
        var bodies = new Rigidbody[PuckCount];
        // Fewer bursts than pucks, so the two arrays cannot be paired by index.
        var bursts = new ParticleBurst[3];
        for (int i = 0; i < PuckCount; i++)
        {
            GameObject puck = PuckBuilder.Build(scene, $"showcase_puck_{i}", Slot);
            // Freezing x and z leaves only the spin about the vertical axis, so a puck stays flat
            // and cannot tip over or roll on its edge.
            bodies[i] = puck.AddComponent(new Rigidbody { Mass = 0.17f, Drag = 0.05f, AngularDrag = 0.5f,
                Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ });
            puck.AddComponent(new CylinderCollider { Radius = RinkDimensions.PuckDiameter * 0.5f, Height = RinkDimensions.PuckHeight, Material = PuckRubber });
            ParticleBurst spray = Fx.IceSpray(scene, $"showcase_spray_{i}", Slot, Vector3.UnitY);
            // Each puck owns its spray, so pucks that touch the ice at the same time do not
            // compete for one effect.
            puck.AddComponent(new ShowcasePuck { Spray = spray });
            Fx.Shadow(scene, puck.Transform, 0.07f, targetBase: PuckBuilder.RestHeight);
        }
        for (int i = 0; i < bursts.Length; i++) bursts[i] = Fx.PuckSpawnBurst(scene, $"showcase_spawn_{i}", Slot);

        // Made last because it takes the filled arrays. It gets the same Slot at which the pucks
        // and bursts were built, so moving that constant moves both.
        scene.CreateObject("showcase_launcher").AddComponent(new PuckLauncher
        {
            Goal = goal.Transform, Pucks = bodies, SpawnBursts = bursts, Slot = Slot, SlotSpread = new Vector2(1.2f, 1.6f),
        });
    }
}
