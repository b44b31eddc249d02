using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Modes.Shootout.Practice;

namespace Sleetfold.Content.Scenes.Shootout.Practice;

/// <summary>
/// The practice screen's widgets: menu and again buttons in the top corners (with their keys), the goals count,
/// the hint along the bottom, the goal banner, and the aim panels and shot button that the finish line slides in.
/// Sizes are for a 720-pixel-high screen (<see cref="DesignSize"/>).
/// </summary>
internal static class PracticeUi
{
    public const string MenuButton = "Practice_Menu";
    public const string AgainButton = "Practice_Again";

    private static readonly Color Band = Color.FromHex("#0B1426C8");

    public sealed record Widgets(UIButton Menu, UIButton Again, UIButton AimLeft, UIButton AimRight, UIButton Shoot);

    public static Widgets Build(Scene s)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight, u = DesignSize.Unit(s);
        UIButton menu = KeyedButton(s, MenuButton, new(110f * u, h - 48f * u), "MENU", "ESC", u);
        // The keys as the first player has bound them: the practice has no pause, so they cannot change in it.
        PlayerInput player = Players.First(s.Input);
        UIButton again = KeyedButton(s, AgainButton, new(w - 110f * u, h - 48f * u), "AGAIN", PracticeHints.KeyOf(player, PlayerAction.PracticeAgain), u);

        UIImage goals = UiKit.Panel(s, null, "Practice_GoalsPanel", new(w - 110f * u, h - 112f * u), new(190f * u, 50f * u));
        goals.RaycastTarget = false;
        UiKit.Label(s, goals.GameObject, PracticeRun.GoalsName, Vector2.Zero, "GOALS 0", 26f * u, UiPalette.Gold, FontWeight.Black, width: 180f * u);

        UIImage band = UiKit.Image(s, null, "Practice_HintBand", new(w / 2f, 40f * u), new(MathF.Min(w - 40f * u, 900f * u), 52f * u), Band,
            ImageShape.RoundedRectangle, null, 22f * u);
        band.RaycastTarget = false;
        UiKit.Label(s, band.GameObject, PracticeRun.HintName, Vector2.Zero, PracticeRun.SkateHint, 24f * u, UiPalette.Text, FontWeight.Bold,
            width: MathF.Min(w - 60f * u, 880f * u));

        UIImage banner = UiKit.Image(s, null, PracticeRun.BannerName, new(w / 2f, 0.62f * h), new(360f * u, 110f * u), UiPalette.Gold,
            ImageShape.RoundedRectangle, UiPalette.GoldTop, 36f * u);
        banner.RaycastTarget = false;
        UIText goal = UiKit.Label(s, banner.GameObject, PracticeRun.BannerTextName, Vector2.Zero, PracticeRun.GoalText, 76f * u, UiPalette.TextDark, FontWeight.Black, width: 340f * u);
        goal.ShadowOffset = 0f;

        UIButton left = AimPanel(s, PracticeNames.SliderLeft, PracticeHints.KeyOf(player, PlayerAction.PracticeLeft), -1f, u);
        UIButton right = AimPanel(s, PracticeNames.SliderRight, PracticeHints.KeyOf(player, PlayerAction.PracticeRight), 1f, u);

        // Parked above the screen; the finish line places it at creation and slides it in.
        UIButton shoot = UiKit.Button(s, null, PracticeNames.ShotUi, new(w / 2f, h + 100f), new(300f * u, 92f * u), "", UiKit.ButtonStyle.Gold);
        UIText caption = UiKit.Label(s, shoot.GameObject, "Shot_UI_Text", new(0f, 10f * u), "SHOOT", 44f * u, UiPalette.TextDark, FontWeight.Black, width: 280f * u);
        caption.ShadowOffset = 0f;
        UIText key = UiKit.Label(s, shoot.GameObject, "Shot_UI_Key", new(0f, -28f * u), PracticeHints.KeyOf(player, PlayerAction.PracticeShoot), 18f * u, UiPalette.TextDark, FontWeight.Bold, width: 200f * u);
        key.ShadowOffset = 0f;
        return new Widgets(menu, again, left, right, shoot);
    }

    /// <summary>A secondary button with its caption and, beside it, a key cap naming its key.</summary>
    private static UIButton KeyedButton(Scene s, string name, Vector2 at, string caption, string keyName, float u)
    {
        UIButton b = UiKit.Button(s, null, name, at, new(190f * u, 60f * u), "", UiKit.ButtonStyle.Secondary);
        UiKit.Label(s, b.GameObject, name + "_Text", new(-22f * u, 0f), caption, 26f * u, UiPalette.Text, FontWeight.Black, width: 120f * u);
        KeyCap(s, b.GameObject, name + "_Key", new(56f * u, 0f), keyName, u);
        return b;
    }

    /// <summary>A side panel of the aim: a chevron, the key cap and "AIM"; a tap turns the skater as the key does.</summary>
    private static UIButton AimPanel(Scene s, string name, string keyName, float side, float u)
    {
        UIImage panel = UiKit.Panel(s, null, name, new(side < 0f ? -100f : s.ScreenWidth + 100f, s.ScreenHeight / 2f), new(130f * u, 300f * u));
        UIButton button = panel.GameObject.AddComponent<UIButton>();
        GameObject chevron = UiKit.Widget(s, panel.GameObject, name + "_Chevron", new(0f, 80f * u), new(60f * u, 60f * u));
        chevron.Transform.LocalEulerAngles = new Vector3(0f, 0f, side < 0f ? 0f : 180f);
        Icons.Back(s, chevron, 34f * u);
        KeyCap(s, panel.GameObject, name + "_Key", new(0f, -6f * u), keyName, u * 1.4f);
        UiKit.Label(s, panel.GameObject, name + "_Text", new(0f, -84f * u), "AIM", 28f * u, UiPalette.Text, FontWeight.Black, width: 120f * u);
        return button;
    }

    private static void KeyCap(Scene s, GameObject parent, string name, Vector2 at, string keyName, float u)
    {
        float width = MathF.Max(36f, 14f * keyName.Length + 16f) * u;
        UIImage cap = UiKit.Image(s, parent, name, at, new(width, 34f * u), UiPalette.Text, ImageShape.RoundedRectangle, null, 8f * u);
        cap.RaycastTarget = false;
        UIText letter = UiKit.Label(s, cap.GameObject, name + "_Letter", Vector2.Zero, keyName, 18f * u, UiPalette.TextDark, FontWeight.Black, width: width);
        letter.ShadowOffset = 0f;
    }
}
