using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// What the two fighters' controllers share: the scene's settings of fists, head and spacing, the move of the last
/// punch, and the punch thrower and guard built from them at start-up.
/// </summary>
public abstract class FighterController : Component, IAttacker
{
    /// <summary>Metres the head target rises while blocking.</summary>
    public const float BlockRaise = 0.7f;

    // Settings of the scene content.
    public BoxCollider? left, right;
    public PositionController? positionController;
    public Transform? headMain;
    public SphereCollider? shootTrigger, blockTrigger;

    /// <summary>Health-bar units one of its punches takes.</summary>
    public float power { get; set; } = 0.1f;

    public int mainState { get; set; } = PunchMoves.None;

    public Animator animator { get; private set; } = null!;

    public Vector3 offsetMain => Punches.Offsets.Main;
    public Vector3 offsetMainRot => Punches.Offsets.MainRot;
    public Vector3 offsetLeftDirect => Punches.Offsets.LeftDirect;
    public Vector3 offsetRightDirect => Punches.Offsets.RightDirect;
    public Vector3 offsetLeftJab => Punches.Offsets.LeftJab;
    public Vector3 offsetRightJab => Punches.Offsets.RightJab;
    public Vector3 offsetRightDirectRot => Punches.Offsets.RightDirectRot;
    public Vector3 offsetRightJabRot => Punches.Offsets.RightJabRot;

    protected PunchThrower Punches { get; private set; } = null!;

    protected GuardSwitch Guard { get; private set; } = null!;

    /// <summary>Builds the offsets, switches both fists off and takes the fighter's animator.</summary>
    protected override void Start()
    {
        PositionController spacing = positionController
            ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' has no {nameof(PositionController)}.");
        Animator found = RequireComponent<Animator>();
        animator = found;
        Punches = new PunchThrower(spacing, left, right, found);
        Guard = new GuardSwitch(found, headMain, shootTrigger, blockTrigger);
    }
}
