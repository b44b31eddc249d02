using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Frontend;

/// <summary>
/// The start view's desktop controls: QUIT in the top left corner (the settings cog's mirror), and, once a game has
/// been played in this run, a card left of the play button that starts that game again in one press.
/// </summary>
public static class StartViewExtras
{
    public const string QuitText = "QUIT";
    public const string LastPlayedCaption = "PLAY AGAIN";

    public static void Build(Scene s, MenuCameraSimple menu, float u)
    {
        UIButton quit = UiKit.Button(s, null, MenuLayout.QuitButton, Vector2.Zero, new(110 * u, 56 * u), QuitText,
            UiKit.ButtonStyle.Secondary, 26 * u);
        quit.OnClick.AddPersistent(menu.Quit);
        if (LastPlayed.For(s.Engine).Scene is { } scene) LastPlayedCard(s, menu, scene, u);
    }

    /// <summary>A game card's look: the game's picture on the left, the caption and the game (and level) on the right.</summary>
    private static void LastPlayedCard(Scene s, MenuCameraSimple menu, string scene, float u)
    {
        var size = new Vector2(280 * u, 116 * u);
        UIButton card = UiKit.Button(s, null, MenuLayout.LastPlayedButton, Vector2.Zero, size, "", UiKit.ButtonStyle.Secondary);
        card.OnClick.AddPersistent(menu.PlayLastGame);
        var picture = new Vector2(-size.X / 2 + 56 * u, 0);
        if (GameCatalogue.OfScene(scene) is { } game) GamePictures.Draw(s, card.GameObject, game.Number, picture, 88 * u);
        else
        {
            UIImage disc = UiKit.Image(s, card.GameObject, "Picture", picture, new(88 * u, 88 * u), UiPalette.Primary, ImageShape.Ellipse);
            disc.RaycastTarget = false;
            Icons.Stick(s, disc.GameObject, 44 * u);
        }
        UiKit.Label(s, card.GameObject, "LastPlayedCaption", new(48 * u, 22 * u), LastPlayedCaption, 22 * u, UiPalette.Gold, FontWeight.Black,
            TextAlign.Center, 170 * u);
        // A level's name runs to two lines: "TARGET SHOTS" over "LEVEL 4".
        string text = LastPlayed.TitleOf(scene).Replace(" · ", "\n", StringComparison.Ordinal);
        UIText title = UiKit.Label(s, card.GameObject, "LastPlayedTitle", new(48 * u, -16 * u), text, 22 * u, UiPalette.Text,
            FontWeight.Bold, TextAlign.Center, 170 * u);
        title.GameObject.RequireComponent<UIRect>().Size = new Vector2(170 * u, 60 * u);
    }
}
