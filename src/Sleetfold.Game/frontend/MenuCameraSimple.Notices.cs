using System.Collections;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The menu's notice: a short line in the window for a press that has nothing else to show (a game not in
/// this build, a game the balance does not cover, a store page nothing could open, a rating given).
/// </summary>
public sealed partial class MenuCameraSimple
{
    public const string NotReadyText = "This game is still on the ice.\nComing soon!";
    // The start view has room for one line only (between its round buttons' captions and the bottom bar):
    // what a press there can bring up is said in one line.
    public const string NoBrowserText = "No web browser found to open the store page.";
    public const string ThanksText = "Thank you for rating Sleetfold!";
    public const string ThanksNoBrowserText = "Thanks for rating! No web browser found for the store page.";

    /// <summary>How long a notice stays, in seconds.</summary>
    public const float NoticeSeconds = 3.5f;

    private static readonly Wait NoticeWait = Wait.Seconds(NoticeSeconds);
    private Routine? _noticeC;

    /// <summary>"FIGHT NIGHT is still on the ice.\nComing soon!", or the plain line for a scene of no game.</summary>
    public static string ComingSoonText(GameEntry? game) =>
        game is null ? NotReadyText : $"{game.Name} is still on the ice.\nComing soon!";

    /// <summary>"FIGHT NIGHT costs 500 coins.\nYou need 380 more: win them in the games\nor tap +50 FREE below."</summary>
    public static string ShortOfCoinsText(GameEntry game, int balance)
    {
        string price = game.Price.ToString(CultureInfo.InvariantCulture);
        string more = (game.Price - Math.Max(balance, 0)).ToString(CultureInfo.InvariantCulture);
        string video = ShowAd.RewardCoins.ToString(CultureInfo.InvariantCulture);
        return $"{game.Name} costs {price} coins.\nYou need {more} more: win them in the games\nor tap +{video} FREE below.";
    }

    /// <summary>"Level 4 opens once you pass level 3."</summary>
    public static string LevelLockedText(int level) => string.Create(CultureInfo.InvariantCulture,
        $"Level {level} opens once you pass level {level - 1}.");

    /// <summary>A locked level's tile: the notice says which level opens it.</summary>
    public void ShowLevelLocked(int level) => ShowNotice(LevelLockedText(level));

    /// <summary>Shows the notice with this text for a few seconds, replacing one already up.</summary>
    public void ShowNotice(string text)
    {
        if (Notice is null) return;
        StopRoutine(_noticeC);
        _noticeC = StartRoutine(NoticeC(text));
    }

    private IEnumerator NoticeC(string text)
    {
        NoticePlace place = interfacePosition == 0 ? NoticeInStartView : NoticeInChoices;
        if (place.Size != Vector2.Zero)
        {
            Notice!.Transform.Position = new Vector3(place.Position, 0f);
            Notice.Rect.Size = place.Size;
        }
        Notice!.Text = text;
        Notice.GameObject.SetActive(true);
        yield return NoticeWait;
        Notice.GameObject.SetActive(false);
    }
}

/// <summary>Where the menu's notice stands: its centre and size in screen pixels (a zero size leaves it as built).</summary>
public readonly record struct NoticePlace(Vector2 Position, Vector2 Size);
