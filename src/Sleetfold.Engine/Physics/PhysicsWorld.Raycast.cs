using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Engine.Physics;

/// <summary>Ray queries against the shapes as of the last step (plus colliders added since).</summary>
public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre _rayPreFilter;
    private bool _rayHitsTriggers;

    /// <summary>
    /// The nearest collider along a ray within <paramref name="maxDistance"/>. Trigger colliders are skipped
    /// unless <paramref name="hitTriggers"/> is set. A ray starting inside a shape hits it at distance 0 with a zero normal.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers = false)
    {
        hit = default;
        if (_disposed || !(maxDistance > 0f) || direction.LengthSquared() < 1e-24f) return false;
        RefreshStructure();
        Vector3 dir = Vector3.Normalize(direction);
        float max = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        _rayHitsTriggers = hitTriggers;
        if (!_world.DynamicTree.RayCast(origin, dir, max, _rayPreFilter, null, out IDynamicTreeProxy? proxy, out JVector normal, out float lambda))
            return false;
        if (proxy is null || ColliderOf(proxy) is not { } collider) return false;
        hit = new RaycastHit(origin + dir * lambda, normal, lambda, collider);
        return true;
    }

    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, bool hitTriggers = false) =>
        Raycast(ray.Origin, ray.Direction, maxDistance, out hit, hitTriggers);

    private bool RayPreFilter(IDynamicTreeProxy proxy) =>
        ColliderOf(proxy) is { } c && (_rayHitsTriggers || !c.IsTrigger);
}
