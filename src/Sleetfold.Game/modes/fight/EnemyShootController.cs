using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The CPU fighter ("Enemy"). It never looks at the player: every 1 to 4 s (a rival of its own may pause otherwise) it throws a random punch unless it is
/// blocking, and it answers each of the player's punches as it is thrown (<see cref="RollReaction"/>): a 1 s block
/// 49 times in 100, otherwise a dodge about half the time. A block asked for while one runs is dropped. Its punches
/// use the player's move codes, triggers, offsets and fist switching; it has no lock after a punch.
/// </summary>
public sealed class EnemyShootController : FighterController
{
    public const float MinAttackWait = 1f;
    public const float MaxAttackWait = 4f;

    /// <summary>Seconds a block in answer to a punch lasts.</summary>
    public const float ReactionBlockSeconds = 1f;

    /// <summary>A roll of 0 to 99 at or above this answers (49 chances in 100).</summary>
    public const int ReactionThreshold = 51;

    /// <summary>The pause before each attack is drawn between these, seconds.</summary>
    public float MinWait = MinAttackWait, MaxWait = MaxAttackWait;

    /// <summary>A player fights in its place (the versus fight): no attack loop and no rolled answers.</summary>
    public bool PlayerControlled;

    // Run-time state.

    /// <summary>It is blocking.</summary>
    public bool block;

    public Vector3 headBlockOffsetLocalDefault, headBlockOffsetLocal;

    private Routine? _shooter;
    private Wait _attackDue = null!;
    private double _nextAttackAt;
    private DueTimer _blockEnds = null!;

    /// <summary>The attack loop; the player's knock-out stops it.</summary>
    public Routine? shooter => _shooter;

    protected override void Start()
    {
        base.Start();
        if (headMain is not null)
        {
            headBlockOffsetLocalDefault = headMain.LocalPosition;
            headBlockOffsetLocal = headBlockOffsetLocalDefault + new Vector3(0f, BlockRaise, 0f);
        }
        // One wait for every random delay, so the loop makes no garbage; the timed blocks end the same way.
        _attackDue = Wait.Until(() => Time.Time >= _nextAttackAt);
        _blockEnds = new DueTimer(Time, blockButtonEnd);
        if (!PlayerControlled) _shooter = StartRoutine(genRandomShoot());
        StartRoutine(_blockEnds.Run());
    }

    /// <summary>Forever: wait 1 to 4 s, then punch at random unless blocking.</summary>
    public IEnumerator genRandomShoot()
    {
        while (true)
        {
            _nextAttackAt = Time.Time + MinWait + (MaxWait - MinWait) * Services.Random.NextDouble();
            yield return _attackDue;
            if (block) continue;
            int move = Services.Random.Next(0, PunchMoves.Count);
            mainState = move;
            shoot(move);
        }
    }

    /// <summary>Takes the rival's power and attack pauses (its health is its head's).</summary>
    public void Apply(RivalTuning rival)
    {
        power = rival.Power;
        MinWait = rival.MinAttackWait;
        MaxWait = rival.MaxAttackWait;
    }

    /// <summary>Stops the attack loop (the player is down).</summary>
    public void StopAttacks()
    {
        StopRoutine(_shooter);
        _shooter = null;
    }

    /// <summary>Throws a punch of code 0 to 5; any other code does nothing.</summary>
    public void shoot(int state) => Punches.Throw(state);

    /// <summary>
    /// The answer to a punch of the player, rolled as it is thrown with three rolls of 0 to 99: a block for 1 s
    /// when the first is 51 or more; otherwise a dodge when the second is, back when the third is too, else down.
    /// </summary>
    public void RollReaction()
    {
        if (PlayerControlled) return;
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
        _blockEnds.Set(time);
    }

    public void blockButtonStart()
    {
        block = true;
        Guard.Raise(headBlockOffsetLocal);
    }

    public void blockButtonEnd()
    {
        block = false;
        Guard.Lower(headBlockOffsetLocalDefault);
    }

    public void dodgeBack() => animator.SetTrigger(FightAnimation.DodgeBack);

    public void dodgeDown() => animator.SetTrigger(FightAnimation.DodgeDown);
}
