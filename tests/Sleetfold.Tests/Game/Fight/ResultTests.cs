using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The end of a fight: the banner, the coins of a win, and the way back to the menu with the advert count.</summary>
public sealed class ResultTests
{
    /// <summary>Knocks the opponent out: its bar nearly empty, then one straight.</summary>
    private static void KnockOutTheOpponent(FightRig rig)
    {
        rig.EnemyHealth.Value = 0.05f;
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        Assert.True(rig.Driver.RunUntil(() => rig.Box.IsDecided, 0.5f));
    }

    private static void KnockOutThePlayer(FightRig rig)
    {
        rig.PlayerHealth.Value = 0.05f;
        rig.Cpu.mainState = PunchMoves.LeftDirect;
        rig.Cpu.shoot(PunchMoves.LeftDirect);
        // A punch of the opponent's own may still be playing: this one follows it.
        Assert.True(rig.Driver.RunUntil(() => rig.Box.IsDecided, FightRig.CpuPunchSeconds + FightRig.CpuReachSeconds));
    }

    [Fact]
    public void AWin_Pays15Once_ShowsTheBannerAndTheCount_AndTheMenuLoads5Point5SecondsLater()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        rig.Folder.Write(StoreFileNames.Money, "40");
        KnockOutTheOpponent(rig);

        Assert.Equal("55", rig.Folder.Read(StoreFileNames.Money));
        Assert.True(d.FindRequired(FightNames.Result).ActiveSelf);
        Assert.Equal(UIBox.WinText, d.Get<UIText>("Result_Text").Text);
        Assert.True(d.FindRequired(FightNames.Result).GetComponent<Sleetfold.Engine.Animation.KeyframeAnimation>()!.IsPlaying(WidgetPulse.ClipName));
        Assert.True(d.FindRequired("PlusMoney").ActiveSelf);
        d.RunSeconds(3f);
        Assert.Equal("+15", d.Get<UIText>("PlusMoney_Text").Text);
        // The controls have left the screen to the result, and the player's team-mates celebrate.
        foreach (string control in new[] { "BlockButton", "DodgeBackButton", "DodgeDownButton", "PunchKeys" })
            Assert.False(d.FindRequired(control).ActiveSelf, control);
        var ring = d.FindRequired("Ring").Transform.Children.Select(c => c.GameObject.GetComponent<Sleetfold.Engine.Animation.Animator>()!).ToList();
        Assert.Contains(ring, a => a.GetCurrentStateName() == "win");
        Assert.Contains(ring, a => a.GetCurrentStateName() == "lose");

        // A second result (a late hit on the player, say) changes nothing and pays nothing.
        rig.Box.lose();
        rig.Box.win();
        Assert.Equal(UIBox.WinText, rig.Box.ResultText);

        d.RunSeconds(2.35f); // 5.35 s after the result
        Assert.Equal(SceneNames.Fight, d.ActiveSceneName);
        Assert.True(rig.Box.slideObjectTransform.LocalScale == rig.Box.targetScale); // the overlay covers the screen
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 0.3f));
        Assert.Equal("55", rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    [Fact]
    public void ALoss_PaysNothing_StopsTheOpponent_AndLeavesForTheMenuAsWell()
    {
        using var rig = new FightRig(cpu: true);
        var d = rig.Driver;
        rig.Folder.Write(StoreFileNames.Money, "40");
        KnockOutThePlayer(rig);

        Assert.Equal(UIBox.LoseText, rig.Box.ResultText);
        Assert.True(rig.PlayerHead.isDeath);
        Assert.Null(rig.Cpu.shooter);
        Assert.False(rig.Spacing.Enabled);
        Assert.False(d.FindRequired("PlusMoney").ActiveSelf);
        d.RunSeconds(2.5f);
        Assert.Equal("death", rig.PlayerAnimator.GetCurrentStateName());
        Assert.True(d.FindRequired("LossTip").ActiveSelf);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 3.1f));
        Assert.Equal("40", rig.Folder.Read(StoreFileNames.Money));
    }

    /// <summary>After a knock-out either way, clicks, keys and buttons throw nothing, and the opponent answers nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheKnockOut_ThePlayersControlsDoNothing(bool playerWon)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        if (playerWon) KnockOutTheOpponent(rig);
        else KnockOutThePlayer(rig);
        d.RunSeconds(1.5f); // the opponent's punch has played out
        string cpuState = rig.CpuAnimator.GetCurrentStateName();
        int rolls = rig.Dice.PercentDraws;
        rig.Player.mainState = PunchMoves.None;

        d.PointerDown(900f, 360f);
        d.PointerUp(900f, 360f);
        d.PressKey(Key.Up);
        d.KeyDown(FightKeys.BlockKey);
        d.Step(10);
        d.KeyUp(FightKeys.BlockKey);
        d.PressKey(FightKeys.DodgeDownKey);
        d.Step(10);

        Assert.Equal(PunchMoves.None, rig.Player.mainState);
        Assert.Equal(rolls, rig.Dice.PercentDraws); // no punch for the opponent to answer
        Assert.False(rig.Cpu.block);
        Assert.Equal(cpuState, rig.CpuAnimator.GetCurrentStateName());
        Assert.Equal(HeldMove.None, rig.Player.Held);
        Assert.False(rig.Player.left!.Enabled || rig.Player.right!.Enabled);
    }

    [Fact]
    public void OnceTheFightIsDecided_NoPunchLands_SoThereIsNeverASecondKnockOut()
    {
        // Both knock-outs in one physics step would decide the fight twice; the first result stands.
        using var rig = new FightRig();
        rig.Box.win();
        rig.PlayerHealth.Value = 0.05f;
        rig.Cpu.mainState = PunchMoves.RightDirect;
        rig.Cpu.shoot(PunchMoves.RightDirect);
        rig.EnemyHealth.Value = 0.05f;
        rig.Driver.RunSeconds(0.4f);
        rig.Player.ThrowPunch(PunchMoves.LeftDirect);
        rig.Driver.RunSeconds(1f);

        Assert.False(rig.PlayerHead.isDeath);
        Assert.False(rig.EnemyHead.isDeath);
        Assert.Equal(0.05f, rig.PlayerHealth.Value);
        Assert.Equal(UIBox.WinText, rig.Box.ResultText);
        Assert.Equal("15", rig.Folder.Read(StoreFileNames.Money));
    }

    [Fact]
    public void TheFourthExit_ShowsTheInterstitial_WhenTheFightEnds()
    {
        using var rig = new FightRig(load: false);
        var d = rig.Driver;
        rig.Folder.Write(StoreFileNames.AdCount, "3");
        d.LoadScene(SceneNames.Fight);
        d.Step();
        rig.Cpu.StopAttacks();
        rig.Engine.Services.Random = rig.Dice;
        // Prepared at the scene's start, because this exit is due to show one; the advert loads on a worker thread.
        var prepared = d.Get<ShowAd>(SharedNames.Camera).interstitial!;
        Assert.True(d.RunUntilReal(prepared.IsLoaded, WorkerReplies.Timeout));
        d.RunSeconds(FightRig.EntrySeconds);

        KnockOutTheOpponent(rig);
        d.RunSeconds(5.05f);
        Assert.Equal("4", rig.Folder.Read(StoreFileNames.AdCount));
        Assert.NotNull(rig.Engine.Overlay);
        d.Step(2);
        d.Tap("AdClose");
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 2f));
        Assert.Equal("4", rig.Folder.Read(StoreFileNames.AdCount));
    }
}
