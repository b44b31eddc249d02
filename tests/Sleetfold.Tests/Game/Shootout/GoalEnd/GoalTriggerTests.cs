/*
 * Drops pucks straight into the net of a GoalRig and reads back the shared record's goal flag and
 * the trigger's two audio sources. Each test starts its own rig, because the flag stays set once a
 * goal is counted. The scene name given to the rig picks which source should sound, and the puck's
 * name decides whether it counts at all.
 */
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>The goal trigger: what counts as a puck, the sticky goal flag, and one goal sound at a time.</summary>
public sealed class GoalTriggerTests
{
    private static void DropIntoTheNet(GoalRig rig, string name)
    {
        // Positive local Z lies behind the goal line, so the puck appears in the net without
        // crossing the mouth.
        GameObject puck = GoalRig.Puck(rig.Scene, name, rig.Goal.Transform.TransformPoint(new Vector3(0f, 0.4f, 0.5f)));
        // GoalRig.Puck builds it with collider and gravity off: it has to be switched on to touch
        // the trigger, and it hangs in place rather than falling.
        puck.GetComponent<Collider>()!.Enabled = true;
        rig.Driver.Step(3);
    }

    [Theory]
    [InlineData("puck", true)]
    [InlineData("puck_7", true)]
    [InlineData("Start puck copy", true)]
    [InlineData("hockeystick", false)]
    [InlineData("Puck", false)]
    public void OnlyObjectsWhoseNameHoldsPuck_AreGoals(string name, bool goal)
    {
        var rig = GoalRig.Start();
        DropIntoTheNet(rig, name);
        Assert.Equal(goal, rig.Record.goal);
        // For a name that doesn't count, the "or" being false proves both sounds silent.
        Assert.Equal(goal, rig.Trigger.lose!.IsPlaying || rig.Trigger.win!.IsPlaying);
    }

    [Theory]
    [InlineData("Start_bullit_goalonly_3", false)]
    [InlineData("Start_bullit_goal_main", false)]
    [InlineData("Start_bullit_main", true)]
    public void TheSceneDecidesTheSound_ConcededWhereThePlayerKeepsGoal_ScoredElsewhere(string scene, bool scored)
    {
        var rig = GoalRig.Start(scene);
        DropIntoTheNet(rig, "puck_1");
        Assert.Equal(scored, rig.Trigger.win!.IsPlaying);
        Assert.Equal(!scored, rig.Trigger.lose!.IsPlaying);
    }

    [Fact]
    public void ASecondPuckDuringTheSound_KeepsTheGoal_AndStartsNoSecondSound_OneAfterItPlaysAgain()
    {
        var rig = GoalRig.Start("Start_bullit_goalonly_1");
        AudioSource lose = rig.Trigger.lose!;
        DropIntoTheNet(rig, "puck_1");
        rig.Driver.RunSeconds(0.5f);
        float playhead = lose.PlaybackTime;

        DropIntoTheNet(rig, "puck_2");
        Assert.True(rig.Record.goal);
        Assert.True(lose.IsPlaying);
        // The playhead stood near 0.55 s; a restarted sound would read about 0.05 s after the
        // three steps of the drop.
        Assert.True(lose.PlaybackTime > playhead, "the sound went on rather than starting again");
        Assert.False(rig.Trigger.win!.IsPlaying);

        // A full clip length is more than what remains, since the sound is already half a second
        // in.
        rig.Driver.RunSeconds(lose.Clip!.Length);
        Assert.False(lose.IsPlaying);
        DropIntoTheNet(rig, "puck_3");
        Assert.True(lose.IsPlaying);
        Assert.True(lose.PlaybackTime < 0.1f);
    }

    [Fact]
    public void TheTriggerTakesItsFirstSoundAsScored_AndItsSecondAsConceded()
    {
        var rig = GoalRig.Start();
        var sources = new List<AudioSource>();
        foreach (Component c in rig.Trigger.GameObject.Components)
            if (c is AudioSource a) sources.Add(a);
        // Components are gathered in their order on the object, so this pins win to the first
        // source and lose to the second.
        Assert.Same(sources[0], rig.Trigger.win);
        Assert.Same(sources[1], rig.Trigger.lose);
    }
}
