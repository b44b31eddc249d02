namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The player's head trigger: the opponent's punches land here. At the knock-out the opponent's attacks stop
/// and the fight is lost.
/// </summary>
public sealed class HitPlayer : FighterHead
{
    /// <summary>The opponent, whose fists land here.</summary>
    public EnemyShootController? shootController;

    protected override IAttacker? Attacker => shootController;

    protected override void KnockOut()
    {
        FallDown();
        shootController?.StopAttacks();
        uiBox?.lose();
        animator?.SetTrigger(FightAnimation.Death);
    }
}
