namespace Sleetfold.Engine.Scenes;

/// <summary>The scene's part of the frame loop: hook dispatch in scene order, deferred destruction.</summary>
public sealed partial class Scene
{
    /// <summary>Ends the build: wakes every component of an active object, in scene order.</summary>
    internal void FinishBuild()
    {
        IsBuilding = false;
        SortComponentsIfNeeded();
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
    internal void RunStarts()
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

    internal void RunFixedStep(float dt)
    {
        SortComponentsIfNeeded();
        int n = _components.Count;
        for (int i = 0; i < n; i++)
        {
            Component c = _components[i];
            if (c.Started && c.IsActiveAndEnabled) c.FixedUpdate();
        }
        // Indexed: a hook run by a system (a contact) may add another system.
        for (int i = 0; i < _systems.Count; i++) _systems[i].FixedStep(dt);
        Routines.ResumeFixedStep();
    }

    internal void RunUpdate()
    {
        SortComponentsIfNeeded();
        int n = _components.Count;
        for (int i = 0; i < n; i++)
        {
            Component c = _components[i];
            if (c.Started && c.IsActiveAndEnabled) c.Update();
        }
        Routines.ResumeFrame();
    }

    internal void RunAnimate(float dt)
    {
        for (int i = 0; i < _systems.Count; i++) _systems[i].Animate(dt);
    }

    internal void RunLateUpdate()
    {
        int n = _components.Count;
        for (int i = 0; i < n; i++)
        {
            Component c = _components[i];
            if (c.Started && c.IsActiveAndEnabled) c.LateUpdate();
        }
    }

    internal void RunEndOfFrame()
    {
        Routines.ResumeEndOfFrame();
        FlushDestroyed();
    }

    internal void FlushDestroyed()
    {
        if (_destroyQueue.Count == 0 && _componentDestroyQueue.Count == 0) return;
        var batch = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        foreach (GameObject go in batch) DestroyNow(go);
        var components = _componentDestroyQueue.ToArray();
        _componentDestroyQueue.Clear();
        foreach (Component c in components) DestroyNow(c);
        _components.RemoveAll(c => c.IsDestroyed);
        _objects.RemoveAll(o => o.IsDestroyed);
        MarkOrderDirty();
    }

    private void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        Routines.StopAll(c);
        if (c.Awoken && c.Enabled && c.GameObject.ActiveInHierarchy) c.OnDisable();
        if (c.Awoken) c.OnDestroy();
        c.IsDestroyed = true;
        _awakeQueue.Remove(c);
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>Ends the scene: every component's destroy hook, routines stopped, systems disposed.</summary>
    internal void Unload()
    {
        if (IsUnloaded) return;
        IsUnloaded = true;
        foreach (Component c in _components)
        {
            if (c.IsDestroyed) continue;
            Routines.StopAll(c);
            if (c.Awoken) c.OnDestroy();
            c.IsDestroyed = true;
        }
        foreach (GameObject go in _objects) go.IsDestroyed = true;
        foreach (ISceneSystem s in _systems) s.Dispose();
        _systems.Clear();
        Routines.Clear();
    }

    private void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        for (int i = go.Transform.ChildCount - 1; i >= 0; i--) DestroyNow(go.Transform.GetChild(i).GameObject);
        foreach (Component c in go.Components)
        {
            if (c.IsDestroyed) continue;
            Routines.StopAll(c);
            if (c.Awoken && c.Enabled && go.ActiveInHierarchy) c.OnDisable();
            if (c.Awoken) c.OnDestroy();
            c.IsDestroyed = true;
        }
        go.IsDestroyed = true;
        go.Transform.SetParent(null, worldPositionStays: true);
        _roots.Remove(go);
    }

    private void SortComponentsIfNeeded()
    {
        if (!_componentOrderDirty) return;
        _componentOrderDirty = false;
        _components.Sort(CompareOrder);
    }

    private static int CompareOrder(Component a, Component b)
    {
        int c = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    }
}
