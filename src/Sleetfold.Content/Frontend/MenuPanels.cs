using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Frontend;

/// <summary>The menu's modal panels: purchase confirmations, the advert status panel and the rating prompt.</summary>
public static class MenuPanels
{
    /// <summary>Lighter than a dialog's veil: the game cards round the purchase card stay in play and must read as such.</summary>
    private static readonly Color ConfirmDim = Color.FromHex("#050A1466");

    /// <summary>
    /// A full-screen veil over the screen beneath, with an opaque card on it at <paramref name="cardAt"/> (screen
    /// pixels; the middle when not given). A veil that blocks the pointer leaves nothing beneath pressable; one that
    /// does not lets the screen beneath go on taking presses round the card, which takes them over its own face.
    /// </summary>
    public static GameObject Modal(Scene s, string name, Vector2 panelSize, out GameObject panel, bool blocksPointer = true, Vector2? cardAt = null)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight;
        var middle = new Vector2(w / 2, h / 2);
        UIImage dim = UiKit.Image(s, null, name, middle, new(w, h), UiPalette.DialogDim);
        dim.RaycastTarget = blocksPointer;
        panel = UiKit.Card(s, dim.GameObject, name + "_Panel", (cardAt ?? middle) - middle, panelSize).GameObject;
        return dim.GameObject;
    }

    /// <summary>
    /// A sold game's purchase confirmation; the lock panel on its card must exist already. The card stands below the
    /// game cards, between the back button and the levels' button, so that every lock stays in sight and can be
    /// tapped while it is up: another game's lock swaps the confirmation for that game's.
    /// </summary>
    public static GameObject Confirm(Scene s, MenuCameraSimple menu, GameEntry game, MenuBindings bind, float u)
    {
        int g = game.Number;
        NoticePlace card = ConfirmCard(s, u);
        GameObject dim = Modal(s, MenuLayout.ConfirmPanel(g), card.Size, out GameObject panel, blocksPointer: false, card.Position);
        dim.RequireComponent<UIImage>().Color = ConfirmDim;
        UiKit.Label(s, panel, "ConfirmTitle", new(0, 64 * u), "UNLOCK " + game.Name + "?", 34 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 520 * u);
        GameObject price = UiKit.Widget(s, panel, "ConfirmPrice", new(0, 16 * u), new(300 * u, 50 * u));
        Icons.Coin(s, UiKit.Widget(s, price, "ConfirmCoin", new(-80 * u, 0), new(36 * u, 36 * u)), 18 * u);
        UiKit.Label(s, price, "ConfirmCost", new(20 * u, 0), game.Price.ToString(System.Globalization.CultureInfo.InvariantCulture) + " coins",
            30 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Center, 200 * u);
        UIButton yes = UiKit.Button(s, panel, "ConfirmYes_" + g, new(-115 * u, -52 * u), new(190 * u, 66 * u), "YES", UiKit.ButtonStyle.Primary);
        UIButton no = UiKit.Button(s, panel, "ConfirmNo_" + g, new(115 * u, -52 * u), new(190 * u, 66 * u), "NO", UiKit.ButtonStyle.Secondary);
        yes.OnClick.AddPersistent(bind.Yes[g - 1]!);
        no.OnClick.AddPersistent(bind.No[g - 1]!);
        // A purchase is confirmed on purpose: the focus starts on NO, and a back press is NO.
        FocusScope focus = FrontendFocus.Scope(dim, u, priority: FrontendFocus.PanelPriority);
        focus.FirstFocus = no;
        focus.BackButtons.Add(no);
        menu.SetPurchaseWidgets(g, s.Find(MenuLayout.LockPanel(g))!, dim, yes, no);
        return dim;
    }

    /// <summary>
    /// Where a purchase card stands: between the bottom bar (up to 72) and the lower row of game cards (down to
    /// H / 2 − 58), in design pixels.
    /// </summary>
    public static NoticePlace ConfirmCard(Scene s, float u) => new(new(s.ScreenWidth / 2, 187 * u), new(560 * u, 200 * u));

    public static void Status(Scene s, MenuCameraSimple menu, float u)
    {
        GameObject dim = Modal(s, "statusAd", new(520 * u, 300 * u), out GameObject panel);
        UIText text = UiKit.Label(s, panel, "statusAdText", new(0, 40 * u), "", 38 * u, UiPalette.Text, FontWeight.Black, TextAlign.Center, 480 * u);
        text.GameObject.RequireComponent<UIRect>().Size = new Vector2(480 * u, 140 * u);
        UIButton ok = UiKit.Button(s, panel, "statusAdOk", new(0, -95 * u), new(200 * u, 76 * u), "OK", UiKit.ButtonStyle.Primary);
        ok.OnClick.AddPersistent(menu.clickOk);
        FocusScope focus = FrontendFocus.Scope(dim, u, priority: FrontendFocus.PanelPriority);
        focus.FirstFocus = ok;
        focus.BackButtons.Add(ok);
        menu.statusAd = dim;
        menu.statusAdText = text;
    }

    /// <summary>The rating prompt: five stars, the confirm button and a close button; stars take the focus as they take a touch.</summary>
    public static GameObject Rating(Scene s, float u)
    {
        // The veil stands still over the menu while the card slides in and out above it.
        UIImage dim = UiKit.Image(s, null, "RatingDim", new(s.ScreenWidth / 2, s.ScreenHeight / 2), new(s.ScreenWidth, s.ScreenHeight), UiPalette.DialogDim);
        UIImage panel = UiKit.Card(s, null, "RatingPanel", new(s.ScreenWidth / 2, -s.ScreenHeight / 2), new(640 * u, 380 * u));
        GameObject p = panel.GameObject;
        UiKit.Label(s, p, "RatingTitle", new(0, 130 * u), "ENJOYING SLEETFOLD?", 40 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 600 * u);
        UiKit.Label(s, p, "RatingHint", new(0, 80 * u), "Tap the stars, then rate.", 26 * u, UiPalette.TextDim, FontWeight.Regular, TextAlign.Center, 600 * u);
        for (int i = 1; i <= 5; i++)
        {
            UIImage star = UiKit.Image(s, p, "Rating_" + i, new((i - 3) * 105 * u, 0), new(92 * u, 92 * u), Color.White, ImageShape.Star);
            var b = star.GameObject.AddComponent<UIButton>();
            b.HighlightedColor = Color.White;
            b.PressedColor = Color.White;
        }
        var rating = p.AddComponent(new RatingShow { Dim = dim.GameObject });
        UIButton rate = UiKit.Button(s, p, "RatingConfirm", new(0, -120 * u), new(240 * u, 80 * u), "RATE", UiKit.ButtonStyle.Gold);
        rate.OnClick.AddPersistent(rating.click);
        UIButton close = UiKit.RoundButton(s, p, "RatingClose", new(285 * u, 155 * u), 60 * u, Icons.Close);
        close.OnClick.AddPersistent(rating.hideRating);
        // The panel waits below the screen: its focus is switched on while it is shown (see RatingShow).
        FocusScope focus = FrontendFocus.Scope(p, u, priority: FrontendFocus.PanelPriority);
        focus.FirstFocus = s.Find("Rating_3")!.GetComponent<UIButton>();
        focus.BackButtons.Add(close);
        focus.Enabled = false;
        // A star chosen with a press hands the focus on to the confirm button.
        for (int i = 1; i <= 5; i++) s.Find("Rating_" + i)!.RequireComponent<UIButton>().OnClick.AddPersistent(() => focus.Focus(rate));
        return p;
    }
}
