using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>
/// The tutorial's next control as the player meets it: named by what it does ("NEXT" through the slides,
/// "START" on the last), dimmed while a slide is still coming in (a press would be ignored then), and
/// pressed by Enter or Space wherever a tap could press it.
/// </summary>
public sealed class TutorialNextControl : Component
{
    public const string NextText = "NEXT";
    public const string LastText = "START";

    /// <summary>The next control and its caption (scene content).</summary>
    public UIButton Button { get; set; } = null!;
    public UIText Caption { get; set; } = null!;

    private Turtorial _tutorial = null!;
    private bool _last;

    protected override void Awake() => _tutorial = RequireComponent<Turtorial>();

    protected override void Update()
    {
        Button.Interactable = !_tutorial.block;
        if (Input.IsKeyDown(Key.Enter) || Input.IsKeyDown(Key.Space)) KeyPresses.PressIfShown(Button);

        bool last = _tutorial.currentSlide >= Turtorial.SlideCount;
        if (last == _last) return;
        _last = last;
        Caption.Text = last ? LastText : NextText;
    }
}
