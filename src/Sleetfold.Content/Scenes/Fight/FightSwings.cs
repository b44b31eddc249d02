using Sleetfold.Content.Figures.Animators;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// The whoosh of every punch thrown, by either fighter, a little lower for the opponent's; the opponent's sounds at
/// its strike, after its wind-up.
/// </summary>
public sealed class FightSwings : Component
{
    public Animator? Player { get; set; }
    public Animator? Opponent { get; set; }
    public AudioSource? Swing { get; set; }

    /// <summary>Seconds the opponent's punches wind up before the strike.</summary>
    public float OpponentLead { get; set; }

    private Action<int, AnimatorState>? _player, _opponent;
    private double _opponentStrikeAt = double.NaN;

    protected override void Awake()
    {
        _player = (layer, state) =>
        {
            if (IsPunch(layer, state)) Play(1.1f);
        };
        _opponent = (layer, state) => _opponentStrikeAt = IsPunch(layer, state) ? Time.Time + OpponentLead : double.NaN;
        if (Player is not null) Player.StateEntered += _player;
        if (Opponent is not null) Opponent.StateEntered += _opponent;
    }

    protected override void Update()
    {
        if (double.IsNaN(_opponentStrikeAt) || Time.Time < _opponentStrikeAt) return;
        _opponentStrikeAt = double.NaN;
        Play(0.9f);
    }

    protected override void OnDestroy()
    {
        if (Player is not null) Player.StateEntered -= _player;
        if (Opponent is not null) Opponent.StateEntered -= _opponent;
    }

    private static bool IsPunch(int layer, AnimatorState state) => layer == 0 && Array.IndexOf(FighterAnimation.Punches, state.Name) >= 0;

    private void Play(float pitch)
    {
        if (Swing is null) return;
        Swing.Pitch = pitch;
        Swing.Play();
    }
}
