/*
 * Writes a settings file before the engine is created, loads the practice on the headless driver,
 * and reads the hint, key caps and body yaw back from the scene. The on-screen text must name the
 * same keys that the turning obeys.
 */
using Sleetfold.Content;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>The practice with the first player's turn-left and shot rebound in the settings: its hints, its caps and its turns follow.</summary>
public sealed class ReboundKeysTests
{
    [Fact]
    public void ReboundKeys_AreTheOnesTheHintsAndCapsName_AndTheOnesThatTurn()
    {
        using var folder = new TempFolder();
        // PracticeRig builds its engine in its constructor, with no settings in its folder, so
        // this test sets up its own.
        folder.Write(StoreFileNames.FirstStart, "777");
        folder.Write(SettingsStore.FileName, "p1_practice_left_key = g\np1_practice_shoot_key = b\n");
        var d = new HeadlessDriver(GameSetup.CreateEngine(new GameOptions(folder.Path, Seed: 1)));
        d.LoadScene(SceneNames.Practice);
        d.Step();

        Assert.Equal("W / S to skate, G / D to turn. Cross the chequered line!", d.Get<UIText>(PracticeRun.HintName).Text);
        Assert.Equal("G", d.Get<UIText>(PracticeNames.SliderLeft + "_Key_Letter").Text);
        Assert.Equal("D", d.Get<UIText>(PracticeNames.SliderRight + "_Key_Letter").Text);
        Assert.Equal("B", d.Get<UIText>("Shot_UI_Key").Text);
        Assert.Equal("R", d.Get<UIText>("Practice_Again_Key_Letter").Text);

        var body = d.Get<MainDance>(PracticeNames.MainBody).Transform;
        float before = body.EulerAngles.Y;
        // A was not rebound to anything, so the yaw must stay put.
        d.PressKey(Key.A);
        d.Step(20);
        Assert.Equal(0f, MathEx.DeltaAngle(before, body.EulerAngles.Y), 2);
        d.PressKey(Key.G);
        // A turn is ten steps of 0.5°, one a frame, so twenty frames see the full 5° done.
        d.Step(20);
        Assert.Equal(-5f, MathEx.DeltaAngle(before, body.EulerAngles.Y), 2);
    }
}
