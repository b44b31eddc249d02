namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The move codes of the fight: −1 is no move, 0 to 5 the punches, each with its animation trigger and the fist
/// that throws it.
/// </summary>
public static class PunchMoves
{
    public const int None = -1;
    public const int RightDirect = 0;
    public const int JabRight = 1;
    public const int AppercotRight = 2;
    public const int JabLeft = 3;
    public const int AppercotLeft = 4;
    public const int LeftDirect = 5;

    public const int Count = 6;

    private static readonly string[] Triggers = ["right_direct", "jab_right", "appercot_right", "jab_left", "appercot_left", "left_direct"];

    /// <summary>A punch code, 0 to 5.</summary>
    public static bool IsPunch(int move) => move is >= 0 and < Count;

    /// <summary>The animation trigger of a punch.</summary>
    public static string Trigger(int move) => Triggers[move];

    /// <summary>Codes 0 to 2 are thrown with the right fist, 3 to 5 with the left.</summary>
    public static bool ThrowsRight(int move) => move is >= RightDirect and <= AppercotRight;

    /// <summary>
    /// The punch a punch key asks for: the hooks by their direction, the straight and the uppercut with the hand
    /// given (<paramref name="leftHand"/>), which those two take in turn; <see cref="None"/> for no punch.
    /// </summary>
    public static int Of(PunchKind kind, bool leftHand) => kind switch
    {
        PunchKind.HookLeftward => JabRight,
        PunchKind.HookRightward => JabLeft,
        PunchKind.Straight => leftHand ? LeftDirect : RightDirect,
        PunchKind.Uppercut => leftHand ? AppercotLeft : AppercotRight,
        _ => None,
    };

    /// <summary>The punches whose hand changes with each one thrown.</summary>
    public static bool Alternates(PunchKind kind) => kind is PunchKind.Straight or PunchKind.Uppercut;
}
