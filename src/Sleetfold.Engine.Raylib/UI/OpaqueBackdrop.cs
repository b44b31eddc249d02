using System.Numerics;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Finds a widget that paints its whole canvas opaque: a plain upright rectangle at full strength, such as
/// a full-screen advert's backdrop or a load's cover once it has faded in. Nothing drawn before it can
/// show (the backdrop also paints the window's bars, <see cref="UiImageRenderer.FillBars"/>), so the
/// renderer starts the frame at it instead of shading the world and the widgets it hides.
/// </summary>
internal static class OpaqueBackdrop
{
    /// <summary>The index in <paramref name="graphics"/> of the last active widget that hides all before it, or -1.</summary>
    public static int LastIn(IReadOnlyList<Graphic> graphics, in Letterbox box)
    {
        for (int i = graphics.Count - 1; i >= 0; i--)
            if (graphics[i] is UIImage image && image.IsActiveAndEnabled && Hides(image, box)) return i;
        return -1;
    }

    /// <summary>Whether the image, drawn into this letterbox, leaves no pixel of the canvas showing through.</summary>
    public static bool Hides(UIImage image, in Letterbox box)
    {
        if (image.Shape != ImageShape.Rectangle || image.Texture is not null || image.FillAmount < 1f) return false;
        UIRect rect = image.Rect;
        var map = new WindowAffine(image.Transform.LocalToWorld, box);
        if (map.IsDegenerate || !map.IsAxisAligned) return false;
        Vector2 a = map.Apply(rect.LocalMin), b = map.Apply(rect.LocalMax);
        Vector2 lo = Vector2.Min(a, b), hi = Vector2.Max(a, b);
        // Within half a pixel: a pixel is filled when its centre is inside.
        Vector2 clipLo = box.Offset, clipHi = box.Offset + box.Size;
        if (lo.X > clipLo.X + 0.5f || lo.Y > clipLo.Y + 0.5f || hi.X < clipHi.X - 0.5f || hi.Y < clipHi.Y - 0.5f) return false;
        WidgetPaint paint = WidgetPaint.Of(image);
        return paint.Bottom.A8 == 255 && paint.Top.A8 == 255;
    }
}
