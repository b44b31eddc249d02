/*
 * Draws a small picture for one game out of plain UI shapes. Draw makes a rounded frame, picks the
 * picture by game number and hands it a scale; the picture then lays out its shapes through Part,
 * in hundredths of the frame's side measured from its centre, with y pointing up. The shapes are
 * siblings under the frame and later ones cover earlier ones, so the order of the calls is part of
 * the drawing.
 */
using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Content.Frontend;

/// <summary>Small pictures of the five games drawn from shapes, fitting a square of side s around a point of the parent.</summary>
public static class GamePictures
{
    private static readonly Color Ice = Color.FromHex("#DDF1FF");
    private static readonly Color IceTop = Color.FromHex("#FFFFFF");
    private static readonly Color Puck = Color.FromHex("#15171C");
    private static readonly Color Wood = Color.FromHex("#B9803F");
    private static readonly Color Net = Color.FromHex("#FFFFFF99");

    public static void Draw(Scene s, GameObject parent, int game, Vector2 at, float size)
    {
        GameObject frame = UiKit.Image(s, parent, "Picture", at, new(size, size), Ice, ImageShape.RoundedRectangle, IceTop, size * 0.18f).GameObject;
        // The picture takes no pointer hits, so a press on it can reach the widget it decorates.
        frame.RequireComponent<UIImage>().RaycastTarget = false;
        // At size 150, k is 1.5 and a part at x = 35 lands 52.5 from the centre; anything reaching
        // past ±50 before scaling sticks out of the frame.
        float k = size / 100f;
        switch (game)
        {
            case 1: Dodge(s, frame, k); break;
            case 2: Shots(s, frame, k); break;
            case 3: Shootout(s, frame, k); break;
            case 4: Fight(s, frame, k); break;
            // Game 5 lands here, and so does any number outside 1 to 4, so an unknown game still
            // gets a picture.
            default: Goalie(s, frame, k); break;
        }
    }

    private static void Dodge(Scene s, GameObject f, float k)
    {
        Part(s, f, new(0, -10), new(90, 22), Color.FromHex("#7FC8F8AA"), ImageShape.RoundedRectangle, 0f, k);
        Part(s, f, new(-18, 22), new(8, 50), Wood, ImageShape.RoundedRectangle, 20f, k);
        Part(s, f, new(-8, -3), new(24, 8), Wood, ImageShape.RoundedRectangle, -10f, k);
        Part(s, f, new(10, -10), new(18, 11), Puck, ImageShape.Ellipse, 0f, k);
        // Pucks at x = −30, −2 and 26, each drawn after its streak to cover the streak's lower
        // end.
        for (int i = 0; i < 3; i++)
        {
            Part(s, f, new(-30 + i * 28, 36), new(3, 16), Color.FromHex("#D7263D88"), ImageShape.Rectangle, 0f, k);
            Part(s, f, new(-30 + i * 28, 26), new(11, 7), Puck, ImageShape.Ellipse, 0f, k);
        }
    }

    private static void Shots(Scene s, GameObject f, float k)
    {
        // The rings are full discs, largest first; in another order the big one would hide the
        // rest.
        Part(s, f, new(12, 12), new(62, 62), UiPalette.Red, ImageShape.Ellipse, 0f, k);
        Part(s, f, new(12, 12), new(44, 44), Color.White, ImageShape.Ellipse, 0f, k);
        Part(s, f, new(12, 12), new(24, 24), UiPalette.Red, ImageShape.Ellipse, 0f, k);
        // At 45° this 56-long bar reaches about 20 each way on both axes, so its lower end, near
        // (−34, −34), meets the puck.
        Part(s, f, new(-14, -14), new(56, 6), UiPalette.TextDark, ImageShape.RoundedRectangle, 45f, k);
        Part(s, f, new(-36, -36), new(14, 14), Puck, ImageShape.Ellipse, 0f, k);
    }

    private static void Shootout(Scene s, GameObject f, float k)
    {
        Part(s, f, new(0, 14), new(70, 44), Net, ImageShape.Rectangle, 0f, k);
        Part(s, f, new(0, 36), new(76, 6), UiPalette.Red, ImageShape.Rectangle, 0f, k);
        // The posts' outer edges, 35 + 3 = 38, line up with the ends of the 76-wide bar.
        Part(s, f, new(-35, 14), new(6, 48), UiPalette.Red, ImageShape.Rectangle, 0f, k);
        Part(s, f, new(35, 14), new(6, 48), UiPalette.Red, ImageShape.Rectangle, 0f, k);
        Part(s, f, new(6, 18), new(12, 8), Puck, ImageShape.Ellipse, 0f, k);
        Part(s, f, new(-8, -24), new(40, 5), Color.FromHex("#14213D66"), ImageShape.RoundedRectangle, 20f, k);
    }

    private static void Fight(Scene s, GameObject f, float k)
    {
        // Each part turns about its own centre, so a new tilt here does not carry the white cuff
        // along.
        Part(s, f, new(-20, 4), new(38, 46), UiPalette.Red, ImageShape.RoundedRectangle, -12f, k);
        Part(s, f, new(-20, -24), new(30, 12), Color.White, ImageShape.RoundedRectangle, -12f, k);
        Part(s, f, new(20, 4), new(38, 46), UiPalette.Primary, ImageShape.RoundedRectangle, 12f, k);
        Part(s, f, new(20, -24), new(30, 12), Color.White, ImageShape.RoundedRectangle, 12f, k);
        Part(s, f, new(0, 34), new(18, 18), UiPalette.Gold, ImageShape.Ellipse, 0f, k);
    }

    private static void Goalie(Scene s, GameObject f, float k)
    {
        Part(s, f, new(0, 16), new(74, 46), Net, ImageShape.Rectangle, 0f, k);
        Part(s, f, new(0, 40), new(80, 6), UiPalette.Red, ImageShape.Rectangle, 0f, k);
        Part(s, f, new(0, 18), new(30, 30), Color.White, ImageShape.Ellipse, 0f, k);
        Part(s, f, new(0, 18), new(20, 10), UiPalette.TextDark, ImageShape.RoundedRectangle, 0f, k);
        Part(s, f, new(-16, -20), new(18, 40), UiPalette.Primary, ImageShape.RoundedRectangle, 0f, k);
        Part(s, f, new(16, -20), new(18, 40), UiPalette.Primary, ImageShape.RoundedRectangle, 0f, k);
    }

    private static void Part(Scene s, GameObject f, Vector2 at, Vector2 size, Color c, ImageShape shape, float angle, float k)
    {
        // The corner radius is 0.4 of the shorter side, after scaling.
        UIImage img = UiKit.Image(s, f, "PicPart", at * k, size * k, c, shape, null, MathF.Min(size.X, size.Y) * k * 0.4f);
        img.RaycastTarget = false;
        if (angle != 0f) img.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }
}
