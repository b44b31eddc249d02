using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>
/// The desktop and pad controls of the aim: which key, d-pad button or stick moves which scrollbar which way, that none
/// moves a scrollbar that is off the screen, and the pause and resume by pointer, key and pad.
/// </summary>
public sealed class AimAndPauseTests
{
    private static readonly string Level1 = GameCatalogue.Game(2).LevelScene(1);

    // Each input as a player gives it: a key or a d-pad button tapped for one frame, a stick leant fully for half a second.
    private static void Give(HeadlessDriver d, string input)
    {
        switch (input)
        {
            case "LeftStickRight": Lean(d, PadStick.Left, new Vector2(1f, 0f)); break;
            case "LeftStickLeft": Lean(d, PadStick.Left, new Vector2(-1f, 0f)); break;
            case "LeftStickUp": Lean(d, PadStick.Left, new Vector2(0f, 1f)); break;
            case "LeftStickDown": Lean(d, PadStick.Left, new Vector2(0f, -1f)); break;
            case "RightStickUp": Lean(d, PadStick.Right, new Vector2(0f, 1f)); break;
            case "RightStickDown": Lean(d, PadStick.Right, new Vector2(0f, -1f)); break;
            case "RightStickRight": Lean(d, PadStick.Right, new Vector2(1f, 0f)); break;
            case "LeftUpRightDown":
                d.MoveStick(PadStick.Right, new Vector2(0f, -1f));
                Lean(d, PadStick.Left, new Vector2(0f, 1f));
                d.ReleaseStick(PadStick.Right);
                break;
            default:
                if (Enum.TryParse(input, out Key key))
                {
                    d.KeyDown(key);
                    d.KeyUp(key);
                }
                else
                {
                    PadButton button = Enum.Parse<PadButton>(input);
                    d.PadDown(button);
                    d.PadUp(button);
                }
                break;
        }
    }

    private static void Lean(HeadlessDriver d, PadStick stick, Vector2 lean)
    {
        d.MoveStick(stick, lean);
        d.RunSeconds(0.5f);
        d.ReleaseStick(stick);
    }

    private static readonly string[] AllInputs =
    [
        "Right", "D", "DpadRight", "Left", "A", "DpadLeft", "Up", "W", "DpadUp", "Down", "S", "DpadDown",
        "LeftStickRight", "LeftStickUp", "RightStickUp",
    ];

    /// <summary>A tap moves its scrollbar one fine step, a full lean for half a second a quarter of the track; the other scrollbar stays.</summary>
    [Theory]
    [InlineData("Right", true, 1f / 240f)]
    [InlineData("D", true, 1f / 240f)]
    [InlineData("DpadRight", true, 1f / 240f)]
    [InlineData("Left", true, -1f / 240f)]
    [InlineData("A", true, -1f / 240f)]
    [InlineData("DpadLeft", true, -1f / 240f)]
    [InlineData("Up", false, 1f / 240f)]
    [InlineData("W", false, 1f / 240f)]
    [InlineData("DpadUp", false, 1f / 240f)]
    [InlineData("Down", false, -1f / 240f)]
    [InlineData("S", false, -1f / 240f)]
    [InlineData("DpadDown", false, -1f / 240f)]
    [InlineData("LeftStickRight", true, 0.25f)]
    [InlineData("LeftStickLeft", true, -0.25f)]
    [InlineData("LeftStickUp", false, 0.25f)]
    [InlineData("LeftStickDown", false, -0.25f)]
    [InlineData("RightStickUp", false, 0.25f)]
    [InlineData("RightStickDown", false, -0.25f)]
    // The right stick's sideways lean aims nothing; the left stick's lift wins over the right's.
    [InlineData("RightStickRight", false, 0f)]
    [InlineData("LeftUpRightDown", false, 0.25f)]
    public void EachAimInput_MovesItsScrollbar_ItsWay(string input, bool aim, float change)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Aim, 0.5f);
        rig.SetScrollbar(rig.Lift, 0.5f);
        Give(rig.Driver, input);
        UIScrollbar moved = aim ? rig.Aim : rig.Lift, still = aim ? rig.Lift : rig.Aim;
        // A half-second lean runs 30 or 31 frames.
        Assert.Equal(0.5f + change, moved.Value, MathF.Abs(change) > 0.1f ? 1.5f / 120f : 1e-4f);
        Assert.Equal(0.5f, still.Value, 4);
    }

    /// <summary>Before the aiming controls come in, and once they have gone (the result, or the clock run out), no input moves them.</summary>
    [Theory]
    [InlineData("intro")]
    [InlineData("result")]
    [InlineData("timeUp")]
    public void NoAimInput_MovesAScrollbarThatIsOffTheScreen(string phase)
    {
        using var rig = new ShootingRig(Level1);
        if (phase != "intro")
        {
            rig.WaitForAiming();
            rig.SetScrollbar(rig.Aim, 0.5f);
            rig.SetScrollbar(rig.Lift, 0.5f);
        }
        if (phase == "result")
        {
            rig.HoldNeedle(90f);
            rig.Driver.PressKey(Key.Space);
            rig.Driver.RunSeconds(RotateArrow.WindUpSeconds + RotateArrow.ResultSeconds + 1.5f);
        }
        if (phase == "timeUp") Assert.True(rig.Driver.RunUntil(() => rig.Hud.stopReact, UIControl.ShotClockSeconds + 1f));
        rig.Driver.RunSeconds(1.5f);
        Assert.False(rig.OnScreen(HudNames.LeftScroll));
        Assert.False(rig.OnScreen(HudNames.RightScroll));
        float aim = rig.Aim.Value, lift = rig.Lift.Value;
        foreach (string input in AllInputs) Give(rig.Driver, input);
        if (phase == "intro") Assert.False(rig.Arrow.showUI, "the controls came in while the inputs were given");
        Assert.Equal(aim, rig.Aim.Value);
        Assert.Equal(lift, rig.Lift.Value);
    }

    /// <summary>
    /// Paused, time and the shot clock stand, Continue, Menu and Resume come in and the aiming controls and the needle
    /// leave, and no aim input is taken; resumed, all comes back as it was and the shot goes.
    /// </summary>
    [Theory]
    [InlineData("pointer")]
    [InlineData("key")]
    [InlineData("pad")]
    public void PauseAndResume_ByPointerKeyOrPad_HoldTheLevel_AndGiveItBack(string by)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        rig.SetScrollbar(rig.Aim, 0.5f);
        rig.SetScrollbar(rig.Lift, 0.5f);
        HeadlessDriver d = rig.Driver;
        UIText clock = d.FindRequired(HudNames.Lifes).GetComponentInChildren<UIText>()!;
        void Toggle(string button)
        {
            if (by == "pointer") d.Tap(button);
            else if (by == "key") d.PressKey(Key.Escape);
            else d.PressPad(PadButton.Start);
        }

        Toggle(HudNames.PauseButton);
        Assert.True(rig.Hud.pause);
        d.RunSeconds(1.5f);
        string held = clock.Text;
        Assert.Equal(0f, d.Scene.Time.TimeScale);
        Assert.All([HudNames.ResumeButton, HudNames.ContinueButton, HudNames.MenuButton], w => Assert.True(rig.OnScreen(w), w));
        Assert.All([HudNames.PauseButton, HudNames.ShootButton, HudNames.LeftScroll, HudNames.RightScroll, HudNames.PowerScroll, HudNames.NextLevelButton],
            w => Assert.False(rig.OnScreen(w), w));
        // The arrow keys and the stick now move the paused screen's focus, not the aim.
        foreach (string input in AllInputs) Give(d, input);
        d.RunSeconds(1f);
        Assert.Equal(held, clock.Text);
        Assert.Equal(0.5f, rig.Aim.Value);
        Assert.Equal(0.5f, rig.Lift.Value);
        Assert.False(rig.Arrow.alreadyClick);
        Assert.Null(rig.Arrow.ShotForce);

        Toggle(HudNames.ResumeButton);
        Assert.False(rig.Hud.pause);
        d.RunSeconds(1.5f);
        Assert.Equal(1f, d.Scene.Time.TimeScale);
        Assert.All([HudNames.PauseButton, HudNames.ShootButton, HudNames.LeftScroll, HudNames.RightScroll, HudNames.PowerScroll], w => Assert.True(rig.OnScreen(w), w));
        Assert.All([HudNames.ResumeButton, HudNames.ContinueButton, HudNames.MenuButton, HudNames.NextLevelButton], w => Assert.False(rig.OnScreen(w), w));
        // The clock goes on from where it stood: about a second and a half less now.
        float left = float.Parse(clock.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(float.Parse(held, System.Globalization.CultureInfo.InvariantCulture) - left, 1.3f, 1.7f);
        rig.Driver.PressKey(Key.Right);
        Assert.Equal(0.5f + 1f / 240f, rig.Aim.Value, 4);
        rig.HoldNeedle(0f);
        d.PressKey(Key.Space);
        Assert.True(rig.Arrow.alreadyClick);
        Assert.True(d.RunUntil(() => rig.Arrow.ShotForce is not null, 1f));
        Assert.Equal(0.5f, rig.Arrow.speed, 3);
    }
}
