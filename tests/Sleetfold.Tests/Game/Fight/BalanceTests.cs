using Sleetfold.Bench;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// How ways of fighting fare against the CPU as a player meets it, played by the bench's fight player over a few
/// seeds (docs/performance.md has the wider figures): punching without a pause loses more fights than it wins, a
/// player who blocks the punches it sees coming wins nearly all, one with a slow eye most, and one who does nothing
/// loses.
/// </summary>
public sealed class BalanceTests
{
    private const int Seeds = 8;

    // Mashing's wins swing from seed to seed more than watching's, so it is judged over twice the seeds.
    private const int MashSeeds = 2 * Seeds;

    [Fact]
    public void PunchingWithoutAPause_LosesMoreThanItWins()
    {
        int wins = Wins(FightStyle.Mash, beat: 0.3, reaction: (0.25, 0.35), MashSeeds);
        Assert.True(wins < MashSeeds / 2, $"mashing won {wins} of {MashSeeds}");
    }

    [Theory]
    [InlineData(0.6, 0.25, 0.35, Seeds - 1)]
    [InlineData(0.3, 0.4, 0.55, Seeds - 1)] // busy punching, and still watching
    [InlineData(0.6, 0.45, 0.65, Seeds / 2 + 1)] // a new player's slower eye
    public void BlockingWhatComes_WinsMostFights(double beat, double minReaction, double maxReaction, int atLeast)
    {
        int wins = Wins(FightStyle.Watch, beat, (minReaction, maxReaction));
        Assert.True(wins >= atLeast, $"won {wins} of {Seeds}");
    }

    [Fact]
    public void DoingNothing_Loses()
    {
        using var rig = new FightRig(cpu: true, seed: 1);
        var bot = new FightBot(rig.Driver, new Random(1)) { Style = FightStyle.Idle };
        while (!rig.Box.IsDecided && rig.Engine.Time.Time < 60) bot.Frame();
        Assert.Equal(Sleetfold.Game.Modes.Fight.UIBox.LoseText, rig.Box.ResultText);
    }

    private static int Wins(FightStyle style, double beat, (double Min, double Max) reaction, int seeds = Seeds)
    {
        int wins = 0;
        for (int seed = 1; seed <= seeds; seed++)
        {
            using var rig = new FightRig(cpu: true, seed: seed);
            var bot = new FightBot(rig.Driver, new Random(seed * 7919))
            {
                Style = style, Beat = beat, MinReaction = reaction.Min, MaxReaction = reaction.Max,
            };
            while (!rig.Box.IsDecided && rig.Engine.Time.Time < 150) bot.Frame();
            if (rig.Box.ResultText == Sleetfold.Game.Modes.Fight.UIBox.WinText) wins++;
        }
        return wins;
    }
}
