/*
 * Runs one exchange per case on a fresh FightRig and compares the whole list of sounds set going
 * since its start, in order, so a missing, extra or swapped sound fails. Exchanges pairs each
 * case's name with its list, and the switch in EachExchange_IsHeard turns the name into an action.
 * ScriptedDice decides the opponent's answer and which clip of a set is picked; Heard reads the
 * rig's record back.
 */
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>What a player hears of each exchange: every outcome of a punch has its sound, and only its own.</summary>
public sealed class SoundTests
{
    private const string Swing = "PunchSwing:near_miss_low";
    private const string Breath = "WindUpBreath:wind_up";
    private const string Cheer = "CrowdCheer:cheer";
    /// <summary>
    /// Clip 0 of each set is expected, because the dice's fallback of 0 picks the first sound.
    /// </summary>
    private const string TheirFace = FightNames.HeadColliderEnemy + ":face_hit_0";
    private const string TheirGuard = FightNames.CapsuleForBlockEnemy + ":arm_block_0";
    private const string MyFace = FightNames.HeadCollider + ":face_hit_0";
    private const string MyGuard = FightNames.CapsuleForBlock + ":arm_block_0";

    /// <summary>
    /// A name without a label in the switch below, such as "their punch lands", runs the default:
    /// the opponent's punch with no answer to it.
    /// </summary>
    public static TheoryData<string, string[]> Exchanges() => new()
    {
        { "my punch lands", [Swing, TheirFace] },
        { "my punch is blocked", [Swing, TheirGuard] },
        { "my punch is leant back from", [Swing] },
        { "my punch knocks out", [Swing, TheirFace, Cheer] },
        { "their punch lands", [Breath, Swing, MyFace] },
        { "I block their punch", [Breath, Swing, MyGuard] },
        { "I duck their straight", [Breath, Swing] },
        { "their punch knocks me out", [Breath, Swing, MyFace, Cheer] },
    };

    [Theory]
    [MemberData(nameof(Exchanges))]
    public void EachExchange_IsHeard(string exchange, string[] heard)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        double since = d.Engine.Time.Time;
        switch (exchange)
        {
            case "my punch lands": rig.Player.ThrowPunch(PunchMoves.RightDirect); break;
            // A first roll of 99 blocks; 0, 99, 99 passes the block by, dodges, and does so
            // backwards.
            case "my punch is blocked": rig.Dice.Roll(99); rig.Player.ThrowPunch(PunchMoves.RightDirect); break;
            case "my punch is leant back from": rig.Dice.Roll(0, 99, 99); rig.Player.ThrowPunch(PunchMoves.JabLeft); break;
            case "my punch knocks out": rig.EnemyHealth.Value = 0.05f; rig.Player.ThrowPunch(PunchMoves.RightDirect); break;
            // The key stays down to the end of the run, so the guard is still up when the punch
            // arrives.
            case "I block their punch": TheyPunch(rig); d.RunSeconds(0.35f); d.KeyDown(FightKeys.BlockKey); break;
            case "I duck their straight": TheyPunch(rig); d.RunSeconds(0.35f); d.KeyDown(FightKeys.DodgeDownKey); break;
            case "their punch knocks me out": rig.PlayerHealth.Value = 0.05f; TheyPunch(rig); break;
            default: TheyPunch(rig); break;
        }
        d.RunSeconds(FightRig.CpuPunchSeconds + 0.5f);

        Assert.Equal(heard, Heard(rig, since));
    }

    /// <summary>A landed punch picks one of its five face sounds, a blocked one one of its four, so a flurry is not one sound over and over.</summary>
    [Theory]
    [InlineData(false, 0), InlineData(false, 2), InlineData(false, 4)]
    [InlineData(true, 0), InlineData(true, 3)]
    public void TheSoundOfAHit_IsDrawnFromItsSet(bool blocked, int draw)
    {
        using var rig = new FightRig();
        rig.Dice.Fallback = draw; // below the threshold of an answer, so only the sound's pick reads it
        // Only the first of the three queued rolls is 99. The sound's pick asks for another range,
        // so it skips the queue and takes Fallback clamped to that range: draw 3 of the four block
        // sounds stays 3.
        if (blocked) rig.Dice.Roll(99);
        double since = rig.Driver.Engine.Time.Time;
        rig.Player.ThrowPunch(PunchMoves.LeftDirect);
        rig.Driver.RunSeconds(1f);

        string expected = blocked ? $"{FightNames.CapsuleForBlockEnemy}:arm_block_{draw}" : $"{FightNames.HeadColliderEnemy}:face_hit_{draw}";
        Assert.Equal([Swing, expected], Heard(rig, since));
    }

    /// <summary>What was set going from then on, as "object:clip".</summary>
    private static List<string> Heard(FightRig rig, double since) =>
        [.. rig.Sounds.Played.Where(s => s.Time >= since).Select(s => s.Object + ":" + s.Clip)];

    private static void TheyPunch(FightRig rig)
    {
        rig.Cpu.mainState = PunchMoves.RightDirect;
        rig.Cpu.shoot(PunchMoves.RightDirect);
    }
}
