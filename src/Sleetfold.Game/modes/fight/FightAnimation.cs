namespace Sleetfold.Game.Modes.Fight;

/// <summary>The parameters of the fighters' animation state machines the fight sets, besides the punch triggers.</summary>
public static class FightAnimation
{
    public const string Block = "Block";
    public const string DodgeBack = "DodgeBack";
    public const string DodgeDown = "DodgeDown";
    public const string Death = "death";

    /// <summary>The state the return-to-guard hooks hang on.</summary>
    public const string Idle = "idle";

    /// <summary>The reaction to a landed punch by move code: straights snap the head back, hooks turn it, uppercuts lift it.</summary>
    public static string? HitReaction(int move) => move switch
    {
        PunchMoves.RightDirect or PunchMoves.LeftDirect => "direct_hit",
        PunchMoves.JabRight => "right_hit",
        PunchMoves.AppercotRight or PunchMoves.AppercotLeft => "appercot_hit",
        PunchMoves.JabLeft => "left_hit",
        _ => null,
    };
}
