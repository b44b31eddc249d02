using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// What to press, as the player's device names it: a key cap with the key's name while the keyboard or the mouse
/// was used last, the pad's button once a gamepad was. A face button is drawn as the four buttons' diamond with
/// the one to press lit (so it reads on any maker's pad), every other pad button as a cap with its short name.
/// It builds its two faces under its object when it wakes and shows the one of the device last used. Given a
/// player's action (<see cref="FollowAction"/>), it shows that player's binding of it and builds its faces again
/// when the binding changes (a rebinding on the controls page).
/// </summary>
public sealed class InputGlyph : Component
{
    // Settings of the scene content.
    public InputBinding Binding { get; set; }

    /// <summary>The key's name on its cap; null: the key's own name. Dropped once a rebinding changes the key.</summary>
    public string? KeyLabel { get; set; }

    /// <summary>The player whose binding of <see cref="FollowAction"/> it shows.</summary>
    public int FollowPlayer { get; set; }

    /// <summary>The action number (the game's) whose binding it shows; -1: it shows <see cref="Binding"/> as set.</summary>
    public int FollowAction { get; set; } = -1;

    /// <summary>The cap's height in pixels; the caps are as wide as their names.</summary>
    public float Height { get; set; } = 26f;

    public Color CapColor { get; set; } = new(0.04f, 0.08f, 0.15f, 0.6f);
    public Color EdgeColor { get; set; } = new(1f, 1f, 1f, 0.45f);
    public Color TextColor { get; set; } = Color.White;
    public Color LitColor { get; set; } = new(1f, 0.84f, 0.3f);

    private GameObject _keyFace = null!;
    private GameObject _padFace = null!;
    private bool? _showingPad;
    private int _seenVersion = -1;

    /// <summary>The pad's face on show (a gamepad was used last).</summary>
    public bool ShowsPad => _showingPad == true;

    protected internal override void Awake()
    {
        TakeFollowedBinding();
        BuildFaces();
        Show(Input.LastDevice == InputDevice.Gamepad);
    }

    protected internal override void Update()
    {
        if (FollowAction >= 0 && Input.Player(FollowPlayer).Version != _seenVersion && TakeFollowedBinding())
        {
            // Gone at the end of the frame; out of sight at once.
            _keyFace.SetActive(false);
            _padFace.SetActive(false);
            Scene.Destroy(_keyFace);
            Scene.Destroy(_padFace);
            BuildFaces();
            _showingPad = null;
        }
        Show(Input.LastDevice == InputDevice.Gamepad);
    }

    // The followed player's binding, when their table holds the action; true when it differs from the one shown.
    private bool TakeFollowedBinding()
    {
        if (FollowAction < 0) return false;
        PlayerInput player = Input.Player(FollowPlayer);
        _seenVersion = player.Version;
        if (FollowAction >= player.ActionCount) return false;
        InputBinding now = player.Binding(FollowAction);
        if (now == Binding) return false;
        if (now.Key != Binding.Key) KeyLabel = null;
        Binding = now;
        return true;
    }

    private void BuildFaces()
    {
        // Named after the glyph: "X_Key" holds "X_KeyCap" with its text "X_KeyText", and "X_KeyPad".
        _keyFace = Cap(Name + "Cap", Name + "Text", KeyLabel ?? KeyName(Binding.Key));
        _padFace = Binding.Pad is PadButton.South or PadButton.East or PadButton.West or PadButton.North
            ? Diamond(Binding.Pad)
            : Cap(Name + "Pad", Name + "PadText", PadName(Binding.Pad));
    }

    private void Show(bool pad)
    {
        if (_showingPad == pad) return;
        _showingPad = pad;
        _keyFace.SetActive(!pad);
        _padFace.SetActive(pad);
    }

    private GameObject Cap(string name, string textName, string label)
    {
        float width = MathF.Max(Height * 1.15f, label.Length * Height * 0.42f + Height * 0.55f);
        GameObject cap = Image(GameObject, name, Vector2.Zero, new Vector2(width, Height), CapColor, ImageShape.RoundedRectangle, Height * 0.25f);
        UIImage face = cap.RequireComponent<UIImage>();
        face.OutlineWidth = MathF.Max(1f, Height * 0.06f);
        face.OutlineColor = EdgeColor;
        GameObject text = cap.CreateChild(textName);
        text.AddComponent<UIRect>().Size = new Vector2(width, Height);
        UIText t = text.AddComponent<UIText>();
        t.Text = label;
        t.FontSize = Height * 0.62f;
        t.Weight = FontWeight.Black;
        t.Color = TextColor;
        return cap;
    }

    // The four face buttons as a diamond of dots on a round cap, the one to press lit.
    private GameObject Diamond(PadButton lit)
    {
        float size = Height * 1.15f;
        GameObject cap = Image(GameObject, Name + "Pad", Vector2.Zero, new Vector2(size, size), CapColor, ImageShape.Ellipse, 0f);
        UIImage face = cap.RequireComponent<UIImage>();
        face.OutlineWidth = MathF.Max(1f, Height * 0.06f);
        face.OutlineColor = EdgeColor;
        float reach = size * 0.27f, dot = size * 0.26f;
        (PadButton Button, Vector2 At)[] dots =
            [(PadButton.South, new(0f, -reach)), (PadButton.East, new(reach, 0f)), (PadButton.West, new(-reach, 0f)), (PadButton.North, new(0f, reach))];
        foreach ((PadButton button, Vector2 at) in dots)
        {
            bool on = button == lit;
            Image(cap, Name + "Pad_" + button, at, new Vector2(on ? dot * 1.25f : dot), on ? LitColor : EdgeColor, ImageShape.Ellipse, 0f);
        }
        return cap;
    }

    private static GameObject Image(GameObject parent, string name, Vector2 at, Vector2 size, Color color, ImageShape shape, float corner)
    {
        GameObject go = parent.CreateChild(name, new Vector3(at, 0f));
        go.AddComponent<UIRect>().Size = size;
        UIImage image = go.AddComponent<UIImage>();
        image.Color = color;
        image.Shape = shape;
        image.CornerRadius = corner;
        image.RaycastTarget = false;
        return go;
    }

    /// <summary>A key's name as a cap shows it: "ESC", "ENTER", "SPACE", "A".</summary>
    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.Backspace => "BACKSPACE",
        Key.Left => "LEFT",
        Key.Right => "RIGHT",
        Key.Up => "UP",
        Key.Down => "DOWN",
        Key.LeftShift or Key.RightShift => "SHIFT",
        Key.LeftControl or Key.RightControl => "CTRL",
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        _ => key.ToString().ToUpperInvariant(),
    };

    /// <summary>A pad button's short name, for every button but the four face buttons (which are drawn).</summary>
    public static string PadName(PadButton button) => button switch
    {
        PadButton.DpadUp => "UP",
        PadButton.DpadDown => "DOWN",
        PadButton.DpadLeft => "LEFT",
        PadButton.DpadRight => "RIGHT",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.Back => "BACK",
        PadButton.Start => "START",
        PadButton.LeftStick => "L3",
        PadButton.RightStick => "R3",
        _ => button.ToString().ToUpperInvariant(),
    };
}
