using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The word for the round's shot, on its plate: "GOAL!" the moment the puck is in (with the goal's own sound), and
/// at the round end when it is not (with the sound the round end plays) "SAVED!" if the puck met the goaltender,
/// else "MISSED!". Where the player shoots the round end is the rig's; where the player keeps goal it is the CPU
/// skater's. The words are constants swapped in, so the banner builds no text.
/// </summary>
public sealed class ShotOutcome : Component
{
    public const string GoalText = "GOAL!";
    public const string SavedText = "SAVED!";
    public const string MissedText = "MISSED!";

    public UIText? Text { get; init; }
    public UIImage? Plate { get; init; }
    public Color GoalColor { get; init; } = Color.White;
    public Color SavedColor { get; init; } = Color.White;

    private StaticValues _sv = null!;
    private IkBMain? _rig;
    private CpuPlayer? _cpu;
    private GoaltenderTouch? _touch;

    protected override void Awake()
    {
        _sv = StaticValues.Of(this);
        _rig = Find(SharedNames.Body)?.GetComponent<IkBMain>();
        _cpu = Find(ShootoutNames.CpuSkater)?.GetComponent<CpuPlayer>();
        _touch = Find(SharedNames.Puck)?.GetComponent<GoaltenderTouch>();
        if (Text is not null) Text.Text = "";
        if (Plate is not null) Plate.Enabled = false;
    }

    protected override void Update()
    {
        if (_sv.goal) Show(GoalText, GoalColor, true);
        else if (_rig is { final: true } || _cpu is { RoundOver: true }) Show(_touch is { Touched: false } ? MissedText : SavedText, SavedColor, true);
    }

    private void Show(string text, Color color, bool plate)
    {
        if (Text is null || ReferenceEquals(Text.Text, text)) return;
        Text.Text = text;
        Text.Color = color;
        if (Plate is not null) Plate.Enabled = plate;
    }
}
