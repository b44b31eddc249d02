using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// Keeps the skater's facing point "pto" a fixed way ahead of the body along −x and below the ice, across at a
/// fixed line. The body faces it leaning forward, and as the body weaves off that line it turns a little into
/// the weave; the feet aim past it flat along the ice.
/// </summary>
internal sealed class LeadPoint : Component
{
    public Transform? Body { get; init; }

    /// <summary>Metres ahead of the body (toward −x), the height below the ice, and the line across (z).</summary>
    public float Ahead { get; init; }
    public float Depth { get; init; }
    public float Across { get; init; }

    // Before the skater's controller reads it.
    public override int ExecutionOrder => -100;

    protected override void Awake() => Place();

    protected override void FixedUpdate() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        if (Body is null) return;
        Transform.Position = new Vector3(Body.Position.X - Ahead, Depth, Across);
    }
}
