using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>A goaltender: mask, chest protector, big pads, blocker, catcher and the wide-paddle stick in the blocker hand.</summary>
public static class GoaltenderFigure
{
    public const string DefaultStickName = "goalie_stick";

    /// <summary>
    /// The stick in the blocker hand, held at the top of the paddle: in the stance its heel rests on the ice in
    /// front of the pads and the blade lies flat, pointing out toward the shooter.
    /// </summary>
    public static readonly Vector3 StickInHandPosition = new(0.241f, 0.142f, 0.209f);
    public static readonly Vector3 StickInHandEuler = new(51.7f, 18.3f, -27.5f);

    public static GameObject Build(Scene scene, string name, Vector3 position, TeamKit kit, int number = 30,
        AnimatorController? controller = null, string stickName = DefaultStickName, Quaternion? rotation = null)
    {
        var (figure, s) = FigureAssembly.Begin(scene, name, position, rotation ?? Quaternion.Identity);
        FigureDress.Jersey(s, kit, number, bulk: 1.12f);
        FigureDress.Sleeves(s, kit, bulk: 1.25f);
        FigureDress.Legs(s, kit, bulk: 1.1f);
        GoaltenderGear.Dress(s, kit);
        HockeyStick.Create(s[BoneNames.RHand], stickName, HockeyStick.GoalieMesh(), StickInHandPosition, StickInHandEuler);
        FigureAssembly.Finish(figure, controller ?? GoaltenderAnimation.Create());
        return figure;
    }
}
