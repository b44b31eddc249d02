/*
 * Compares the desktop keys with taps on the HUD's buttons: a key must do nothing whenever its
 * button could not be tapped. For maps a button name to a Case holding the scene, the key, ways to
 * show and hide the button, and a probe for its effect; the theory then applies one Gate and
 * presses the key. The other tests cover keys shared by several buttons, where the HUD's state
 * decides which one is pressed, and the camera key, which needs the DodgeRig's scene.
 */
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Tests.Game.Dribbling.Dodge;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>The desktop keys of the HUD: each presses its button, and only when a tap could.</summary>
public sealed class KeyTests
{
    private const string Dribbling = "Start_dribling_point_main";
    private const string Shooting = "Start_dribling_point_main_shoot_4";
    private const string Shootout = "Start_bullit_main";

    /// <summary>
    /// The ways a button can be out of reach. None is the control case, in which the key has to
    /// work.
    /// </summary>
    public enum Gate { None, Parked, NotInteractable, Disabled, Inactive }

    /// <summary>
    /// Pressed reads a lasting effect of the button rather than the press itself, so it can be
    /// asked after both the tap and the key.
    /// </summary>
    private sealed record Case(string Scene, Key Key, string Button, Action<UIControl> Show, Action<UIControl> Hide, Func<HudRig, bool> Pressed);

    /// <summary>
    /// The default arm stands for ShootButton, and any other unknown name would land there too.
    /// </summary>
    private static Case For(string button) => button switch
    {
        "PauseButton" => new(Dribbling, Key.Escape, button, ui => ui.showPauseButton(), ui => ui.hidePauseButton(), r => r.Ui.pause),
        // Continue replays the scene: its exit counts at once.
        "ContinueButton" => new(Dribbling, Key.Enter, button, ui => ui.showContinueButton(), ui => ui.hideContinueButton(),
            r => r.Folder.Read("/adcount") is not null),
        // The shooting level's aiming controls come in by themselves after the intro.
        _ => new(Shooting, Key.Space, button, _ => { }, ui => ui.hideShootButton(), r => r.Ui.rotateArrow!.alreadyClick),
    };

    [Theory]
    [InlineData("PauseButton", Gate.None)]
    [InlineData("PauseButton", Gate.Parked)]
    [InlineData("PauseButton", Gate.NotInteractable)]
    [InlineData("PauseButton", Gate.Disabled)]
    [InlineData("PauseButton", Gate.Inactive)]
    [InlineData("ContinueButton", Gate.None)]
    [InlineData("ContinueButton", Gate.Parked)]
    [InlineData("ContinueButton", Gate.NotInteractable)]
    [InlineData("ContinueButton", Gate.Disabled)]
    [InlineData("ContinueButton", Gate.Inactive)]
    [InlineData("ShootButton", Gate.None)]
    [InlineData("ShootButton", Gate.Parked)]
    [InlineData("ShootButton", Gate.NotInteractable)]
    [InlineData("ShootButton", Gate.Disabled)]
    [InlineData("ShootButton", Gate.Inactive)]
    public void AKeyPressesItsButton_OnlyWhenATapCould(string button, Gate gate)
    {
        Case c = For(button);
        using var rig = new HudRig(c.Scene, "Start_dribling_point_menu_simple");
        UIControl ui = rig.Enter(c.Scene);
        c.Show(ui);
        // Long enough for the button to slide in, and in the shooting scene for the intro to bring
        // the aiming controls.
        rig.Game.RunSeconds(3f);
        var b = rig.Game.Get<UIButton>(button);
        switch (gate)
        {
            case Gate.Parked: c.Hide(ui); rig.Game.RunSeconds(3f); break;
            case Gate.NotInteractable: b.Interactable = false; break;
            case Gate.Disabled: b.Enabled = false; break;
            case Gate.Inactive: b.GameObject.SetActive(false); break;
        }
        // These two gates leave the button active and in its place, so a tap can be aimed at it.
        // The tap has to fail first, which also proves that the key below starts from an unpressed
        // state.
        if (gate is Gate.NotInteractable or Gate.Disabled)
        {
            rig.Game.Tap(button);
            Assert.False(c.Pressed(rig), "the tap pressed it");
        }

        rig.Game.PressKey(c.Key);
        Assert.Equal(gate == Gate.None, c.Pressed(rig));
    }

    /// <summary>
    /// One key serves two buttons. The first press sets pause, and that flag makes the second press
    /// go to Resume.
    /// </summary>
    [Fact]
    public void Escape_PressesResumeWhilePaused_AndPauseOtherwise()
    {
        using var rig = new HudRig(Dribbling);
        UIControl ui = rig.Enter(Dribbling);
        rig.Game.RunSeconds(2f);
        rig.Game.PressKey(Key.Escape);
        Assert.True(ui.pause);
        rig.Game.RunSeconds(2f);
        rig.Game.PressKey(Key.Escape);
        Assert.False(ui.pause);
    }

    /// <summary>
    /// The same panel serves as a way onward and as a result banner; the banner is the one whose
    /// button is not interactable.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Enter_PressesTheNextRoundPanel_UnlessItIsTheResultBanner(bool interactable, bool leaves)
    {
        using var rig = new HudRig(Shootout, "Start_bullit_goal_main");
        UIControl ui = rig.Enter(Shootout);
        // Before the round has ended the panel is inactive, so Enter has nothing to press.
        rig.Game.PressKey(Key.Enter);
        Assert.Equal(Shootout, rig.Game.ActiveSceneName);

        ui.enableNextRound();
        // Covers the three-second delay before the panel appears and its slide afterwards.
        rig.Game.RunSeconds(6f);
        rig.Game.Get<UIButton>("NextRound").Interactable = interactable;
        rig.Game.PressKey(Key.Enter);
        rig.Game.RunSeconds(0.6f);
        Assert.Equal(leaves ? "Start_bullit_goal_main" : Shootout, rig.Game.ActiveSceneName);
    }

    /// <summary>
    /// Both buttons are on offer at once. Continue would replay level 6, so arriving at level 7
    /// shows which of them Enter chose.
    /// </summary>
    [Fact]
    public void Enter_PressesNextLevel_BeforeContinue()
    {
        const string level = "Start_dribling_point_main_shoot_6";
        using var rig = new HudRig(level, "Start_dribling_point_main_shoot_7");
        UIControl ui = rig.Enter(level);
        ui.showNextLevelButton();
        ui.showContinueButton();
        rig.Game.RunSeconds(2f);
        rig.Game.PressKey(Key.Enter);
        rig.Game.RunSeconds(0.6f);
        Assert.Equal("Start_dribling_point_main_shoot_7", rig.Game.ActiveSceneName);
    }

    [Fact]
    public void C_SwitchesTheCamera_OnlyWhileItsButtonCouldBeTapped()
    {
        using var rig = new DodgeRig();
        rig.Driver.RunSeconds(2f);
        // The key is a toggle: the first press sets isFirstCamera, the second clears it. Later
        // presses that are refused must therefore leave it false.
        rig.Driver.PressKey(Key.C);
        Assert.True(rig.Ik.isFirstCamera);
        rig.Driver.PressKey(Key.C);
        Assert.False(rig.Ik.isFirstCamera);

        var button = rig.Driver.Get<UIButton>("CameraButton");
        button.Interactable = false;
        rig.Driver.PressKey(Key.C);
        Assert.False(rig.Ik.isFirstCamera);
        // Made interactable again so that the last refusal rests on the button having slid away
        // and on nothing else.
        button.Interactable = true;

        rig.Hud.hideCameraButton();
        rig.Driver.RunSeconds(3f);
        rig.Driver.PressKey(Key.C);
        Assert.False(rig.Ik.isFirstCamera);
    }
}
