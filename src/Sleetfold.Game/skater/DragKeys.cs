using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The first player's push actions (arrow keys, WASD or the d-pad, until rebound) as a steady drag in their
/// direction; a stick of their pad drags as far as it leans.
/// </summary>
public static class DragKeys
{
    /// <summary>The direction held, or null when nothing is.</summary>
    public static Vector2? Direction(InputState input)
    {
        PlayerInput player = Players.First(input);
        float x = player.Axis(PlayerAction.SkateRight, PlayerAction.SkateLeft);
        float y = player.Axis(PlayerAction.SkateUp, PlayerAction.SkateDown);
        if (x != 0f || y != 0f) return new Vector2(x, y);
        Vector2 stick = player.Stick(PadStick.Left);
        if (stick == Vector2.Zero) stick = player.Stick(PadStick.Right);
        return stick == Vector2.Zero ? null : stick;
    }
}
