namespace Sleetfold.Engine.Scenes;

/// <summary>
/// A scene's objects in creation order, its roots in order, and the objects and components waiting for the frame's
/// end to be destroyed.
/// </summary>
internal sealed class SceneObjects(Scene scene, ComponentHooks hooks)
{
    private readonly List<GameObject> _all = [];
    private readonly List<GameObject> _roots = [];
    private readonly List<GameObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];

    public IReadOnlyList<GameObject> All => _all;
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Takes a new object in, as the last object and the last root.</summary>
    public void Add(GameObject go)
    {
        _all.Add(go);
        _roots.Add(go);
    }

    /// <summary>First object in scene order with exactly this name, active or not.</summary>
    public GameObject? Find(string name)
    {
        foreach (GameObject go in _all)
            if (!go.IsDestroyed && go.Name == name) return go;
        return null;
    }

    public int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    public void MoveRootToEnd(GameObject go)
    {
        if (_roots.Remove(go)) _roots.Add(go);
    }

    public void RootChanged(GameObject go, bool isRoot)
    {
        if (isRoot) { if (!_roots.Contains(go)) _roots.Add(go); }
        else _roots.Remove(go);
    }

    public void QueueDestroy(GameObject go)
    {
        if (go.IsDestroyed || _destroyQueue.Contains(go)) return;
        _destroyQueue.Add(go);
    }

    public void QueueDestroy(Component component)
    {
        if (component.IsDestroyed || _componentDestroyQueue.Contains(component)) return;
        _componentDestroyQueue.Add(component);
    }

    /// <summary>Destroys what was queued: the objects with their descendants first, then the single components.</summary>
    public void FlushDestroyed()
    {
        if (_destroyQueue.Count == 0 && _componentDestroyQueue.Count == 0) return;
        var batch = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        foreach (GameObject go in batch) DestroyNow(go);
        var components = _componentDestroyQueue.ToArray();
        _componentDestroyQueue.Clear();
        foreach (Component c in components) hooks.DestroyNow(c);
        hooks.RemoveDestroyed();
        _all.RemoveAll(o => o.IsDestroyed);
        scene.MarkOrderDirty();
    }

    /// <summary>The scene's end: every object marked destroyed.</summary>
    public void MarkAllDestroyed()
    {
        foreach (GameObject go in _all) go.IsDestroyed = true;
    }

    private void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        for (int i = go.Transform.ChildCount - 1; i >= 0; i--) DestroyNow(go.Transform.GetChild(i).GameObject);
        foreach (Component c in go.Components)
        {
            if (c.IsDestroyed) continue;
            scene.Routines.StopAll(c);
            if (c.Awoken && c.Enabled && go.ActiveInHierarchy) c.OnDisable();
            if (c.Awoken) c.OnDestroy();
            c.IsDestroyed = true;
        }
        go.IsDestroyed = true;
        go.Transform.SetParent(null, worldPositionStays: true);
        _roots.Remove(go);
    }
}
