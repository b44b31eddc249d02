using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Sleetfold.Engine.Physics;

/// <summary>
/// Triggers on top of Jitter, which has none: the broad-phase filter tests every candidate pair that holds a
/// trigger shape for overlap, records it and drops it (no contact, no push). After the step the recorded set
/// is compared with the previous one to give enters and exits. Pairs no longer reported because both bodies
/// rest (Jitter stops offering them) are kept. Steps run on one thread, so the filter needs no lock.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world) : IBroadPhaseFilter
{
    private List<TriggerPair> _current = [];
    private List<TriggerPair> _previous = [];

    public int OverlapCount => _previous.Count;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb) return true;
        Collider? a = world.ColliderOf(sa), b = world.ColliderOf(sb);
        if (a is null || b is null) return true;
        // Parts of one rigid body (a fighter's fists and its own head) never meet.
        if (a.ResolvedRigidbody is { } rb && rb == b.ResolvedRigidbody) return false;
        if (world.IgnoresLayers(a.Layer, b.Layer)) return false;
        if (!a.IsTrigger && !b.IsTrigger) return true;

        RigidBody ba = sa.RigidBody, bb = sb.RigidBody;
        if (ba.MotionType == MotionType.Static && bb.MotionType == MotionType.Static) return false;
        if (NarrowPhase.Overlap(sa, sb, ba.Orientation, bb.Orientation, ba.Position, bb.Position))
            _current.Add(TriggerPair.Of(a, b));
        return false;
    }

    public void BeginStep() => _current.Clear();

    /// <summary>Diffs this step's overlaps with the last step's and queues the enters and exits.</summary>
    public void EndStep(List<PhysicsEvent> events)
    {
        SortUnique(_current);
        int i = 0, j = 0;
        int added = _current.Count;
        while (i < added || j < _previous.Count)
        {
            int cmp = i >= added ? 1 : j >= _previous.Count ? -1 : _current[i].CompareTo(_previous[j]);
            if (cmp == 0) { i++; j++; }
            else if (cmp < 0) { events.Add(new PhysicsEvent(PhysicsEventKind.TriggerEnter, _current[i].A, _current[i].B)); i++; }
            else
            {
                TriggerPair gone = _previous[j++];
                if (IsResting(gone)) _current.Add(gone);
                else events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, gone.A, gone.B));
            }
        }
        if (_current.Count != added) SortUnique(_current);
        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }

    /// <summary>A collider left the world: every overlap it was part of ends now.</summary>
    public void RemoveCollider(Collider c, List<PhysicsEvent> events)
    {
        for (int k = 0; k < _previous.Count; k++)
        {
            TriggerPair p = _previous[k];
            if (!p.Involves(c)) continue;
            events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, p.A, p.B));
            _previous.RemoveAt(k--);
        }
    }

    private static bool IsResting(TriggerPair p) =>
        p.A.Registered && p.B.Registered && p.A.Body is { } a && p.B.Body is { } b
        && !a.Body.IsActive && !b.Body.IsActive
        && (a.Body.MotionType != MotionType.Static || b.Body.MotionType != MotionType.Static);

    private static void SortUnique(List<TriggerPair> list)
    {
        if (list.Count < 2) return;
        Span<TriggerPair> span = CollectionsMarshal.AsSpan(list);
        span.Sort();
        int w = 1;
        for (int r = 1; r < span.Length; r++)
            if (!span[r].Equals(span[w - 1])) span[w++] = span[r];
        list.RemoveRange(w, list.Count - w);
    }
}
