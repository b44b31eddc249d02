using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The tutorial's controls as the player meets them: next named by what it does ("NEXT" through the slides,
/// "START" on the last), next and back dimmed while a slide is still coming in (a press would be ignored then),
/// back dimmed on the first slide too. Enter or Space presses next, and the pad's shoulders press back and next,
/// wherever a tap could press them.
/// </summary>
public sealed class TutorialNextControl : Component
{
    public const string NextText = "NEXT";
    public const string LastText = "START";

    public static readonly InputBinding PreviousPad = new(Key.None, PadButton.LeftShoulder);
    public static readonly InputBinding NextPad = new(Key.None, PadButton.RightShoulder);

    /// <summary>The next control and its caption (scene content).</summary>
    public UIButton Button { get; set; } = null!;
    public UIText Caption { get; set; } = null!;

    /// <summary>The back control, where the scene has one.</summary>
    public UIButton? Previous { get; set; }

    private Turtorial _tutorial = null!;
    private bool _last;

    protected override void Awake() => _tutorial = RequireComponent<Turtorial>();

    protected override void Update()
    {
        Button.Interactable = !_tutorial.block;
        if (Previous is not null) Previous.Interactable = !_tutorial.block && _tutorial.currentSlide > 1;
        if (Input.IsKeyDown(Key.Enter) || Input.IsKeyDown(Key.Space) || NextPad.IsDown(Input)) KeyPresses.PressIfShown(Button);
        else if (PreviousPad.IsDown(Input)) KeyPresses.PressIfShown(Previous);

        bool last = _tutorial.currentSlide >= Turtorial.SlideCount;
        if (last == _last) return;
        _last = last;
        Caption.Text = last ? LastText : NextText;
    }
}
