using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Dribbling.Dodge;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Content.Scenes.Dev.Deke;

/// <summary>
/// Development scene for the deke: a skater "MainBody" with the stick "Staff" and a puck on its blade. A
/// downward swipe anywhere scrubs the stick's "Dribling_Dr" clip (the blade pulls the puck across), and
/// once the clip has run out slides the skater sideways while the camera turns after him.
/// </summary>
public static class DevDekeScene
{
    public const string Name = "dev_deke";
    public const string TouchArea = "DekeArea";

    /// <summary>Length of the deke clip: about a dozen frames of scrubbing.</summary>
    public const float ClipLength = 0.46f;

    public static void Build(Scene scene)
    {
        GameObject camera = scene.CreateObject(SharedNames.Camera, new Vector3(2.4f, 1.5f, -2.6f));
        camera.AddComponent(new Camera { FieldOfView = 55f, ClearColor = Color.FromHex("#0D121C") });
        ArenaLighting.Add(scene);
        // The dodge game's strip, its near end under the skater.
        DodgeTuning strip = DodgeTuning.Default;
        IceStripBuilder.Build(scene, new Vector3(strip.StripLength / 2f - 4f, 0f, 0f), strip.StripLength, strip.StripWidth, strip.CorridorHalfWidth);

        // The skater faces +x; the stick hangs from his hips so the blade sweeps in front of his skates.
        GameObject body = SkaterFigure.Build(scene, SkaterNames.MainBody, Vector3.Zero, TeamKit.Home, 17, StickHold.None,
            rotation: Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        GameObject staff = HockeyStick.Create(body, SkaterNames.Staff, HockeyStick.PlayerMesh(), new Vector3(0f, 0.85f, 0.35f), new Vector3(-55f, 0f, 0f));
        GameObject puck = PuckBuilder.Build(scene, SharedNames.Puck, Vector3.Zero);
        puck.Transform.SetParent(staff.Transform, worldPositionStays: false);
        puck.Transform.LocalPosition = new Vector3(-0.1f, -1.0f, 0.1f);
        var clips = staff.AddComponent<KeyframeAnimation>();
        clips.AddClip(DekeClip(), SkaterNames.DekeClip);

        camera.Transform.LookAt(body.Transform.Position + new Vector3(0.4f, 0.5f, 0f));

        // The whole screen takes the press, as a finger anywhere starts the swipe.
        UIImage area = UiKitArea(scene);
        var deke = scene.CreateObject("Deke").AddComponent<DriblingFuctions>();
        var events = area.GameObject.AddComponent<UIPointerEvents>();
        events.OnDown.AddPersistent(deke.PressDown);
        events.OnUp.AddPersistent(deke.PressUp);
    }

    /// <summary>The stick swings from the skater's right to his left and the blade turns over the puck.</summary>
    private static KeyframeClip DekeClip()
    {
        var clip = new KeyframeClip(SkaterNames.DekeClip);
        clip.SetCurve(KeyframeProperty.LocalEulerY, new KeyframeCurve(new CurveKey(0f, 25f), new CurveKey(ClipLength, -30f)));
        clip.SetCurve(KeyframeProperty.LocalEulerZ, new KeyframeCurve(new CurveKey(0f, -10f), new CurveKey(ClipLength, 12f)));
        clip.SetCurve(KeyframeProperty.LocalPositionX, new KeyframeCurve(new CurveKey(0f, 0.25f), new CurveKey(ClipLength, -0.25f)));
        return clip;
    }

    private static UIImage UiKitArea(Scene scene)
    {
        UIImage area = Ui.UiKit.Image(scene, null, TouchArea, scene.ScreenSize / 2f, scene.ScreenSize, Color.White.WithAlpha(0f));
        return area;
    }
}
