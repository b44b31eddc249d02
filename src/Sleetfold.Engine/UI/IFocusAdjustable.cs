namespace Sleetfold.Engine.UI;

/// <summary>A focusable widget that takes left and right itself (a slider, a choice of values) instead of moving the focus.</summary>
public interface IFocusAdjustable
{
    /// <summary>Steps the value by <paramref name="steps"/> (negative: left); true when the widget took the step.</summary>
    bool Adjust(int steps);
}
