/*
 * Builds the settings screen's key-binding page once, hidden, and hands its widgets to a
 * ControlsPage component. Build creates the panel, lets Choice, Header and Row fill it from top to
 * bottom, then makes the focus scope and the component that receives all of these references. The
 * lines start blank and belong to no particular action, so a single set serves whichever game is
 * chosen. Positions are design units from the parent's centre, multiplied by the scale u.
 */
using System.Numerics;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;

namespace Sleetfold.Content.Settings;

/// <summary>
/// The controls page of the settings screen, in the settings panel's place while it shows: the player and the game
/// chosen at the top, a line per action (its name, its key, its pad button), the page's message, RESET and BACK.
/// Laid out, as the settings, for a 720-pixel-high canvas.
/// </summary>
public static class ControlsPageBuilder
{
    public const string PageName = "ControlsPage";
    public const string OpenerName = "SettingsControls";

    /// <summary>As many lines as the game with the most actions has.</summary>
    public static readonly int RowCount = Game.Controls.ActionTable.All.GroupBy(a => a.Game).Max(g => g.Count());

    private const float RowStep = 50f;

    public static ControlsPage Build(Scene s, GameObject dim, GameObject settingsPanel, FocusScope settingsFocus, UIButton opener, float u)
    {
        GameObject page = UiKit.Panel(s, dim, PageName, Vector2.Zero, new(820 * u, 660 * u)).GameObject;
        UiKit.Label(s, page, "ControlsTitle", new(0, 285 * u), "CONTROLS", 46 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 700 * u);
        UIChoice player = Choice(s, page, "ControlsPlayer", new(-195 * u, 215 * u), 340, u);
        UIChoice game = Choice(s, page, "ControlsGame", new(195 * u, 215 * u), 340, u);
        Header(s, page, "ControlsHead_Action", new(-215 * u, 160 * u), "ACTION", TextAlign.Left, 330, u);
        Header(s, page, "ControlsHead_Key", new(70 * u, 160 * u), "KEY", TextAlign.Center, 200, u);
        Header(s, page, "ControlsHead_Pad", new(280 * u, 160 * u), "PAD", TextAlign.Center, 180, u);

        var rows = new ControlRow[RowCount];
        // Here y goes in unscaled, since Row multiplies it by u itself, unlike the positions given
        // to Choice and Header.
        for (int i = 0; i < rows.Length; i++) rows[i] = Row(s, page, i, 115 - i * RowStep, u);

        UIText message = UiKit.Label(s, page, "ControlsMessage", new(0, -228 * u), "", 21 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Center, 780 * u);
        UIButton reset = UiKit.Button(s, page, "ControlsReset", new(-140 * u, -285 * u), new(240 * u, 64 * u), "RESET", UiKit.ButtonStyle.Secondary, 28 * u);
        UIButton back = UiKit.Button(s, page, "ControlsBack", new(140 * u, -285 * u), new(240 * u, 64 * u), "BACK", UiKit.ButtonStyle.Primary, 30 * u);

        FocusScope focus = FrontendFocus.Scope(page, u, priority: FrontendFocus.OverlayPriority + 1);
        focus.FirstFocus = player;
        focus.BackButtons.Add(back);
        ControlsPage controller = page.AddComponent(new ControlsPage
        {
            SettingsPanel = settingsPanel, SettingsFocus = settingsFocus, PageFocus = focus, Opener = opener,
            Player = player, Game = game, Rows = rows, Message = message, Reset = reset, Back = back,
            MessageColor = UiPalette.TextDim, RefusedColor = Color.FromHex("#F0556A"),
        });
        // Hidden only once its widgets and component are in place; from here the opener's click,
        // through Open, is the way in that this method wires.
        page.SetActive(false);
        opener.OnClick.AddListener(controller.Open);
        return controller;
    }

    /// <summary>
    /// The position comes already scaled but the width does not. Headings repeat the x and width of
    /// Row's columns, so a column has to be moved in both places.
    /// </summary>
    private static void Header(Scene s, GameObject page, string name, Vector2 at, string text, TextAlign align, float width, float u) =>
        UiKit.Label(s, page, name, at, text, 18 * u, UiPalette.TextDim, FontWeight.Black, align, width * u);

    /// <summary>
    /// Columns within the 780-wide line: the name spans -380 to -50, the key -30 to 170 and the pad
    /// 190 to 370, which leaves gaps of 20.
    /// </summary>
    private static ControlRow Row(Scene s, GameObject page, int i, float y, float u)
    {
        string name = "ControlsRow" + i;
        GameObject line = UiKit.Widget(s, page, name, new(0, y * u), new(780 * u, 44 * u));
        UIText label = UiKit.Label(s, line, name + "_Label", new(-215 * u, 0), "", 24 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Left, 330 * u);
        UIButton key = UiKit.Button(s, line, name + "_Key", new(70 * u, 0), new(200 * u, 42 * u), " ", UiKit.ButtonStyle.Secondary, 20 * u);
        UIButton pad = UiKit.Button(s, line, name + "_Pad", new(280 * u, 0), new(180 * u, 42 * u), " ", UiKit.ButtonStyle.Secondary, 20 * u);
        return new ControlRow(line, label, key, Caption(key), pad, Caption(pad));
    }

    /// <summary>
    /// Relies on the button's first child being its text: a button without children, or with
    /// another widget first, fails here while the page is being built.
    /// </summary>
    private static UIText Caption(UIButton button) => button.GameObject.Transform.Children[0].GameObject.RequireComponent<UIText>();

    // A face with "<" and ">" at its ends, as the settings' choices look.
    private static UIChoice Choice(Scene s, GameObject page, string name, Vector2 at, float width, float u)
    {
        UIImage face = UiKit.Image(s, page, name, at, new(width * u, 52 * u), UiPalette.Secondary, ImageShape.RoundedRectangle, UiPalette.SecondaryTop, 18 * u);
        face.OutlineWidth = 2f;
        face.OutlineColor = Color.FromHex("#FFFFFF40");
        // The 80 taken off leaves room for the arrows: at width 340 the caption reaches 130 either
        // side of centre, and each 36-wide arrow, centred at 148, runs from 130 to 166, inside the
        // edge at 170.
        UIText caption = UiKit.Label(s, face.GameObject, name + "_Text", Vector2.Zero, "", 24 * u, UiPalette.Text, FontWeight.Black, TextAlign.Center, (width - 80) * u);
        // Caption and arrows ignore the pointer, so that a press on them lands on the face, which
        // carries the UIChoice.
        caption.RaycastTarget = false;
        UiKit.Label(s, face.GameObject, name + "_Back", new(-(width / 2 - 22) * u, 0), "<", 28 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 36 * u)
            .RaycastTarget = false;
        UiKit.Label(s, face.GameObject, name + "_On", new((width / 2 - 22) * u, 0), ">", 28 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 36 * u)
            .RaycastTarget = false;
        return face.GameObject.AddComponent(new UIChoice { Caption = caption });
    }
}
