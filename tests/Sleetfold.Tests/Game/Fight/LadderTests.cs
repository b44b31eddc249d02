/*
 * Checks how the stored count of finished fights selects a rung of FightTuning.Rivals, and how
 * that count changes when a fight ends. The count is read as the scene loads, so each test sets it
 * beforehand, through fightsBefore or by writing the save file. The expected figures come from the
 * tuning table itself, so retuning a rival does not break the tests as long as the ladder keeps
 * its shape. Meet plays a short opening against a chosen rung and returns the numbers that the
 * first and seasoned rivals are compared by.
 */
using Sleetfold.Content.Scenes.Fight;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// The rival by the fights the player finished ("/fights"): the first fights are gentler, the later ones harder, the
/// count moves once per fight that comes to a result, and the first fight teaches the block.
/// </summary>
public sealed class LadderTests
{
    private static readonly FightTuning Tuning = FightTuning.Default;
    /// <summary>
    /// The rung at index SeasonedFight, the yardstick for both the gentler first rival and the
    /// harder later ones.
    /// </summary>
    private static RivalTuning Seasoned => Tuning.Rivals[Tuning.SeasonedFight];

    /// <summary>How much of the rival's bar one landed punch of the player takes, and how long its first attack waited.</summary>
    private static (float Taken, double FirstAttackAfter) Meet(int fightsBefore, int seed = 3)
    {
        using var rig = new FightRig(cpu: true, seed: seed, fightsBefore: fightsBefore);
        var d = rig.Driver;
        double start = d.Engine.Time.Time;
        Assert.True(d.RunUntil(() => rig.Cpu.mainState != PunchMoves.None, 10f), "the rival never attacked");
        double firstAttack = d.Engine.Time.Time - start;
        // The first attack has been timed, so the rival is stopped and both fighters settle before
        // the player's punch is measured.
        rig.Cpu.StopAttacks();
        rig.Settle(2.5f);
        // Swaps the seeded random for the scripted dice, so the seed no longer decides whether the
        // rival blocks or dodges the measured punch.
        d.Engine.Services.Random = rig.Dice;
        float before = rig.EnemyHealth.Value;
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        // EasingTo drops as soon as the hit lands, while the visible bar still lags, so the full
        // cost can be read without waiting for the easing.
        Assert.True(d.RunUntil(() => rig.EnemyHead.EasingTo < before, 1f), "the punch did not land");
        // The clock was started once the rig was ready, so the entry time is added to make the
        // wait count from the fight's beginning.
        return (before - rig.EnemyHead.EasingTo, firstAttack + FightRig.EntrySeconds);
    }

    [Fact]
    public void TheFirstFight_MeetsAWeakerSlowerRival_ThanTheSeasonedOne()
    {
        (float firstTaken, double firstWait) = Meet(0);
        (float seasonedTaken, _) = Meet(Tuning.SeasonedFight);

        // A rival's Health divides the damage: a power of 0.2 against a Health of 0.8 would take
        // 0.25 of the bar. The seasoned rival is expected to lose exactly PlayerPower, which holds
        // only while its Health is 1.
        Assert.Equal(Tuning.PlayerPower / Tuning.Rivals[0].Health, firstTaken, 3);
        Assert.Equal(Tuning.PlayerPower, seasonedTaken, 3);
        Assert.True(firstTaken > seasonedTaken, $"a punch took {firstTaken} of the first rival's bar, {seasonedTaken} of the seasoned one's");
        // The first attack waits at least the first rival's shortest pause, longer than the seasoned rival's.
        Assert.True(firstWait >= Tuning.Rivals[0].MinAttackWait, $"the first attack came {firstWait:F2} s in");
        Assert.True(Tuning.Rivals[0].MinAttackWait > Seasoned.MinAttackWait);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(400)]
    public void EachFight_TakesItsRungOfTheLadder_AndTheLastStandsForEveryLaterOne(int fightsBefore)
    {
        using var rig = new FightRig(cpu: true, fightsBefore: fightsBefore);
        // The index is capped at the last rung, so 400 finished fights meet the same rival as
        // Count - 1 of them.
        RivalTuning rung = Tuning.Rivals[Math.Min(fightsBefore, Tuning.Rivals.Count - 1)];
        Assert.Same(rung, rig.Ladder.Rival);
        Assert.Equal(rung.Power, rig.Cpu.power);
        Assert.Equal(rung.Health, rig.EnemyHead.Health);
        Assert.Equal(rung.MinAttackWait, rig.Cpu.MinWait);
        Assert.Equal(rung.MaxAttackWait, rig.Cpu.MaxWait);
    }

    [Fact]
    public void LaterFights_AreHarder_ThanTheSeasonedOne()
    {
        RivalTuning last = Tuning.Rivals[^1];
        // Health must rise strictly, while Power may stay level with the seasoned rival's.
        Assert.True(last.Health > Seasoned.Health && last.Power >= Seasoned.Power);
        Assert.True(last.MaxAttackWait < Seasoned.MaxAttackWait, "the later rival attacks no more often");
        using var rig = new FightRig(fightsBefore: Tuning.Rivals.Count - 1);
        float before = rig.EnemyHealth.Value;
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        Assert.True(rig.Driver.RunUntil(() => rig.EnemyHead.EasingTo < before, 1f));
        // The last rival's larger Health makes the same punch take a smaller share of its bar.
        Assert.Equal(Tuning.PlayerPower / last.Health, before - rig.EnemyHead.EasingTo, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFightWithAResult_CountsOnce(bool playerWins)
    {
        using var rig = new FightRig(fightsBefore: 0);
        Assert.True(rig.Ladder.IsFirstFight);
        if (playerWins) rig.Box.win();
        else rig.Box.lose();
        // The count must be written within three frames of the result, then stay at 1 two seconds
        // later, so later frames do not count the fight again.
        rig.Driver.Step(3);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.FightsFinished));
        rig.Driver.RunSeconds(2f);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.FightsFinished));
    }

    [Fact]
    public void AFightLeftForTheMenu_WithoutAResult_DoesNotCount()
    {
        using var rig = new FightRig(fightsBefore: 1);
        rig.Box.LeaveForMenu();
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Menu, 3f));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.FightsFinished));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("-7")]
    public void AnUnreadableCount_MeetsTheFirstRival_AndIsReplacedByTheNextCount(string stored)
    {
        // The scene is not loaded yet, so the bad text is in place before the ladder reads it.
        using var rig = new FightRig(load: false);
        rig.Folder.Write(StoreFileNames.FightsFinished, stored);
        rig.Driver.LoadScene(SceneNames.Fight);
        rig.Driver.Step();
        Assert.True(rig.Ladder.IsFirstFight);
        rig.Box.win();
        rig.Driver.Step(2);
        // Both texts are treated as zero fights, so the next count is 1; carrying on from -7 would
        // have given -6.
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.FightsFinished));
    }

    [Fact]
    public void TheCount_StopsAtTheTopOfItsRange_AndTheHardestRivalStays()
    {
        // One more than int.MaxValue would wrap to a negative number, which would bring back the
        // first rival; the count has to stay where it is.
        using var rig = new FightRig(fightsBefore: int.MaxValue);
        Assert.Same(Tuning.Rivals[^1], rig.Ladder.Rival);
        rig.Box.win();
        rig.Driver.Step(2);
        Assert.Equal(int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.FightsFinished));
    }

    [Fact]
    public void TheFirstFight_TeachesTheBlock_UntilTheGuardStopsAPunch()
    {
        using var rig = new FightRig(fightsBefore: 0);
        var d = rig.Driver;
        var lesson = d.FindRequired(FightUi.BlockLesson);
        Assert.True(lesson.ActiveSelf);
        d.KeyDown(FightKeys.BlockKey);
        // A few frames let the guard come up before the punch is launched.
        d.Step(5);
        rig.Cpu.mainState = PunchMoves.LeftDirect;
        rig.Cpu.shoot(PunchMoves.LeftDirect);
        Assert.True(d.RunUntil(() => !lesson.ActiveSelf, FightRig.CpuReachSeconds), "the lesson stayed after a block");
        d.KeyUp(FightKeys.BlockKey);
        // Full health shows that the lesson ended because of a block, not because the punch
        // landed.
        Assert.Equal(1f, rig.PlayerHealth.Value);
        d.RunSeconds(2f);
        Assert.False(lesson.ActiveSelf);
    }

    [Fact]
    public void ALaterFight_ShowsNoLesson()
    {
        using var rig = new FightRig(fightsBefore: 1);
        rig.Driver.Step(10);
        Assert.False(rig.Driver.FindRequired(FightUi.BlockLesson).ActiveSelf);
    }
}
