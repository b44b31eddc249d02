/*
 * Follows the shootout's on-screen texts through a round and checks when they appear, move and go.
 * The countdown is measured in screen pixels against the screen height, with Y growing upwards,
 * while the banner and the coin text are judged by their active flag and wording. Key C or
 * StartShotPhase opens the shot phase, and the coin tests then wait for the round end 6 s after
 * the shot. Each test builds its own rig, so cases share no state.
 */
using System.Numerics;
using Sleetfold.Content.Scenes.Shootout;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// What the shootout shows and when: the shot countdown sliding in and away, the round banner giving way to it, the
/// coin count-up of a goal and of a save, and the captions of the four save buttons.
/// </summary>
public sealed class ScreenTests
{
    private static Transform Countdown(ShootoutRig rig) => rig.Driver.FindRequired(ShootoutNames.ShotCountdown).Transform;

    // The lowest edge of the countdown's two lines (its number and the hint under it), in screen pixels.
    private static float CountdownBottom(ShootoutRig rig)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        // Starting from the largest float lets the first corner replace it; the lowest corner of
        // both texts then remains.
        float bottom = float.MaxValue;
        foreach (string name in (ReadOnlySpan<string>)[ShootoutNames.ShotCountdown, "ShootOut_hint"])
        {
            rig.Driver.Get<UIRect>(name).GetScreenCorners(corners);
            foreach (Vector2 c in corners) bottom = MathF.Min(bottom, c.Y);
        }
        return bottom;
    }

    [Fact]
    public void TheShotPhase_BringsTheCountdownDownFromAbove_NarrowsTheView_AndTakesTheCameraButtonAway()
    {
        using var rig = new ShootoutRig();
        GameObject text = Countdown(rig).GameObject;
        // Read before the shot phase, this is the resting place that the slide is measured
        // against.
        Vector3 home = Countdown(rig).Position;
        rig.Driver.RunSeconds(1.5f);
        Assert.False(text.ActiveSelf, "the countdown shows before the shot phase");

        rig.Driver.PressKey(Key.C);
        Assert.True(text.ActiveSelf);
        float rise = Countdown(rig).Position.Y - home.Y;
        // The countdown starts between a quarter and a third of the screen height above its rest;
        // on a 720-pixel screen that is 180 to 240 pixels.
        Assert.InRange(rise, 0.25f * rig.Driver.Scene.ScreenHeight, rig.Driver.Scene.ScreenHeight / 3f);
        Assert.True(CountdownBottom(rig) > rig.Driver.Scene.ScreenHeight - 40f, "the countdown does not come in from above");

        rig.Driver.RunSeconds(0.5f);
        // The view narrows from 60° toward 40°, gently.
        Assert.InRange(rig.Driver.Get<Sleetfold.Engine.Rendering.Camera>(SharedNames.Camera).FieldOfView, 50f, 59f);
        Assert.False(KeyPresses.IsShown(rig.Driver.Get<UIButton>(HudNames.CameraButton)), "the camera button stays after its one use");
        // After half a second at least four fifths of the way down must be done, without
        // overshooting the resting place.
        Assert.InRange(Countdown(rig).Position.Y - home.Y, 0f, 0.2f * rise);
        Assert.Equal(home.X, Countdown(rig).Position.X, 3);
        // The countdown runs for one second, so about 0.5 is left; 0.4 is accepted for the frames
        // the key press and rounding may take.
        Assert.Contains(rig.Driver.Get<UIText>(ShootoutNames.ShotCountdown).Text, new[] { "0.5", "0.4" });
    }

    // How the shot goes off: a swipe released in time, or the finger held past the second.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheShot_TheCountdownSlidesUpOutOfSight(bool swiped)
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.RunSeconds(0.4f);
        rig.Driver.PointerMove(640f, 500f);
        // Without the release the finger stays down, and the shot has to go off by itself when the
        // second runs out, well inside the wait below.
        if (swiped) rig.Driver.PointerUp(640f, 500f);
        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 1f));
        float atShot = Countdown(rig).Position.Y;

        rig.Driver.RunSeconds(4f);
        Assert.True(CountdownBottom(rig) > rig.Driver.Scene.ScreenHeight, $"the countdown stays on screen ({CountdownBottom(rig)})");
        // The text leaves by about a third of the screen height, measured from where it stood at
        // the shot: 216 to 240.2 pixels on a 720-pixel screen.
        Assert.InRange(Countdown(rig).Position.Y - atShot, 0.9f * rig.Driver.Scene.ScreenHeight / 3f, rig.Driver.Scene.ScreenHeight / 3f + 0.2f);
    }

    [Fact]
    public void TheRoundBanner_GivesWayToTheCountdown_AsTheShotPhaseBegins()
    {
        using var rig = new ShootoutRig();
        GameObject banner = rig.Driver.FindRequired("RoundBanner_panel");
        rig.Driver.RunSeconds(1.5f);
        Assert.True(banner.ActiveSelf);
        rig.Driver.PressKey(Key.C);
        rig.Driver.Step();
        Assert.False(banner.ActiveSelf);
        // A banner that had merely been hidden for a moment would be back during these 3 s.
        rig.Driver.RunSeconds(3f);
        Assert.False(banner.ActiveSelf);
    }

    // The count-up of a round's coins: the player's goal in the shot scene, a save in the goal scene.
    [Theory]
    [InlineData(SceneNames.ShootoutShoot, "+10")]
    [InlineData(SceneNames.ShootoutGoal, "+50")]
    public void ARoundsCoins_CountUpOnScreen_AtTheRoundEnd(string scene, string shown)
    {
        using var rig = new ShootoutRig(scene);
        GameObject plus = rig.Driver.FindRequired("PlusMoney");
        UIText text = rig.Driver.Get<UIText>("PlusMoney_Text");
        if (scene == SceneNames.ShootoutShoot)
        {
            rig.TapShot();
            // The player's goal is set by hand after the shot; in the goal scene, blocking goals
            // turns the CPU's shot into a save.
            rig.Record.goal = true;
        }
        else
        {
            rig.NoGoals();
            Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 10f));
        }
        rig.Driver.RunSeconds(5.8f);
        Assert.False(plus.ActiveSelf, "the coins show before the round end");

        rig.Driver.RunSeconds(0.4f);
        Assert.True(plus.ActiveSelf, "no count-up at the round end");
        // Just after the round end the number is still climbing, so the full sum here would mean
        // that it had jumped there at once.
        Assert.NotEqual(shown, text.Text);
        rig.Driver.RunSeconds(3f);
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void AMissedShot_CountsUpNoCoins()
    {
        using var rig = new ShootoutRig();
        rig.NoGoals();
        rig.TapShot();
        // 9 s is well past the round end at 6 s, so a late count-up would show too.
        rig.Driver.RunSeconds(9f);
        Assert.False(rig.Driver.FindRequired("PlusMoney").ActiveSelf);
    }

    public static TheoryData<string, string> Captions => new()
    {
        { "SaveLeftTop", "HIGH\nLEFT" },
        { "SaveLeftBot", "LOW\nLEFT" },
        { "SaveRightTop", "HIGH\nRIGHT" },
        { "SaveRightBot", "LOW\nRIGHT" },
    };

    [Theory]
    [MemberData(nameof(Captions))]
    public void EachSaveButton_SaysWhereItSaves(string button, string caption)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        GameObject b = rig.Driver.FindRequired(button);
        Assert.True(b.GetComponent<UIButton>()!.IsActiveAndEnabled);
        var texts = new List<UIText>();
        b.GetComponentsInChildren(texts);
        // The caption is looked for among all the texts under the button, so other labels there
        // don't disturb the test.
        Assert.Contains(caption, texts.Select(t => t.Text));
    }
}
