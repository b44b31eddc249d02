using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's view changes and the show and hide operations of its widgets.</summary>
public sealed partial class MenuCameraSimple
{
    // The game whose level grid is open (2 or 5), for the focus to go back to its card.
    private int _openGrid;

    /// <summary>
    /// Start view to game choice. The score labels show only for games this build carries: game 1's best run
    /// under its card, and the shooting levels' points once that game is in.
    /// </summary>
    public void playButton()
    {
        interfacePosition = 1;
        hideLikeButton();
        hidePlayButton();
        HidePracticeButton();
        _w.ShowGames();
        ShowScoresOfBuiltGames();
        showbuttonBack();
        showbuttonNextLvls();
        FocusOn(_w.Game(1));
    }

    /// <summary>Game choice to the shooting-level grid; a game not in this build says so instead.</summary>
    public void startGame_2() => OpenGrid(2, showLvls);

    public void startGame_5() => OpenGrid(5, showLvlsGoal);

    /// <summary>Whether this build carries game g (1 to 5); the others show as coming soon.</summary>
    public bool IsAvailable(int game) => GameCatalogue.Game(game).IsBuiltIn(Scene.Engine.Catalogue);

    private void OpenGrid(int game, Action showGrid)
    {
        if (!IsAvailable(game))
        {
            ShowNotice(ComingSoonText(GameCatalogue.Game(game)));
            return;
        }
        interfacePosition = 2;
        _openGrid = game;
        showGrid();
        _w.HideGames();
        // The grid takes the middle of the screen, where game 1's label sits.
        hideGame_1_Score();
        FocusOn(Find(game == 2 ? LevelGrids.ShootingButton(1) : LevelGrids.GoalButton(1)));
    }

    /// <summary>Where the keyboard and pad focus goes as a view comes in: its main control, once it has slid on.</summary>
    private void FocusOn(SlidingWidget? widget) => FocusOn(widget?.Transform.GameObject);

    private void FocusOn(GameObject? widget)
    {
        if (widget?.GetComponent<UIButton>() is { } button) _focus?.Focus(button);
    }

    private void ShowScoresOfBuiltGames()
    {
        if (IsAvailable(1)) showGame_1_Score();
        if (IsAvailable(2)) showGame_2_Score();
    }

    public void backButton()
    {
        switch (interfacePosition)
        {
            case 2:
                interfacePosition = 1;
                hideLvls();
                hideLvlsGoal();
                for (int g = 1; g <= 5; g++) _w.Game(g)!.Show();
                if (IsAvailable(1)) showGame_1_Score();
                FocusOn(_w.Game(_openGrid));
                break;
            case 1:
                interfacePosition = 0;
                _w.HideGames();
                hideGame_1_Score();
                hideGame_2_Score();
                hidebuttonBack();
                showLikeButton();
                showPlayButton();
                ShowPracticeButton();
                FocusOn(_w.Play);
                break;
        }
    }

    /// <summary>Slides in the start view: the like button (unless rated), the play button and the practice button.</summary>
    public void showAll()
    {
        showLikeButton();
        showPlayButton();
        ShowPracticeButton();
    }

    public void ShowPracticeButton() => _w.Practice?.Show();
    public void HidePracticeButton() => _w.Practice?.Hide();

    public void showPlayButton() => _w.Play.Show();
    public void hidePlayButton() => _w.Play.Hide();

    public void showLikeButton()
    {
        if (!isRated()) _w.Like.Show();
    }

    public void hideLikeButton() => _w.Like.Hide();
    public void showGame_1Button() => _w.Game(1)!.Show();
    public void HideGame1Button() => _w.Game(1)!.Hide();
    public void showGame_2Button() => _w.Game(2)!.Show();
    public void HideGame2Button() => _w.Game(2)!.Hide();
    public void showGame_3Button() => _w.Game(3)!.Show();
    public void HideGame3Button() => _w.Game(3)!.Hide();
    public void showGame_4Button() => _w.Game(4)!.Show();
    public void HideGame4Button() => _w.Game(4)!.Hide();
    public void showGame_5Button() => _w.Game(5)!.Show();
    public void HideGame5Button() => _w.Game(5)!.Hide();
    public void showGame_1_Score() => _w.Game1Score.Show();
    public void hideGame_1_Score() => _w.Game1Score.Hide();
    public void showGame_2_Score() => _w.Game2Score.Show();
    public void hideGame_2_Score() => _w.Game2Score.Hide();
    public void showbuttonBack() => _w.Back.Show();
    public void hidebuttonBack() => _w.Back.Hide();
    public void showbuttonNextLvls() => _w.NextLvls!.Show();
    public void hidebuttonNextLvls() => _w.NextLvls!.Hide();
    public void showLvls() => _w.Lvls!.Show();
    public void hideLvls() => _w.Lvls!.Hide();
    public void showLvlsGoal() => _w.LvlsGoal!.Show();
    public void hideLvlsGoal() => _w.LvlsGoal!.Hide();

    /// <summary>The widgets of the layout, for tests and the rating prompt.</summary>
    public MenuWidgets Widgets => _w;
}
