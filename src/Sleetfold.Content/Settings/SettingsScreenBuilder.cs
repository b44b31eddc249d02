/*
 * Builds the settings overlay's object tree (backdrop, panel, rows) and attaches one SettingsPanel
 * to the backdrop, handing it the controls to run. SettingsOverlay.Open gives Build to the engine
 * as the overlay's builder. Build walks a y value down the panel, while VolumeRow and ChoiceRow
 * each place a name through RowName, add the control and return it for wiring. Panel positions and
 * sizes are design units multiplied by u where they are used. The controls page comes last, since
 * it takes the panel, the focus scope and its opener button as arguments.
 */
using System.Numerics;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;

namespace Sleetfold.Content.Settings;

/// <summary>
/// The settings screen: a dimmed backdrop over the screen beneath, and a panel with a row per setting (a name on
/// the left, its control on the right), the tutorial's line and DONE. Laid out for a 720-pixel-high canvas.
/// </summary>
public static class SettingsScreenBuilder
{
    /// <summary>
    /// SettingsOverlay opens the overlay under this name and compares the same constant in IsOpen,
    /// so both must keep using it.
    /// </summary>
    public const string SceneName = "Settings";

    /// <summary>
    /// Design units, like the two below: multiply by u before handing them to UiKit.
    /// </summary>
    private const float RowStep = 74f;
    private const float ControlX = 175f;
    private const float ControlWidth = 320f;

    public static SettingsPanel Build(Scene s, Action? showTutorialNow)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight, u = DesignSize.Unit(s);
        GameObject dim = UiKit.Image(s, null, "SettingsBackdrop", new(w / 2, h / 2), new(w, h), Color.FromHex("#050A14B8")).GameObject;
        GameObject panel = UiKit.Panel(s, dim, "SettingsPanel", Vector2.Zero, new(820 * u, 660 * u)).GameObject;
        UiKit.Label(s, panel, "SettingsTitle", new(0, 285 * u), "SETTINGS", 46 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 700 * u);

        // Rows land at 205, 131, 57, -17, -91 and -165. The step inside an argument lowers y
        // before the row is placed, so statement order is screen order, and an extra row pushes
        // the later ones towards DONE, whose top edge is at -238.
        float y = 205;
        (UISlider music, UIText musicValue) = VolumeRow(s, panel, "Music", "MUSIC", y, u);
        (UISlider effects, UIText effectsValue) = VolumeRow(s, panel, "Effects", "EFFECTS", y -= RowStep, u);
        UIChoice fullscreen = ChoiceRow(s, panel, "Fullscreen", "FULLSCREEN", y -= RowStep, u);
        UIChoice size = ChoiceRow(s, panel, "WindowSize", "WINDOW SIZE", y -= RowStep, u);
        UIChoice view = ChoiceRow(s, panel, "View", "PUCK DODGE VIEW", y -= RowStep, u);
        y -= RowStep;
        RowName(s, panel, "Tutorial", "TUTORIAL", y, u);
        UIButton tutorial = UiKit.Button(s, panel, "SettingsTutorial", new(ControlX * u, y * u), new(ControlWidth * u, 58 * u), "SHOW AGAIN",
            UiKit.ButtonStyle.Secondary, 26 * u);
        // Starts empty and hangs 50 units under the tutorial row, at -215; the SettingsPanel
        // receives it as TutorialNote.
        UIText note = UiKit.Label(s, panel, "SettingsTutorialNote", new(0, (y - 50) * u), "", 20 * u, UiPalette.TextDim, FontWeight.Regular,
            TextAlign.Center, 760 * u);
        UIButton done = UiKit.Button(s, panel, "SettingsDone", new(0, -275 * u), new(240 * u, 74 * u), "DONE", UiKit.ButtonStyle.Primary, 34 * u);

        // The controller sits on the backdrop, the root of this tree, and showTutorialNow is
        // passed on as it came, null included.
        var controller = dim.AddComponent(new SettingsPanel
        {
            Music = music, MusicValue = musicValue, Effects = effects, EffectsValue = effectsValue,
            Fullscreen = fullscreen, WindowSize = size, View = view, Tutorial = tutorial, TutorialNote = note, Done = done,
            ShowTutorialNow = showTutorialNow,
        });
        // The scope covers the backdrop's tree at overlay priority, starts on the music slider and
        // lists DONE as a back button.
        FocusScope focus = FrontendFocus.Scope(dim, u, priority: FrontendFocus.OverlayPriority);
        focus.FirstFocus = music;
        focus.BackButtons.Add(done);
        // The controls have a page of their own, in the panel's place.
        UIButton controls = UiKit.Button(s, panel, ControlsPageBuilder.OpenerName, new(-285 * u, -275 * u), new(200 * u, 64 * u), "CONTROLS",
            UiKit.ButtonStyle.Secondary, 24 * u);
        ControlsPageBuilder.Build(s, dim, panel, focus, controls, u);
        return controller;
    }

    private static void RowName(Scene s, GameObject panel, string name, string text, float y, float u) =>
        UiKit.Label(s, panel, "SettingsName_" + name, new(-215 * u, y * u), text, 28 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Left, 330 * u);

    private static (UISlider, UIText) VolumeRow(Scene s, GameObject panel, string name, string text, float y, float u)
    {
        RowName(s, panel, name, text, y, u);
        // The track ends short of the value so that the focus ring round a full handle stays clear of "100%".
        float trackWidth = ControlWidth - 100;
        // Taking 100 off the width and 50 off the centre keeps the left edge at 15, level with the
        // other controls. The track then ends at 235, a full handle reaches 252, and the value's
        // box begins at 267.
        float x = ControlX - 50;
        UIImage track = UiKit.Image(s, panel, "Settings" + name, new(x * u, y * u), new(trackWidth * u, 44 * u), Color.Clear);
        // The visible groove is thinner than the slider's rectangle, which takes presses a little above and below it.
        UIImage groove = UiKit.Image(s, track.GameObject, "Settings" + name + "_Groove", Vector2.Zero, new(trackWidth * u, 14 * u),
            Color.FromHex("#0B1426"), ImageShape.RoundedRectangle, null, 7 * u);
        // Groove, fill and handle all ignore raycasts, leaving the transparent track, which
        // carries the UISlider, as the target for presses.
        groove.RaycastTarget = false;
        UIImage fill = UiKit.Image(s, groove.GameObject, "Settings" + name + "_Fill", Vector2.Zero, new(trackWidth * u, 14 * u),
            UiPalette.Gold, ImageShape.RoundedRectangle, UiPalette.GoldTop, 7 * u);
        fill.RaycastTarget = false;
        UIImage handle = UiKit.Image(s, track.GameObject, "Settings" + name + "_Handle", Vector2.Zero, new(34 * u, 34 * u),
            UiPalette.Text, ImageShape.Ellipse);
        handle.RaycastTarget = false;
        UISlider slider = track.GameObject.AddComponent(new UISlider { Handle = handle.Rect, Fill = fill, KeyStep = 0.05f });
        slider.HighlightedColor = Color.White;
        UIText value = UiKit.Label(s, panel, "Settings" + name + "_Value", new((ControlX + ControlWidth / 2 - 28) * u, y * u), "", 26 * u,
            UiPalette.Gold, FontWeight.Black, TextAlign.Center, 80 * u);
        return (slider, value);
    }

    private static UIChoice ChoiceRow(Scene s, GameObject panel, string name, string text, float y, float u)
    {
        RowName(s, panel, name, text, y, u);
        UIImage face = UiKit.Image(s, panel, "Settings" + name, new(ControlX * u, y * u), new(ControlWidth * u, 58 * u), UiPalette.Secondary,
            ImageShape.RoundedRectangle, UiPalette.SecondaryTop, 20 * u);
        face.OutlineWidth = 2f;
        face.OutlineColor = Color.FromHex("#FFFFFF40");
        // The caption is 220 wide, so it reaches 110 either side of the centre; the arrows' boxes
        // start at 114, which keeps a long caption off them.
        UIText caption = UiKit.Label(s, face.GameObject, "Settings" + name + "_Text", Vector2.Zero, "", 28 * u, UiPalette.Text, FontWeight.Black,
            TextAlign.Center, (ControlWidth - 100) * u);
        caption.RaycastTarget = false;
        // The arrows are plain labels that ignore raycasts, so a press on one falls to the face,
        // where the UIChoice sits.
        foreach ((string arrow, float side) in new[] { ("<", -1f), (">", 1f) })
            UiKit.Label(s, face.GameObject, "Settings" + name + (side < 0 ? "_Back" : "_On"), new(side * (ControlWidth / 2 - 26) * u, 0), arrow,
                32 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 40 * u).RaycastTarget = false;
        return face.GameObject.AddComponent(new UIChoice { Caption = caption });
    }
}
