using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Content.Ui;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// Tells the player how the shot went, over the level's title: "TARGET BROKEN!" the moment the target breaks in
/// time (the shatter is its sound), "TIME'S UP!" when the shot clock runs out and "MISSED!" when the result comes
/// without a break, each of those two with the let-down sound.
/// </summary>
public sealed class ShotBanner : Component
{
    public const string Broken = "TARGET BROKEN!";
    public const string TimeUp = "TIME'S UP!";
    public const string Missed = "MISSED!";

    public UIText? Text { get; init; }

    /// <summary>The dark plate behind the words, shown with them.</summary>
    public UIImage? Plate { get; init; }

    /// <summary>The red of "TIME'S UP!", light enough to read on the plate.</summary>
    public static readonly Color TimeUpColor = Color.FromHex("#FF5A5A");

    /// <summary>The let-down sound of a miss or a time-out.</summary>
    public AudioSource? LetDown { get; init; }

    /// <summary>The level's title and hint, hidden once the banner shows.</summary>
    public GameObject? Title { get; init; }

    private UIControl _hud = null!;
    private RotateArrow _arrow = null!;
    private float _sinceRelease = -1f;

    protected override void Awake()
    {
        _hud = FindRequired<UIControl>(SharedNames.HudObject);
        _arrow = FindRequired<RotateArrow>(HudNames.Arrow);
        if (Text is not null) Text.Text = "";
    }

    protected override void Update()
    {
        if (Text is null) return;
        if (_arrow.ShotForce is not null && _sinceRelease >= 0f) _sinceRelease += Time.FrameDeltaTime;
        else if (_arrow.ShotForce is not null) _sinceRelease = 0f;

        if (_hud.nextLevelPermission) Show(Broken, UiPalette.Gold);
        else if (_hud.stopReact) Show(TimeUp, TimeUpColor);
        else if (_sinceRelease >= RotateArrow.ResultSeconds) Show(Missed, UiPalette.Text);
    }

    private void Show(string text, Color color)
    {
        if (ReferenceEquals(Text!.Text, text)) return;
        if (!ReferenceEquals(text, Broken)) LetDown?.Play();
        Text.Text = text;
        Text.Color = color;
        if (Plate is not null) Plate.Enabled = true;
        Title?.SetActive(false);
    }
}
