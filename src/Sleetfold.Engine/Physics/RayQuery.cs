using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Sleetfold.Engine.Physics;

/// <summary>Ray queries against the simulation's shapes, skipping triggers unless asked to hit them.</summary>
internal sealed class RayQuery
{
    private readonly SimulationBodies _bodies;
    private readonly DynamicTree.RayCastFilterPre _preFilter;
    private bool _hitsTriggers;

    public RayQuery(SimulationBodies bodies)
    {
        _bodies = bodies;
        _preFilter = PreFilter;
    }

    /// <summary>The nearest collider along a ray of unit <paramref name="dir"/> within <paramref name="max"/>.</summary>
    public bool Cast(Vector3 origin, Vector3 dir, float max, bool hitTriggers, out RaycastHit hit)
    {
        hit = default;
        _hitsTriggers = hitTriggers;
        if (!_bodies.World.DynamicTree.RayCast(origin, dir, max, _preFilter, null, out IDynamicTreeProxy? proxy, out JVector normal, out float lambda))
            return false;
        if (proxy is null || _bodies.ColliderOf(proxy) is not { } collider) return false;
        hit = new RaycastHit(origin + dir * lambda, normal, lambda, collider);
        return true;
    }

    private bool PreFilter(IDynamicTreeProxy proxy) =>
        _bodies.ColliderOf(proxy) is { } c && (_hitsTriggers || !c.IsTrigger);
}
