using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The CPU fighter ("Enemy"). It never looks at the player: every 1 to 4 s it throws a random punch unless it is
/// blocking, and it answers each of the player's punches as it is thrown (<see cref="RollReaction"/>): a 1 s block
/// 49 times in 100, otherwise a dodge about half the time. A block asked for while one runs is dropped. Its punches
/// use the player's move codes, triggers, offsets and fist switching; it has no lock after a punch.
/// </summary>
public sealed class EnemyShootController : Component, IAttacker
{
    public const float MinAttackWait = 1f;
    public const float MaxAttackWait = 4f;

    /// <summary>Seconds a block in answer to a punch lasts.</summary>
    public const float ReactionBlockSeconds = 1f;

    /// <summary>A roll of 0 to 99 at or above this answers (49 chances in 100).</summary>
    public const int ReactionThreshold = 51;

    // Settings of the scene content.
    public BoxCollider? left, right;
    public PositionController? positionController;
    public Transform? headMain;
    public SphereCollider? shootTrigger, blockTrigger;

    /// <summary>Health-bar units one of its punches takes.</summary>
    public float power { get; set; } = 0.1f;

    // Run-time state.

    /// <summary>It is blocking.</summary>
    public bool block;

    public Vector3 headBlockOffsetLocalDefault, headBlockOffsetLocal;

    private PunchOffsets _offsets;
    private Animator _animator = null!;
    private Routine? _shooter;
    private Wait _attackDue = null!;
    private double _nextAttackAt;
    private Wait _blockDue = null!;
    private double _blockEndsAt = double.NaN;

    public int mainState { get; set; } = PunchMoves.None;

    public Animator animator => _animator;

    /// <summary>The attack loop; the player's knock-out stops it.</summary>
    public Routine? shooter => _shooter;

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
        if (headMain is not null)
        {
            headBlockOffsetLocalDefault = headMain.LocalPosition;
            headBlockOffsetLocal = headBlockOffsetLocalDefault + new Vector3(0f, ShootController.BlockRaise, 0f);
        }
        if (left is not null) left.Enabled = false;
        if (right is not null) right.Enabled = false;
        _animator = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        // One wait for every random delay, so the loop makes no garbage.
        _attackDue = Wait.Until(() => Time.Time >= _nextAttackAt);
        _blockDue = Wait.Until(() => Time.Time >= _blockEndsAt);
        _shooter = StartRoutine(genRandomShoot());
        StartRoutine(BlockEndsC());
    }

    /// <summary>Forever: wait 1 to 4 s, then punch at random unless blocking.</summary>
    public IEnumerator genRandomShoot()
    {
        while (true)
        {
            _nextAttackAt = Time.Time + MinAttackWait + (MaxAttackWait - MinAttackWait) * Services.Random.NextDouble();
            yield return _attackDue;
            if (block) continue;
            int move = Services.Random.Next(0, PunchMoves.Count);
            mainState = move;
            shoot(move);
        }
    }

    /// <summary>Stops the attack loop (the player is down).</summary>
    public void StopAttacks()
    {
        StopRoutine(_shooter);
        _shooter = null;
    }

    /// <summary>Throws a punch of code 0 to 5; any other code does nothing.</summary>
    public void shoot(int state)
    {
        if (!PunchMoves.IsPunch(state)) return;
        _animator.SetTrigger(PunchMoves.Trigger(state));
        PositionController spacing = Spacing;
        spacing.offset = _offsets.Spacing(state);
        spacing.offsetRotation = _offsets.Twist(state);
        bool rightFist = PunchMoves.ThrowsRight(state);
        if (right is not null) right.Enabled = rightFist;
        if (left is not null) left.Enabled = !rightFist;
    }

    /// <summary>
    /// The answer to a punch of the player, rolled as it is thrown with three rolls of 0 to 99: a block for 1 s
    /// when the first is 51 or more; otherwise a dodge when the second is, back when the third is too, else down.
    /// </summary>
    public void RollReaction()
    {
        int r1 = Services.Random.Next(0, 100), r2 = Services.Random.Next(0, 100), r3 = Services.Random.Next(0, 100);
        if (r1 >= ReactionThreshold) startBlockFor(ReactionBlockSeconds);
        else if (r2 >= ReactionThreshold)
        {
            if (r3 >= ReactionThreshold) dodgeBack();
            else dodgeDown();
        }
    }

    /// <summary>Blocks for that many seconds; a block asked for while one runs is dropped, not extended.</summary>
    public void startBlockFor(float time) => blockShoot(time);

    public void blockShoot(float time)
    {
        if (block) return;
        blockButtonStart();
        _blockEndsAt = Time.Time + time;
    }

    /// <summary>The timed blocks' ends, one routine for the fighter's life so a block makes no garbage.</summary>
    private IEnumerator BlockEndsC()
    {
        while (true)
        {
            yield return _blockDue;
            _blockEndsAt = double.NaN;
            blockButtonEnd();
        }
    }

    public void blockButtonStart()
    {
        block = true;
        if (shootTrigger is not null) shootTrigger.Enabled = false;
        if (blockTrigger is not null) blockTrigger.Enabled = true;
        _animator.SetBool(FightAnimation.Block, true);
        if (headMain is not null) headMain.LocalPosition = headBlockOffsetLocal;
    }

    public void blockButtonEnd()
    {
        if (shootTrigger is not null) shootTrigger.Enabled = true;
        if (blockTrigger is not null) blockTrigger.Enabled = false;
        block = false;
        if (headMain is not null) headMain.LocalPosition = headBlockOffsetLocalDefault;
        _animator.SetBool(FightAnimation.Block, false);
    }

    public void dodgeBack() => _animator.SetTrigger(FightAnimation.DodgeBack);

    public void dodgeDown() => _animator.SetTrigger(FightAnimation.DodgeDown);

    private PositionController Spacing =>
        positionController ?? throw new InvalidOperationException($"{nameof(EnemyShootController)} on '{Name}' has no {nameof(PositionController)}.");
}
