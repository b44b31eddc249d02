using System.Collections.Concurrent;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Meshes;

/// <summary>
/// Meshes and textures built once per run and shared by every scene, so the backend uploads each once.
/// Keys are the asset names; content never changes after it is built.
/// </summary>
public static class SharedAssets
{
    private static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Lazy<Texture2D>> Textures = new(StringComparer.Ordinal);

    public static Mesh Mesh(string key, Func<Mesh> build) =>
        Meshes.GetOrAdd(key, _ => new Lazy<Mesh>(build)).Value;

    public static Texture2D Texture(string key, Func<Texture2D> build) =>
        Textures.GetOrAdd(key, _ => new Lazy<Texture2D>(build)).Value;
}
