using System.Globalization;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>The dribbling game's score panel: the round's score beside the better of it and the stored best.</summary>
public sealed class ScorePanel(UIControl hud, SlidingWidget scoreMain)
{
    /// <summary>
    /// Puts Continue and Menu away and, when "Score_main" shows a whole number, slides the panel in with that score
    /// and the better of it and the stored best.
    /// </summary>
    public void Open()
    {
        hud.hideContinueButton();
        hud.hideMenuButton();
        UIText? scoreText = scoreMain.Transform.GameObject.GetComponentInChildren<UIText>();
        if (scoreText is null || !StoreFile.TryParseWhole(scoreText.Text, out int current)) return;
        int best = hud.LoadTotalTime();
        hud.panelScoreShow();
        SetText(HudNames.CurrentScore, current);
        hud.hideScoreMain();
        int shown = Math.Max(best, current);
        SetText(HudNames.BestScore, shown);
        SetText(HudNames.YouScore, shown);
    }

    public void Close()
    {
        hud.panelScoreHide();
        hud.showMenuButton();
        hud.showContinueButton();
    }

    private void SetText(string objectName, int value)
    {
        if (hud.Find(objectName)?.GetComponentInChildren<UIText>() is { } text) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
