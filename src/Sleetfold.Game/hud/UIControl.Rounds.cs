using System.Collections;

namespace Sleetfold.Game.Hud;

/// <summary>The ends of rounds: the round panel, the shot clock and the score panel.</summary>
public sealed partial class UIControl
{
    public const float ShotClockSeconds = ShotClock.Seconds;
    public const string TryAgainText = RoundPanel.TryAgainText;
    public const string YouLoseText = RoundPanel.YouLoseText;

    private RoundPanel _roundPanel = null!;
    private ShotClock _shotClock = null!;
    private ScorePanel _scorePanel = null!;

    public void enableNextRound() => StartRoutine(showNextRound());

    /// <summary>After 3 s of game time shows the round panel and slides it in.</summary>
    public IEnumerator showNextRound() => _roundPanel.ShowC();

    /// <summary>The round panel's slide to its shown position (no slot).</summary>
    public IEnumerator offsetNextRound() => _roundPanel.SlideInC();

    /// <summary>Turns the round panel into a "TRY AGAIN" panel that also changes the scene, and shows it.</summary>
    public void enableTryAgainRound() => _roundPanel.TryAgain();

    /// <summary>Makes the screen centre the round panel's target, parks it off the right edge and shows it.</summary>
    public void enableCongratulations() => _roundPanel.Congratulate();

    /// <summary>The 15-second shot clock, started by the aiming arrow as its own routine.</summary>
    public IEnumerator showTimeOut() => _shotClock.RunC();

    /// <summary>Shows the score panel with the current score and the better of it and the stored best.</summary>
    public void enablePanelScore() => _scorePanel.Open();

    public void closePanelScore() => _scorePanel.Close();

    private void AttachRounds(RoundPanel roundPanel, ShotClock shotClock, ScorePanel scorePanel)
    {
        _roundPanel = roundPanel;
        _shotClock = shotClock;
        _scorePanel = scorePanel;
    }
}
