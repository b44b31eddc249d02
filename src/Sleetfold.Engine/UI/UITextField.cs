using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// A one-line text entry. While it is active and lies in the focus scope that rules, it takes each frame's typing
/// ahead of the keyboard focus (see <see cref="UIFocus"/>): the characters it allows go in up to
/// <see cref="MaxLength"/>, Backspace takes the last one off, Enter fires <see cref="OnSubmit"/>, and Space types
/// a space rather than pressing the focused button. Escape and the arrows are left to the focus. It shows its text
/// followed by a caret, or its placeholder, dimmed, while empty; the shown text changes only when the text does.
/// </summary>
public sealed class UITextField : Component
{
    // Settings of the scene content.

    /// <summary>The text that shows the field's content.</summary>
    public UIText Display { get; set; } = null!;

    public string Placeholder { get; set; } = "";
    public Color TextColor { get; set; } = Color.White;
    public Color PlaceholderColor { get; set; } = new(1f, 1f, 1f, 0.45f);
    public int MaxLength { get; set; } = 16;

    /// <summary>Which characters may be typed; null: any that is not a control character.</summary>
    public Func<char, bool>? Allows { get; set; }

    public string Caret { get; set; } = "|";

    /// <summary>Enter was pressed in the field.</summary>
    public UIEvent OnSubmit { get; } = new();

    private string _text = "";
    private UIFocus? _focus;

    public string Text
    {
        get => _text;
        set
        {
            string v = value ?? "";
            if (v.Length > MaxLength) v = v[..MaxLength];
            if (v == _text) return;
            _text = v;
            Show();
        }
    }

    private UIFocus System => _focus ??= Scene.GetOrAddSystem<UIFocus>();

    protected internal override void Awake()
    {
        System.Register(this);
        Show();
    }

    protected internal override void OnEnable() => System.Register(this);

    protected internal override void OnDisable() => System.Unregister(this);

    /// <summary>Takes this frame's typing from the input (called by the focus, before it reads the keys).</summary>
    internal void TakeTyping(InputState input)
    {
        string before = _text;
        foreach (char c in input.TypedText)
            if (_text.Length < MaxLength && (Allows?.Invoke(c) ?? true)) _text += c;
        input.ConsumeTypedText();
        // Space typed its character above; as a key it must not also press the focused button.
        input.ConsumeKeyDown(Key.Space);
        if (input.IsKeyDown(Key.Backspace))
        {
            input.ConsumeKeyDown(Key.Backspace);
            if (_text.Length > 0) _text = _text[..^1];
        }
        if (!ReferenceEquals(before, _text)) Show();
        if (input.IsKeyDown(Key.Enter))
        {
            input.ConsumeKeyDown(Key.Enter);
            OnSubmit.Invoke();
        }
    }

    private void Show()
    {
        if (Display is null) return;
        bool empty = _text.Length == 0;
        Display.Text = empty ? Placeholder : _text + Caret;
        Display.Color = empty ? PlaceholderColor : TextColor;
    }
}
