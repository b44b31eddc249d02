using System.Collections;
using System.Globalization;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The banner that tells the player which round of the match this is ("ROUND 3 OF 6") and what to do in it: it
/// shows its panel once the entry overlay has lifted and takes it away a few seconds later, or as soon as the
/// shot phase begins, where the countdown takes that place. It steps aside while the game is paused.
/// </summary>
public sealed class RoundBanner : Component
{
    /// <summary>The panel shown and hidden, a child of this object.</summary>
    public GameObject? Panel;

    /// <summary>The title that gets the round's number.</summary>
    public UIText? Title;

    /// <summary>Seconds of game time from the start to showing the panel, and how long it stays.</summary>
    public float ShowAfter = 1f;
    public float ShowFor = 3.2f;

    /// <summary>The round comes from the run's versus match instead of the store.</summary>
    public bool Versus;

    private StaticValues? _sv;
    private UIControl? _hud;

    protected override void Start()
    {
        _sv = Find(SharedNames.StaticObject)?.GetComponent<StaticValues>();
        _hud = Find(SharedNames.HudObject)?.GetComponent<UIControl>();
        int round = Versus ? VersusMatch.Of(Services).Round : ProgressStore.For(Services).RoundCheck();
        Title?.Text = string.Create(CultureInfo.InvariantCulture, $"ROUND {round} OF {MatchRecord.LastRound}");
        Panel?.SetActive(false);
        StartRoutine(ShowC());
    }

    private bool ShotPhase => _sv is { shoot: true };

    private IEnumerator ShowC()
    {
        yield return Wait.Seconds(ShowAfter);
        if (ShotPhase) yield break;
        double until = Time.Time + ShowFor;
        while (Time.Time < until && !ShotPhase)
        {
            Panel?.SetActive(_hud is not { pause: true });
            yield return null;
        }
        Panel?.SetActive(false);
    }
}
