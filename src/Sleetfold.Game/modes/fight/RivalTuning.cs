namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// How hard the CPU fighter is: what its punches take from the player's bar, how much its own bar holds (a punch of
/// the player takes its power over this), and the pause before each of its attacks (drawn between the two, seconds).
/// </summary>
public sealed record RivalTuning(float Power, float Health, float MinAttackWait, float MaxAttackWait)
{
    /// <summary>The rival as a seasoned player meets it.</summary>
    public static readonly RivalTuning Standard = new(0.34f, 1f, EnemyShootController.MinAttackWait, EnemyShootController.MaxAttackWait);
}
