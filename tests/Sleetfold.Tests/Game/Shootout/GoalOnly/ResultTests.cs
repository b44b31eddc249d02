/*
 * Plays whole volleys through the rig, then reads the verdict from the shooter, the stored money
 * and record, the panel's texts and the sounds. A test seeds the store before it loads the scene,
 * and PlayVolley returns with the level already judged, so verdict and payment can be checked at
 * once. The panel comes later: WaitForThePanel has to run before the button is tapped, and the tap
 * is then checked by the scene the HUD is leaving for.
 */
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// How a level is judged 4 s after the last release and what the result panel says and does: a clean volley pays
/// 20 coins, records the level and leads on; one puck in, at any time, loses it and the button plays it again.
/// </summary>
public sealed class ResultTests
{
    private const string Title = "GoalOnly_Title";

    private static string Text(GoalOnlyRig rig, string name) => rig.Driver.Get<UIText>(name).Text;

    /// <summary>
    /// The caption has no name to look up here, so it is taken from the button's children.
    /// </summary>
    private static UIText ButtonText(GoalOnlyRig rig) => rig.Driver.FindRequired(Sleetfold.Game.Hud.HudNames.NextRound).GetComponentInChildren<UIText>()!;

    /// <summary>The shooter's sound sources: the shot, the lose sound, the win sound.</summary>
    private static List<AudioSource> Sounds(GoalOnlyRig rig)
    {
        // Keeps the order in which the components sit on the shooter. The tests pick by index, 1
        // for the lose sound and 2 for the win sound, so reordering the sources in the scene would
        // break them.
        var sounds = new List<AudioSource>();
        foreach (Component c in rig.Shooter.GameObject.Components)
            if (c is AudioSource a) sounds.Add(a);
        return sounds;
    }

    /// <summary>Runs to the result panel, checking it waits its 3 s; <paramref name="since"/> seconds have passed since the judgement.</summary>
    private static void WaitForThePanel(GoalOnlyRig rig, float since = 0f)
    {
        GameObject panel = rig.Driver.FindRequired(Sleetfold.Game.Hud.HudNames.NextRound);
        // With 0.5 s already spent this runs 2.4 s and looks at 2.9 s, just short of the panel;
        // the next run ends at 4.4 s, well past it.
        rig.Driver.RunSeconds(2.9f - since);
        Assert.False(panel.ActiveSelf, "the result panel waits 3 s after the judgement");
        rig.Driver.RunSeconds(1.5f);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void ACleanVolley_Pays20_RecordsTheLevel_AndTheButtonLeadsToTheNext()
    {
        using var rig = new GoalOnlyRig();
        // Coins already held show that the reward is added to them: 5 + 20 = 25.
        rig.Folder.Write(StoreFileNames.Money, "5");
        rig.Driver.LoadScene(GoalOnlyRig.Level(1));
        UIText title = rig.Driver.Get<UIText>(Title);
        // The colour before the verdict, kept because a win must leave it alone while a loss
        // changes it.
        var gold = title.Color;
        rig.PlayVolley(rig.RightSaves(1));

        Assert.True(rig.Shooter.resultLevel);
        Assert.Equal("25", rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.GoalLevel));
        Assert.Equal(CPUGoalOnly.WinTitle, title.Text);
        Assert.Equal(gold, title.Color);
        Assert.Equal(CPUGoalOnly.WinButton, ButtonText(rig).Text);
        Assert.True(Sounds(rig)[2].IsPlaying);
        Assert.True(rig.Driver.FindRequired("PlusMoney").ActiveSelf);
        rig.Driver.RunSeconds(0.5f);
        // The figure is the opponent, so its animation runs against the player's result: it plays
        // "lose" when the level is won.
        Assert.Equal("lose", rig.Driver.Get<Animator>("shooting").GetCurrentStateName());

        // The half second given to the animation counts towards the panel's wait.
        WaitForThePanel(rig, since: 0.5f);
        rig.Driver.Tap(Sleetfold.Game.Hud.HudNames.NextRound);
        Assert.Equal(GoalOnlyRig.Level(2), rig.Hud.ExitTarget);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == GoalOnlyRig.Level(2), 2f));
    }

    [Fact]
    public void NothingPressed_LosesInRed_PaysNothing_AndTryAgainPlaysTheLevelAgain()
    {
        using var rig = new GoalOnlyRig();
        rig.Folder.Write(StoreFileNames.Money, "5");
        rig.Driver.LoadScene(GoalOnlyRig.Level(3));
        // A null answer means no button is pressed for that shot.
        rig.PlayVolley(_ => null);

        Assert.False(rig.Shooter.resultLevel);
        Assert.Equal("5", rig.Folder.Read(StoreFileNames.Money));
        // Nothing is written at all on a loss, so the record reads as null rather than as an old
        // or zero level.
        Assert.Null(rig.Folder.Read(StoreFileNames.GoalLevel));
        Assert.Equal(CPUGoalOnly.LoseTitle, Text(rig, Title));
        Assert.Equal(CPUGoalOnly.LoseColor, rig.Driver.Get<UIText>(Title).Color);
        Assert.Equal(CPUGoalOnly.LoseButton, ButtonText(rig).Text);
        Assert.True(Sounds(rig)[1].IsPlaying);
        Assert.False(Sounds(rig)[2].IsPlaying);
        rig.Driver.RunSeconds(0.5f);
        Assert.Equal("win", rig.Driver.Get<Animator>("shooting").GetCurrentStateName());

        WaitForThePanel(rig, since: 0.5f);
        rig.Driver.Tap(Sleetfold.Game.Hud.HudNames.NextRound);
        // The target is the level just played, where a win would give the next one.
        Assert.Equal(GoalOnlyRig.Level(3), rig.Hud.ExitTarget);
    }

    [Fact]
    public void AGoalFromTheFirstShot_ThenSavesOfAllTheOthers_StillLoses()
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(4));
        Func<int, string?> saves = rig.RightSaves(4);
        // Only shot 0 goes unanswered; each later shot gets its right save, so the loss can come
        // from the first puck alone.
        rig.PlayVolley(shot => shot == 0 ? null : saves(shot));

        // The plain name is that of the scene's own first puck; the copies that follow it carry a
        // number.
        Assert.Equal(["puck"], rig.PucksInTheNet());
        Assert.False(rig.Shooter.resultLevel);
        Assert.Equal(CPUGoalOnly.LoseTitle, Text(rig, Title));
        Assert.Equal(CPUGoalOnly.LoseButton, ButtonText(rig).Text);
    }

    [Fact]
    public void WinningALevelAtOrBelowTheRecord_PaysTheCoins_ButKeepsTheRecord()
    {
        using var rig = new GoalOnlyRig();
        // A record above the level played: winning level 2 must not pull 5 down to 2.
        rig.Folder.Write(StoreFileNames.GoalLevel, "5");
        rig.Driver.LoadScene(GoalOnlyRig.Level(2));
        rig.PlayVolley(rig.RightSaves(2));

        Assert.True(rig.Shooter.resultLevel);
        Assert.Equal("20", rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal("5", rig.Folder.Read(StoreFileNames.GoalLevel));
    }

    [Fact]
    public void WinningTheNinthLevel_TheButtonLeadsToTheMenu()
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(9));
        // The pauses of this level are shorter than the time a flight is given, so the saves are
        // played with a reaction of 0.25 s.
        rig.PlayVolley(rig.RightSaves(9), reaction: 0.25f);
        Assert.True(rig.Shooter.resultLevel);
        Assert.Equal("9", rig.Folder.Read(StoreFileNames.GoalLevel));

        WaitForThePanel(rig);
        rig.Driver.Tap(Sleetfold.Game.Hud.HudNames.NextRound);
        // There is no tenth level to lead on to, so the exit is the menu, though the record is
        // still written as 9.
        Assert.Equal(SceneNames.Menu, rig.Hud.ExitTarget);
    }
}
