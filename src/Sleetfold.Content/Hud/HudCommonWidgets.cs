/*
 * Creates the HUD widgets that the dribbling and shooting layouts share and returns them as one
 * bundle of references. HudBuilder calls Build before it makes the shooting and shootout widgets,
 * then wires the buttons to UIControl and copies the references into HudContent. Positions are
 * screen fractions turned into pixels by HudBuilder.At, while sizes and child offsets are design
 * pixels times u, so a wider screen spreads the widgets apart without stretching them. Creation
 * order matters, because what is made later draws on top. A child's offset counts from its
 * parent's pivot, which is why the score panel's parts carry a correction.
 */
using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Hud;

/// <summary>The widgets of every layout: the end and pause buttons, the corner buttons, score texts and the score panel.</summary>
internal sealed class HudCommonWidgets
{
    public required UIButton Continue { get; init; }
    public required UIButton Menu { get; init; }
    public required UIButton Pause { get; init; }
    public required UIButton Resume { get; init; }
    public required UIButton Camera { get; init; }
    public required UIText ScoreMain { get; init; }
    public required UIText ScorePlus { get; init; }
    public required UIText Lifes { get; init; }
    /// <summary>
    /// Root of the money pop-up: HudBuilder hands it to UIControl as plusMoneyObj, and the coin and
    /// the text move with it as its children.
    /// </summary>
    public required GameObject PlusMoneyObject { get; init; }
    public required UIText PlusMoney { get; init; }
    /// <summary>
    /// Set together with ClosePanelScore when Build gets dribling as true; otherwise both stay null
    /// and HudBuilder skips the close binding.
    /// </summary>
    public GameObject? PanelScore { get; init; }
    public UIButton? ClosePanelScore { get; init; }
    public required GameObject PausePanel { get; init; }
    public required UIButton PauseResume { get; init; }
    public required UIButton PauseSettings { get; init; }

    /// <summary>Continue's caption at the end of a round, and while the game is paused.</summary>
    public const string ContinueCaption = "PLAY AGAIN";
    /// <summary>
    /// HudBuilder passes this to PauseScreen for the same button that Build captions with
    /// ContinueCaption, so one button serves both moments.
    /// </summary>
    public const string PausedContinueCaption = "RESTART";

    public static HudCommonWidgets Build(Scene s, float u, bool dribling)
    {
        UIText scoreMain = UiKit.Label(s, null, SharedNames.ScoreMain, HudBuilder.At(s, 0.1f, 0.85f), "0", 56f * u, UiPalette.Text, FontWeight.Black, width: 220f * u);
        UiKit.Label(s, scoreMain.GameObject, "Score_caption", new(0f, 44f * u), "SCORE", 20f * u, UiPalette.Text, width: 220f * u);
        UIText scorePlus = UiKit.Label(s, null, HudNames.ScorePlus, HudBuilder.At(s, 0.15f, 0.9f), "", 34f * u, UiPalette.Gold, FontWeight.Black, width: 200f * u);
        UIText lifes = UiKit.Label(s, null, HudNames.Lifes, HudBuilder.At(s, 0.1f, 0.9f), "", 48f * u, UiPalette.Text, FontWeight.Black, width: 220f * u);

        // A child of Lifes, so the caption follows the text when that is moved; the dribbling
        // layout shows the text without it.
        if (!dribling) UiKit.Label(s, lifes.GameObject, "Lifes_caption", new(0f, 40f * u), "SHOT CLOCK", 18f * u, UiPalette.Text, width: 220f * u);

        GameObject? panel = null;
        UIButton? close = null;
        if (dribling) (panel, close) = BuildScorePanel(s, u);

        UIButton cont = UiKit.Button(s, null, HudNames.ContinueButton, HudBuilder.At(s, 0.5f, 0.7f), new(360f * u, 84f * u), ContinueCaption);
        UIButton menu = UiKit.Button(s, null, HudNames.MenuButton, HudBuilder.At(s, 0.5f, 0.3f), new(300f * u, 76f * u), "MENU", UiKit.ButtonStyle.Secondary);
        (GameObject pausePanel, UIButton pauseResume, UIButton pauseSettings) = PausePanelBuilder.Build(s, u);
        UIButton camera = UiKit.RoundButton(s, null, HudNames.CameraButton, HudBuilder.At(s, 0.89f, 0.7f), 84f * u, Icons.Camera);
        UIButton pause = UiKit.RoundButton(s, null, HudNames.PauseButton, HudBuilder.At(s, 0.89f, 0.9f), 84f * u, Icons.Pause);
        // Takes exactly the spot of Pause and, being made later, lies over it while both are
        // shown; move one and the other must follow.
        UIButton resume = UiKit.RoundButton(s, null, HudNames.ResumeButton, HudBuilder.At(s, 0.89f, 0.9f), 84f * u, Icons.Play, UiKit.ButtonStyle.Primary);
        // What the corner buttons answer to, on the player's device.
        UiKit.Glyph(s, pause.GameObject, HudNames.PauseButton + "_Key", new(0f, -56f * u), PlayerAction.Pause, 22f * u);
        // Shows the same action as the glyph on Pause, since one key stands for both buttons.
        UiKit.Glyph(s, resume.GameObject, HudNames.ResumeButton + "_Key", new(0f, -56f * u), PlayerAction.Pause, 22f * u);
        UiKit.Glyph(s, camera.GameObject, HudNames.CameraButton + "_Key", new(0f, -56f * u), PlayerAction.Camera, 22f * u);

        GameObject plus = UiKit.Widget(s, null, "PlusMoney", HudBuilder.At(s, 0.5f, 0.5f), new(260f * u, 90f * u));
        GameObject coin = plus.CreateChild("PlusMoney_coin", new Vector3(-80f * u, 0f, 0f));
        Icons.Coin(s, coin, 30f * u);
        UIText plusText = UiKit.Label(s, plus, "PlusMoney_Text", new(30f * u, 0f), "+0", 64f * u, UiPalette.Gold, FontWeight.Black, TextAlign.Left, 200f * u);
        // A pivot a quarter along the 200-unit width starts the text box at 30 - 50 = -20 units
        // from the widget's centre, so a longer sum grows rightwards, away from the coin at -80.
        plusText.Rect.Pivot = new Vector2(0.25f, 0.5f);

        return new HudCommonWidgets
        {
            Continue = cont, Menu = menu, Pause = pause, Resume = resume, Camera = camera,
            ScoreMain = scoreMain, ScorePlus = scorePlus, Lifes = lifes,
            PlusMoneyObject = plus, PlusMoney = plusText, PanelScore = panel, ClosePanelScore = close,
            PausePanel = pausePanel, PauseResume = pauseResume, PauseSettings = pauseSettings,
        };
    }

    /// <summary>The end-of-run panel: score and best side by side, the record ribbon and a close button.</summary>
    private static (GameObject Panel, UIButton Close) BuildScorePanel(Scene s, float u)
    {
        var size = new Vector2(520f * u, 230f * u);
        UIImage panel = UiKit.Panel(s, null, HudNames.PanelScore, HudBuilder.At(s, 0.5f, 1f / 1.2f), size);
        // The panel hangs below its shown point, which sits near the top edge.
        panel.Rect.Pivot = new Vector2(0.5f, 0.72f);
        GameObject p = panel.GameObject;
        // Height of the panel's middle as seen from its pivot: (0.5 - 0.72) * 230 = -50.6 units.
        // Offsets below start from it, so a change to the pivot's 0.72 must be made here too.
        float cy = (0.5f - 0.72f) * size.Y;

        // The columns sit at ±130 units, the middle of each half of the 520-unit panel.
        Column(s, p, "SCORE", HudNames.CurrentScore, new(-130f * u, cy - 10f * u), u, UiPalette.Text);
        Column(s, p, "BEST", HudNames.BestScore, new(130f * u, cy - 10f * u), u, UiPalette.Gold);
        UiKit.Image(s, p, "Panel_divider", new(0f, cy - 10f * u), new(3f * u, 120f * u), UiPalette.PanelEdge).RaycastTarget = false;

        // Centred on the panel's top edge (-50.6 + 115 = 64.4 units above the pivot), so half of
        // its 50 units stands out above the panel.
        UIImage ribbon = UiKit.Image(s, p, "Panel_ribbon", new(0f, cy + size.Y * 0.5f), new(250f * u, 50f * u), UiPalette.Gold,
            ImageShape.RoundedRectangle, UiPalette.GoldTop, 25f * u);
        ribbon.RaycastTarget = false;
        GameObject star = ribbon.GameObject.CreateChild("Panel_star", new Vector3(-90f * u, 0f, 0f));
        Icons.Star(s, star, 18f * u, UiPalette.TextDark);
        UIText record = UiKit.Label(s, ribbon.GameObject, "Panel_record", new(-62f * u, 0f), "RECORD", 22f * u, UiPalette.TextDark, FontWeight.Black, TextAlign.Left, 100f * u);
        // Pivoting on the left edge makes -62 the start of the word: its box runs to 38 units,
        // about where the 90-unit box of the score begins (80 - 45 = 35).
        record.Rect.Pivot = new Vector2(0f, 0.5f);
        record.ShadowOffset = 0f;
        UIText you = UiKit.Label(s, ribbon.GameObject, HudNames.YouScore, new(80f * u, 0f), "0", 26f * u, UiPalette.TextDark, FontWeight.Black, width: 90f * u);
        you.ShadowOffset = 0f;

        // Centred 10 units in from the top right corner, and made last so that it draws over the
        // panel and ribbon.
        UIButton close = UiKit.RoundButton(s, p, "ClosePanelScore", new(size.X * 0.5f - 10f * u, cy + size.Y * 0.5f - 10f * u), 56f * u, Icons.Close);
        return (p, close);
    }

    private static void Column(Scene s, GameObject panel, string caption, string valueName, Vector2 at, float u, Engine.Mathematics.Color color)
    {
        // The 220-unit boxes fit a 260-unit half of the panel with 20 units to spare on either
        // side, which keeps large scores off the divider.
        UiKit.Label(s, panel, valueName + "_caption", at + new Vector2(0f, 50f * u), caption, 24f * u, UiPalette.TextDim, width: 220f * u);
        UiKit.Label(s, panel, valueName, at - new Vector2(0f, 10f * u), "0", 64f * u, color, FontWeight.Black, width: 220f * u);
    }
}
