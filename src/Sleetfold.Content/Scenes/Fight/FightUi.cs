/*
 * Builds the fight's screen widgets in code, once per call, and hands back the ones that other
 * code drives. Build reads the screen size and the design unit, places the widgets from these, and
 * calls one private helper for each kind of widget. HealthBar, HoldButton and KeyCap stack plain
 * images and labels into one control, and the scene object names they give are a second way in, as
 * VersusFightScene shows by looking up the bars' name labels. Creation order matters, because what
 * is built later lies over what was built before.
 */
using System.Numerics;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// The fight's widgets: both health bars across the top with the energy bar under the player's, the three held
/// buttons at the bottom right with their keys, the punch keys at the bottom left, the result banner, the coin
/// text and, last so it lies on top, the transition overlay.
/// </summary>
internal static class FightUi
{
    /// <summary>
    /// Also the stem of the bar's part names: "_frame", "_trail", "_fill", "_team" and "_name" are
    /// appended to it.
    /// </summary>
    public const string PlayerHealth = "HealthPlayer";
    public const string EnemyHealth = "HealthEnemy";
    public const string Energy = "Energy";
    public const string BlockButton = "BlockButton";
    public const string BlockCallout = "BlockCallout";
    public const string DodgeBackButton = "DodgeBackButton";
    public const string DodgeDownButton = "DodgeDownButton";
    public const string PlusMoney = "PlusMoney";
    public const string StartBanner = "FightBanner";

    private static readonly Color BarTrack = Color.FromHex("#0B1426D9");
    private static readonly Color BarTrail = Color.FromHex("#FFE3B3");
    private static readonly Color HealthFull = Color.FromHex("#3DDC84");
    private static readonly Color HealthLow = Color.FromHex("#FF5A5A");
    private static readonly Color EnergyColor = Color.FromHex("#34C6F4");

    public const string PauseButton = "FightPauseButton";
    /// <summary>In the pause button's place while the fight is paused, as the other games' corner shows.</summary>
    public const string ResumeCornerButton = "FightResumeButton";
    public const string RestartButton = "FightRestartButton";
    public const string MenuButton = "FightMenuButton";

    /// <summary>
    /// The result banner is not among these: Build keeps no reference to it, so it is reached by
    /// its name, FightNames.Result. Controls holds the three held buttons and the punch key panel,
    /// so they can be switched as a group.
    /// </summary>
    public sealed record Parts(
        UIHealthBar PlayerHealth, UIHealthBar EnemyHealth, UIHealthBar Energy,
        UIHoldButton Block, UIHoldButton DodgeBack, UIHoldButton DodgeDown,
        GameObject PlusMoney, GameObject StartBanner, GameObject Overlay, IReadOnlyList<GameObject> Controls, PauseParts Pause,
        GameObject BlockCallout);

    /// <summary>The pause button in the top right corner and the paused screen the other games have, with RESTART and MENU on it.</summary>
    public sealed record PauseParts(UIButton Button, UIButton ResumeCorner, GameObject Panel, UIButton Resume, UIButton Restart, UIButton Menu,
        UIButton Settings);

    public static Parts Build(Scene s)
    {
        // Lengths below are multiples of this unit, except those taken as a share of the screen's
        // width or height.
        float u = DesignSize.Unit(s);
        float w = s.ScreenWidth, h = s.ScreenHeight;
        // 440 units, or 36% of the width on a narrow screen, so two bars and the gap of 112 units
        // between them still fit. With u = 1, a width of 1920 gives 440 and a width of 1000 gives
        // 360.
        float barWidth = MathF.Min(440f * u, 0.36f * w);
        // y runs upward from the bottom edge, so the top row is measured down from h.
        float top = h - 46f * u;

        // Positions are centres, so half the bar's width is taken off to keep its inner edge 56
        // units from the middle. With u = 1 and w = 1920 the centre is 684 and the bar spans 464
        // to 904; the rival's mirrors it, 1016 to 1456.
        UIHealthBar player = HealthBar(s, PlayerHealth, new Vector2(w / 2 - 56f * u - barWidth / 2, top), barWidth, 28f * u, u,
            SlideDirection.LeftToRight, HealthFull, HealthLow, blend: true);
        NamePlate(s, player.GameObject, "YOU", Look.TeamKit.Home.Jersey, -barWidth / 2, TextAlign.Left, u);
        UIHealthBar enemy = HealthBar(s, EnemyHealth, new Vector2(w / 2 + 56f * u + barWidth / 2, top), barWidth, 28f * u, u,
            SlideDirection.RightToLeft, HealthFull, HealthLow, blend: true);
        NamePlate(s, enemy.GameObject, "RIVAL", Look.TeamKit.Away.Jersey, barWidth / 2, TextAlign.Right, u);
        VersusBadge(s, new Vector2(w / 2, top), u);

        float energyWidth = barWidth * 0.62f;
        // Lines up with the left end of the player's health bar, not its centre: in the same
        // example the width is 272.8 and the centre 600.4, which puts the left end at 464 again.
        UIHealthBar energy = HealthBar(s, Energy, new Vector2(w / 2 - 56f * u - barWidth + energyWidth / 2, top - 34f * u), energyWidth, 12f * u, u,
            SlideDirection.LeftToRight, EnergyColor, EnergyColor, blend: false);
        // The energy bar starts empty; the health bars are left at the component's own starting
        // value.
        energy.Value = 0f;
        // The label is 80 units wide and centred 46 past the bar's end, which leaves a gap of 6.
        UiKit.Label(s, energy.GameObject, "Energy_caption", new Vector2(energyWidth / 2 + 46f * u, 0f), "ENERGY", 15f * u, UiPalette.TextDim, width: 80f * u);

        // Centre of the right-hand button column: a button 190 units wide keeps 25 from the
        // screen's edge. LEAN BACK, 200 to the left and 180 wide, then clears DUCK by 15.
        float bx = w - 120f * u;
        UIHoldButton block = HoldButton(s, BlockButton, new Vector2(bx, 190f * u), new Vector2(190f * u, 100f * u), "BLOCK", PlayerAction.Block, UiKit.ButtonStyle.Primary, u);
        // Over the BLOCK button while the rival winds up a punch (WindUpCue): what to press, in so many words.
        UIImage callout = UiKit.Image(s, block.GameObject, BlockCallout, new Vector2(0f, 80f * u), new Vector2(150f * u, 46f * u), UiPalette.Panel,
            ImageShape.RoundedRectangle, UiPalette.PanelTop, 23f * u);
        callout.OutlineWidth = 2f * u;
        callout.OutlineColor = UiPalette.Gold;
        // The callout is only a picture and must not catch presses; the button's own face does
        // that.
        callout.RaycastTarget = false;
        UiKit.Label(s, callout.GameObject, BlockCallout + "_Text", Vector2.Zero, "BLOCK!", 28f * u, UiPalette.Gold, FontWeight.Black, width: 150f * u);
        // Hidden until a cue switches it on. As a child of the BLOCK button it also disappears
        // whenever that button is switched off.
        callout.GameObject.SetActive(false);
        UIHoldButton back = HoldButton(s, DodgeBackButton, new Vector2(bx - 200f * u, 80f * u), new Vector2(180f * u, 84f * u), "LEAN BACK", PlayerAction.LeanBack, UiKit.ButtonStyle.Secondary, u);
        UIHoldButton duck = HoldButton(s, DodgeDownButton, new Vector2(bx, 80f * u), new Vector2(190f * u, 84f * u), "DUCK", PlayerAction.Duck, UiKit.ButtonStyle.Secondary, u);

        // Centred at 190 units and 330 wide, so its left margin is 25, the same as the buttons' on
        // the right.
        GameObject keys = PunchKeys(s, new Vector2(190f * u, 92f * u), u);
        Result(s, new Vector2(w / 2, 0.72f * h), u);
        GameObject plus = PlusMoneyText(s, new Vector2(w / 2, 0.57f * h), u);
        // Left active here; a FightStartBanner that holds this object switches it off in its Start
        // and shows it from ShowAt to HideAt.
        UIText start = UiKit.Label(s, null, StartBanner, new Vector2(w / 2, 0.62f * h), "FIGHT!", 120f * u, UiPalette.Gold, FontWeight.Black, width: 600f * u);
        start.ShadowOffset = 6f * u;
        PauseParts pause = Pause(s, u);
        // Keep this the last widget built: anything created after it, the paused screen included,
        // would show through the transition.
        GameObject overlay = HudOverlay.Build(s, u);
        return new Parts(player, enemy, energy, block, back, duck, plus, start.GameObject, overlay, [block.GameObject, back.GameObject, duck.GameObject, keys],
            pause, callout.GameObject);
    }

    /// <summary>
    /// Adds RESTART and MENU as children of the shared paused panel, so they appear and vanish with
    /// it.
    /// </summary>
    private static PauseParts Pause(Scene s, float u)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight;
        UIButton button = UiKit.RoundButton(s, null, PauseButton, new Vector2(w - 44f * u, h - 46f * u), 64f * u, Icons.Pause);
        UiKit.Glyph(s, button.GameObject, PauseButton + "_Key", new Vector2(0f, -46f * u), PlayerAction.Pause, 22f * u);
        // Sits exactly on the pause button, so only one of the two may be active at a time; code
        // that pauses or resumes has to switch both. Each carries its own key glyph as a child,
        // which follows it.
        UIButton corner = UiKit.RoundButton(s, null, ResumeCornerButton, new Vector2(w - 44f * u, h - 46f * u), 64f * u, Icons.Play,
            UiKit.ButtonStyle.Primary);
        UiKit.Glyph(s, corner.GameObject, ResumeCornerButton + "_Key", new Vector2(0f, -46f * u), PlayerAction.Pause, 22f * u);
        corner.GameObject.SetActive(false);
        (GameObject panel, UIButton resume, UIButton settings) = PausePanelBuilder.Build(s, u);
        // Where the HUD's pause brings in its Continue (as RESTART) and MENU, at 0.7 H and 0.3 H.
        UIButton restart = UiKit.Button(s, panel, RestartButton, new Vector2(0f, 0.2f * h), new Vector2(360f * u, 84f * u),
            Hud.HudCommonWidgets.PausedContinueCaption, UiKit.ButtonStyle.Secondary);
        UIButton menu = UiKit.Button(s, panel, MenuButton, new Vector2(0f, -0.2f * h), new Vector2(300f * u, 76f * u), "MENU", UiKit.ButtonStyle.Secondary);
        return new PauseParts(button, corner, panel, resume, restart, menu, settings);
    }

    /// <summary>
    /// Nests frame, track, then trail and fill side by side in the track. The component goes on the
    /// track, which bears the bare name, so finding a bar by name gives the track and not the frame
    /// around it; switching the track off leaves the frame showing.
    /// </summary>
    private static UIHealthBar HealthBar(Scene s, string name, Vector2 at, float width, float height, float u,
        SlideDirection direction, Color full, Color low, bool blend)
    {
        // 8 units larger each way leaves a rim of 4 all round, and a radius of half the height
        // makes the ends round: a bar of 28 gets a frame of 36 with a radius of 18.
        UIImage frame = UiKit.Image(s, null, name + "_frame", at, new Vector2(width + 8f * u, height + 8f * u), UiPalette.Panel,
            ImageShape.RoundedRectangle, UiPalette.PanelTop, (height + 8f * u) / 2);
        frame.OutlineWidth = 2f * u;
        frame.OutlineColor = UiPalette.PanelEdge;
        frame.RaycastTarget = false;
        UIImage track = UiKit.Image(s, frame.GameObject, name, Vector2.Zero, new Vector2(width, height), BarTrack, ImageShape.RoundedRectangle, null, height / 2);
        track.RaycastTarget = false;
        // Built before the fill so that the fill covers it; it shows only where it reaches further
        // than the fill.
        UIImage trail = UiKit.Image(s, track.GameObject, name + "_trail", Vector2.Zero, new Vector2(width, height), BarTrail, ImageShape.RoundedRectangle, null, height / 2);
        trail.RaycastTarget = false;
        UIImage fill = UiKit.Image(s, track.GameObject, name + "_fill", Vector2.Zero, new Vector2(width, height), full, ImageShape.RoundedRectangle, null, height / 2);
        // Lighter along the top, so the bar looks round.
        fill.TopColor = Color.Lerp(full, Color.White, 0.35f);
        fill.RaycastTarget = false;
        // Added once both images exist, as it is handed them. The energy bar passes one colour for
        // full and low and no blending, so its colour stays the same.
        return track.GameObject.AddComponent(new UIHealthBar
        {
            Fill = fill, Trail = trail, Direction = direction, BlendColors = blend, FullColor = full, EmptyColor = low,
        });
    }

    /// <summary>
    /// edge is the x of the bar's outer end from its centre, negative for the player's bar and
    /// positive for the rival's.
    /// </summary>
    private static void NamePlate(Scene s, GameObject bar, string text, Color team, float edge, TextAlign align, float u)
    {
        // Turns the offsets inward from the outer end. With u = 1 and a bar of 440, the player's
        // chip is centred at -220 + 9 = -211 and the name begins at -196; the rival's are at 211
        // and 196. Any alignment but Left counts as the right-hand side.
        float side = align == TextAlign.Left ? 1f : -1f;
        UIImage chip = UiKit.Image(s, bar, bar.Name + "_team", new Vector2(edge + side * 9f * u, 30f * u), new Vector2(14f * u, 14f * u), team,
            ImageShape.RoundedRectangle, null, 4f * u);
        chip.OutlineWidth = 1.5f * u;
        chip.OutlineColor = UiPalette.Text;
        chip.RaycastTarget = false;
        // VersusFightScene finds this label by the "_name" suffix to write PLAYER 1 and PLAYER 2,
        // and skips a label it can't find without an error, so change both together.
        UIText name = UiKit.Label(s, bar, bar.Name + "_name", new Vector2(edge + side * 24f * u, 30f * u), text, 22f * u, UiPalette.Text, FontWeight.Black, align, 200f * u);
        // The pivot is the text's outer end, so a longer name grows toward the middle of the
        // screen and stays level with the bar's end.
        name.Rect.Pivot = new Vector2(align == TextAlign.Left ? 0f : 1f, 0.5f);
    }

    private static void VersusBadge(Scene s, Vector2 at, float u)
    {
        // 64 units across in the gap of 112 between the bars, which leaves 24 on each side.
        UIImage badge = UiKit.Image(s, null, "Versus", at, new Vector2(64f * u, 64f * u), UiPalette.Red, ImageShape.Ellipse, Color.FromHex("#F0556A"));
        badge.OutlineWidth = 3f * u;
        badge.OutlineColor = UiPalette.Text;
        badge.RaycastTarget = false;
        UiKit.Label(s, badge.GameObject, "Versus_Text", Vector2.Zero, "VS", 26f * u, UiPalette.Text, FontWeight.Black, width: 60f * u);
    }

    private static UIHoldButton HoldButton(Scene s, string name, Vector2 at, Vector2 size, string caption, PlayerAction action,
        UiKit.ButtonStyle style, float u)
    {
        (Color c, Color top) = style == UiKit.ButtonStyle.Primary ? (UiPalette.Primary, UiPalette.PrimaryTop) : (UiPalette.Secondary, UiPalette.SecondaryTop);
        // The corner radius is 35% of the height but at most 26 units; heights of 84 and 100 both
        // reach that limit, so the three buttons have equal corners. The face stays a raycast
        // target, unlike the decorative images, because it takes the press.
        UIImage face = UiKit.Image(s, null, name, at, size, c, ImageShape.RoundedRectangle, top, MathF.Min(size.Y * 0.35f, 26f * u));
        face.OutlineWidth = 2f * u;
        face.OutlineColor = Color.FromHex("#FFFFFF40");
        // Caption and key glyph share the face by fractions of its height: at 100 units the
        // caption sits 14 above the centre in size 30, the glyph 24 below.
        UiKit.Label(s, face.GameObject, name + "_Text", new Vector2(0f, size.Y * 0.14f), caption, size.Y * 0.3f, UiPalette.Text, FontWeight.Black, width: size.X * 0.92f);
        UiKit.Glyph(s, face.GameObject, name + "_Key", new Vector2(0f, -size.Y * 0.24f), action, 26f * u);
        // Held for a while, so the held look is a clear shade darker than a tapped button's.
        return face.GameObject.AddComponent(new UIHoldButton { PressedColor = new Color(0.55f, 0.6f, 0.7f) });
    }

    /// <summary>A small key cap with its key's name.</summary>
    private static GameObject KeyCap(Scene s, GameObject parent, string name, Vector2 at, string key, float u)
    {
        // About 11 units a letter plus 14 of padding, never under 30: one letter gives 30, two
        // give 36, five give 69.
        float width = MathF.Max(30f * u, (key.Length * 11f + 14f) * u);
        UIImage cap = UiKit.Image(s, parent, name, at, new Vector2(width, 26f * u), Color.FromHex("#0B142680"), ImageShape.RoundedRectangle, null, 6f * u);
        cap.OutlineWidth = 1.5f * u;
        cap.OutlineColor = Color.FromHex("#FFFFFF70");
        cap.RaycastTarget = false;
        // An empty key leaves a blank cap for the caller to draw on, as PunchKeys does with its
        // arrows.
        if (key.Length > 0) UiKit.Label(s, cap.GameObject, name + "_Text", Vector2.Zero, key, 16f * u, UiPalette.Text, FontWeight.Black, width: width);
        return cap.GameObject;
    }

    public const string PunchKeysText = "SWIPE, TAP OR ARROWS TO PUNCH";
    public const string PunchPadText = "D-PAD OR RIGHT STICK TO PUNCH";

    /// <summary>The punch keys: the four arrows with what each throws, and the swipe they stand for.</summary>
    private static GameObject PunchKeys(Scene s, Vector2 at, float u)
    {
        UIImage panel = UiKit.Panel(s, null, "PunchKeys", at, new Vector2(330f * u, 128f * u));
        panel.RaycastTarget = false;
        GameObject p = panel.GameObject;
        // Starts with the same constant the UIDeviceText below gets as its key text, so the two
        // agree from the start.
        UIText title = UiKit.Label(s, p, "PunchKeys_title", new Vector2(0f, 44f * u), PunchKeysText, 16f * u, UiPalette.Gold, FontWeight.Black, width: 320f * u);
        // The arrows read as the d-pad's too; the title says which.
        title.GameObject.AddComponent(new UIDeviceText { KeyText = PunchKeysText, PadText = PunchPadText });
        (float Angle, string Caption)[] keys = [(0f, "HOOK"), (180f, "HOOK"), (-90f, "STRAIGHT"), (90f, "UPPERCUT")];
        for (int i = 0; i < keys.Length; i++)
        {
            // Four columns 78 units apart, centred on the panel: -117, -39, 39 and 117. The
            // captions are 76 wide, so neighbours don't touch.
            float x = (-117f + 78f * i) * u;
            // Named by index, since two of the punches share the caption HOOK.
            GameObject cap = KeyCap(s, p, "PunchKey_" + i, new Vector2(x, 4f * u), "", u);
            // The blank cap comes out at 30 by 26 units, too small for the arrow, so it is
            // enlarged after it is made.
            cap.RequireComponent<UIRect>().Size = new Vector2(40f * u, 36f * u);
            GameObject arrow = cap.CreateChild("PunchKey_arrow_" + i);
            // One arrow drawing, turned about z, serves all four directions; the two hooks are
            // half a turn apart.
            arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, keys[i].Angle);
            Icons.Back(s, arrow, 13f * u);
            UiKit.Label(s, p, "PunchKey_caption_" + i, new Vector2(x, -32f * u), keys[i].Caption, 13f * u, UiPalette.TextDim, FontWeight.Bold, width: 76f * u);
        }
        return p;
    }

    private static void Result(Scene s, Vector2 at, float u)
    {
        UIImage banner = UiKit.Image(s, null, FightNames.Result, at, new Vector2(520f * u, 130f * u), UiPalette.Panel, ImageShape.RoundedRectangle, UiPalette.PanelTop, 30f * u);
        banner.OutlineWidth = 3f * u;
        banner.OutlineColor = UiPalette.Gold;
        banner.RaycastTarget = false;
        // Starts with no text, while the banner itself is left active; whoever shows the result
        // fills in the text.
        UIText text = UiKit.Label(s, banner.GameObject, "Result_Text", Vector2.Zero, "", 84f * u, UiPalette.Gold, FontWeight.Black, width: 500f * u);
        text.ShadowOffset = 4f * u;
    }

    private static GameObject PlusMoneyText(Scene s, Vector2 at, float u)
    {
        // A bare parent for coin and text, so switching or moving the returned object takes both
        // along.
        GameObject plus = UiKit.Widget(s, null, PlusMoney, at, new Vector2(260f * u, 90f * u));
        GameObject coin = plus.CreateChild("PlusMoney_coin", new Vector3(-80f * u, 0f, 0f));
        Icons.Coin(s, coin, 30f * u);
        UIText text = UiKit.Label(s, plus, "PlusMoney_Text", new Vector2(30f * u, 0f), "+0", 64f * u, UiPalette.Gold, FontWeight.Black, TextAlign.Left, 200f * u);
        // A quarter of the 200-unit box lies left of x = 30, so the text starts at -20, beside the
        // coin at -80, and a longer amount grows to the right, away from the coin.
        text.Rect.Pivot = new Vector2(0.25f, 0.5f);
        return plus;
    }
}
