/*
 * Plays shooting level 3 headlessly and checks where the camera stands and looks against the goal,
 * the aiming view and the result view. Each test builds its own rig, steps the scene until a
 * condition such as showUI holds, and reads the shot clock from its text on the screen. One test
 * leaves the flight alone until the camera is home; the other shoots while it is still under way.
 */
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The camera's flight into a level and out after the shot, and the one shot clock that comes with the aiming controls.</summary>
public sealed class IntroFlightTests
{
    private static float Clock(UIText clock) => float.Parse(clock.Text, CultureInfo.InvariantCulture);

    [Fact]
    public void TheIntro_LooksAtTheGoal_BacksOffAlongTheIce_ThenFliesHome_WithOneShotClockCountingDown()
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(3));
        Transform camera = rig.Driver.FindRequired(SharedNames.Camera).Transform;
        Vector3 goal = rig.Driver.FindRequired(SharedNames.Goal).Transform.Position;
        Vector3 lookedAt = goal + new Vector3(0f, 0.5f, 0f);
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(lookedAt - camera.Position)) > 0.9999f, $"looks {camera.Forward}");

        // First back from the goal, 5 m out and a metre up, still looking at it...
        Vector3 backedOff = goal + new Vector3(5f, 1f, 0f);
        Assert.True(rig.Driver.RunUntil(() => MathF.Abs(camera.Position.X - backedOff.X) <= 0.1f, 8f));
        Assert.True(Vector3.Distance(camera.Position, backedOff) < 0.11f, $"camera at {camera.Position}");
        // The goal cancels out and leaves (-2, -0.5, 0), the direction from the starting point 2 m
        // out to the looked-at point. The camera therefore has to keep its first heading as it
        // backs off; turning to face the point from 5 m out would give (-5, -0.5, 0), about 8
        // degrees flatter, and fail.
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(lookedAt - goal - new Vector3(2f, 1f, 0f))) > 0.9999f);
        Assert.False(rig.Arrow.showUI);

        // ...then home, and the clock counts down from 15 without ever starting again.
        Assert.True(rig.Driver.RunUntil(() => rig.Arrow.showUI, 6f));
        UIText clock = rig.Driver.FindRequired(HudNames.Lifes).GetComponentInChildren<UIText>()!;
        float last = Clock(clock);
        Assert.Equal(15f, last);
        for (int f = 0; f < 480; f++)
        {
            rig.Driver.Step();
            float now = Clock(clock);
            // Equal readings are allowed because the text changes less often than the frames; only
            // a rise would show a restarted clock.
            Assert.True(now <= last, $"the clock went from {last} back to {now}");
            last = now;
        }
        Assert.True(Vector3.Distance(camera.Position, rig.Arrow.cameraStartPosition) <= 0.01f, "the camera is home");
        // 480 frames are about 8 seconds, so 7 is the lowest a clock keeping game time can show,
        // and 10 proves that it really ran.
        Assert.InRange(last, 15f - 8f, 15f - 5f);
    }

    [Fact]
    public void AShotTakenBeforeTheCameraIsHome_StopsTheFlightAndTheClock_AndEndsOnTheResultView()
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(3));
        Assert.True(rig.Driver.RunUntil(() => rig.Arrow.showUI, 12f));
        rig.Driver.RunSeconds(0.3f);
        Transform camera = rig.Driver.FindRequired(SharedNames.Camera).Transform;
        // Guards the premise: with the camera already home, the rest would not test an interrupted
        // flight.
        Assert.True(Vector3.Distance(camera.Position, rig.Arrow.cameraStartPosition) > 0.5f, "the camera is still on its way");
        rig.HoldNeedle(90f);
        // showUI turns true before the shoot button is on the screen, so the shot waits for the
        // button.
        Assert.True(rig.Driver.RunUntil(() => rig.OnScreen(HudNames.ShootButton), 2f));
        rig.Driver.PressKey(Key.Space);
        Assert.True(rig.Arrow.alreadyClick);
        UIText clock = rig.Driver.FindRequired(HudNames.Lifes).GetComponentInChildren<UIText>()!;
        string stopped = clock.Text;

        rig.Driver.RunSeconds(6f);
        Assert.True(rig.Arrow.ShowsResultView);
        Vector3 view = rig.Arrow.ResultViewPosition, target = rig.Driver.FindRequired("Target").Transform.Position;
        Assert.True(Vector3.Distance(camera.Position, view) < 0.3f, $"camera at {camera.Position}, result view at {view}");
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(target - camera.Position)) > 0.99f);
        Assert.Equal(stopped, clock.Text);
        // stopReact is what the clock sets on running out, so false here means the shot stopped it
        // first.
        Assert.False(rig.Hud.stopReact);
    }
}
