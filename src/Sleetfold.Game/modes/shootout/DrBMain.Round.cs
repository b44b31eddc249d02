using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The player's round end and the match record: 6 s after the shot the round panel is called, the skater gives way
/// to the winner figure (a goal: 10 coins and the player's goal counted) or the loser figure (a miss: the goal's
/// conceded sound), the round advances and the score is shown again. This scene never ends the match.
/// </summary>
public sealed partial class DrBMain
{
    public const int GoalReward = 10;

    private readonly List<MeshRenderer> _stickMeshes = [];

    public int roundCheck() => _record.Round;
    public int getYouScore() => _record.YouScore;
    public int getCpuScore() => _record.CpuScore;
    public void saveRound() => _record.SaveRound();
    public void saveYouScore() => _record.SaveYouScore();
    public void saveCpuScore() => _record.SaveCpuScore();

    /// <summary>Reads the record and shows the match score on "Score_main".</summary>
    public void refreshValues() => _record.Refresh();

    /// <summary>The player's round end, called once by the rig when its after-shot views reach the skater.</summary>
    public void showEmotionPlayer()
    {
        _uicontrol.enableNextRound();
        if (_sv.goal)
        {
            showWinner();
            saveYouScore();
            _uicontrol.addMoney(GoalReward);
            _uicontrol.showPlusMoney(GoalReward);
        }
        else
        {
            showLoser();
            if (Find(GoalTrigger.ObjectName)?.GetComponent<GoalTrigger>() is { lose: { } conceded }) conceded.Play();
        }
        saveRound();
        refreshValues();
    }

    /// <summary>Hides the skater's figure and the stick.</summary>
    public void hideTpose()
    {
        _bodyMeshes?.SetVisible(false);
        _stickMeshes.Clear();
        GameObject.GetComponentsInChildren(_stickMeshes);
        foreach (MeshRenderer r in _stickMeshes) r.Enabled = false;
    }

    public void showWinner() => ShowFigure(_winner);

    public void showLoser() => ShowFigure(_loser);

    private void ShowFigure(GameObject figure)
    {
        hideTpose();
        figure.SetActive(true);
        Vector3 at = _body.Position;
        figure.Transform.Position = new Vector3(at.X, 0f, at.Z);
    }
}
