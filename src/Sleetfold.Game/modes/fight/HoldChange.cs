namespace Sleetfold.Game.Modes.Fight;

/// <summary>What happened to a held control this frame: it can be pressed and let go in the same frame.</summary>
[Flags]
public enum HoldChange
{
    None = 0,
    Pressed = 1,
    Released = 2,
}
