using System.Numerics;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The spacing and rotation offsets a fighter's punches give the shared spacing controller, built from its
/// rest offsets: straight punches step back 0.15 m along z to reach, the right hook closes 0.1 m and the left
/// hook 0.2 m; the hooks and the right straight twist the pair a little.
/// </summary>
public readonly record struct PunchOffsets(
    Vector3 Main, Vector3 MainRot,
    Vector3 LeftDirect, Vector3 RightDirect, Vector3 LeftJab, Vector3 RightJab,
    Vector3 RightDirectRot, Vector3 RightJabRot)
{
    public const float DirectStep = -0.15f;
    public const float RightJabStep = 0.1f;
    public const float LeftJabStep = 0.2f;
    public static readonly Vector3 RightDirectTwist = new(0.05f, 0f, 0f);
    public static readonly Vector3 RightJabTwist = new(0.15f, 0f, 0f);

    public static PunchOffsets From(Vector3 main, Vector3 mainRot) => new(
        main, mainRot,
        main with { Z = main.Z + DirectStep },
        main with { Z = main.Z + DirectStep },
        main with { Z = main.Z + LeftJabStep },
        main with { Z = main.Z + RightJabStep },
        RightDirectTwist, RightJabTwist);

    /// <summary>The spacing offset of a punch code.</summary>
    public Vector3 Spacing(int move) => move switch
    {
        PunchMoves.RightDirect => RightDirect,
        PunchMoves.JabRight => RightJab,
        PunchMoves.AppercotRight => Main,
        PunchMoves.JabLeft => LeftJab,
        PunchMoves.AppercotLeft => LeftJab,
        PunchMoves.LeftDirect => LeftDirect,
        _ => throw new ArgumentOutOfRangeException(nameof(move), move, "Punch codes are 0 to 5."),
    };

    /// <summary>The rotation offset of a punch code.</summary>
    public Vector3 Twist(int move) => move switch
    {
        PunchMoves.RightDirect => RightDirectRot,
        PunchMoves.JabRight => RightJabRot,
        PunchMoves.AppercotRight => MainRot,
        PunchMoves.JabLeft => MainRot,
        PunchMoves.AppercotLeft => RightJabRot,
        PunchMoves.LeftDirect => MainRot,
        _ => throw new ArgumentOutOfRangeException(nameof(move), move, "Punch codes are 0 to 5."),
    };
}
