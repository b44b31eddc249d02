namespace Sleetfold.Game.Modes.Fight;

/// <summary>What a held button of the player's fighter is doing.</summary>
public enum HeldMove
{
    None,
    Block,
    DodgeBack,
    DodgeDown,
}
