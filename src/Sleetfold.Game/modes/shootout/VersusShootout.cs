using System.Collections;
using System.Globalization;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// A versus shootout round, on the HUD's object: it seats this round's shooter on the shot's keys and the other
/// player on the saves, says whose turn it is, and at the round's end counts the goal for the shooter and hands the
/// round panel over to the next shooter; after the sixth round the panel names the winner ("PLAYER 1 WINS!",
/// "PLAYER 2 WINS!", a level match as the match against the CPU shows it) and the menu follows 8 s later. It pays
/// no coins and writes no file: the match is the run's <see cref="VersusMatch"/>.
/// </summary>
public sealed class VersusShootout : Component
{
    public const string PlayerOneWinsText = "PLAYER 1 WINS!";
    public const string PlayerTwoWinsText = "PLAYER 2 WINS!";

    private static readonly Wait MenuWait = Wait.Seconds(CpuPlayer.MenuDelay);

    /// <summary>The line that says whose turn it is, and the round banner's task line.</summary>
    public UIText? Turn, BannerTask;

    private UIControl _hud = null!;
    private VersusMatch _match = null!;
    private MatchRecord _record = null!;

    public VersusMatch Match => _match;

    protected override void Awake()
    {
        _hud = RequireComponent<UIControl>();
        _match = VersusMatch.Of(Services);
        _record = new MatchRecord(_match, FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>());
        if (GetComponent<SaveKeys>() is { } saves) saves.Player = _match.Keeper;
        if (GetComponent<CameraButtonKeys>() is { } camera) camera.Player = _match.Shooter;
        string turn = TurnText(_match.Shooter);
        Turn?.Text = turn;
        BannerTask?.Text = turn;
    }

    // A match left for anything but its next round (the menu, another scene) is over: the next visit starts afresh.
    protected override void OnDestroy()
    {
        if (_hud.ExitTarget != Scene.Name) VersusMatch.Start(Services);
    }

    /// <summary>"PLAYER 1 SHOOTS  ·  PLAYER 2 IN GOAL" and the other way round.</summary>
    public static string TurnText(int shooter) => string.Create(CultureInfo.InvariantCulture,
        $"PLAYER {shooter + 1} SHOOTS  ·  PLAYER {2 - shooter} IN GOAL");

    /// <summary>The hand-over on the round panel: who shoots next.</summary>
    public static string HandOverText(int shooter) => string.Create(CultureInfo.InvariantCulture, $"P{shooter + 1} TO SHOOT");

    public static string ResultText(int winner) => winner switch
    {
        1 => PlayerOneWinsText,
        2 => PlayerTwoWinsText,
        _ => MatchRecord.TieText,
    };

    /// <summary>The shooter's round is over: the goal counted, the line printed, then the hand-over or the match's end.</summary>
    public void RoundOver(bool scored)
    {
        if (_match.IsOver) return;
        int round = _match.Round, shooter = _match.Shooter;
        _match.EndRound(scored);
        _record.Refresh();
        string score = MatchRecord.ScoreText(_match.YouScore, _match.CpuScore);
        ResultLines.Print(Services, Scene.Name, scored ? "goal" : "saved", 0, score,
            ResultLines.Winner(scored ? shooter + 1 : 2 - shooter), ResultLines.Whole(round));
        if (_match.IsOver)
        {
            EndMatch(score);
            return;
        }
        if (_hud.nextRound?.GetComponentInChildren<UIText>() is { } label) label.Text = HandOverText(_match.Shooter);
        _hud.enableNextRound();
    }

    private void EndMatch(string score)
    {
        int winner = _match.Winner;
        ResultLines.Print(Services, Scene.Name, winner == 0 ? "tie" : "win", 0, score, ResultLines.Winner(winner));
        if (_hud.nextRound is { } panel)
        {
            panel.SetActive(true);
            if (panel.GetComponentInChildren<UIText>() is { } label) label.Text = ResultText(winner);
            if (panel.GetComponent<UIButton>() is { } button) button.Interactable = false;
        }
        Turn?.Text = "";
        _hud.enableCongratulations();
        StartRoutine(ToMenu());
    }

    private IEnumerator ToMenu()
    {
        yield return MenuWait;
        _hud.goToMenu();
    }

    /// <summary>The paused screen's restart: a new match from round 1, player 1 shooting.</summary>
    public void RestartMatch()
    {
        _match = VersusMatch.Start(Services);
        _hud.LeaveFor(Scene.Name);
    }
}
