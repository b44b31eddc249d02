using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// An on-screen joystick: a ring whose knob follows a press and drag within <see cref="Radius"/> and
/// springs back on release. <see cref="Direction"/> is the knob's offset over the radius, each axis in
/// [-1, 1]. While nothing drags it, the arrow keys (when <see cref="UseArrowKeys"/>) or a pad's left stick push it instead.
/// </summary>
public sealed class UIJoystick : Component, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    private bool _dragging;

    /// <summary>The knob widget, a child of the ring.</summary>
    public UIRect? Knob { get; set; }

    /// <summary>How far the knob may travel from the centre, in pixels.</summary>
    public float Radius { get; set; } = 60f;

    public bool UseArrowKeys { get; set; } = true;

    public Vector2 Direction { get; private set; }

    public bool IsDragging => _dragging;

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    protected internal override void Awake() => Scene.GetOrAddSystem<UIEventSystem>();

    public void OnPointerDown(PointerEvent e)
    {
        _dragging = true;
        Follow(e.Position);
    }

    public void OnPointerDrag(PointerEvent e)
    {
        if (_dragging) Follow(e.Position);
    }

    public void OnPointerUp(PointerEvent e)
    {
        _dragging = false;
        SetDirection(Vector2.Zero);
    }

    protected internal override void Update()
    {
        if (_dragging || !UseArrowKeys) return;
        var keys = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));
        if (keys.LengthSquared() > 1f) keys = Vector2.Normalize(keys);
        SetDirection(keys != Vector2.Zero ? keys : Input.Stick(PadStick.Left));
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        SetDirection(Vector2.Zero);
    }

    private float Axis(Key negative, Key positive) =>
        (Input.IsKeyHeld(positive) ? 1f : 0f) - (Input.IsKeyHeld(negative) ? 1f : 0f);

    private void Follow(Vector2 screen)
    {
        Vector3 local = Transform.InverseTransformPoint(new Vector3(screen, 0f));
        var offset = new Vector2(local.X, local.Y);
        float r = MathF.Max(Radius, 1e-3f);
        if (offset.Length() > r) offset = Vector2.Normalize(offset) * r;
        SetDirection(offset / r);
    }

    private void SetDirection(Vector2 direction)
    {
        Direction = direction;
        if (Knob is not null) Knob.Transform.LocalPosition = new Vector3(direction * Radius, 0f);
    }
}
