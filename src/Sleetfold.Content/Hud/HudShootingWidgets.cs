/*
 * Builds the controls for taking a shot: two buttons, two scrollbars and a power gauge whose
 * needle and optional force button are separate root objects. HudBuilder calls Build only when the
 * layout is not dribbling, and copies the results into HudContent. Scrollbar makes both bars from
 * one recipe, and PowerGauge works out the dial's size from the room left beside the lift bar. The
 * gauge's parts hang from two anchor points, so their pivots and child offsets have to be changed
 * together.
 */
using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Content.Hud;

/// <summary>The shooting layout's widgets: next level, shoot, the aim and lift scrollbars and the power gauge.</summary>
internal sealed class HudShootingWidgets
{
    /// <summary>
    /// The last two hex digits are the alpha, 176 of 255, so the ice shows faintly through the
    /// tracks and caption pills.
    /// </summary>
    private static readonly Color Track = Color.FromHex("#0B1426B0");

    /// <summary>Half the lift bar's width, design pixels.</summary>
    private const float LiftHalfWidth = 26f;

    public required UIButton NextLevel { get; init; }
    public required UIButton Shoot { get; init; }
    public required UIScrollbar LeftScroll { get; init; }
    public required UIScrollbar RightScroll { get; init; }
    public required PowerNeedle Needle { get; init; }
    /// <summary>
    /// Null when Build is told to leave the force button out, although an object named
    /// PowerAddForce exists even then.
    /// </summary>
    public UIButton? AddForce { get; init; }

    public static HudShootingWidgets Build(Scene s, float u, bool forceButton)
    {
        UIButton next = UiKit.Button(s, null, HudNames.NextLevelButton, HudBuilder.At(s, 0.7f, 0.7f), new(290f * u, 80f * u), "NEXT LEVEL", UiKit.ButtonStyle.Gold);
        UIButton shoot = UiKit.Button(s, null, HudNames.ShootButton, HudBuilder.At(s, 0.89f, 0.73f), new(200f * u, 84f * u), "SHOOT", UiKit.ButtonStyle.Danger);

        UIScrollbar left = Scrollbar(s, HudNames.LeftScroll, HudNames.HandleLeft, HudBuilder.At(s, 0.2f, 0.5f), new(300f * u, 52f * u),
            SlideDirection.LeftToRight, "AIM", u);
        UIScrollbar right = Scrollbar(s, HudNames.RightScroll, HudNames.HandleRight, HudBuilder.At(s, 0.8f, 0.5f), new(2f * LiftHalfWidth * u, 200f * u),
            SlideDirection.BottomToTop, "LIFT", u);

        (PowerNeedle needle, UIButton? force) = PowerGauge(s, u, forceButton);
        return new HudShootingWidgets { NextLevel = next, Shoot = shoot, LeftScroll = left, RightScroll = right, Needle = needle, AddForce = force };
    }

    private static UIScrollbar Scrollbar(Scene s, string name, string handleName, Vector2 at, Vector2 size, SlideDirection direction,
        string caption, float u)
    {
        // Rounding by half the shorter side gives round ends whichever way the bar runs.
        UIImage track = UiKit.Image(s, null, name, at, size, Track, ImageShape.RoundedRectangle, null, MathF.Min(size.X, size.Y) * 0.5f);
        track.OutlineWidth = 2f;
        track.OutlineColor = UiPalette.PanelEdge;
        // Leaves 4 units of track on each side of the handle: a 52-unit bar gets a 44-unit handle,
        // round because its corner radius is half of that.
        float thick = MathF.Min(size.X, size.Y) - 8f * u;
        UIImage handle = UiKit.Image(s, track.GameObject, handleName, Vector2.Zero, new(thick, thick), UiPalette.Primary,
            ImageShape.RoundedRectangle, UiPalette.PrimaryTop, thick * 0.5f);
        handle.OutlineWidth = 3f * u;
        handle.OutlineColor = UiPalette.Text;
        // Lets presses through to the track, the object that carries the scrollbar.
        handle.RaycastTarget = false;

        UIScrollbar bar = track.GameObject.AddComponent(new UIScrollbar { Direction = direction, HandleSize = 0.22f, Handle = handle.Rect });
        bar.TargetGraphic = handle;
        // A dark pill under the caption keeps it readable on white ice.
        float below = size.Y * 0.5f + 24f * u;
        // Hangs below the bar by half its height plus 24 units; the pill's own half height of 16
        // leaves a gap of 8.
        UIImage pill = UiKit.Image(s, track.GameObject, name + "_caption", new(0f, -below), new(90f * u, 32f * u), Track,
            ImageShape.RoundedRectangle, null, 16f * u);
        pill.RaycastTarget = false;
        UiKit.Label(s, pill.GameObject, name + "_caption_Text", Vector2.Zero, caption, 20f * u, UiPalette.Text, width: 90f * u);
        return bar;
    }

    /// <summary>
    /// The dial "PowerWrap" behind the needle "PowerScroll" and the force button "PowerAddForce". The dial
    /// and the button stand H/20 above the needle's pivot (the controller keeps that offset), so their
    /// shapes hang down from their pivots to sit round the needle.
    /// </summary>
    private static (PowerNeedle Needle, UIButton? Force) PowerGauge(Scene s, float u, bool forceButton)
    {
        // The height is cut to an int, so the divisions by 20 and 2 drop their remainders: 720
        // gives a lift of 36, and 750 gives 37.
        int h = (int)s.ScreenHeight;
        float lift = h / 20;
        Vector2 pivotAt = new(0.9f * s.ScreenWidth, h / 2);
        Vector2 buttonAt = pivotAt + new Vector2(0f, lift);
        // On a narrow screen the dial keeps clear of the lift bar, which stands a tenth of the width to its left.
        float radius = MathF.Min(95f * u, 0.1f * s.ScreenWidth - LiftHalfWidth * u - 8f * u);
        // Shrinks ticks, needle and caption along with the dial. If u is 1, a width of 1280 leaves
        // 128 - 26 - 8 = 94 for the radius, and a width of 1000 leaves 66, so k is about 0.69.
        float k = radius / (95f * u);

        UIImage dial = UiKit.Image(s, null, HudNames.PowerWrap, buttonAt, new(radius * 2f, radius * 2f), UiPalette.Panel,
            ImageShape.Ellipse, UiPalette.PanelTop);
        dial.OutlineWidth = 3f * u;
        dial.OutlineColor = UiPalette.PanelEdge;
        // Raises the pivot by lift as a share of the diameter, which puts the dial's middle on the
        // needle's pivot: lift 36 and radius 94 give about 0.69.
        dial.Rect.Pivot = new Vector2(0.5f, 0.5f + lift / (radius * 2f));
        dial.RaycastTarget = false;
        // The dial's middle as its children see it, since their offsets count from the raised
        // pivot.
        Vector2 centre = new(0f, -lift);
        // Ticks from weak (left, +90°) to full power (right, −90°).
        const int ticks = 9;
        for (int i = 0; i < ticks; i++)
        {
            float t = i / (float)(ticks - 1);
            float angle = 90f - 180f * t;
            // The angle is measured from straight up, as the tick's rotation needs, while cosine
            // and sine measure from the right, hence the added 90°. The first tick (90) lands at
            // 180° on the left, the fifth (0) at the top and the last (-90) on the right.
            float rad = (angle + 90f) * MathEx.Deg2Rad;
            Vector2 dir = new(MathF.Cos(rad), MathF.Sin(rad));
            UIImage tick = UiKit.Image(s, dial.GameObject, "PowerTick", centre + dir * radius * 0.78f, new(7f * u * k, 20f * u * k),
                Color.Lerp(UiPalette.Green, UiPalette.Red, t), ImageShape.RoundedRectangle, null, 3f * u);
            tick.RaycastTarget = false;
            tick.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        UiKit.Label(s, dial.GameObject, "PowerCaption", centre + new Vector2(0f, -radius * 0.45f), "POWER", 20f * u * k, UiPalette.TextDim, width: 140f * u);

        UIImage needleImage = UiKit.Image(s, null, HudNames.PowerScroll, pivotAt, new(10f * u * k, radius * 0.8f), UiPalette.Gold,
            ImageShape.RoundedRectangle, UiPalette.GoldTop, 5f * u);
        // The needle turns about a point near its lower end and reaches 0.94 * 0.8 = 0.75 of the
        // radius, into the ring of ticks centred at 0.78.
        needleImage.Rect.Pivot = new Vector2(0.5f, 0.06f);
        needleImage.RaycastTarget = false;
        PowerNeedle needle = needleImage.GameObject.AddComponent<PowerNeedle>();
        UiKit.Image(s, needleImage.GameObject, "PowerHub", Vector2.Zero, new(26f * u * k, 26f * u * k), UiPalette.Text, ImageShape.Ellipse).RaycastTarget = false;

        if (!forceButton)
        {
            // An object of no size keeps the name and anchor in place, while the null returned
            // tells callers there is no button to bind.
            UiKit.Widget(s, null, HudNames.PowerAddForce, buttonAt, Vector2.Zero);
            return (needle, null);
        }
        var forceSize = new Vector2(200f * u, 76f * u);
        UIButton force = UiKit.Button(s, null, HudNames.PowerAddForce, buttonAt, forceSize, "HIT!", UiKit.ButtonStyle.Danger);
        // Distance from the anchor down to the button's middle: past the dial's lower edge, an
        // 18-unit gap and half the button. With u 1, lift 36 and radius 94 it is 186, which makes
        // the pivot about 2.95, far above the button itself.
        float below = lift + radius + 18f * u + forceSize.Y * 0.5f;
        force.GameObject.RequireComponent<UIRect>().Pivot = new Vector2(0.5f, 0.5f + below / forceSize.Y);
        // The caption is placed from the anchor, so it needs the same drop as the button's face.
        // This relies on UiKit.Button making the caption its first child.
        Transform caption = force.GameObject.Transform.GetChild(0);
        caption.LocalPosition = new Vector3(0f, -below, 0f);
        return (needle, force);
    }
}
