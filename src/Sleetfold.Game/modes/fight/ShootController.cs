using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The player's fighter ("t-pose"). It acts on each frame's <see cref="FightIntents"/> (its own touch read by
/// <see cref="FightInput"/>, the keys' punches handed over by <see cref="FightKeys"/>): touches become punches
/// (<see cref="SwipeMoves"/>), three held buttons block
/// and dodge, and every punch locks the controls for 0.3 s. While the lock <see cref="block"/> is set no touch
/// is read and no block or dodge starts; a touch already recorded when it began stays pending and is measured
/// from its old start at the first release after it. Releasing a button always clears the lock. The energy bar
/// fills a little every physics step. Once the fight has its result the controls do nothing: a fighter who is down
/// throws no punch the opponent could answer, and the winner's punches have nothing left to land on.
/// </summary>
public sealed class ShootController : FighterController
{
    /// <summary>Seconds the controls stay locked after a punch.</summary>
    public const float LockSeconds = 0.3f;

    /// <summary>Energy gained per physics step, in bar units.</summary>
    public const float EnergyPerStep = 0.0015f;

    // Settings of the scene content.
    public UIHealthBar? energy;
    public EnemyShootController? enemyShootController;
    public UIBox? uiBox;

    // Run-time state.

    /// <summary>A touch is down and its start was recorded.</summary>
    public bool isPress;

    /// <summary>Where the recorded touch went down and where it came up, screen pixels.</summary>
    public Vector2 firstPressPos, secondPressPos;

    /// <summary>The input lock.</summary>
    public bool block;

    public Vector3 headBlockOffsetLocal;

    private HeldMove _held;
    private DueTimer _lock = null!;
    private bool _leftNext;

    /// <summary>The block or dodge its button holds now (none when a press was refused).</summary>
    public HeldMove Held => _held;

    /// <summary>The fight has its result.</summary>
    public bool IsOver => uiBox is { IsDecided: true };

    protected override void Start()
    {
        base.Start();
        if (headMain is not null) headBlockOffsetLocal = headMain.LocalPosition + new Vector3(0f, BlockRaise, 0f);
        // The punches' lock, one routine for the fighter's life: whenever a lock's time is up it clears the
        // lock, whatever set it since.
        _lock = new DueTimer(Time, () => block = false);
        StartRoutine(_lock.Run());
    }

    protected override void FixedUpdate()
    {
        if (energy is not null) energy.Value += EnergyPerStep;
    }

    protected override void Update() => Act(FightInput.Touch(Input));

    /// <summary>
    /// Acts on one frame's intents: the holds first (a release is always taken), then the touch and the asked-for
    /// punch, which the lock refuses. A touch completes a swipe only from a start recorded while the controls were
    /// free; straights and uppercuts asked for by kind take each hand in turn, and a refused one keeps the hand.
    /// </summary>
    public void Act(in FightIntents intents)
    {
        // A paused fight takes no touch: a press begun on the pause button is not a punch when the fight goes on.
        if (Time.TimeScale == 0f)
        {
            isPress = false;
            return;
        }
        Hold(intents.Block, HeldMove.Block);
        Hold(intents.LeanBack, HeldMove.DodgeBack);
        Hold(intents.Duck, HeldMove.DodgeDown);
        if (block || IsOver) return;
        if (intents.TouchDown && !isPress)
        {
            isPress = true;
            firstPressPos = intents.TouchDownAt;
        }
        if (intents.TouchUp && isPress)
        {
            isPress = false;
            secondPressPos = intents.TouchUpAt;
            ThrowPunch(SwipeMoves.Classify(firstPressPos, secondPressPos, (int)Scene.ScreenWidth, (int)Scene.ScreenHeight));
        }
        if (intents.Punch == PunchKind.None) return;
        if (ThrowPunch(PunchMoves.Of(intents.Punch, _leftNext)) && PunchMoves.Alternates(intents.Punch)) _leftNext = !_leftNext;
    }

    // A hold asked for directly, as a button's press and release would be.
    private void Hold(HoldChange change, HeldMove move)
    {
        if ((change & HoldChange.Pressed) != 0)
        {
            if (move == HeldMove.Block) blockButtonStart();
            else if (move == HeldMove.DodgeBack) dodgeBackButtonStart();
            else dodgeDownButtonStart();
        }
        if ((change & HoldChange.Released) != 0)
        {
            if (move == HeldMove.Block) blockButtonEnd();
            else if (move == HeldMove.DodgeBack) dodgeBackButtonEnd();
            else dodgeDownButtonEnd();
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
    /// Throws a punch: the opponent rolls its answer first, then the punch is thrown. Whatever the code, the
    /// controls lock for 0.3 s; a new punch's lock takes the place of one still running.
    /// </summary>
    public void shoot(int state)
    {
        enemyShootController?.RollReaction();
        Punches.Throw(state);
        block = true;
        _lock.Set(LockSeconds);
    }

    public void blockButtonStart()
    {
        if (block || IsOver) return;
        block = true;
        _held = HeldMove.Block;
        Guard.Raise(headBlockOffsetLocal);
    }

    /// <summary>Always taken, even when the press was refused; the head target goes back on the return to the guard.</summary>
    public void blockButtonEnd()
    {
        block = false;
        _held = HeldMove.None;
        Guard.Lower();
    }

    public void dodgeBackButtonStart()
    {
        if (block || IsOver) return;
        animator.SetTrigger(FightAnimation.DodgeBack);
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
        animator.SetTrigger(FightAnimation.DodgeDown);
        block = true;
        _held = HeldMove.DodgeDown;
    }

    public void dodgeDownButtonEnd()
    {
        block = false;
        _held = HeldMove.None;
    }
}
