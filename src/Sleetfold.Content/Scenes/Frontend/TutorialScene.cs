using System.Numerics;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Frontend;

/// <summary>
/// The tutorial "Turtorial": the slides, the title "TurText", the next control "buttonBack", a back control
/// mirroring it and skip in the top right corner, over the rink; the menu widgets it shares with the main menu
/// are built too and stay parked. Authored at 1920 × 1080; the controller scales what it moves.
/// </summary>
public static class TutorialScene
{
    public const string Name = SceneNames.Tutorial;

    public static void Build(Scene s)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight;
        GameObject cam = SceneBasics.Camera(s, new Vector3(0, 10, -10));
        var tutorial = cam.AddComponent(new Turtorial { BlueEmpty = FrontendTextures.BlueEmpty });
        cam.AddComponent<ShowAd>();
        SceneBasics.Arena(s, cam);

        // The menu's widgets, parked off screen by the controller.
        UiKit.Button(s, null, MenuLayout.PlayButton, Vector2.Zero, new(480, 160), "PLAY");
        UiKit.Button(s, null, MenuLayout.LikeButton, Vector2.Zero, new(140, 140), "");
        for (int g = 1; g <= 4; g++) UiKit.Button(s, null, MenuLayout.GameButton(g), Vector2.Zero, new(450, 170), GameCatalogue.Game(g).Name);
        UiKit.Label(s, null, MenuLayout.Game1Score, Vector2.Zero, "0", 60);
        UiKit.Label(s, null, MenuLayout.Game2Score, Vector2.Zero, "0", 60);
        LevelGridBuilder.Shooting(s, 1.5f, load: null);

        tutorial.slides = TutorialSlides.Build(s);
        // The title sits on a dark band: light text alone is lost on the ice.
        UIImage band = UiKit.Image(s, null, Turtorial.TitleText, Vector2.Zero, new(620, 96), Color.FromHex("#0B1426D8"), ImageShape.RoundedRectangle, null, 48);
        band.RaycastTarget = false;
        UiKit.Label(s, band.GameObject, "TurText_Label", Vector2.Zero, "HOW TO PLAY", 62, UiPalette.Text, FontWeight.Black, TextAlign.Center, 600);

        UIButton next = UiKit.Button(s, null, MenuLayout.BackButton, Vector2.Zero, new(300, 130), "NEXT", UiKit.ButtonStyle.Primary, 60);
        next.OnClick.AddPersistent(tutorial.nextButton);
        // While a slide comes in, the control rests a little dimmed: pressed then, it would do nothing.
        next.DisabledColor = Color.FromHex("#B4BED2C0");
        UIButton previous = ControlWithKey(s, Turtorial.PreviousButton, new(300, 130), "BACK", 56, new(Key.Backspace, PadButton.LeftShoulder), "BKSP");
        previous.OnClick.AddPersistent(tutorial.PreviousSlide);
        previous.DisabledColor = next.DisabledColor;
        UIButton skip = ControlWithKey(s, Turtorial.SkipButton, new(300, 100), "SKIP", 48, new(Key.Escape, PadButton.East));
        skip.OnClick.AddPersistent(tutorial.Skip);
        // Skip is pressed by its own key (Escape, the pad's east button), never by the ring: while a slide comes in
        // next is dimmed, and a focus that fell onto skip would let the next Enter end the tour.
        skip.Navigable = false;
        cam.AddComponent(new TutorialNextControl { Button = next, Caption = next.GameObject.GetComponentInChildren<UIText>()!, Previous = previous });
        // Keys and a pad find the next control at once; a back press is back (Backspace) or skip.
        FocusScope focus = FrontendFocus.Scope(cam, DesignSize.Unit(s), wholeScene: true);
        focus.FirstFocus = next;
        focus.Back = tutorial.BackPressed;

        SceneBasics.Overlay(s, new Vector2(SceneTransition.ReferenceWidth, SceneTransition.ReferenceHeight));
    }

    /// <summary>A secondary control with its caption and, on its left, the key (or the pad's button) that presses it.</summary>
    private static UIButton ControlWithKey(Scene s, string name, Vector2 size, string caption, float fontSize, InputBinding binding,
        string? keyLabel = null)
    {
        UIButton b = UiKit.Button(s, null, name, Vector2.Zero, size, "", UiKit.ButtonStyle.Secondary);
        UiKit.Label(s, b.GameObject, name + "_Text", new(size.X * 0.17f, 0), caption, fontSize, UiPalette.Text, FontWeight.Black, TextAlign.Center,
            size.X * 0.6f).RaycastTarget = false;
        UiKit.Glyph(s, b.GameObject, name + "_Key", new(-size.X * 0.27f, 0), binding, MathF.Min(size.Y * 0.36f, 40f), keyLabel);
        return b;
    }
}
