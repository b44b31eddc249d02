using System.Diagnostics.CodeAnalysis;

namespace Sleetfold.Engine.Scenes;

/// <summary>A scene's systems (physics, UI, animation...), one of each type, made on first ask and disposed with the scene.</summary>
internal sealed class SceneSystems
{
    private readonly List<ISceneSystem> _all = [];

    public T GetOrAdd<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>(Scene scene) where T : class, ISceneSystem
    {
        foreach (ISceneSystem s in _all)
            if (s is T t) return t;
        T created = (T)Activator.CreateInstance(typeof(T), scene)!;
        _all.Add(created);
        return created;
    }

    public T? Get<T>() where T : class, ISceneSystem
    {
        foreach (ISceneSystem s in _all)
            if (s is T t) return t;
        return null;
    }

    public void FixedStep(float dt)
    {
        // Indexed: a hook run by a system (a contact) may add another system.
        for (int i = 0; i < _all.Count; i++) _all[i].FixedStep(dt);
    }

    public void Animate(float dt)
    {
        for (int i = 0; i < _all.Count; i++) _all[i].Animate(dt);
    }

    public void DisposeAll()
    {
        foreach (ISceneSystem s in _all) s.Dispose();
        _all.Clear();
    }
}
