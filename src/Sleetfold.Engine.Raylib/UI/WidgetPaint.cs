using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.UI;
using Transform = Sleetfold.Engine.Scenes.Transform;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// The colours an image is drawn with this frame: its fill from bottom to top and its outline, with the
/// button state's tint and the alpha of enclosing groups applied, and how much of it is filled.
/// </summary>
internal readonly record struct WidgetPaint(Color Bottom, Color Top, Color Outline, float OutlineWidth, float Fill)
{
    public bool DrawsFill => Fill > 0f && (Bottom.A8 > 0 || Top.A8 > 0);
    public bool DrawsRing => OutlineWidth > 0f && Outline.A8 > 0;

    public static WidgetPaint Of(UIImage image)
    {
        float groupAlpha = GroupAlpha(image.Transform);
        Color tint = image.Tint;
        Color bottom = (image.Color * tint).WithAlpha(image.Color.A * tint.A * groupAlpha);
        Color top = image.TopColor is { } t ? Faded(t * tint, groupAlpha) : bottom;
        float w = image.OutlineWidth;
        Color outline = w > 0f ? Faded(image.OutlineColor * tint, groupAlpha) : default;
        return new WidgetPaint(bottom, top, outline, w, MathEx.Clamp01(image.FillAmount));
    }

    private static float GroupAlpha(Transform from)
    {
        float a = 1f;
        for (Transform? t = from; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UIGroup>() is { } g) a *= g.Alpha;
        return a;
    }

    private static Color Faded(Color c, float alpha) => c.WithAlpha(c.A * alpha);
}
