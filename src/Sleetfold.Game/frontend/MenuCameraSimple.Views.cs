using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend.Menu;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's view changes and the show and hide operations of its widgets, handed to the view switcher.</summary>
public sealed partial class MenuCameraSimple
{
    private MenuViews? _views;

    private MenuViews Views => _views!;

    /// <summary>The view that is up: 0 start, 1 game choice, 2 level choice.</summary>
    public int interfacePosition => _views?.Position ?? 0;

    /// <summary>The widgets of the layout, for tests and the rating prompt.</summary>
    public MenuWidgets Widgets => _views?.Widgets!;

    private void SetUpViews()
    {
        MenuWidgets widgets = MenuWidgetSetUp.Build(this);
        buttonNextLvlsT ??= widgets.NextLvls!.Transform;
        _views = new MenuViews(this, widgets, GetComponent<FocusScope>());
    }

    public void playButton() => Views.OpenGames();
    public void backButton() => Views.Back();

    /// <summary>Game choice to the shooting-level grid; a game not in this build says so instead.</summary>
    public void startGame_2() => Views.OpenGrid(2);
    public void startGame_5() => Views.OpenGrid(5);

    /// <summary>Slides in the start view: the like button (unless rated), the play button and the practice button.</summary>
    public void showAll() => Views.ShowStartView();

    public void showLikeButton() => Views.ShowLike();
    public void hideLikeButton() => Widgets.Like.Hide();
    public void ShowPracticeButton() => Widgets.Practice?.Show();
    public void HidePracticeButton() => Widgets.Practice?.Hide();
    // The rating prompt's: the play button makes room for the prompt, its companions stay under the prompt's veil, so
    // that none of them rises through the thank-you that follows the prompt.
    public void showPlayButton() => Widgets.Play.ShowAlone();
    public void hidePlayButton() => Widgets.Play.HideAlone();
    public void showGame_1Button() => Widgets.Game(1)!.Show();
    public void HideGame1Button() => Widgets.Game(1)!.Hide();
    public void showGame_2Button() => Widgets.Game(2)!.Show();
    public void HideGame2Button() => Widgets.Game(2)!.Hide();
    public void showGame_3Button() => Widgets.Game(3)!.Show();
    public void HideGame3Button() => Widgets.Game(3)!.Hide();
    public void showGame_4Button() => Widgets.Game(4)!.Show();
    public void HideGame4Button() => Widgets.Game(4)!.Hide();
    public void showGame_5Button() => Widgets.Game(5)!.Show();
    public void HideGame5Button() => Widgets.Game(5)!.Hide();
    public void showGame_1_Score() => Widgets.Game1Score.Show();
    public void hideGame_1_Score() => Widgets.Game1Score.Hide();
    public void showGame_2_Score() => Widgets.Game2Score.Show();
    public void hideGame_2_Score() => Widgets.Game2Score.Hide();
    public void showbuttonBack() => Widgets.Back.Show();
    public void hidebuttonBack() => Widgets.Back.Hide();
    public void showbuttonNextLvls() => Widgets.NextLvls!.Show();
    public void hidebuttonNextLvls() => Widgets.NextLvls!.Hide();
    public void showLvls() => Widgets.Lvls!.Show();
    public void hideLvls() => Widgets.Lvls!.Hide();
    public void showLvlsGoal() => Widgets.LvlsGoal!.Show();
    public void hideLvlsGoal() => Widgets.LvlsGoal!.Hide();
}
