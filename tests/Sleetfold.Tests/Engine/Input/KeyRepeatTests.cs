using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Input;

public sealed class KeyRepeatTests
{
    /// <summary>Counts a key's presses, repeats included, each frame.</summary>
    private sealed class PressCounter : Component
    {
        private readonly KeyRepeat _w = new(Key.W);

        public int Presses { get; private set; }

        protected internal override void Update() => Presses += _w.Presses(Input, Time.UnscaledDeltaTime);
    }

    // Frames are 1/60 s. The first repeat is due 0.35 s after the press, then one every 1/30 s.
    [Theory]
    [InlineData(0, 1f, 1)] // a tap: down and up on the next frame
    [InlineData(20, 1f, 1)] // held 0.33 s: not yet repeating
    [InlineData(50, 1f, 16)] // held 0.83 s: the press and 15 repeats (at 0.35, 0.383, ... 0.817 s)
    [InlineData(50, 0f, 16)] // paused: a keyboard still repeats
    public void AHeldKey_RepeatsAfterTheDelay_AtTheInterval_InRealTime(int framesHeld, float timeScale, int expected)
    {
        var d = TestHost.Start(s => s.CreateObject("counter").AddComponent<PressCounter>());
        d.Scene.Time.TimeScale = timeScale;
        d.KeyDown(Key.W);
        d.Step(framesHeld);
        d.KeyUp(Key.W);
        d.Step(30);

        Assert.Equal(expected, d.Get<PressCounter>("counter").Presses);
    }

    [Fact]
    public void PressingAgain_StartsTheDelayAfresh()
    {
        var d = TestHost.Start(s => s.CreateObject("counter").AddComponent<PressCounter>());
        d.KeyDown(Key.W);
        d.Step(30); // 0.5 s: the press and 5 repeats
        d.KeyUp(Key.W);
        d.KeyDown(Key.W);
        d.Step(15); // 0.25 s: inside the new delay
        d.KeyUp(Key.W);

        Assert.Equal(1 + 5 + 1, d.Get<PressCounter>("counter").Presses);
    }
}
