using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// The goal-only screen from the start to the result: the level's number where a score would stand, the hint with
/// the volley's size, the four save buttons with their captions and no joystick; once the result panel comes in the
/// save buttons leave the screen.
/// </summary>
public sealed class LevelScreenTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void TheLevelShowsItsNumberHintAndSaves_AndTheSavesGoWhenTheResultComes(int level)
    {
        using var rig = new GoalOnlyRig();
        var d = rig.Driver;
        d.LoadScene(GoalOnlyRig.Level(level));
        d.RunSeconds(1.2f); // the entry transition and the slides in

        GameObject score = d.FindRequired(SharedNames.ScoreMain);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), score.GetComponent<UIText>()!.Text);
        Assert.Equal("LEVEL", score.Transform.Find("Score_caption")!.GameObject.GetComponent<UIText>()!.Text);
        Assert.Equal($"STOP ALL {rig.Shooter.p.Length} PUCKS", d.Get<UIText>("GoalOnly_Hint_Title").Text);
        Assert.True(d.FindRequired("GoalOnly_Hint").ActiveSelf);
        foreach (SaveButton save in SaveButton.All)
        {
            Assert.True(KeyPresses.IsShown(d.Get<UIButton>(save.Name)), $"{save.Name} is not on screen");
            var texts = new List<UIText>();
            d.FindRequired(save.Name).GetComponentsInChildren(texts);
            Assert.Contains(texts, t => t.Text == save.Caption);
        }
        Assert.False(d.FindRequired(HudNames.Joystick).ActiveSelf);
        Assert.False(d.FindRequired(HudNames.NextRound).ActiveSelf);

        rig.PlayVolley(_ => null);
        GameObject saves = d.FindRequired(HudNames.ButtonsSaver);
        Assert.True(saves.ActiveSelf, "the save buttons went before the result panel came");
        Assert.True(d.RunUntil(() => d.FindRequired(HudNames.NextRound).ActiveSelf, 4f));
        d.Step();
        Assert.False(saves.ActiveSelf, "the save buttons stayed under the result panel");
    }
}
