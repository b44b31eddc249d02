using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Frontend;

/// <summary>
/// The picture a start opens with: the menu's own transition cover, alone, so the window shows the game's name
/// at once while the menu is built behind it; the menu then starts under the same cover, pixel for pixel.
/// </summary>
public static class StartCover
{
    public static void Build(Scene s) => SceneBasics.Overlay(s, new Vector2(s.ScreenWidth, s.ScreenHeight));
}
