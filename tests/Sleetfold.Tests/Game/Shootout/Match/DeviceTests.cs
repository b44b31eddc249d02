/*
 * Feeds pointer, key and pad input through the rig's driver and reads the outcome from the record,
 * the HUD's pause flag, the save buttons and the goaltender's animator. The shot tests open the
 * shot phase, aim, let go, and then compare fullDst with ToGoal, so that just the lift (Y) and the
 * side offset (Z) are judged. The pause tests depend on order: an input is begun, changed or ended
 * on a chosen side of the pause. The save tests load the goal scene and take a save's button name,
 * key and pad button from one SaveButton.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The shootout on the pad and the keys: the shot aimed with a stick or tapped with the south button, pause and
/// resume by pointer, key and pad (the countdown and the saves wait meanwhile), and the save keys pressing a button
/// only where a tap could.
/// </summary>
public sealed class DeviceTests
{
    // A stick leant for a fifth of a second, then let go: the lift and side offset the shot gets over the line to the goal.
    public static TheoryData<string, PadStick, float, float, float, float> Leans => new()
    {
        { "up", PadStick.Right, 0f, 1f, 5f, 0f },
        { "right", PadStick.Right, 1f, 0f, 0f, 2.5f },
        { "left", PadStick.Left, -1f, 0f, 0f, -2.5f },
        { "down", PadStick.Right, 0f, -1f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Leans))]
    public void AStickLeantAndLetGo_AimsTheShotItsWay(string lean, PadStick stick, float x, float y, float lift, float side)
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.PressPad(PadButton.North);
        // North opens the phase without shooting, so the stick that follows is the only thing that
        // can aim or fire.
        Assert.True(rig.Record.shoot, "north started no shot phase");
        rig.Driver.MoveStick(stick, new Vector2(x, y));
        rig.Driver.RunSeconds(0.2f);
        // A leaning stick only aims; the shot belongs to the moment it returns to rest.
        Assert.False(rig.Record.shootPressedOut, $"{lean}: the shot went off while the stick leant");
        rig.Driver.ReleaseStick(stick);

        Assert.True(rig.Record.shootPressedOut, $"{lean}: letting go fired nothing");
        Vector3 g = rig.ToGoal;
        // Leaning up adds 5 to the goal's height. Leaning down adds 0, not −5, so a shot is not
        // aimed below the straight line to the goal.
        Assert.Equal(g.Y + lift, rig.Record.fullDst.Y, 3);
        // A full lean right (x = 1) gives +2.5 and a full lean left gives −2.5; the left case uses
        // the left stick, so both sticks are covered.
        Assert.Equal(g.Z + side, rig.Record.fullDst.Z, 3);
    }

    [Fact]
    public void TheSouthButton_InTheShotPhase_IsATapShot()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.PressPad(PadButton.South); // the camera button's
        Assert.True(rig.Record.shoot);
        // One button both opens the phase and shoots, so a single press must not do both.
        Assert.False(rig.Record.shootPressedOut, "the press that opened the phase shot");
        rig.Driver.RunSeconds(0.2f);
        // Held down and not yet let go: south fires on the press, unlike a stick or a finger,
        // which fire on release.
        rig.Driver.PadDown(PadButton.South);

        Assert.True(rig.Record.shootPressedOut, "south fired no shot");
        Vector3 g = rig.ToGoal;
        Assert.Equal(g.Y, rig.Record.fullDst.Y, 3);
        // No lift and no side offset: a tap goes straight along the line to the goal.
        Assert.Equal(g.Z, rig.Record.fullDst.Z, 3);
        rig.Driver.PadUp(PadButton.South);
    }

    // The three ways to shoot: a swipe, a stick leant and let go, the south button.
    [Theory]
    [InlineData("swipe")]
    [InlineData("stick")]
    [InlineData("south")]
    public void AfterTheShot_ThePuckLeavesTheBlade(string way)
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.RunSeconds(0.2f);
        switch (way)
        {
            // Pointer y grows upward, so 300 to 400 is an upward swipe, matching the stick case's
            // upward lean.
            case "swipe": rig.Swipe(new(640f, 300f), new(640f, 400f)); break;
            case "stick":
                rig.Driver.MoveStick(PadStick.Right, new Vector2(0f, 1f));
                rig.Driver.ReleaseStick(PadStick.Right);
                break;
            default: rig.Driver.PressPad(PadButton.South); break;
        }
        Assert.True(rig.Record.shootPressedOut, $"{way}: no shot");
        rig.Driver.RunSeconds(0.5f);
        Vector3 anchor = rig.Driver.FindRequired(ShootoutNames.PuckAnchor).Transform.Position;
        // The record can report a shot while the puck still follows the blade, so the distance to
        // the anchor is checked as well.
        Assert.True(Vector3.Distance(anchor, rig.Puck.Position) > 3f, $"{way}: the puck stays on the blade");
        Assert.True(rig.PuckBody.AngularVelocity.Length() > 1f, $"{way}: the puck does not spin");
    }

    [Fact]
    public void AFingerLiftedWhilePaused_FiresNothing_AndAPressWhilePausedAimsNothing()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerMove(640f, 400f);
        // The swipe is complete before the pause and only the lift falls inside it, so a shot
        // could come from nothing but that lift.
        rig.Driver.PressKey(Key.Escape);
        rig.Driver.PointerUp(640f, 400f);
        Assert.False(rig.Record.shootPressedOut, "a finger lifted while paused fired the shot");

        // The reverse order on a fresh rig: the pause comes first and the whole press falls inside
        // it.
        using var second = new ShootoutRig();
        second.StartShotPhase();
        second.Driver.PressKey(Key.Escape);
        second.Driver.PointerDown(300f, 300f);
        second.Driver.PointerMove(300f, 400f);
        // shootPressed tells that an aim has begun, shootPressedOut that the shot has gone; here
        // even the aim must not start.
        Assert.False(second.Record.shootPressed, "a press while paused started the aim");
    }

    [Fact]
    public void AMouseMovedWithoutAPress_AimsNothing()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        // If moves without a press counted, the way from (640, 300) to (1000, 650) would give the
        // shot both a lift and a side offset.
        rig.Driver.PointerMove(640f, 300f);
        rig.Driver.PointerMove(900f, 600f);
        rig.Driver.PointerMove(1000f, 650f);
        // Press and release at one spot make a tap, so the expected offsets are zero.
        rig.Driver.PointerDown(1000f, 650f);
        rig.Driver.PointerUp(1000f, 650f);
        Assert.True(rig.Record.shootPressedOut);
        Vector3 g = rig.ToGoal;
        Assert.Equal(g.Y, rig.Record.fullDst.Y, 3);
        Assert.Equal(g.Z, rig.Record.fullDst.Z, 3);
    }

    /// <summary>
    /// The ways to pause and resume; the theories below run once for each.
    /// </summary>
    public enum Device { Pointer, Key, Pad }

    /// <summary>
    /// Escape and Start toggle, while the pointer has one button for pausing and another for
    /// resuming. Calls must therefore alternate: asking for a pause when already paused would
    /// resume on key or pad, and the closing assert would fail.
    /// </summary>
    private static void PauseOrResume(ShootoutRig rig, Device device, bool pause)
    {
        switch (device)
        {
            case Device.Pointer: rig.Driver.Tap(pause ? HudNames.PauseButton : HudNames.PauseResumeButton); break;
            case Device.Key: rig.Driver.PressKey(Key.Escape); break;
            default: rig.Driver.PressPad(PadButton.Start); break;
        }
        rig.Driver.Step();
        Assert.Equal(pause, rig.Hud.pause);
    }

    [Theory]
    [InlineData(Device.Pointer)]
    [InlineData(Device.Key)]
    [InlineData(Device.Pad)]
    public void PausedInTheShotPhase_TheCountdownWaits_AndGoesOnAfterTheResume(Device device)
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.RunSeconds(0.3f);
        var text = rig.Driver.Get<UIText>(ShootoutNames.ShotCountdown);
        PauseOrResume(rig, device, pause: true);
        // Read after the pause has taken hold, so a last change of the text on the pausing frame
        // does not count.
        string shown = text.Text;
        // The countdown has to end within about 1.2 s of the resume (0.2 s and then at most 1 s),
        // so a 2 s pause would outlast it if it kept running.
        rig.Driver.RunSeconds(2f);
        Assert.Equal(shown, text.Text);
        Assert.False(rig.Record.shootPressedOut, "the time-out shot went off while paused");

        PauseOrResume(rig, device, pause: false);
        rig.Driver.RunSeconds(0.2f);
        Assert.NotEqual(shown, text.Text);
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 1f), "the countdown did not go on");
    }

    [Fact]
    public void AFingerMovedWhilePaused_AimsNothing_AndTheSwipeGoesOnFromWhereItIsAtTheResume()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.PointerDown(500f, 300f);
        rig.Driver.PointerMove(800f, 300f); // across: the shot moves to the side, no lift
        rig.Driver.PressKey(Key.Escape);
        Assert.True(rig.Hud.pause);
        rig.Driver.PointerMove(800f, 650f); // up, while paused
        rig.Driver.RunSeconds(0.5f);
        // The finger is still down at the resume, 350 higher than at the pause; that stretch must
        // not be added to the swipe.
        rig.Driver.PressKey(Key.Escape);
        Assert.False(rig.Hud.pause);
        rig.Driver.PointerUp(800f, 650f);

        Assert.True(rig.Record.shootPressedOut);
        Vector3 g = rig.ToGoal;
        Assert.Equal(g.Y, rig.Record.fullDst.Y, 3);
        // Only the 300 moved across before the pause counts, and it gives the same 2.5 as a full
        // lean to the right.
        Assert.Equal(g.Z + 2.5f, rig.Record.fullDst.Z, 3);
    }

    [Fact]
    public void AStickLeantOrLetGoWhilePaused_AimsAndFiresNothing()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.PressPad(PadButton.North);
        // Leant fully right before the pause, with no lift, so that any lift in the shot must come
        // from the lean made while paused.
        rig.Driver.MoveStick(PadStick.Right, new Vector2(1f, 0f));
        rig.Driver.RunSeconds(0.2f);
        rig.Driver.PressPad(PadButton.Start);
        Assert.True(rig.Hud.pause);
        rig.Driver.MoveStick(PadStick.Right, new Vector2(0f, 1f)); // up, while paused
        rig.Driver.RunSeconds(0.5f);
        // Back to the lean it had at the pause before play resumes, so the resumed aim sees no
        // upward stick.
        rig.Driver.MoveStick(PadStick.Right, new Vector2(1f, 0f));
        rig.Driver.PressPad(PadButton.Start);
        Assert.False(rig.Hud.pause);
        // The release after the resume still fires: the pause interrupts the aim but does not
        // cancel it.
        rig.Driver.ReleaseStick(PadStick.Right);

        Assert.True(rig.Record.shootPressedOut);
        Assert.Equal(rig.ToGoal.Y, rig.Record.fullDst.Y, 3);

        // Let go while paused: no shot.
        using var second = new ShootoutRig();
        second.Driver.RunSeconds(1.5f);
        second.Driver.PressPad(PadButton.North);
        second.Driver.MoveStick(PadStick.Right, new Vector2(0f, 1f));
        second.Driver.PressPad(PadButton.Start);
        // The stick comes to rest inside the pause, so the release that would fire is never seen
        // in play.
        second.Driver.ReleaseStick(PadStick.Right);
        Assert.False(second.Record.shootPressedOut, "a stick let go while paused fired the shot");
    }

    [Theory]
    [InlineData(Device.Pointer)]
    [InlineData(Device.Key)]
    [InlineData(Device.Pad)]
    public void PausedInGoal_NoSaveIsTaken_AndTheSavesComeBackWithTheResume(Device device)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var goalie = rig.Driver.Get<Animator>("goaltender");
        rig.Driver.RunSeconds(1.5f);
        PauseOrResume(rig, device, pause: true);
        SaveButton save = SaveButton.LeftTop;
        // The pause puts the button itself out of use, and the key and the pad go by the button's
        // state.
        Assert.False(rig.Driver.Get<UIButton>(save.Name).Interactable);
        rig.Driver.PressKey(save.Key);
        rig.Driver.PressPad(save.Pad);
        rig.Driver.Step(2);
        // Looks at the waiting trigger as well as the playing state, so a save that is only queued
        // is caught too.
        Assert.False(goalie.IsTriggerSet(GoalieSaves.MidairLeftSave) || goalie.IsInState(0, GoalieSaves.MidairLeftSave), "a save while paused");

        PauseOrResume(rig, device, pause: false);
        rig.Driver.PressPad(save.Pad);
        rig.Driver.Step(2);
        // Two steps on, the save may be playing already or still blending in; either will do.
        Assert.True(goalie.IsInState(0, GoalieSaves.MidairLeftSave) || goalie.GetNextStateName() == GoalieSaves.MidairLeftSave, "no save after the resume");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveKeyHeld_ShowsItsButtonPressedFromItsFrame_UntilLetGo(bool pad)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var goalie = rig.Driver.Get<Animator>("goaltender");
        rig.Driver.RunSeconds(1.5f);
        SaveButton save = SaveButton.LeftBot;
        var button = rig.Driver.Get<UIButton>(save.Name);
        if (pad) rig.Driver.PadDown(save.Pad);
        else rig.Driver.KeyDown(save.Key);
        // Checked with no further step, so the tint has to change on the very frame of the press.
        Assert.Equal(button.PressedColor, button.TargetGraphic!.Tint);
        // The save starts on the press as well and does not wait for the key to be let go.
        Assert.Equal(GoalieSaves.DownLeftSave, goalie.GetNextStateName());
        // A few more frames with the key down show that the pressed tint lasts and is not a single
        // flash.
        rig.Driver.Step(3);
        Assert.Equal(button.PressedColor, button.TargetGraphic.Tint);

        if (pad) rig.Driver.PadUp(save.Pad);
        else rig.Driver.KeyUp(save.Key);
        // Letting go restores the normal tint on its own frame, again without an extra step.
        Assert.Equal(button.NormalColor, button.TargetGraphic.Tint);
    }

    // Why a save button cannot be tapped: taken off the screen's objects, out of use, or parked off the screen.
    public static TheoryData<string, bool> Untappable => new()
    {
        { "hidden", false }, { "hidden", true },
        { "not interactable", false }, { "not interactable", true },
        { "off screen", false }, { "off screen", true },
    };

    [Theory]
    [MemberData(nameof(Untappable))]
    public void ASaveButtonThatCannotBeTapped_TakesNoKeyNorPad(string why, bool pad)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        rig.Driver.RunSeconds(1.5f);
        SaveButton save = SaveButton.RightBot;
        var button = rig.Driver.Get<UIButton>(save.Name);
        int presses = 0;
        // Counts clicks on the button itself, which is where a key or pad press would arrive.
        button.OnClick.AddListener(() => presses++);
        switch (why)
        {
            case "hidden": button.GameObject.SetActive(false); break;
            case "not interactable": button.Interactable = false; break;
            // Far to the left of the screen but still active and interactable, so its position
            // alone has to block the press.
            default: button.Transform.Position = new Vector3(-400f, 200f, 0f); break;
        }
        if (pad) rig.Driver.PressPad(save.Pad);
        else rig.Driver.PressKey(save.Key);
        Assert.Equal(0, presses);
    }
}
