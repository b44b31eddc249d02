using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Figures.Clips;
using Sleetfold.Content.Scenes.Fight;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// The opponent's punches can be read and answered: each winds up before it strikes, with its tell on screen, and
/// once wound up it is thrown through, whatever the opponent does meanwhile.
/// </summary>
public sealed class WindUpTests
{
    private static readonly float WindUp = FightTuning.Default.EnemyWindUp;

    public static TheoryData<int> Punches() => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Punches))]
    public void TheOpponentsPunch_LandsOnlyAfterItsWindUp_AndTheBlockButtonWarnsMeanwhile(int move)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var (landed, _) = rig.Count();
        var cue = d.Get<WindUpCue>("UIBox");
        var rim = d.Get<UIImage>("BlockButton");
        float restWidth = rim.OutlineWidth;
        double start = d.Engine.Time.Time;
        rig.Cpu.mainState = move;
        rig.Cpu.shoot(move);

        GameObject callout = d.FindRequired(FightUi.BlockCallout);
        Assert.False(callout.ActiveSelf);
        d.Step(3);
        Assert.True(cue.Warning);
        Assert.Equal(cue.WarnWidth, rim.OutlineWidth);
        Assert.True(callout.ActiveSelf);
        Assert.True(d.RunUntil(() => landed() > 0, FightRig.CpuReachSeconds));
        double contact = d.Engine.Time.Time - start;
        Assert.InRange(contact, WindUp, FighterPunchClips.ReachAfter(WindUp) + 0.1);
        d.RunSeconds(0.2f);
        Assert.False(cue.Warning);
        Assert.Equal(restWidth, rim.OutlineWidth);
        Assert.False(callout.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Punches))]
    public void ABlockRaisedAsTheWindUpShows_StopsThePunch(int move)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var (landed, blocked) = rig.Count();
        rig.Cpu.mainState = move;
        rig.Cpu.shoot(move);
        d.RunSeconds(0.35f); // a player's reaction to the tell
        d.KeyDown(FightKeys.BlockKey);
        d.RunSeconds(1.5f);

        Assert.Equal(0, landed());
        Assert.Equal(1, blocked());
        Assert.Equal(1f, rig.PlayerHealth.Value);
    }

    /// <summary>
    /// What the opponent does meanwhile: covers up, leans back or ducks in answer to a punch, or flinches from a hit.
    /// The punch goes on, and a lean, a duck or a flinch it passed over is dropped, not played late once it is over.
    /// </summary>
    [Theory]
    [InlineData("block")]
    [InlineData("back")]
    [InlineData("down")]
    [InlineData("hit")]
    public void AWoundUpPunch_IsThrownThrough_WhateverTheOpponentDoesMeanwhile(string meanwhile)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var (landed, _) = rig.Count();
        rig.Cpu.mainState = PunchMoves.RightDirect;
        rig.Cpu.shoot(PunchMoves.RightDirect);
        d.RunSeconds(0.1f);
        switch (meanwhile)
        {
            case "block": rig.Cpu.startBlockFor(1f); break;
            case "back": rig.Cpu.dodgeBack(); break;
            case "down": rig.Cpu.dodgeDown(); break;
            default: rig.CpuAnimator.SetTrigger(FightAnimation.HitReaction(PunchMoves.JabLeft)!); break;
        }
        d.RunSeconds(0.2f);
        Assert.Equal(PunchMoves.Trigger(PunchMoves.RightDirect), rig.CpuAnimator.GetCurrentStateName());
        var after = new List<string>();
        rig.CpuAnimator.StateEntered += (_, state) => after.Add(state.Name);
        d.RunSeconds(3f);

        Assert.Equal(1, landed());
        Assert.Equal(1f - rig.Cpu.power, rig.PlayerHealth.Value, 2);
        string[] late = ["dodge_back", "dodge_down", .. FighterAnimation.Hits];
        Assert.DoesNotContain(after, late.Contains);
    }

    [Fact]
    public void AKnockOutDuringTheWindUp_CutsThePunchShort()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var (landed, _) = rig.Count();
        rig.Cpu.mainState = PunchMoves.LeftDirect;
        rig.Cpu.shoot(PunchMoves.LeftDirect);
        d.RunSeconds(0.1f);
        rig.EnemyHealth.Value = 0.05f;
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        Assert.True(d.RunUntil(() => rig.EnemyHead.isDeath, 0.5f));
        d.RunSeconds(0.3f);

        Assert.Equal("death", rig.CpuAnimator.GetCurrentStateName());
        Assert.Equal(1, landed()); // the player's punch, and nothing back
        Assert.Equal(1f, rig.PlayerHealth.Value);
        Assert.False(d.Get<WindUpCue>("UIBox").Warning);
    }
}
