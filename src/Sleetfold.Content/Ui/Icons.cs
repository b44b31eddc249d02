/*
 * Builds each icon by adding a few images to the caller's parent through UiKit.Image, with offsets
 * and sizes given as multiples of r, so one number scales the whole drawing. Positive y is up, and
 * pieces that overlap are added back to front, so the order of calls within a method matters.
 * Straight strokes go through Bar, which uses the text colour; other shapes are added directly.
 * All pieces have RaycastTarget switched off, so an icon doesn't take the pointer from the control
 * it decorates. The class keeps no state and hands nothing back to the caller.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Ui;

/// <summary>Simple icons built from shapes, sized to fit a circle of the given radius around the parent's centre.</summary>
public static class Icons
{
    public static void Pause(Scene s, GameObject parent, float r)
    {
        // Inner edges lie at 0.11r either side of the centre, so the gap is 0.22r, as wide as one
        // bar.
        Bar(s, parent, new(-r * 0.22f, 0f), new(r * 0.22f, r * 0.9f), 0f);
        Bar(s, parent, new(r * 0.22f, 0f), new(r * 0.22f, r * 0.9f), 0f);
    }

    public static void Play(Scene s, GameObject parent, float r)
    {
        // A triangle from three tapered bars would look crude; stack narrowing slices instead.
        const int slices = 8;
        float h = r * 1.0f, w = r * 0.9f;
        for (int i = 0; i < slices; i++)
        {
            float t = (i + 0.5f) / slices;
            // Slices run left to right and shrink to a point. With r = 20 their centres go from x
            // = -7.9 to 7.9 and their heights from 18.75 to 1.25. The extra 0.5 of width makes
            // neighbours overlap, hiding seams; it doesn't scale with r.
            Bar(s, parent, new(-w / 2 + w * t, 0f), new(w / slices + 0.5f, h * (1f - t)), 0f);
        }
    }

    public static void Close(Scene s, GameObject parent, float r)
    {
        Bar(s, parent, Vector2.Zero, new(r * 1.1f, r * 0.2f), 45f);
        Bar(s, parent, Vector2.Zero, new(r * 1.1f, r * 0.2f), -45f);
    }

    public static void Back(Scene s, GameObject parent, float r)
    {
        // The opposite tilts make the left ends cross near x = -0.39r, which forms the tip of the
        // arrowhead.
        Bar(s, parent, new(-r * 0.12f, r * 0.2f), new(r * 0.7f, r * 0.2f), 40f);
        Bar(s, parent, new(-r * 0.12f, -r * 0.2f), new(r * 0.7f, r * 0.2f), -40f);
    }

    public static void Camera(Scene s, GameObject parent, float r)
    {
        UiKit.Image(s, parent, "IconBody", new(0f, -r * 0.05f), new(r * 1.2f, r * 0.8f), UiPalette.Text, ImageShape.RoundedRectangle, null, r * 0.15f).RaycastTarget = false;
        UiKit.Image(s, parent, "IconLens", new(0f, -r * 0.05f), new(r * 0.5f, r * 0.5f), UiPalette.Secondary, ImageShape.Ellipse).RaycastTarget = false;
        // Starts at 0.3r, just under the body's top edge at 0.35r, so no gap shows between them.
        UiKit.Image(s, parent, "IconTop", new(-r * 0.25f, r * 0.4f), new(r * 0.35f, r * 0.2f), UiPalette.Text).RaycastTarget = false;
    }

    public static void Coin(Scene s, GameObject parent, float r)
    {
        UiKit.Image(s, parent, "CoinRim", Vector2.Zero, new(r * 2f, r * 2f), Color.FromHex("#C8922A"), ImageShape.Ellipse).RaycastTarget = false;
        UiKit.Image(s, parent, "CoinFace", Vector2.Zero, new(r * 1.6f, r * 1.6f), UiPalette.Gold, ImageShape.Ellipse, UiPalette.GoldTop).RaycastTarget = false;
        UiKit.Image(s, parent, "CoinMark", Vector2.Zero, new(r * 0.35f, r * 0.9f), Color.FromHex("#C8922A"), ImageShape.RoundedRectangle, null, r * 0.15f).RaycastTarget = false;
    }

    public static void Star(Scene s, GameObject parent, float r, Color color) =>
        UiKit.Image(s, parent, "StarShape", Vector2.Zero, new(r * 1.9f, r * 1.8f), color, ImageShape.Star).RaycastTarget = false;

    /// <summary>A stick on a slant with a puck at its blade.</summary>
    public static void Stick(Scene s, GameObject parent, float r)
    {
        // The tilt brings the shaft's lower end to about (-0.31r, -0.49r), on the blade added
        // next; changing its length or angle means moving the blade too.
        Bar(s, parent, new(r * 0.12f, r * 0.12f), new(r * 0.2f, r * 1.5f), -35f);
        Bar(s, parent, new(-r * 0.3f, -r * 0.55f), new(r * 0.6f, r * 0.22f), 0f);
        UiKit.Image(s, parent, "IconPuck", new(r * 0.42f, -r * 0.55f), new(r * 0.42f, r * 0.24f), UiPalette.TextDark, ImageShape.Ellipse).RaycastTarget = false;
    }

    public static void Lock(Scene s, GameObject parent, float r)
    {
        // Only the outline of this ellipse shows. The ring reaches down to -0.15r and the body,
        // added later, covers it below 0.25r, leaving an arch.
        UIImage shackle = UiKit.Image(s, parent, "LockShackle", new(0f, r * 0.3f), new(r * 0.9f, r * 0.9f), Color.Clear, ImageShape.Ellipse);
        shackle.OutlineWidth = r * 0.18f;
        shackle.OutlineColor = UiPalette.TextDim;
        shackle.RaycastTarget = false;
        UiKit.Image(s, parent, "LockBody", new(0f, -r * 0.25f), new(r * 1.3f, r * 1.0f), UiPalette.Gold, ImageShape.RoundedRectangle, UiPalette.GoldTop, r * 0.2f).RaycastTarget = false;
    }

    /// <summary>A cog: eight teeth round a wheel with a hole in its middle.</summary>
    public static void Gear(Scene s, GameObject parent, float r)
    {
        // Each bar passes through the centre and gives two opposite teeth, so four make eight.
        // They reach 0.75r and the wheel 0.58r, so 0.17r of each tooth stays visible.
        for (int i = 0; i < 4; i++) Bar(s, parent, Vector2.Zero, new(r * 1.5f, r * 0.3f), i * 45f);
        UiKit.Image(s, parent, "GearWheel", Vector2.Zero, new(r * 1.16f, r * 1.16f), UiPalette.Text, ImageShape.Ellipse).RaycastTarget = false;
        // The hole is a painted disc, not a cutout, so it blends in only on a background of the
        // same colour.
        UiKit.Image(s, parent, "GearHole", Vector2.Zero, new(r * 0.46f, r * 0.46f), UiPalette.Secondary, ImageShape.Ellipse).RaycastTarget = false;
    }

    /// <summary>A red apple with a stem and a leaf.</summary>
    public static void Apple(Scene s, GameObject parent, float r)
    {
        UiKit.Image(s, parent, "AppleStem", new(0f, r * 0.95f), new(r * 0.14f, r * 0.5f), Color.FromHex("#5A3B1E"), ImageShape.RoundedRectangle, null, r * 0.05f).RaycastTarget = false;
        UIImage leaf = UiKit.Image(s, parent, "AppleLeaf", new(r * 0.3f, r * 1.0f), new(r * 0.55f, r * 0.26f), Color.FromHex("#3FA34D"), ImageShape.Ellipse);
        leaf.RaycastTarget = false;
        leaf.Transform.LocalEulerAngles = new Vector3(0f, 0f, 25f);
        // Two overlapping ellipses, 0.32r off centre, leave a dip at the top where the stem
        // stands.
        UiKit.Image(s, parent, "AppleLeft", new(-r * 0.32f, 0f), new(r * 1.3f, r * 1.55f), Color.FromHex("#D4202A"), ImageShape.Ellipse, Color.FromHex("#F0454D")).RaycastTarget = false;
        UiKit.Image(s, parent, "AppleRight", new(r * 0.32f, 0f), new(r * 1.3f, r * 1.55f), Color.FromHex("#D4202A"), ImageShape.Ellipse, Color.FromHex("#F0454D")).RaycastTarget = false;
        UiKit.Image(s, parent, "AppleShine", new(-r * 0.45f, r * 0.3f), new(r * 0.3f, r * 0.45f), Color.FromHex("#FFFFFF80"), ImageShape.Ellipse).RaycastTarget = false;
    }

    private static void Bar(Scene s, GameObject parent, Vector2 at, Vector2 size, float angle)
    {
        // The corner radius follows the shorter side, because a bar may be wider than tall, as the
        // last slices of Play are.
        UIImage bar = UiKit.Image(s, parent, "IconBar", at, size, UiPalette.Text, ImageShape.RoundedRectangle, null, MathF.Min(size.X, size.Y) * 0.4f);
        bar.RaycastTarget = false;
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }
}
