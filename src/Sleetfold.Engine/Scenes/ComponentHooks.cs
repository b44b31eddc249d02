namespace Sleetfold.Engine.Scenes;

/// <summary>
/// A scene's components in hook order (execution order, then creation), the queues that wake and start them, and
/// each frame's hook dispatch over them.
/// </summary>
internal sealed class ComponentHooks(Scene scene)
{
    private readonly List<Component> _all = [];
    private readonly List<Component> _awakeQueue = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _startLater = [];
    private bool _orderDirty;
    private int _nextOrder;

    public IReadOnlyList<Component> All => _all;

    /// <summary>The first live component of the type, in hook order.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component c in _all)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public void FindAll<T>(List<T> into) where T : class
    {
        foreach (Component c in _all)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    public void Register(Component c)
    {
        c.Order = _nextOrder++;
        _all.Add(c);
        scene.MarkOrderDirty();
        if (c.ExecutionOrder != 0) _orderDirty = true;
        if (scene.IsBuilding) { _awakeQueue.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) Wake(c);
        else _awakeQueue.Add(c);
    }

    public void Activated(Component c)
    {
        if (scene.IsBuilding) return;
        if (!c.Awoken) { _awakeQueue.Remove(c); Wake(c); return; }
        if (c.Enabled) c.OnEnable();
    }

    /// <summary>Wakes every component of an active object, in scene order, once the build is done.</summary>
    public void FinishBuild()
    {
        SortIfNeeded();
        var pending = _awakeQueue.ToArray();
        _awakeQueue.Clear();
        Array.Sort(pending, CompareOrder);
        foreach (Component c in pending)
        {
            if (c.IsDestroyed) continue;
            if (c.GameObject.ActiveInHierarchy) Wake(c);
            else _awakeQueue.Add(c);
        }
    }

    /// <summary>
    /// Starts the components woken since the last frame. One switched off or on an object deactivated after it
    /// woke (before its first frame) waits, and starts in the first frame it is on again: it has no frame before
    /// then, and a routine started from its start would run while it is off.
    /// </summary>
    public void RunStarts()
    {
        for (int i = _startLater.Count - 1; i >= 0; i--)
        {
            Component c = _startLater[i];
            if (!c.IsDestroyed && !c.IsActiveAndEnabled) continue;
            _startLater.RemoveAt(i);
            _startQueue.Add(c);
        }
        while (_startQueue.Count > 0)
        {
            var batch = _startQueue.ToArray();
            _startQueue.Clear();
            Array.Sort(batch, CompareOrder);
            foreach (Component c in batch)
            {
                if (c.Started || c.IsDestroyed) continue;
                if (!c.IsActiveAndEnabled)
                {
                    _startLater.Add(c);
                    continue;
                }
                c.Started = true;
                c.Start();
            }
        }
    }

    public void FixedUpdate()
    {
        SortIfNeeded();
        int n = _all.Count;
        for (int i = 0; i < n; i++)
        {
            Component c = _all[i];
            if (c.Started && c.IsActiveAndEnabled) c.FixedUpdate();
        }
    }

    public void Update()
    {
        SortIfNeeded();
        int n = _all.Count;
        for (int i = 0; i < n; i++)
        {
            Component c = _all[i];
            if (c.Started && c.IsActiveAndEnabled) c.Update();
        }
    }

    public void LateUpdate()
    {
        int n = _all.Count;
        for (int i = 0; i < n; i++)
        {
            Component c = _all[i];
            if (c.Started && c.IsActiveAndEnabled) c.LateUpdate();
        }
    }

    /// <summary>Removes one component now: its disable and destroy hooks, its routines stopped, off its object.</summary>
    public void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        scene.Routines.StopAll(c);
        if (c.Awoken && c.Enabled && c.GameObject.ActiveInHierarchy) c.OnDisable();
        if (c.Awoken) c.OnDestroy();
        c.IsDestroyed = true;
        _awakeQueue.Remove(c);
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>Drops the destroyed components from the hook order.</summary>
    public void RemoveDestroyed() => _all.RemoveAll(c => c.IsDestroyed);

    /// <summary>The scene's end: every live component's destroy hook, its routines stopped.</summary>
    public void DestroyAll()
    {
        foreach (Component c in _all)
        {
            if (c.IsDestroyed) continue;
            scene.Routines.StopAll(c);
            if (c.Awoken) c.OnDestroy();
            c.IsDestroyed = true;
        }
    }

    private void Wake(Component c)
    {
        c.Awoken = true;
        c.Awake();
        if (c.Enabled) c.OnEnable();
        _startQueue.Add(c);
    }

    private void SortIfNeeded()
    {
        if (!_orderDirty) return;
        _orderDirty = false;
        _all.Sort(CompareOrder);
    }

    private static int CompareOrder(Component a, Component b)
    {
        int c = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    }
}
