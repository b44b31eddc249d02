using System.Globalization;
using System.Numerics;
using Sleetfold.Content.Scenes.Shootout.Match;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>A whole match as a player plays it, from the menu's shootout card back to the menu.</summary>
public sealed class MatchTests
{
    [Fact]
    public void SixRoundsFromTheMenu_PayTheirCoins_EndOnTheResult_AndTheMenuDeletesTheRecord()
    {
        using var rig = new ShootoutRig(scene: null, seed: 4);
        var d = rig.Driver;
        d.LoadScene(SceneNames.Menu);
        d.RunSeconds(2.5f);
        d.Tap(MenuLayout.PlayButton);
        d.RunSeconds(1.5f);
        d.Tap(MenuLayout.GameButton(3));
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.ShootoutShoot, 3f));

        int you = 0, cpu = 0, coins = 0;
        var adverts = new List<int>();
        for (int round = 1; round <= 6; round++)
        {
            Assert.Equal(round % 2 == 1 ? SceneNames.ShootoutShoot : SceneNames.ShootoutGoal, d.ActiveSceneName);
            Assert.Equal(MatchRecord.ScoreText(you, cpu), rig.TextOf(SharedNames.ScoreMain));
            if (round % 2 == 1)
            {
                // Skate in a little, then C and a swipe up and to one side, a different one each round.
                d.RunSeconds(1.2f + round * 0.3f);
                d.PressKey(Key.C);
                var from = new Vector2(640f, 260f);
                var to = from + new Vector2(round == 3 ? -90f : 70f, 260f);
                d.Drag(from, to, 6);
                Assert.True(rig.Record.shootPressedOut, $"round {round}: no shot");
                d.RunSeconds(6.2f);
                if (rig.Record.goal) { you++; coins += DrBMain.GoalReward; }
            }
            else
            {
                // Wait for the release and answer, in two rounds of three, with the save its line calls for.
                Assert.True(d.RunUntil(() => rig.Record.shootPressedOut, 10f));
                d.RunSeconds(0.3f);
                if (round != 4) d.PressKey(SaveFor(ShootoutTuning.Default.AimPoints[rig.Cpu.AimIndex]));
                d.RunSeconds(5.9f);
                if (rig.Record.goal) cpu++;
                else coins += CpuPlayer.SaveReward;
            }
            Assert.Equal(MatchRecord.ScoreText(you, cpu), rig.TextOf(SharedNames.ScoreMain));
            Assert.Equal(coins == 0 ? null : coins.ToString(CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.Money));
            Assert.Equal((Math.Min(round + 1, 6)).ToString(CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.ShootoutRound));
            if (round == 6) break;

            d.RunSeconds(5f); // the round panel comes in 3 s after the round end
            if (rig.LeaveRound(round, () => d.Tap(HudNames.NextRound), () => d.PressKey(Key.Escape))) adverts.Add(round);
        }

        // The fourth way out of a game is round 4's: the only interstitial of the match.
        Assert.Equal([4], adverts);
        UIText result = rig.Hud.nextRound!.GetComponentInChildren<UIText>()!;
        Assert.Equal(MatchRecord.ResultText(you, cpu), result.Text);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 9f));
        d.Step();
        Assert.Null(rig.Folder.Read(StoreFileNames.ShootoutRound));
        Assert.Null(rig.Folder.Read(StoreFileNames.YouScore));
        Assert.Null(rig.Folder.Read(StoreFileNames.CpuScore));
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.Money) ?? "0");
    }

    // The corner a shot's point lies in: (across to the goaltender's right, height).
    private static Key SaveFor(Vector2 point) => (point.X < 0f, point.Y > 0.5f) switch
    {
        (true, true) => SaveButton.LeftTop.Key,
        (true, false) => SaveButton.LeftBot.Key,
        (false, true) => SaveButton.RightTop.Key,
        _ => SaveButton.RightBot.Key,
    };
}
