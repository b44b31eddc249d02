using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Frontend;

/// <summary>Names the tutorial's next control by what it does: "NEXT" through the slides, "START" on the last.</summary>
public sealed class TutorialNextCaption : Component
{
    public const string NextText = "NEXT";
    public const string LastText = "START";

    /// <summary>The caption of the next control.</summary>
    public UIText Caption { get; set; } = null!;

    private Turtorial _tutorial = null!;
    private bool _last;

    protected override void Awake() => _tutorial = GameObject.GetComponent<Turtorial>()!;

    protected override void Update()
    {
        bool last = _tutorial.currentSlide >= Turtorial.SlideCount;
        if (last == _last) return;
        _last = last;
        Caption.Text = last ? LastText : NextText;
    }
}
