using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>Base of interactive widgets: the interactable flag and the colour tint of each state.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    private bool _hovered;
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keyboard and gamepad focus may land here (off for a game's own controls, such as a held block button).</summary>
    public bool Navigable { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.92f, 0.95f, 1f);
    public Color PressedColor { get; set; } = new(0.75f, 0.78f, 0.85f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    /// <summary>The graphic tinted by the state; by default the widget's own.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsPressed => _pressed;
    public bool IsHovered => _hovered;

    /// <summary>Whether the widget is drawn in its pressed colour; a widget held by other means adds to it.</summary>
    protected virtual bool ShowsPressed => _pressed;

    /// <summary>Interactable, and not inside a group that turned interaction off.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable) return false;
            for (Transform? t = Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<UIGroup>() is { Interactable: false }) return false;
            return true;
        }
    }

    protected internal override void Awake()
    {
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
        Scene.GetOrAddSystem<UIEventSystem>();
    }

    protected internal override void LateUpdate()
    {
        if (TargetGraphic is null) return;
        TargetGraphic.Tint = !IsInteractable ? DisabledColor
            : ShowsPressed ? PressedColor
            : _hovered ? HighlightedColor
            : NormalColor;
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable) _pressed = true;
    }

    public virtual void OnPointerUp(PointerEvent e) => _pressed = false;

    public void OnPointerEnter(PointerEvent e) => _hovered = true;

    public void OnPointerExit(PointerEvent e) => _hovered = false;

    protected internal override void OnDisable()
    {
        _pressed = false;
        _hovered = false;
    }
}
