using Sleetfold.Content.Scenes.Shootout.GoalOnly;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// The count on screen of the pucks saved and still to come, as the volley runs and at its end, whether the saves
/// come by the pointer or the keys; and the way to the menu beside the result panel.
/// </summary>
public sealed class VolleyCountTests
{
    [Theory]
    [InlineData(1, "pointer", true)]
    [InlineData(1, "keys", true)]
    [InlineData(1, "pointer", false)]
    [InlineData(9, "keys", true)]
    public void TheCount_FollowsTheVolley(int level, string device, bool saves)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        rig.Driver.Step();
        UIText saved = rig.Driver.Get<UIText>("GoalOnly_Count_Saved"), toCome = rig.Driver.Get<UIText>("GoalOnly_Count_ToCome");
        int shots = rig.Shooter.p.Length;
        Assert.Equal("SAVED 0", saved.Text);
        Assert.Equal($"{shots} TO COME", toCome.Text);
        var seen = new List<(string, string)>();
        Action<string> press = device == "keys" ? b => rig.Driver.PressKey(KeyOf(b)) : rig.Driver.Tap;

        VolleyCount count = rig.Driver.Get<VolleyCount>(SharedNames.HudObject);
        rig.PlayVolley(saves ? rig.RightSaves(level) : _ => null, press: press, eachFrame: () =>
        {
            if (seen.Count == 0 || seen[^1] != (saved.Text, toCome.Text)) seen.Add((saved.Text, toCome.Text));
            // A release ends the flight of the puck before it, however short the pause (level 9's are under the
            // time a flight is given).
            int released = shots - count.ToCome;
            if (saves) Assert.True(count.Saved >= released - 1, $"{count.Saved} saved with {released} let go");
        });
        rig.Driver.Step();

        Assert.Equal(saves, rig.Shooter.resultLevel);
        Assert.Equal(saves ? $"SAVED {shots}" : "SAVED 0", saved.Text);
        Assert.Equal("NONE TO COME", toCome.Text);
        // To come falls by one at each release; saved rises only once a puck's flight is over without a goal.
        Assert.Equal(Enumerable.Range(0, shots + 1).Select(i => i == shots ? "NONE TO COME" : $"{shots - i} TO COME"), seen.Select(s => s.Item2).Distinct());
        if (saves) Assert.Equal(Enumerable.Range(0, shots + 1).Select(i => $"SAVED {i}"), seen.Select(s => s.Item1).Distinct());

        // The result panel comes with the menu button, and the pause (nothing left to pause) goes.
        rig.Driver.RunSeconds(CPUGoalOnly.ResultPanelDelay + 1.5f);
        Assert.True(rig.Driver.Get<UIButton>(HudNames.MenuButton).IsActiveAndEnabled);
        rig.Driver.PressKey(Key.Backspace);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == "Start_dribling_point_menu_simple", 2f));
    }

    private static Key KeyOf(string button) => SaveButton.All.First(b => b.Name == button).Key;
}
