using System.Globalization;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>The lines the menu's notice says.</summary>
public static class MenuTexts
{
    public const string NotReady = "This game is still on the ice.\nComing soon!";
    // The start view has room for one line only (between its round buttons' captions and the bottom bar):
    // what a press there can bring up is said in one line.
    public const string NoBrowser = "No web browser found to open the store page.";
    public const string Thanks = "Thank you for rating Sleetfold!";
    public const string ThanksNoBrowser = "Thanks for rating! No web browser found for the store page.";

    /// <summary>"FIGHT NIGHT is still on the ice.\nComing soon!", or the plain line for a scene of no game.</summary>
    public static string ComingSoon(GameEntry? game) =>
        game is null ? NotReady : $"{game.Name} is still on the ice.\nComing soon!";

    /// <summary>"FIGHT NIGHT costs 500 coins.\nYou need 380 more: win them in the games\nor tap +50 FREE below."</summary>
    public static string ShortOfCoins(GameEntry game, int balance)
    {
        string price = game.Price.ToString(CultureInfo.InvariantCulture);
        string more = (game.Price - Math.Max(balance, 0)).ToString(CultureInfo.InvariantCulture);
        string video = ShowAd.RewardCoins.ToString(CultureInfo.InvariantCulture);
        return $"{game.Name} costs {price} coins.\nYou need {more} more: win them in the games\nor tap +{video} FREE below.";
    }

    /// <summary>"Level 4 opens once you pass level 3."</summary>
    public static string LevelLocked(int level) => string.Create(CultureInfo.InvariantCulture,
        $"Level {level} opens once you pass level {level - 1}.");
}
