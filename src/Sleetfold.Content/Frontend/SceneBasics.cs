using System.Numerics;
using Sleetfold.Content.Sounds;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Frontend;

/// <summary>What every front-end screen has: the camera with the music, the rink backdrop and the transition overlay.</summary>
public static class SceneBasics
{
    /// <summary>"Camera" with a silent-start music loop (the entry transition fades it in).</summary>
    public static GameObject Camera(Scene s, Vector3 position)
    {
        GameObject cam = s.CreateObject(SceneTransition.MusicObjectName, position);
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
        UIImage cover = UiKit.Image(s, null, SceneTransition.OverlayName, new(s.ScreenWidth / 2, s.ScreenHeight / 2), size * 1.02f,
            UiPalette.Overlay, ImageShape.Rectangle, Color.FromHex("#16284A"));
        UiKit.Label(s, cover.GameObject, "LoadLevel_Title", new(0, size.Y * 0.04f), "SLEETFOLD", size.Y * 0.12f, UiPalette.Text, FontWeight.Black);
        UiKit.Label(s, cover.GameObject, "LoadLevel_Hint", new(0, -size.Y * 0.08f), "loading . . .", size.Y * 0.04f, UiPalette.TextDim, FontWeight.Regular);
        return cover.GameObject;
    }

    /// <summary>A rink seen from above filling the screen: ice, boards, the centre line, blue lines and face-off circles.</summary>
    public static GameObject Rink(Scene s, float w, float h)
    {
        GameObject rink = UiKit.Image(s, null, "RinkBackdrop", new(w / 2, h / 2), new(w, h), Color.FromHex("#0F1E36"), ImageShape.Rectangle, Color.FromHex("#1B3358")).GameObject;
        rink.GetComponent<UIImage>()!.RaycastTarget = false;
        var ice = UiKit.Image(s, rink, "Ice", Vector2.Zero, new(w * 0.94f, h * 0.9f), Color.FromHex("#CFE6F5"), ImageShape.RoundedRectangle, Color.FromHex("#F2FAFF"), h * 0.22f);
        ice.OutlineWidth = 10f;
        ice.OutlineColor = Color.FromHex("#E9EEF3");
        ice.RaycastTarget = false;
        Line(s, rink, new(0, 0), new(10, h * 0.9f), Color.FromHex("#D7263D99"));
        Line(s, rink, new(-w * 0.2f, 0), new(8, h * 0.9f), Color.FromHex("#2F80ED88"));
        Line(s, rink, new(w * 0.2f, 0), new(8, h * 0.9f), Color.FromHex("#2F80ED88"));
        Line(s, rink, new(-w * 0.42f, 0), new(4, h * 0.8f), Color.FromHex("#D7263D77"));
        Line(s, rink, new(w * 0.42f, 0), new(4, h * 0.8f), Color.FromHex("#D7263D77"));
        Circle(s, rink, Vector2.Zero, h * 0.3f, Color.FromHex("#2F80ED77"));
        foreach (float x in new[] { -0.32f, 0.32f })
        foreach (float y in new[] { -0.24f, 0.24f })
            Circle(s, rink, new(w * x, h * y), h * 0.2f, Color.FromHex("#D7263D66"));
        // A soft veil keeps the widgets readable over the markings.
        UiKit.Image(s, rink, "Veil", Vector2.Zero, new(w, h), Color.FromHex("#0B142655")).RaycastTarget = false;
        return rink;
    }

    private static void Line(Scene s, GameObject parent, Vector2 at, Vector2 size, Color c) =>
        UiKit.Image(s, parent, "RinkLine", at, size, c).RaycastTarget = false;

    private static void Circle(Scene s, GameObject parent, Vector2 at, float d, Color c)
    {
        UIImage ring = UiKit.Image(s, parent, "RinkCircle", at, new(d, d), Color.Clear, ImageShape.Ellipse);
        ring.OutlineWidth = 5f;
        ring.OutlineColor = c;
        ring.RaycastTarget = false;
        UiKit.Image(s, parent, "RinkDot", at, new(14, 14), c, ImageShape.Ellipse).RaycastTarget = false;
    }
}
