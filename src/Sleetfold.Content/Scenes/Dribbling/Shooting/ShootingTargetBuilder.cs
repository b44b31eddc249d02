using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// The level's target "Target": the breakable behaviour and the level's collision hook on one object with the
/// colliders and the shatter sound; its whole look and its pieces as children. A round board faces the puck, on its
/// stand or hung from the crossbar; the apple sits on the goaltender's helmet.
/// </summary>
internal static class ShootingTargetBuilder
{
    public const string Name = "Target";

    private static readonly PhysicsMaterial Board = new() { Friction = 0.3f, Bounciness = 0.2f };

    /// <summary>Metres from the head bone up to the top of the helmet.</summary>
    private const float HelmetCrown = 0.2f;

    public static GameObject Build(Scene scene, ShootingLevel level, Vector3 puck, ShootingTuning t, Transform? helmet)
    {
        return level.Mount == TargetMount.Helmet
            ? Apple(scene, level, helmet ?? throw new ArgumentException("An apple needs a goaltender's helmet.", nameof(helmet)))
            : Round(scene, level, puck, t);
    }

    private static GameObject Round(Scene scene, ShootingLevel level, Vector3 puck, ShootingTuning t)
    {
        float r = level.TargetRadius;
        Vector3 away = level.Target - puck;
        away.Y = 0f;
        away = Vector3.Normalize(away);
        Quaternion face = Rotation.LookRotation(away);

        // The object's y runs along the shot, so its cylinder collider stands from the face back into the goal,
        // deeper than a puck travels in one substep.
        GameObject target = scene.CreateObject(Name, level.Target);
        target.Transform.Rotation = face * Rotation.Euler(90f, 0f, 0f);
        float front = TargetMeshes.BoardThickness * 0.5f;
        target.AddComponent(new CylinderCollider { Radius = r, Height = t.TargetDepth, Center = new Vector3(0f, t.TargetDepth * 0.5f - front, 0f), Material = Board });
        Quaternion toFace = Rotation.Euler(-90f, 0f, 0f);
        GameObject whole = target.CreateChild("TargetWhole");
        whole.Transform.LocalRotation = toFace;
        // The board is painted to be seen: unlit, its rings keep their colours whichever way it faces the lights.
        SceneMeshes.AddRenderer(whole, TargetMeshes.Board(r), ArenaMaterials.Glow);
        GameObject pieces = target.CreateChild("TargetPieces");
        pieces.Transform.LocalRotation = toFace;
        AddPieces(pieces, TargetMeshes.BoardPieces(r), ArenaMaterials.Glow);

        if (level.Mount == TargetMount.Stand)
        {
            // The board rests on a plank as wide as itself, so a puck along the ice meets the whole width, not the
            // rim's lowest point. In the object's space x runs across, y along the shot and z down.
            float down = level.Target.Y - TargetMeshes.BaseHeight * 0.5f;
            target.AddComponent(new BoxCollider
            {
                Size = new Vector3(2f * r, t.TargetDepth, TargetMeshes.BaseHeight),
                Center = new Vector3(0f, t.TargetDepth * 0.5f - front, down), Material = Board,
            });
            SceneMeshes.AddMeshChild(whole, "TargetBase", TargetMeshes.Base(r, level.Target.Y), ArenaMaterials.Gloss);
            AddPieces(pieces, TargetMeshes.BasePieces(r, level.Target.Y), ArenaMaterials.Gloss);
        }
        Finish(target, whole, pieces, TargetMeshes.BoardThickness * 0.5f);
        if (level.Mount == TargetMount.Crossbar)
        {
            // Two cords up to the crossbar from the board's upper edge.
            Vector3 right = Vector3.Transform(Vector3.UnitX, face);
            float bar = R.GoalHeight + R.PostRadius;
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Vector3 from = level.Target + right * (side * 0.5f * r) + new Vector3(0f, 0.866f * r, 0f);
                float length = MathF.Max(bar - from.Y, 0.01f);
                GameObject cord = scene.CreateObject("TargetCord", from);
                SceneMeshes.AddRenderer(cord, ShootingProps.Cord(length), ArenaMaterials.Solid);
            }
        }
        return target;
    }

    private static GameObject Apple(Scene scene, ShootingLevel level, Transform helmet)
    {
        float r = level.TargetRadius;
        // On the crown of the helmet, riding on the head as the goaltender breathes.
        GameObject target = helmet.GameObject.CreateChild(Name, new Vector3(0f, HelmetCrown + r * 0.9f, 0f));
        target.AddComponent(new SphereCollider { Radius = r, Material = Board });
        GameObject whole = target.CreateChild("TargetWhole");
        SceneMeshes.AddRenderer(whole, TargetMeshes.Apple(r), ArenaMaterials.Gloss);
        GameObject pieces = target.CreateChild("TargetPieces");
        AddPieces(pieces, TargetMeshes.ApplePieces(r), ArenaMaterials.Gloss);
        Finish(target, whole, pieces, r * 0.3f);
        return target;
    }

    private static void AddPieces(GameObject parent, IReadOnlyList<TargetMeshes.Chunk> chunks, Material material)
    {
        foreach (TargetMeshes.Chunk c in chunks)
        {
            GameObject piece = parent.CreateChild("TargetPiece", c.Centre);
            SceneMeshes.AddRenderer(piece, c.Mesh, material);
        }
    }

    private static void Finish(GameObject target, GameObject whole, GameObject pieces, float pieceRest)
    {
        target.AddComponent(new AudioSource { Clip = SoundBank.Shatter, Volume = 0.9f });
        target.AddComponent(new Breakable
        {
            Whole = whole, Pieces = pieces.Transform, PieceRest = pieceRest,
            Scatter = 2.2f, Carry = 0.2f, PassThrough = 0.5f, Lifetime = 4f,
        });
        target.AddComponent<LevelTarget>();
    }
}
