using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Rigs;
using Sleetfold.Content.Skeleton;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>What stands in the way: training poles, and a goaltender standing still in the crease with a body a puck bounces off.</summary>
internal static class ShootingObstacles
{
    public const string GoaltenderName = "Goalie";

    /// <summary>Metres out from the goal line the goaltender stands.</summary>
    private const float CreaseDepth = 0.55f;

    private static readonly PhysicsMaterial Pole = new() { Friction = 0.2f, Bounciness = 0.45f };
    private static readonly PhysicsMaterial Pads = new() { Friction = 0.6f, Bounciness = 0.15f };

    public static void Poles(Scene scene, IReadOnlyList<Vector2> poles)
    {
        foreach (Vector2 p in poles)
        {
            GameObject pole = scene.CreateObject("TrainingPole", new Vector3(p.X, 0f, p.Y));
            SceneMeshes.AddRenderer(pole, ShootingProps.Pole(), ArenaMaterials.Gloss);
            pole.AddComponent(new CylinderCollider
            {
                Radius = ShootingProps.PoleRadius + 0.005f, Height = ShootingProps.PoleHeight, Center = new Vector3(0f, ShootingProps.PoleHeight * 0.5f, 0f), Material = Pole,
            });
            pole.AddComponent(new AudioSource { Clip = SoundBank.PoleTock, Volume = 0.8f });
            pole.AddComponent<PlayHitPuck>();
            SceneEffects.Shadow(scene, pole.Transform, 0.2f, opacity: 0.35f);
        }
    }

    /// <summary>The goaltender in the stance in front of the goal at <paramref name="across"/>, facing the shooter; returns the helmet.</summary>
    public static Transform Goaltender(Scene scene, Vector3 goalLine, float across)
    {
        // The goal at −x faces +x: the goaltender stands out along +x.
        var at = new Vector3(goalLine.X + CreaseDepth, 0f, goalLine.Z + across);
        GameObject goalie = GoaltenderFigure.Build(scene, GoaltenderName, at, TeamKit.Away, 30, rotation: Rotation.Euler(0f, 90f, 0f));
        FigureShadows.Hips(scene, goalie, 0.55f, 0.45f);

        // The body a puck meets, in the goaltender's own frame (+z toward the shooter, x across): pads, the body
        // with the blocker and glove, and the mask.
        GameObject body = goalie.CreateChild("GoalieBody");
        Block(body, "GoaliePads", new Vector3(0f, 0.3f, 0.05f), new Vector3(0.95f, 0.6f, 0.5f));
        Block(body, "GoalieTorso", new Vector3(0f, 0.82f, 0f), new Vector3(0.72f, 0.5f, 0.5f));
        Block(body, "GoalieGloves", new Vector3(0f, 0.72f, 0.12f), new Vector3(1.05f, 0.3f, 0.4f));
        Block(body, "GoalieHead", new Vector3(0f, 1.16f, -0.02f), new Vector3(0.28f, 0.3f, 0.3f));
        return goalie.Transform.FindDeep(BoneNames.Head)!;
    }

    private static void Block(GameObject body, string name, Vector3 centre, Vector3 size)
    {
        GameObject part = body.CreateChild(name, centre);
        part.AddComponent(new BoxCollider { Size = size, Material = Pads });
        part.AddComponent(new AudioSource { Clip = SoundBank.BoardThud, Volume = 0.6f });
        part.AddComponent<PlayHitPuck>();
    }
}
