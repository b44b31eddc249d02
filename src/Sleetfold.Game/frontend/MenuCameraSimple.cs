using System.Globalization;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The main menu on "Camera": opens the tutorial on the very first start, shows the balance, the five
/// games and the two level grids, sells games 4 and 5, and hosts the rewarded video and the rating
/// prompt. All views are one scene; widgets slide on and off and <see cref="interfacePosition"/> says
/// which view is up (0 start, 1 game choice, 2 level choice). What each game costs, where it leads and
/// whether it is sold comes from <see cref="GameCatalogue"/>.
/// </summary>
public sealed partial class MenuCameraSimple : Component, IRewardedVideoMenu
{
    private ProgressStore _store = null!;
    private MenuWidgets _w = null!;
    private SceneTransition _transition = null!;
    private FocusScope? _focus;
    // The purchase widgets of each sold game, by game number.
    private readonly GameObject?[] _lockPanels = new GameObject?[GameCatalogue.LastGame + 1];
    private readonly GameObject?[] _confirmPanels = new GameObject?[GameCatalogue.LastGame + 1];
    private readonly UIButton?[] _yesButtons = new UIButton?[GameCatalogue.LastGame + 1];
    private readonly UIButton?[] _noButtons = new UIButton?[GameCatalogue.LastGame + 1];

    // Settings of the scene content.
    public UIButton? button_game2_yes { get => _yesButtons[2]; set => _yesButtons[2] = value; }
    public UIButton? button_game2_no { get => _noButtons[2]; set => _noButtons[2] = value; }
    public UIButton? button_game3_yes { get => _yesButtons[3]; set => _yesButtons[3] = value; }
    public UIButton? button_game3_no { get => _noButtons[3]; set => _noButtons[3] = value; }
    public UIButton? button_game4_yes { get => _yesButtons[4]; set => _yesButtons[4] = value; }
    public UIButton? button_game4_no { get => _noButtons[4]; set => _noButtons[4] = value; }
    public UIButton? button_game5_yes { get => _yesButtons[5]; set => _yesButtons[5] = value; }
    public UIButton? button_game5_no { get => _noButtons[5]; set => _noButtons[5] = value; }
    public GameObject? lockPaenl_game2 { get => _lockPanels[2]; set => _lockPanels[2] = value; }
    public GameObject? lockPaenl_game3 { get => _lockPanels[3]; set => _lockPanels[3] = value; }
    public GameObject? lockPaenl_game4 { get => _lockPanels[4]; set => _lockPanels[4] = value; }
    public GameObject? lockPaenl_game5 { get => _lockPanels[5]; set => _lockPanels[5] = value; }
    public GameObject? confirmPanel_game2 { get => _confirmPanels[2]; set => _confirmPanels[2] = value; }
    public GameObject? confirmPanel_game3 { get => _confirmPanels[3]; set => _confirmPanels[3] = value; }
    public GameObject? confirmPanel_game4 { get => _confirmPanels[4]; set => _confirmPanels[4] = value; }
    public GameObject? confirmPanel_game5 { get => _confirmPanels[5]; set => _confirmPanels[5] = value; }
    public Transform? buttonNextLvlsT { get; set; }
    public GameObject statusAd { get; set; } = null!;
    public UIText statusAdText { get; set; } = null!;
    public UIText? moneyValue { get; set; }

    /// <summary>The look of an opened level button (the texture resource "BlueEmpty").</summary>
    public Texture2D BlueEmpty { get; set; } = null!;

    /// <summary>Where "buttonNextLvls" leads: the leaderboard.</summary>
    public string NextLvlsScene { get; set; } = "";

    /// <summary>Where the arena button leads: the orbit start screen.</summary>
    public string ArenaScene { get; set; } = "";

    /// <summary>The notice: a text on its own band, for a press with nothing else to show (see <see cref="ShowNotice"/>).</summary>
    public UIText? Notice { get; set; }

    /// <summary>Where the notice's band stands in the game and level choices, and in the start view (place and size in pixels).</summary>
    public NoticePlace NoticeInChoices { get; set; }
    public NoticePlace NoticeInStartView { get; set; }

    public bool ifOneNotWork { get; set; }
    public bool rewardedVideo { get; set; }

    public int interfacePosition { get; private set; }

    /// <summary>Set during transitions; nothing consults it.</summary>
    public bool blockButton => _transition.BlockButton;

    /// <summary>The scene the running exit transition will load, or null.</summary>
    public string? ExitTarget { get; private set; }

    public SceneTransition Transition => _transition;

    protected override void Start()
    {
        _store = ProgressStore.For(Services);
        // Both are asked: a first start also takes a pending "show the tutorial again".
        bool first = isFirstStart(), again = TakeTutorialAgain();
        if (first || again) Scene.LoadScene(SceneNames.Tutorial);

        initLock();
        statusAd.SetActive(false);
        Notice?.GameObject.SetActive(false);

        moneyValue = FindRequired(MenuLayout.MoneyValue).GetComponent<UIText>();
        ShowBalance(getMoney());

        enableLevels();
        enableLevelsGoals();

        _w = new MenuWidgets(this, scaleToScreen: false);
        _w.SetUpGrids(goalGridRequired: true);
        _w.SetUpRows(lastGame: 5, withNextLvls: true, MenuLayout.Back);
        _w.SetUpPractice();
        SetScore(_w.Game1Score, loadTotalTime_Game_1());
        SetScore(_w.Game2Score, loadTotalTime_Game_2());
        buttonNextLvlsT ??= _w.NextLvls!.Transform;
        // How to play keeps the play button company: it comes and goes with it (the rating prompt's too).
        if (Find(MenuLayout.HowToPlayButton) is { } howTo) _w.Play.Companion = MenuWidgets.SetUp(this, howTo, MenuLayout.HowToPlay);
        // And the settings keep How to play company.
        if (Find(MenuLayout.SettingsButton) is { } settings && _w.Play.Companion is { } companion)
            companion.Companion = MenuWidgets.SetUp(this, settings, MenuLayout.Settings);

        WidgetPulse.Start(_w.Play.Transform.GameObject, PulsePresets.ButtonPlay);
        WidgetPulse.Start(_w.Like.Transform.GameObject, PulsePresets.ButtonLike);
        WidgetPulse.Start(_w.Back.Transform.GameObject, PulsePresets.ButtonBack);
        WidgetPulse.Start(_w.NextLvls!.Transform.GameObject, PulsePresets.ButtonNextLvls);

        _focus = GetComponent<FocusScope>();
        _transition = SceneTransition.Capture(this, TransitionKind.Menu);
        _transition.StartEntry(showAll);

        _store.ClearShootoutMatch();
    }

    /// <summary>The settings over the menu; their "show the tutorial again" opens it at once.</summary>
    public void OpenSettings() => Services.Get<ISettingsScreen>()?.Open(OpenTutorial);

    // The player asked in a game's settings to see the tutorial again: this visit to the menu shows it, once.
    private bool TakeTutorialAgain()
    {
        SettingsStore settings = SettingsStore.For(Services);
        if (!settings.Current.TutorialAgain) return false;
        settings.Update(s => s with { TutorialAgain = false });
        return true;
    }

    // Store reads and writes the menu offers.
    public bool isFirstStart() => _store.IsFirstStart();
    public bool isRated() => _store.IsRated();
    public int getMoney() => _store.GetMoney();
    public int addMoney(int money) => _store.AddMoney(money);
    public float loadTotalTime_Game_1() => _store.LoadBestScoreOrPlain();
    public float loadTotalTime_Game_2() => _store.LoadLevelsScore();
    public bool isLock_4() => _store.IsLocked(4);
    public bool isLock_5() => _store.IsLocked(5);

    /// <summary>The purchase widgets of a sold game, as the scene content builds them.</summary>
    public void SetPurchaseWidgets(int game, GameObject lockPanel, GameObject confirmPanel, UIButton yes, UIButton no)
    {
        _lockPanels[game] = lockPanel;
        _confirmPanels[game] = confirmPanel;
        _yesButtons[game] = yes;
        _noButtons[game] = no;
    }

    /// <summary>Hides every confirm panel, opens games 2 and 3 always, and games 4 and 5 once bought.</summary>
    public void initLock()
    {
        foreach (GameEntry g in GameCatalogue.Games)
        {
            if (!g.IsSold) continue;
            _confirmPanels[g.Number]?.SetActive(false);
            if (!g.LockedUntilBought || !_store.IsLocked(g.Number)) HideLock(g.Number);
        }
    }

    public void enableLevels()
    {
        bool hasRecord = _store.TryGetShootingLevel(out int c);
        LevelGrids.EnableShooting(Scene, LevelGrids.LastOpen(hasRecord, c), BlueEmpty);
        LevelGrids.EnableApple(Scene, hasRecord, c, BlueEmpty);
    }

    public void enableLevelsGoals() =>
        LevelGrids.EnableGoal(Scene, LevelGrids.LastOpen(_store.TryGetGoalLevel(out int c), c), BlueEmpty);

    /// <summary>Credits a watched video's coins and shows the new balance.</summary>
    public void addBonus() => ShowBalance(addMoney(ShowAd.RewardCoins));

    private void HideLock(int game)
    {
        _lockPanels[game]?.SetActive(false);
        Find(MenuLayout.CostLabel(game))?.SetActive(false);
    }

    private void ShowBalance(int coins)
    {
        if (moneyValue is not null) moneyValue.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetScore(SlidingWidget label, float score)
    {
        if (label.Transform.GameObject.GetComponentInChildren<UIText>() is { } text)
            text.Text = score.ToString("F0", CultureInfo.InvariantCulture);
    }
}
