/*
 * Brackets the making of a figure: Begin returns the object with its bones, the caller hangs parts
 * on them, and Finish adds the components that work on the whole figure.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>The steps every figure shares: object and skeleton first, animator and part group last.</summary>
internal static class FigureAssembly
{
    /// <summary>
    /// The Skater proportions are fixed here, and the offsets in FigureDress rely on those bone
    /// lengths.
    /// </summary>
    public static (GameObject Figure, FigureSkeleton Skeleton) Begin(Scene scene, string name, Vector3 position, Quaternion rotation)
    {
        GameObject figure = scene.CreateObject(name, position);
        figure.Transform.LocalRotation = rotation;
        return (figure, FigureSkeleton.Build(figure, FigureProportions.Skater));
    }

    public static Animator Finish(GameObject figure, AnimatorController controller)
    {
        var animator = new Animator { Controller = controller, IkRig = FigureIk.CreateRig() };
        figure.AddComponent(animator);
        figure.AddComponent<SkinnedMeshGroup>();
        return animator;
    }
}
