using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Dribbling.Dodge;
using Sleetfold.Tests.Game.Fight;
using Sleetfold.Tests.Game.Shootout.Practice;

namespace Sleetfold.Tests.Gamepad;

/// <summary>Each game played to its end with nothing but a gamepad.</summary>
public sealed class GamesByPadTests
{
    [Fact]
    public void Dodge_SteeredByTheStick_PausedAndResumedByThePad_EndsAndPlaysAgainWithSouth()
    {
        using var rig = new DodgeRig(shooters: true, seed: 3);
        var d = rig.Driver;
        Assert.True(d.RunUntil(() => d.FindRequired(SharedNames.Overlay).Transform.LocalScale == Vector3.Zero, 2f));

        // The stick drags the stick: held right, the puck goes right (toward +z on the strip).
        float z = rig.PuckTransform.Position.Z;
        d.MoveStick(PadStick.Left, new Vector2(1f, 0f));
        d.RunSeconds(0.4f);
        Assert.True(rig.PuckTransform.Position.Z > z + 0.05f, $"the puck stayed at z {rig.PuckTransform.Position.Z} (from {z})");

        // Start pauses; the paused screen's focus takes the back press, which resumes.
        d.ReleaseStick(PadStick.Left);
        d.PressPad(PadButton.Start);
        Assert.True(rig.Hud.pause);
        d.RunSeconds(0.5f);
        d.PressPad(PadButton.East);
        Assert.False(rig.Hud.pause);

        // Weaving from side to side until a shot ends the run.
        float lean = 1f;
        bool over = d.RunUntil(() =>
        {
            if (d.Frame % 40 == 0) d.Engine.Input.FeedStick(PadStick.Left, new Vector2(lean = -lean, 0.3f));
            return rig.Puck.stoping;
        }, 600f);
        Assert.True(over, "no shot ended the run in ten minutes");
        d.ReleaseStick(PadStick.Left);
        Assert.True(d.RunUntil(() => KeyPresses.IsShown(d.Get<Sleetfold.Engine.UI.UIButton>(HudNames.ContinueButton)), 5f));
        var played = d.Scene;
        d.PressPad(PadButton.South);
        Assert.Equal(SceneNames.Dribbling, rig.Hud.ExitTarget);
        Assert.True(d.RunUntil(() => d.Scene != played, 3f));
        Assert.Equal(SceneNames.Dribbling, d.ActiveSceneName);
    }

    [Fact]
    public void Fight_PunchedOutByTheDpadAndTheRightStick_ThenTheMenu()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        // The triggers hold the block and the lean-back as the buttons would.
        d.PadDown(PadButton.RightTrigger);
        Assert.True(d.Get<Sleetfold.Engine.UI.UIHoldButton>("BlockButton").IsHeld);
        d.PadUp(PadButton.RightTrigger);
        Assert.False(d.Get<Sleetfold.Engine.UI.UIHoldButton>("BlockButton").IsHeld);

        // Straights with the d-pad and hooks with flicks of the right stick, until the rival is down.
        int punches = 0;
        bool won = d.RunUntil(() =>
        {
            if (d.Frame % 30 == 0)
            {
                punches++;
                if (punches % 2 == 0) d.Engine.Input.FeedPadPress(PadButton.DpadUp);
                else d.Engine.Input.FeedStick(PadStick.Right, new Vector2(punches % 4 == 1 ? -1f : 1f, 0f));
            }
            else if (d.Frame % 30 == 5)
            {
                d.Engine.Input.FeedPadRelease(PadButton.DpadUp);
                d.Engine.Input.FeedStick(PadStick.Right, Vector2.Zero);
            }
            return rig.Box.IsDecided;
        }, 120f);
        Assert.True(won, $"the rival still stood after {punches} punches");
        Assert.Equal(Sleetfold.Game.Modes.Fight.UIBox.WinText, rig.Box.ResultText);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 7f));
    }

    [Fact]
    public void Practice_SkatedAimedAndShotByThePad_ThenBackToTheMenuWithEast()
    {
        using var rig = new PracticeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        d.MoveStick(PadStick.Left, new Vector2(0f, 1f));
        Assert.True(d.RunUntil(() => rig.Finish.Crossed, 10f), "the stick did not skate the player to the line");
        d.ReleaseStick(PadStick.Left);
        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Aim, 0.5f));
        d.RunSeconds(2f);
        d.PressPad(PadButton.South);
        Assert.True(rig.Staff.GetBool(PracticeNames.Shot));
        Assert.True(d.RunUntil(() => rig.Run.Phase == PracticePhase.Free, PracticeRun.FlightSeconds + 3.5f));

        // In free play the stick drags the puck, and the skater goes after it.
        d.RunSeconds(2f);
        float x = d.FindRequired(SharedNames.Body).Transform.Position.X;
        d.MoveStick(PadStick.Right, new Vector2(1f, 0f));
        d.RunSeconds(1f);
        d.ReleaseStick(PadStick.Right);
        d.RunSeconds(1f);
        Assert.True(d.FindRequired(SharedNames.Body).Transform.Position.X < x - 0.3f);

        d.PressPad(PadButton.East);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 3f));
    }
}
