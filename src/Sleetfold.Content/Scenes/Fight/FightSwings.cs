using Sleetfold.Content.Figures.Animators;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>The whoosh of every punch thrown, by either fighter, a little lower for the opponent's.</summary>
public sealed class FightSwings : Component
{
    public Animator? Player { get; set; }
    public Animator? Opponent { get; set; }
    public AudioSource? Swing { get; set; }

    private Action<int, AnimatorState>? _player, _opponent;

    protected override void Awake()
    {
        _player = (layer, state) => OnEntered(layer, state, 1.1f);
        _opponent = (layer, state) => OnEntered(layer, state, 0.9f);
        if (Player is not null) Player.StateEntered += _player;
        if (Opponent is not null) Opponent.StateEntered += _opponent;
    }

    protected override void OnDestroy()
    {
        if (Player is not null) Player.StateEntered -= _player;
        if (Opponent is not null) Opponent.StateEntered -= _opponent;
    }

    private void OnEntered(int layer, AnimatorState state, float pitch)
    {
        if (layer != 0 || Swing is null || Array.IndexOf(FighterAnimation.Punches, state.Name) < 0) return;
        Swing.Pitch = pitch;
        Swing.Play();
    }
}
