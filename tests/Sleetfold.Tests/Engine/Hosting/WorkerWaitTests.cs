using Sleetfold.Engine.Hosting;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Hosting;

/// <summary>
/// Waiting for a reply from another thread moves the game's clock by the frames that deliver it, never by how long
/// the reply took: a test that waits reads the same game state on an idle machine and on a loaded one.
/// </summary>
public sealed class WorkerWaitTests
{
    // A reply handed to the game thread from a worker after a delay, as the advert and games services reply.
    private static void ReplyLater(HeadlessDriver d, int delayMs, Action onGameThread) => new Thread(() =>
    {
        Thread.Sleep(delayMs);
        d.Engine.Services.MainThread.Post(onGameThread);
    }) { IsBackground = true }.Start();

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(400)]
    public void AReply_CostsTheOneFrameThatDeliversIt_HoweverLongItTakes(int delayMs)
    {
        var d = TestHost.Start(_ => { });
        long frame = d.Frame;
        double time = d.Engine.Time.Time;
        bool replied = false;
        ReplyLater(d, delayMs, () => replied = true);

        Assert.True(d.RunUntilReal(() => replied, WorkerReplies.Timeout));
        Assert.Equal(frame + 1, d.Frame);
        Assert.Equal(time + d.FrameTime, d.Engine.Time.Time, 1e-6);
    }

    [Fact]
    public void TwoRepliesInTurn_EachGetTheirFrame_AndWhatHoldsAtOnceCostsNone()
    {
        var d = TestHost.Start(_ => { });
        int step = 0;
        // The second request goes out from the game thread when the first reply arrives, as a sign-in, then a fetch.
        ReplyLater(d, 20, () => { step = 1; ReplyLater(d, 60, () => step = 2); });
        long frame = d.Frame;
        Assert.True(d.RunUntilReal(() => step == 2, WorkerReplies.Timeout));
        Assert.Equal(frame + 2, d.Frame);

        Assert.True(d.RunUntilReal(() => step == 2, WorkerReplies.Timeout));
        Assert.Equal(frame + 2, d.Frame);
    }

    [Fact]
    public void NoReply_TimesOut_WithoutRunningAFrame()
    {
        var d = TestHost.Start(_ => { });
        long frame = d.Frame;
        Assert.False(d.RunUntilReal(() => false, TimeSpan.FromMilliseconds(100)));
        Assert.Equal(frame, d.Frame);
    }
}
