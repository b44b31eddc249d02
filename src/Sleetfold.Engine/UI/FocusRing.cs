using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// The ring around the focused widget: an outline of the widget's own shape a little outside its edge, turned
/// and scaled with it, breathing gently in real time, with a thin dark edge of its own outside it so it reads on
/// light and dark faces alike. It is a root widget made after the scene's build, so it is drawn over the widgets
/// of the build, and it takes no pointer.
/// </summary>
public sealed class FocusRing : Component
{
    public const string ObjectName = "FocusRing";

    /// <summary>Seconds of one breath of the ring's strength.</summary>
    private const float BreathSeconds = 1.2f;

    private UIFocus _focus = null!;
    private UIImage _image = null!;
    private UIRect _rect = null!;
    private UIImage _edge = null!;
    private UIRect _edgeRect = null!;
    private float _gap;

    internal static FocusRing Create(Scene scene, UIFocus focus)
    {
        GameObject go = scene.CreateObject(ObjectName);
        go.AddComponent<UIRect>();
        UIImage image = go.AddComponent<UIImage>();
        image.Color = Color.Clear;
        image.RaycastTarget = false;
        GameObject edge = go.CreateChild(ObjectName + "_Edge");
        FocusRing ring = go.AddComponent<FocusRing>();
        ring._focus = focus;
        ring._image = image;
        ring._rect = go.RequireComponent<UIRect>();
        ring._edgeRect = edge.AddComponent<UIRect>();
        ring._edge = edge.AddComponent<UIImage>();
        ring._edge.Color = Color.Clear;
        ring._edge.RaycastTarget = false;
        go.SetActive(false);
        return ring;
    }

    internal void Style(FocusScope scope)
    {
        _image.OutlineColor = scope.RingColor;
        _image.OutlineWidth = scope.RingWidth;
        _edge.OutlineColor = scope.RingEdgeColor;
        _edge.OutlineWidth = MathF.Max(2f, scope.RingWidth * 0.5f);
        _gap = scope.RingGap;
    }

    /// <summary>Shows the ring while the focus system wants it; called at the end of its frame's work.</summary>
    internal void Refresh()
    {
        bool show = _focus.ShowsRing;
        if (GameObject.ActiveSelf != show) GameObject.SetActive(show);
    }

    // Placed last in the frame, after the slides of the update hooks have moved the widget.
    protected internal override void LateUpdate()
    {
        if (!_focus.ShowsRing || _focus.Focused?.GetComponent<UIRect>() is not { } target)
        {
            GameObject.SetActive(false);
            return;
        }
        Transform t = target.Transform;
        Vector3 scale = t.LossyScale;
        var size = new Vector2(target.Size.X * MathF.Abs(scale.X), target.Size.Y * MathF.Abs(scale.Y));
        if (target.GetComponent<UISlider>() is { Handle: { } handle } slider) size = WithHandle(size, slider, handle);
        // An outline is drawn inside its rectangle: the ring starts the gap outside the widget and goes out from there.
        float reach = _gap + _image.OutlineWidth;
        _rect.Size = size + new Vector2(2f * reach);
        Transform.Position = new Vector3(target.ScreenCenter, 0f);
        Transform.Rotation = t.Rotation;

        UIImage? face = target.GetComponent<UIImage>();
        _image.Shape = face?.Shape == ImageShape.Ellipse ? ImageShape.Ellipse : ImageShape.RoundedRectangle;
        float corner = face is { Shape: ImageShape.RoundedRectangle } ? face.CornerRadius * MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y)) : 4f;
        _image.CornerRadius = corner + reach;
        _edgeRect.Size = _rect.Size + new Vector2(2f * _edge.OutlineWidth);
        _edge.Shape = _image.Shape;
        _edge.CornerRadius = _image.CornerRadius + _edge.OutlineWidth;
        float breath = 0.5f + 0.5f * MathF.Cos((float)(Time.RealTime * (2.0 * Math.PI / BreathSeconds)));
        _image.OutlineColor = _image.OutlineColor.WithAlpha(0.8f + 0.2f * breath);
    }

    // A slider's handle rides half over either end of its track: the ring goes round it there too.
    private static Vector2 WithHandle(Vector2 track, UISlider slider, UIRect handle)
    {
        Vector3 s = handle.Transform.LossyScale;
        var h = new Vector2(handle.Size.X * MathF.Abs(s.X), handle.Size.Y * MathF.Abs(s.Y));
        bool vertical = slider.Direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom;
        return vertical ? new(MathF.Max(track.X, h.X), track.Y + h.Y) : new(track.X + h.X, MathF.Max(track.Y, h.Y));
    }
}
