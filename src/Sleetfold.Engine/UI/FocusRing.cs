using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// The ring around the focused widget: an outline of the widget's own shape a little outside its edge, turned
/// and scaled with it, breathing gently in real time. It is a root widget made after the scene's build, so it is
/// drawn over the widgets of the build, and it takes no pointer.
/// </summary>
public sealed class FocusRing : Component
{
    public const string ObjectName = "FocusRing";

    /// <summary>Seconds of one breath of the ring's strength.</summary>
    private const float BreathSeconds = 1.2f;

    private UIFocus _focus = null!;
    private UIImage _image = null!;
    private UIRect _rect = null!;
    private float _gap;

    internal static FocusRing Create(Scene scene, UIFocus focus)
    {
        GameObject go = scene.CreateObject(ObjectName);
        go.AddComponent<UIRect>();
        UIImage image = go.AddComponent<UIImage>();
        image.Color = Color.Clear;
        image.RaycastTarget = false;
        FocusRing ring = go.AddComponent<FocusRing>();
        ring._focus = focus;
        ring._image = image;
        ring._rect = go.GetComponent<UIRect>()!;
        go.SetActive(false);
        return ring;
    }

    internal void Style(FocusScope scope)
    {
        _image.OutlineColor = scope.RingColor;
        _image.OutlineWidth = scope.RingWidth;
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
        _rect.Size = size + new Vector2(2f * _gap);
        Transform.Position = new Vector3(target.ScreenCenter, 0f);
        Transform.Rotation = t.Rotation;

        UIImage? face = target.GetComponent<UIImage>();
        _image.Shape = face?.Shape == ImageShape.Ellipse ? ImageShape.Ellipse : ImageShape.RoundedRectangle;
        float corner = face is { Shape: ImageShape.RoundedRectangle } ? face.CornerRadius * MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y)) : 4f;
        _image.CornerRadius = corner + _gap;
        float breath = 0.5f + 0.5f * MathF.Cos((float)(Time.RealTime * (2.0 * Math.PI / BreathSeconds)));
        _image.OutlineColor = _image.OutlineColor.WithAlpha(0.7f + 0.3f * breath);
    }
}
