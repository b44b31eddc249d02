using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The fight's own interface in place of the HUD: the entry transition, the result banner with its pulse, the
/// coins of a win with their count-up, and the way back to the menu 5 s after a win and 8 s after a loss, through the game-scene
/// exit (the exit counts for the adverts and the fourth shows the interstitial). A fight has one result: the
/// first of <see cref="win"/> and <see cref="lose"/> stands and a later one is ignored.
/// </summary>
public sealed class UIBox : Component, IGameSceneExit
{
    public const string WinText = "You Win!";
    public const string LoseText = "You Lose!";

    /// <summary>Coins a won fight pays.</summary>
    public const int WinCoins = 15;

    /// <summary>Seconds the result stays on screen before the exit starts.</summary>
    public const float ResultSeconds = 5f;

    private static readonly Wait ResultWait = Wait.Seconds(ResultSeconds);

    public const string PlayerOneWinsText = "PLAYER 1 WINS!";
    public const string PlayerTwoWinsText = "PLAYER 2 WINS!";

    /// <summary>The versus fight: the result names the winner, pays nothing and offers <see cref="VersusChoices"/> instead of the way to the menu.</summary>
    public bool Versus;

    /// <summary>The rematch and menu buttons of a versus result, hidden until then.</summary>
    public GameObject? VersusChoices;

    /// <summary>The text object that shows the coins gained.</summary>
    public GameObject? plusMoneyObj;

    private ProgressStore _store = null!;
    private GameSceneExit _exit = null!;
    private PlusMoneyCount _plusMoney = null!;
    private GameObject _result = null!;
    private UIText? _resultText;
    private Routine? _plusMoneyC;

    /// <summary>The plus-money text.</summary>
    public UIText? plusMoney => _plusMoney.Text;

    /// <summary>The result banner "Result".</summary>
    public GameObject result => _result;

    /// <summary>The transition overlay "LoadLevel_1" and its full scale.</summary>
    public Transform slideObjectTransform => _exit.Transition.SlideObjectTransform;
    public Vector3 targetScale => _exit.Transition.TargetScale;

    /// <summary>The fight has its result (a knock-out happened).</summary>
    public bool IsDecided { get; private set; }

    /// <summary>The result shown, or null while the fight goes on.</summary>
    public string? ResultText => IsDecided ? _resultText?.Text : null;

    public string? ExitTarget => _exit.ExitTarget;

    /// <summary>The fight is on: the entry's cover has lifted, no result yet, and no exit under way.</summary>
    public bool IsInPlay => !IsDecided && _exit.Transition.IsOverlayHidden && _exit.ExitTarget is null;

    protected override void Awake()
    {
        _store = ProgressStore.For(Services);
        _plusMoney = new PlusMoneyCount(plusMoneyObj?.GetComponentInChildren<UIText>());
        plusMoneyObj?.SetActive(false);
        _result = FindRequired(FightNames.Result);
        _resultText = _result.GetComponentInChildren<UIText>();
        _result.SetActive(false);
        VersusChoices?.SetActive(false);
        _exit = GameSceneExit.Capture(this, _store);
        StartRoutine(_exit.Transition.EntryC());
    }

    /// <summary>The player knocked the opponent out: the banner, 15 coins, and the menu after the banner's time.</summary>
    public void win()
    {
        if (IsDecided) return;
        IsDecided = true;
        if (Versus)
        {
            VersusResult(1);
            return;
        }
        showResult(WinText);
        ResultLines.Print(Services, Scene.Name, "win", WinCoins);
        addMoney(WinCoins);
        showPlusMoney(WinCoins);
        StartRoutine(loadMenu());
    }

    /// <summary>The player is down: the banner and the menu after it. No coins.</summary>
    public void lose()
    {
        if (IsDecided) return;
        IsDecided = true;
        if (Versus)
        {
            VersusResult(2);
            return;
        }
        showResult(LoseText);
        ResultLines.Print(Services, Scene.Name, "lose", 0);
        StartRoutine(loadMenu());
    }

    // The first knock-out names its winner; the players choose a rematch or the menu.
    private void VersusResult(int winner)
    {
        showResult(winner == 1 ? PlayerOneWinsText : PlayerTwoWinsText);
        ResultLines.Print(Services, Scene.Name, "win", 0, winner: ResultLines.Winner(winner));
        VersusChoices?.SetActive(true);
    }

    /// <summary>Shows the banner with the text and its two-second squash-and-stretch pulse.</summary>
    public void showResult(string text)
    {
        _result.SetActive(true);
        if (_resultText is not null) _resultText.Text = text;
        WidgetPulse.Start(_result, PulsePresets.FightResult);
    }

    public int getMoney() => _store.GetMoney();

    public int addMoney(int n) => _store.AddMoney(n);

    /// <summary>Shows the coin text counting up to "+n". Credits nothing.</summary>
    public void showPlusMoney(int n)
    {
        plusMoneyObj?.SetActive(true);
        StopRoutine(_plusMoneyC);
        _plusMoneyC = StartRoutine(_plusMoney.CountUpC(n, Time));
    }

    /// <summary>Counts the exit and shows an interstitial on every fourth.</summary>
    public void requestAd() => _exit.RequestAd();

    /// <summary>Adds 1 to "/adcount" and returns the new count.</summary>
    public int saveSceneCount() => _exit.SaveSceneCount();

    /// <summary>Waits the banner's 5 s, then leaves for the menu through the exit transition (0.5 s more).</summary>
    public IEnumerator loadMenu() => LeaveAfter(ResultWait);

    private IEnumerator LeaveAfter(Wait wait)
    {
        yield return wait;
        yield return _exit.ExitC(SceneNames.Menu);
    }

    public void LeaveForMenu()
    {
        VersusChoices?.SetActive(false);
        _exit.LeaveFor(SceneNames.Menu);
    }

    /// <summary>The fight again from the start, through the exit (it counts for the adverts as any exit does).</summary>
    public void PlayAgain()
    {
        VersusChoices?.SetActive(false);
        _exit.LeaveFor(Scene.Name);
    }
}
