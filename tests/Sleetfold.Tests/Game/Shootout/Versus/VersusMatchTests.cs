using Sleetfold.Engine.Input;
using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Versus;

/// <summary>
/// Whole versus shootouts played by two scripted players through their own keys and the pointer: player 1 shoots
/// the odd rounds at player 2 in goal, player 2 the even ones; the match names its winner, pays nothing and leaves
/// the single-player games' files as they were.
/// </summary>
public sealed class VersusMatchTests
{
    // A goal: a swipe up and across at the top corner while the keeper drops the wrong way; a miss: a flat swipe
    // wide of the post. Seed 3's lanes let every planned goal in.
    [Theory]
    [InlineData("GsGsGs", 1, "3:0")]
    [InlineData("sGsGsG", 2, "0:3")]
    [InlineData("GGssGG", 0, "2:2")]
    public void SixRounds_ByTwoPlayers_HandOverEachRound_NameTheWinner_AndTouchNoFileOfTheOtherGames(string plan, int winner, string score)
    {
        using var rig = new VersusRig(seed: 3);
        SeedSinglePlayerFiles(rig);
        Dictionary<string, string> before = FilesOf(rig);
        HeadlessDriver d = rig.Driver;
        d.LoadScene(SceneNames.ShootoutVersus);
        d.Step();

        int[] goals = new int[2];
        for (int round = 1; round <= 6; round++)
        {
            int shooter = (round - 1) % 2;
            Assert.Equal(TurnTexts[shooter], rig.TextOf("VersusTurn"));
            Assert.Equal(MatchRecord.ScoreText(goals[0], goals[1]), rig.TextOf(SharedNames.ScoreMain));
            // The caps show the keys of whoever uses the buttons this round.
            Assert.Equal(VersusRig.KeyOf(1 - shooter, PlayerAction.SaveHighLeft).ToString(), d.Get<Sleetfold.Engine.UI.UIText>("SaveLeftTop_KeyText").Text);
            bool goal = plan[round - 1] == 'G';
            if (goal) rig.PlayRound(shooter, PlayerAction.SaveLowLeft, 70f, 260f);
            else rig.PlayRound(shooter, null, 500f, 10f);
            Assert.True(goal == rig.Record.goal, $"round {round}: planned {(goal ? "a goal" : "a miss")}");
            if (goal) goals[shooter]++;
            Assert.Equal(MatchRecord.ScoreText(goals[0], goals[1]), rig.TextOf(SharedNames.ScoreMain));
            Assert.Equal(
                $"result: {SceneNames.ShootoutVersus} outcome={(goal ? "goal" : "saved")} round={round} coins=0 score={goals[0]}:{goals[1]} winner={(goal ? shooter + 1 : 2 - shooter)}",
                rig.Results[round - 1]);
            if (round == 6) break;
            d.RunSeconds(4f);
            Assert.Equal(shooter == 0 ? "P2 TO SHOOT" : "P1 TO SHOOT", rig.TextOf(HudNames.NextRound));
            rig.HandOver();
        }

        Assert.Equal(score, MatchRecord.ScoreText(goals[0], goals[1]));
        Assert.Equal($"result: {SceneNames.ShootoutVersus} outcome={(winner == 0 ? "tie" : "win")} coins=0 score={score} winner={(winner == 0 ? "none" : winner)}",
            rig.Results[^1]);
        Assert.Equal(7, rig.Results.Length);
        d.RunSeconds(4f);
        Assert.Equal(winner switch { 1 => "PLAYER 1 WINS!", 2 => "PLAYER 2 WINS!", _ => MatchRecord.TieText }, rig.TextOf(HudNames.NextRound));
        // The panel is the result banner now, in the middle and out of use.
        Assert.False(d.Get<Sleetfold.Engine.UI.UIButton>(HudNames.NextRound).Interactable);
        // (from the round panel's place at the bottom right, 1034 x 144)
        Assert.True(d.RunUntil(() => Vector2.Distance(d.ScreenPointOf(HudNames.NextRound), new Vector2(640f, 360f)) < 80f, 2f), "the result never reached the middle");
        Assert.True(d.RunUntil(() => rig.Driver.Get<UIControl>(SharedNames.HudObject).ExitTarget == SceneNames.Menu, 9f), "the match's end led nowhere");
        // Every exit counts toward the adverts' pacing, the versus rounds' too; nothing else was written.
        Dictionary<string, string> after = FilesOf(rig);
        before.Remove(StoreFileNames.AdCount);
        after.Remove(StoreFileNames.AdCount);
        Assert.Equal(before, after);
    }

    private static readonly string[] TurnTexts = ["PLAYER 1 SHOOTS  ·  PLAYER 2 IN GOAL", "PLAYER 2 SHOOTS  ·  PLAYER 1 IN GOAL"];

    [Fact]
    public void AMatchLeftForTheMenu_StartsAgainFromRoundOne_AndThePausedRestartDoesToo()
    {
        using var rig = new VersusRig(seed: 3);
        HeadlessDriver d = rig.Driver;
        d.LoadScene(SceneNames.ShootoutVersus);
        d.Step();
        rig.PlayRound(0, PlayerAction.SaveLowLeft, 70f, 260f);
        rig.HandOver();
        Assert.Equal(TurnTexts[Players.PlayerTwo], rig.TextOf("VersusTurn"));
        Assert.Equal("1:0", rig.TextOf(SharedNames.ScoreMain));

        // The paused screen's restart, paused by player 2's own key.
        d.RunSeconds(1.5f);
        d.PressKey(VersusRig.KeyOf(Players.PlayerTwo, PlayerAction.Pause));
        Assert.True(d.Get<UIControl>(SharedNames.HudObject).pause, "player 2's pause key did not pause");
        d.RunSeconds(1.5f);
        d.Tap(HudNames.ContinueButton);
        Assert.True(d.RunUntil(() => d.Scene.Find("VersusTurn")?.GetComponent<Sleetfold.Engine.UI.UIText>()?.Text == TurnTexts[Players.PlayerOne], 3f));
        Assert.Equal("0:0", rig.TextOf(SharedNames.ScoreMain));

        // Round 2 reached again, then the menu: the next visit is a new match.
        rig.PlayRound(0, null, 500f, 10f);
        rig.HandOver();
        d.RunSeconds(1.5f);
        d.Tap(HudNames.PauseButton);
        d.RunSeconds(1.5f);
        d.Tap(HudNames.MenuButton);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 3f));
        d.LoadScene(SceneNames.ShootoutVersus);
        d.Step();
        Assert.Equal(1, rig.Match.Round);
        Assert.Equal(TurnTexts[Players.PlayerOne], rig.TextOf("VersusTurn"));
    }

    private static void SeedSinglePlayerFiles(VersusRig rig)
    {
        rig.Folder.Write(StoreFileNames.Money, "120");
        rig.Folder.Write(StoreFileNames.ShootingLevel, "4");
        rig.Folder.Write(StoreFileNames.GoalLevel, "2");
        rig.Folder.Write(StoreFileNames.BestScore, "35");
        rig.Folder.Write(StoreFileNames.ShootoutRound, "3");
        rig.Folder.Write(StoreFileNames.YouScore, "1");
        rig.Folder.Write(StoreFileNames.CpuScore, "2");
        rig.Folder.Write(StoreFileNames.LockState(3), StoreFileNames.BoughtMarker);
    }

    private static Dictionary<string, string> FilesOf(VersusRig rig)
    {
        var files = new Dictionary<string, string>();
        foreach (string f in Directory.EnumerateFiles(rig.Folder.Path, "*", SearchOption.AllDirectories))
            files["/" + Path.GetRelativePath(rig.Folder.Path, f)] = File.ReadAllText(f);
        return files;
    }

    // Each player on a pad of their own; either pad pulled out mid-round pauses the match.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APadPulledOut_PausesTheRound(int leaving)
    {
        using var rig = new VersusRig(seed: 3);
        HeadlessDriver d = rig.Driver;
        d.LoadScene(SceneNames.ShootoutVersus);
        d.Step();
        d.RunSeconds(2.5f);
        d.PressPad(PadButton.West, pad: 0);
        d.PressPad(PadButton.West, pad: 1);
        d.Step(3);
        var hud = d.Get<UIControl>(SharedNames.HudObject);
        Assert.False(hud.pause);

        d.UnplugPad(leaving);
        d.Step();
        Assert.True(hud.pause, $"pad {leaving} left and the round went on");
    }
}
