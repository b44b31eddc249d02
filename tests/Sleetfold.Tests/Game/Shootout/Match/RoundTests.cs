/*
 * Plays shootout rounds to their end and checks what they leave behind: the stored files, the
 * score and panels on screen, and the scene that follows. A rig starts from a match tuple of
 * round, player's score and CPU's score, or from no record. The outcome is forced, either by
 * NoGoals or by setting the record's goal flag after the shot. Times count from the shot: the
 * round ends at 6 s and the round panel comes in about 3 s later. Several tests read a value
 * shortly before and after such a moment, so a shifted delay fails.
 */
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The rounds and the match: each round end is called once and pays its coins, the record advances, the sixth round
/// ends the match with its result on the round panel (this round counted) and the menu 8 s later.
/// </summary>
public sealed class RoundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayersRoundEnd_Comes6sAfterTheShot_Once(bool goal)
    {
        using var rig = new ShootoutRig();
        if (!goal) rig.NoGoals();
        rig.TapShot();
        // The flag is set by hand after the shot, so the result does not hang on where the puck
        // goes.
        if (goal) rig.Record.goal = true;
        rig.Driver.RunSeconds(5.8f);
        // With no match given, the round file does not exist until the first round end writes it;
        // null here means the end has not come by 5.8 s.
        Assert.Null(rig.Folder.Read(StoreFileNames.ShootoutRound));

        rig.Driver.RunSeconds(0.4f);
        Assert.True(rig.Rig.final);
        rig.Driver.RunSeconds(8f); // the rest of the skater view and the orbit
        // The extra 8 s would expose a second call: the round would read 3, and a goal would have
        // paid 20 coins and made the score 2:0.
        Assert.Equal("2", rig.Folder.Read(StoreFileNames.ShootoutRound));
        // A miss leaves the score and money files unwritten, so they read null and not "0".
        Assert.Equal(goal ? "1" : null, rig.Folder.Read(StoreFileNames.YouScore));
        Assert.Equal(goal ? "10" : null, rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal(goal ? "1:0" : "0:0", rig.TextOf(SharedNames.ScoreMain));
        Assert.True(rig.Driver.FindRequired(goal ? ShootoutNames.Winner : ShootoutNames.Loser).ActiveSelf);
        Assert.False(rig.Driver.FindRequired(goal ? ShootoutNames.Loser : ShootoutNames.Winner).ActiveSelf);
        Assert.False(rig.Driver.Get<SkinnedMeshGroup>(SharedNames.Body).Visible);
        Assert.True(rig.Hud.nextRound!.ActiveSelf);
    }

    [Fact]
    public void WithTheRecordMissing_TheMatchStartsAtRound1With0To0()
    {
        using var rig = new ShootoutRig();
        Assert.Equal("0:0", rig.TextOf(SharedNames.ScoreMain));
        rig.Driver.RunSeconds(1.2f);
        Assert.Equal("ROUND 1 OF 6", rig.TextOf("RoundBanner_title"));
    }

    [Fact]
    public void TheRoundBanner_ShowsAfterTheOverlay_StepsAsideForThePause_AndGoes()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal, match: (4, 2, 1));
        GameObject banner = rig.Driver.FindRequired("RoundBanner_panel");
        // The banner object exists from the start but stays inactive while the overlay covers the
        // screen.
        Assert.False(banner.ActiveSelf);
        rig.Driver.RunSeconds(1.2f);
        Assert.True(banner.ActiveSelf);
        Assert.Equal("ROUND 4 OF 6", rig.TextOf("RoundBanner_title"));
        rig.Driver.Tap(HudNames.PauseButton);
        rig.Driver.Step();
        Assert.False(banner.ActiveSelf);
        rig.Driver.Tap(HudNames.PauseResumeButton);
        rig.Driver.Step();
        // The pause only hides the banner; it comes back on resume and still goes by itself within
        // the 3.2 s that follow.
        Assert.True(banner.ActiveSelf);
        rig.Driver.RunSeconds(3.2f);
        Assert.False(banner.ActiveSelf);
    }

    [Fact]
    public void TheRoundPanel_LeadsToTheOtherScene()
    {
        using var rig = new ShootoutRig(match: (3, 1, 1));
        Assert.Equal("1:1", rig.TextOf(SharedNames.ScoreMain));
        rig.NoGoals();
        rig.TapShot();
        // The extra 2.5 s let the panel slide into place, so that the tap lands on it.
        rig.Driver.RunSeconds(11.5f); // the panel comes in 9 s after the shot
        rig.Driver.Tap(HudNames.NextRound);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.ShootoutGoal, 1f));
        rig.Driver.Step();
        // The new scene must take the score from the stored record: after a miss in round 3 it is
        // still 1:1, and the round is now 4.
        Assert.Equal("1:1", rig.TextOf(SharedNames.ScoreMain));
        rig.Driver.RunSeconds(1.2f);
        Assert.Equal("ROUND 4 OF 6", rig.TextOf("RoundBanner_title"));
    }

    [Fact]
    public void ThePauseMenusRestart_StartsTheMatchOver()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal, match: (4, 2, 1));
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.Tap(HudNames.PauseButton);
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.Tap(HudNames.ContinueButton);

        // Round 4 is played in the goal scene, but a new match opens with the player's shot, so
        // the restart has to change scenes.
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.ShootoutShoot, 1f));
        rig.Driver.Step();
        Assert.Equal("0:0", rig.TextOf(SharedNames.ScoreMain));
        // The restart deletes the round file instead of writing 1 to it; leaving the game this way
        // also adds one to the advert count.
        Assert.Null(rig.Folder.Read(StoreFileNames.ShootoutRound));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    [Theory]
    [InlineData(false, 50, "1:2")]
    [InlineData(true, 0, "1:3")]
    public void TheCpusRoundEnd_Comes6sAfterItsRelease_AndPaysASave(bool goal, int coins, string score)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal, match: (2, 1, 2));
        if (!goal) rig.NoGoals();
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 10f));
        if (goal) rig.Record.goal = true;
        rig.Driver.RunSeconds(5.9f);
        // At 5.9 s the file still holds the starting round; 0.2 s later the round end has moved it
        // to 3.
        Assert.Equal("2", rig.Folder.Read(StoreFileNames.ShootoutRound));

        rig.Driver.RunSeconds(0.2f);
        Assert.Equal("3", rig.Folder.Read(StoreFileNames.ShootoutRound));
        // A save pays 50 coins. A goal against pays nothing, and the money file is then not
        // created.
        Assert.Equal(coins == 0 ? null : coins.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal(goal ? "3" : "2", rig.Folder.Read(StoreFileNames.CpuScore));
        Assert.Equal(score, rig.TextOf(SharedNames.ScoreMain));
        // The skater may still be blending into its reaction, so the next state counts as well as
        // the current one.
        Assert.True(rig.Driver.Get<Animator>(ShootoutNames.CpuSkater).IsInState(0, goal ? "win" : "lose")
            || rig.Driver.Get<Animator>(ShootoutNames.CpuSkater).GetNextStateName(0) == (goal ? "win" : "lose"));
        Assert.False(rig.Hud.nextRound!.ActiveSelf);
        rig.Driver.RunSeconds(3.1f);
        Assert.True(rig.Hud.nextRound.ActiveSelf);
    }

    // Scores before the sixth round, whether the CPU scores in it, and the result the panel shows.
    [Theory]
    [InlineData(1, 1, false, "3  :  3")]
    [InlineData(2, 1, false, "YOU WIN!")]
    [InlineData(0, 2, true, "YOU LOSE!")]
    [InlineData(2, 2, true, "YOU LOSE!")]
    [InlineData(2, 2, false, "3  :  3")]
    [InlineData(3, 2, true, "3  :  3")]
    public void TheSixthRound_EndsTheMatch_WithTheRoundCounted(int you, int cpu, bool cpuScores, string result)
    {
        // The result compares the scores with this round included: from 2:2 a CPU goal makes 2:3
        // and reads as a loss, while from 3:2 it makes 3:3, a draw. The data expects the same draw
        // text at 1:1, 2:2 and 3:3.
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal, match: (6, you, cpu));
        if (!cpuScores) rig.NoGoals();
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 10f));
        if (cpuScores) rig.Record.goal = true;
        rig.Driver.RunSeconds(6.1f);

        GameObject panel = rig.Hud.nextRound!;
        // Unlike after an earlier round, the panel is active straight away, though it is still off
        // to the side.
        Assert.True(panel.ActiveSelf);
        Assert.Equal(result, panel.GetComponentInChildren<UIText>()!.Text);
        Assert.False(panel.GetComponent<UIButton>()!.Interactable);
        Assert.Equal(MatchRecord.ScoreText(you, cpu + (cpuScores ? 1 : 0)), rig.TextOf(SharedNames.ScoreMain));
        // The round stays at 6, as there is no seventh to move on to.
        Assert.Equal("6", rig.Folder.Read(StoreFileNames.ShootoutRound));

        rig.Driver.RunSeconds(5.3f); // 3 s later it comes in from the right and slides to the middle
        var centre = panel.Transform.Position;
        Assert.InRange(centre.X, 600f, 680f);
        Assert.InRange(centre.Y, 330f, 390f);
        // The panel is in place but not interactable, so this tap must not leave the scene; the
        // timer alone leads to the menu.
        rig.Driver.Tap(HudNames.NextRound);
        Assert.Equal(SceneNames.ShootoutGoal, rig.Driver.ActiveSceneName);

        rig.Driver.RunSeconds(2.5f); // 8 s after the result
        // About 7.9 s have passed since the result, so the one-second window takes in the 8 s
        // mark.
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Menu, 1f));
    }
}
