/*
 * Runs small scenes through TestHost and checks the order in which component hooks fire and the
 * moment at which changes take effect. The build callback runs first, then the awake hooks, and
 * each Step call moves the engine on by frames of 1/60 s. Most checks read a shared string list to
 * which Probe adds "object.hook" entries, so clearing that list separates one phase from the next.
 * Destroying and scene loading are asked for between frames and take effect during the next Step,
 * so those tests look both before and after it.
 */
using System.Collections;
using Sleetfold.Tests.Support;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Scenes;

public class LifecycleTests
{
    [Fact]
    public void Awake_SeesObjectsCreatedLaterInTheBuild()
    {
        // Probe looks the name up in its awake hook, and "late_object" is created after the probe
        // is added. Found can only be set if awake waits until the whole build callback has
        // returned; waking inside AddComponent would leave it null.
        Probe? early = null;
        var d = TestHost.Start(s =>
        {
            early = s.CreateObject("early").AddComponent(new Probe { FindOnAwake = "late_object" });
            s.CreateObject("late_object");
        });
        Assert.NotNull(early!.Found);
    }

    [Fact]
    public void Hooks_RunInFrameOrderAndSceneOrder()
    {
        var log = new List<string>();
        var d = TestHost.Start(s =>
        {
            s.CreateObject("a").AddComponent(new Probe { Log = log });
            s.CreateObject("b").AddComponent(new Probe { Log = log });
        });
        Assert.Equal(["a.awake", "b.awake"], log);
        log.Clear();
        d.Step(2); // 2/60 s: one physics step of 0.02 s lands in the second frame
        // Each phase passes over both objects before the next phase begins, so "b.start" comes
        // ahead of "a.update". In the second frame the fixed hooks come before the update hooks,
        // and there is no second start.
        Assert.Equal(
            ["a.start", "b.start", "a.update", "b.update", "a.late", "b.late",
             "a.fixed", "b.fixed", "a.update", "b.update", "a.late", "b.late"], log);
    }

    [Fact]
    public void ExecutionOrder_RunsBeforeSceneOrder()
    {
        var log = new List<string>();
        var d = TestHost.Start(s =>
        {
            s.CreateObject("plain").AddComponent(new Probe { Log = log });
            // Created second, so plain scene order would put it last; the SortOrder of -10 has to
            // move it ahead for both start and update.
            s.CreateObject("first").AddComponent(new Probe { Log = log, SortOrder = -10 });
        });
        // Drops the awake entries, so that log[0] below is the first start.
        log.Clear();
        d.Step();
        Assert.Equal("first.start", log[0]);
        Assert.Equal("first.update", log.First(e => e.EndsWith(".update")));
    }

    [Fact]
    public void Inactive_ObjectsAreNotUpdatedAndWakeWhenShown()
    {
        var log = new List<string>();
        var d = TestHost.Start(s =>
        {
            var go = s.CreateObject("hidden");
            go.AddComponent(new Probe { Log = log });
            // Switched off while still building, before the awake hooks run, so even awake has to
            // wait until the object is shown.
            go.SetActive(false);
        });
        d.Step(3);
        Assert.Empty(log);
        d.FindRequired("hidden").SetActive(true);
        d.Step();
        // Awake, start and the frame hooks all fall in the one frame after showing. Fixed entries
        // are filtered out because whether a physics step lands in this frame depends on the time
        // carried over from earlier ones.
        Assert.Equal(["hidden.awake", "hidden.start", "hidden.update", "hidden.late"], log.Where(e => e != "hidden.fixed"));
    }

    // Woken with the build, then switched off before the first frame (a test rig or a scene turning a part off):
    // no start, and nothing its start would set going, until it is on again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ComponentOffBeforeItsFirstFrame_StartsOnlyWhenOnAgain(bool byObject)
    {
        var log = new List<string>();
        // Logs before it yields, so the routine leaves a tick as soon as it first runs, and it
        // never ends by itself.
        IEnumerator Ticks(Probe p) { while (true) { p.Log.Add("tick"); yield return null; } }
        var d = TestHost.Start(s => s.CreateObject("part").AddComponent(new Probe { Log = log, RoutineOnStart = Ticks }));
        Probe probe = d.Get<Probe>("part");
        // TestHost.Start has already run awake but no frame has passed, so the switch falls
        // between awake and start.
        if (byObject) probe.GameObject.SetActive(false);
        else probe.Enabled = false;
        d.Step(3);
        Assert.Equal(["part.awake"], log);

        if (byObject) probe.GameObject.SetActive(true);
        else probe.Enabled = true;
        d.Step(2);
        // The filter drops the update, late and fixed entries, and Take(3) cuts off further ticks,
        // leaving just the order of the first three events. The count below then needs a second
        // tick from the two frames stepped.
        Assert.Equal(["part.awake", "part.start", "tick"], log.Where(e => e is "part.awake" or "part.start" or "tick").Take(3));
        Assert.True(log.Count(e => e == "tick") >= 2, "the routine goes on frame by frame");
    }

    [Fact]
    public void Destroy_IsDeferredToTheEndOfTheFrame()
    {
        var log = new List<string>();
        // The child has no probe of its own; it is there to show that destroying the parent
        // removes what hangs below it.
        var d = TestHost.Start(s => s.CreateObject("doomed").AddComponent(new Probe { Log = log }).GameObject.CreateChild("kid"));
        d.Step();
        var doomed = d.FindRequired("doomed");
        d.Scene.Destroy(doomed);
        // Still found straight after the call, since Destroy only marks the object until the
        // coming frame ends.
        Assert.NotNull(d.Find("doomed"));
        log.Clear();
        d.Step();
        Assert.Null(d.Find("doomed"));
        Assert.Null(d.Find("kid"));
        Assert.Contains("doomed.destroy", log);
    }

    [Fact]
    public void DestroyingAComponent_AtTheEndOfTheFrame_EndsItAndItsRoutines_AndLeavesItsObject()
    {
        var log = new List<string>();
        var d = TestHost.Start(s =>
        {
            GameObject o = s.CreateObject("o");
            o.AddComponent(new Probe { Log = log, RoutineOnStart = p => Ticks(p.Log) });
            // A second component on the same object, which must survive when only the probe is
            // destroyed.
            o.AddComponent(new BareComponent());
        });
        d.Step();
        GameObject o = d.FindRequired("o");
        Probe doomed = o.GetComponent<Probe>()!;
        d.Scene.Destroy(doomed);
        // Asked for twice on purpose: the destroy hook must still run once, as the count below
        // checks.
        d.Scene.Destroy(doomed);
        Assert.Same(doomed, o.GetComponent<Probe>());
        log.Clear();
        d.Step();
        Assert.Equal(1, log.Count(e => e == "o.destroy"));
        Assert.Contains("o.update", log); // the frame it was destroyed in still ran it
        Assert.Null(o.GetComponent<Probe>());
        Assert.NotNull(o.GetComponent<BareComponent>());
        Assert.True(doomed.IsDestroyed);
        log.Clear();
        d.Step(3);
        Assert.Empty(log); // neither hooks nor its routine
        Assert.Same(o, d.Find("o"));

        static IEnumerator Ticks(List<string> log)
        {
            while (true)
            {
                log.Add("tick");
                yield return null;
            }
        }
    }

    [Fact]
    public void SceneLoad_ReplacesTheSceneAtTheNextFrame()
    {
        var log = new List<string>();
        var d = TestHost.Start(s => s.CreateObject("old").AddComponent(new Probe { Log = log }));
        d.Step();
        // Only asks for the load: the running scene and its objects stay in place until the next
        // Step.
        d.Engine.LoadScene(TestHost.SceneName);
        Assert.NotNull(d.Find("old"));
        var before = d.Scene;
        d.Step();
        // The old scene is kept in a variable because d.Scene points to another instance after the
        // step, and the old one is then asked whether it was unloaded.
        Assert.NotSame(before, d.Scene);
        Assert.Contains("old.destroy", log);
        Assert.True(before.IsUnloaded);
    }

    [Fact]
    public void Templates_MakeFreshCopiesByName()
    {
        // The builder is stored under the name and run for each Instantiate call, so a and b are
        // separate objects, each at the position passed in. An unknown name throws instead of
        // giving null.
        var d = TestHost.Start(s => s.RegisterTemplate("puck_simple", sc => sc.CreateObject("puck_simple(Clone)")));
        var a = d.Scene.Instantiate("puck_simple", new(1f, 0f, 0f), System.Numerics.Quaternion.Identity);
        var b = d.Scene.Instantiate("puck_simple", new(2f, 0f, 0f), System.Numerics.Quaternion.Identity);
        Assert.NotSame(a, b);
        Assert.Equal(2f, b.Transform.Position.X);
        Assert.Throws<InvalidOperationException>(() => d.Scene.Instantiate("missing", default, System.Numerics.Quaternion.Identity));
    }
}
