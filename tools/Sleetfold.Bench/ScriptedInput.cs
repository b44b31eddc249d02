using System.Numerics;
using Sleetfold.Engine.Input;

namespace Sleetfold.Bench;

/// <summary>
/// A repeatable input pattern: the pointer circles round the screen centre and drags for half a second
/// every two seconds; the steering keys are held in turn, a second each, with a gap between.
/// </summary>
public sealed class ScriptedInput(InputState input, float width, float height)
{
    private static readonly Key[] Steering = [Key.Left, Key.Up, Key.Right, Key.Down];

    public void Feed(int frame)
    {
        float a = frame * 0.05f;
        var p = new Vector2(width * 0.5f + MathF.Cos(a) * width * 0.3f, height * 0.5f + MathF.Sin(a) * height * 0.3f);
        input.FeedPointerMove(p);
        int phase = frame % 120;
        if (phase == 0) input.FeedPointerPress(p);
        else if (phase == 30) input.FeedPointerRelease(p);

        Key key = Steering[frame / 90 % Steering.Length];
        int keyPhase = frame % 90;
        if (keyPhase == 10) input.FeedKeyPress(key);
        else if (keyPhase == 70) input.FeedKeyRelease(key);
    }
}
