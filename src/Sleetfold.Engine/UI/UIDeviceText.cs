using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>A text that speaks of the keys or of the pad, whichever the player used last ("ARROWS" or "D-PAD").</summary>
public sealed class UIDeviceText : Component
{
    public string KeyText { get; set; } = "";
    public string PadText { get; set; } = "";

    private UIText _text = null!;
    private bool? _pad;

    protected internal override void Awake() => _text = RequireComponent<UIText>();

    protected internal override void Update()
    {
        bool pad = Input.LastDevice == InputDevice.Gamepad;
        if (_pad == pad) return;
        _pad = pad;
        _text.Text = pad ? PadText : KeyText;
    }
}
