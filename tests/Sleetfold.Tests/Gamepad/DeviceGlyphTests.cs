/*
 * Plays one goal-only level through four changes of input device, checking after each that the
 * save buttons' glyphs and the hint text agree on keys or pad. The steps run on one driver and
 * lean on each other: each leaves active the kind of device the next must switch away from, so
 * reordering them could make a check pass without any switch.
 */
using System.Numerics;
using Sleetfold.Content.Scenes.Shootout.GoalOnly;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Tests.Game.Shootout.GoalOnly;

namespace Sleetfold.Tests.Gamepad;

/// <summary>What the screen tells the player to press follows the device the player last used.</summary>
public sealed class DeviceGlyphTests
{
    [Fact]
    public void SaveButtonsAndTheHint_ShowKeysThenThePadThenKeysAgain_AsTheDeviceChanges()
    {
        using var rig = new GoalOnlyRig();
        var d = rig.Driver;
        d.LoadScene(GoalOnlyRig.Level(1));
        d.RunSeconds(0.5f);
        InputGlyph[] glyphs = SaveButton.All.Select(b => d.Get<InputGlyph>(b.Name + "_Key")).ToArray();
        UIText hint = d.Get<UIText>(GoalOnlyUi.HintName + "_Keys");

        string padName = InputGlyph.PadName(SaveButton.LeftTop.Pad);
        void Expect(bool pad, string step)
        {
            Assert.True(glyphs.All(g => g.ShowsPad == pad), $"{step}: the save buttons' glyphs do not show the {(pad ? "pad" : "keys")}");
            // Comparing Contains with pad tests both ways: the pad's name must be in the hint on
            // pad steps and absent on key steps.
            Assert.True(hint.Text.Contains(padName, StringComparison.Ordinal) == pad, $"{step}: the hint reads '{hint.Text}'");
        }

        Expect(pad: false, "at the start");
        d.MoveStick(PadStick.Left, new Vector2(0.9f, 0f));
        d.ReleaseStick(PadStick.Left);
        Expect(pad: true, "after the stick");
        d.PressKey(Key.C);
        Expect(pad: false, "after a key");
        d.PressPad(PadButton.North);
        Expect(pad: true, "after a pad button");
        d.PointerMove(300f, 300f);
        d.PointerMove(420f, 380f);
        Expect(pad: false, "after the mouse");
    }
}
