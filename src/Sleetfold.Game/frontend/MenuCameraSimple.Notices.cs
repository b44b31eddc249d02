using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend.Menu;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's notice: a short line in the window for a press that has nothing else to show.</summary>
public sealed partial class MenuCameraSimple
{
    public const string NotReadyText = "This game is still on the ice.\nComing soon!";
    // The start view has room for one line only (between its round buttons' captions and the bottom bar):
    // what a press there can bring up is said in one line.
    public const string NoBrowserText = "No web browser found to open the store page.";
    public const string ThanksText = "Thank you for rating Sleetfold!";
    public const string ThanksNoBrowserText = "Thanks for rating! No web browser found for the store page.";

    /// <summary>How long a notice stays, in seconds.</summary>
    public const float NoticeSeconds = MenuNotice.Seconds;

    private MenuNotice? _notice;

    private MenuNotice TheNotice => _notice ??= new MenuNotice(this);

    /// <summary>The notice: a text on its own band, for a press with nothing else to show (see <see cref="ShowNotice"/>).</summary>
    public UIText? Notice { get => TheNotice.Text; set => TheNotice.Text = value; }

    /// <summary>Where the notice's band stands in the game and level choices, and in the start view (place and size in pixels).</summary>
    public NoticePlace NoticeInChoices { get => TheNotice.InChoices; set => TheNotice.InChoices = value; }
    public NoticePlace NoticeInStartView { get => TheNotice.InStartView; set => TheNotice.InStartView = value; }

    /// <summary>Where the notice stands while a purchase card is up: over the card, which it hides until it goes.</summary>
    public NoticePlace NoticeOverPurchase { get => TheNotice.OverPurchase; set => TheNotice.OverPurchase = value; }

    public static string ComingSoonText(GameEntry? game) => MenuTexts.ComingSoon(game);
    public static string ShortOfCoinsText(GameEntry game, int balance) => MenuTexts.ShortOfCoins(game, balance);
    public static string LevelLockedText(int level) => MenuTexts.LevelLocked(level);

    /// <summary>
    /// Shows the notice with this text for a few seconds, replacing one already up. With a purchase card up (another
    /// lock was tapped), it stands over the card, which stays open beneath it, instead of across the card's buttons.
    /// </summary>
    public void ShowNotice(string text)
    {
        if (interfacePosition == 0) TheNotice.Show(text, TheNotice.InStartView, blocks: false);
        else if (IsPurchaseOpen() && TheNotice.OverPurchase.Size != System.Numerics.Vector2.Zero) TheNotice.Show(text, TheNotice.OverPurchase, blocks: true);
        else TheNotice.Show(text, TheNotice.InChoices, blocks: false);
    }

    /// <summary>A locked level's tile: the notice says which level opens it.</summary>
    public void ShowLevelLocked(int level) => ShowNotice(LevelLockedText(level));

    /// <summary>Takes the notice down before its time: a purchase card came up, or the view it stood in went.</summary>
    public void HideNotice() => TheNotice.Hide();
}
