/*
 * Follows an open request from the game thread to the handler's thread and back through
 * MainThreadQueue. The handlers are passed in as delegates and held on an event, so a test can
 * look at the state while the system is still "busy". An accepted address is answered only when
 * the queue is drained; a refused one is answered inside Open.
 */
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Frontend;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Platform;

/// <summary>A slow system opener never holds a frame: its answer comes back to the game thread frames later.</summary>
public sealed class UrlOpenerThreadTests
{
    [Fact]
    public void ASlowHandler_IsWaitedForOffTheGameThread_AndItsAnswerArrivesOnTheThreadThatDrainsTheQueue()
    {
        var queue = new MainThreadQueue();
        using var release = new ManualResetEventSlim();
        int launchThread = -1;
        bool handlerDone = false;
        var opener = new SystemUrlOpener(queue, (_, _) =>
        {
            launchThread = Environment.CurrentManagedThreadId;
            // The limit frees the handler's thread even if the test fails before it sets the
            // event.
            release.Wait(TimeSpan.FromSeconds(10));
            Volatile.Write(ref handlerDone, true);
            return true;
        }, []);

        bool? answer = null;
        int answerThread = -1;
        opener.Open("https://store.example/apps?id=a", a => (answer, answerThread) = (a, Environment.CurrentManagedThreadId));
        // The handler is held until the release below: had Open waited for it, it would have come back only after it.
        Assert.False(Volatile.Read(ref handlerDone), "Open waited for the handler");
        Assert.Null(answer);

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => !queue.IsEmpty, WorkerReplies.Timeout));
        // The answer is in the queue by now, but the callback must not run until this thread
        // drains it.
        Assert.Null(answer);
        queue.Drain();
        Assert.True(answer);
        Assert.Equal(Environment.CurrentManagedThreadId, answerThread);
        Assert.NotEqual(answerThread, launchThread);
    }

    [Fact]
    public void AnUnsafeAddress_IsRefusedAtOnce_WithoutAHandler()
    {
        var queue = new MainThreadQueue();
        bool launched = false;
        // The assignment is also the handler's return value, so one expression records the launch
        // and reports success.
        var opener = new SystemUrlOpener(queue, (_, _) => launched = true, []);
        bool? answer = null;
        opener.Open("file:///etc/passwd", a => answer = a);
        Assert.False(answer);
        Assert.False(launched);
        // The refusal came by a direct call, with nothing posted for a later frame.
        Assert.True(queue.IsEmpty);
    }

    [Fact]
    public void TheMenu_DrawsOnWhileTheStorePageOpens_AndSaysSoWhenNothingTookIt()
    {
        using var rig = new FrontendRig(seed: f => f.Write("/isMoneyFirst", "777"));
        using var release = new ManualResetEventSlim();
        rig.Engine.Services.UrlOpener = new SystemUrlOpener(rig.Engine.Services.MainThread, (_, _) =>
        {
            release.Wait(TimeSpan.FromSeconds(10));
            return false;
        }, [StoreLinks.StoreScheme]);
        rig.Start(SceneNames.Menu);
        rig.Settle();
        long frame = rig.Driver.Frame;
        rig.Tap("buttonStore");
        rig.Driver.Step(30);
        // Thirty frames come from Step and the other two from the tap itself. Reaching this count
        // shows that the held handler stopped no frame.
        Assert.Equal(frame + 32, rig.Driver.Frame);
        Assert.False(rig.Active("MenuNotice"));

        // The event stays set, so this one call lets both launches through.
        release.Set();
        // The store's scheme, then its web page: both refused, on the worker, one after the other.
        Assert.True(rig.WaitFor(() => rig.Active("MenuNotice")));
        Assert.Equal(MenuCameraSimple.NoBrowserText, rig.Text("MenuNotice"));
    }
}
