using System.Numerics;

namespace Sleetfold.Game.Skater;

/// <summary>A drag's press and its swipe per frame: the pointer's move since the last frame over the screen size, times 15.</summary>
public sealed class SwipeTracker
{
    private const float Scale = 15f;

    private Vector2 _from;

    public bool IsPressed { get; private set; }

    /// <summary>Starts a press where the pointer went down, unless one is held.</summary>
    public void Press(Vector2 pointer)
    {
        if (IsPressed) return;
        IsPressed = true;
        _from = pointer;
    }

    public void Release() => IsPressed = false;

    /// <summary>Measures from here on, dropping the move so far.</summary>
    public void Rebase(Vector2 pointer) => _from = pointer;

    /// <summary>This frame's swipe; the next one is measured from where the pointer is now.</summary>
    public Vector2 Take(Vector2 pointer, Vector2 screen)
    {
        var swipe = new Vector2((pointer.X - _from.X) / screen.X * Scale, (pointer.Y - _from.Y) / screen.Y * Scale);
        _from = pointer;
        return swipe;
    }

    /// <summary>Where a swipe would put the stick: right on the screen is +z, up is −x.</summary>
    public static Vector3 Target(Vector3 stick, Vector2 swipe) => new(stick.X - swipe.Y, stick.Y, stick.Z + swipe.X);

    /// <summary>A step cut to at most <paramref name="max"/> long.</summary>
    public static Vector3 Capped(Vector3 step, float max)
    {
        float len = step.Length();
        return len > max ? step * (max / len) : step;
    }
}
