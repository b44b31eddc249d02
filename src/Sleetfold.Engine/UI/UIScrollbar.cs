using System.Numerics;

namespace Sleetfold.Engine.UI;

/// <summary>
/// A scrollbar: a handle of <see cref="HandleSize"/> (fraction of the track) whose position is the value.
/// Dragging moves the value by the pointer's travel, so grabbing the handle does not make it jump.
/// </summary>
public sealed class UIScrollbar : UISlider
{
    private float _grabValue;
    private Vector2 _grabPoint;

    /// <summary>The handle's length as a fraction of the track, (0, 1].</summary>
    public float HandleSize { get; set; } = 0.2f;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        _grabValue = Value;
        _grabPoint = e.Position;
        // A press on the track outside the handle jumps the handle there first.
        float at = ValueAt(e.Position);
        if (MathF.Abs(at - Value) > HandleSize * 0.5f) Value = at;
        _grabValue = Value;
    }

    public override void OnPointerDrag(PointerEvent e)
    {
        if (!IsInteractable) return;
        UIRect rect = GameObject.RequireComponent<UIRect>();
        Vector3 a = Transform.InverseTransformPoint(new Vector3(_grabPoint, 0f));
        Vector3 b = Transform.InverseTransformPoint(new Vector3(e.Position, 0f));
        float travel = IsVertical ? b.Y - a.Y : b.X - a.X;
        float length = (IsVertical ? rect.Size.Y : rect.Size.X) * (1f - HandleSize);
        float dv = travel / MathF.Max(length, 1e-3f);
        Value = _grabValue + (IsReversed ? -dv : dv);
    }

    protected override void PlaceHandle()
    {
        UIRect? rect = GameObject.GetComponent<UIRect>();
        if (rect is null || Handle is null || Handle.Transform.Parent != Transform) return;
        float t = IsReversed ? 1f - Value : Value;
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        Vector3 p = Handle.Transform.LocalPosition;
        if (IsVertical)
        {
            float len = (max.Y - min.Y) * HandleSize;
            Handle.Size = Handle.Size with { Y = len };
            Handle.Transform.LocalPosition = p with { Y = min.Y + len * 0.5f + (max.Y - min.Y - len) * t };
        }
        else
        {
            float len = (max.X - min.X) * HandleSize;
            Handle.Size = Handle.Size with { X = len };
            Handle.Transform.LocalPosition = p with { X = min.X + len * 0.5f + (max.X - min.X - len) * t };
        }
    }
}
