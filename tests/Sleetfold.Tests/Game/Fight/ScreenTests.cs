using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>What is on the fight's screen, and when: the entry, the fight itself, and the result.</summary>
public sealed class ScreenTests
{
    private static readonly string[] Controls = ["BlockButton", "DodgeBackButton", "DodgeDownButton", "PunchKeys"];

    /// <summary>
    /// The cover lifts within the first second, "FIGHT!" shows from then until 2.2 s, and all along the fight's
    /// controls and full bars are up while the result, the coins, the block call-out and the paused screen are not.
    /// </summary>
    [Fact]
    public void TheEntry_LiftsTheCover_ShowsFightForAMoment_AndNothingOfAResult()
    {
        using var rig = new FightRig(load: false);
        var d = rig.Driver;
        d.LoadScene(SceneNames.Fight);
        d.Step();
        rig.Cpu.StopAttacks();
        Assert.Equal(rig.Box.targetScale, rig.Box.slideObjectTransform.LocalScale);
        GameObject banner = d.FindRequired("FightBanner");
        double start = d.Engine.Time.Time, inPlayAt = double.NaN, shownAt = double.NaN, hiddenAt = double.NaN;
        while (d.Engine.Time.Time - start < 3.0)
        {
            d.Step();
            double t = d.Engine.Time.Time - start;
            if (double.IsNaN(inPlayAt) && rig.Box.IsInPlay) inPlayAt = t;
            if (double.IsNaN(shownAt) && banner.ActiveSelf) shownAt = t;
            if (!double.IsNaN(shownAt) && double.IsNaN(hiddenAt) && !banner.ActiveSelf) hiddenAt = t;
            foreach (string hidden in new[] { FightNames.Result, "PlusMoney", "BlockCallout", HudNames.PausePanel, "FightResumeButton" })
                Assert.False(d.FindRequired(hidden).ActiveSelf, $"{hidden} at {t:F2} s");
            foreach (string shown in Controls.Append("FightPauseButton"))
                Assert.True(d.FindRequired(shown).ActiveSelf, $"{shown} at {t:F2} s");
        }
        Assert.InRange(inPlayAt, 0.5, 1.05);
        Assert.InRange(shownAt, 0.95, 1.05);
        Assert.InRange(hiddenAt, 2.15, 2.25);
        Assert.Equal(1f, rig.PlayerHealth.Value);
        Assert.Equal(1f, rig.EnemyHealth.Value);
        Assert.InRange(rig.Player.energy!.Value, 0.01f, 0.3f); // it starts empty and fills with the clock
        Assert.Null(rig.Box.ResultText);
    }

    /// <summary>At the knock-out the camera turns to look down at the fallen rival, at a third of its speed: a slow last look.</summary>
    [Fact]
    public void AtTheKnockOut_TheCameraSlowsToAThird()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var cam = rig.Camera;
        rig.EnemyHealth.Value = 0.05f;
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        Assert.True(d.RunUntil(() => rig.Box.IsDecided, 0.5f));

        Vector3 Goal() => cam.targetPosition!.Position + cam.offsetPosition;
        float Off() => MathF.Acos(Math.Clamp(Vector3.Dot(cam.iam.Forward, Vector3.Normalize(cam.targetRotation!.Position + cam.offsetRotation - cam.iam.Position)), -1f, 1f));
        cam.offsetPosition += new Vector3(0f, 0.5f, 0f); // a gap to close
        Vector3 from = cam.iam.Position, goal = Goal();
        float before = Off();
        d.Step();
        float k = 2f * CameraTargetBox.KnockOutSpeed / 60f, turn = 4f * CameraTargetBox.KnockOutSpeed / 60f;
        Assert.True(Vector3.Distance(from + (goal - from) * k, cam.iam.Position) < 2e-3f, $"{cam.iam.Position} from {from}");
        Assert.InRange(Off() / before, 1f - 2f * turn, 1f - turn / 2f);
    }

    /// <summary>The result: the banner with its text and pulse, the coins counting up on a win only, the controls gone, the ring's answer.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResult_ShowsItsBanner_AndOnlyAWinCountsUpItsCoins(bool won)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        if (won)
        {
            rig.EnemyHealth.Value = 0.05f;
            rig.Player.ThrowPunch(PunchMoves.RightDirect);
        }
        else
        {
            rig.PlayerHealth.Value = 0.05f;
            rig.Cpu.mainState = PunchMoves.LeftDirect;
            rig.Cpu.shoot(PunchMoves.LeftDirect);
        }
        Assert.True(d.RunUntil(() => rig.Box.IsDecided, FightRig.CpuPunchSeconds));
        d.Step();

        GameObject result = d.FindRequired(FightNames.Result);
        Assert.True(result.ActiveSelf);
        Assert.Equal(won ? UIBox.WinText : UIBox.LoseText, d.Get<UIText>("Result_Text").Text);
        Assert.True(result.GetComponent<KeyframeAnimation>()!.IsPlaying(WidgetPulse.ClipName));
        Assert.False(d.Get<UIButton>("FightPauseButton").Interactable);
        foreach (string control in Controls) Assert.False(d.FindRequired(control).ActiveSelf, control);

        var counted = new List<int>();
        GameObject plus = d.FindRequired("PlusMoney");
        var text = d.Get<UIText>("PlusMoney_Text");
        for (int i = 0; i < 180; i++)
        {
            Assert.Equal(won, plus.ActiveSelf);
            if (won && (counted.Count == 0 || counted[^1].ToString(CultureInfo.InvariantCulture) != text.Text[1..]))
                counted.Add(int.Parse(text.Text[1..], CultureInfo.InvariantCulture));
            d.Step();
        }
        if (won)
        {
            Assert.Equal(UIBox.WinCoins, counted[^1]);
            Assert.True(counted.Count >= 5, string.Join(" ", counted));
            Assert.Equal(counted.Order(), counted); // it only goes up
        }

        // The ring: the player's team-mates stand on the −x half of it.
        foreach (Transform mate in d.FindRequired("Ring").Transform.Children)
        {
            bool home = mate.Position.X < 0f;
            Assert.Equal(home == won ? "win" : "lose", mate.GameObject.GetComponent<Animator>()!.GetCurrentStateName());
        }
        Assert.True(result.ActiveSelf);
    }
}
