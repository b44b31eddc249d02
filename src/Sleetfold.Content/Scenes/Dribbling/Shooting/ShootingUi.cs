using System.Numerics;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Sounds;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>The level's own widgets over the HUD's: its title and hint at the top, and the result banner in their place.</summary>
internal static class ShootingUi
{
    /// <summary>A gold ring round the target and a pointer above it, placed by <see cref="TargetMarker"/> each frame.</summary>
    private static void Marker(Scene s, ShootingLevel level, GameObject target, float u)
    {
        UIImage ring = UiKit.Image(s, null, "TargetRing", Vector2.Zero, new Vector2(40f, 40f), Color.Clear, ImageShape.Ellipse);
        ring.OutlineWidth = 3f * u;
        ring.OutlineColor = UiPalette.Gold;
        ring.RaycastTarget = false;
        GameObject pointer = UiKit.Widget(s, null, "TargetPointer", Vector2.Zero, new Vector2(30f * u, 30f * u));
        // A chevron pointing down: two bars meeting under the middle.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            UIImage bar = UiKit.Image(s, pointer, "TargetPointer_bar", new Vector2(side * 7f * u, 0f), new Vector2(22f * u, 7f * u), UiPalette.Gold,
                ImageShape.RoundedRectangle, null, 3f * u);
            bar.RaycastTarget = false;
            bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, side * 40f);
        }
        s.CreateObject("TargetMarker").AddComponent(new TargetMarker
        {
            Target = target.Transform, Radius = level.TargetRadius, Breakable = target.GetComponent<Breakable>(),
            Ring = ring, Pointer = pointer, Margin = 6f * u, PointerGap = 22f * u, Bob = 5f * u,
        });
    }

    private static readonly Color Band = Color.FromHex("#0B1426C8");

    public static void Build(Scene s, ShootingLevel level, GameObject target)
    {
        float u = DesignSize.Unit(s);
        Marker(s, level, target, u);
        UIImage band = UiKit.Image(s, null, "LevelTitle", HudBuilder.At(s, 0.5f, 0.925f), new Vector2(560f * u, 76f * u), Band,
            ImageShape.RoundedRectangle, null, 22f * u);
        band.RaycastTarget = false;
        UiKit.Label(s, band.GameObject, "LevelTitle_Text", new Vector2(0f, 14f * u), level.Title, 28f * u, UiPalette.Gold, FontWeight.Black, width: 540f * u);
        UiKit.Label(s, band.GameObject, "LevelHint_Text", new Vector2(0f, -18f * u), level.Hint, 19f * u, UiPalette.Text, FontWeight.Bold, width: 540f * u);

        // The result stands on a dark plate of its own: under it lie bright ice, the gold boards or the crowd.
        GameObject banner = UiKit.Widget(s, null, "ShotBanner", HudBuilder.At(s, 0.5f, 0.9f), new Vector2(600f * u, 90f * u));
        UIImage plate = UiKit.Card(s, banner, "ShotBanner_Plate", Vector2.Zero, new Vector2(600f * u, 96f * u));
        plate.RaycastTarget = false;
        plate.Enabled = false;
        UIText text = UiKit.Label(s, banner, "ShotBanner_Text", Vector2.Zero, "", 60f * u, UiPalette.Gold, FontWeight.Black, width: 580f * u);
        text.ShadowOffset = 4f * u;
        AudioSource letDown = banner.AddComponent(new AudioSource { Clip = SoundBank.Fail, Volume = 0.8f });
        banner.AddComponent(new ShotBanner { Text = text, Plate = plate, LetDown = letDown, Title = band.GameObject });
    }
}
