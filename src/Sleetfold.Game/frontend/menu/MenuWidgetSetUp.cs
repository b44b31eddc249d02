using System.Globalization;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>Sets up the main menu's sliding widgets: rows, grids, practice button, score labels, companions and pulses.</summary>
public static class MenuWidgetSetUp
{
    public static MenuWidgets Build(MenuCameraSimple menu)
    {
        var w = new MenuWidgets(menu, scaleToScreen: false);
        w.SetUpGrids(goalGridRequired: true);
        w.SetUpRows(lastGame: 5, withNextLvls: true, MenuLayout.Back);
        w.SetUpPractice();
        SetScore(w.Game1Score, menu.loadTotalTime_Game_1());
        SetScore(w.Game2Score, menu.loadTotalTime_Game_2());
        // No game of this build writes the levels' score: the label slides with the game choice, but shows only a
        // value that was stored, never a 0 standing in for none.
        w.Game2Score.Transform.GameObject.SetActive(menu.HasLevelsScore());
        // How to play keeps the play button company: it comes and goes with it between the views.
        if (menu.Find(MenuLayout.HowToPlayButton) is { } howTo) w.Play.Companion = MenuWidgets.SetUp(menu, howTo, MenuLayout.HowToPlay);
        // And the settings keep How to play company.
        if (menu.Find(MenuLayout.SettingsButton) is { } settings && w.Play.Companion is { } companion)
            companion.Companion = MenuWidgets.SetUp(menu, settings, MenuLayout.Settings);

        WidgetPulse.Start(w.Play.Transform.GameObject, PulsePresets.ButtonPlay);
        WidgetPulse.Start(w.Like.Transform.GameObject, PulsePresets.ButtonLike);
        WidgetPulse.Start(w.Back.Transform.GameObject, PulsePresets.ButtonBack);
        WidgetPulse.Start(w.NextLvls!.Transform.GameObject, PulsePresets.ButtonNextLvls);
        return w;
    }

    private static void SetScore(SlidingWidget label, float score)
    {
        if (label.Transform.GameObject.GetComponentInChildren<UIText>() is { } text)
            text.Text = score.ToString("F0", CultureInfo.InvariantCulture);
    }
}
