/*
 * Builds the cover that hides the screen during scene changes, with the title and loading hint as
 * its children so that scaling the cover shows or hides all three.
 */
using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Hud;

/// <summary>The transition overlay "LoadLevel_1": a full-screen cover at scale 1, hidden at scale 0.</summary>
internal static class HudOverlay
{
    public static GameObject Build(Scene s, float u)
    {
        // HudBuilder calls this after making the other widgets, which keeps the cover above them.
        UIImage cover = UiKit.Image(s, null, SharedNames.Overlay, HudBuilder.At(s, 0.5f, 0.5f),
            new Vector2(s.ScreenWidth, s.ScreenHeight), UiPalette.Overlay, ImageShape.Rectangle, UiPalette.PanelTop);
        UiKit.Label(s, cover.GameObject, "LoadLevel_title", new(0f, 20f * u), "SLEETFOLD", 72f * u, UiPalette.Text, FontWeight.Black, width: 800f * u);
        UiKit.Label(s, cover.GameObject, "LoadLevel_hint", new(0f, -50f * u), UiTexts.Loading, 26f * u, UiPalette.TextDim, width: 400f * u);
        return cover.GameObject;
    }
}
