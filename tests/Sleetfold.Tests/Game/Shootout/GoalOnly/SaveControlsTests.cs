/*
 * Presses each save control on level 1 and reads the goaltender's animator to see which save it
 * plays. The theory takes its pairs of button and animation state from Saves, and ByName finds the
 * key, pad button and label that belong to the button. Each press needs a short run before the
 * state is read, and a longer one before the next press, so that one save is not taken for
 * another.
 */
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>The four saves from the buttons, their keys (whose letters the buttons show) and their pad buttons; a pause stops them.</summary>
public sealed class SaveControlsTests
{
    /// <summary>
    /// Pairs each button with the animator state it must lead to; a change to either mapping shows
    /// up here.
    /// </summary>
    public static TheoryData<string, string> Saves => new()
    {
        { SaveButton.LeftTop.Name, GoalieSaves.MidairLeftSave },
        { SaveButton.LeftBot.Name, GoalieSaves.DownLeftSave },
        { SaveButton.RightTop.Name, GoalieSaves.RightSave },
        { SaveButton.RightBot.Name, GoalieSaves.Butterfly },
    };

    /// <summary>
    /// Single throws if the name is missing or shared by two buttons, so a wrong row fails at once.
    /// </summary>
    private static SaveButton ByName(string name) => SaveButton.All.Single(b => b.Name == name);

    [Theory]
    [MemberData(nameof(Saves))]
    public void EachButtonItsKeyAndItsPadButton_PlayTheirSave_AndTheButtonShowsTheKey(string button, string save)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(1));
        // Lets the buttons finish sliding in before they are tapped.
        rig.Driver.RunSeconds(1.2f);
        Animator goalie = rig.Driver.Get<Animator>("goaltender");
        Assert.Equal(ByName(button).KeyLabel, rig.Driver.Get<UIText>(button + "_KeyText").Text);

        rig.Driver.Tap(button);
        rig.Driver.RunSeconds(0.3f);
        Assert.Equal(save, goalie.GetCurrentStateName());

        // The goaltender must have left the save first; otherwise the key press below would pass
        // on the state left by the tap.
        rig.Driver.RunSeconds(1.5f);
        Assert.NotEqual(save, goalie.GetCurrentStateName());
        rig.Driver.PressKey(ByName(button).Key);
        rig.Driver.RunSeconds(0.3f);
        Assert.Equal(save, goalie.GetCurrentStateName());

        rig.Driver.RunSeconds(1.5f);
        Assert.NotEqual(save, goalie.GetCurrentStateName());
        rig.Driver.PressPad(ByName(button).Pad);
        rig.Driver.RunSeconds(0.3f);
        Assert.Equal(save, goalie.GetCurrentStateName());
    }

    [Fact]
    public void WhilePaused_NeitherButtonsNorKeysSave()
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(1));
        rig.Driver.RunSeconds(1.2f);
        Animator goalie = rig.Driver.Get<Animator>("goaltender");
        rig.Driver.PressKey(Key.Escape);
        Assert.True(rig.Hud.pause);
        rig.Driver.RunSeconds(1f);

        // One save by key and a different one by pointer, both while the level is paused.
        rig.Driver.PressKey(SaveButton.LeftBot.Key);
        rig.Driver.Tap(SaveButton.RightTop.Name);
        rig.Driver.RunSeconds(0.5f);
        Assert.Equal("stance", goalie.GetCurrentStateName());
        // Resumed, the saves that were refused stay refused: nothing was queued.
        rig.Driver.PressKey(Key.Escape);
        rig.Driver.RunSeconds(0.5f);

        Assert.False(rig.Hud.pause);
        Assert.Equal("stance", goalie.GetCurrentStateName());
        // The current state alone could hide a save about to start, so the transition's target
        // must be empty too.
        Assert.Null(goalie.GetNextStateName());
    }
}
