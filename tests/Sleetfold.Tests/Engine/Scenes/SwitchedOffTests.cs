/*
 * Switches a component off in three ways (its own flag, its object, its object's parent) and
 * checks that the effect is the same for each. One test uses Probe to see that frame and physics
 * hooks stop and come back; the other uses Switchable to see that routines stop and do not come
 * back. Build makes the parent and child that the three ways need, and Set applies the chosen way
 * in either direction.
 */
using System.Collections;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Scenes;

/// <summary>What a disabled component, or one on an inactive object, still gets: no hooks and no routines.</summary>
public sealed class SwitchedOffTests
{
    public enum SwitchOff { DisabledComponent, InactiveObject, InactiveParent }

    /// <summary>Logs its enable and disable hooks and counts the steps of its routines.</summary>
    private sealed class Switchable : Component
    {
        /// <summary>
        /// Holds only the enable and disable hooks, so the tests can compare the whole list
        /// exactly.
        /// </summary>
        public List<string> Log { get; } = [];
        public int FrameSteps { get; private set; }
        public int TimedSteps { get; private set; }
        public int PhysicsSteps { get; private set; }

        protected internal override void Start()
        {
            // Started from Start and not from OnEnable: Start is not run again on switching back
            // on, so nothing here restarts a routine that was ended.
            StartRoutine(EveryFrame());
            StartRoutine(EveryTenthOfASecond());
            StartRoutine(EveryPhysicsStep());
        }

        protected internal override void OnEnable() => Log.Add("enable");
        protected internal override void OnDisable() => Log.Add("disable");

        private IEnumerator EveryFrame()
        {
            // Counts before yielding, as the other two routines do, so the first run already
            // counts as one step.
            while (true) { FrameSteps++; yield return null; }
        }

        private IEnumerator EveryTenthOfASecond()
        {
            // One wait object is yielded again and again; each yield has to wait a fresh 0.1 s.
            var wait = Wait.Seconds(0.1f);
            while (true) { TimedSteps++; yield return wait; }
        }

        private IEnumerator EveryPhysicsStep()
        {
            while (true) { PhysicsSteps++; yield return Wait.FixedStep; }
        }
    }

    private static void Build(Scene s, Component component) =>
        s.CreateObject("parent").CreateChild("child").AddComponent(component);

    private static void Set(HeadlessDriver d, Component c, SwitchOff how, bool on)
    {
        switch (how)
        {
            case SwitchOff.DisabledComponent: c.Enabled = on; break;
            case SwitchOff.InactiveObject: d.FindRequired("child").SetActive(on); break;
            // Stands for InactiveParent: the child keeps its own active flag and goes off only
            // through its parent.
            default: d.FindRequired("parent").SetActive(on); break;
        }
    }

    [Theory]
    [InlineData(SwitchOff.DisabledComponent)]
    [InlineData(SwitchOff.InactiveObject)]
    [InlineData(SwitchOff.InactiveParent)]
    public void SwitchedOff_GetsNoFramePhysicsStepOrLateCalls_UntilSwitchedOnAgain(SwitchOff how)
    {
        var log = new List<string>();
        var probe = new Probe { Log = log };
        var d = TestHost.Start(s => Build(s, probe));
        // Three frames make 0.05 s, enough for physics steps of 0.02 s to land, so the empty log
        // later means something.
        d.Step(3);
        Assert.Contains("child.fixed", log);

        Set(d, probe, how, on: false);
        log.Clear();
        d.Step(12); // 0.2 s: ten physics steps would have run
        Assert.Empty(log);

        Set(d, probe, how, on: true);
        d.Step(3);
        Assert.Contains("child.fixed", log);
        Assert.Contains("child.update", log);
        Assert.Contains("child.late", log);
    }

    [Theory]
    [InlineData(SwitchOff.DisabledComponent)]
    [InlineData(SwitchOff.InactiveObject)]
    [InlineData(SwitchOff.InactiveParent)]
    public void SwitchingOff_CallsTheDisableHookOnce_AndEndsTheRoutinesForGood(SwitchOff how)
    {
        var c = new Switchable();
        var d = TestHost.Start(s => Build(s, c));
        d.Step(12);
        // Twelve frames are 0.2 s, which gives about twelve frame steps, ten physics steps and two
        // or three timed ones. Without this check, counters stuck at zero would pass the
        // comparisons at the end.
        Assert.True(c.FrameSteps > 5 && c.TimedSteps > 1 && c.PhysicsSteps > 5, "the routines ran before");
        Assert.Equal(["enable"], c.Log);

        Set(d, c, how, on: false);
        // No frame is stepped between the switch and this check, so the disable hook has to run
        // inside the switch itself.
        Assert.Equal(["enable", "disable"], c.Log);
        (int frame, int timed, int physics) = (c.FrameSteps, c.TimedSteps, c.PhysicsSteps);
        d.Step(30);
        Set(d, c, how, on: true);
        // Another 0.5 s with the component on: a routine that was only paused would raise its
        // counter here.
        d.Step(30);

        Assert.Equal(["enable", "disable", "enable"], c.Log);
        Assert.Equal(frame, c.FrameSteps);
        Assert.Equal(timed, c.TimedSteps);
        Assert.Equal(physics, c.PhysicsSteps);
    }
}
