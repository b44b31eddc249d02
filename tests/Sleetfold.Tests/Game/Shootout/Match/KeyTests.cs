/*
 * Presses the goal scene's keys through a ShootoutRig and checks what they reach: a save key must
 * click its on-screen button and start the goaltender's animation, and C must move the goal view
 * on by one. Both tests run 1.5 s of play before the presses that have to work, because the screen
 * is still covered at first.
 */
using Sleetfold.Content.Scenes.Shootout.Match;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>The desktop keys of the goal scene: Q, A, E, D play the four saves, and C switches the view once the screen is uncovered.</summary>
public sealed class KeyTests
{
    public static TheoryData<Key, string> Saves => new()
    {
        { SaveButton.LeftTop.Key, GoalieSaves.MidairLeftSave },
        { SaveButton.LeftBot.Key, GoalieSaves.DownLeftSave },
        { SaveButton.RightTop.Key, GoalieSaves.RightSave },
        { SaveButton.RightBot.Key, GoalieSaves.Butterfly },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void EachSaveKey_PlaysItsSave_Once(Key key, string save)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var goalie = rig.Driver.Get<Animator>("goaltender");
        rig.Driver.RunSeconds(1.5f);
        int presses = 0;
        // Counting the button's own clicks proves the key goes through the button, not straight to
        // the goaltender.
        rig.Driver.Get<Sleetfold.Engine.UI.UIButton>(SaveButton.All.First(b => b.Key == key).Name).OnClick.AddListener(() => presses++);
        rig.Driver.PressKey(key);
        Assert.Equal(1, presses);
        rig.Driver.Step(2);
        // Two steps in, the animator may still be blending, so the save may be the current state
        // or the next one.
        Assert.True(goalie.IsInState(0, save) || goalie.GetNextStateName(0) == save, $"{key} did not play {save}");
    }

    [Fact]
    public void C_SwitchesTheGoalView_OnceTheOverlayHasLifted_AndSoDoesTheCameraButton()
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal);
        var views = rig.Driver.Get<GoalViews>(SharedNames.Camera);
        rig.Driver.RunSeconds(0.4f);
        rig.Driver.PressKey(Key.C);
        Assert.Equal(0, views.Current);
        rig.Driver.RunSeconds(1.1f);
        // Still 0 at 1.5 s: the press at 0.4 s was dropped, not held back until the overlay
        // lifted.
        Assert.Equal(0, views.Current);
        rig.Driver.PressKey(Key.C);
        Assert.Equal(1, views.Current);
        rig.Driver.Tap(HudNames.CameraButton);
        Assert.Equal(0, views.Current);
    }
}
