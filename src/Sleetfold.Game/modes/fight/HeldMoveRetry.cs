using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// A block or dodge button pressed while a punch still locks the controls is refused, as every start is; if it is
/// still held once the lock is over, it takes effect then, so a player who sees a punch coming a moment after
/// throwing one is not left holding a button that does nothing. Only a refused press waits: a button whose move
/// already ran, or one let go, does not start again.
/// </summary>
public sealed class HeldMoveRetry : Component
{
    public ShootController? Player;
    public UIHoldButton? BlockButton, DodgeBackButton, DodgeDownButton;

    private readonly Waiting _block = new(HeldMove.Block), _back = new(HeldMove.DodgeBack), _down = new(HeldMove.DodgeDown);

    protected override void Awake()
    {
        _block.Watch(this, BlockButton);
        _back.Watch(this, DodgeBackButton);
        _down.Watch(this, DodgeDownButton);
    }

    protected override void Update()
    {
        if (Player is null || Player.block || Player.Held != HeldMove.None || Player.IsOver) return;
        if (_block.Take()) Player.blockButtonStart();
        else if (_back.Take()) Player.dodgeBackButtonStart();
        else if (_down.Take()) Player.dodgeDownButtonStart();
    }

    /// <summary>One button's refused press, from its press to its release.</summary>
    private sealed class Waiting(HeldMove move)
    {
        private bool _pending;

        public void Watch(HeldMoveRetry owner, UIHoldButton? button)
        {
            if (button is null) return;
            // After the scene's own binding, so the fighter has taken or refused the press by now.
            button.OnPress.AddListener(() => _pending = owner.Player is { } p && p.Held != move && !p.IsOver);
            button.OnRelease.AddListener(() => _pending = false);
        }

        public bool Take()
        {
            bool was = _pending;
            _pending = false;
            return was;
        }
    }
}
