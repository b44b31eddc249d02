using System.Numerics;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Turns a touch (where it went down and where it came up, in screen pixels) into a punch. A sideways swipe of
/// more than an eighth of the width throws a hook, whichever half it starts in: to the left the right hook, to
/// the right the left hook. Anything shorter throws with the hand of the half it began in: a straight, or an
/// uppercut when it swipes down far enough, an eighth of the height on the right half but a quarter on the left.
/// The fractions are whole-pixel divisions of the screen size.
/// </summary>
public static class SwipeMoves
{
    public static int Classify(Vector2 first, Vector2 second, int width, int height)
    {
        int sideways = width / 8, half = width / 2, downRight = height / 8, downLeft = height / 4;
        if (first.X - second.X > sideways) return PunchMoves.JabRight;
        if (second.X - first.X > sideways) return PunchMoves.JabLeft;
        float down = first.Y - second.Y;
        if (first.X > half) return down > downRight ? PunchMoves.AppercotRight : PunchMoves.RightDirect;
        return down > downLeft ? PunchMoves.AppercotLeft : PunchMoves.LeftDirect;
    }
}
