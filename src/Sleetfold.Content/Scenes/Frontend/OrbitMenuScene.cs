/*
 * Builds the orbit start screen around one parent object that holds the rink, both goals and the
 * start pad, so that turning it turns them together. MenuCamera sits on the camera object and
 * receives the clicks of the arrow and menu buttons, with OrbitKeys beside it. The title, hint and
 * buttons are separate from the model and stay put on the screen.
 */
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Frontend;

/// <summary>
/// "Orbit_menu", the three-dimensional start screen: the arena as a model on a dark floor, turned by
/// swipes or the two arrow buttons, with the start pad on centre ice and a way back to the menu.
/// </summary>
public static class OrbitMenuScene
{
    public const string Name = "Orbit_menu";

    /// <summary>
    /// Also the label's initial text, so the keyboard wording is shown until UIDeviceText changes
    /// it.
    /// </summary>
    private const string OrbitHintKeys = "Swipe or arrows to turn, Enter: START";
    private const string OrbitHintPad = "D-pad turns the rink, bottom button: START";

    public static void Build(Scene s)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight, u = DesignSize.Unit(s);
        GameObject cam = SceneBasics.Camera(s, new Vector3(0f, 34f, -46f));
        // The view looks down from 36 above its target and 48 behind it, so 60 away at about 37
        // degrees. Moving the position alone would change the framing as well as the angle.
        cam.Transform.LookAt(new Vector3(0f, -2f, 2f));
        Camera camera = cam.RequireComponent<Camera>();
        camera.FieldOfView = 45f;
        // No fades on this screen: the music plays at its level from the start.
        cam.RequireComponent<AudioSource>().Volume = SceneTransition.MusicVolume;
        var orbit = cam.AddComponent<MenuCamera>();
        cam.AddComponent<OrbitKeys>();

        GameObject model = s.CreateObject(MenuCamera.ArenaName);
        ArenaBuilder.BuildFullRink(s, new ArenaOptions(Building: false)).Transform.SetParent(model.Transform);
        // The goals are looked up by name across the scene, so this has to follow BuildFullRink; a
        // missing one would fail here on null. Left out of the model, they would stand still while
        // the rink turns.
        s.Find("Goal1")!.Transform.SetParent(model.Transform);
        s.Find(SharedNames.Goal)!.Transform.SetParent(model.Transform);
        StartPadBuilder.Build(model);

        UiKit.Label(s, null, "OrbitTitle", new(w / 2, h - 60 * u), "SLEETFOLD", 72 * u, UiPalette.Text, FontWeight.Black, TextAlign.Center, 800 * u).RaycastTarget = false;
        UIImage hintPanel = UiKit.Panel(s, null, "OrbitHintPanel", new(w / 2, 50 * u), new(560 * u, 58 * u));
        hintPanel.RaycastTarget = false;
        UIText hint = UiKit.Label(s, hintPanel.GameObject, "OrbitHint", Vector2.Zero, OrbitHintKeys, 28 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Center, 540 * u);
        // Neither the hint nor its panel takes the pointer, so a swipe may start on top of them.
        hint.RaycastTarget = false;
        hint.GameObject.AddComponent(new UIDeviceText { KeyText = OrbitHintKeys, PadText = OrbitHintPad });

        UIButton left = UiKit.RoundButton(s, null, "buttonRotateLeft", new(90 * u, h / 2), 96 * u, Icons.Back);
        left.OnClick.AddPersistent(orbit.rotateLeft);
        UIButton right = UiKit.RoundButton(s, null, "buttonRotateRight", new(w - 90 * u, h / 2), 96 * u, Icons.Back);
        // The same arrow icon serves both sides: half a turn about the z axis makes this one point
        // right.
        right.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        right.OnClick.AddPersistent(orbit.rotateRight);
        // Spans 20 to 200 units from the left edge. The hint panel starts 280 units left of the
        // centre, so the two stay apart only while the screen is wider than 960 units.
        UIButton menu = UiKit.Button(s, null, "buttonMenu", new(110 * u, 50 * u), new(180 * u, 64 * u), "MENU", UiKit.ButtonStyle.Secondary, 30 * u);
        menu.OnClick.AddPersistent(orbit.goToMenu);

        SceneBasics.Overlay(s, new Vector2(SceneTransition.ReferenceWidth, SceneTransition.ReferenceHeight));
    }
}
