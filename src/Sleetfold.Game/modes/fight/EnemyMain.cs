namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The opponent's head trigger: the player's punches land here. At the knock-out the player's controls lock and
/// the fight is won.
/// </summary>
public sealed class EnemyMain : FighterHead
{
    /// <summary>The player, whose fists land here.</summary>
    public ShootController? shootController;

    protected override IAttacker? Attacker => shootController;

    protected override void KnockOut()
    {
        if (shootController is not null) shootController.block = true;
        FallDown();
        uiBox?.win();
        animator?.SetTrigger(FightAnimation.Death);
    }
}
