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

    /// <summary>The ring drawn around the focused widget: colour, the colour of its thin outer edge, width and gap to the widget's edge, in pixels.</summary>
    public Color RingColor { get; set; } = new(1f, 0.84f, 0.3f);
    public Color RingEdgeColor { get; set; } = new(0.04f, 0.08f, 0.15f, 0.8f);
    public float RingWidth { get; set; } = 4f;
    public float RingGap { get; set; } = 6f;

    private UIFocus? _focus;

    /// <summary>What had the focus when a scope above this one took over: it gets it back when that one closes.</summary>
    internal Selectable? LastFocused { get; set; }

    // Switching the scope on or off may come before its wake-up (a panel built switched off).
    private UIFocus System => _focus ??= Scene.GetOrAddSystem<UIFocus>();

    /// <summary>
    /// Makes a widget the scope's first and moves the focus to it as soon as it can take it (once it has slid onto
    /// the screen): a view's main control as the view comes in.
    /// </summary>
    public void Focus(Selectable? target)
    {
        if (target is null) return;
        FirstFocus = target;
        LastFocused = null;
        System.Request(this, target);
    }

    /// <summary>Whether a widget lies in this scope.</summary>
    public bool Holds(Selectable s) => Holds(s.Transform);

    /// <summary>Whether an object of the scene lies in this scope.</summary>
    public bool Holds(Transform widget)
    {
        if (WholeScene) return widget.GameObject.Scene == Scene;
        for (Transform? t = widget; t is not null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    protected internal override void Awake() => System.Register(this);

    protected internal override void OnEnable() => System.Register(this);

    protected internal override void OnDisable() => System.Unregister(this);
}
