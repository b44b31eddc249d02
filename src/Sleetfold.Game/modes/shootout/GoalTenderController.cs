using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The player's goaltender: it faces <see cref="targetShoot"/> (the CPU shooter) until the CPU's shot is
/// released, and plays a save on each press of the four save buttons, before, during or after a shot alike.
/// </summary>
public sealed class GoalTenderController : Component
{
    /// <summary>Whether the goaltender turns toward <see cref="targetShoot"/>.</summary>
    public bool needRotate = true;

    /// <summary>What the goaltender faces: the CPU shooter.</summary>
    public Transform? targetShoot;

    public string butterfly = GoalieSaves.Butterfly;
    public string midair_left_save = GoalieSaves.MidairLeftSave;
    public string down_left_save = GoalieSaves.DownLeftSave;
    public string right_save = GoalieSaves.RightSave;

    private Animator _animator = null!;
    private StaticValues _staticValues = null!;
    private Transform _iam = null!;
    private Transform _puckT = null!;
    private Quaternion _targetRotation = Quaternion.Identity;

    /// <summary>The last facing computed toward <see cref="targetShoot"/>.</summary>
    public Quaternion targetRotation => _targetRotation;

    /// <summary>The puck of the scene ("puck"), found at creation.</summary>
    public Transform puckT => _puckT;

    protected override void Awake()
    {
        _animator = RequireComponent<Animator>();
        _staticValues = StaticValues.Of(this);
        _iam = Transform;
        _puckT = FindRequired(SharedNames.Puck).Transform;
    }

    protected override void Update()
    {
        if (!needRotate || _staticValues.shootPressedOut || targetShoot is null) return;
        Vector3 toTarget = targetShoot.Position - _iam.Position;
        if (toTarget.LengthSquared() < 1e-12f) return;
        _targetRotation = Rotation.LookRotation(toTarget);
        Vector3 look = Rotation.ToEuler(_targetRotation);
        _iam.EulerAngles = new Vector3(_iam.EulerAngles.X, look.Y, look.Z);
    }

    /// <summary>High on the goaltender's left: the catcher stretched up.</summary>
    public void saveLeftTop() => _animator.SetTrigger(midair_left_save);

    /// <summary>Low on the left: the left pad kicked out along the ice.</summary>
    public void saveLeftBot() => _animator.SetTrigger(down_left_save);

    /// <summary>High on the right: the blocker up.</summary>
    public void saveRightTop() => _animator.SetTrigger(right_save);

    /// <summary>Low on the right: down into the butterfly.</summary>
    public void saveRightBot() => _animator.SetTrigger(butterfly);
}
