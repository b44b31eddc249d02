using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Engine.UI;

/// <summary>
/// A value in [0, 1] set by pressing or dragging along the widget's rectangle. The handle and the fill,
/// when given, are placed from the value every frame.
/// </summary>
public class UISlider : Selectable, IPointerDragHandler, IFocusAdjustable
{
    private float _value;

    public SlideDirection Direction { get; set; } = SlideDirection.LeftToRight;

    /// <summary>Moved along the track to show the value.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>Scaled along the track from the start to the value.</summary>
    public UIImage? Fill { get; set; }

    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>How far one press of left or right moves a focused slider.</summary>
    public float KeyStep { get; set; } = 0.1f;

    public float Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    /// <summary>Sets the value without firing <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) DragTo(e.Position);
    }

    public virtual void OnPointerDrag(PointerEvent e)
    {
        if (IsInteractable) DragTo(e.Position);
    }

    /// <summary>Left and right move a focused horizontal slider by <see cref="KeyStep"/>; a vertical one lets them move the focus.</summary>
    public bool Adjust(int steps)
    {
        if (IsVertical || !IsInteractable) return false;
        Value = MathEx.Clamp01(Value + (IsReversed ? -steps : steps) * KeyStep);
        return true;
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        PlaceHandle();
    }

    protected void DragTo(Vector2 screen) => Value = ValueAt(screen);

    /// <summary>The value under a screen point, projected on the track.</summary>
    protected float ValueAt(Vector2 screen)
    {
        UIRect rect = GameObject.RequireComponent<UIRect>();
        Vector3 local = Transform.InverseTransformPoint(new Vector3(screen, 0f));
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        float t = IsVertical
            ? (local.Y - min.Y) / MathF.Max(max.Y - min.Y, 1e-3f)
            : (local.X - min.X) / MathF.Max(max.X - min.X, 1e-3f);
        return IsReversed ? 1f - t : t;
    }

    protected bool IsVertical => Direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom;
    protected bool IsReversed => Direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    protected virtual void PlaceHandle()
    {
        UIRect? rect = GameObject.GetComponent<UIRect>();
        if (rect is null) return;
        float t = IsReversed ? 1f - _value : _value;
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        if (Handle is not null && Handle.Transform.Parent == Transform)
        {
            Vector3 p = Handle.Transform.LocalPosition;
            Handle.Transform.LocalPosition = IsVertical
                ? p with { Y = min.Y + (max.Y - min.Y) * t }
                : p with { X = min.X + (max.X - min.X) * t };
        }
        if (Fill is not null) Fill.FillAmount = _value;
    }

    private void SetValue(float value, bool notify)
    {
        float v = MathEx.Clamp01(value);
        if (v == _value) return;
        _value = v;
        if (notify) OnValueChanged.Invoke(v);
    }
}
