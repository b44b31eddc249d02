using System.Numerics;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's slide layout, in the order the menu sets the widgets up.</summary>
public static class MenuLayout
{
    private static readonly string[] GameButtons = PerGame("Game_{0}_Button");
    private static readonly string[] LockPanels = PerGame("lockPaenl_game{0}");
    private static readonly string[] ConfirmPanels = PerGame("confirmPanel_game{0}");
    private static readonly string[] CostLabels = PerGame("Cost_{0}");

    public const string PlayButton = "buttonPlay";
    public const string LikeButton = "buttonLike";
    public const string PracticeButton = "buttonPractice";
    public const string Game1Score = "Game_1_Score";
    public const string Game2Score = "Game_2_Score";
    public const string BackButton = "buttonBack";
    public const string NextLvlsButton = "buttonNextLvls";
    public const string ShootingGrid = "Lvls";
    public const string GoalGrid = "Lvls_Goal";
    public const string MoneyValue = "MoneyValue";

    /// <summary>The start view's way back into the tutorial.</summary>
    public const string HowToPlayButton = "buttonHowToPlay";
    public const string SettingsButton = "buttonSettings";

    /// <summary>The start view's way out of the game.</summary>
    public const string QuitButton = "buttonQuit";

    /// <summary>The start view's card back into the game played last in this run.</summary>
    public const string LastPlayedButton = "buttonLastPlayed";

    public static readonly MenuWidgetRow Play = MenuWidgetRow.FromAbove(PlayButton, new(0.5f, 0.5f), new(0.5f, 1.7f));
    public static readonly MenuWidgetRow Like = MenuWidgetRow.FromBelow(LikeButton, new(0.7f, 0.3f), new(0.7f, -0.3f));

    /// <summary>The practice rink's button, the like button's mirror on the start view.</summary>
    public static readonly MenuWidgetRow Practice = MenuWidgetRow.FromBelow(PracticeButton, new(0.3f, 0.3f), new(0.3f, -0.3f));

    /// <summary>Games 1 to 5; game 1 travels on a slant (its x differs between the two places).</summary>
    public static readonly MenuWidgetRow[] Games =
    [
        MenuWidgetRow.FromAbove(GameButton(1), new(0.2f, 0.9f), new(0.25f, 1.5f)),
        MenuWidgetRow.FromAbove(GameButton(2), new(0.5f, 0.9f), new(0.5f, 1.5f)),
        MenuWidgetRow.FromAbove(GameButton(3), new(0.8f, 0.9f), new(0.8f, 1.5f)),
        MenuWidgetRow.FromAbove(GameButton(4), new(0.3f, 0.5f), new(0.3f, 1.5f)),
        MenuWidgetRow.FromAbove(GameButton(5), new(0.6f, 0.5f), new(0.6f, 1.5f)),
    ];

    public static readonly MenuWidgetRow Score1 = MenuWidgetRow.FromBelow(Game1Score, new(0.3f, 0.82f), new(0.3f, -1.5f));
    public static readonly MenuWidgetRow Score2 = MenuWidgetRow.FromBelow(Game2Score, new(0.7f, 0.2f), new(0.7f, -1.5f));
    public static readonly MenuWidgetRow Back = MenuWidgetRow.FromLeft(BackButton, new(0.1f, 0.2f), new(-0.3f, 0.2f));
    public static readonly MenuWidgetRow NextLvls = MenuWidgetRow.FromRight(NextLvlsButton, new(0.9f, 0.2f), new(1.1f, 0.2f));

    /// <summary>
    /// The way back into the tutorial, in the start view under the play button and coming and going with it,
    /// in the row of round buttons whose sides are 0.3 W and the like button's 0.7 W.
    /// </summary>
    public static readonly MenuWidgetRow HowToPlay = MenuWidgetRow.FromBelow(HowToPlayButton, new(0.5f, 0.3f), new(0.5f, -0.3f));

    /// <summary>The settings, in the start view's top right corner, beside the title; it comes and goes with How to play.</summary>
    public static readonly MenuWidgetRow Settings = MenuWidgetRow.FromAbove(SettingsButton, new(0.94f, 0.9f), new(0.94f, 1.3f));

    /// <summary>
    /// Quit, in the start view's top left corner, the settings' mirror but a little higher, so that Up from the play
    /// button still goes to the settings (the nearer of the two); it comes and goes with them.
    /// </summary>
    public static readonly MenuWidgetRow Quit = MenuWidgetRow.FromAbove(QuitButton, new(0.06f, 0.93f), new(0.06f, 1.3f));

    /// <summary>The last game's card, left of the play button; it comes in from the left edge with the start view.</summary>
    public static readonly MenuWidgetRow LastPlayed = MenuWidgetRow.FromLeft(LastPlayedButton, new(0.17f, 0.5f), new(-0.3f, 0.5f));

    /// <summary>"Game_1_Button" to "Game_5_Button".</summary>
    public static string GameButton(int game) => GameButtons[game - 1];

    /// <summary>The versus choice on a game's card (games 3 and 4).</summary>
    public static string VersusButton(int game) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Game_{game}_Versus");

    /// <summary>The lock panel over a sold game's card, "lockPaenl_game2" to "lockPaenl_game5".</summary>
    public static string LockPanel(int game) => LockPanels[game - 1];

    /// <summary>A sold game's purchase confirmation, "confirmPanel_game2" to "confirmPanel_game5".</summary>
    public static string ConfirmPanel(int game) => ConfirmPanels[game - 1];

    /// <summary>The price label on a sold game's lock, "Cost_2" to "Cost_5".</summary>
    public static string CostLabel(int game) => CostLabels[game - 1];

    private static string[] PerGame(string format)
    {
        var names = new string[GameCatalogue.LastGame];
        for (int g = 1; g <= names.Length; g++) names[g - 1] = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, g);
        return names;
    }

    /// <summary>A row's place in pixels for a screen size.</summary>
    public static Vector3 Place(Vector2 fraction, float width, float height) => new(fraction.X * width, fraction.Y * height, 0f);
}
