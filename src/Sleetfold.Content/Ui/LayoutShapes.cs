using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Ui;

/// <summary>
/// The window shapes the game's layouts hold at. Screens place widgets at fractions of the canvas and size
/// them by its height, so a narrower canvas crowds them sideways: below 3:2 the menu's bottom bar and its
/// game cards run into each other. Above 12:5 (2560 × 1080 and wider) the corners drift far from the middle.
/// A window outside the range gets a canvas of the nearest shape, and the scene's world fills the rest.
/// </summary>
public static class LayoutShapes
{
    public const float Narrowest = 1.5f;
    public const float Widest = 2.4f;

    public static readonly CanvasShape Range = new(Narrowest, Widest);
}
