using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's buttons that leave the scene, buy games, open store pages and close the advert panel.</summary>
public sealed partial class MenuCameraSimple
{
    public const string NotReadyText = "This game is still on the ice.\nComing soon!";
    private static readonly Wait NoticeWait = Wait.Seconds(2.5f);
    private Routine? _noticeC;

    public void startGame_1() => ExitTo(SceneNames.Dribbling);
    public void startGame_3() => ExitTo(SceneNames.ShootoutShoot);
    public void startBullit() => ExitTo(SceneNames.ShootoutShoot);
    public void startGame_4() => ExitTo(SceneNames.Fight);

    /// <summary>The three-dimensional start screen.</summary>
    public void openArena() => ExitTo(ArenaScene);

    /// <summary>"buttonNextLvls": the leaderboard.</summary>
    public void nextLvls() => ExitTo(NextLvlsScene);

    public void loadLvl(int level) => ExitTo(LevelNames.SceneOfLevel(SceneNames.ShootingLevelPrefix, level));
    public void loadLvl_1() => loadLvl(1);
    public void loadLvl_2() => loadLvl(2);
    public void loadLvl_3() => loadLvl(3);
    public void loadLvl_4() => loadLvl(4);
    public void loadLvl_5() => loadLvl(5);
    public void loadLvl_6() => loadLvl(6);
    public void loadLvl_7() => loadLvl(7);
    public void loadLvl_8() => loadLvl(8);
    public void loadLvl_9() => loadLvl(9);

    public void loadLvlGoal(int level) => ExitTo(LevelNames.SceneOfLevel(SceneNames.GoalOnlyLevelPrefix, level));
    public void loadLvlGoal_1() => loadLvlGoal(1);
    public void loadLvlGoal_2() => loadLvlGoal(2);
    public void loadLvlGoal_3() => loadLvlGoal(3);
    public void loadLvlGoal_4() => loadLvlGoal(4);
    public void loadLvlGoal_5() => loadLvlGoal(5);
    public void loadLvlGoal_6() => loadLvlGoal(6);
    public void loadLvlGoal_7() => loadLvlGoal(7);
    public void loadLvlGoal_8() => loadLvlGoal(8);
    public void loadLvlGoal_9() => loadLvlGoal(9);

    /// <summary>Opens game g's confirm panel (closing the others) when the balance covers its cost.</summary>
    public void clickToUnlock(int game)
    {
        if (getMoney() < GamePurchases.Cost(game)) return;
        for (int g = GamePurchases.FirstGame; g <= GamePurchases.LastGame; g++) _confirmPanels[g]?.SetActive(g == game);
    }

    public void clickToUnlock_2() => clickToUnlock(2);
    public void clickToUnlock_3() => clickToUnlock(3);
    public void clickToUnlock_4() => clickToUnlock(4);
    public void clickToUnlock_5() => clickToUnlock(5);

    /// <summary>Buys game g; the panel only opened when the balance sufficed, so it is not checked again.</summary>
    public void yes(int game)
    {
        int balance = addMoney(-GamePurchases.Cost(game));
        _store.Unlock(game);
        _confirmPanels[game]?.SetActive(false);
        HideLock(game);
        ShowBalance(balance);
    }

    public void yes2() => yes(2);
    public void yes3() => yes(3);
    public void yes4() => yes(4);
    public void yes5() => yes(5);

    public void no(int game) => _confirmPanels[game]?.SetActive(false);
    public void no2() => no(2);
    public void no3() => no(3);
    public void no4() => no(4);
    public void no5() => no(5);

    public void unLock_2() => _store.Unlock(2);
    public void unLock_3() => _store.Unlock(3);
    public void unLock_4() => _store.Unlock(4);
    public void unLock_5() => _store.Unlock(5);

    /// <summary>This app's store page.</summary>
    public void wMarket() => StoreLinks.Open(Services.UrlOpener, StoreLinks.ThisApp);

    /// <summary>The maker's other app's store page.</summary>
    public void goToVorudMarket() => StoreLinks.Open(Services.UrlOpener, StoreLinks.OtherApp);

    public void clickOk() => statusAd.SetActive(false);

    /// <summary>The exit transition to a scene; a scene this build does not have yet gets a short notice instead.</summary>
    private void ExitTo(string scene)
    {
        if (!Scene.Engine.Catalogue.Contains(scene))
        {
            if (notice is null) return;
            StopRoutine(_noticeC);
            _noticeC = StartRoutine(NoticeC());
            return;
        }
        ExitTarget = scene;
        _transition.StartExit(scene);
    }

    private IEnumerator NoticeC()
    {
        notice!.Text = NotReadyText;
        notice.GameObject.SetActive(true);
        yield return NoticeWait;
        notice.GameObject.SetActive(false);
    }
}
