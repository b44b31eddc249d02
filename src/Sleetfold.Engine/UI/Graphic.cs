using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>A drawn widget. Drawing and hit tests follow the hierarchy: later siblings and children on top.</summary>
public abstract class Graphic : Component
{
    private UIRect? _rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Colour multiplied in by a button's state (normal, highlighted, pressed, disabled).</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this widget.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UIRect Rect => _rect ??= GameObject.GetComponent<UIRect>() ?? GameObject.AddComponent<UIRect>();

    /// <summary>The colour to draw with: own colour, state tint and the alpha of enclosing groups.</summary>
    public Color DrawColor
    {
        get
        {
            Color c = Color * Tint;
            for (Transform? t = Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<UIGroup>() is { } g) c = c.WithAlpha(c.A * g.Alpha);
            return c;
        }
    }

    protected internal override void Awake() => Scene.GetOrAddSystem<UIEventSystem>();
}
