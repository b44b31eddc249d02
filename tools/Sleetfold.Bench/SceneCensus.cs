/*
 * Takes a snapshot of a scene's contents as an immutable value. Of gathers each kind of component
 * into a fresh list and keeps only the totals, so the result does not follow later changes to the
 * scene. ToString turns it into one line for printing.
 */
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Bench;

/// <summary>Counts of what a scene holds, which explain its costs without depending on the machine's load.</summary>
public readonly record struct SceneCensus(
    int Objects, int Components, int Renderers, long Triangles, int Colliders, int MeshColliders,
    int Bodies, int Animators, int Graphics, int Buttons)
{
    public static SceneCensus Of(Scene scene)
    {
        int components = 0;
        foreach (GameObject go in scene.Objects) components += go.Components.Count;
        var renderers = new List<MeshRenderer>();
        scene.FindComponents(renderers);
        long triangles = 0;
        // Counted per renderer: two renderers sharing a 500-triangle mesh add 1000, and one
        // without a mesh adds nothing.
        foreach (MeshRenderer r in renderers) triangles += r.Mesh?.TriangleCount ?? 0;
        var colliders = new List<Collider>();
        scene.FindComponents(colliders);
        var animators = new List<Animator>();
        scene.FindComponents(animators);
        var graphics = new List<Graphic>();
        scene.FindComponents(graphics);
        var buttons = new List<UIButton>();
        scene.FindComponents(buttons);
        // Arguments are positional and nearly all int, so a swapped pair would still compile. Mesh
        // colliders are also included in the collider total, and a scene without a PhysicsWorld
        // reports 0 bodies.
        return new SceneCensus(scene.Objects.Count, components, renderers.Count, triangles, colliders.Count,
            colliders.Count(c => c is MeshCollider), scene.GetSystem<PhysicsWorld>()?.BodyCount ?? 0,
            animators.Count, graphics.Count, buttons.Count);
    }

    public override string ToString() =>
        $"{Objects} objects, {Components} components, {Renderers} renderers ({Triangles} triangles), {Colliders} colliders ({MeshColliders} mesh), {Bodies} bodies, {Animators} animators, {Graphics} widgets ({Buttons} buttons)";
}
