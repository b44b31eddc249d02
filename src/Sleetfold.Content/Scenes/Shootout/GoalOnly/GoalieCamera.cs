using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// The goal-only levels' camera: behind the goaltender and just above the net, looking out along the line to the
/// shooter, so the shooter, the puck's whole flight and the goal mouth are in view; the camera button switches
/// to a higher view from behind and beside the goal, and back.
/// </summary>
public sealed class GoalieCamera : Component
{
    /// <summary>Where the goaltender stands and where the shooter stands (world).</summary>
    public Vector3 Crease { get; set; }
    public Vector3 Shooter { get; set; }

    /// <summary>
    /// The behind view: metres behind the goaltender, up, and how far out along the line it looks. High enough that
    /// a shot's flight runs above his helmet on screen rather than along its edge.
    /// </summary>
    public Vector3 Behind { get; set; } = new(0f, 1.95f, -1.95f);
    public Vector3 BehindLook { get; set; } = new(0f, 0.55f, 5.5f);

    /// <summary>The high view, offset to the goaltender's right.</summary>
    public Vector3 High { get; set; } = new(1.9f, 2.9f, -2.6f);
    public Vector3 HighLook { get; set; } = new(0f, 0.3f, 4.5f);

    /// <summary>
    /// The goal's netting: from behind the goaltender it would lie across him and every incoming puck, so the behind
    /// view leaves it out (the posts and the crossbar still frame the goal); the high view, beside the goal, shows it.
    /// </summary>
    public MeshRenderer? Net { get; set; }

    public bool IsHigh { get; private set; }

    protected override void Awake() => Place();

    /// <summary>The camera button: the other view.</summary>
    public void Switch()
    {
        IsHigh = !IsHigh;
        Place();
    }

    private void Place()
    {
        Vector3 along = Shooter - Crease;
        along.Y = 0f;
        along = along.LengthSquared() > 1e-6f ? Vector3.Normalize(along) : Vector3.UnitZ;
        var right = new Vector3(along.Z, 0f, -along.X);
        Vector3 At(Vector3 local) => Crease + right * local.X + Vector3.UnitY * local.Y + along * local.Z;
        Transform.Position = At(IsHigh ? High : Behind);
        Transform.LookAt(At(IsHigh ? HighLook : BehindLook));
        if (Net is not null) Net.Enabled = IsHigh;
    }
}
