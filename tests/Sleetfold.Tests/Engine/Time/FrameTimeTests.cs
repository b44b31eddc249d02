/*
 * Records Time.DeltaTime from each place where a component's code can run and checks which value
 * it sees there. TimeReader keeps a list per place: three hooks, and two routines that resume
 * after a physics step or after a frame. The test sets the time scale, runs 60 frames and compares
 * each list with a single expected value.
 */
using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Time;

/// <summary>The frame time a component reads: the physics step inside a step, the scaled frame time elsewhere.</summary>
public sealed class FrameTimeTests
{
    private sealed class TimeReader : Component
    {
        public List<float> InPhysicsStep { get; } = [];
        public List<float> InStepRoutine { get; } = [];
        public List<float> InUpdate { get; } = [];
        public List<float> InFrameRoutine { get; } = [];
        public List<float> InLateUpdate { get; } = [];

        protected internal override void Start()
        {
            StartRoutine(AfterEachStep());
            StartRoutine(AfterEachFrame());
        }

        protected internal override void FixedUpdate() => InPhysicsStep.Add(Time.DeltaTime);
        protected internal override void Update() => InUpdate.Add(Time.DeltaTime);
        protected internal override void LateUpdate() => InLateUpdate.Add(Time.DeltaTime);

        private IEnumerator AfterEachStep()
        {
            while (true)
            {
                // Yields before reading, so the first value is taken on resuming after a physics
                // step and not inside Start; the frame routine below does the same.
                yield return Wait.FixedStep;
                InStepRoutine.Add(Time.DeltaTime);
            }
        }

        private IEnumerator AfterEachFrame()
        {
            while (true)
            {
                yield return null;
                InFrameRoutine.Add(Time.DeltaTime);
            }
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void InsideAPhysicsStep_TheFrameTimeIsTheStep_OutsideItTheScaledFrame(float timeScale)
    {
        var reader = new TimeReader();
        var d = TestHost.Start(s => s.CreateObject("reader").AddComponent(reader));
        // Set before the first frame is stepped, so no reading is taken at another scale.
        d.Engine.Time.TimeScale = timeScale;
        d.Step(60);

        // Assert.All passes on an empty list, so the physics lists must first be shown to hold
        // readings.
        Assert.True(reader.InPhysicsStep.Count > 10 && reader.InStepRoutine.Count > 10, "physics steps ran");
        Assert.All(reader.InPhysicsStep, dt => Assert.Equal(0.02f, dt, 6));
        Assert.All(reader.InStepRoutine, dt => Assert.Equal(0.02f, dt, 6));
        // Gives about 0.0167, 0.0083 and 0.0333 s for the three scales, none equal to the 0.02 s
        // step, so the two kinds of frame time cannot be confused.
        float frame = timeScale / 60f;
        Assert.All(reader.InUpdate, dt => Assert.Equal(frame, dt, 6));
        Assert.All(reader.InFrameRoutine, dt => Assert.Equal(frame, dt, 6));
        Assert.All(reader.InLateUpdate, dt => Assert.Equal(frame, dt, 6));
    }
}
