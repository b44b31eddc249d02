namespace Sleetfold.Engine.Scenes;

/// <summary>The scenes the game can load, each a builder that fills an empty scene with named objects.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<string> _names = [];

    /// <summary>Scene names in the order they were added.</summary>
    public IReadOnlyList<string> Names => _names;

    public void Add(string name, Action<Scene> build)
    {
        if (!_builders.TryAdd(name, build)) throw new ArgumentException($"Scene '{name}' is already in the catalogue.", nameof(name));
        _names.Add(name);
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action<Scene> Get(string name) =>
        _builders.TryGetValue(name, out var b) ? b : throw new KeyNotFoundException($"No scene named '{name}'.");
}
