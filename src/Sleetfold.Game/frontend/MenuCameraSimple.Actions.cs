using Sleetfold.Game.Platform;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's buttons that leave the scene, buy games, open store pages and close the advert panel.</summary>
public sealed partial class MenuCameraSimple
{
    public void startGame_1() => ExitTo(GameCatalogue.Game(1).FirstScene);
    public void startGame_3() => ExitTo(GameCatalogue.Game(3).FirstScene);
    public void startBullit() => ExitTo(GameCatalogue.Game(3).FirstScene);
    public void startGame_4() => ExitTo(GameCatalogue.Game(4).FirstScene);

    /// <summary>The practice rink.</summary>
    public void StartPractice() => ExitTo(SceneNames.Practice);

    /// <summary>The three-dimensional start screen.</summary>
    public void OpenArena() => ExitTo(ArenaScene);

    /// <summary>"buttonNextLvls": the leaderboard.</summary>
    public void OpenNextLvls() => ExitTo(NextLvlsScene);

    private void LoadShootingLevel(int level) => ExitTo(GameCatalogue.Game(2).LevelScene(level));
    public void loadLvl_1() => LoadShootingLevel(1);
    public void loadLvl_2() => LoadShootingLevel(2);
    public void loadLvl_3() => LoadShootingLevel(3);
    public void loadLvl_4() => LoadShootingLevel(4);
    public void loadLvl_5() => LoadShootingLevel(5);
    public void loadLvl_6() => LoadShootingLevel(6);
    public void loadLvl_7() => LoadShootingLevel(7);
    public void loadLvl_8() => LoadShootingLevel(8);
    public void loadLvl_9() => LoadShootingLevel(9);

    /// <summary>The shooting grid's bonus tile: the apple level.</summary>
    public void LoadAppleLevel() => ExitTo(SceneNames.ShootingAppleLevel);

    private void LoadGoalLevel(int level) => ExitTo(GameCatalogue.Game(5).LevelScene(level));
    public void loadLvlGoal_1() => LoadGoalLevel(1);
    public void loadLvlGoal_2() => LoadGoalLevel(2);
    public void loadLvlGoal_3() => LoadGoalLevel(3);
    public void loadLvlGoal_4() => LoadGoalLevel(4);
    public void loadLvlGoal_5() => LoadGoalLevel(5);
    public void loadLvlGoal_6() => LoadGoalLevel(6);
    public void loadLvlGoal_7() => LoadGoalLevel(7);
    public void loadLvlGoal_8() => LoadGoalLevel(8);
    public void loadLvlGoal_9() => LoadGoalLevel(9);

    /// <summary>
    /// Opens game g's confirm panel (closing the others) when the balance covers its cost; short of coins, the
    /// notice says what the game costs and how to earn the rest. A game this build does not carry is not sold.
    /// </summary>
    private void OpenConfirm(int game)
    {
        GameEntry entry = GameCatalogue.Game(game);
        if (!IsAvailable(game))
        {
            ShowNotice(ComingSoonText(entry));
            return;
        }
        int balance = getMoney();
        if (balance < entry.Price)
        {
            ShowNotice(ShortOfCoinsText(entry, balance));
            return;
        }
        foreach (GameEntry g in GameCatalogue.Games)
            if (g.IsSold) _confirmPanels[g.Number]?.SetActive(g.Number == game);
    }

    public void clickToUnlock_2() => OpenConfirm(2);
    public void clickToUnlock_3() => OpenConfirm(3);
    public void clickToUnlock_4() => OpenConfirm(4);
    public void clickToUnlock_5() => OpenConfirm(5);

    /// <summary>Buys game g; the panel only opened when the balance sufficed, so it is not checked again.</summary>
    private void Buy(int game)
    {
        int balance = addMoney(-GameCatalogue.Game(game).Price);
        _store.Unlock(game);
        _confirmPanels[game]?.SetActive(false);
        HideLock(game);
        ShowBalance(balance);
    }

    public void yes2() => Buy(2);
    public void yes3() => Buy(3);
    public void yes4() => Buy(4);
    public void yes5() => Buy(5);

    private void CloseConfirm(int game) => _confirmPanels[game]?.SetActive(false);
    public void no2() => CloseConfirm(2);
    public void no3() => CloseConfirm(3);
    public void no4() => CloseConfirm(4);
    public void no5() => CloseConfirm(5);

    public void unLock_2() => _store.Unlock(2);
    public void unLock_3() => _store.Unlock(3);
    public void unLock_4() => _store.Unlock(4);
    public void unLock_5() => _store.Unlock(5);

    /// <summary>This app's store page; where nothing on the machine can open it, the notice says so.</summary>
    public void wMarket() => OpenStorePage(StoreLinks.ThisApp);

    /// <summary>The maker's other app's store page.</summary>
    public void goToVorudMarket() => OpenStorePage(StoreLinks.OtherApp);

    /// <summary>Opens a store page; when neither address was taken the notice says so (unless the menu has gone meanwhile).</summary>
    public void OpenStorePage(string packageId) =>
        StoreLinks.Open(Services.UrlOpener, packageId, taken =>
        {
            if (!taken && !IsDestroyed) ShowNotice(NoBrowserText);
        });

    /// <summary>The tutorial again, through the exit transition.</summary>
    public void OpenTutorial() => ExitTo(SceneNames.Tutorial);

    public void clickOk() => statusAd.SetActive(false);

    /// <summary>The exit transition to a scene; a scene this build does not have yet gets a short notice instead.</summary>
    private void ExitTo(string scene)
    {
        if (!Scene.Engine.Catalogue.Contains(scene))
        {
            ShowNotice(ComingSoonText(GameCatalogue.OfScene(scene)));
            return;
        }
        ExitTarget = scene;
        _transition.StartExit(scene);
    }
}
