using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Ui;

/// <summary>
/// The one size the menu, HUD and scene builders give their widgets for: a screen 720 pixels high. A builder
/// multiplies every size by <see cref="Unit"/>, so the layout keeps its proportions at any window height.
/// (The tutorial's slides are the exception: they are authored at the controller's 1920 × 1080 reference,
/// which the controller scales to the screen.)
/// </summary>
public static class DesignSize
{
    public const float Height = 720f;

    /// <summary>Screen pixels per design pixel.</summary>
    public static float Unit(Scene scene) => scene.ScreenHeight / Height;
}
