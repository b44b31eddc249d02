using System.Globalization;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>The lines of the menu's notice that are made from a game or a level (the fixed ones stand on the menu).</summary>
public static class MenuTexts
{
    /// <summary>"FIGHT NIGHT is still on the ice.\nComing soon!", or the plain line for a scene of no game.</summary>
    public static string ComingSoon(GameEntry? game) =>
        game is null ? MenuCameraSimple.NotReadyText : $"{game.Name} is still on the ice.\nComing soon!";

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
