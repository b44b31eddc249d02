using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Scenes;
using Fx = Sleetfold.Content.Effects.SceneEffects;

namespace Sleetfold.Content.Scenes.Rigs;

/// <summary>The blob shadows the rigs lay under a figure's hips and under a puck, fading as they rise from their rest height.</summary>
internal static class FigureShadows
{
    /// <summary>The shadow of a puck resting on the ice at <paramref name="iceY"/>.</summary>
    public static void Puck(Scene scene, Transform puck, float iceY = 0f) =>
        Fx.Shadow(scene, puck, 0.055f, iceY, targetBase: PuckBuilder.RestHeight, opacity: 0.6f);

    /// <summary>The shadow under a figure's pelvis, at rest at the stance's height.</summary>
    public static void Hips(Scene scene, GameObject figure, float radius = 0.5f, float opacity = 0.4f) =>
        Fx.Shadow(scene, figure.Transform.FindDeep(BoneNames.Pelvis)!, radius, targetBase: FigureProportions.Skater.PelvisHeight, opacity: opacity);
}
