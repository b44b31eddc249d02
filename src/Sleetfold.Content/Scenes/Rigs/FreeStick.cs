using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Rigs;

/// <summary>
/// The player's stick "hockeystick" as a free body at the scene's root: it pivots at <c>pivot</c>, slides on the
/// ice plane without turning (the controller turns it), and carries the stick's model "stick_model".
/// </summary>
internal static class FreeStick
{
    public const string ModelName = "stick_model";

    public static GameObject Build(Scene scene, Vector3 pivot, Vector3 euler, float mass, float drag)
    {
        GameObject stick = scene.CreateObject(SharedNames.Stick, pivot);
        stick.Transform.LocalEulerAngles = euler;
        stick.AddComponent(new Rigidbody
        {
            Mass = mass, Drag = drag, UseGravity = false,
            Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation,
        });
        return stick;
    }

    /// <summary>The model with its heel's low grip at <paramref name="lowGrip"/>, the blade along <paramref name="blade"/> and the shaft along <paramref name="up"/> (the stick's axes when local, else world).</summary>
    public static void Model(GameObject stick, Vector3 lowGrip, Vector3 blade, Vector3 up, bool local)
    {
        GameObject model = stick.CreateChild(ModelName, local ? lowGrip : default);
        Quaternion turn = Rotation.LookRotation(blade, up);
        if (local) model.Transform.LocalRotation = turn;
        else
        {
            model.Transform.Position = lowGrip;
            model.Transform.Rotation = turn;
        }
        SceneMeshes.AddRenderer(model, HockeyStick.PlayerMesh(), FigureMaterials.Gloss);
    }
}
