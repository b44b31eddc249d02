using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The fight's pause by pointer, key and pad: what it shows, what it keeps from the fight, and a fight that plays on after it.</summary>
public sealed class PauseTests
{
    private const string Corner = "FightPauseButton", ResumeCorner = "FightResumeButton";
    private const string Block = "BlockButton", Back = "DodgeBackButton", Duck = "DodgeDownButton";

    /// <summary>How a player pauses and goes on: the same key or pad button, the corner and its resume, the big RESUME, the pad's back.</summary>
    [Theory]
    [InlineData("escape", "escape")]
    [InlineData("corner", "corner")]
    [InlineData("start", "start")]
    [InlineData("corner", "resume button")]
    [InlineData("start", "pad back")]
    public void APausedFight_TakesNoControl_AndEveryControlWorksAgainOnceItGoesOn(string pause, string resume)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var pausing = d.Get<FightPause>("UIBox");
        switch (pause)
        {
            case "escape": d.PressKey(Key.Escape); break;
            case "corner": d.Tap(Corner); break;
            default: d.PressPad(PadButton.Start); break;
        }
        Assert.True(pausing.IsPaused);
        Assert.Equal(0f, d.Engine.Time.TimeScale);
        d.RunSeconds(0.5f);
        Assert.True(d.FindRequired(HudNames.PausePanel).ActiveSelf);
        Assert.False(d.FindRequired(Corner).ActiveSelf);
        Assert.True(d.FindRequired(ResumeCorner).ActiveSelf);

        // Everything a player might press meanwhile is ignored.
        int rolls = rig.Dice.PercentDraws;
        TryEveryControl(rig);
        Assert.Equal(PunchMoves.None, rig.Player.mainState);
        Assert.Equal(HeldMove.None, rig.Player.Held);
        Assert.Equal(rolls, rig.Dice.PercentDraws); // no punch was thrown for the rival to answer
        foreach (string b in new[] { Block, Back, Duck }) Assert.False(d.Get<UIHoldButton>(b).IsHeld, b);

        switch (resume)
        {
            case "escape": d.PressKey(Key.Escape); break;
            case "corner": d.Tap(ResumeCorner); break;
            case "start": d.PressPad(PadButton.Start); break;
            case "resume button": d.Tap(HudNames.PauseResumeButton); break;
            default: d.PressPad(PadButton.East); break;
        }
        Assert.False(pausing.IsPaused);
        Assert.Equal(1f, d.Engine.Time.TimeScale);
        d.RunSeconds(0.5f);
        Assert.False(d.FindRequired(HudNames.PausePanel).ActiveSelf);
        Assert.True(d.FindRequired(Corner).ActiveSelf);
        Assert.False(d.FindRequired(ResumeCorner).ActiveSelf);
        Assert.Equal(rolls, rig.Dice.PercentDraws); // nothing pressed in the pause comes out late
        Assert.Equal(1f, rig.EnemyHealth.Value);

        // Block, lean back and duck by the pointer, then punches by a key and by a tap.
        foreach ((string button, HeldMove move, string pose) in new[]
                 { (Block, HeldMove.Block, "block"), (Back, HeldMove.DodgeBack, "dodge_back"), (Duck, HeldMove.DodgeDown, "dodge_down") })
        {
            var at = d.ScreenPointOf(button);
            d.PointerDown(at.X, at.Y);
            Assert.Equal(move, rig.Player.Held);
            d.Step(8);
            Assert.Equal(pose, rig.PlayerAnimator.GetCurrentStateName());
            d.PointerUp(at.X, at.Y);
            Assert.Equal(HeldMove.None, rig.Player.Held);
            d.RunSeconds(1f);
        }
        // ... and the same three on the pad.
        foreach ((PadButton button, HeldMove move, string pose) in new[]
                 { (PadButton.RightTrigger, HeldMove.Block, "block"), (PadButton.LeftTrigger, HeldMove.DodgeBack, "dodge_back"), (PadButton.South, HeldMove.DodgeDown, "dodge_down") })
        {
            d.PadDown(button);
            Assert.Equal(move, rig.Player.Held);
            d.Step(8);
            Assert.Equal(pose, rig.PlayerAnimator.GetCurrentStateName());
            d.PadUp(button);
            Assert.Equal(HeldMove.None, rig.Player.Held);
            d.RunSeconds(1f);
        }
        d.PressKey(Key.Up);
        Assert.Equal(PunchMoves.RightDirect, rig.Player.mainState);
        d.RunSeconds(1f);
        d.PointerDown(0.3f * d.Scene.ScreenWidth, 0.5f * d.Scene.ScreenHeight);
        d.PointerUp(0.3f * d.Scene.ScreenWidth, 0.5f * d.Scene.ScreenHeight);
        Assert.Equal(PunchMoves.LeftDirect, rig.Player.mainState);
        d.RunSeconds(1f);
        Assert.Equal(1f - 2 * rig.Player.power, rig.EnemyHealth.Value, 2);
    }

    [Fact]
    public void ThePause_IsRefused_DuringTheEntry_AndOnceTheFightHasItsResult()
    {
        using var rig = new FightRig(load: false);
        var d = rig.Driver;
        var pausing = d.LoadScene(SceneNames.Fight).Find("UIBox")!.GetComponent<FightPause>()!;
        d.Step();
        rig.Cpu.StopAttacks();
        rig.Engine.Services.Random = rig.Dice;
        d.Step(5);
        Assert.False(d.Get<UIButton>(Corner).Interactable);
        d.PressKey(Key.Escape);
        d.PressPad(PadButton.Start);
        Assert.False(pausing.IsPaused);
        Assert.Equal(1f, d.Engine.Time.TimeScale);

        d.RunSeconds(FightRig.EntrySeconds);
        Assert.True(d.Get<UIButton>(Corner).Interactable);
        rig.EnemyHealth.Value = 0.05f;
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        Assert.True(d.RunUntil(() => rig.Box.IsDecided, 0.5f));
        d.Step();
        Assert.False(d.Get<UIButton>(Corner).Interactable);
        d.PressKey(Key.Escape);
        d.Tap(Corner);
        d.PressPad(PadButton.Start);
        d.SetWindowFocus(false);
        Assert.False(pausing.IsPaused);
        Assert.Equal(1f, d.Engine.Time.TimeScale);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, UIBox.ResultSeconds + 1f));
    }

    /// <summary>The fight's clock stands with the pause: the rival's attacks and a punch's lock wait, the energy bar does not fill.</summary>
    [Fact]
    public void WhilePaused_TheRivalWaits_APunchsLockHolds_AndTheEnergyStandsStill()
    {
        using var rig = new FightRig(cpu: true, seed: 4);
        var d = rig.Driver;
        int punches = 0;
        rig.CpuAnimator.StateEntered += (_, state) => { if (Array.IndexOf(Sleetfold.Content.Figures.Animators.FighterAnimation.Punches, state.Name) >= 0) punches++; };
        d.PressKey(Key.Up);
        Assert.Equal(PunchMoves.RightDirect, rig.Player.mainState);
        d.PressKey(Key.Escape);
        float energy = rig.Player.energy!.Value, health = rig.PlayerHealth.Value;
        int before = punches;
        d.RunSeconds(10f);
        Assert.Equal(before, punches);
        Assert.Equal(energy, rig.Player.energy.Value);
        Assert.Equal(health, rig.PlayerHealth.Value);

        d.PressKey(Key.Escape);
        Assert.True(rig.Player.block); // the lock still has its time to run
        Assert.True(d.RunUntil(() => !rig.Player.block, ShootController.LockSeconds));
        d.RunSeconds(8f);
        Assert.True(punches > before, "the rival never attacked after the pause");
        Assert.True(rig.Player.energy.Value > energy);
    }

    /// <summary>The paused screen's own buttons: MENU and RESTART leave through the fight's exit, the cog opens the settings over the pause.</summary>
    [Theory]
    [InlineData("FightMenuButton", SceneNames.Menu)]
    [InlineData("FightRestartButton", SceneNames.Fight)]
    public void ThePausedScreensWayOut_LeavesThroughTheExit_AndPaysNothing(string button, string scene)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        rig.Folder.Write(StoreFileNames.Money, "30");
        d.Tap(Corner);
        d.RunSeconds(0.5f);
        var fight = d.Scene;
        d.Tap(button);
        Assert.False(d.Get<FightPause>("UIBox").IsPaused);
        d.PressKey(Key.Escape); // too late: the fight is on its way out, and no pause stops it
        Assert.False(d.Get<FightPause>("UIBox").IsPaused);
        Assert.True(d.RunUntil(() => d.Scene != fight, 2f));
        Assert.Equal(scene, d.ActiveSceneName);
        Assert.Equal(1f, d.Engine.Time.TimeScale);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
        Assert.Equal("30", rig.Folder.Read(StoreFileNames.Money));
    }

    [Fact]
    public void TheCog_OpensTheSettingsOverThePause_AndTheFightStaysPausedBeneath()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        d.PressKey(Key.Escape);
        d.RunSeconds(0.5f);
        d.Tap(HudNames.PauseSettingsButton);
        var settings = d.Engine.Services.Get<ISettingsScreen>()!;
        Assert.True(settings.IsOpen);
        d.Step();
        d.Tap("SettingsDone");
        Assert.False(settings.IsOpen);
        Assert.True(d.Get<FightPause>("UIBox").IsPaused);
        Assert.Equal(0f, d.Engine.Time.TimeScale);
        d.RunSeconds(0.3f);
        d.Tap(HudNames.PauseResumeButton);
        Assert.Equal(1f, d.Engine.Time.TimeScale);
    }

    /// <summary>Each control once, by key, pad and pointer: punches by the arrows, the d-pad and the right stick, the three held moves, a swipe.</summary>
    private static void TryEveryControl(FightRig rig)
    {
        var d = rig.Driver;
        foreach (Key key in new[] { Key.Up, Key.Down, Key.Left, Key.Right }) d.PressKey(key);
        d.PressPad(PadButton.DpadUp);
        foreach (var flick in new System.Numerics.Vector2[] { new(0f, 1f), new(-1f, 0f), new(0f, -1f) })
        {
            d.MoveStick(PadStick.Right, flick);
            d.ReleaseStick(PadStick.Right);
        }
        // Space and the pad's south and east work the paused screen's own focus, so the block is held by its trigger here.
        foreach (Key key in new[] { FightKeys.DodgeBackKey, FightKeys.DodgeDownKey })
        {
            d.KeyDown(key);
            Assert.Equal(HeldMove.None, rig.Player.Held);
            d.KeyUp(key);
        }
        foreach (PadButton button in new[] { PadButton.RightTrigger, PadButton.LeftTrigger })
        {
            d.PadDown(button);
            Assert.Equal(HeldMove.None, rig.Player.Held);
            d.PadUp(button);
        }
        foreach (string button in new[] { Block, Back, Duck })
        {
            var at = d.ScreenPointOf(button);
            d.PointerDown(at.X, at.Y);
            Assert.Equal(HeldMove.None, rig.Player.Held);
            d.PointerUp(at.X, at.Y);
        }
        float w = d.Scene.ScreenWidth, h = d.Scene.ScreenHeight;
        d.Drag(new(0.25f * w, 0.4f * h), new(0.05f * w, 0.4f * h), 4);
    }
}
