using System.Numerics;
using Sleetfold.Engine.Input;

namespace Sleetfold.Bench;

/// <summary>A repeatable pointer pattern: circles round the screen centre, pressing for half a second every two seconds.</summary>
public sealed class ScriptedPointer(InputState input, float width, float height)
{
    public void Feed(int frame)
    {
        float a = frame * 0.05f;
        var p = new Vector2(width * 0.5f + MathF.Cos(a) * width * 0.3f, height * 0.5f + MathF.Sin(a) * height * 0.3f);
        input.FeedPointerMove(p);
        int phase = frame % 120;
        if (phase == 0) input.FeedPointerPress(p);
        else if (phase == 30) input.FeedPointerRelease(p);
    }
}
