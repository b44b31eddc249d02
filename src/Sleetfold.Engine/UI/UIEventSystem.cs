using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// Sends the pointer to widgets. The widget hit is the topmost raycast target under the pointer
/// (last in hierarchy order); each event goes to the nearest component up from it that handles it.
/// The draw order is the same list, front to back reversed.
/// </summary>
public sealed class UIEventSystem : ISceneSystem
{
    private readonly Scene _scene;
    private readonly List<Graphic> _ordered = new(256);
    private int _orderVersion = -1;
    private Component? _hover;
    private Component? _pressed;
    private IPointerClickHandler? _pressedClick;
    private IPointerDragHandler? _dragged;

    public UIEventSystem(Scene scene) => _scene = scene;

    /// <summary>Every graphic in hierarchy (draw) order, active or not.</summary>
    public IReadOnlyList<Graphic> Graphics
    {
        get { RefreshOrder(); return _ordered; }
    }

    /// <summary>
    /// The topmost graphic that takes the pointer at a screen point, or null. A point off the canvas (in the
    /// window's bars, where no widget is drawn) meets none, though parked widgets may lie there.
    /// </summary>
    public Graphic? HitTest(Vector2 screen)
    {
        Vector2 canvas = _scene.ScreenSize;
        if (screen.X < 0f || screen.Y < 0f || screen.X > canvas.X || screen.Y > canvas.Y) return null;
        RefreshOrder();
        for (int i = _ordered.Count - 1; i >= 0; i--)
        {
            Graphic g = _ordered[i];
            if (!g.RaycastTarget || !g.IsActiveAndEnabled || !TakesPointer(g.Transform)) continue;
            if (g.Rect.Contains(screen)) return g;
        }
        return null;
    }

    /// <summary>
    /// The widget a press at a screen point would go to: the nearest component up from the topmost raycast target
    /// there that handles a press or a click, or null where a press meets no widget, or only one that cannot act on
    /// it now (a button that is not interactable). Game input that reads the raw pointer asks it, so that a press
    /// meant for a control is left to that control.
    /// </summary>
    public Component? PressTargetAt(Vector2 screen)
    {
        if (HitTest(screen) is not { } hit) return null;
        Component? target = FindHandler<IPointerDownHandler>(hit.GameObject) as Component
            ?? FindHandler<IPointerClickHandler>(hit.GameObject) as Component;
        return target is Selectable { IsInteractable: false } ? null : target;
    }

    internal void Process(InputState input)
    {
        Vector2 pos = input.PointerPosition;
        var e = new PointerEvent(pos, input.PointerPressPosition, input.PointerDelta);
        Graphic? hit = HitTest(pos);

        Component? hover = hit is null ? null : FindHandler<IPointerHoverHandler>(hit.GameObject) as Component;
        if (hover != _hover)
        {
            if (_hover is IPointerHoverHandler oldH && !_hover.IsDestroyed) oldH.OnPointerExit(e);
            _hover = hover;
            if (_hover is IPointerHoverHandler newH) newH.OnPointerEnter(e);
        }

        if (input.PointerDown && hit is not null)
        {
            var down = FindHandler<IPointerDownHandler>(hit.GameObject);
            _pressed = down as Component;
            _pressedClick = FindHandler<IPointerClickHandler>(hit.GameObject);
            _dragged = FindHandler<IPointerDragHandler>(hit.GameObject);
            down?.OnPointerDown(e);
        }

        if (input.PointerHeld && _dragged is Component d && !d.IsDestroyed && e.Delta != Vector2.Zero)
            _dragged.OnPointerDrag(e);

        if (input.PointerUp)
        {
            if (_pressed is IPointerUpHandler up && !_pressed.IsDestroyed) up.OnPointerUp(e);
            if (_pressedClick is not null && hit is not null
                && FindHandler<IPointerClickHandler>(hit.GameObject) == _pressedClick
                && _pressedClick is Component { IsActiveAndEnabled: true })
                _pressedClick.OnPointerClick(e);
            _pressed = null;
            _pressedClick = null;
            _dragged = null;
        }
    }

    private static T? FindHandler<T>(GameObject from) where T : class
    {
        for (Transform? t = from.Transform; t is not null; t = t.Parent)
        {
            IReadOnlyList<Component> components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T h && components[i].IsActiveAndEnabled) return h;
        }
        return null;
    }

    private static bool TakesPointer(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
            if (p.GameObject.GetComponent<UIGroup>() is { BlocksPointer: false }) return false;
        return true;
    }

    private void RefreshOrder()
    {
        if (_orderVersion == _scene.HierarchyVersion) return;
        _orderVersion = _scene.HierarchyVersion;
        _ordered.Clear();
        IReadOnlyList<GameObject> roots = _scene.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i].Transform);
    }

    private void Collect(Transform t)
    {
        IReadOnlyList<Component> components = t.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && !g.IsDestroyed) _ordered.Add(g);
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i));
    }
}
