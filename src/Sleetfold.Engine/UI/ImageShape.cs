namespace Sleetfold.Engine.UI;

public enum ImageShape
{
    Rectangle,
    RoundedRectangle,
    Ellipse,

    /// <summary>A five-pointed star, one point up, filling the rectangle's width and height.</summary>
    Star,
}
