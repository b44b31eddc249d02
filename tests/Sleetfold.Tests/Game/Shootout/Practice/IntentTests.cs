/*
 * Calls Act directly on the practice's body, puck and control components with hand-made intents,
 * then checks the state each one ends in. The body and puck tests use minimal scenes from
 * TestHost, while the two control tests need the whole practice from PracticeRig. Several intents
 * are often set at once, to pin down which one wins.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>The practice's components acting on intents handed to them, with no device in between.</summary>
public sealed class IntentTests
{
    [Fact]
    public void SkateAndBothTurnsInOneFrame_StepTheBodyAndStartOnlyTheLeftTurn()
    {
        var d = TestHost.Start(s => s.CreateObject(PracticeNames.MainBody, Vector3.Zero).AddComponent<MainDance>());
        d.Step();
        MainDance dance = d.Get<MainDance>(PracticeNames.MainBody);
        Transform body = dance.Transform;
        Vector3 before = body.Position;

        dance.Act(new PracticeIntents { Skate = 3, TurnLeft = true, TurnRight = true });

        Assert.Equal(before.Z + 3 * MainDance.KeyStep, body.Position.Z, 4);
        Assert.True(dance.isSwiping);
        // The first turn step is taken within Act itself. DeltaAngle gives the signed difference,
        // so a yaw read as 350 would count as −10.
        Assert.Equal(-MainDance.TurnStepDegrees, MathEx.DeltaAngle(0f, body.EulerAngles.Y), 3);
        d.Step(20);
        // One full left turn and nothing more: the right turn asked for in the same frame was
        // dropped, not queued to run afterwards.
        Assert.Equal(-MainDance.TurnSteps * MainDance.TurnStepDegrees, MathEx.DeltaAngle(0f, body.EulerAngles.Y), 2);
    }

    [Fact]
    public void ADrag_CountsFromTheFrameAfterThePress_AndAStickDragsOnlyWithNoPress()
    {
        var d = TestHost.Start(s =>
        {
            // The body stands 0.5 from the puck along z, the same gap at which the puck rests on
            // the stick in free play.
            s.CreateObject(SharedNames.Body, new Vector3(0f, 0f, 0.5f));
            s.CreateObject(SharedNames.Puck, Vector3.Zero).AddComponent<PuckDance>();
        });
        d.Step();
        PuckDance drag = d.Get<PuckDance>(SharedNames.Puck);
        var moved = new Vector2(64f, -36f);

        // The press frame only records where the drag began; both the movement and the stick
        // handed in with it must leave the swipe at zero.
        drag.Act(new PracticeIntents { DragStarted = true, DragHeld = true, DragAt = new Vector2(10f, 20f), DragMoved = moved, Stick = Vector2.UnitX });
        Assert.True(drag.isPress);
        Assert.Equal(new Vector2(10f, 20f), drag.firstPressPos);
        Assert.Equal(Vector2.Zero, drag.currentSwipe);

        drag.Act(new PracticeIntents { DragHeld = true, DragMoved = moved, Stick = Vector2.UnitX });
        // Pointer movement is divided by the screen size, axis by axis, so a swipe counts as a
        // share of the screen. The stick is still leaning but adds nothing while the press is
        // held.
        Assert.Equal(PuckDance.SwipeGain * moved / d.Scene.ScreenSize, drag.currentSwipe);

        drag.Act(new PracticeIntents { DragMoved = moved, Stick = Vector2.UnitX });
        Assert.False(drag.isPress);
        // Without a press the leftover DragMoved is ignored and the stick takes over, scaled by
        // the frame's time because it is a rate and not a distance.
        Assert.Equal(PuckDance.SwipeGain * PuckDance.StickDragPerSecond * d.Scene.Time.DeltaTime * Vector2.UnitX, drag.currentSwipe);
    }

    [Fact]
    public void MenuAndAgainTogether_LeaveForTheMenuOnce()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        PracticeControl control = d.Scene.FindComponent<PracticeControl>()!;

        control.Act(new PracticeIntents { Menu = true, Again = true });
        // Asks for a restart while the exit is already under way; it must neither change the
        // destination nor count a second exit, hence the "1" below.
        control.Act(new PracticeIntents { Again = true });

        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 2f));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    [Fact]
    public void Shoot_PressesTheShotButtonOnlyOnceItIsOnScreen()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        PracticeControl control = d.Scene.FindComponent<PracticeControl>()!;

        // Sent before the finish line is reached, so the button is still off screen and the
        // staff's Shot flag must stay unset.
        control.Act(new PracticeIntents { Shoot = true });
        Assert.False(rig.Staff.GetBool(PracticeNames.Shot));

        Assert.NotNull(rig.SkateToTheLine());
        // Gives the button time to slide in after the line is crossed; the same intent then goes
        // through.
        d.RunSeconds(2f);
        control.Act(new PracticeIntents { Shoot = true });
        Assert.True(rig.Staff.GetBool(PracticeNames.Shot));
    }
}
