using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Frontend;

/// <summary>The focus scopes of the game's screens, with the house ring: white with a dark edge, a little outside the widget.</summary>
public static class FrontendFocus
{
    /// <summary>A panel over a screen ranks above the screen's own scope.</summary>
    public const int PanelPriority = 10;

    /// <summary>The settings over any screen rank above everything of it.</summary>
    public const int OverlayPriority = 20;

    /// <summary>White with its dark edge: it stands out on the blue and the gold buttons, the dark panels and the grey ice.</summary>
    public static readonly Engine.Mathematics.Color Ring = Engine.Mathematics.Color.FromHex("#FFFFFF");

    public static FocusScope Scope(GameObject on, float u, bool wholeScene = false, int priority = 0) =>
        on.AddComponent(new FocusScope
        {
            WholeScene = wholeScene,
            Priority = priority,
            RingColor = Ring,
            RingWidth = MathF.Max(4f, 7f * u),
            RingGap = 4f * u,
        });
}
