/*
 * Makes a fighter by running the shared figure steps in order: FigureAssembly.Begin creates the
 * object and its bones, the FigureDress calls hang the parts on them, and FigureAssembly.Finish
 * adds the animation components.
 */
using System.Numerics;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>A fighter: gloves and helmet off, bare fists, jersey, pants and skates; no stick.</summary>
public static class FighterFigure
{
    public static GameObject Build(Scene scene, string name, Vector3 position, TeamKit kit, int number = 4,
        AnimatorController? controller = null, Quaternion? rotation = null)
    {
        var (figure, s) = FigureAssembly.Begin(scene, name, position, rotation ?? Quaternion.Identity);
        FigureDress.Jersey(s, kit, number);
        FigureDress.Sleeves(s, kit);
        FigureDress.Fists(s);
        FigureDress.Legs(s, kit);
        FigureDress.BareHead(s);
        // Without a controller from the caller, the fighter gets the result of its own
        // FighterAnimation.Create call.
        FigureAssembly.Finish(figure, controller ?? FighterAnimation.Create());
        return figure;
    }
}
