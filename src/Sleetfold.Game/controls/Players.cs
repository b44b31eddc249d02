using System.Numerics;
using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Controls;

/// <summary>
/// The game's way to a player's actions: <c>Players.Of(Input, 1).IsDown(PlayerAction.Block)</c> asks whether the
/// second player pressed block this frame (their keys, or a button of their own pad). A player whose bindings the
/// settings have not handed over yet (a bare test scene) plays on the defaults.
/// </summary>
public static class Players
{
    public const int PlayerOne = 0;
    public const int PlayerTwo = 1;

    /// <summary>Player 0 or 1, with their bindings in place.</summary>
    public static PlayerInput Of(InputState input, int player)
    {
        PlayerInput p = input.Player(player);
        if (p.ActionCount < ActionTable.Count) p.Bind(DefaultControls.For(p.Index));
        return p;
    }

    /// <summary>The first player: the one every single-player game reads.</summary>
    public static PlayerInput First(InputState input) => Of(input, PlayerOne);

    public static bool IsDown(this PlayerInput player, PlayerAction action) => player.IsDown((int)action);
    public static bool IsHeld(this PlayerInput player, PlayerAction action) => player.IsHeld((int)action);
    public static bool IsUp(this PlayerInput player, PlayerAction action) => player.IsUp((int)action);
    public static InputBinding Binding(this PlayerInput player, PlayerAction action) => player.Binding((int)action);

    /// <summary>+1 while the plus action is held, −1 for the minus one, 0 for both or neither.</summary>
    public static float Axis(this PlayerInput player, PlayerAction plus, PlayerAction minus) =>
        (player.IsHeld(plus) ? 1f : 0f) - (player.IsHeld(minus) ? 1f : 0f);

    /// <summary>A player's two sticks, the larger lean of them, or the left one when both lean as far.</summary>
    public static Vector2 EitherStick(this PlayerInput player)
    {
        Vector2 left = player.Stick(PadStick.Left), right = player.Stick(PadStick.Right);
        return left.LengthSquared() >= right.LengthSquared() ? left : right;
    }
}
