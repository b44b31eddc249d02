using System.Numerics;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>The match against the CPU's line for a script at each round's end: the outcome, the round, the coins and the score.</summary>
public sealed class ResultLineTests
{
    [Fact]
    public void AShotRound_PrintsItsOutcomeCoinsAndTheMatchScore()
    {
        using var rig = new ShootoutRig(match: (3, 1, 1));
        var results = new StringWriter();
        rig.Engine.Services.Set(new ResultLog(results));
        rig.StartShotPhase();
        rig.Swipe(new Vector2(640f, 260f), new Vector2(700f, 400f), new Vector2(710f, 520f));
        rig.Driver.RunSeconds(6.5f);
        bool goal = rig.Record.goal;
        Assert.Equal(goal
            ? $"result: {SceneNames.ShootoutShoot} outcome=goal round=3 coins={DrBMain.GoalReward} score=2:1"
            : $"result: {SceneNames.ShootoutShoot} outcome=miss round=3 coins=0 score=1:1",
            results.ToString().Trim());
    }
}
