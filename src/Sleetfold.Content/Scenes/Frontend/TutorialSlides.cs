/*
 * Builds the tutorial's slides, each a widget tree of its own with a panel, a picture on the left,
 * and a title, body text and page count on the right. A static table, filled once, gives each
 * slide's title, text and picture number, taking names, texts and prices from the game catalogue.
 * Build walks the table in order, Slide lays out one entry, and Picture turns its number into a
 * drawing. Table and switch must agree: a number without its own case gets the welcome picture.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Frontend;

/// <summary>The eleven tutorial slides, authored at 1920 × 1080 (the tutorial scales them to the screen).</summary>
public static class TutorialSlides
{
    // The welcome, one slide per game of the catalogue (its picture is the game's number), then the money and the levels.
    private static readonly (string Title, string Text, int Picture)[] Pages =
    [
        ("WELCOME TO SLEETFOLD", "Five hockey games on one sheet of ice.\nThis short tour shows you around.", 0),
        .. GameCatalogue.Games.Select(g => (g.Name, g.TutorialText, g.Number)),
        ("EARN COINS", "Every game pays coins:\na tenth of your dodge score, 30 a target,\n10 a goal, 50 a save, 15 a won fight.", 6),
        ("UNLOCK GAMES", UnlockText(), 7),
        ("FREE COINS", "Short of coins? Watch a short video\nto the end in the menu: +50 coins.", 8),
        ("LEVEL BY LEVEL", "Pass a level to open the next one.\nThe grids remember how far you got.", 9),
        ("READY?", "Climb the leaderboard, and tell us\nwhat you think with the star button.\nHave fun on the ice!", 10),
    ];

    /// <summary>"Fight Night costs 500 coins,\nGoalie Wall 1500.": the prices of the games kept locked until bought.</summary>
    private static string UnlockText()
    {
        GameEntry[] sold = GameCatalogue.Games.Where(g => g.LockedUntilBought).ToArray();
        TextInfo title = CultureInfo.InvariantCulture.TextInfo;
        var text = new StringBuilder();
        // The first game carries the words "costs" and "coins", later ones only name and price,
        // and the last closes with a full stop. With nothing for sale the loop is skipped and only
        // the closing sentence remains.
        for (int i = 0; i < sold.Length; i++)
        {
            // Lowercased first because ToTitleCase leaves words written all in capitals unchanged.
            string name = title.ToTitleCase(sold[i].Name.ToLowerInvariant());
            string price = sold[i].Price.ToString(CultureInfo.InvariantCulture);
            text.Append(i == 0 ? $"{name} costs {price} coins" : $"{name} {price}");
            text.Append(i == sold.Length - 1 ? ".\n" : ",\n");
        }
        return text.Append("Tap a locked game to buy it.").ToString();
    }

    public static List<GameObject> Build(Scene s)
    {
        // One slide per table entry, so a new entry also raises the page total without a change
        // here.
        var slides = new List<GameObject>(Pages.Length);
        for (int i = 0; i < Pages.Length; i++) slides.Add(Slide(s, i));
        return slides;
    }

    private static GameObject Slide(Scene s, int i)
    {
        (string title, string text, int picture) = Pages[i];
        GameObject slide = UiKit.Widget(s, null, "Slide_" + (i + 1), Vector2.Zero, new(SceneTransition.ReferenceWidth, SceneTransition.ReferenceHeight));
        // The panel stops above the next button (bottom right, at 0.2 of the height) so the two never overlap.
        UiKit.Panel(s, slide, "SlidePanel", new(0, 90), new(1560, 660));
        GameObject art = UiKit.Widget(s, slide, "SlideArt", new(-430, 90), new(520, 520));
        // Scales the drawing with its frame: 520 units come out as 468.
        art.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        Picture(s, art, picture);
        UiKit.Label(s, slide, "SlideTitle", new(300, 300), title, 84, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 900);
        UIText body = UiKit.Label(s, slide, "SlideText", new(300, 70), text, 48, UiPalette.Text, FontWeight.Bold, TextAlign.Center, 900);
        // The label call gives only a width; the height of 300 makes room for several lines.
        body.GameObject.RequireComponent<UIRect>().Size = new Vector2(900, 300);
        UiKit.Label(s, slide, "SlidePage", new(300, -180), $"{i + 1} / {Pages.Length}", 36, UiPalette.TextDim, FontWeight.Regular);
        return slide;
    }

    private static void Picture(Scene s, GameObject art, int picture)
    {
        switch (picture)
        {
            case >= 1 and <= 5:
                GamePictures.Draw(s, art, picture, Vector2.Zero, 480);
                break;
            // Both money slides share the two coins; only 8 adds the camera, for the video reward.
            case 6 or 8:
                Icons.Coin(s, UiKit.Widget(s, art, "BigCoin", new(-40, 30), new(300, 300)), 150);
                Icons.Coin(s, UiKit.Widget(s, art, "SmallCoin", new(130, -140), new(150, 150)), 75);
                if (picture == 8) Icons.Camera(s, UiKit.Widget(s, art, "VideoCam", new(-150, -170), new(160, 160)), 80);
                break;
            case 7:
                Icons.Lock(s, UiKit.Widget(s, art, "BigLock", new(0, 20), new(320, 320)), 150);
                break;
            case 9:
                // Column n % 3 and row n / 3 are centred on the middle tile: n = 0 lands at (-160,
                // 130), n = 5 at (160, 0). Tiles of 140 × 110 leave gaps of 20.
                for (int n = 0; n < 9; n++)
                {
                    UIImage tile = UiKit.Image(s, art, "TutTile", new((n % 3 - 1) * 160, (1 - n / 3) * 130), new(140, 110), Color.White,
                        ImageShape.RoundedRectangle, null, 20);
                    // The first four tiles look open and the other five locked, a fixed example
                    // rather than the player's progress.
                    tile.Texture = n < 4 ? FrontendTextures.BlueEmpty : FrontendTextures.GreyLocked;
                }
                break;
            case 10:
                // Centres run from -200 to 200, leaving 4 units between stars 96 wide.
                for (int n = 0; n < 5; n++)
                {
                    UIImage star = UiKit.Image(s, art, "TutStar", new((n - 2) * 100, 0), new(96, 96), Color.FromHex("#FFD23F"), ImageShape.Star);
                }
                break;
            default:
                // The welcome: every game of the catalogue, three above and the rest below.
                for (int g = 1; g <= GameCatalogue.LastGame; g++)
                {
                    // Centres each row on its own count: with five games the upper row sits at
                    // -175, 0 and 175, the lower at -87.5 and 87.5. This fits four to six games; a
                    // seventh would land on the fourth.
                    int row = (g - 1) / 3, inRow = row == 0 ? 3 : GameCatalogue.LastGame - 3, col = (g - 1) % 3;
                    GamePictures.Draw(s, art, g, new((col - (inRow - 1) / 2f) * 175, row == 0 ? 95 : -95), 160);
                }
                break;
        }
    }
}
