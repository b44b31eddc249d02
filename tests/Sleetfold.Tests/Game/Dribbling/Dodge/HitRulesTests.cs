using Sleetfold.Engine.UI;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>What ends a run and what the end pays and stores: only a shot puck, only once, a record only when beaten.</summary>
public sealed class HitRulesTests
{
    [Theory]
    [InlineData("puck_7", true)]
    [InlineData("boards", false)]
    [InlineData("shooting_middle", false)]
    [InlineData("puck", false)]
    [InlineData("puckstop", false)]
    [InlineData("Puck_3", false)]
    public void OnlyAShotPuck_EndsTheRound(string name, bool ends)
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        var other = rig.Slide(name, 1f, speed: 6f);
        Assert.True(rig.Driver.RunUntil(() => other.HitThePuck, 2f), $"'{name}' reached the puck");
        rig.Driver.Step(30);

        Assert.Equal(ends, rig.Puck.stoping);
        Assert.Equal(ends, rig.Puck.gameOver);
        if (ends) return;
        Assert.Null(rig.Folder.Read("/mv"));
        Assert.Null(rig.Folder.Read("/score_total_time"));
        Assert.NotSame(rig.Driver.FindRequired("t-pose").Transform, rig.Driver.FindRequired("Camera").Transform.Parent);
        // The run goes on: the score still moves and the end buttons stay away.
        float score = rig.Skater.scoreMain;
        rig.Driver.Step(10);
        Assert.NotEqual(score, rig.Skater.scoreMain);
        Assert.True(rig.Driver.FindRequired("MenuButton").Transform.Position.X > 1280f);
    }

    [Fact]
    public void ASecondHit_AfterTheEnd_PaysNothingAndWritesNothing()
    {
        using var rig = new DodgeRig();
        rig.Skater.blockInput = true;
        rig.HitAt(42.4f, "puck_2");
        string? coins = rig.Folder.Read("/mv"), best = rig.Folder.Read("/score_total_time");
        Assert.Equal("4", coins);
        Assert.NotNull(best);
        rig.Driver.RunSeconds(2f);
        string plus = rig.Driver.Get<UIText>("PlusMoney_Text").Text;

        // A bigger score would pay more and beat the record, if anything still paid.
        rig.Skater.scoreMain = 900f;
        var second = rig.Slide("puck_8", -1f, speed: 6f);
        Assert.True(rig.Driver.RunUntil(() => second.HitThePuck, 2f), "the second shot reached the puck");
        rig.Driver.RunSeconds(2f);

        Assert.Equal(coins, rig.Folder.Read("/mv"));
        Assert.Equal(best, rig.Folder.Read("/score_total_time"));
        Assert.Equal(plus, rig.Driver.Get<UIText>("PlusMoney_Text").Text);
        Assert.Equal("puck_2", rig.Puck.detectionTarget!.Name);
    }

    // The stored best is whole; the badge shows and the file changes only when the run beats it.
    [Theory]
    [InlineData("12", 12f, false, "12", "1")]
    [InlineData("12", 11.9f, false, "12", "1")]
    [InlineData("12", 12.3f, true, "12", "1")]
    [InlineData("12", 12.6f, true, "13", "1")]
    [InlineData(null, 0f, false, null, "0")]
    [InlineData(null, 9.99f, true, "10", "0")]
    public void TheRecordBadge_ShowsOnlyWhenTheRunBeatsTheBest(string? stored, float score, bool badge, string? storedAfter, string coins)
    {
        using var rig = new DodgeRig();
        string? before = stored is null ? null : rig.Hud.inSizeImage(stored);
        if (before is not null) rig.Folder.Write("/score_total_time", before);
        rig.Skater.blockInput = true;

        rig.HitAt(score);

        Assert.Equal(badge, rig.Driver.FindRequired("NewRecord").ActiveSelf);
        string? after = rig.Folder.Read("/score_total_time");
        if (badge) Assert.Equal(storedAfter, rig.Hud.outSizeImage(after!));
        else Assert.Equal(before, after);
        Assert.Equal(coins, rig.Folder.Read("/mv"));
    }
}
