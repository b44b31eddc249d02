/*
 * Plays the showcase scene without a window and checks it from two sides: a puck launched by hand
 * comes to rest inside the goal, and each figure's reel brings its animator into every state of
 * the controller's base layer. The constructor loads the scene, and xUnit builds a new instance
 * for each test case, so no case sees pucks or reel progress left by another. Time moves on only
 * when a test steps or runs the driver.
 */
using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Dev.Showcase;
using Sleetfold.Engine;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Content;

/// <summary>The showcase scene headless: its pucks end in the net and its figures reach every clip.</summary>
public sealed class ShowcaseSceneTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HeadlessDriver _driver;

    public ShowcaseSceneTests()
    {
        var size = new Vector2(1280, 720);
        _driver = new HeadlessDriver(new GameEngine(SceneList.Create(), new Services(_folder.Path, 3), () => size));
        _driver.LoadScene(DevShowcaseScene.Name);
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(0f, 0f, 0f, 0.45f, 1f)]            // down the middle
    [InlineData(-1.2f, -1.6f, 0.6f, 0.3f, -1f)]    // from the near corner of the slot, driven down early
    [InlineData(1.2f, 1.6f, -0.75f, 0.65f, 2.5f)]  // from the far corner, a high lob landing late
    [InlineData(0.5f, 1.0f, PuckLauncher.PostAim, 0.5f, 0.5f)]    // off the inside of one post
    [InlineData(-0.5f, -1.0f, -PuckLauncher.PostAim, 0.3f, 2.5f)] // and of the other
    public void LaunchedPuck_EndsInTheNet(float slotX, float slotZ, float across, float landFraction, float upSpeed)
    {
        PuckLauncher launcher = _driver.FindRequired("showcase_launcher").GetComponent<PuckLauncher>()!;
        launcher.Enabled = false;
        _driver.Step(2);

        Rigidbody puck = launcher.Launch(new Vector2(slotX, slotZ), across, landFraction, upSpeed);
        ShowcasePuck showcase = puck.GetComponent<ShowcasePuck>()!;
        Assert.True(_driver.RunUntil(() => showcase.InGoal, 3f), $"puck never reached the net; it is at {puck.Transform.Position}");
        // InGoal ends the run above as soon as it is set; the two further seconds let the puck
        // settle, so the checks below judge where it rests and not where it passed.
        _driver.RunSeconds(2f);

        Transform goal = _driver.FindRequired("Goal2").Transform;
        // In the goal's own space the limits hold wherever the goal stands and whichever way it
        // faces: z is depth, x runs to both sides of the centre, y is height.
        Vector3 local = goal.InverseTransformPoint(puck.Transform.Position);
        Assert.InRange(local.Z, 0.04f, RinkDimensions.GoalDepth + 0.1f);
        Assert.InRange(MathF.Abs(local.X), 0f, RinkDimensions.GoalWidth * 0.5f);
        Assert.InRange(local.Y, 0f, RinkDimensions.GoalHeight);
        Assert.True(puck.Velocity.Length() < 0.5f, $"puck still moving at {puck.Velocity.Length():F2} m/s");
    }

    [Fact]
    public void EveryFigure_ShowsEveryStateOfItsController()
    {
        var reels = new List<ClipReel>();
        _driver.Scene.FindComponents(reels);
        Assert.Equal(5, reels.Count);
        var seen = reels.ToDictionary(r => r, _ => new HashSet<string>());
        float longest = reels.Max(CycleSeconds);

        _driver.RunUntil(() =>
        {
            // With a fade of 0.2 s, a reel is checked while its StepTime is from 0.25 to 0.5, and
            // passed over otherwise.
            foreach (ClipReel reel in reels)
            {
                // Once the fade in is over, the figure must be in the state its reel asked for and stay there a while.
                if (reel.CurrentState.Length == 0 || reel.StepTime < reel.FadeSeconds + 0.05f || reel.StepTime > reel.FadeSeconds + 0.3f) continue;
                Animator a = reel.GetComponent<Animator>()!;
                Assert.True(a.IsInState(0, reel.CurrentState), $"{reel.Name} asked for '{reel.CurrentState}' but shows '{a.GetCurrentStateName()}'");
                seen[reel].Add(reel.CurrentState);
            }
            // Never true, so the run lasts to its time limit and even the reel with the longest
            // cycle gets through all its steps.
            return false;
        }, longest + 1f);

        foreach (ClipReel reel in reels)
        {
            var all = reel.GetComponent<Animator>()!.Controller!.BaseLayer.States.Select(s => s.Name).ToHashSet();
            Assert.True(all.SetEquals(seen[reel]), $"{reel.Name} missed {string.Join(", ", all.Except(seen[reel]))}");
        }
    }

    private static float CycleSeconds(ClipReel reel)
    {
        AnimatorLayer layer = reel.GetComponent<Animator>()!.Controller!.BaseLayer;
        // A looping state counts LoopSeconds, any other its own length plus the rest: a delay of 1
        // s, a loop held for 3 s and a 2 s clip with 0.5 s of rest make 6.5 s.
        return reel.StartDelay + reel.Steps.Sum(s => layer.GetState(s.State) is { Loop: true } ? reel.LoopSeconds : layer.GetState(s.State).Length + reel.RestSeconds);
    }
}
