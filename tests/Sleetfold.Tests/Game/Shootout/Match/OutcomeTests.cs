using System.Numerics;
using Sleetfold.Content.Scenes.Shootout.Match;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The player's shot ends in a word on its plate and a sound: "GOAL!" as the puck goes in, "SAVED!" at the round end
/// when the goaltender stopped it ("MISSED!" when it went wide), however the shot phase was begun (the button's tap,
/// its key); in goal the CPU's shot is told the same way.
/// </summary>
public sealed class OutcomeTests
{
    public static TheoryData<string, bool> Ways => new()
    {
        { "tap", true }, { "tap", false }, { "key", true }, { "key", false },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void TheShot_EndsInItsWordAndSound(string way, bool goal)
    {
        using var rig = new ShootoutRig();
        SoundLog sounds = SoundLog.Attach(rig.Engine);
        GoalTrigger trigger = rig.Driver.Get<GoalTrigger>(GoalTrigger.ObjectName);
        UIText word = rig.Driver.Get<UIText>(ShootoutStage.OutcomeName + "_Text");
        UIImage plate = rig.Driver.Get<UIImage>(ShootoutStage.OutcomeName + "_Plate");
        rig.NoGoals();
        rig.Driver.RunSeconds(1.5f);
        if (way == "tap") rig.Driver.Tap(HudNames.CameraButton);
        else if (way == "key") rig.Driver.PressKey(Key.C);
        rig.Swipe(new Vector2(640f, 300f), new Vector2(640f, 400f), new Vector2(640f, 500f));

        Assert.True(rig.Record.shootPressedOut, $"the {way} gave no shot");
        Assert.True(rig.Record.fullDst.Y > 4f, $"the {way} gave the weak time-out shot");
        Assert.Equal("", word.Text);
        Assert.False(plate.Enabled);
        rig.Driver.RunSeconds(1f);
        if (goal)
        {
            // The goal as the trigger takes it, its sound with it.
            rig.Record.goal = true;
            trigger.win!.Play();
        }
        rig.Driver.Step();
        Assert.Equal(goal ? ShotOutcome.GoalText : "", word.Text);

        Assert.True(rig.Driver.RunUntil(() => rig.Rig.final, 8f));
        rig.Driver.Step();
        Assert.Equal(goal ? ShotOutcome.GoalText : ShotOutcome.SavedText, word.Text);
        Assert.True(plate.Enabled);
        Assert.Contains(goal ? trigger.win!.Clip!.Name : trigger.lose!.Clip!.Name, sounds.Effects("click"));
    }

    [Fact]
    public void AShotWideOfTheGoal_ReadsMissed_NotSaved()
    {
        using var rig = new ShootoutRig();
        UIText word = rig.Driver.Get<UIText>(ShootoutStage.OutcomeName + "_Text");
        rig.StartShotPhase();
        // All across and no lift: the shot goes 2.5 m to the side, past the post.
        rig.Swipe(new Vector2(300f, 300f), new Vector2(700f, 300f), new Vector2(1100f, 300f));
        Assert.True(rig.Driver.RunUntil(() => rig.Rig.final, 8f));
        rig.Driver.Step();

        Assert.False(rig.Record.goal);
        Assert.Equal(ShotOutcome.MissedText, word.Text);
    }

    [Theory]
    [InlineData("tap", true)]
    [InlineData("key", false)]
    [InlineData("tap", false)]
    public void InGoal_TheCpusShot_EndsInItsWord_AndTheSavesLeave(string device, bool goal)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        UIText word = rig.Driver.Get<UIText>(ShootoutStage.OutcomeName + "_Text");
        if (!goal) rig.NoGoals();
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 30f), "the CPU never shot");
        rig.Driver.RunSeconds(0.2f);
        if (device == "key") rig.Driver.PressKey(Key.Q);
        else rig.Driver.Tap("SaveLeftTop");
        if (goal) rig.Record.goal = true;
        rig.Driver.Step();
        Assert.Equal(goal ? ShotOutcome.GoalText : "", word.Text);
        Assert.True(rig.Driver.FindRequired(HudNames.ButtonsSaver).ActiveSelf);

        Assert.True(rig.Driver.RunUntil(() => rig.Cpu.RoundOver, 8f));
        rig.Driver.Step();
        Assert.Equal(goal ? ShotOutcome.GoalText : ShotOutcome.SavedText, word.Text);
        Assert.False(rig.Driver.FindRequired(HudNames.ButtonsSaver).ActiveSelf, "the saves outstayed the shot");
    }

    // Only the SHOOT button starts the shot phase: a swipe while skating in is no shot, and it sets the button throbbing.
    [Fact]
    public void ASwipeWhileSkatingIn_StartsNoShot_AndSetsTheShootButtonThrobbing()
    {
        using var rig = new ShootoutRig();
        rig.NoGoals();
        rig.Driver.RunSeconds(1.5f);
        var button = rig.Driver.FindRequired(HudNames.CameraButton);
        Assert.Null(button.GetComponent<Sleetfold.Engine.Animation.KeyframeAnimation>());

        rig.Swipe(new Vector2(640f, 300f), new Vector2(640f, 400f), new Vector2(640f, 500f));
        Assert.False(rig.Record.shoot);
        Assert.False(rig.Record.shootPressedOut);
        Assert.True(button.GetComponent<Sleetfold.Engine.Animation.KeyframeAnimation>()?.IsPlaying(Sleetfold.Game.Progress.WidgetPulse.ClipName) == true, "the SHOOT button did not throb");

        rig.Driver.Tap(HudNames.CameraButton);
        rig.Swipe(new Vector2(640f, 300f), new Vector2(640f, 400f), new Vector2(640f, 500f));
        Assert.True(rig.Record.shootPressedOut);
        Assert.True(rig.Record.fullDst.Y > 4f, "the swipe after SHOOT gave the weak time-out shot");
    }

    [Fact]
    public void APressOnTheHudsButtons_WhileSkatingIn_StartsNoShot()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.Tap(HudNames.PauseButton);
        Assert.True(rig.Hud.pause);
        rig.Driver.Tap(HudNames.PauseResumeButton);
        rig.Driver.Step(3);

        Assert.False(rig.Record.shoot);
        Assert.False(rig.Record.shootPressed);
    }
}
