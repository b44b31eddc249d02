using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>
/// Switches the menu's views (0 start, 1 game choice, 2 level choice) by sliding its widgets, and moves the
/// keyboard and pad focus to the main control of the view that comes in.
/// </summary>
public sealed class MenuViews(MenuCameraSimple menu, MenuWidgets widgets, FocusScope? focus)
{
    // The game whose level grid is open (2 or 5), for the focus to go back to its card.
    private int _openGrid;

    public MenuWidgets Widgets { get; } = widgets;

    /// <summary>The view that is up.</summary>
    public int Position { get; private set; }

    /// <summary>
    /// Start view to game choice. The score labels show only for games this build carries: game 1's best run
    /// under its card, and the shooting levels' points once that game is in.
    /// </summary>
    public void OpenGames()
    {
        Position = 1;
        Widgets.Like.Hide();
        Widgets.Play.Hide();
        Widgets.Practice?.Hide();
        Widgets.ShowGames();
        if (menu.IsAvailable(1)) Widgets.Game1Score.Show();
        if (menu.IsAvailable(2)) Widgets.Game2Score.Show();
        Widgets.Back.Show();
        Widgets.NextLvls!.Show();
        FocusOn(Widgets.Game(1));
    }

    /// <summary>Game choice to game 2's or 5's level grid; a game not in this build says so instead.</summary>
    public void OpenGrid(int game)
    {
        if (!menu.IsAvailable(game))
        {
            menu.ShowNotice(MenuTexts.ComingSoon(GameCatalogue.Game(game)));
            return;
        }
        Position = 2;
        _openGrid = game;
        menu.CloseConfirmPanels();
        (game == 2 ? Widgets.Lvls : Widgets.LvlsGoal)!.Show();
        Widgets.HideGames();
        // The grid takes the middle of the screen, where game 1's label sits.
        Widgets.Game1Score.Hide();
        FocusOn(menu.Find(game == 2 ? LevelGrids.ShootingButton(1) : LevelGrids.GoalButton(1)));
    }

    /// <summary>One view back.</summary>
    public void Back()
    {
        switch (Position)
        {
            case 2:
                Position = 1;
                Widgets.Lvls!.Hide();
                Widgets.LvlsGoal!.Hide();
                for (int g = 1; g <= 5; g++) Widgets.Game(g)!.Show();
                if (menu.IsAvailable(1)) Widgets.Game1Score.Show();
                FocusOn(Widgets.Game(_openGrid));
                break;
            case 1:
                Position = 0;
                menu.CloseConfirmPanels();
                Widgets.HideGames();
                Widgets.Game1Score.Hide();
                Widgets.Game2Score.Hide();
                Widgets.Back.Hide();
                ShowStartView();
                FocusOn(Widgets.Play);
                break;
        }
    }

    /// <summary>Slides in the start view: the like button (unless rated), the play button and the practice button.</summary>
    public void ShowStartView()
    {
        ShowLike();
        Widgets.Play.Show();
        Widgets.Practice?.Show();
    }

    public void ShowLike()
    {
        if (!menu.isRated()) Widgets.Like.Show();
    }

    /// <summary>Where the focus goes as a view comes in: its main control, once it has slid on.</summary>
    private void FocusOn(SlidingWidget? widget) => FocusOn(widget?.Transform.GameObject);

    private void FocusOn(GameObject? widget)
    {
        if (widget?.GetComponent<UIButton>() is { } button) focus?.Focus(button);
    }
}
