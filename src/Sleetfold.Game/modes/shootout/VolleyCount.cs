using System.Globalization;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The goal-only level's count on screen: the pucks saved so far and the pucks still to come. A puck counts as
/// saved once its flight is over (<see cref="SettleSeconds"/> after its release, or the next release, or the
/// judgement) without a goal coming in the meantime. The texts are made once, so the count allocates nothing.
/// </summary>
public sealed class VolleyCount : Component
{
    /// <summary>A puck's flight is taken as over this long after its release, seconds (the slowest level's is 1.2 s).</summary>
    public const float SettleSeconds = 1.6f;

    public CPUGoalOnly? Shooter { get; set; }
    public GoalTrigger? Goal { get; set; }
    public UIText? SavedText { get; set; }
    public UIText? ToComeText { get; set; }

    private string[] _saved = [], _toCome = [];
    private float[] _releasedAt = [];
    private int _released, _settled, _goalsSeen;

    /// <summary>Pucks whose flight ended without a goal.</summary>
    public int Saved { get; private set; }

    /// <summary>Pucks the shooter has not let go yet, as of the count's last look (so the two numbers always agree).</summary>
    public int ToCome => _releasedAt.Length - _released;

    protected override void Start()
    {
        int shots = Shooter?.p.Length ?? 0;
        _saved = new string[shots + 1];
        _toCome = new string[shots + 1];
        for (int i = 0; i <= shots; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            _saved[i] = "SAVED " + n;
            _toCome[i] = i == 0 ? "NONE TO COME" : n + " TO COME";
        }
        _releasedAt = new float[shots];
        Show();
    }

    protected override void Update()
    {
        if (Shooter is null) return;
        while (_released < Shooter.ShotsReleased && _released < _releasedAt.Length)
        {
            // A new release ends the flight of every puck before it.
            while (_settled < _released) Settle();
            _releasedAt[_released++] = (float)Time.Time;
        }
        while (_settled < _released && (Shooter.Judged || (float)Time.Time - _releasedAt[_settled] >= SettleSeconds)) Settle();
        Show();
    }

    private void Settle()
    {
        int goals = Goal?.Goals ?? 0;
        if (goals > _goalsSeen) _goalsSeen = goals;
        else Saved++;
        _settled++;
    }

    private void Show()
    {
        if (SavedText is not null) SavedText.Text = _saved[Math.Min(Saved, _saved.Length - 1)];
        if (ToComeText is not null) ToComeText.Text = _toCome[Math.Clamp(ToCome, 0, _toCome.Length - 1)];
    }
}
