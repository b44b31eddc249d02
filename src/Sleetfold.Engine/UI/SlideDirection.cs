namespace Sleetfold.Engine.UI;

/// <summary>Which way a slider's or scrollbar's value grows on screen.</summary>
public enum SlideDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
