using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Look;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Frontend;

/// <summary>The main menu "Start_dribling_point_menu_simple" over the arena.</summary>
public static class MenuScene
{
    public const string Name = SceneNames.Menu;

    /// <summary>The dark band under texts that would be lost on the bright ice.</summary>
    private static readonly Color Band = Color.FromHex("#0B1426C8");
    private static readonly Color NoticeBand = Color.FromHex("#0B1426");

    /// <summary>A coming game's card: a flat, darker face, and its picture and words at less than half strength.</summary>
    private static readonly Color SoonFace = Color.FromHex("#1E2638E0");
    private static readonly Color SoonFaceTop = Color.FromHex("#283246E0");
    private const float SoonContentAlpha = 0.42f;

    public static void Build(Scene s)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight, u = DesignSize.Unit(s);
        GameObject cam = SceneBasics.Camera(s, new Vector3(0, 10, -10));
        var menu = cam.AddComponent(new MenuCameraSimple { BlueEmpty = FrontendTextures.BlueEmpty, NextLvlsScene = LeaderboardScene.Name, ArenaScene = OrbitMenuScene.Name });
        var ads = cam.AddComponent(new ShowAd { ui = menu });

        SceneBasics.Arena(s, cam);

        // The bottom row is drawn beneath the round buttons, which pass over it as they slide in from below the screen.
        UIButton arena = UiKit.Button(s, null, "buttonArena", new(w / 2, 42 * u), new(190 * u, 60 * u), "3D RINK", UiKit.ButtonStyle.Secondary, 26 * u);
        arena.OnClick.AddPersistent(menu.OpenArena);
        BottomBar(s, menu, ads, u);

        UIButton play = UiKit.Button(s, null, MenuLayout.PlayButton, new(w / 2, h / 2), new(320 * u, 110 * u), "PLAY", UiKit.ButtonStyle.Primary, 52 * u);
        play.OnClick.AddPersistent(menu.playButton);
        UiKit.Label(s, play.GameObject, "MenuTitle", new(0, 190 * u), "SLEETFOLD", 110 * u, UiPalette.Text, FontWeight.Black, TextAlign.Center, 900 * u);
        // Gold on the light ice is hard to read: the subtitle sits on a dark band.
        UiKit.Image(s, play.GameObject, "MenuSubtitleBand", new(0, 115 * u), new(560 * u, 44 * u), Band,
            ImageShape.RoundedRectangle, null, 22 * u).RaycastTarget = false;
        UiKit.Label(s, play.GameObject, "MenuSubtitle", new(0, 115 * u), "FIVE GAMES ON ONE SHEET OF ICE", 28 * u, UiPalette.Gold, FontWeight.Bold, TextAlign.Center, 900 * u);

        UIButton like = UiKit.RoundButton(s, null, MenuLayout.LikeButton, new(0.7f * w, 0.3f * h), 96 * u,
            (sc, p, r) => Icons.Star(sc, p, r * 0.8f, UiPalette.TextDark), UiKit.ButtonStyle.Gold);
        UiKit.Image(s, like.GameObject, "LikeCaptionBand", new(0, -72 * u), new(130 * u, 36 * u), Band, ImageShape.RoundedRectangle, null, 18 * u).RaycastTarget = false;
        UiKit.Label(s, like.GameObject, "LikeCaption", new(0, -72 * u), "RATE US", 24 * u, UiPalette.Text, FontWeight.Black);
        HowToPlayButton(s, menu, u);
        UIButton settings = UiKit.RoundButton(s, null, MenuLayout.SettingsButton, new(0.94f * w, 0.9f * h), 84 * u, Icons.Gear);
        settings.OnClick.AddPersistent(menu.OpenSettings);
        StartViewExtras.Build(s, menu, u);

        UIButton practice = UiKit.RoundButton(s, null, MenuLayout.PracticeButton, new(0.3f * w, 0.3f * h), 96 * u, Icons.Stick, UiKit.ButtonStyle.Primary);
        UiKit.Image(s, practice.GameObject, "PracticeCaptionBand", new(0, -72 * u), new(150 * u, 36 * u), Band, ImageShape.RoundedRectangle, null, 18 * u).RaycastTarget = false;
        UiKit.Label(s, practice.GameObject, "PracticeCaption", new(0, -72 * u), "PRACTICE", 24 * u, UiPalette.Text, FontWeight.Black);
        practice.OnClick.AddPersistent(menu.StartPractice);

        MenuBindings bind = MenuBindings.Of(menu);
        foreach (GameEntry game in GameCatalogue.Games) GameButton(s, game, bind, u);

        BestRunLabel(s, u);
        ScoreLabel(s, MenuLayout.Game2Score, "LEVEL POINTS", u);

        UIButton back = UiKit.RoundButton(s, null, MenuLayout.BackButton, new(0.1f * w, 0.2f * h), 90 * u, Icons.Back);
        back.OnClick.AddPersistent(menu.backButton);
        // Keys and a pad move a ring over every view; a back press is the back button's.
        FocusScope focus = FrontendFocus.Scope(cam, u, wholeScene: true);
        focus.FirstFocus = play;
        focus.BackButtons.Add(back);
        focus.Back = menu.BackPressedInStartView;
        UIButton next = UiKit.Button(s, null, MenuLayout.NextLvlsButton, new(0.9f * w, 0.2f * h), new(170 * u, 84 * u), "RANKS", UiKit.ButtonStyle.Gold, 32 * u);
        next.OnClick.AddPersistent(menu.OpenNextLvls);

        LevelGridBuilder.Shooting(s, u, bind.ShootingLevel, menu.ShowLevelLocked, menu.LoadAppleLevel);
        LevelGridBuilder.Goal(s, u, bind.GoalLevel, menu.ShowLevelLocked);

        foreach (GameEntry game in GameCatalogue.Games)
            if (game.IsSold) MenuPanels.Confirm(s, menu, game, bind, u);
        MenuPanels.Status(s, menu, u);
        GameObject rating = MenuPanels.Rating(s, u);
        like.OnClick.AddPersistent(() => rating.RequireComponent<RatingShow>().showRating());
        menu.NamePrompt = NamePanel.Build(s, u, FrontendFocus.PanelPriority);
        // The notice is drawn over everything, the purchase card included: it answers the press just made.
        Notice(s, menu, u);

        SceneBasics.Overlay(s, new Vector2(w, h));
    }

    /// <summary>
    /// A game card: picture, name and kind, and for a sold game a lock with its price. A game this build does not
    /// carry yet (its first scene is not in the scene list) is drawn dimmed, with a "SOON" sticker on its picture.
    /// </summary>
    private static void GameButton(Scene s, GameEntry game, MenuBindings bind, float u)
    {
        int g = game.Number;
        bool soon = !game.IsBuiltIn(s.Engine.Catalogue);
        var size = new Vector2(300 * u, 116 * u);
        UIButton card = UiKit.Button(s, null, MenuLayout.GameButton(g), Vector2.Zero, size, "", UiKit.ButtonStyle.Secondary);
        card.OnClick.AddPersistent(bind.StartGame[g - 1]);
        // A coming game's face and contents are dimmed together; its sticker, drawn after them, stays bright.
        GameObject face = card.GameObject;
        if (soon)
        {
            UIImage cardFace = card.GameObject.RequireComponent<UIImage>();
            cardFace.Color = SoonFace;
            cardFace.TopColor = SoonFaceTop;
            face = UiKit.Widget(s, card.GameObject, "SoonDim", Vector2.Zero, size);
            face.AddComponent(new UIGroup { Alpha = SoonContentAlpha });
        }
        var picture = new Vector2(-size.X / 2 + 60 * u, 0);
        GamePictures.Draw(s, face, g, picture, 96 * u);
        UiKit.Label(s, face, "GameName", new(50 * u, 12 * u), game.Name, 28 * u, UiPalette.Text, FontWeight.Black, TextAlign.Center, 190 * u);
        UiKit.Label(s, face, "GameKind", new(50 * u, -24 * u), game.Kind, 20 * u, UiPalette.TextDim, FontWeight.Regular, TextAlign.Center, 190 * u);
        if (!soon && GameCatalogue.VersusSceneOf(g) is { } versus && s.Engine.Catalogue.Contains(versus) && bind.Versus.ElementAtOrDefault(g - 1) is { } start)
            VersusChoice(s, card.GameObject, game, start, new Vector2(size.X / 2 - 40 * u, -size.Y / 2 - 24 * u), u);
        // The lock stays at full strength over a dimmed card: its opaque price tag must hide the kind line.
        if (game.IsSold) LockPanel(s, card.GameObject, game, bind, size, u);
        if (soon)
        {
            UIImage sticker = UiKit.Image(s, card.GameObject, "SoonTag", picture + new Vector2(0, -30 * u), new(84 * u, 30 * u),
                UiPalette.Gold, ImageShape.RoundedRectangle, UiPalette.GoldTop, 15 * u);
            sticker.RaycastTarget = false;
            sticker.Transform.LocalEulerAngles = new Vector3(0, 0, 8f);
            UiKit.Label(s, sticker.GameObject, "SoonText", Vector2.Zero, "SOON", 20 * u, UiPalette.TextDark, FontWeight.Black, TextAlign.Center, 80 * u)
                .ShadowOffset = 0f;
        }
    }

    /// <summary>
    /// The two-player choice, a small gold "VS" tab just under the card's right end (the focus reaches it from the card
    /// with the right key). A sold game's comes out with its lock's going (at the start for a game open then, else
    /// when it is bought).
    /// </summary>
    private static void VersusChoice(Scene s, GameObject card, GameEntry game, Action start, Vector2 at, float u)
    {
        UIButton vs = UiKit.Button(s, card, MenuLayout.VersusButton(game.Number), at, new(64 * u, 32 * u), "VS", UiKit.ButtonStyle.Primary, 20 * u);
        vs.OnClick.AddPersistent(start);
        if (game.IsSold) vs.GameObject.SetActive(false);
    }

    /// <summary>The lock covers the whole card (it takes the taps) but lets the picture and name show through; the price tag sits where the kind line is.</summary>
    private static void LockPanel(Scene s, GameObject card, GameEntry game, MenuBindings bind, Vector2 size, float u)
    {
        int g = game.Number;
        UIImage lockPanel = UiKit.Image(s, card, MenuLayout.LockPanel(g), Vector2.Zero, size, Color.FromHex("#0B142680"),
            ImageShape.RoundedRectangle, null, MathF.Min(size.Y * 0.35f, 26f));
        lockPanel.GameObject.AddComponent<UIButton>().OnClick.AddPersistent(bind.Unlock[g - 1]!);
        Icons.Lock(s, UiKit.Widget(s, lockPanel.GameObject, "LockIcon", new(-size.X / 2 + 60 * u, 0), new(60 * u, 60 * u)), 26 * u);
        UIImage tag = UiKit.Image(s, lockPanel.GameObject, "PriceTag", new(50 * u, -26 * u), new(170 * u, 40 * u), Color.FromHex("#0B1426F0"),
            ImageShape.RoundedRectangle, null, 20 * u);
        tag.RaycastTarget = false;
        UIText cost = UiKit.Label(s, lockPanel.GameObject, MenuLayout.CostLabel(g), new(64 * u, -26 * u),
            game.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 28 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 110 * u);
        Icons.Coin(s, UiKit.Widget(s, cost.GameObject, "CostCoin", new(-50 * u, 0), new(28 * u, 28 * u)), 13 * u);
    }

    /// <summary>
    /// Game 1's best run, on a slim dark band that hangs from its place just under the game's card (its pivot is
    /// its top edge), clear of the second row of cards.
    /// </summary>
    private static void BestRunLabel(Scene s, float u)
    {
        var size = new Vector2(250 * u, 46 * u);
        UIImage band = UiKit.Image(s, null, MenuLayout.Game1Score, Vector2.Zero, size, Band, ImageShape.RoundedRectangle, null, 23 * u);
        band.RaycastTarget = false;
        float gap = 8 * u;
        band.Rect.Pivot = new Vector2(0.5f, 1f + gap / size.Y);
        // Children sit relative to the pivot: the band's middle is half its height and the gap below it.
        float middle = -size.Y / 2 - gap;
        // The value is the band's first text, which the menu fills; the caption comes after it.
        UiKit.Label(s, band.GameObject, MenuLayout.Game1Score + "_Value", new(62 * u, middle), "0", 30 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 110 * u);
        UiKit.Label(s, band.GameObject, MenuLayout.Game1Score + "_Caption", new(-50 * u, middle), "BEST RUN", 20 * u, UiPalette.TextDim, FontWeight.Bold, TextAlign.Center, 120 * u);
    }

    /// <summary>The start view's way back into the tutorial: under the play button, between the round buttons at 0.3 W and 0.7 W.</summary>
    private static void HowToPlayButton(Scene s, MenuCameraSimple menu, float u)
    {
        UIButton howTo = UiKit.RoundButton(s, null, MenuLayout.HowToPlayButton, new(0.5f * s.ScreenWidth, 0.3f * s.ScreenHeight), 96 * u,
            (sc, p, r) => UiKit.Label(sc, p, "HowToMark", new(0, 2 * u), "?", r * 1.3f, UiPalette.Text, FontWeight.Black).RaycastTarget = false);
        howTo.OnClick.AddPersistent(menu.OpenTutorial);
        UiKit.Image(s, howTo.GameObject, "HowToCaptionBand", new(0, -72 * u), new(170 * u, 36 * u), Band, ImageShape.RoundedRectangle, null, 18 * u).RaycastTarget = false;
        UiKit.Label(s, howTo.GameObject, "HowToCaption", new(0, -72 * u), "HOW TO PLAY", 24 * u, UiPalette.Text, FontWeight.Black);
    }

    /// <summary>A score on a dark band (gold reads poorly on the ice): the band is the named widget, the value its first text.</summary>
    private static void ScoreLabel(Scene s, string name, string caption, float u)
    {
        UIImage band = UiKit.Image(s, null, name, Vector2.Zero, new(230 * u, 96 * u), Band, ImageShape.RoundedRectangle, null, 20 * u);
        band.RaycastTarget = false;
        UiKit.Label(s, band.GameObject, name + "_Value", new(0, -14 * u), "0", 40 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 220 * u);
        UiKit.Label(s, band.GameObject, name + "_Caption", new(0, 24 * u), caption, 20 * u, UiPalette.TextDim, FontWeight.Bold, TextAlign.Center, 220 * u);
    }

    /// <summary>Coins and the video button on the left, the store links on the right, the arena's button in the middle.</summary>
    private static void BottomBar(Scene s, MenuCameraSimple menu, ShowAd ads, float u)
    {
        float w = s.ScreenWidth;
        UIImage pill = UiKit.Panel(s, null, "MoneyPanel", new(120 * u, 42 * u), new(200 * u, 60 * u));
        Icons.Coin(s, UiKit.Widget(s, pill.GameObject, "MoneyCoin", new(-66 * u, 0), new(44 * u, 44 * u)), 20 * u);
        UiKit.Label(s, pill.GameObject, MenuLayout.MoneyValue, new(22 * u, 0), "0", 34 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 130 * u);

        UIButton video = UiKit.Button(s, null, "buttonVideo", new(330 * u, 42 * u), new(190 * u, 60 * u), "", UiKit.ButtonStyle.Gold);
        Icons.Camera(s, UiKit.Widget(s, video.GameObject, "VideoIcon", new(-58 * u, 0), new(40 * u, 40 * u)), 20 * u);
        UiKit.Label(s, video.GameObject, "VideoCaption", new(20 * u, 0), "+50 FREE", 28 * u, UiPalette.TextDark, FontWeight.Black, TextAlign.Center, 130 * u);
        video.OnClick.AddPersistent(ads.ShowRewardedVideo);

        UIButton store = UiKit.Button(s, null, "buttonStore", new(w - 110 * u, 42 * u), new(190 * u, 60 * u), "OUR PAGE", UiKit.ButtonStyle.Secondary, 26 * u);
        store.OnClick.AddPersistent(menu.wMarket);
        UIButton more = UiKit.Button(s, null, "buttonMoreGames", new(w - 315 * u, 42 * u), new(200 * u, 60 * u), "MORE GAMES", UiKit.ButtonStyle.Secondary, 26 * u);
        more.OnClick.AddPersistent(menu.goToVorudMarket);
    }

    private static void Notice(Scene s, MenuCameraSimple menu, float u)
    {
        float w = s.ScreenWidth;
        // Between the back button (0.1 W, 90 wide) and the levels' score label (0.7 W, 230 wide), under the grids,
        // as wide as that gap allows. The notice draws its own band: the image is added before the text, so it
        // is drawn first.
        var inChoices = new NoticePlace(new(0.4f * w - 35 * u, 0.2f * s.ScreenHeight), new(MathF.Min(560 * u, 0.6f * w - 190 * u), 110 * u));
        menu.NoticeInChoices = inChoices;
        // In the start view, one line in the gap between the round buttons' captions (down to 126) and the bottom bar
        // (up to 72), with room to spare on both sides so that it reads as neither.
        menu.NoticeInStartView = new NoticePlace(new(w / 2, 97 * u), new(MathF.Min(620 * u, w - 40 * u), 34 * u));
        menu.NoticeOverPurchase = MenuPanels.ConfirmCard(s, u);
        // Opaque: it is read, and over a purchase card it hides the card until it goes.
        UIImage noticeBand = UiKit.Image(s, null, "MenuNotice", inChoices.Position, inChoices.Size, NoticeBand,
            ImageShape.RoundedRectangle, null, 17 * u);
        noticeBand.RaycastTarget = false;
        UIText notice = noticeBand.GameObject.AddComponent<UIText>();
        notice.FontSize = 24 * u;
        notice.Color = UiPalette.Text;
        notice.Weight = FontWeight.Bold;
        notice.ShadowOffset = 1.3f * u;
        menu.Notice = notice;
    }
}
