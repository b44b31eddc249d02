using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Desktop controls of the fight. The arrow keys punch as the swipes do: Left the right hook (a swipe to the left),
/// Right the left hook, Up a straight and Down an uppercut, the straights and uppercuts thrown with each hand in
/// turn. Space, S and C hold the block, lean-back and duck buttons as a finger would, so the buttons show it and
/// every rule of the buttons holds. Punches obey the controls' lock like a swipe.
/// </summary>
public sealed class FightKeys : Component
{
    public const Key BlockKey = Key.Space;
    public const Key DodgeBackKey = Key.S;
    public const Key DodgeDownKey = Key.C;

    public ShootController? player;
    public UIHoldButton? blockButton, dodgeBackButton, dodgeDownButton;

    private bool _leftNext;

    protected override void Update()
    {
        Hold(blockButton, BlockKey);
        Hold(dodgeBackButton, DodgeBackKey);
        Hold(dodgeDownButton, DodgeDownKey);
        if (player is null) return;
        if (Input.IsKeyDown(Key.Left)) player.ThrowPunch(PunchMoves.JabRight);
        if (Input.IsKeyDown(Key.Right)) player.ThrowPunch(PunchMoves.JabLeft);
        if (Input.IsKeyDown(Key.Up)) Alternate(PunchMoves.RightDirect, PunchMoves.LeftDirect);
        if (Input.IsKeyDown(Key.Down)) Alternate(PunchMoves.AppercotRight, PunchMoves.AppercotLeft);
    }

    // A refused punch keeps the hand for the next press.
    private void Alternate(int right, int left)
    {
        if (player!.ThrowPunch(_leftNext ? left : right)) _leftNext = !_leftNext;
    }

    private void Hold(UIHoldButton? button, Key key)
    {
        if (button is null) return;
        if (Input.IsKeyDown(key)) button.Hold();
        if (Input.IsKeyUp(key)) button.Release();
    }
}
