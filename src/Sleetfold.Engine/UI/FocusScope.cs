using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// Where the keyboard and gamepad focus may go: the widgets under this object, or every widget of the scene.
/// Of the scopes switched on, the one of highest <see cref="Priority"/> holds the focus (a panel over a menu
/// ranks above the menu); with none switched on, nothing has focus and the navigation keys are the game's.
/// A back press (Escape, Backspace, the pad's east button) presses the first of <see cref="BackButtons"/> that a
/// tap could press, else runs <see cref="Back"/>.
/// </summary>
public sealed class FocusScope : Component
{
    // Settings of the scene content.

    /// <summary>Every widget of the scene, not only those under this object.</summary>
    public bool WholeScene { get; set; }

    public int Priority { get; set; }

    /// <summary>Where the focus goes when the scope takes over or its focused widget leaves the screen.</summary>
    public Selectable? FirstFocus { get; set; }

    public List<UIButton> BackButtons { get; } = [];

    /// <summary>What a back press does when none of <see cref="BackButtons"/> is on screen; null: nothing.</summary>
    public Action? Back { get; set; }

    /// <summary>The ring drawn around the focused widget: colour, width and gap to the widget's edge, in pixels.</summary>
    public Color RingColor { get; set; } = new(1f, 0.84f, 0.3f);
    public float RingWidth { get; set; } = 4f;
    public float RingGap { get; set; } = 6f;

    private UIFocus _focus = null!;

    /// <summary>Moves the focus to a widget as soon as it can take it (once it has slid onto the screen).</summary>
    public void Focus(Selectable? target) => _focus.Request(this, target);

    /// <summary>Whether a widget lies in this scope.</summary>
    public bool Holds(Selectable s)
    {
        if (WholeScene) return s.Scene == Scene;
        for (Transform? t = s.Transform; t is not null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    protected internal override void Awake() => _focus = Scene.GetOrAddSystem<UIFocus>();

    protected internal override void OnEnable() => _focus.Register(this);

    protected internal override void OnDisable() => _focus.Unregister(this);
}
