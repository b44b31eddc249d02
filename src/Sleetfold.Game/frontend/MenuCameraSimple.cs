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
/// whether it is sold comes from <see cref="GameCatalogue"/>. The work is done by collaborators, one per
/// partial file: the view switcher (Views), the purchase flow (Purchases), the exits and store pages
/// (Exits) and the notice (Notices); the operations are the names the scene binds to its buttons.
/// </summary>
public sealed partial class MenuCameraSimple : Component, IRewardedVideoMenu
{
    private ProgressStore _store = null!;

    // Settings of the scene content.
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

    public bool ifOneNotWork { get; set; }
    public bool rewardedVideo { get; set; }

    protected override void Start()
    {
        _store = ProgressStore.For(Services);
        // Both are asked: a first start also takes a pending "show the tutorial again".
        bool first = isFirstStart(), again = TakeTutorialAgain();
        if (first || again) Scene.LoadScene(SceneNames.Tutorial);

        initLock();
        statusAd.SetActive(false);
        HideNotice();

        moneyValue = FindRequired(MenuLayout.MoneyValue).GetComponent<UIText>();
        ShowBalance(getMoney());

        enableLevels();
        enableLevelsGoals();

        SetUpViews();
        StartEntry();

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
    public bool HasLevelsScore() => _store.HasLevelsScore();
    public bool isLock_4() => _store.IsLocked(4);
    public bool isLock_5() => _store.IsLocked(5);
    public void unLock_2() => _store.Unlock(2);
    public void unLock_3() => _store.Unlock(3);
    public void unLock_4() => _store.Unlock(4);
    public void unLock_5() => _store.Unlock(5);

    public void enableLevels()
    {
        bool hasRecord = _store.TryGetShootingLevel(out int c);
        LevelGrids.EnableShooting(Scene, LevelGrids.LastOpen(hasRecord, c), BlueEmpty);
        LevelGrids.EnableApple(Scene, hasRecord, c, BlueEmpty);
    }

    public void enableLevelsGoals() =>
        LevelGrids.EnableGoal(Scene, LevelGrids.LastOpen(_store.TryGetGoalLevel(out int c), c), BlueEmpty);

    /// <summary>Whether this build carries game g (1 to 5); the others show as coming soon.</summary>
    public bool IsAvailable(int game) => GameCatalogue.Game(game).IsBuiltIn(Scene.Engine.Catalogue);

    /// <summary>Credits a watched video's coins and shows the new balance.</summary>
    public void addBonus() => ShowBalance(addMoney(ShowAd.RewardCoins));

    /// <summary>Writes a balance into the coin label.</summary>
    public void ShowBalance(int coins)
    {
        if (moneyValue is not null) moneyValue.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public void clickOk() => statusAd.SetActive(false);
}
