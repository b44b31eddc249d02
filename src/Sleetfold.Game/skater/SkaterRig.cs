using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>
/// What the skater IK rigs on "t-pose" share: at start they find the stick, the puck, the round, the camera and the
/// four limb targets, stand the body over the right foot target and give the stick's controller its standing
/// height; the view switch of the HUD's camera button does nothing once the round is over.
/// </summary>
public abstract class SkaterRig(RigCamera view) : Component
{
    private Animator _figure = null!;
    private Transform _stick = null!, _puck = null!;
    private Rigidbody _stickBody = null!;
    private IRoundState _round = null!;

    /// <summary>Weight of all eight IK goals.</summary>
    public float ikWeight = 1f;
    public Transform? LH, RH, LF, RF;

    /// <summary>Third-person camera offset from the head, metres.</summary>
    public Vector3 camera_offset_3rd { get => view.ThirdOffset; set => view.ThirdOffset = value; }

    public bool isFirstCamera { get => view.FirstPerson; set => view.FirstPerson = value; }

    /// <summary>The camera's offset from the head in the view in use.</summary>
    public Vector3 camera_offset => view.Offset;

    protected RigCamera View => view;
    protected Animator Figure => _figure;
    protected Transform StickTransform => _stick;
    protected Rigidbody StickBody => _stickBody;
    protected Transform PuckTransform => _puck;
    protected IRoundState Round => _round;

    /// <summary>The body's offset from the right foot target, and whether it is in world positions.</summary>
    protected abstract Vector3 StandOffset { get; }
    protected abstract bool StandsInWorld { get; }

    /// <summary>Whether this rig moves the main camera.</summary>
    protected virtual bool MovesCamera => true;

    protected override void Start()
    {
        _figure = RequireComponent<Animator>();
        _stick = FindRequired(SharedNames.Stick).Transform;
        IStickBody dr = RigParts.StickOf(this);
        _stickBody = dr.mainBodyRigidBody;
        _puck = FindRequired(SharedNames.Puck).Transform;
        _round = RigParts.RoundOf(this);
        view.Attach(this, _figure);
        FigurePose.FindTargets(this, ref LH, ref RH, ref LF, ref RF);
        FigurePose.StandOver(Transform, RF!, StandOffset, StandsInWorld);
        dr.tposeStartY = Transform.Position.Y;
        Begin();
    }

    /// <summary>The rig's own start, once the body stands: its view and anything else it needs.</summary>
    protected abstract void Begin();

    /// <summary>Toggles the first- and third-person views; nothing once the round is over or without the camera.</summary>
    public void changeCamera()
    {
        if (!MovesCamera || _round.stoping) return;
        view.Toggle();
    }
}
