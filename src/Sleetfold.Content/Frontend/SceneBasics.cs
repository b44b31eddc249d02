using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Look;
using Sleetfold.Content.Sounds;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Frontend;

/// <summary>What every front-end screen has: the camera with the music, the arena backdrop and the transition overlay.</summary>
public static class SceneBasics
{
    /// <summary>"Camera" with a silent-start music loop (the entry transition fades it in).</summary>
    public static GameObject Camera(Scene s, Vector3 position)
    {
        GameObject cam = s.CreateObject(SharedNames.Camera, position);
        cam.AddComponent<Camera>().ClearColor = Color.FromHex("#0B1426");
        var music = cam.AddComponent<AudioSource>();
        music.Clip = SoundBank.MenuMusic;
        music.Loop = true;
        music.Volume = 0f;
        music.PlayOnAwake = true;
        return cam;
    }

    /// <summary>The overlay "LoadLevel_1": a full cover with the game's name, created last so it draws on top.</summary>
    public static GameObject Overlay(Scene s, Vector2 size)
    {
        UIImage cover = UiKit.Image(s, null, SharedNames.Overlay, new(s.ScreenWidth / 2, s.ScreenHeight / 2), size * 1.02f,
            UiPalette.Overlay, ImageShape.Rectangle, Color.FromHex("#16284A"));
        UiKit.Label(s, cover.GameObject, "LoadLevel_Title", new(0, size.Y * 0.04f), "SLEETFOLD", size.Y * 0.12f, UiPalette.Text, FontWeight.Black);
        UiKit.Label(s, cover.GameObject, "LoadLevel_Hint", new(0, -size.Y * 0.08f), UiTexts.Loading, size.Y * 0.04f, UiPalette.TextDim, FontWeight.Bold);
        return cover.GameObject;
    }

    /// <summary>
    /// The real arena seen from the broadcast side, the camera drifting slowly along the boards. The stands
    /// are empty before the game: the crowd and the building cost a software renderer about 9 ms a frame in
    /// this view, which the menus' widgets cannot spare at 60 fps.
    /// </summary>
    public static void Arena(Scene s, GameObject cam)
    {
        Camera camera = cam.RequireComponent<Camera>();
        camera.FieldOfView = CameraHabits.BroadcastFov;
        camera.NearClip = CameraHabits.FarNear;
        camera.FarClip = CameraHabits.Far;
        camera.ClearColor = Palette.Sky;
        cam.AddComponent(new BackdropDrift
        {
            Distance = CameraHabits.BroadcastDistance,
            Height = CameraHabits.BroadcastHeight,
            LookAhead = CameraHabits.BroadcastLookAhead,
        });
        ArenaBuilder.BuildFullRink(s, new ArenaOptions(Crowd: false, Building: false));
        // A veil darkest at the bottom, where the ice is brightest and the bottom bar sits. The camera lays
        // it over the world as it draws, which a full-screen widget would cost a whole extra pass of pixels.
        camera.VeilBottom = Color.FromHex("#0B142699");
        camera.VeilTop = Color.FromHex("#0B142620");
    }
}
