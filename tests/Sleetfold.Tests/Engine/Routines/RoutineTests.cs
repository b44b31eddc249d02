/*
 * Checks when routines run, wait and end, using a headless engine stepped by hand at 60 frames a
 * second. Most tests take a Probe from Host, start an iterator on it and count steps or log
 * entries. The phase tests give the Probe a log instead, so that its own hook calls and the
 * routine's entries land in one list and their order can be read. Fixed steps are 0.02 s long and
 * come from scaled time, and the step counts in the tests rest on these two rates.
 */
using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Routines;

public class RoutineTests
{
    /// <summary>
    /// The probe is created while the scene starts, and one frame is run before it is handed over,
    /// so tests begin with a scene that has already been stepped.
    /// </summary>
    private static (Sleetfold.Engine.Hosting.HeadlessDriver Driver, Probe Owner) Host()
    {
        Probe? p = null;
        var d = TestHost.Start(s => p = s.CreateObject("owner").AddComponent(new Probe()));
        d.Step();
        return (d, p!);
    }

    [Fact]
    public void FirstStep_RunsAtOnce()
    {
        var (_, owner) = Host();
        int steps = 0;
        IEnumerator Body() { steps++; yield return null; steps++; }
        owner.StartRoutine(Body());
        // StartRoutine runs the body up to its first yield before it returns; no frame has been
        // stepped since.
        Assert.Equal(1, steps);
    }

    [Fact]
    public void SecondsWait_IsScaledAndHaltsAtTimeScaleZero()
    {
        var (d, owner) = Host();
        bool done = false;
        IEnumerator Body() { yield return Wait.Seconds(0.5f); done = true; }
        owner.StartRoutine(Body());

        d.Engine.Time.TimeScale = 0f;
        d.RunSeconds(2f);
        Assert.False(done);

        d.Engine.Time.TimeScale = 1f;
        // Half a second is 30 frames, so 29 are too few and 31 are enough. Frame 30 itself is left
        // unchecked, as rounding in the summed time could tip it either way.
        d.Step(29);
        Assert.False(done);
        d.Step(2);
        Assert.True(done);
    }

    [Fact]
    public void RealSecondsWait_IgnoresTimeScale()
    {
        var (d, owner) = Host();
        bool done = false;
        IEnumerator Body() { yield return Wait.RealSeconds(0.25f); done = true; }
        owner.StartRoutine(Body());
        d.Engine.Time.TimeScale = 0f;
        // 0.3 s is 18 frames, and the wait needs 15 of them, counted in real time while scaled
        // time stands still.
        d.RunSeconds(0.3f);
        Assert.True(done);
    }

    [Fact]
    public void Waits_ResumeInTheirPhaseOfTheFrame()
    {
        var log = new List<string>();
        Probe? owner = null;
        var d = TestHost.Start(s => owner = s.CreateObject("o").AddComponent(new Probe { Log = log }));
        d.Step();
        IEnumerator EndOfFrame() { while (true) { yield return Wait.EndOfFrame; log.Add("eof"); } }
        IEnumerator Fixed() { while (true) { yield return Wait.FixedStep; log.Add("after-fixed"); } }
        owner!.StartRoutine(EndOfFrame());
        owner.StartRoutine(Fixed());
        log.Clear();
        // With the frame stepped above, this makes 7/60 = 0.117 s, which holds five fixed steps of
        // 0.02 s. The first frame alone was too short for one, so all five fall after the log was
        // cleared.
        d.Step(6);
        // Physics-step waits resume right after the step's hooks; end-of-frame waits after the late hooks.
        Assert.Equal(5, log.Count(e => e == "o.fixed"));
        for (int i = 0; i < log.Count; i++)
        {
            // The entry just before must be the hook itself, so no other hook or routine may come
            // between them.
            if (log[i] == "after-fixed") Assert.Equal("o.fixed", log[i - 1]);
            if (log[i] == "eof") Assert.Equal("o.late", log[i - 1]);
        }
        Assert.Equal(6, log.Count(e => e == "eof"));
    }

    [Fact]
    public void StopInASlot_EndsTheOldRoutineBeforeTheNewOneRuns()
    {
        var (d, owner) = Host();
        var moves = new List<string>();
        IEnumerator Slide(string name) { while (true) { moves.Add(name); yield return Wait.EndOfFrame; } }

        Routine slot = owner.StartRoutine(Slide("show"));
        d.Step();
        owner.StopRoutine(slot);
        slot = owner.StartRoutine(Slide("hide"));
        // Starting "hide" has already logged it once, since a routine's first step runs at once.
        // Clearing here leaves one entry for each of the three frames below.
        moves.Clear();
        d.Step(3);
        Assert.All(moves, m => Assert.Equal("hide", m));
        Assert.Equal(3, moves.Count);
        Assert.False(owner.Scene.Routines.Count > 1, "stopped routine was not dropped");
    }

    [Fact]
    public void Routines_EndWithTheirOwnerAndTheirScene()
    {
        var (d, owner) = Host();
        int ticks = 0;
        IEnumerator Forever() { while (true) { ticks++; yield return null; } }
        Routine r = owner.StartRoutine(Forever());
        d.Scene.Destroy(owner.GameObject);
        d.Step(3);
        Assert.False(r.IsRunning);
        // The count is taken after the destruction has had three frames to take effect; from then
        // on it must not move.
        int after = ticks;
        d.Step(3);
        Assert.Equal(after, ticks);

        var (d2, owner2) = Host();
        Routine r2 = owner2.StartRoutine(Forever());
        // Loading the scene again replaces the one that owns the routine, and after one step the
        // routine must have ended with it.
        d2.Engine.LoadScene(TestHost.SceneName);
        d2.Step();
        Assert.False(r2.IsRunning);
    }

    [Fact]
    public void NestedRoutine_IsAwaited()
    {
        var (d, owner) = Host();
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner-1"); yield return Wait.Seconds(0.1f); log.Add("inner-2"); }
        IEnumerator Outer() { log.Add("outer-1"); yield return Inner(); log.Add("outer-2"); }
        owner.StartRoutine(Outer());
        // Yielding an iterator starts it within the same call, so the inner routine's first entry
        // is there before any frame.
        Assert.Equal(["outer-1", "inner-1"], log);
        d.RunSeconds(0.2f);
        // The outer routine goes on only after the inner one has run to its end, not when its wait
        // begins.
        Assert.Equal(["outer-1", "inner-1", "inner-2", "outer-2"], log);
    }

    [Fact]
    public void FixedSteps_ComeFromAccumulatedScaledTime()
    {
        var log = new List<string>();
        var d = TestHost.Start(s => s.CreateObject("o").AddComponent(new Probe { Log = log }));
        d.RunSeconds(1f);
        Assert.Equal(50, log.Count(e => e == "o.fixed"));

        log.Clear();
        d.Engine.Time.TimeScale = 0f;
        d.RunSeconds(1f);
        Assert.DoesNotContain("o.fixed", log);

        log.Clear();
        d.Engine.Time.TimeScale = 0.5f;
        d.RunSeconds(1f);
        // Half speed gives 0.5 s of scaled time, or 25 fixed steps. One more or less is allowed
        // for time left over in the accumulator.
        Assert.InRange(log.Count(e => e == "o.fixed"), 24, 26);
    }

    [Fact]
    public void FrameTime_IsCapped()
    {
        var (d, _) = Host();
        d.Engine.Tick(5f);
        // A single tick of 5 s must count as no more than the maximum, which also bounds the fixed
        // steps one frame can ask for.
        Assert.Equal(d.Engine.Time.MaximumDeltaTime, d.Engine.Time.FrameDeltaTime, 5);
    }
}
