/*
 * Steps animators from a list they join in Awake and leave in OnDestroy; inactive ones stay listed
 * but are skipped.
 */
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>The scene's animation phase: every active animator's pass, in the order they woke.</summary>
public sealed class AnimatorSystem : ISceneSystem
{
    private readonly List<Animator> _animators = [];

    public AnimatorSystem(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public int Count => _animators.Count;

    public void Animate(float dt)
    {
        // Count is reread each step, so an animator added during the pass runs in it too.
        for (int i = 0; i < _animators.Count; i++)
        {
            Animator a = _animators[i];
            if (a.IsActiveAndEnabled) a.Evaluate(dt);
        }
    }

    public void Dispose() => _animators.Clear();

    internal void Add(Animator animator)
    {
        // A second entry would advance the animator twice per pass.
        if (!_animators.Contains(animator)) _animators.Add(animator);
    }

    internal void Remove(Animator animator) => _animators.Remove(animator);
}
