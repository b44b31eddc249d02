using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>Near misses: a shooter's puck passing through the zone round the player's puck pays a growing combo.</summary>
public sealed class NearMissComboTests
{
    private static GameObject Probe(DodgeRig rig)
    {
        GameObject probe = rig.Driver.Scene.CreateObject("puck_probe", new Vector3(0f, 0f, 6f));
        probe.AddComponent(new CylinderCollider { IsTrigger = true, Radius = 0.02f, Height = 0.05f });
        rig.Driver.Step(2);
        return probe;
    }

    private static float PassBy(DodgeRig rig, GameObject probe)
    {
        float before = rig.Skater.scoreMain;
        probe.Transform.Position = rig.PuckTransform.Position + new Vector3(0f, 0f, DodgeRig.InsideNearMiss);
        rig.Driver.Step(2);
        float paid = rig.Skater.scoreMain - before;
        probe.Transform.Position = new Vector3(0f, 0f, 6f);
        rig.Driver.Step(2);
        return paid;
    }

    [Fact]
    public void QuickNearMisses_Pay2Then1Point5TimesMore_CappedAt128()
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        GameObject probe = Probe(rig);
        var paid = new List<float>();
        for (int i = 0; i < 14; i++)
        {
            rig.Skater.scoreMain = 0f;
            paid.Add(PassBy(rig, probe));
        }
        float expected = 2f;
        for (int i = 0; i < 14; i++)
        {
            // Each pass also runs a few corridor steps; the bonus is the jump above them.
            Assert.InRange(paid[i], expected, expected + 0.1f);
            expected = MathF.Min(expected * 1.5f, 128f);
        }
        Assert.Equal(128f, rig.Puck.bonus);
        Assert.Equal(14, rig.Puck.hitCount);
    }

    [Theory]
    [InlineData(3.9f, 3f)]
    [InlineData(4.1f, 2f)]
    public void SecondNearMiss_ContinuesTheComboOnlyWithinFourSeconds(float gap, float secondBonus)
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        GameObject probe = Probe(rig);
        PassBy(rig, probe);
        Assert.Equal(2f, rig.Puck.bonus);
        rig.Driver.RunSeconds(gap - 4f / 60f);
        PassBy(rig, probe);
        Assert.Equal(secondBonus, rig.Puck.bonus);
    }

    // The window is four seconds from the latest near miss: a third one 6.5 s after the first still
    // continues the combo when the second came in between.
    [Theory]
    [InlineData(3f, 3.5f, 4.5f)]
    [InlineData(3.5f, 3.9f, 4.5f)]
    [InlineData(3f, 4.2f, 2f)]
    public void TheComboWindow_RunsFromTheLatestNearMiss(float firstGap, float secondGap, float thirdBonus)
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        GameObject probe = Probe(rig);
        PassBy(rig, probe);
        rig.Driver.RunSeconds(firstGap - 4f / 60f);
        PassBy(rig, probe);
        Assert.Equal(3f, rig.Puck.bonus);
        rig.Driver.RunSeconds(secondGap - 4f / 60f);
        PassBy(rig, probe);
        Assert.Equal(thirdBonus, rig.Puck.bonus);
    }

    [Fact]
    public void BonusText_ShowsTheRoundedBonus_WhileTheScoreGetsTheExactValue()
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        GameObject probe = Probe(rig);
        PassBy(rig, probe);
        PassBy(rig, probe);
        rig.Skater.scoreMain = 0f;
        float paid = PassBy(rig, probe);
        Assert.Equal(4.5f, rig.Puck.bonus);
        Assert.InRange(paid, 4.5f, 4.5f + 0.1f);
        UIText text = rig.Driver.Get<UIText>("Score_plus");
        Assert.True(text.GameObject.ActiveSelf);
        Assert.Equal("+5", text.Text);
    }
    // The text flies at a fixed share of the way per frame, paused or not; behind the paused screen it is out of
    // sight, and it shows again on resume until it arrives.
    [Fact]
    public void BonusText_OnScreenWhenTheGamePauses_FliesOnOutOfSight_AndShowsAgainOnResume()
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        rig.Driver.RunSeconds(1.5f);
        GameObject probe = Probe(rig);
        probe.Transform.Position = rig.PuckTransform.Position + new Vector3(0f, 0f, DodgeRig.InsideNearMiss);
        rig.Driver.Step(2);
        GameObject text = rig.Driver.FindRequired("Score_plus");
        Assert.True(text.ActiveSelf);

        rig.Driver.Tap("PauseButton");
        Assert.Equal(0f, rig.Engine.Time.TimeScale);
        Vector3 at = text.Transform.Position;
        rig.Driver.Step(30);
        Assert.False(text.ActiveSelf);
        Assert.NotEqual(at, text.Transform.Position);

        rig.Driver.PressKey(Key.Escape);
        Assert.Equal(1f, rig.Engine.Time.TimeScale);
        Assert.True(text.ActiveSelf);
        // A fiftieth of the way per frame: about seven seconds to come within 0.1 px of the score.
        Assert.True(rig.Driver.RunUntil(() => !text.ActiveSelf, 10f));
        Assert.True(Vector3.Distance(text.Transform.Position, rig.Puck.endBonusPosition) <= 0.1f);
    }

    // The bonus is paid when its text shows; the end of the run then takes the text away rather than leave it
    // crawling over the end screen for seconds. The striking puck crossed the zone on its way in: that pass was
    // no near miss, and it is taken back.
    [Fact]
    public void TheHit_TakesTheBonusTextAway_KeepsTheNearMissesBefore_AndTakesBackTheStrikersPass()
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        rig.Driver.RunSeconds(1.5f);
        GameObject text = rig.Driver.FindRequired("Score_plus");
        var by = rig.Slide("puck_2", 2f, speed: 4f, aside: DodgeRig.InsideNearMiss);
        Assert.True(rig.Driver.RunUntil(() => rig.Puck.hit, 1f), "the first puck passed close by");
        float afterMiss = rig.Skater.scoreMain;
        Assert.True(afterMiss >= 2f);

        var shot = rig.Slide("puck_4", DodgeRig.NearMissReach + 0.3f, speed: 3f);
        Assert.True(rig.Driver.RunUntil(() => rig.Puck.bonus == 3f, 1f), "the striker's pass counted on its way in");
        Assert.True(rig.Driver.RunUntil(() => rig.Puck.stoping, 2f));
        Assert.True(shot.HitThePuck);
        Assert.False(by.HitThePuck);
        float score = rig.Skater.scoreMain;

        Assert.False(text.ActiveSelf);
        Assert.InRange(score, afterMiss, afterMiss + 0.5f);
        Assert.Equal(((int)MathF.Round(score)).ToString(), rig.Driver.Get<UIText>("Score_main").Text);
        rig.Driver.RunSeconds(8f);
        Assert.False(text.ActiveSelf);
        Assert.Equal(score, rig.Skater.scoreMain);
    }

    // The puck's near-miss sounds take turns within a combo and start again from the first after it; the hit has its own.
    [Fact]
    public void NearMissSounds_TakeTurnsWithinACombo_RestartAfterIt_AndTheHitPlaysTheLast()
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        GameObject probe = Probe(rig);
        var log = Sleetfold.Tests.Support.SoundLog.Attach(rig.Driver.Engine);
        PassBy(rig, probe);
        PassBy(rig, probe);
        PassBy(rig, probe);
        rig.Driver.RunSeconds(4.1f);
        PassBy(rig, probe);
        rig.Driver.RunSeconds(4.1f);
        rig.HitAt(10f);

        string[] puckSounds = [.. log.Played.Where(p => p.Object == "puck").Select(p => p.Clip)];
        // The striker's own pass through the zone, a fresh combo, sounds the first before the hit.
        Assert.Equal(["near_miss_low", "near_miss_high", "near_miss_low", "near_miss_low", "near_miss_low", "puck_hit"], puckSounds);
        Assert.Equal(2, rig.Puck.MAX_SOUNDS);
    }
}
