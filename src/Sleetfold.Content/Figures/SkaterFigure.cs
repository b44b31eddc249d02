using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>A skater: helmet with visor, jersey with number, gloves, pants, socks, skates and (optionally) a stick.</summary>
public static class SkaterFigure
{
    /// <summary>Where the stick sits in the right glove, tuned so the blade meets the ice in the idle pose.</summary>
    public static readonly Vector3 StickInHandPosition = new(0f, -0.07f, 0.01f);
    public static readonly Vector3 StickInHandEuler = new(12f, 0f, 12f);

    public static GameObject Build(Scene scene, string name, Vector3 position, TeamKit kit, int number = 17,
        StickHold stick = StickHold.InHands, AnimatorController? controller = null, string stickName = "hockeystick",
        Quaternion? rotation = null)
    {
        var (figure, s) = FigureAssembly.Begin(scene, name, position, rotation ?? Quaternion.Identity);
        FigureDress.Jersey(s, kit, number);
        FigureDress.Sleeves(s, kit);
        FigureDress.Gloves(s, kit);
        FigureDress.Legs(s, kit);
        FigureDress.Helmet(s, kit);
        FigureAssembly.Finish(figure, controller ?? SkaterAnimation.CreateSkater());
        if (stick == StickHold.InHands)
        {
            GameObject stickObject = HockeyStick.Create(s[BoneNames.RHand], stickName, HockeyStick.PlayerMesh(), StickInHandPosition, StickInHandEuler);
            figure.AddComponent(new StickGrip { Stick = stickObject.Transform });
        }
        return figure;
    }
}
