namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>The four parts of the goal a volley goes at, as the goaltender sees them, and the save for each.</summary>
public enum Corner
{
    /// <summary>Saved with the catcher up (top-left button, Q).</summary>
    HighLeft,

    /// <summary>Saved with the left pad along the ice (bottom-left button, A).</summary>
    LowLeft,

    /// <summary>Saved with the blocker up (top-right button, E).</summary>
    HighRight,

    /// <summary>Saved in the butterfly (bottom-right button, D).</summary>
    LowRight,
}
