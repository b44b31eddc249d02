using System.Collections;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>The ends of rounds: the round panel, the shot clock and the score panel.</summary>
public sealed partial class UIControl
{
    public const float ShotClockSeconds = 15f;
    public const string TryAgainText = "TRY AGAIN";
    public const string YouLoseText = "YOU LOSE!";

    private static readonly Wait RoundPanelDelay = Wait.Seconds(3f);

    // "F1" texts of 0.0 to 15.0, so the clock writes no new string per step.
    private static readonly string[] Tenths = BuildTenths();

    private Action? _changeScene;

    public void enableNextRound() => StartRoutine(showNextRound());

    /// <summary>After 3 s of game time shows the round panel and slides it in.</summary>
    public IEnumerator showNextRound()
    {
        yield return RoundPanelDelay;
        if (_nextRoundWidget is null) yield break;
        nextRound!.SetActive(true);
        StartRoutine(offsetNextRound());
    }

    /// <summary>The round panel's slide to its shown position (no slot).</summary>
    public IEnumerator offsetNextRound() => _nextRoundWidget!.ShowIE();

    /// <summary>
    /// Turns the round panel into a "TRY AGAIN" panel that also changes the scene, and shows it. The scene's
    /// own actions on the button stay; <see cref="changeScene"/> is added only where it is not bound yet, so
    /// one tap is one exit however often the round was lost.
    /// </summary>
    public void enableTryAgainRound()
    {
        if (nextRound is null) return;
        nextRound.SetActive(true);
        if (nextRound.GetComponent<UIButton>() is { } button)
        {
            _changeScene ??= changeScene;
            if (!button.OnClick.Contains(_changeScene)) button.OnClick.AddListener(_changeScene);
        }
        if (nextRound.GetComponentInChildren<UIText>() is { } label) label.Text = TryAgainText;
        if (Find(HudNames.Message)?.GetComponentInChildren<UIText>() is { } message) message.Text = YouLoseText;
        StartRoutine(showNextRound());
    }

    /// <summary>Makes the screen centre the round panel's target, parks it off the right edge and shows it.</summary>
    public void enableCongratulations()
    {
        if (_nextRoundWidget is null) return;
        _nextRoundWidget.Shown = ScreenPositions.Fraction(Scene, 0.5f, 0.5f);
        _nextRoundWidget.Parked = ScreenPositions.Fraction(Scene, 1.5f, 0.5f);
        _nextRoundWidget.Park();
        StartRoutine(showNextRound());
    }

    /// <summary>
    /// The 15-second shot clock, started by the aiming arrow as its own routine: it shows 15.0 while
    /// "Lifes" slides in, then counts down per physics step (standing still while paused), freezes at
    /// the shot, and at zero refuses the shot and brings in Menu and Continue.
    /// </summary>
    public IEnumerator showTimeOut()
    {
        float remaining = ShotClockSeconds;
        UIText? clock = _lifes.Transform.GameObject.GetComponentInChildren<UIText>();
        WriteClock(clock, remaining);
        yield return WidgetSlide.Run(_lifes.Transform, _lifes.Shown, DistTenth, Time);
        while (remaining > 0f)
        {
            WriteClock(clock, remaining);
            if (rotateArrow is { alreadyClick: true }) yield break;
            remaining -= Time.FixedDeltaTime;
            yield return Wait.FixedStep;
        }
        stopReact = true;
        WriteClock(clock, 0f);
        showMenuButton();
        showContinueButton();
        LeftScrollHide();
        RightScrollHide();
        hidePowerScroll();
        hideShootButton();
        hidePauseButton();
    }

    /// <summary>Shows the score panel with the current score and the better of it and the stored best.</summary>
    public void enablePanelScore()
    {
        hideContinueButton();
        hideMenuButton();
        UIText? scoreText = _scoreMain.Transform.GameObject.GetComponentInChildren<UIText>();
        if (scoreText is null || !StoreFile.TryParseWhole(scoreText.Text, out int current)) return;
        int best = LoadTotalTime();
        panelScoreShow();
        SetPanelText(HudNames.CurrentScore, current);
        hideScoreMain();
        int shown = Math.Max(best, current);
        SetPanelText(HudNames.BestScore, shown);
        SetPanelText(HudNames.YouScore, shown);
    }

    public void closePanelScore()
    {
        panelScoreHide();
        showMenuButton();
        showContinueButton();
    }

    private void SetPanelText(string objectName, int value)
    {
        if (Find(objectName)?.GetComponentInChildren<UIText>() is { } text) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private static void WriteClock(UIText? clock, float seconds)
    {
        if (clock is null) return;
        int tenths = (int)MathF.Round(MathF.Max(seconds, 0f) * 10f, MidpointRounding.AwayFromZero);
        clock.Text = tenths < Tenths.Length ? Tenths[tenths] : seconds.ToString("F1", CultureInfo.InvariantCulture);
    }

    private static string[] BuildTenths()
    {
        var texts = new string[(int)ShotClockSeconds * 10 + 1];
        for (int i = 0; i < texts.Length; i++) texts[i] = (i / 10f).ToString("F1", CultureInfo.InvariantCulture);
        return texts;
    }
}
