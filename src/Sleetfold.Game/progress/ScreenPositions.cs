using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Screen positions in pixels from the bottom-left, from the screen size the scene started with.
/// Fractions below 0 or above 1 place a widget off screen.
/// </summary>
public static class ScreenPositions
{
    /// <summary>(a × W, b × H, 0).</summary>
    public static Vector3 Fraction(Scene scene, float a, float b) => new(a * scene.ScreenWidth, b * scene.ScreenHeight, 0f);

    /// <summary>(W div 2, H div 2, 0) with whole-pixel halves.</summary>
    public static Vector3 Centre(Scene scene) => new(Width(scene) / 2, Height(scene) / 2, 0f);

    /// <summary>The screen width in whole pixels, for the integer divisions of the layouts.</summary>
    public static int Width(Scene scene) => (int)scene.ScreenWidth;

    public static int Height(Scene scene) => (int)scene.ScreenHeight;
}
