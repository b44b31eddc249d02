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
    /// <summary>A full-screen dimmer that takes the pointer, with a panel in the middle.</summary>
    public static GameObject Modal(Scene s, string name, Vector2 panelSize, out GameObject panel)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight;
        GameObject dim = UiKit.Image(s, null, name, new(w / 2, h / 2), new(w, h), Color.FromHex("#050A14AA")).GameObject;
        panel = UiKit.Panel(s, dim, name + "_Panel", Vector2.Zero, panelSize).GameObject;
        return dim;
    }

    /// <summary>A sold game's purchase confirmation; the lock panel on its card must exist already.</summary>
    public static GameObject Confirm(Scene s, MenuCameraSimple menu, GameEntry game, MenuBindings bind, float u)
    {
        int g = game.Number;
        GameObject dim = Modal(s, MenuLayout.ConfirmPanel(g), new(560 * u, 300 * u), out GameObject panel);
        UiKit.Label(s, panel, "ConfirmTitle", new(0, 95 * u), "UNLOCK " + game.Name + "?", 38 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 520 * u);
        GameObject price = UiKit.Widget(s, panel, "ConfirmPrice", new(0, 25 * u), new(300 * u, 60 * u));
        Icons.Coin(s, UiKit.Widget(s, price, "ConfirmCoin", new(-80 * u, 0), new(40 * u, 40 * u)), 20 * u);
        UiKit.Label(s, price, "ConfirmCost", new(20 * u, 0), game.Price.ToString(System.Globalization.CultureInfo.InvariantCulture) + " coins",
            34 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Center, 200 * u);
        UIButton yes = UiKit.Button(s, panel, "ConfirmYes_" + g, new(-120 * u, -85 * u), new(200 * u, 80 * u), "YES", UiKit.ButtonStyle.Primary);
        UIButton no = UiKit.Button(s, panel, "ConfirmNo_" + g, new(120 * u, -85 * u), new(200 * u, 80 * u), "NO", UiKit.ButtonStyle.Secondary);
        yes.OnClick.AddPersistent(bind.Yes[g - 1]!);
        no.OnClick.AddPersistent(bind.No[g - 1]!);
        // A purchase is confirmed on purpose: the focus starts on NO, and a back press is NO.
        FocusScope focus = FrontendFocus.Scope(dim, u, priority: FrontendFocus.PanelPriority);
        focus.FirstFocus = no;
        focus.BackButtons.Add(no);
        menu.SetPurchaseWidgets(g, s.Find(MenuLayout.LockPanel(g))!, dim, yes, no);
        return dim;
    }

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
        UIImage panel = UiKit.Panel(s, null, "RatingPanel", new(s.ScreenWidth / 2, -s.ScreenHeight / 2), new(640 * u, 380 * u));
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
        var rating = p.AddComponent<RatingShow>();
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
