using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Rigs;

/// <summary>
/// The hands' frame "Grips" under a stick: scaled and turned so a controller's two hand points (its low and high
/// hand) land on two grips of the shaft, with a hand target at each.
/// </summary>
internal static class StickGrips
{
    public const string FrameName = "Grips";

    /// <summary>One hand target: its name, where it sits in the controller's frame and its world rotation.</summary>
    public readonly record struct Hand(string Name, Vector3 Point, Quaternion Rotation);

    /// <summary>
    /// The frame placed so <paramref name="low"/> lands on <paramref name="lowGrip"/> and <paramref name="high"/> on the
    /// line toward <paramref name="topGrip"/>, <paramref name="gripDistance"/> apart; the grips are in the stick's own
    /// axes when <paramref name="local"/>, else world.
    /// </summary>
    public static void Build(GameObject stick, Hand low, Hand high, float gripDistance, Vector3 lowGrip, Vector3 topGrip, bool local)
    {
        Vector3 span = high.Point - low.Point;
        float scale = gripDistance / span.Length();
        Quaternion turn = Rotation.FromToRotation(span, topGrip - lowGrip);

        GameObject grips = stick.CreateChild(FrameName);
        Transform g = grips.Transform;
        if (local) g.LocalRotation = turn;
        else g.Rotation = turn;
        g.LocalScale = new Vector3(scale);
        Vector3 at = lowGrip - Vector3.Transform(low.Point * scale, turn);
        if (local) g.LocalPosition = at;
        else g.Position = at;

        GameObject first = grips.CreateChild(low.Name, low.Point);
        GameObject second = grips.CreateChild(high.Name, high.Point);
        first.Transform.Rotation = low.Rotation;
        second.Transform.Rotation = high.Rotation;
    }
}
