using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Player 2 in the rival's place (the versus fight): their punch actions throw the rival's punches, which lock
/// their controls for as long as the player's do, and their block, lean-back and duck actions hold the rival's
/// block and play its dodges. Nothing is taken while the clock stands still, while blocking or once the fight has
/// its result.
/// </summary>
public sealed class RivalKeys : Component
{
    public EnemyShootController? Rival;
    public UIBox? Box;

    private double _lockedUntil;
    private bool _leftNext;

    protected override void Update()
    {
        if (Rival is null || Time.TimeScale == 0f) return;
        PlayerInput p2 = Players.Of(Input, Players.PlayerTwo);
        FightIntents holds = FightInput.Holds(p2);
        // A release is always taken, so a block never sticks.
        if ((holds.Block & HoldChange.Released) != 0 && Rival.block) Rival.blockButtonEnd();
        if (Box is { IsDecided: true } || Time.Time < _lockedUntil) return;
        if ((holds.Block & HoldChange.Pressed) != 0) Rival.blockButtonStart();
        if (Rival.block) return;
        if ((holds.LeanBack & HoldChange.Pressed) != 0)
        {
            Rival.dodgeBack();
            Lock();
        }
        else if ((holds.Duck & HoldChange.Pressed) != 0)
        {
            Rival.dodgeDown();
            Lock();
        }
        else
        {
            PunchKind kind = FightInput.Punches(p2).Punch;
            if (kind == PunchKind.None) return;
            Punch(PunchMoves.Of(kind, _leftNext));
            if (PunchMoves.Alternates(kind)) _leftNext = !_leftNext;
        }
    }

    private void Punch(int move)
    {
        Rival!.mainState = move;
        Rival.shoot(move);
        Lock();
    }

    private void Lock() => _lockedUntil = Time.Time + ShootController.LockSeconds;
}
