/*
 * Adds a shooting level's title band with its hint, and the banner that announces a shot's result.
 * Both stand at nearly the same height, so ShotBanner is handed the band as well as its own text.
 */
using System.Numerics;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Scenes.Shooting;

/// <summary>The level's own widgets over the HUD's: its title and hint at the top, and the result banner in their place.</summary>
internal static class ShootingUi
{
    private static readonly Color Band = Color.FromHex("#0B1426C8");

    public static void Build(Scene s, ShootingLevel level)
    {
        // Each offset, size and font below is multiplied by this unit, so the proportions hold
        // when it changes.
        float u = DesignSize.Unit(s);
        UIImage band = UiKit.Image(s, null, "LevelTitle", HudBuilder.At(s, 0.5f, 0.925f), new Vector2(560f * u, 76f * u), Band,
            ImageShape.RoundedRectangle, null, 22f * u);
        // Keeps the band from catching taps meant for what lies beneath it.
        band.RaycastTarget = false;
        UiKit.Label(s, band.GameObject, "LevelTitle_Text", new Vector2(0f, 14f * u), level.Title, 28f * u, UiPalette.Gold, FontWeight.Black, width: 540f * u);
        UiKit.Label(s, band.GameObject, "LevelHint_Text", new Vector2(0f, -18f * u), level.Hint, 19f * u, UiPalette.Text, FontWeight.Bold, width: 540f * u);

        GameObject banner = UiKit.Widget(s, null, "ShotBanner", HudBuilder.At(s, 0.5f, 0.9f), new Vector2(600f * u, 90f * u));
        UIText text = UiKit.Label(s, banner, "ShotBanner_Text", Vector2.Zero, "", 64f * u, UiPalette.Gold, FontWeight.Black, width: 600f * u);
        text.ShadowOffset = 4f * u;
        // Title and hint are children of the band, so this one object stands for all three.
        banner.AddComponent(new ShotBanner { Text = text, Title = band.GameObject });
    }
}
