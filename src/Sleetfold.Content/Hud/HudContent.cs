using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Content.Hud;

/// <summary>
/// What <see cref="HudBuilder"/> made, for the scene to bind. Pause, Resume, Menu and the score panel's
/// close button are bound already; widgets the layout does not have are null.
/// </summary>
public sealed class HudContent
{
    public required UIControl Control { get; init; }
    public required UIButton Continue { get; init; }
    public required UIButton Menu { get; init; }
    public required UIButton Pause { get; init; }
    public required UIButton Resume { get; init; }

    /// <summary>The paused screen's big resume button (bound to resume already).</summary>
    public required UIButton PauseResume { get; init; }
    public required UIButton Camera { get; init; }
    public required UIText ScoreMain { get; init; }
    public required UIText ScorePlus { get; init; }
    public required UIText Lifes { get; init; }
    public required UIText PlusMoney { get; init; }
    public required GameObject Overlay { get; init; }

    /// <summary>Dribbling layout: the score panel and its close button.</summary>
    public GameObject? PanelScore { get; init; }
    public UIButton? ClosePanelScore { get; init; }

    /// <summary>Shooting layout.</summary>
    public UIButton? NextLevel { get; init; }
    public UIButton? Shoot { get; init; }
    public UIScrollbar? LeftScroll { get; init; }
    public UIScrollbar? RightScroll { get; init; }
    public PowerNeedle? PowerNeedle { get; init; }
    public UIButton? PowerAddForce { get; init; }

    /// <summary>Shootout scenes.</summary>
    public UIButton? NextRound { get; init; }
    public UIText? Message { get; init; }
    public UIJoystick? Joystick { get; init; }

    /// <summary>With <see cref="HudOptions.SaveButtons"/>: high left, low left, high right, low right.</summary>
    public UIButton? SaveLeftTop { get; init; }
    public UIButton? SaveLeftBot { get; init; }
    public UIButton? SaveRightTop { get; init; }
    public UIButton? SaveRightBot { get; init; }
}
