using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Skater;

/// <summary>The dodge round's score: it grows by the physics step while the puck is inside the corridor and drains outside it.</summary>
public sealed class CorridorScore
{
    private const float Drain = 0.5f;

    private WholeNumberText? _text;

    public float Value;

    /// <summary>Half the width of the corridor on the puck's local z.</summary>
    public const float HalfWidth = 0.7f;

    public float Left = -HalfWidth, Right = HalfWidth;

    public void ShowIn(UIText text)
    {
        _text = new WholeNumberText(text);
        Value = 0f;
        _text.Set(0f);
    }

    /// <summary>One physics step with the puck at <paramref name="z"/>; a stopped round does not drain.</summary>
    public void Step(float z, float step, bool stopped)
    {
        if (z > Left && z < Right) Value += step;
        else if (!stopped) Value = MathF.Max(Value - Drain, 0f);
        Show();
    }

    public void Show() => _text?.Set(Value);
}
