namespace Sleetfold.Game.Progress;

/// <summary>The screen axis a one-axis slide test watches.</summary>
public enum SlideAxis
{
    X,
    Y,
}
