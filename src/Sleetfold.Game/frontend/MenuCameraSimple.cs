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
/// which view is up (0 start, 1 game choice, 2 level choice).
/// </summary>
public sealed partial class MenuCameraSimple : Component, IRewardedVideoMenu
{
    private ProgressStore _store = null!;
    private MenuWidgets _w = null!;
    private SceneTransition _transition = null!;
    private readonly GameObject?[] _lockPanels = new GameObject?[6];
    private readonly GameObject?[] _confirmPanels = new GameObject?[6];

    // Settings of the scene content.
    public UIButton? button_game2_yes { get; set; }
    public UIButton? button_game2_no { get; set; }
    public UIButton? button_game3_yes { get; set; }
    public UIButton? button_game3_no { get; set; }
    public UIButton? button_game4_yes { get; set; }
    public UIButton? button_game4_no { get; set; }
    public UIButton? button_game5_yes { get; set; }
    public UIButton? button_game5_no { get; set; }
    public GameObject lockPaenl_game2 { get; set; } = null!;
    public GameObject lockPaenl_game3 { get; set; } = null!;
    public GameObject lockPaenl_game4 { get; set; } = null!;
    public GameObject lockPaenl_game5 { get; set; } = null!;
    public GameObject confirmPanel_game2 { get; set; } = null!;
    public GameObject confirmPanel_game3 { get; set; } = null!;
    public GameObject confirmPanel_game4 { get; set; } = null!;
    public GameObject confirmPanel_game5 { get; set; } = null!;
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

    /// <summary>Shown for a moment when a game's scene is not in this build yet.</summary>
    public UIText? notice { get; set; }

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
        if (isFirstStart()) Scene.LoadScene(SceneNames.Tutorial);

        _lockPanels[2] = lockPaenl_game2; _lockPanels[3] = lockPaenl_game3;
        _lockPanels[4] = lockPaenl_game4; _lockPanels[5] = lockPaenl_game5;
        _confirmPanels[2] = confirmPanel_game2; _confirmPanels[3] = confirmPanel_game3;
        _confirmPanels[4] = confirmPanel_game4; _confirmPanels[5] = confirmPanel_game5;
        initLock();
        statusAd.SetActive(false);
        notice?.GameObject.SetActive(false);

        moneyValue = FindRequired(MenuLayout.MoneyValue).GetComponent<UIText>();
        ShowBalance(getMoney());

        enableLevels();
        enableLevelsGoals();

        _w = new MenuWidgets(this, scaleToScreen: false);
        _w.SetUpGrids(goalGridRequired: true);
        _w.SetUpRows(lastGame: 5, withNextLvls: true, MenuLayout.Back);
        SetScore(_w.Game1Score, loadTotalTime_Game_1());
        SetScore(_w.Game2Score, loadTotalTime_Game_2());
        buttonNextLvlsT ??= _w.NextLvls!.Transform;

        WidgetPulse.Start(_w.Play.Transform.GameObject, PulsePresets.ButtonPlay);
        WidgetPulse.Start(_w.Like.Transform.GameObject, PulsePresets.ButtonLike);
        WidgetPulse.Start(_w.Back.Transform.GameObject, PulsePresets.ButtonBack);
        WidgetPulse.Start(_w.NextLvls!.Transform.GameObject, PulsePresets.ButtonNextLvls);

        _transition = SceneTransition.Capture(this, TransitionKind.Menu);
        _transition.StartEntry(showAll);

        _store.ClearShootoutMatch();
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

    /// <summary>Hides every confirm panel, opens games 2 and 3 always, and games 4 and 5 once bought.</summary>
    public void initLock()
    {
        for (int g = GamePurchases.FirstGame; g <= GamePurchases.LastGame; g++) _confirmPanels[g]?.SetActive(false);
        HideLock(2);
        HideLock(3);
        if (!isLock_4()) HideLock(4);
        if (!isLock_5()) HideLock(5);
    }

    public void enableLevels() =>
        LevelGrids.EnableShooting(Scene, LevelGrids.LastOpen(_store.TryGetShootingLevel(out int c), c), BlueEmpty);

    public void enableLevelsGoals() =>
        LevelGrids.EnableGoal(Scene, LevelGrids.LastOpen(_store.TryGetGoalLevel(out int c), c), BlueEmpty);

    /// <summary>Credits a watched video's coins and shows the new balance.</summary>
    public void addBonus() => ShowBalance(addMoney(GamePurchases.VideoBonus));

    private void HideLock(int game)
    {
        _lockPanels[game]?.SetActive(false);
        Find(GamePurchases.CostLabel(game))?.SetActive(false);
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
