using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The CPU's round end, 6 s after its release: a goal is the CPU's (its "win"), a save pays the player 50 coins
/// (its "lose" and the goal's scored sound). After the sixth round the round panel becomes the result banner in
/// the middle of the screen, its label the result of the scores with this round counted, its button out of use,
/// and the menu follows 8 s later; the round number then stays as it is.
/// </summary>
public sealed partial class CpuPlayer
{
    public const int SaveReward = 50;
    public const float MenuDelay = 8f;

    private static readonly Wait ThreeSeconds = Wait.Seconds(3f);
    private static readonly Wait MenuWait = Wait.Seconds(MenuDelay);

    private MatchRecord _record = null!;

    public int roundCheck() => _record.Round;
    public int getYouScore() => _record.YouScore;
    public int getCpuScore() => _record.CpuScore;
    public void saveRound() => _record.SaveRound();
    public void saveYouScore() => _record.SaveYouScore();
    public void saveCpuScore() => _record.SaveCpuScore();

    /// <summary>Reads the record and shows the match score on "Score_main".</summary>
    public void refreshValues() => _record.Refresh();

    /// <summary>The round end, started at the release.</summary>
    public IEnumerator showPlayer()
    {
        yield return ThreeSeconds;
        yield return ThreeSeconds;
        UIControl ui = uIControl ?? throw new InvalidOperationException($"'{Name}' has no HUD to end the round on.");
        if (_sv.goal)
        {
            _animator.SetTrigger(_win);
            saveCpuScore();
        }
        else
        {
            _animator.SetTrigger(_lose);
            if (Find(GoalTrigger.ObjectName)?.GetComponent<GoalTrigger>() is { win: { } scored }) scored.Play();
            ui.addMoney(SaveReward);
            ui.showPlusMoney(SaveReward);
        }

        int round = roundCheck();
        if (round >= MatchRecord.LastRound)
        {
            EndMatch(ui);
            yield break;
        }
        refreshValues();
        saveRound();
        ui.enableNextRound();
    }

    private void EndMatch(UIControl ui)
    {
        if (ui.nextRound is { } panel)
        {
            panel.SetActive(true);
            if (panel.GetComponentInChildren<UIText>() is { } label) label.Text = MatchRecord.ResultText(getYouScore(), getCpuScore());
            refreshValues();
            if (panel.GetComponent<UIButton>() is { } button) button.Interactable = false;
        }
        else
        {
            refreshValues();
        }
        ui.enableCongratulations();
        StartRoutine(goToMenu());
    }

    /// <summary>Waits 8 s, then leaves for the menu.</summary>
    public IEnumerator goToMenu()
    {
        yield return MenuWait;
        uIControl?.goToMenu();
    }
}
