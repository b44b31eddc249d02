using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The player's fighter ("t-pose"): touches become punches (<see cref="SwipeMoves"/>), three held buttons block
/// and dodge, and every punch locks the controls for 0.3 s. While the lock <see cref="block"/> is set no touch
/// is read and no block or dodge starts; a touch already recorded when it began stays pending and is measured
/// from its old start at the first release after it. Releasing a button always clears the lock. The energy bar
/// fills a little every physics step. Once the fight has its result the controls do nothing: a fighter who is down
/// throws no punch the opponent could answer, and the winner's punches have nothing left to land on.
/// </summary>
public sealed class ShootController : Component, IAttacker
{
    /// <summary>Seconds the controls stay locked after a punch.</summary>
    public const float LockSeconds = 0.3f;

    /// <summary>Energy gained per physics step, in bar units.</summary>
    public const float EnergyPerStep = 0.0015f;

    /// <summary>Metres the head target rises while blocking.</summary>
    public const float BlockRaise = 0.7f;

    // Settings of the scene content.
    public UIHealthBar? energy;
    public BoxCollider? left, right;
    public PositionController? positionController;
    public EnemyShootController? enemyShootController;
    public UIBox? uiBox;
    public Transform? headMain;
    public SphereCollider? shootTrigger, blockTrigger;

    /// <summary>Health-bar units one of the player's punches takes.</summary>
    public float power { get; set; } = 0.1f;

    // Run-time state.

    /// <summary>A touch is down and its start was recorded.</summary>
    public bool isPress;

    /// <summary>Where the recorded touch went down and where it came up, screen pixels.</summary>
    public Vector2 firstPressPos, secondPressPos;

    /// <summary>The input lock.</summary>
    public bool block;

    public Vector3 headBlockOffsetLocal;

    private PunchOffsets _offsets;
    private HeldMove _held;
    private Animator _animator = null!;
    private Routine? _lockC;
    private Wait _lockDue = null!;
    private double _lockEndsAt = double.NaN;

    public int mainState { get; set; } = PunchMoves.None;

    /// <summary>The block or dodge its button holds now (none when a press was refused).</summary>
    public HeldMove Held => _held;

    /// <summary>The fight has its result.</summary>
    public bool IsOver => uiBox is { IsDecided: true };

    public Animator animator => _animator;
    public Vector3 offsetMain => _offsets.Main;
    public Vector3 offsetMainRot => _offsets.MainRot;
    public Vector3 offsetLeftDirect => _offsets.LeftDirect;
    public Vector3 offsetRightDirect => _offsets.RightDirect;
    public Vector3 offsetLeftJab => _offsets.LeftJab;
    public Vector3 offsetRightJab => _offsets.RightJab;
    public Vector3 offsetRightDirectRot => _offsets.RightDirectRot;
    public Vector3 offsetRightJabRot => _offsets.RightJabRot;

    protected override void Start()
    {
        PositionController spacing = Spacing;
        _offsets = PunchOffsets.From(spacing.offset, spacing.offsetRotation);
        if (headMain is not null) headBlockOffsetLocal = headMain.LocalPosition + new Vector3(0f, BlockRaise, 0f);
        if (left is not null) left.Enabled = false;
        if (right is not null) right.Enabled = false;
        _animator = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _lockDue = Wait.Until(() => Time.Time >= _lockEndsAt);
        _lockC = StartRoutine(LockC());
    }

    protected override void FixedUpdate()
    {
        if (energy is not null) energy.Value += EnergyPerStep;
    }

    protected override void Update()
    {
        // A paused fight takes no touch: a press begun on the pause button is not a punch when the fight goes on.
        if (Time.TimeScale == 0f)
        {
            isPress = false;
            return;
        }
        if (block || IsOver) return;
        if (Input.PointerDown && !isPress)
        {
            isPress = true;
            firstPressPos = Input.PointerPressPosition;
        }
        if (Input.PointerUp && isPress)
        {
            isPress = false;
            secondPressPos = Input.PointerPosition;
            ThrowPunch(SwipeMoves.Classify(firstPressPos, secondPressPos, (int)Scene.ScreenWidth, (int)Scene.ScreenHeight));
        }
    }

    /// <summary>A punch chosen by the player (a swipe or a key): refused while the controls are locked.</summary>
    public bool ThrowPunch(int move)
    {
        if (block || IsOver) return false;
        mainState = move;
        shoot(move);
        return true;
    }

    /// <summary>
    /// Throws a punch: the opponent rolls its answer first, then the move's trigger fires, the spacing takes the
    /// move's offsets and only the throwing fist is switched on. Whatever the code, the controls lock for 0.3 s.
    /// </summary>
    public void shoot(int state)
    {
        enemyShootController?.RollReaction();
        if (PunchMoves.IsPunch(state))
        {
            _animator.SetTrigger(PunchMoves.Trigger(state));
            PositionController spacing = Spacing;
            spacing.offset = _offsets.Spacing(state);
            spacing.offsetRotation = _offsets.Twist(state);
            bool rightFist = PunchMoves.ThrowsRight(state);
            if (right is not null) right.Enabled = rightFist;
            if (left is not null) left.Enabled = !rightFist;
        }
        // A new punch's lock takes the place of one still running.
        block = true;
        _lockEndsAt = Time.Time + LockSeconds;
    }

    /// <summary>
    /// The punches' lock, one routine for the fighter's life (so a punch makes no garbage): whenever a lock's
    /// 0.3 s of game time are up, it clears the lock, whatever set it since.
    /// </summary>
    private IEnumerator LockC()
    {
        while (true)
        {
            yield return _lockDue;
            _lockEndsAt = double.NaN;
            block = false;
        }
    }

    public void blockButtonStart()
    {
        if (block || IsOver) return;
        block = true;
        _held = HeldMove.Block;
        if (shootTrigger is not null) shootTrigger.Enabled = false;
        if (blockTrigger is not null) blockTrigger.Enabled = true;
        _animator.SetBool(FightAnimation.Block, true);
        if (headMain is not null) headMain.LocalPosition = headBlockOffsetLocal;
    }

    /// <summary>Always taken, even when the press was refused; the head target goes back on the return to the guard.</summary>
    public void blockButtonEnd()
    {
        if (shootTrigger is not null) shootTrigger.Enabled = true;
        if (blockTrigger is not null) blockTrigger.Enabled = false;
        block = false;
        _held = HeldMove.None;
        _animator.SetBool(FightAnimation.Block, false);
    }

    public void dodgeBackButtonStart()
    {
        if (block || IsOver) return;
        _animator.SetTrigger(FightAnimation.DodgeBack);
        block = true;
        _held = HeldMove.DodgeBack;
    }

    public void dodgeBackButtonEnd()
    {
        block = false;
        _held = HeldMove.None;
    }

    public void dodgeDownButtonStart()
    {
        if (block || IsOver) return;
        _animator.SetTrigger(FightAnimation.DodgeDown);
        block = true;
        _held = HeldMove.DodgeDown;
    }

    public void dodgeDownButtonEnd()
    {
        block = false;
        _held = HeldMove.None;
    }

    private PositionController Spacing =>
        positionController ?? throw new InvalidOperationException($"{nameof(ShootController)} on '{Name}' has no {nameof(PositionController)}.");
}
