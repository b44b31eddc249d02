using System.Numerics;
using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Skater;

/// <summary>Arrow keys, WASD or the d-pad as a steady drag in their direction; a pad stick drags as far as it leans.</summary>
public static class DragKeys
{
    /// <summary>The direction held, or null when nothing is.</summary>
    public static Vector2? Direction(InputState input)
    {
        float x = 0f, y = 0f;
        if (input.IsKeyHeld(Key.Right) || input.IsKeyHeld(Key.D) || input.IsPadHeld(PadButton.DpadRight)) x += 1f;
        if (input.IsKeyHeld(Key.Left) || input.IsKeyHeld(Key.A) || input.IsPadHeld(PadButton.DpadLeft)) x -= 1f;
        if (input.IsKeyHeld(Key.Up) || input.IsKeyHeld(Key.W) || input.IsPadHeld(PadButton.DpadUp)) y += 1f;
        if (input.IsKeyHeld(Key.Down) || input.IsKeyHeld(Key.S) || input.IsPadHeld(PadButton.DpadDown)) y -= 1f;
        if (x != 0f || y != 0f) return new Vector2(x, y);
        Vector2 stick = input.Stick(PadStick.Left);
        if (stick == Vector2.Zero) stick = input.Stick(PadStick.Right);
        return stick == Vector2.Zero ? null : stick;
    }
}
