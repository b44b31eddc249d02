using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>Advances and samples the scene's keyframe clips in the frame's animation pass, on scaled frame time.</summary>
public sealed class KeyframeAnimationSystem(Scene scene) : ISceneSystem
{
    private readonly List<KeyframeAnimation> _players = [];

    public Scene Scene { get; } = scene;

    internal void Add(KeyframeAnimation player)
    {
        if (!_players.Contains(player)) _players.Add(player);
    }

    internal void Remove(KeyframeAnimation player) => _players.Remove(player);

    public void Animate(float dt)
    {
        for (int i = 0; i < _players.Count; i++)
        {
            KeyframeAnimation p = _players[i];
            if (p.IsActiveAndEnabled) p.Advance(dt);
        }
    }

    public void Dispose() => _players.Clear();
}
