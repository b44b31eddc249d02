using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// The rendered parts of a jointed figure, hidden and shown together (they stand for its skinned
/// meshes). Collects every mesh renderer under its object when first used.
/// </summary>
public sealed class SkinnedMeshGroup : Component
{
    private readonly List<MeshRenderer> _renderers = [];
    private bool _collected;
    private bool _visible = true;

    public IReadOnlyList<MeshRenderer> Renderers { get { Collect(); return _renderers; } }

    public bool Visible
    {
        get => _visible;
        set => SetVisible(value);
    }

    public void SetVisible(bool visible)
    {
        Collect();
        _visible = visible;
        foreach (MeshRenderer r in _renderers) r.Visible = visible;
    }

    /// <summary>Collects the renderers again (after parts were added or removed).</summary>
    public void Refresh()
    {
        _collected = false;
        Collect();
    }

    private void Collect()
    {
        if (_collected) return;
        _collected = true;
        _renderers.Clear();
        GameObject.GetComponentsInChildren(_renderers);
    }
}
