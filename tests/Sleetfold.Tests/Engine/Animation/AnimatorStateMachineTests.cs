/*
 * Checks the animator's state machine by building small controllers in code and running them on
 * the two-limb rig of AnimationHarness. Clips that hold the hip at a fixed pitch let a test tell
 * from the angle which state shows and how far a fade has come. A test builds the rig, sets a
 * parameter or calls CrossFade, steps the driver and reads the state names or the pose. The driver
 * runs 60 frames a second, so 30 steps are half a second and a 0.1 s fade takes six.
 */
using Sleetfold.Engine.Animation;
using Sleetfold.Tests.Support;
using static Sleetfold.Tests.Engine.Animation.AnimationHarness;

namespace Sleetfold.Tests.Engine.Animation;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// the last test counts allocations.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class AnimatorStateMachineTests
{
    /// <summary>
    /// Idle holds the hip at 0°, so during a fade out of idle the pitch is simply the target's
    /// pitch times the fade's share. Shoot returns by itself at its clip's end, block returns when
    /// its bool clears, and death has no way out.
    /// </summary>
    private static AnimatorController ShooterLike()
    {
        var c = new AnimatorController("test").AddTrigger("shoot").AddBool("Block").AddTrigger("death");
        AnimatorLayer layer = c.BaseLayer;
        AnimatorState idle = layer.AddState("idle", Hold("idle", "Hip", 0f));
        AnimatorState shoot = layer.AddState("shoot", Hold("shoot", "Hip", 30f, length: 0.5f, loop: false));
        AnimatorState block = layer.AddState("block", Hold("block", "Hip", -20f));
        AnimatorState death = layer.AddState("death", Hold("death", "Hip", 80f, loop: false));
        // Keeps the any-state transitions, block above all, from pulling the figure out of death.
        death.IgnoreAnyState = true;
        idle.AddTransition(shoot).WhenTrigger("shoot").Fade(0.1f);
        shoot.AddTransition(idle).AtExitTime(1f).Fade(0.1f);
        layer.AddAnyStateTransition(death).WhenTrigger("death").Fade(0.1f);
        layer.AddAnyStateTransition(block).WhenTrue("Block").Fade(0.1f);
        block.AddTransition(idle).WhenFalse("Block").Fade(0.1f);
        return c;
    }

    [Fact]
    public void Trigger_LeadsToItsState_AndExitTimeLeadsBack()
    {
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, ShooterLike()));
        driver.Step(5);
        Assert.True(a.IsInState(0, "idle"));

        a.SetTrigger("shoot");
        driver.Step();
        Assert.Equal("shoot", a.GetNextStateName());
        // Taking the transition consumes the trigger; left set, it would fire the shot again on
        // the return to idle.
        Assert.False(a.IsTriggerSet("shoot"));
        driver.RunSeconds(0.15f);
        Assert.True(a.IsInState(0, "shoot"));
        Assert.Equal("shoot", a.GetCurrentStateName(0));

        // 0.5 s clip, exit at its end, then a 0.1 s fade back.
        Assert.True(driver.RunUntil(() => a.IsInState(0, "idle"), 1f));
        // The trigger is set after frame 5; 30 frames of clip and 6 of fade bring the return to
        // about frame 41.
        Assert.InRange(driver.Frame, 35, 50);
    }

    /// <summary>
    /// What fires a transition before a pass (a press read in the update) moves the pose in that same pass, by one
    /// frame's share of the fade: the frame drawn after the press shows it.
    /// </summary>
    [Theory]
    [InlineData("shoot", 30f)]   // a trigger on the state's own transition
    [InlineData("death", 80f)]   // a trigger from any state
    [InlineData("Block", -20f)]  // a bool from any state
    public void ATransitionFired_ShowsInThePassThatTakesIt(string parameter, float pitch)
    {
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, ShooterLike()));
        driver.Step(5);
        if (parameter == "Block") a.SetBool(parameter, true);
        else a.SetTrigger(parameter);
        driver.Step();
        // One frame is 1/60 s, a sixth of the fade, so the expected pitches are about 5° for
        // shoot, 13.3° for death and −3.3° for block.
        float share = driver.FrameTime / 0.1f;
        Assert.Equal(pitch * share, Pitch(a.FindBone("Hip")!), 0.3f);
    }

    /// <summary>
    /// A transition from any state that cuts in is taken during a fade, from the pose shown, and shows in that pass;
    /// one that does not waits for the fade's end, and none cuts into a fade toward a state that ignores them.
    /// </summary>
    [Theory]
    [InlineData(true, "idle", true)]
    [InlineData(false, "idle", false)]
    [InlineData(true, "death", false)]
    [InlineData(true, "save", true)] // a new press restarts the save it is fading into
    public void DuringAFade_OnlyATransitionThatCutsIn_IsTaken(bool cutsIn, string fadingInto, bool taken)
    {
        var c = new AnimatorController("cut").AddTrigger("save").AddTrigger("death");
        AnimatorLayer layer = c.BaseLayer;
        layer.AddState("stance", Hold("stance", "Hip", 0f));
        layer.AddState("idle", Hold("idle", "Hip", 10f));
        AnimatorState death = layer.AddState("death", Hold("death", "Hip", -40f, loop: false));
        AnimatorState save = layer.AddState("save", Hold("save", "Hip", 60f));
        death.IgnoreAnyState = true;
        // AllowSelf is what lets the last case go from a fade into save to a fresh fade into save.
        layer.AddAnyStateTransition(save).WhenTrigger("save").Fade(0.1f).CutIn(cutsIn).AllowSelf();
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, c));
        driver.Step();
        // The long fade is still running when the trigger comes: after 10 frames it is only a
        // sixth done.
        a.CrossFade(fadingInto, 1f);
        driver.Step(10);
        Assert.Equal(fadingInto, a.GetNextStateName());
        float before = Pitch(a.FindBone("Hip")!);

        a.SetTrigger("save");
        driver.Step();
        Assert.Equal(taken, a.GetNextStateName() == "save");
        // A trigger that is not taken stays set, so it can still fire once the fade is over.
        Assert.Equal(!taken, a.IsTriggerSet("save"));
        // Fading into idle, the hip stands near 1.7° before the press; a sixth of the way from
        // there to 60° adds almost 10°, well over the 5° asked for.
        if (taken && fadingInto != "save") Assert.True(Pitch(a.FindBone("Hip")!) > before + 5f, "the save did not show in the pass that took it");
    }

    /// <summary>A transition without a fade is in its destination at once, which has played the pass's time.</summary>
    [Fact]
    public void ATransitionWithoutAFade_PlaysItsDestinationFromThePassThatTakesIt()
    {
        var c = new AnimatorController("snap").AddTrigger("go");
        c.BaseLayer.AddState("a", Hold("a", "Hip", 0f));
        AnimatorState b = c.BaseLayer.AddState("b", Hold("b", "Hip", 45f), speed: 2f);
        c.BaseLayer.AddAnyStateTransition(b).WhenTrigger("go").Fade(0f);
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, c));
        driver.Step(3);
        a.SetTrigger("go");
        driver.Step();
        Assert.True(a.IsInState(0, "b"));
        // At speed 2 one pass plays 2/60 s, about 0.033 s; a time of zero would mean the
        // destination had lost the pass that took it.
        Assert.Equal(2f * driver.FrameTime, a.GetCurrentStateTime(), 1e-5f);
        Assert.Equal(45f, Pitch(a.FindBone("Hip")!), 0.3f);
    }

    [Fact]
    public void Bool_HoldsItsState_UntilCleared()
    {
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, ShooterLike()));
        driver.Step();
        a.SetBool("Block", true);
        // Two seconds is twice the block clip's length, so the state must also survive the clip's
        // loop.
        driver.RunSeconds(2f);
        Assert.True(a.IsInState(0, "block"));
        Assert.True(a.GetBool("Block"));
        Assert.InRange(Pitch(a.FindBone("Hip")!), -20.5f, -19.5f);

        a.SetBool("Block", false);
        driver.RunSeconds(0.3f);
        Assert.True(a.IsInState(0, "idle"));
    }

    [Fact]
    public void CrossFade_BlendsThePoses_OverItsDuration()
    {
        var c = new AnimatorController("fade");
        c.BaseLayer.AddState("a", Hold("a", "Hip", 0f));
        c.BaseLayer.AddState("b", Hold("b", "Hip", 90f));
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, c));
        driver.Step();

        a.CrossFade("b", 1f);
        Assert.True(a.IsInTransition());
        driver.Step(30);
        // Thirty frames are half of the 1 s fade, so the pitch should be near 45°.
        Assert.InRange(Pitch(a.FindBone("Hip")!), 43f, 47f);
        // This makes 61 frames in all, one more than the fade's 60, so that rounding in the summed
        // time cannot leave it unfinished.
        driver.Step(31);
        Assert.False(a.IsInTransition());
        Assert.True(a.IsInState(0, "b"));
        Assert.InRange(Pitch(a.FindBone("Hip")!), 89.5f, 90.5f);
    }

    [Fact]
    public void CrossFade_InterruptingAFade_StartsFromWhatWasShowing()
    {
        var c = new AnimatorController("fade");
        c.BaseLayer.AddState("a", Hold("a", "Hip", 0f));
        c.BaseLayer.AddState("b", Hold("b", "Hip", 90f));
        c.BaseLayer.AddState("c", Hold("c", "Hip", 0f));
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, c));
        driver.Step();
        a.CrossFade("b", 1f);
        driver.Step(30);
        float shown = Pitch(a.FindBone("Hip")!);

        a.CrossFade("c", 1f);
        driver.Step();
        // About 45° was showing, and one frame of a 1 s fade toward 0° takes off 0.75°. A fade
        // that started from the pure pose of a or b would jump to near 0° or 90° and miss this
        // range.
        Assert.InRange(Pitch(a.FindBone("Hip")!), shown - 2f, shown + 0.5f);
        driver.RunSeconds(1.1f);
        Assert.True(a.IsInState(0, "c"));
        Assert.InRange(Pitch(a.FindBone("Hip")!), -0.5f, 0.5f);
    }

    [Fact]
    public void StateEnterHook_FiresOnce_PerVisit()
    {
        AnimatorController c = ShooterLike();
        // Added before the rig is built from this controller; the hook is read back through the
        // animator further down.
        c.BaseLayer.GetState("shoot").AddBehaviour<CountingBehaviour>();
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, c));
        int eventEnters = 0;
        a.StateEntered += (layer, state) => { if (state.Name == "shoot") eventEnters++; };
        driver.Step();

        a.SetTrigger("shoot");
        // Long enough for the 0.5 s clip and both 0.1 s fades, so the visit is over and its exit
        // has been counted.
        driver.RunSeconds(2f);
        var hook = a.GetBehaviour<CountingBehaviour>()!;
        Assert.Equal(1, hook.Entered);
        Assert.Equal(1, hook.Exited);
        Assert.Equal(1, eventEnters);
        Assert.True(hook.Updated > 0);

        a.SetTrigger("shoot");
        driver.RunSeconds(2f);
        Assert.Equal(2, hook.Entered);
        Assert.Equal(2, eventEnters);
    }

    [Fact]
    public void AnyStateTransition_IsNotTaken_OutOfAStateThatIgnoresIt()
    {
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, ShooterLike()));
        driver.Step();
        a.SetTrigger("death");
        driver.RunSeconds(0.5f);
        Assert.True(a.IsInState(0, "death"));

        // No pass consumes a bool, so block's condition holds during the whole half second and
        // death has to refuse it throughout.
        a.SetBool("Block", true);
        driver.RunSeconds(0.5f);
        Assert.True(a.IsInState(0, "death"));
    }

    /// <summary>
    /// Expected is 0.5 s times both speeds over the 1 s clip. In the second case the looping clip
    /// has played once through and the value is 1, not wrapped back to 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(2f, 1f, 1.0f)]
    [InlineData(1f, 0.5f, 0.25f)]
    [InlineData(1f, 0f, 0f)]
    public void NormalizedTime_FollowsStateAndAnimatorSpeed(float stateSpeed, float animatorSpeed, float expected)
    {
        var c = new AnimatorController("speed");
        c.BaseLayer.AddState("loop", Hold("loop", "Hip", 0f, length: 1f), stateSpeed);
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, c));
        // Set before the first step, so that all 30 frames run at this speed.
        a.Speed = animatorSpeed;
        driver.Step(30);
        Assert.Equal(expected, a.GetCurrentNormalizedTime(0), 3);
    }

    [Fact]
    public void DisabledAnimator_DoesNotAdvance()
    {
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, ShooterLike()));
        driver.Step(10);
        float before = a.GetCurrentNormalizedTime(0);
        a.Enabled = false;
        driver.Step(10);
        // Compared without a tolerance, since a disabled animator must not add even a rounding
        // error.
        Assert.Equal(before, a.GetCurrentNormalizedTime(0));
    }

    [Fact]
    public void Parameters_UnknownOrWrongType_AreReported()
    {
        Animator a = null!;
        Run(s => a = BuildRig(s, ShooterLike()));
        Assert.Throws<KeyNotFoundException>(() => a.SetTrigger("shot"));
        Assert.Throws<InvalidOperationException>(() => a.SetBool("shoot", true));
        var bad = new AnimatorController("bad");
        // The unknown name is accepted while the controller is put together; the error is expected
        // only when a rig with this controller is run.
        bad.BaseLayer.AddState("x", null).AddTransition(bad.BaseLayer.AddState("y", null)).WhenTrigger("missing");
        Assert.Throws<InvalidOperationException>(() => Run(s => BuildRig(s, bad)));
    }

    [Fact]
    public void Evaluate_AllocatesNothing_InSteadyState()
    {
        Animator a = null!;
        var driver = Run(s => a = BuildRig(s, ShooterLike()));
        driver.Step(2);
        a.SetIKPositionWeight(IkGoal.LeftFoot, 1f);
        a.SetIKPosition(IkGoal.LeftFoot, new System.Numerics.Vector3(-0.1f, 0.3f, 0.2f));
        // Two seconds of warm-up keep what happens only in the first passes out of the count.
        for (int i = 0; i < 120; i++) a.Evaluate(1f / 60f);

        long allocated = ThreadAllocations.During(() =>
        {
            for (int i = 0; i < 600; i++)
            {
                // The trigger fires at 0, 90 and so on up to 540, and Block is on for 49 of every
                // 200 passes. The measured stretch thus takes in transitions and fades as well as
                // a resting state, with the foot's IK goal active.
                if (i % 90 == 0) a.SetTrigger("shoot");
                a.SetBool("Block", i % 200 > 150);
                a.Evaluate(1f / 60f);
            }
        });
        Assert.Equal(0, allocated);
    }
}
